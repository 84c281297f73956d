/*
 * Describes a played match as it is read from JSON: a match lists its score updates, and each
 * update names a player and carries that player's details. Nothing here has a default, so a field
 * missing from the JSON stays null, or 0 for a number. Readers must check the list and the player
 * details for null before using them.
 */
namespace OmbrixSocial;

/// <summary>A match played in a tournament.</summary>
public sealed class TournamentMatchItem
{
    [JsonPropertyName("game_id")] public int GameId;
    [JsonPropertyName("server_id")] public int ServerId;
    [JsonPropertyName("tournament_id")] public int TournamentId;
    [JsonPropertyName("schedule_id")] public int ScheduleId;
    [JsonPropertyName("metadata")] public string? Metadata;
    [JsonPropertyName("score_updates")] public List<TournamentScoreUpdateWithInfo>? ScoreUpdates;
    /// <summary>
    /// Kept as the text received and not parsed, unlike the dates of TournamentData, which are Unix
    /// seconds.
    /// </summary>
    [JsonPropertyName("created_at")] public string? CreatedAt;
}

public sealed class TournamentScoreUpdateWithInfo
{
    [JsonPropertyName("score")] public int Score;
    [JsonPropertyName("social_id")] public string? SocialId;
    [JsonPropertyName("player_info")] public TournamentPlayerInfo? PlayerInfo;
}

public sealed class TournamentPlayerInfo
{
    [JsonPropertyName("player_name")] public string? PlayerName;
    [JsonPropertyName("profile_picture")] public string? ProfilePicture;
    [JsonPropertyName("status")] public int Status;
    [JsonPropertyName("badge")] public int Badge;
    [JsonPropertyName("country")] public string? Country;
    [JsonPropertyName("level")] public int Level;
}
