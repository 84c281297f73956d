/*
 * Gives game code one static entry point for teams, top lists, co-op events and wars, and passes
 * the work to TeamService. What a method does on failure depends on the helper it uses: OrElse
 * returns the fallback given as its last argument, while Throwing lets the exception through after
 * logging it. CreateTeam does the latter by hand to log more detail. The events are passed through
 * as well, so no subscriber is held here.
 */
namespace OmbrixSocial;

/// <summary>Teams as a game uses them. Reads log a failure and give an empty result; writes log it and throw it on.</summary>
public static class TeamManager
{
    /// <summary>
    /// Shared by the team and player lists, so both have the same default length.
    /// </summary>
    private const int DefaultTopLength = 100;

    private static readonly TaggedLog Logger = new("TeamManager");

    /// <summary>
    /// Adding and removing go straight to the event of TeamService, as for the events below.
    /// Handlers live there, so a subscriber must remove the same delegate it added or it stays
    /// referenced.
    /// </summary>
    public static event Action? OnTeamJoined
    {
        add => TeamService.OnTeamJoined += value;
        remove => TeamService.OnTeamJoined -= value;
    }

    public static event Action? OnPlayerKicked
    {
        add => TeamService.OnPlayerKicked += value;
        remove => TeamService.OnPlayerKicked -= value;
    }

    public static event Action<JoinAcceptMessage>? OnMemberJoined
    {
        add => TeamService.OnMemberJoined += value;
        remove => TeamService.OnMemberJoined -= value;
    }

    public static event Action<MemberLeftMessage>? OnMemberLeft
    {
        add => TeamService.OnMemberLeft += value;
        remove => TeamService.OnMemberLeft -= value;
    }

    public static event Action<MemberRoleUpdatedMessage>? OnMemberRoleUpdated
    {
        add => TeamService.OnMemberRoleUpdated += value;
        remove => TeamService.OnMemberRoleUpdated -= value;
    }

    /// <summary>
    /// An empty term is what TeamApi.ListTeamsAsync answers with suggestions.
    /// </summary>
    public static Task<List<Team>> SuggestedTeams() => Search("");

    /// <summary>
    /// The conversion happens inside the delegate, so a failure there also ends in the log and an
    /// empty list.
    /// </summary>
    public static Task<List<Team>> Search(string? term) => Logger.OrElse(
        "Error getting suggested teams: ",
        async () => (await TeamService.GetTeamsAsync(term)).ConvertAll(TeamService.FromTeamResponse), []);

    /// <exception cref="TeamOperationException">With the server's code, status and body.</exception>
    public static async Task<Team> CreateTeam(
        string name, int badge, string description, TeamType type, int requiredLevel, int capacity = 0)
    {
        try
        {
            // The service takes the arguments in another order than this method: capacity second,
            // badge and description last.
            return TeamService.FromTeamResponse(
                await TeamService.CreateTeamAsync(name, capacity, requiredLevel, type, badge, description));
        }
        catch (Exception failure)
        {
            // A refusal is logged with status, code and raw body, which the message alone wouldn't
            // show; other exceptions have only their message.
            Logger.Error("Error creating team: " + (failure is TeamOperationException refusal
                ? $"http={refusal.HttpStatus} code={refusal.ErrorCode} msg=\"{refusal.Message}\" body=\"{refusal.Body}\""
                : failure.Message));
            // A bare throw keeps the original stack trace.
            throw;
        }
    }

    /// <summary>On failure, a team without an id.</summary>
    public static Task<Team> GetTeam(string? teamId) =>
        Logger.OrElse(
            "Error getting team: ", () => TeamService.GetTeamAsync(teamId).Then(TeamService.FromTeamResponse), new Team());

    /// <summary>Empty for a player without a team, and on failure.</summary>
    public static Task<string> GetMyTeamId() => Logger.OrElse("Error getting my team ID: ", TeamService.GetMyTeamIdAsync, "");

