/*
 * Holds the state and rankings of a team war as the server sends them, and derives from its text
 * fields the UTC dates and whether the war is over. The raw strings remain the source: the derived
 * properties are worked out on each read and kept out of the JSON.
 */
using System.Globalization;

namespace OmbrixSocial;

/// <summary>How a war between two teams stands.</summary>
public sealed class WarState
{
    [JsonPropertyName("end_date")] public string? EndDate;
    [JsonPropertyName("phase_1_start_date")] public string? Phase1StartDate;
    [JsonPropertyName("my_team_id")] public string? MyTeamId;
    [JsonPropertyName("enemy_team_id")] public string? EnemyTeamId;
    [JsonPropertyName("phases")] public WarPhase[]? Phases;
    [JsonPropertyName("outcome")] public string? Outcome;

    [JsonIgnore]
    public DateTime EndDateUtc => ParseUtc(EndDate);

    [JsonIgnore]
    public DateTime StartDateUtc => ParseUtc(Phase1StartDate);

    /// <summary>
    /// A missing, empty or "unfinished" outcome means the war is still open; any other text counts
    /// as finished. The comparison is case-sensitive.
    /// </summary>
    [JsonIgnore]
    public bool IsFinished => Outcome is not (null or "" or "unfinished");

    /// <summary>
    /// Text without an offset is taken as UTC, and text with one is converted: 12:00 at +02:00
    /// gives 10:00. Missing or unreadable text gives DateTime.MinValue and no exception, so callers
    /// must test for that value before they compare, or the date looks long past.
    /// </summary>
    private static DateTime ParseUtc(string? text) =>
        DateTime.TryParse(
            text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal, out var date)
            ? date
            : DateTime.MinValue;
}

public sealed class WarPhase
{
    [JsonPropertyName("phase")] public int Phase;
    /// <summary>
    /// Stays text; unlike the dates of the war itself, it has no parsed counterpart.
    /// </summary>
    [JsonPropertyName("phase_ends_at")] public string? PhaseEndsAt;
    [JsonPropertyName("mine")] public WarTeamPhase? Mine;
    [JsonPropertyName("enemy")] public WarTeamPhase? Enemy;
}

public sealed class WarTeamPhase
{
    /// <summary>
    /// Matches MyTeamId or EnemyTeamId of the war, depending on the side.
    /// </summary>
    [JsonPropertyName("team_id")] public string? TeamId;
    [JsonPropertyName("phase_score")] public long PhaseScore;
    [JsonPropertyName("mvp_social_id")] public string? MvpSocialId;
}

public sealed class WarRanking
{
    [JsonPropertyName("board")] public WarRankingEntry[]? Board;
}

public sealed class WarRankingEntry
{
    [JsonPropertyName("social_id")] public string? SocialId;
    [JsonPropertyName("score")] public long Score;
}

public sealed class TeamWarStateResponse
{
    [JsonPropertyName("state")] public WarState? State;
}

/// <summary>
/// Used for the ranking of the whole war and for that of a single phase.
/// </summary>
public sealed class TeamWarRankingResponse
{
    [JsonPropertyName("ranking")] public WarRanking? Ranking;
}
