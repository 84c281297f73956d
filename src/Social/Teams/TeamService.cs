/*
 * Wraps the calls to TeamApi so that failures are logged and reach the caller in one form. Most
 * operations run through Act, or through Ask when they have a result, and both turn a failure into
 * a TeamOperationException. Those on PassThrough let the failures that Team.IsExpected accepts
 * reach the caller unwrapped, so their callers have two kinds to handle. The team id and health
 * queries give a fallback value instead of throwing. Joining an open team and leaving a team also
 * raise events, after the server has answered.
 */
namespace OmbrixSocial;

/// <summary>
/// The team operations. A failure is logged and thrown as a <see cref="TeamOperationException"/> that wraps its cause.
/// </summary>
public static partial class TeamService
{
    private static readonly TaggedLog Logger = new("TeamService");

    private static TeamApi Api => TeamApi.Instance;

    /// <summary>
    /// A null player is a valid answer here and is handed on, not turned into a failure.
    /// </summary>
    public static Task<Player?> GetPlayerAsync() =>
        Ask("Error getting my team: ", "Failed to retrieve team information", Api.GetPlayerAsync);

    /// <summary>Empty for a player without a team, and on failure.</summary>
    public static Task<string> GetMyTeamIdAsync() =>
        Logger.OrElse("Error getting my team ID: ", () => Api.GetPlayerAsync().Then(player => player?.team?.TeamId ?? ""), "");

    /// <summary>
    /// A failed check counts as unhealthy: the caller gets false and no exception.
    /// </summary>
    public static Task<bool> IsServerHealthyAsync() =>
        Logger.OrElse("Error checking server health: ", Api.IsServerHealthyAsync, false);

    /// <summary>
    /// A null answer becomes an empty list, so callers can loop over the result without a check.
    /// </summary>
    public static Task<List<TeamResponse>> GetTeamsAsync(string? searchTerm = "") => Ask(
        "Error getting teams: ", "Failed to retrieve teams list",
        async () => await Api.ListTeamsAsync(searchTerm) ?? new List<TeamResponse>());

    public static Task<TeamResponse?> GetTeamAsync(string? teamId) =>
        Ask($"Error getting team {teamId}: ", $"Failed to retrieve team {teamId}", () => Api.GetTeamAsync(teamId));

    /// <summary>
    /// Mind the order of the arguments: the API takes the description second and the badge last,
    /// while here the badge comes before the description. Capacity, level and badge are plain ints,
    /// so a swap would still compile.
    /// </summary>
    public static Task<TeamResponse?> CreateTeamAsync(
        string name, int capacity, int requiredLevel, TeamType teamType, int badge, string description) =>
        PassThrough("Error creating team: ", "Failed to create team",
            () => Api.CreateTeamAsync(name, description, capacity, requiredLevel, (int)teamType, badge)).Unwrap();

    /// <summary>
    /// Unlike CreateTeamAsync, this takes the team type as an int and the description before the
    /// badge, so an argument list cannot be copied from one to the other.
    /// </summary>
    public static Task<TeamResponse?> UpdateTeamAsync(
        string name, int capacity, int requiredLevel, int teamType, string description, int badge) =>
        PassThrough("Error updating team: ", "Failed to update team",
            () => Api.UpdateTeamAsync(name, capacity, requiredLevel, teamType, description, badge)).Unwrap();

    public static Task<TeamResponse> JoinTeamAsync(string? teamId) =>
        Ask($"Error joining team {teamId}: ", $"Failed to join team {teamId}", async () =>
        {
            // Required runs inside the step, so a missing team is logged and wrapped like a failed
            // request.
            var team = SocialUtils.Required(await Api.JoinTeamAsync(teamId), "team");
            // The event is raised for an open team alone. For another type the caller gets the
            // team back without the event, so a returned team does not by itself mean that the
            // player is a member.
            if (team.TeamType == (int)TeamType.OPEN) TriggerTeamJoined();
            return team;
        });

    public static Task LeaveTeamAsync() => Act("Error leaving team: ", "Failed to leave team", async () =>
    {
        // Awaited first, so that a failed request skips the event and listeners keep their team
        // state.
        await Api.LeaveTeamAsync();
        TriggerDispose();
    });

    public static Task PromoteMemberAsync(string? targetSocialId) =>
        Act("Error promoting member: ", "Failed to promote team member", () => Api.PromoteMemberAsync(targetSocialId));

    public static Task DemoteMemberAsync(string? targetSocialId) =>
        Act("Error demoting member: ", "Failed to demote team member", () => Api.DemoteMemberAsync(targetSocialId));

    /// <summary>
    /// Raises no event itself; success means that the request went through.
    /// </summary>
    public static Task KickMemberAsync(string? targetSocialId) =>
        Act("Error kicking member: ", "Failed to kick team member", () => Api.KickMemberAsync(targetSocialId));

    /// <summary>
    /// A null answer is a failure here, unlike in GetTeamsAsync, where it gives an empty list.
    /// </summary>
    public static Task<List<TeamMember>> GetJoinRequestsAsync() => Ask(
        "Error getting join requests: ", "Failed to get team join requests",
        async () => SocialUtils.Required(await Api.GetJoinRequestsAsync(), "list").ConvertAll(TeamMember.FromServerModel));

    /// <summary>The ids of the teams that the player has asked to join.</summary>
    public static Task<List<string?>> GetPlayerJoinRequestsAsync() => Ask(
        "Error getting player join requests: ", "Failed to get team join requests",
        async () => SocialUtils.Required(await Api.GetPlayerJoinRequestsAsync(), "list").ConvertAll(request => request.TeamId));

