namespace OmbrixSocial;

public enum LeaderboardType
{
    Global,
    Local,
}

/// <summary>A leaderboard: the world's list, and that of the player's country.</summary>
public sealed class LeaderboardContainer
{
    public string? country;
    public LeaderboardRecords global = new();
    public LeaderboardRecords local = new();
}

public sealed class LeaderboardRecords
{
    /// <summary>When a scheduled board ends, in Unix seconds; 0 for one without a schedule.</summary>
    public long next;

    public List<BoardPlayer> records = [];
}

public sealed class LeaderboardResponse
{
    public int score;
    public int status;
    [JsonPropertyName("social_id")] public string? socialId;
    [JsonPropertyName("player_name")] public string? playerName;
    [JsonPropertyName("profile_picture")] public string? profilePicture;
    [JsonPropertyName("team_id")] public string? teamId;
    [JsonPropertyName("team_name")] public string? teamName;
}

public sealed class LeaderboardConfigRequest : SocialBaseData;

public sealed class LeaderboardConfigResponse
{
    [JsonPropertyName("global_leaderboard_id")] public int globalLeaderboardId;
}
