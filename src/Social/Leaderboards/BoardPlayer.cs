/*
 * Carries one player's line on a board. The FillBaseData overloads overwrite who the line is about
 * but leave its score alone, and Clone builds on the one that also takes the team.
 */
namespace OmbrixSocial;

/// <summary>One line of a leaderboard or of a tournament's board.</summary>
public sealed class BoardPlayer
{
    [JsonPropertyName("player_name")] public string? playerName;
    public string? country;
    [JsonPropertyName("social_id")] public string? socialId;
    [JsonPropertyName("profile_picture")] public string? profilePicture;
    public int status;
    public int badge;
    public int score;
    [JsonPropertyName("server_id")] public int serverId;
    [JsonPropertyName("team_info")] public TeamInfo? teamInfo;

    /// <summary>
    /// The substitute is not stored in the line, so changes made to it are lost and teamInfo stays
    /// null.
    /// </summary>
    public TeamInfo GetTeamInfo() => teamInfo ?? new TeamInfo();

    /// <summary>Takes all but the score and the team from a profile.</summary>
    public void FillBaseData(Player player)
    {
        (playerName, country, socialId) = (player.playerName, player.country, player.socialId);
        // A missing picture is stored as an empty text, so the field is not null after filling.
        profilePicture = player.profilePicture ?? "";
        (status, badge, serverId) = (player.status, player.badge, player.serverId);
    }

    /// <summary>Takes all but the score from another line.</summary>
    public void FillBaseData(BoardPlayer other)
    {
        (playerName, country, socialId) = (other.playerName, other.country, other.socialId);
        profilePicture = other.profilePicture ?? "";
        (status, badge, serverId, teamInfo) = (other.status, other.badge, other.serverId, other.teamInfo);
    }

    public BoardPlayer Clone()
    {
        // The score is set here because FillBaseData leaves it out. The team is not duplicated:
        // both lines refer to the same TeamInfo object, so a change to it shows in both.
        var copy = new BoardPlayer { score = score };
        copy.FillBaseData(this);
        return copy;
    }
}

public sealed class TeamInfo
{
    [JsonPropertyName("team_id")] public string? teamId = "";
    [JsonPropertyName("team_name")] public string? teamName = "";
}
