namespace OmbrixSocial;

/// <summary>The door to tournaments. A game starts it once; until that has completed, the queries give null.</summary>
public static class TournamentManager
{
    public static event Action? OnTournamentsUpdated
    {
        add => Service.OnTournamentsUpdated += value;
        remove => Service.OnTournamentsUpdated -= value;
    }

    private static TournamentManagerService Service => App.State<TournamentManagerService>();

    /// <summary>Completes offline too, with the last list seen, and then keeps polling.</summary>
    public static void Init(Action? onInitialized) => Service.Init(onInitialized);

    public static List<Tournament>? GetTournaments() => Service.GetTournaments();

    public static Tournament? GetTournamentById(int tournamentId) => Service.GetTournamentById(tournamentId);

    /// <summary>The result of the tournament's latest run.</summary>
    public static TournamentResult? GetTournamentResultById(int tournamentId) => Service.GetTournamentResultById(tournamentId);

    public static void IsOnline(Action<bool>? onResult) => Service.IsOnline(onResult);

    /// <summary>An estimate, in Unix seconds.</summary>
    public static long GetServerTime() => Service.GetServerTime();
}
