/*
 * Stands between the game and TournamentOps, starting its routines and keeping their results in
 * TournamentDataStore. The tournament lists, results and boards go through Read, which stores a
 * fresh answer or falls back on the stored one, so these callers get an answer and no error.
 * AddScore queues a score that could not be counted, and SyncOfflineScores later sends a run's
 * queue in one request. A run is the pair of tournament id and schedule id. Joining, claiming and
 * matches have no fallback, and their errors reach the caller.
 */
using static OmbrixSocial.GenericResponseOps;

namespace OmbrixSocial;

/// <summary>Tournaments that work offline: reads fall back on the last answer, and scores wait in a queue.</summary>
internal sealed class TournamentRepository
{
    /// <summary>
    /// Runs whose queue is being sent. It is static because there can be several repositories, as
    /// each TournamentResult makes its own, and they share one store.
    /// </summary>
    private static readonly AppLocal<HashSet<(int, int)>> RunsBeingSynced = new(() => []);

    private readonly TournamentOps _ops = new();

    private static TournamentDataStore Store => TournamentDataStore.Instance;

    /// <summary>
    /// In the fallback only the list comes from the store. The time is read at that moment and
    /// divided by 1000 to give seconds, so it does not age with the stored answer.
    /// </summary>
    public void GetTournaments(Action<TournamentsResponse> onResponse) => Read(
        _ops.GetTournaments, Store.SetTournaments, onResponse,
        () => new() { tournaments = Store.GetTournaments()?.tournaments ?? [], serverTime = Time.UnixMilliseconds / 1000 });

    public void GetMyTournaments(Action<MyTournamentsResponse> onResponse) =>
        Read(_ops.GetMyTournaments, Store.SetMyTournamentsResponse, onResponse, () => Store.GetMyTournamentsResponse() ?? new());

    public void GetMyTournamentResults(Action<MyTournamentResultsResponse> onResponse) => Read(
        _ops.GetMyTournamentResults, Store.SetMyTournamentResults, onResponse, () => Store.GetMyTournamentResults() ?? new());

    /// <summary>
    /// IsFromCache is set on every fallback, even when no board was stored for this run and the
    /// player list is therefore empty.
    /// </summary>
    public void GetBoard(int tournamentId, int scheduleId, Action<TournamentBoardResponse> onResponse) => Read(
        (onBoard, onError) => _ops.GetBoard(tournamentId, scheduleId, onBoard, onError),
        board => Store.SetTournamentBoardResponse(tournamentId, scheduleId, board), onResponse,
        () => new()
        {
            boardPlayers = Store.GetTournamentBoardResponse(tournamentId, scheduleId)?.boardPlayers ?? [],
            IsFromCache = true,
        });

    public void JoinTournament(
        int tournamentId, int scheduleId, int segmentId, Action<TournamentJoinResponse?> onResponse, Action<string>? onError) =>
        Start(_ops.JoinTournament(tournamentId, scheduleId, segmentId, onResponse, onError));

    public void ClaimTournament(int tournamentId, int scheduleId, Action onResponse, Action<string>? onError) =>
        Start(_ops.ClaimTournament(tournamentId, scheduleId, _ => onResponse(), onError));

    public void AddMatch(
        int tournamentId, int scheduleId, List<ScoreUpdate>? updates, Action? onSuccess, Action<string>? onError) =>
        Start(_ops.AddMatch(tournamentId, scheduleId, updates, _ => onSuccess?.Invoke(), onError));

    public void ListMatches(
        int tournamentId, int scheduleId, Action<List<TournamentMatchItem>>? onResponse, Action<string>? onError) =>
        Start(_ops.ListMatches(tournamentId, scheduleId, matches => onResponse?.Invoke(matches ?? []), onError));

