/*
 * Offers the team, stat, co-op event and war calls as async methods that pair an endpoint with a
 * request body and a response type. They meet in Ask, which builds the body and hands it to
 * TeamOps; Act fixes the response type to TeamResponse, and ActUpon and Submit fill in bodies that
 * several calls share. The health check goes straight to TeamOps. The single Instance keeps no
 * state between calls. Failures of a running request reach the caller through the returned task.
 */
namespace OmbrixSocial;

/// <summary>Turns each team operation into its request. It logs only a failure to build or start one.</summary>
public sealed class TeamApi
{
    private static readonly TaggedLog Logger = new("TeamApi");

    private readonly TeamOps _ops = new();

    /// <summary>
    /// Private, so that Instance stays the one object through which callers reach these calls.
    /// </summary>
    private TeamApi()
    {
    }

    public static TeamApi Instance { get; } = new();

    /// <summary>
    /// Read again for every call and not stored, so a change of SocialEndpoints.Current takes
    /// effect from the next request on.
    /// </summary>
    private static SocialEndpoints Urls => SocialEndpoints.Current;

    /// <summary>Without a term, the server's suggestions for the player's level.</summary>
    public Task<TeamsListResponse?> ListTeamsAsync(string? searchTerm) => string.IsNullOrEmpty(searchTerm)
        ? Ask<TeamsListResponse>("Error listing teams: ", Urls.GetTeamsEp,
            () => new SuggestTeamsRequest { Level = MetaDataUtils.GetInstance().GetCurrentLevel() })
        : Ask<TeamsListResponse>(
            "Error listing teams: ", Urls.SearchTeamsEp, () => new SearchTeamsRequest { SearchTerm = searchTerm });

    public Task<Player?> GetPlayerAsync() => Ask<Player>("Error getting my team: ", Urls.PlayerEp, () => new PlayerRequest());

    /// <summary>
    /// The server may answer with nothing, so the result can be null even when the call succeeds.
    /// </summary>
    public Task<TeamResponse?> GetTeamAsync(string? teamId) =>
        Act($"Error getting team {teamId}: ", Urls.GetTeamDetailEp, () => new GetTeamRequest { TeamId = teamId });

    /// <summary>
    /// The parameter order differs from UpdateTeamAsync, where description comes after teamType.
    /// The four numbers are all plain ints, so a swapped pair still compiles; named arguments avoid
    /// that.
    /// </summary>
    public Task<TeamResponse?> CreateTeamAsync(
        string name, string description, int capacity, int requiredLevel, int teamType, int badge) =>
        Submit<CreateTeamRequest>(
            "Error creating team: ", Urls.CreateTeamEp, name, description, capacity, requiredLevel, teamType, badge);

    /// <summary>
    /// Reorders its arguments for Submit, which takes description second. All settings are sent
    /// together, so a caller that changes one must supply the current values of the others.
    /// </summary>
    public Task<TeamResponse?> UpdateTeamAsync(
        string name, int capacity, int requiredLevel, int teamType, string description, int badge) =>
        Submit<UpdateTeamRequest>("Error: ", Urls.UpdateTeamEp, name, description, capacity, requiredLevel, teamType, badge);

    public Task<TeamResponse?> JoinTeamAsync(string? teamId) =>
        Act($"Error joining team {teamId}: ", Urls.JoinTeamEp, () => new JoinTeamRequest { TeamId = teamId });

    public Task<TeamResponse?> LeaveTeamAsync() => Act("Error leaving: ", Urls.LeaveTeamEp, () => new LeaveTeamRequest());

    public Task<TeamResponse?> PromoteMemberAsync(string? targetSocialId) =>
        ActUpon<PromoteMemberRequest>("Error: ", Urls.PromoteTeamMemberEp, targetSocialId);

    public Task<TeamResponse?> DemoteMemberAsync(string? targetSocialId) =>
        ActUpon<DemoteMemberRequest>("Error demoting member: ", Urls.DemoteTeamMemberEp, targetSocialId);

    public Task<TeamResponse?> KickMemberAsync(string? targetSocialId) =>
        ActUpon<KickMemberRequest>("Error kicking member: ", Urls.KickTeamMemberEp, targetSocialId);

