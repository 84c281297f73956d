/*
 * Polls the tournament list and holds the tournaments, results and server time that the game
 * queries. Init makes the first fetch, marks the service ready and then starts the polling
 * routine. Each answer goes through FetchTournamentData: a changed list leads to Refresh, which
 * also reloads the joined runs and the results, while an unchanged one just updates the clock.
 * Queued scores are then sent or dropped. Joining a tournament or claiming a result reloads the
 * matching part between polls. Tournament and result objects are reused across updates, because
 * the game may hold on to them.
 */
namespace OmbrixSocial;

/// <summary>
/// Keeps the tournaments and the player's results current by polling, and delivers the queued scores on the way.
/// </summary>
internal sealed class TournamentManagerService
{
    private readonly TournamentRepository _tournamentRepository = new();
    private readonly TournamentOps _tournamentOps = new();
    private readonly TournamentManagerState _state = new();
    private readonly UpdateConfig _config = new();
    /// <summary>
    /// The Time.Real at which ServerTime was received. SetServerTime sets the two together, as
    /// GetServerTime is wrong if they come from different moments.
    /// </summary>
    private double _lastServerTimeUpdateTime;

    public TournamentManagerService()
    {
        // These events are static, so joins and claims made on any object arrive here.
        TournamentResult.OnTournamentClaimed += HandleTournamentClaimed;
        Tournament.OnTournamentJoined += HandleTournamentJoined;
    }

    public event Action? OnTournamentsUpdated;

    public void Init(Action? onComplete) => FetchTournamentData(isInitialFetch: true, () =>
    {
        // Set before the callback, so that the game can already query tournaments inside it.
        _state.IsInitialized = true;
        Faults.Guard(onComplete);
        GenericResponseOps.Start(UpdateTournamentsRoutine());
    });

    /// <summary>
    /// Gives the live list, not a copy. A refresh puts a new list in its place, so a caller that
    /// keeps the old one misses later additions.
    /// </summary>
    public List<Tournament>? GetTournaments() => EnsureInitialized() ? _state.Tournaments : null;

    public Tournament? GetTournamentById(int tournamentId) =>
        GetTournaments()?.Find(tournament => tournament.TournamentId == tournamentId);

    /// <summary>
    /// The highest schedule id counts as the latest run: of schedules 7 and 9, the result for 9 is
    /// given. Null when there is none.
    /// </summary>
    public TournamentResult? GetTournamentResultById(int tournamentId) => EnsureInitialized()
        ? _state.TournamentResults.Where(result => result.TournamentId == tournamentId)
            .MaxBy(result => result.TournamentData.scheduleID)
        : null;

    /// <summary>
    /// Adds the whole seconds since the last answer: 1000 received 12.9 seconds ago gives 1012.
    /// </summary>
    public long GetServerTime() => _state.ServerTime + (long)(Time.Real - _lastServerTimeUpdateTime);

    public void IsOnline(Action<bool>? onResult) =>
        _tournamentOps.TournamentHealthCheck(() => onResult?.Invoke(true), () => onResult?.Invoke(false));

    private bool EnsureInitialized()
    {
        if (!_state.IsInitialized) OmbrixLog.LogError("SocialTournament", "TournamentManager is not initialized.");
        return _state.IsInitialized;
    }

    private IEnumerator<Wait> UpdateTournamentsRoutine()
    {
        while (true)
        {
            // Taken before the request, so the interval runs from one poll's start to the next and
            // the answer's delay does not lengthen it.
            var polledAt = Time.Real;
            FetchTournamentData(isInitialFetch: false, null);
            yield return Wait.NextFrame; // Or an interval of 0 would never let the frame end.

            // Asked while waiting, since it is this poll's answer that tells of an end nearby.
            yield return Wait.Until(() => Time.Real - polledAt >= GetUpdateInterval());
        }
    }

    private float GetUpdateInterval()
    {
        foreach (var tournament in _state.Tournaments)
        {
            // Measured from the last answer's time, not the running estimate. With intervals of 30
            // and 5, an end 20 seconds away gives 5; one that is 31 away, or already reached,
            // gives 30.
            var secondsLeft = tournament.EndTime - _state.ServerTime;
            if (secondsLeft >= 1 && secondsLeft <= _config.CheckInterval) return _config.EndingSoonInterval;
        }

        return _config.CheckInterval;
    }

    private void FetchTournamentData(bool isInitialFetch, Action? onComplete) => _tournamentRepository.GetTournaments(answer =>
    {
        var runs = answer.tournaments.Present().ToList();

        // At start even an empty list counts as changed: there may still be results to claim.
        if (isInitialFetch || CheckTournamentStates(runs))
            Refresh(runs, answer.serverTime, isInitialFetch ? onComplete : RaiseUpdated);
        else SetServerTime(answer.serverTime);
        // Runs after each answer, changed or not, so scores queued offline are handled by the next
        // poll that gets through.
        SyncOfflineScores();
    });

    /// <summary>
    /// Compares records by value and ignores their order, so a new date, schedule or state is a
    /// change even when the ids are the same.
    /// </summary>
    private bool CheckTournamentStates(List<TournamentData> runs) =>
        !runs.ToHashSet().SetEquals(_state.Tournaments.Select(tournament => tournament.TournamentData));

