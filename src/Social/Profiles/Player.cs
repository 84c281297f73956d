namespace OmbrixSocial;

/// <summary>A player's profile. Its social id is the player's identity throughout the social layer.</summary>
public sealed class Player
{
    [JsonPropertyName("player_name")] public string? playerName;
    public string? country;
    [JsonPropertyName("social_id")] public string? socialId;
    [JsonPropertyName("profile_picture")] public string? profilePicture;
    public string? content;
    public int status;
    public int badge;
    public long level;
    [JsonPropertyName("server_id")] public int serverId;
    public TeamResponse? team;
    public MemberStat[]? stats;

    /// <summary>The copy shares the team and the stats.</summary>
    public Player Clone()
    {
        var copy = new Player();
        copy.FillBaseData(this);
        return copy;
    }

    public void FillBaseData(Player player)
    {
        (playerName, country, socialId) = (player.playerName, player.country, player.socialId);
        profilePicture = player.profilePicture ?? "";
        (content, status, badge, level) = (player.content, player.status, player.badge, player.level);
        (serverId, team, stats) = (player.serverId, player.team, player.stats);
    }

    public long GetStatValue(string? statMetaId) => MemberStat.Find(stats, statMetaId)?.Value ?? 0;

    /// <summary>Changes the local player's stat at the server; <see cref="stats"/> stays as it is.</summary>
    public Task UpdateStatAsync(string statMetaId, StatOp op, long val) => TeamService.UpdatePlayerStatAsync(statMetaId, op, val);
}