    /// <summary>
    /// An empty list can mean either no open requests or a failed call.
    /// </summary>
    public static Task<List<string?>> GetMyJoinRequests() =>
        Logger.OrElse("Error getting my join requests : ", TeamService.GetPlayerJoinRequestsAsync, []);

    /// <summary>
    /// Answers whether the team server is healthy, not whether the device has a network; a failed
    /// check counts as offline.
    /// </summary>
    public static Task<bool> IsUserOnline() =>
        Logger.OrElse("Error checking online status: ", TeamService.IsServerHealthyAsync, false);

    public static Task<TeamTopStatResponse> GetTeamTopStat(string statMetaId, int limit = DefaultTopLength) =>
        Logger.OrElse(
            $"Error getting team top stat for {statMetaId}: ", () => TeamService.GetTeamTopStatAsync(statMetaId, limit), []);

    public static Task<PlayerTopStatResponse> GetPlayerTopStat(string statMetaId, int limit = DefaultTopLength) =>
        Logger.OrElse(
            $"Error getting player top stat for {statMetaId}: ", () => TeamService.GetPlayerTopStatAsync(statMetaId, limit), []);

    /// <summary>
    /// The fallback is a blank event and not null: its Id is 0 and its Members and Rewards are
    /// null. Callers can recognise a failure by that Id, and must check the arrays before looping.
    /// </summary>
    public static Task<TeamCoopEventResponse?> GetTeamCoopEvent(int coopEventId, int offset = 0) =>
        Logger.OrElse(
            $"Error getting Coop Event {coopEventId}: ", () => TeamService.GetTeamCoopEventAsync(coopEventId, offset), new());

    public static Task<TeamCoopEventResponse?> CheckTeamCoopEventRewards(int coopEventId) =>
        Logger.OrElse(
            "Error checking rewards Coop Event: ", () => TeamService.CheckTeamCoopEventRewardsAsync(coopEventId), new());

    /// <summary>
    /// Throws on failure, unlike the reads, so the caller learns that the score wasn't confirmed.
    /// </summary>
    public static Task IncrementTeamCoopEvent(int coopEventId, int score) => Logger.Throwing(
        $"Error incrementing Coop Event {coopEventId} by {score}: ",
        () => TeamService.IncrementTeamCoopEventAsync(coopEventId, score));

    /// <summary>
    /// The game should treat the reward as claimed only once this task has completed without an
    /// exception.
    /// </summary>
    public static Task SetTeamCoopEventClaimed(int coopEventId, int rewardId, int scheduleId) => Logger.Throwing(
        $"Error setting Coop Event {coopEventId} reward {rewardId} claimed: ",
        () => TeamService.SetTeamCoopEventClaimedAsync(coopEventId, rewardId, scheduleId));

    /// <summary>
    /// Null covers both a failed call and an answer without a state.
    /// </summary>
    public static Task<WarState?> GetWarState(string teamWarId) =>
        Logger.OrElse("Error getting team war state: ", () => TeamService.GetWarStateAsync(teamWarId), null);

    /// <summary>
    /// Leaving teamId out sends a request without that property.
    /// </summary>
    public static Task<WarRanking?> GetWarRanking(string teamWarId, string? teamId = null) =>
        Logger.OrElse("Error getting team war ranking: ", () => TeamService.GetWarRankingAsync(teamWarId, teamId), null);

    public static Task<WarRanking?> GetWarPhaseRanking(string teamWarId, int phase, string? teamId = null) =>
        Logger.OrElse(
            "Error getting team war phase ranking: ", () => TeamService.GetWarPhaseRankingAsync(teamWarId, phase, teamId), null);

    /// <summary>
    /// Score comes before phase, whereas GetWarPhaseRanking takes the phase right after the war id.
    /// With two int arguments a swap still compiles, because the first widens to long.
    /// </summary>
    public static Task AddWarScore(string teamWarId, long score, int phase) =>
        Logger.Throwing("Error adding team war score: ", () => TeamService.AddWarScoreAsync(teamWarId, score, phase));
}
