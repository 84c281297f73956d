/*
 * Holds the stats of members and teams, and the entries of the top lists, as they arrive in JSON.
 * Member stats are found by their meta id through Find, team objectives by their own id through
 * Team.GetStat.
 */
namespace OmbrixSocial;

/// <summary>One of a player's stats in its current period.</summary>
public sealed class MemberStat
{
    [JsonPropertyName("name")] public string? Name;
    [JsonPropertyName("stat_meta_id")] public string? StatMetaId;
    [JsonPropertyName("schedule_id")] public long ScheduleId;
    [JsonPropertyName("value")] public long Value;

    /// <summary>
    /// The first match wins, and ids are compared exactly, including case. The check for an empty
    /// id comes first because a null id would otherwise match an entry that has none.
    /// </summary>
    internal static MemberStat? Find(IEnumerable<MemberStat>? stats, string? statMetaId) =>
        string.IsNullOrEmpty(statMetaId) ? null : stats.Present().FirstOrDefault(stat => stat.StatMetaId == statMetaId);
}

public sealed class TeamStat
{
    /// <summary>
    /// The JSON names say "stats", but the elements are objectives with a goal and an end date.
    /// </summary>
    [JsonPropertyName("previous_stats")] public Objective[]? PreviousObjectives;
    [JsonPropertyName("current_stats")] public Objective[]? CurrentObjectives;
}

public sealed class Objective
{
    [JsonPropertyName("id")] public string? Id;
    [JsonPropertyName("name")] public string? Name;
    [JsonPropertyName("description")] public string? Description;
    [JsonPropertyName("value")] public long Value;
    [JsonPropertyName("goal")] public long Goal;
    [JsonPropertyName("end_date")] public long EndDate;
}

/// <summary>
/// What the team and player lists have in common; the derived types add whom the value belongs to.
/// </summary>
public abstract class TopStatEntry
{
    [JsonPropertyName("name")] public string? Name;
    [JsonPropertyName("stat_meta_id")] public string? StatMetaId;
    [JsonPropertyName("schedule_id")] public long ScheduleId;
    [JsonPropertyName("dimension")] public string? Dimension;
    [JsonPropertyName("value")] public long Value;
}

public sealed class TeamTopStatEntry : TopStatEntry
{
    [JsonPropertyName("team")] public TeamResponse? Team;
}

public sealed class PlayerTopStatEntry : TopStatEntry
{
    [JsonPropertyName("player")] public Player? Player;
}

/// <summary>
/// Derives from List because the answer is a bare JSON array, without an object around it.
/// </summary>
public sealed class TeamTopStatResponse : List<TeamTopStatEntry>;

public sealed class PlayerTopStatResponse : List<PlayerTopStatEntry>;
