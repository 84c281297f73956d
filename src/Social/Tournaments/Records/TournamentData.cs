namespace OmbrixSocial;

public enum TournamentState
{
    Pending,
    Running,
    Completed,
}

/// <summary>One run of a tournament: the same id comes back with a new schedule id. Dates are Unix seconds.</summary>
public sealed record TournamentData
{
    [JsonPropertyName("id")] public int tournamentID;
    [JsonPropertyName("schedule_id")] public int scheduleID;
    [JsonPropertyName("start_date")] public long startDateUnix;
    [JsonPropertyName("end_date")] public long endDateUnix;
    [JsonPropertyName("state")] public TournamentState tournamentState;

    internal bool IsRun(int tournamentId, int scheduleId) => tournamentID == tournamentId && scheduleID == scheduleId;
}