    /// <summary>
    /// Typed as a plain Task: the TeamResponse that comes back is hidden from the caller, but a
    /// failure still surfaces when the task is awaited.
    /// </summary>
    public Task AcceptJoinRequestAsync(string? targetSocialId) =>
        ActUpon<AcceptJoinRequest>("Error accepting join request: ", Urls.AcceptJoinEp, targetSocialId);

    public Task RejectJoinRequestAsync(string? targetSocialId) =>
        ActUpon<RejectJoinRequest>("Error rejecting join request: ", Urls.RejectJoinEp, targetSocialId);

    public Task<JoinRequestsResponse?> GetJoinRequestsAsync() =>
        Ask<JoinRequestsResponse>("Error getting join requests: ", Urls.JoinRequestsEp, () => new JoinRequestsRequest());

    /// <summary>
    /// Its entries have the same type as those of GetJoinRequestsAsync, but the endpoint and the
    /// list type differ, so the two results can't be mixed up.
    /// </summary>
    public Task<PlayerJoinRequestsResponse?> GetPlayerJoinRequestsAsync() => Ask<PlayerJoinRequestsResponse>(
        "Error getting player join requests: ", Urls.PlayerJoinRequestsEp, () => new PlayerJoinRequestsRequest());

    /// <summary>
    /// Has a body of its own with an incr_val field and no operation, unlike the two stat updates
    /// below, which state whether to add or to set.
    /// </summary>
    public Task IncrementStat(int incrementValue, string statId) => Act(
        "Error incrementing objective: ", Urls.IncrementStatEp,
        () => new IncrementStatRequest { IncrementValue = incrementValue, StatId = statId });

    /// <summary>
    /// Shares its body with UpdatePlayerStat, so the endpoint alone decides whose stat changes.
    /// StatOp.Set with val 5 is sent as op "set" and val 5.
    /// </summary>
    public Task UpdateTeamStat(string statMetaId, StatOp op, long val) => Act(
        "Error updating team stat: ", Urls.UpdateTeamStatEp,
        () => new UpdateStatRequest { StatMetaId = statMetaId, Op = op, Val = val });

    public Task UpdatePlayerStat(string statMetaId, StatOp op, long val) => Act(
        "Error updating player stat: ", Urls.UpdatePlayerStatEp,
        () => new UpdateStatRequest { StatMetaId = statMetaId, Op = op, Val = val });

    /// <summary>
    /// The same TopStatRequest serves teams and players; the endpoint and the response type must be
    /// changed together, because the entries hold a team in one case and a player in the other.
    /// </summary>
    public Task<TeamTopStatResponse?> GetTeamTopStatAsync(string statMetaId, int limit) => Ask<TeamTopStatResponse>(
        "Error getting team top stat: ", Urls.TeamTopStatEp, () => new TopStatRequest { StatMetaId = statMetaId, Limit = limit });

    public Task<PlayerTopStatResponse?> GetPlayerTopStatAsync(string statMetaId, int limit) => Ask<PlayerTopStatResponse>(
        "Error getting player top stat: ", Urls.PlayerTopStatEp,
        () => new TopStatRequest { StatMetaId = statMetaId, Limit = limit });

    public Task<TeamCoopEventResponse?> GetTeamCoopEventAsync(int coopEventId, int offset) => Ask<TeamCoopEventResponse>(
        $"Error getting coop event {coopEventId}: ", Urls.TeamCoopEventEp,
        () => new TeamCoopEventRequest { CoopEventId = coopEventId, Offset = offset });

    /// <summary>
    /// The score is an int here but widens to long in the body, so no value is lost on the way.
    /// </summary>
    public Task IncrementTeamCoopEventAsync(int coopEventId, int score) => Act(
        $"Error incrementing Coop Event{coopEventId} by {score}: ", Urls.TeamCoopEventIncrementEp,
        () => new TeamCoopEventIncrementRequest { CoopEventId = coopEventId, Score = score });

    /// <summary>
    /// All three ids are ints, so a swapped pair compiles; the order is event, reward, schedule.
    /// </summary>
    public Task SetTeamCoopEventClaimedAsync(int coopEventId, int rewardId, int scheduleId) => Act(
        $"Error setting Coop Event{coopEventId} reward {rewardId} claimed: ", Urls.TeamCoopEventSetClaimedEp,
        () => new TeamCoopEventSetClaimedRequest { CoopEventId = coopEventId, RewardId = rewardId, ScheduleId = scheduleId });

