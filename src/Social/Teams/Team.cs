/*
 * Models a team for game code, with its data in public fields and its operations passed on to
 * TeamService. Joining and updating copy the server's answer back into this same object; the other
 * operations don't do so here. Most operations run through Try, which uses IsExpected to decide
 * which failures end in the log. UpdateTeamInfoAsync skips that and lets its exception reach the
 * caller.
 */
namespace OmbrixSocial;

/// <summary>A team as one answer described it. Most of its operations log a refusal and end normally.</summary>
public sealed class Team
{
    public string? id;
    public string? name;
    /// <summary>
    /// A team that was never filled from an answer, such as the fallback of TeamManager.GetTeam,
    /// shows this value.
    /// </summary>
    public int capacity = 50;
    public int size;
    public string? description;
    public int teamScore;
    public int requiredLevel;
    public TeamType type;
    public int badgeId;

    /// <summary>Those who have only asked to join are among them.</summary>
    public List<TeamMember> members = [];

    /// <summary>How many members are online.</summary>
    public int count;

    public string? country;
    public TeamStat? TeamStat;

    private static readonly TaggedLog Logger = new("Team");

    /// <summary>
    /// Builds a new list without those who have only asked to join, and without roles outside the
    /// enum. Of the roles 0, 1, 3 and 4, only 1 and 3 stay.
    /// </summary>
    public List<TeamMember> GetTeamMembers() =>
        members.FindAll(member => member.role is >= TeamMemberRole.MEMBER and <= TeamMemberRole.LEADER);

    /// <summary>
    /// False while the local player has no social id, and also while a join request is still
    /// waiting.
    /// </summary>
    public bool IsMember() =>
        Social.Instance.GetPlayer().socialId is { } me && GetTeamMembers().Exists(member => member.id == me);

    /// <summary>One of the current objectives.</summary>
    public Objective? GetStat(string? statMetaId) =>
        string.IsNullOrEmpty(statMetaId)
            ? null
            : TeamStat?.CurrentObjectives.Present().FirstOrDefault(objective => objective.Id == statMetaId);

    /// <summary>
    /// A missing stat also gives 0, so use GetStat where that must be told apart from a real zero.
    /// </summary>
    public long GetStatValue(string? statMetaId) => GetStat(statMetaId)?.Value ?? 0;

    /// <summary>Joins an open team, or asks to join a closed one.</summary>
    public Task JoinAsync() =>
        Try("Failed to join team: ", async () => TeamService.UpdateFromResponse(await TeamService.JoinTeamAsync(id), this));

    public Task LeaveAsync() => Try("Failed to leave team: ", TeamService.LeaveTeamAsync);

    /// <exception cref="TeamOperationException">With the server's code, status and body.</exception>
    public async Task UpdateTeamInfoAsync(
        string name, int requiredLevel, TeamType teamType, string description, int badgeId, int capacity = 0) =>
        TeamService.UpdateFromResponse(
            await TeamService.UpdateTeamAsync(name, capacity, requiredLevel, (int)teamType, description, badgeId), this);

    /// <summary>
    /// Uses only the member's id, and doesn't take the member out of the list here.
    /// </summary>
    public Task KickMemberAsync(TeamMember member) =>
        Try("Failed to kick member: ", () => TeamService.KickMemberAsync(member.id));

    /// <summary>
    /// An expected failure gives an empty list, which looks the same as having no requests.
    /// </summary>
    public Task<List<TeamMember>> GetJoinRequestsAsync() =>
        Logger.OrElse("Failed to get join requests: ", TeamService.GetJoinRequestsAsync, [], IsExpected);

    public Task AcceptJoinRequestAsync(string? requestingSocialId) =>
        Try("Failed to accept join request: ", () => TeamService.AcceptJoinRequestAsync(requestingSocialId));

    public Task RejectJoinRequestAsync(string? requestingSocialId) =>
        Try("Failed to reject join request: ", () => TeamService.RejectJoinRequestAsync(requestingSocialId));

    /// <summary>
    /// No team id is passed on, here or in UpdateStatAsync.
    /// </summary>
    public Task IncrementStatAsync(int incrementValue, string statId) =>
        Try("Error incrementing objective: ", () => TeamService.IncrementStatAsync(incrementValue, statId));

    public Task UpdateStatAsync(string statMetaId, StatOp op, long val) =>
        Try("Error updating team stat: ", () => TeamService.UpdateTeamStatAsync(statMetaId, op, val));

    /// <summary>
    /// TeamOps turns failures of its requests into this type, so connection errors count as
    /// expected too, not just refusals.
    /// </summary>
    internal static bool IsExpected(Exception failure) => failure is TeamOperationException;

    /// <summary>
    /// The caller gets a plain Task and can't tell from it whether the step worked.
    /// </summary>
    private static Task Try(string logText, Func<Task> step) => Logger.Succeeds(logText, step, IsExpected);
}
