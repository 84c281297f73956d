/*
 * Defines the answers to the tournament requests, some of which TournamentDataStore also saves and
 * loads as JSON. Most lists start out empty but are nullable, since a JSON null replaces the
 * default; readers must allow for both.
 */
namespace OmbrixSocial;

internal sealed class TournamentsResponse
{
    [JsonPropertyName("server_time")] public long serverTime;
    public List<TournamentData>? tournaments = [];
}

internal sealed class MyTournamentsResponse
{
    [JsonPropertyName("tournaments")] public List<TournamentAndScheduleId>? myTournamentIds = [];
}

/// <summary>
/// Names one run; the manager compares both ids with a tournament's data to see whether the player
/// has joined.
/// </summary>
internal sealed class TournamentAndScheduleId
{
    [JsonPropertyName("tournament_id")] public int tournamentId;
    [JsonPropertyName("schedule_id")] public int scheduleId = 0;

    /// <summary>The server's other name for the tournament's id.</summary>
    public int id { set => tournamentId = value; }
}

internal sealed class MyTournamentResultsResponse
{
    [JsonPropertyName("tournaments")] public List<TournamentData>? myTournamentResults = [];
}

internal sealed class TournamentBoardResponse
{
    [JsonPropertyName("board_players")] public List<BoardPlayer>? boardPlayers;
    /// <summary>
    /// Left out of the JSON, so a saved board does not carry the mark. Tournament.AddScore reads
    /// it: a cached board lacks the new score, which must then be added by hand.
    /// </summary>
    [JsonIgnore] public bool IsFromCache;
}

internal sealed class TournamentJoinResponse
{
    [JsonPropertyName("board_players")] public List<BoardPlayer>? boardPlayers = [];
}

internal sealed class TournamentAddScoreResponse
{
    [JsonPropertyName("added_score")] public int addedScore = 0;
}

internal sealed class TournamentBulkAddScoresResponse
{
    [JsonPropertyName("added_score")] public int addedScore = 0;
}

internal sealed class TournamentFinishResponse;
