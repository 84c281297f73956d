/*
 * Builds the routines that carry tournament requests to the server; each method pairs a URL with a
 * request body and returns the routine for its caller to start, except TournamentHealthCheck,
 * which starts its own. Reads, joins, claims and matches go through MakeRequest, which takes the
 * data out of the answer and reports trouble through one string callback. AddScore and AddScores
 * call Post directly, since they hand over the whole answer, pass on the refused call itself and
 * take their timeout from the caller.
 */
namespace OmbrixSocial;

/// <summary>The tournaments' requests, as routines that do nothing until they are started.</summary>
internal sealed class TournamentOps : GenericResponseOps
{
    public static readonly TaggedLog Logger = new("TOURNAMENT");

    /// <summary>
    /// The request is built without arguments, so it names no tournament or schedule; the two
    /// requests below do the same.
    /// </summary>
    public IEnumerator<Wait> GetTournaments(Action<TournamentsResponse?> onResponse, Action<string>? onError) =>
        MakeRequest(Urls.TournamentsAll, new GeneralTournamentRequest(), onResponse, onError);

    public IEnumerator<Wait> GetMyTournaments(Action<MyTournamentsResponse?> onResponse, Action<string>? onError) =>
        MakeRequest(Urls.TournamentsMine, new GeneralTournamentRequest(), onResponse, onError);

    public IEnumerator<Wait> GetMyTournamentResults(Action<MyTournamentResultsResponse?> onResponse, Action<string>? onError) =>
        MakeRequest(Urls.TournamentsResult, new GeneralTournamentRequest(), onResponse, onError);

    public IEnumerator<Wait> GetBoard(
        int tournamentId, int scheduleId, Action<TournamentBoardResponse?> onResponse, Action<string>? onError) =>
        MakeRequest(Urls.TournamentGetBoardEp, new TournamentRequest(tournamentId, scheduleId), onResponse, onError);

    public IEnumerator<Wait> JoinTournament(
        int tournamentId, int scheduleId, int segmentId, Action<TournamentJoinResponse?> onResponse, Action<string>? onError) =>
        MakeRequest(Urls.TournamentJoinEp, new TournamentJoinRequest(tournamentId, scheduleId) { SegmentId = segmentId },
            onResponse, onError);

    public IEnumerator<Wait> ClaimTournament(
        int tournamentId, int scheduleId, Action<TournamentFinishResponse?> onResponse, Action<string>? onError) =>
        MakeRequest(Urls.TournamentClaimEp, new TournamentFinishRequest(tournamentId, scheduleId), onResponse, onError);

    public IEnumerator<Wait> AddMatch(
        int tournamentId, int scheduleId, List<ScoreUpdate>? scoreUpdates, Action<object?> onResponse, Action<string>? onError)
    {
        // A null list goes out as an empty one, so a match without score updates still carries a
        // list.
        var request = new TournamentAddMatchRequest(tournamentId, scheduleId) { ScoreUpdates = scoreUpdates ?? [] };
        return MakeRequest(Urls.TournamentAddMatchEp, request, onResponse, onError);
    }

    public IEnumerator<Wait> ListMatches(
        int tournamentId, int scheduleId, Action<List<TournamentMatchItem>?> onResponse, Action<string>? onError) =>
        MakeRequest(
            Urls.TournamentListMatchesEp, new TournamentListMatchesRequest(tournamentId, scheduleId), onResponse, onError);

    /// <summary>
    /// The score comes before the two ids here, while TournamentRepository.AddScore takes it after
    /// them. All are ints, so the compiler would not notice a swap.
    /// </summary>
    public IEnumerator<Wait> AddScore(
        int score, int tournamentId, int scheduleId, int timeout, Action<GenericResponse<TournamentAddScoreResponse>> onResponse,
        Action<string> onError, Action<HttpCall> onFailedResponse)
    {
        var request = new TournamentAddScoreRequest(tournamentId, scheduleId) { score = score };
        // Post takes the refusal callback before the error callback, the reverse of this method's
        // own parameters.
        return Post(Urls.TournamentAddScoreEp, request, onResponse, onFailedResponse, onError, timeout);
    }

    public IEnumerator<Wait> AddScores(
        int tournamentId, int scheduleId, List<PlayerScore> scores, int timeout,
        Action<GenericResponse<TournamentBulkAddScoresResponse>> onResponse, Action<string> onError,
        Action<HttpCall> onFailedResponse)
    {
        var request = new TournamentAddScoresRequest(tournamentId, scheduleId) { PlayerScores = scores };
        return Post(Urls.TournamentAddScoresEp, request, onResponse, onFailedResponse, onError, timeout);
    }

    /// <summary>
    /// The caller learns only whether the check succeeded; onError carries no reason, and the
    /// details go to ReportHealth.
    /// </summary>
    public void TournamentHealthCheck(Action onSuccess, Action onError) => Start(CheckServerHealth(onSuccess, onError));

    private static IEnumerator<Wait> CheckServerHealth(Action onSuccess, Action onError)
    {
        // Being an iterator, this reads the timeout when the routine starts, not when it is
        // created. The call stays undisposed across the wait, because its outcome and the report
        // are both read from it afterwards.
        using var call = Http.Send(HealthCheck(RemoteSeconds("tournament_health_check_timeout", 5)));
        yield return call.Finished;
        (call.Outcome == HttpOutcome.Success ? onSuccess : onError)();
        // Reached on either outcome, after the caller's callback has returned.
        ReportHealth(call, Logger);
    }

    /// <summary>Unlike the other callback modules, it hands on the body of a 201.</summary>
    private IEnumerator<Wait> MakeRequest<T>(string url, BaseData data, Action<T?> onResponse, Action<string>? onError) =>
        Post<T>(
            url, data, response => HandleResponse(response, _ => onResponse(response.data), onError),
            CodeAndMessageTo(onError), onError, RemoteSeconds("tournament_base_timeout", 30));
}
