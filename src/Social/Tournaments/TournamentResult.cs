namespace OmbrixSocial;

/// <summary>A finished run that the player took part in, whose reward can be claimed.</summary>
public sealed class TournamentResult(TournamentData tournamentData)
{
    public TournamentData TournamentData = tournamentData;

    private static readonly AppEvent<Action<int, int>> Claimed = new();

    private readonly TournamentRepository _tournamentRepository = new();

    /// <summary>With the tournament id and the schedule id.</summary>
    public static event Action<int, int>? OnTournamentClaimed { add => Claimed.Add(value); remove => Claimed.Remove(value); }

    public int TournamentId => TournamentData.tournamentID;

    /// <summary>The server's board, or else the last one seen.</summary>
    public void GetBoard(Action<List<BoardPlayer>>? onResponse) =>
        _tournamentRepository.GetBoard(
            TournamentId, TournamentData.scheduleID, board => onResponse?.Invoke(board.boardPlayers ?? []));

    public void Claim(Action? onResponse, Action<string>? onError)
    {
        if (TournamentData.tournamentState != TournamentState.Completed)
        {
            onError?.Invoke("Tournament is not completed.");
            return;
        }

        _tournamentRepository.ClaimTournament(TournamentId, TournamentData.scheduleID, () =>
        {
            onResponse?.Invoke();
            Claimed.Handlers?.Invoke(TournamentId, TournamentData.scheduleID);
        }, onError);
    }
}
