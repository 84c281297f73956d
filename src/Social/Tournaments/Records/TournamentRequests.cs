/*
 * Defines the bodies of the tournament requests, with the JSON names the server reads. All but the
 * general request extend BaseTournamentRequest, which names the run by tournament id and schedule
 * id. The types for adding scores and matches add their own payload, with PlayerScore and
 * ScoreUpdate as list entries.
 */
namespace OmbrixSocial;

/// <summary>Unlike the other social requests it has no request id.</summary>
internal sealed class GeneralTournamentRequest : BaseData
{
    /// <summary>
    /// Needs a current session, because the start time is read from it.
    /// </summary>
    public GeneralTournamentRequest() => FillBaseData(OmbrixCore.Required.GetCurrentSession().start_time);
}

/// <summary>
/// Both ids are needed: a tournament returns under the same id with a new schedule id, so the first
/// alone does not name a run.
/// </summary>
internal abstract class BaseTournamentRequest(int id, int schedule) : SocialBaseData
{
    [JsonPropertyName("tournament_id")] public int tournamentId = id;
    [JsonPropertyName("schedule_id")] public int scheduleID = schedule;
}

internal sealed class TournamentRequest(int id, int schedule) : BaseTournamentRequest(id, schedule);

internal sealed class TournamentListMatchesRequest(int id, int schedule) : BaseTournamentRequest(id, schedule);

internal sealed class TournamentFinishRequest(int id, int schedule) : BaseTournamentRequest(id, schedule);

internal sealed class TournamentJoinRequest(int id, int schedule) : BaseTournamentRequest(id, schedule)
{
    [JsonPropertyName("segment_id")] public int SegmentId;
}

internal sealed class TournamentAddScoreRequest(int id, int schedule) : BaseTournamentRequest(id, schedule)
{
    public int score;
    /// <summary>
    /// True unless the caller sets it, whereas PlayerScore has its maker state it for each entry.
    /// </summary>
    [JsonPropertyName("online")] public bool Online = true;
}

internal sealed class TournamentAddScoresRequest(int id, int schedule) : BaseTournamentRequest(id, schedule)
{
    [JsonPropertyName("player_scores")] public List<PlayerScore> PlayerScores = [];
}

internal sealed class TournamentAddMatchRequest(int id, int schedule) : BaseTournamentRequest(id, schedule)
{
    [JsonPropertyName("score_updates")] public List<ScoreUpdate> ScoreUpdates = [];
}

/// <summary>
/// Each entry has its own date, so one request can hold scores from different moments.
/// </summary>
internal sealed class PlayerScore(int score, long date, bool online)
{
    [JsonPropertyName("score")] public int Score = score;
    [JsonPropertyName("date")] public long Date = date;
    [JsonPropertyName("online")] public bool Online = online;
}

/// <summary>What one player scored in a match.</summary>
public sealed class ScoreUpdate(string socialId, int score)
{
    [JsonPropertyName("social_id")] public string SocialId = socialId;
    [JsonPropertyName("score")] public int Score = score;
}
