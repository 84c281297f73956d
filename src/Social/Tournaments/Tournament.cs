namespace OmbrixSocial;

/// <summary>
/// A tournament's current run. The manager keeps the object up to date for as long as the tournament is listed.
/// </summary>
public sealed class Tournament(TournamentData tournamentData)
{
    public TournamentData TournamentData = tournamentData;
    public bool HasJoined;

    private static readonly AppEvent<Action> Joined = new();

    private readonly TournamentRepository _tournamentRepository = new();

    public static event Action? OnTournamentJoined { add => Joined.Add(value); remove => Joined.Remove(value); }

    public int TournamentId => TournamentData.tournamentID;

    public long StartTime => TournamentData.startDateUnix;

    public long EndTime => TournamentData.endDateUnix;

    private int ScheduleId => TournamentData.scheduleID;

    public bool IsRunning() => TournamentData.tournamentState == TournamentState.Running;

    public void Join(Action<List<BoardPlayer>>? onResponse, Action<string>? onError, int segmentId = 0)
    {
        if (!IsRunning())
        {
            onError?.Invoke("Tournament is not in a running state.");
            return;
        }

        _tournamentRepository.JoinTournament(TournamentId, ScheduleId, segmentId, answer =>
        {
            HasJoined = true;
            Joined.Handlers?.Invoke();
            onResponse?.Invoke(answer?.boardPlayers ?? []);
        }, onError);
    }

    /// <summary>Succeeds offline too: the score then waits on the device and is sent with a later refresh.</summary>
    public void AddScore(int score, Action? onResponse, Action<string>? onError)
    {
        var (id, schedule) = (TournamentId, ScheduleId);
        if (!HasJoined || !IsRunning())
        {
            onError?.Invoke("Cannot add score to this tournament.");
            TournamentDataStore.Instance.DeleteOfflineScores(id, schedule);
            return;
        }

        _tournamentRepository.AddScore(id, schedule, score, counted => _tournamentRepository.GetBoard(id, schedule, board =>
        {
            // A fresh board holds a delivered score already.
            if (counted.IsQueued || board.IsFromCache) AddToCachedBoard(id, schedule, board, counted.Score);
            onResponse?.Invoke();
        }), onError);
    }

    public void AddMatch(List<ScoreUpdate>? scoreUpdates, Action? onResponse, Action<string>? onError)
    {
        if (HasJoined && IsRunning()) _tournamentRepository.AddMatch(TournamentId, ScheduleId, scoreUpdates, onResponse, onError);
        else onError?.Invoke("Cannot add match to this tournament.");
    }

    public void ListMatches(Action<List<TournamentMatchItem>>? onResponse, Action<string>? onError) =>
        _tournamentRepository.ListMatches(TournamentId, ScheduleId, onResponse, onError);

    /// <summary>The server's board, or else the last one seen.</summary>
    public void GetBoard(Action<List<BoardPlayer>>? onResponse) =>
        _tournamentRepository.GetBoard(TournamentId, ScheduleId, board => onResponse?.Invoke(board.boardPlayers ?? []));

    /// <summary>Until the end of a running run, or the start of a pending one.</summary>
    public long GetRemainingSeconds() => TournamentData.tournamentState switch
    {
        TournamentState.Running => Math.Max(EndTime - TournamentManager.GetServerTime(), 0),
        TournamentState.Pending => Math.Max(StartTime - TournamentManager.GetServerTime(), 0),
        _ => 0,
    };

    private static void AddToCachedBoard(int id, int schedule, TournamentBoardResponse board, int score)
    {
        var me = Social.Instance.GetPlayer().socialId;
        foreach (var entry in board.boardPlayers.Present().Where(entry => entry.socialId == me)) entry.score += score;
        TournamentDataStore.Instance.SetTournamentBoardResponse(id, schedule, board);
    }
}
