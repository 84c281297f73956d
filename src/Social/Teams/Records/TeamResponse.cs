/*
 * Describes teams, their members and join requests as the server sends them. Type and role arrive
 * as plain ints whose meaning lies in the two enums, so an unknown number doesn't make reading
 * fail. Game code works with Team, which TeamService builds from these records.
 */
namespace OmbrixSocial;

/// <summary>
/// Sent to the server as a number, OPEN as 0 and CLOSED as 1, so the order of the names must not
/// change.
/// </summary>
public enum TeamType
{
    OPEN,
    CLOSED,
}

/// <summary>
/// The order carries meaning: Team.GetTeamMembers accepts the range from MEMBER (1) to LEADER (3),
/// which leaves out REQUESTED (0). A role inserted inside that range would count as a member.
/// </summary>
public enum TeamMemberRole
{
    REQUESTED,
    MEMBER,
    COLEADER,
    LEADER,
}

/// <summary>A team as the server describes it.</summary>
public sealed class TeamResponse
{
    [JsonPropertyName("badge")] public int Badge;
    [JsonPropertyName("capacity")] public int Capacity;
    [JsonPropertyName("description")] public string? Description;
    [JsonPropertyName("name")] public string? Name;
    [JsonPropertyName("required_level")] public int RequiredLevel;
    [JsonPropertyName("server_id")] public int ServerId;
    [JsonPropertyName("size")] public int Size;
    [JsonPropertyName("team_id")] public string? TeamId;
    [JsonPropertyName("team_members")] public TeamMemberResponse[]? TeamMembers;
    [JsonPropertyName("team_type")] public int TeamType;
    [JsonPropertyName("online_count")] public int OnlineCount;
    [JsonPropertyName("country")] public string? Country;
    [JsonPropertyName("team_stat")] public TeamStat? TeamStat;
}

/// <summary>
/// Serves both for members and for the entries of the two join request lists below.
/// </summary>
public sealed class TeamMemberResponse
{
    [JsonPropertyName("helps")] public int Helps;
    [JsonPropertyName("player_info")] public PlayerInfo? PlayerInfo;
    [JsonPropertyName("role")] public int Role;
    [JsonPropertyName("score")] public int Score;
    [JsonPropertyName("score_2")] public int Score2;
    [JsonPropertyName("social_id")] public string? SocialId;
    [JsonPropertyName("team_id")] public string? TeamId;
    [JsonPropertyName("status")] public int Status;
    /// <summary>
    /// Null when the server sends none; MemberStat.Find accepts that and returns null.
    /// </summary>
    [JsonPropertyName("stats")] public MemberStat[]? Stats;
}

public sealed class PlayerInfo
{
    [JsonPropertyName("player_name")] public string? PlayerName;
    [JsonPropertyName("profile_picture")] public string? ProfilePicture;
    [JsonPropertyName("status")] public int Status;
    [JsonPropertyName("badge")] public int Badge;
    [JsonPropertyName("country")] public string? Country;
    [JsonPropertyName("level")] public long Level;
    [JsonPropertyName("is_online")] public bool IsOnline;
    [JsonPropertyName("last_seen")] public long LastSeen;
}

/// <summary>
/// Like the two lists after it, read from a bare JSON array.
/// </summary>
public sealed class TeamsListResponse : List<TeamResponse>;

public sealed class JoinRequestsResponse : List<TeamMemberResponse>;

public sealed class PlayerJoinRequestsResponse : List<TeamMemberResponse>;