    /// <summary>The score is counted or queued, and either is a success; it is dropped only when the run has ended.</summary>
    public void AddScore(
        int tournamentId, int scheduleId, int score, Action<(int Score, bool IsQueued)> onSuccess, Action<string>? onError)
    {
        // The transport would report a callback's exception as an error, and the score would then be queued as well.
        void Queue()
        {
            // Saved before the caller is told, so a callback that looks at the queue already finds
            // the score there.
            Store.SaveOfflineScore(tournamentId, scheduleId, score);
            Faults.Guard(onSuccess, (score, true));
        }

        void OnResponse(GenericResponse<TournamentAddScoreResponse> response)
        {
            // An answer without data does not show that the score was counted, so it is queued.
            // Otherwise the caller gets the server's addedScore, which need not be the score sent.
            if (response.data is null) Queue();
            else Faults.Guard(onSuccess, (response.data.addedScore, false));
        }

        void OnRefused(HttpCall refusal)
        {
            // An ended run drops its earlier queued scores along with this one. Any other refusal
            // is treated like a lost connection, and the score waits.
            if (DropQueueIfEnded(refusal, tournamentId, scheduleId)) Faults.Guard(onError, "Tournament has ended");
            else Queue();
        }

        var timeout = RemoteConfig.GetInstance().GetInt("tournament_add_score_timeout", 5);
        Start(_ops.AddScore(score, tournamentId, scheduleId, timeout, OnResponse, _ => Queue(), OnRefused));
    }

    /// <summary>Sends a run's queue, unless it is under way already and would be counted twice.</summary>
    public void SyncOfflineScores(int tournamentId, int scheduleId)
    {
        var queue = Store.GetOfflineScores(tournamentId, scheduleId);
        // The empty queue must be tested first: Add would otherwise mark a run for which no
        // request starts, and nothing would unmark it. Add returns false for a run already marked.
        if (queue.Count == 0 || !RunsBeingSynced.Value.Add((tournamentId, scheduleId))) return;

        // Success removes the scores that were sent, and an error is only logged, which leaves the
        // queue for a later call.
        var request = _ops.AddScores(
            tournamentId, scheduleId, queue.ConvertAll(queued => new PlayerScore(queued.Score, queued.Timestamp, online: false)),
            RemoteConfig.GetInstance().GetInt("tournament_add_scores_timeout", 5),
            _ => Store.RemoveOfflineScores(tournamentId, scheduleId, queue),
            error => TournamentOps.Logger.Error($"Failed to sync scores for Tournament {tournamentId}: {error}"),
            refusal => DropQueueIfEnded(refusal, tournamentId, scheduleId));
        Start(Sync());

        IEnumerator<Wait> Sync()
        {
            // The mark is lifted only once the request is over, after its callbacks have changed
            // the queue or left it.
            yield return Wait.For(request);
            RunsBeingSynced.Value.Remove((tournamentId, scheduleId));
        }
    }

    private static bool DropQueueIfEnded(HttpCall refusal, int tournamentId, int scheduleId)
    {
        // Few HTTP servers send a status of four digits, so the same code in the error body counts as well.
        static bool MeansEnded(long code) => code is >= 4002 and <= 4005;

        // The range includes both ends: a status of 400 with error code 4003 means ended, while
        // 4001 and 4006 do not. The body is looked at only if the status does not settle it.
        var hasEnded = MeansEnded(refusal.Status) || MeansEnded(SocialUtils.GetTournamentErrorResponse(refusal).ErrorCode);
        if (hasEnded) Store.DeleteOfflineScores(tournamentId, scheduleId);
        return hasEnded;
    }

    /// <summary>
    /// Both outcomes meet in Answer, where an error counts as a null answer. A null is not stored,
    /// so a failure cannot wipe the last good answer, and cached is called only when it is needed.
    /// </summary>
    private static void Read<T>(
        Func<Action<T?>, Action<string>, IEnumerator<Wait>> request, Action<T> store, Action<T> onResponse, Func<T> cached)
        where T : class
    {
        void Answer(T? fresh)
        {
            if (fresh is not null) store(fresh);
            // Guarded because an exception reported back as an error would call Answer again, and
            // the caller would be answered twice.
            Faults.Guard(onResponse, fresh ?? cached());
        }

        Start(request(Answer, _ => Answer(null)));
    }
}
