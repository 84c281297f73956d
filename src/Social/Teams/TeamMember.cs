/*
 * Holds one player's data as copied from a server record, with lookups and actions on it.
 * FromServerModel copies the values once, so the object does not follow later changes on the
 * server. The promote and demote calls pass the member's id to TeamService and answer with a bool.
 */
namespace OmbrixSocial;

/// <summary>A member of a team, someone who has asked to be one, or the sender of a chat message.</summary>
public sealed class TeamMember
{
    public string? id;
    public string? name;
    public int score;
    public int helps;
    public TeamMemberRole role;
    public int badge;
    public string? profilePicture;
    public int status;
    public long level;
    public bool isOnline;
    public long lastSeen;
    public List<MemberStat> stats = [];

    private static readonly TaggedLog Logger = new("TeamMember");

    public static TeamMember FromServerModel(TeamMemberResponse serverModel)
    {
        // A null model and a missing PlayerInfo both reach Required as null, which is why
        // serverModel! may follow.
        var info = SocialUtils.Required(serverModel?.PlayerInfo, "player information");
        return new TeamMember
        {
            id = serverModel!.SocialId,
            score = serverModel.Score,
            helps = serverModel.Helps,
            role = (TeamMemberRole)serverModel.Role,
            stats = [.. serverModel.Stats ?? []],
            name = info.PlayerName,
            profilePicture = info.ProfilePicture,
            status = info.Status,
            badge = info.Badge,
            level = info.Level,
            isOnline = info.IsOnline,
            lastSeen = info.LastSeen,
        };
    }

    public MemberStat? GetStat(string? statMetaId) => MemberStat.Find(stats, statMetaId);

    /// <summary>
    /// A missing stat and a stat with the value 0 both give 0; GetStat tells them apart.
    /// </summary>
    public long GetStatValue(string? statMetaId) => GetStat(statMetaId)?.Value ?? 0;

    public Player GetProfile() =>
        new()
        {
            playerName = name,
            socialId = id,
            profilePicture = profilePicture,
            status = status,
            badge = badge,
            level = level,
        };

    /// <summary>
    /// Asks the server and leaves the role field of this object as it was.
    /// </summary>
    public Task<bool> PromoteMemberAsync() =>
        Logger.Succeeds("Failed to promote member: ", () => TeamService.PromoteMemberAsync(id), Team.IsExpected);

    public Task<bool> DemoteMemberAsync() =>
        Logger.Succeeds("Failed to demote member: ", () => TeamService.DemoteMemberAsync(id), Team.IsExpected);
}