    public Task<TeamCoopEventResponse?> CheckTeamCoopEventRewardsAsync(int coopEventId) => Ask<TeamCoopEventResponse>(
        "Error checking rewards Coop Event: ", Urls.TeamCoopEventCheckRewardsEp,
        () => new TeamCoopEventCheckRewardsRequest { CoopEventId = coopEventId });

    public Task<TeamWarStateResponse?> GetWarStateAsync(string teamWarId) => Ask<TeamWarStateResponse>(
        $"Error getting war state {teamWarId}: ", Urls.TeamWarStateEp, () => new TeamWarRequest { TeamWarId = teamWarId });

    /// <summary>
    /// With a null teamId the request leaves that property out.
    /// </summary>
    public Task<TeamWarRankingResponse?> GetWarRankingAsync(string teamWarId, string? teamId) => Ask<TeamWarRankingResponse>(
        $"Error getting war ranking {teamWarId}: ", Urls.TeamWarRankingEp,
        () => new TeamWarRankingRequest { TeamWarId = teamWarId, TeamId = teamId });

    /// <summary>
    /// The answer has the same shape as that of the whole-war ranking; only the endpoint and the
    /// added phase differ.
    /// </summary>
    public Task<TeamWarRankingResponse?> GetWarPhaseRankingAsync(string teamWarId, int phase, string? teamId) =>
        Ask<TeamWarRankingResponse>(
            $"Error getting war phase ranking {teamWarId} phase {phase}: ", Urls.TeamWarPhaseRankingEp,
            () => new TeamWarPhaseRankingRequest { TeamWarId = teamWarId, Phase = phase, TeamId = teamId });

    /// <summary>
    /// Uses Ask and not Act because the server answers with a war state. The plain Task hides that
    /// state, so a caller who wants the new standing must ask for it with GetWarStateAsync.
    /// </summary>
    public Task AddWarScoreAsync(string teamWarId, long score, int phase) => Ask<TeamWarStateResponse>(
        $"Error adding war score {teamWarId} +{score} (phase {phase}): ", Urls.TeamWarAddScoreEp,
        () => new TeamWarAddScoreRequest { TeamWarId = teamWarId, Score = score, Phase = phase });

    /// <summary>
    /// TeamOps builds this request itself, so no endpoint or body is passed. A failure reads as
    /// false and doesn't throw.
    /// </summary>
    public Task<bool> IsServerHealthyAsync() => Logger.OrElse("Error checking server health: ", _ops.IsServerHealthyAsync, false);

    /// <summary>
    /// The body comes as a delegate so that it is built inside Starting. An exception while
    /// building it, for instance while reading the player's level, is then logged with logText like
    /// a failure to start the request.
    /// </summary>
    private Task<T?> Ask<T>(string logText, string url, Func<SocialBaseData> request) =>
        Logger.Starting(logText, () => _ops.MakeRequestAsync<T>(url, request()));

    private Task<TeamResponse?> Act(string logText, string url, Func<SocialBaseData> request) =>
        Ask<TeamResponse>(logText, url, request);

    /// <summary>
    /// The type argument picks the request class and the url picks the action; the body is the same
    /// target id for all of them. The new() constraint is what allows the class to be created here.
    /// </summary>
    private Task<TeamResponse?> ActUpon<TRequest>(string logText, string url, string? targetSocialId)
        where TRequest : MemberRequest, new() =>
        Act(logText, url, () => new TRequest { TargetSocialId = targetSocialId });

    /// <summary>
    /// Creating and updating send the same six settings, so a new setting belongs in
    /// TeamSettingsRequest and here, and then reaches both calls.
    /// </summary>
    private Task<TeamResponse?> Submit<TRequest>(
        string logText, string url, string name, string description, int capacity, int requiredLevel, int teamType, int badge)
        where TRequest : TeamSettingsRequest, new() =>
        Act(logText, url, () => new TRequest
        {
            Name = name,
            Description = description,
            Capacity = capacity,
            RequiredLevel = requiredLevel,
            TeamType = teamType,
            Badge = badge,
        });
}