    private void Refresh(List<TournamentData> runs, long serverTime, Action? onDone) =>
        _tournamentRepository.GetMyTournaments(mine => _tournamentRepository.GetMyTournamentResults(results =>
        {
            // Must come before the joined runs are processed: that step marks the objects in the
            // state and compares their schedule ids, which have to be the new ones.
            UpdateTournamentState(runs);
            SetServerTime(serverTime);
            // Asks for each board without a callback, so onDone does not depend on their arrival.
            foreach (var joined in ProcessJoinedTournaments(mine)) joined.GetBoard(null);
            MergeResults(results);
            onDone?.Invoke();
        }));

    /// <summary>Objects that the game holds stay valid: they take the new data, or are completed when theirs is gone.</summary>
    private void UpdateTournamentState(List<TournamentData> runs)
    {
        var current = _state.Tournaments;
        foreach (var gone in current.ExceptBy(runs.Select(run => run.tournamentID), tournament => tournament.TournamentId))
            gone.TournamentData.tournamentState = TournamentState.Completed;

        _state.Tournaments = runs.ConvertAll(run =>
        {
            // Looks up by tournament id alone, so the same object moves on to the next run.
            var tournament = current.Find(known => known.TournamentId == run.tournamentID) ?? new Tournament(run);
            // Clears the mark when the schedule id changes, since joining one run does not carry
            // over to the next. It has to stand before the assignment below, after which the two
            // ids would be equal.
            tournament.HasJoined &= tournament.TournamentData.scheduleID == run.scheduleID;
            tournament.TournamentData = run;
            return tournament;
        });
    }

    /// <summary>Marks the joined tournaments and gives them. An empty answer leaves the marks alone and gives none.</summary>
    private List<Tournament> ProcessJoinedTournaments(MyTournamentsResponse mine)
    {
        var joined = mine.myTournamentIds.Present().ToList();
        if (joined.Count == 0) return [];

        // Sets the mark both ways: a tournament missing from a list that is not empty loses it.
        foreach (var tournament in _state.Tournaments)
            tournament.HasJoined = joined.Exists(run => tournament.TournamentData.IsRun(run.tournamentId, run.scheduleId));
        return _state.Tournaments.FindAll(tournament => tournament.HasJoined);
    }

    /// <summary>
    /// Keeps known result objects and gives them the new data; results missing from the answer are
    /// dropped. ToList runs the whole query before the assignment, so the lookup still sees the old
    /// list.
    /// </summary>
    private void MergeResults(MyTournamentResultsResponse answer) =>
        _state.TournamentResults = answer.myTournamentResults.Present().Select(run =>
        {
            var result = _state.TournamentResults.Find(known => known.TournamentData.IsRun(run.tournamentID, run.scheduleID))
                ?? new TournamentResult(run);
            result.TournamentData = run;
            return result;
        }).ToList();

    private void SetServerTime(long serverTime) => (_state.ServerTime, _lastServerTimeUpdateTime) = (serverTime, Time.Real);

    private void SyncOfflineScores()
    {
        var store = TournamentDataStore.Instance;
        // Taken from the store and not from the state, which a refresh begun just before may not
        // have replaced yet.
        var cached = store.GetTournaments()?.tournaments;
        foreach (var (tournamentId, scheduleId) in store.GetAllOfflineScoreTournaments())
        {
            var run = cached.Present().FirstOrDefault(run => run.IsRun(tournamentId, scheduleId));
            // Scores are sent for a run that is still going. For one that is pending, completed or
            // no longer listed, the queue is deleted, as happens to schedule 3 once the list shows
            // schedule 4.
            if (run?.tournamentState == TournamentState.Running)
                _tournamentRepository.SyncOfflineScores(tournamentId, scheduleId);
            else store.DeleteOfflineScores(tournamentId, scheduleId);
        }
    }

    /// <summary>
    /// The event does not say which tournament was joined, so the joined list is asked for again.
    /// </summary>
    private void HandleTournamentJoined() => _tournamentRepository.GetMyTournaments(mine =>
    {
        ProcessJoinedTournaments(mine).FirstOrDefault()?.GetBoard(null);
        RaiseUpdated();
    });

    /// <summary>
    /// Reloads all the results, whichever run was claimed, and tells listeners after the merge.
    /// </summary>
    private void HandleTournamentClaimed(int tournamentId, int scheduleId) =>
        _tournamentRepository.GetMyTournamentResults(results =>
        {
            MergeResults(results);
            RaiseUpdated();
        });

    private void RaiseUpdated() => OnTournamentsUpdated?.Invoke();

    private sealed class TournamentManagerState
    {
        public List<Tournament> Tournaments = [];
        public List<TournamentResult> TournamentResults = [];
        public long ServerTime;
        public bool IsInitialized;
    }

    private sealed class UpdateConfig
    {
        /// <summary>
        /// Read once when the service is created, so a later change of the remote value does not
        /// alter a running poll. The unit is seconds, with 30 used if no value is set.
        /// </summary>
        public float CheckInterval { get; } = RemoteConfig.GetInstance().GetFloat("tournament_update_interval", 30);

        public float EndingSoonInterval { get; } =
            RemoteConfig.GetInstance().GetFloat("tournament_ending_soon_update_interval", 5);
    }
}