    public static Task AcceptJoinRequestAsync(string? targetSocialId) =>
        Act("Error accepting join request: ", "Failed to accept join request", () => Api.AcceptJoinRequestAsync(targetSocialId));

    public static Task RejectJoinRequestAsync(string? targetSocialId) =>
        Act("Error rejecting join request: ", "Failed to reject join request", () => Api.RejectJoinRequestAsync(targetSocialId));

    /// <summary>
    /// Goes through PassThrough, as do the two stat updates below, so catching
    /// TeamOperationException alone misses the failures that Team.IsExpected accepts.
    /// </summary>
    public static Task IncrementStatAsync(int incrementValue, string statId) =>
        PassThrough(
            "Error incrementing objective: ", "Failed to increment objective", () => Api.IncrementStat(incrementValue, statId));

    public static Task UpdateTeamStatAsync(string statMetaId, StatOp op, long val) =>
        PassThrough("Error updating team stat: ", "Failed to update team stat", () => Api.UpdateTeamStat(statMetaId, op, val));

    public static Task UpdatePlayerStatAsync(string statMetaId, StatOp op, long val) =>
        PassThrough(
            "Error updating player stat: ", "Failed to update player stat", () => Api.UpdatePlayerStat(statMetaId, op, val));

    /// <summary>
    /// A null answer becomes an empty response, so no entries and no answer look the same to the
    /// caller.
    /// </summary>
    public static Task<TeamTopStatResponse> GetTeamTopStatAsync(string statMetaId, int limit) => Ask(
        $"Error getting team top stat for {statMetaId}: ", "Failed to retrieve team top stat",
        async () => await Api.GetTeamTopStatAsync(statMetaId, limit) ?? []);

    public static Task<PlayerTopStatResponse> GetPlayerTopStatAsync(string statMetaId, int limit) => Ask(
        $"Error getting player top stat for {statMetaId}: ", "Failed to retrieve player top stat",
        async () => await Api.GetPlayerTopStatAsync(statMetaId, limit) ?? []);

    public static Task<TeamCoopEventResponse?> GetTeamCoopEventAsync(int coopEventId, int offset = 0) => Ask(
        $"Error getting Coop Event{coopEventId}: ", "Failed to get team coop_event",
        () => Api.GetTeamCoopEventAsync(coopEventId, offset));

    public static Task IncrementTeamCoopEventAsync(int coopEventId, int score) => Act(
        $"Error incrementing Coop Event{coopEventId}: ", "Failed to increment team coop_event",
        () => Api.IncrementTeamCoopEventAsync(coopEventId, score));

    public static Task SetTeamCoopEventClaimedAsync(int coopEventId, int rewardId, int scheduleId) => Act(
        $"Error claiming Coop Event{coopEventId} reward {rewardId}: ", "Failed to claim team Coop Eventreward",
        () => Api.SetTeamCoopEventClaimedAsync(coopEventId, rewardId, scheduleId));

    public static Task<TeamCoopEventResponse?> CheckTeamCoopEventRewardsAsync(int coopEventId) => Ask(
        "Error checking rewards Coop Event: ", "Failed to check team coop_event rewards",
        () => Api.CheckTeamCoopEventRewardsAsync(coopEventId));

    /// <summary>
    /// Takes the State out of the answer. A null answer and an answer without a state both give
    /// null and do not count as failures.
    /// </summary>
    public static Task<WarState?> GetWarStateAsync(string teamWarId) => Ask(
        "Error getting team war state: ", "Failed to get team war state",
        async () => (await Api.GetWarStateAsync(teamWarId))?.State);

    /// <summary>
    /// Gives the Ranking inside the answer, or null when either is missing. A null teamId is passed
    /// on as it is.
    /// </summary>
    public static Task<WarRanking?> GetWarRankingAsync(string teamWarId, string? teamId = null) => Ask(
        "Error getting team war ranking: ", "Failed to get team war ranking",
        async () => (await Api.GetWarRankingAsync(teamWarId, teamId))?.Ranking);

    public static Task<WarRanking?> GetWarPhaseRankingAsync(string teamWarId, int phase, string? teamId = null) => Ask(
        "Error getting team war phase ranking: ", "Failed to get team war phase ranking",
        async () => (await Api.GetWarPhaseRankingAsync(teamWarId, phase, teamId))?.Ranking);

    /// <summary>
    /// The score comes before the phase. An int converts to long without a cast, so two ints in the
    /// wrong order would compile.
    /// </summary>
    public static Task AddWarScoreAsync(string teamWarId, long score, int phase) =>
        Act("Error adding team war score: ", "Failed to add team war score", () => Api.AddWarScoreAsync(teamWarId, score, phase));

    /// <summary>
    /// Act hands back the step's own task inside another task; Unwrap joins the two, so that
    /// awaiting once gives the T.
    /// </summary>
    private static Task<T> Ask<T>(string logText, string failure, Func<Task<T>> step) => Act(logText, failure, step).Unwrap();

    /// <summary>
    /// TTask is the type of the task that the step returns, so one method serves steps with and
    /// without a result. The cause goes into the new exception, so the first failure can still be
    /// read from it.
    /// </summary>
    private static Task<TTask> Act<TTask>(string logText, string failure, Func<TTask> step) where TTask : Task =>
        Logger.Throwing(logText, step, cause => new TeamOperationException(failure, cause));

    /// <summary>
    /// Leaves the request's own failure alone, so that the caller sees the server's code, status and body on it.
    /// </summary>
    private static Task<TTask> PassThrough<TTask>(string logText, string failure, Func<TTask> step) where TTask : Task =>
        Logger.Throwing(logText, step, cause => new TeamOperationException(failure, cause), passes: Team.IsExpected);
}
