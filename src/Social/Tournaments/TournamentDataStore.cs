/*
 * Saves tournament data on the device as JSON under fixed keys, or under keys built from a run's
 * tournament id and schedule id. The answers are simply overwritten and read back. Offline scores
 * form one queue for each run, and because the store cannot list its keys, an index entry records
 * which queues may exist. GetOfflineScoresKey adds to that index and Delete takes away from it, so
 * code that touches a queue must go through these two or the index no longer matches. The object
 * has no data of its own: a loaded list has to be saved again for a change to last.
 */
using System.Globalization;

namespace OmbrixSocial;

/// <summary>What the device keeps of tournaments: the last answers, and the scores that wait to be delivered.</summary>
public sealed class TournamentDataStore
{
    private const string TournamentsKey = "TournamentResponseStoreKey";
    private const string MyTournamentsKey = "MyTournamentsResponseKey";
    private const string MyResultsKey = "MyTournamentResultsResponseKey";
    private const string OfflineScoresPrefix = "OfflineScores_Tournament_";
    private const string IndexKey = "OfflineScores_KeyIndex";

    private TournamentDataStore()
    {
    }

    public static TournamentDataStore Instance { get; } = new();

    /// <summary>
    /// Goes over a list freshly loaded from the index, so Delete may rewrite the stored index
    /// during the loop.
    /// </summary>
    public void CleanupAllOfflineScores()
    {
        foreach (var key in GetAllKeysFromIndex().Where(key => key.StartsWith(OfflineScoresPrefix, StringComparison.Ordinal)))
            Delete(key);
        TournamentOps.Logger.Info("Cleaned up all offline tournament scores");
    }

    internal void SetTournaments(TournamentsResponse response) => StoredJson.Save(TournamentsKey, response);

    internal TournamentsResponse? GetTournaments() => StoredJson.Load<TournamentsResponse>(TournamentsKey);

    internal void SetMyTournamentsResponse(MyTournamentsResponse response) => StoredJson.Save(MyTournamentsKey, response);

    internal MyTournamentsResponse? GetMyTournamentsResponse() => StoredJson.Load<MyTournamentsResponse>(MyTournamentsKey);

    internal void SetMyTournamentResults(MyTournamentResultsResponse response) => StoredJson.Save(MyResultsKey, response);

    internal MyTournamentResultsResponse? GetMyTournamentResults() => StoredJson.Load<MyTournamentResultsResponse>(MyResultsKey);

    /// <summary>
    /// The key includes the schedule id, so a new run of a tournament does not show the board of
    /// the previous one.
    /// </summary>
    internal void SetTournamentBoardResponse(int tournamentId, int scheduleId, TournamentBoardResponse response) =>
        StoredJson.Save(PrepareBoardPrefKey(tournamentId, scheduleId), response);

    internal TournamentBoardResponse? GetTournamentBoardResponse(int tournamentId, int scheduleId) =>
        StoredJson.Load<TournamentBoardResponse>(PrepareBoardPrefKey(tournamentId, scheduleId));

    /// <summary>Oldest first.</summary>
    internal List<OfflineScore> GetOfflineScores(int tournamentId, int scheduleId) =>
        [.. StoredJson.Load<List<OfflineScore>>(GetOfflineScoresKey(tournamentId, scheduleId)).Present()];

    internal void SaveOfflineScore(int tournamentId, int scheduleId, int score)
    {
        var queue = GetOfflineScores(tournamentId, scheduleId);
        // Added at the end, which keeps the queue oldest first. The integer division drops the
        // milliseconds: 5999 becomes second 5.
        queue.Add(new OfflineScore(score, Time.UnixMilliseconds / 1000));
        StoredJson.Save(GetOfflineScoresKey(tournamentId, scheduleId), queue);
    }

    /// <summary>
    /// Building the key may add it to the index for a moment; Delete then takes it out again.
    /// </summary>
    internal void DeleteOfflineScores(int tournamentId, int scheduleId) => Delete(GetOfflineScoresKey(tournamentId, scheduleId));

    /// <summary>Takes delivered scores out of the queue, and keeps those that were added while they were under way.</summary>
    internal void RemoveOfflineScores(int tournamentId, int scheduleId, List<OfflineScore> delivered)
    {
        // Loaded again at this point, since scores may have been queued after the delivered list
        // was read.
        var queue = GetOfflineScores(tournamentId, scheduleId);
        // OfflineScore is a record, so Remove matches by value and takes out one entry at a time.
        // With 5 at second 100 queued twice and delivered once, one of the two stays.
        foreach (var score in delivered) queue.Remove(score);
        // An empty queue is deleted and not saved, which also takes its key out of the index.
        if (queue.Count == 0) DeleteOfflineScores(tournamentId, scheduleId);
        else StoredJson.Save(GetOfflineScoresKey(tournamentId, scheduleId), queue);
        KeyValues.Flush();
    }

    /// <summary>The runs in the index; a key that names no run is cleared away.</summary>
    internal List<(int TournamentId, int ScheduleId)> GetAllOfflineScoreTournaments()
    {
        var runs = new List<(int, int)>();
        foreach (var key in GetAllKeysFromIndex())
        {
            // The keys come from a separate copy of the index, so deleting a bad one here does not
            // disturb the loop.
            if (ParseTournamentKey(key) is { } run) runs.Add(run);
            else Delete(key);
        }

        return runs;
    }

    private static string PrepareBoardPrefKey(int tournamentId, int scheduleId) =>
        $"TournamentBoardResponseKey-{tournamentId}-{scheduleId}";

    /// <summary>The key-value store cannot list its keys, so each key made here is noted in an index.</summary>
    private static string GetOfflineScoresKey(int tournamentId, int scheduleId)
    {
        // Tournament 12 with schedule 3 gives OfflineScores_Tournament_12_3. ParseTournamentKey
        // takes this form apart, so the two must change together.
        var key = $"{OfflineScoresPrefix}{tournamentId}_{scheduleId}";
        var index = GetAllKeysFromIndex();
        // Happens on reads too: asking for a queue that does not exist yet still puts its key in
        // the index.
        if (!index.Contains(key)) SaveKeyIndex([.. index, key]);
        return key;
    }

    private static (int, int)? ParseTournamentKey(string key)
    {
        // OfflineScores_Tournament_12_3 shrinks to 12_3 and splits into 12 and 3. Any other number
        // of parts gives null without a log entry; two parts that are not valid ints are logged
        // below and give null as well.
        if (key.Replace(OfflineScoresPrefix, "").Split('_') is not [var tournamentId, var scheduleId]) return null;

        try
        {
            return (int.Parse(tournamentId, CultureInfo.InvariantCulture), int.Parse(scheduleId, CultureInfo.InvariantCulture));
        }
        catch (Exception failure) when (failure is FormatException or OverflowException)
        {
            TournamentOps.Logger.Error($"Failed to parse tournament key: {key} + {failure.Message}");
            return null;
        }
    }

    private static List<string> GetAllKeysFromIndex() => [.. StoredJson.Load<List<string>>(IndexKey).Present()];

    private static void SaveKeyIndex(List<string> keys)
    {
        StoredJson.Save(IndexKey, keys);
        KeyValues.Flush();
    }

    private static void Delete(string key)
    {
        KeyValues.Delete(key);
        // Drops the key from the index along with its value, or GetAllOfflineScoreTournaments
        // would go on reporting the run.
        SaveKeyIndex(GetAllKeysFromIndex().FindAll(indexed => indexed != key));
    }

    /// <param name="Timestamp">When it was queued, in Unix seconds.</param>
    internal sealed record OfflineScore(int Score, long Timestamp);
}
