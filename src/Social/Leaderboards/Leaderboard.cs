/*
 * Holds one board's two lists and the local player's own entry, and joins them for callers. Init
 * fetches the player's entry first and only then creates the cache that loads the lists, since
 * merging needs that entry. GetLeaderboard takes the container from the cache and merges the entry
 * into both lists before handing it on. SetScore and AddScore write to the same entry and send the
 * change to the server, so the next merge shows it.
 */
namespace OmbrixSocial;

/// <summary>One of the server's leaderboards, cached for a while, with the local player's latest score merged in.</summary>
public sealed class Leaderboard(int leaderboardId) : GenericResponseOps
{
    private const string NoBoardPlayer = "Board player not initialized!";

    private static readonly TaggedLog Logger = new("Leaderboard");

    private readonly LeaderboardOps _leaderboardOps = new();
    private LeaderboardContainerCache? _leaderboardContainerCache;
    private BoardPlayer? boardPlayer;
    /// <summary>
    /// Turns true at the first good fill of the board, not when Init is called. By then boardPlayer
    /// is set, which RefreshBoardPlayer relies on.
    /// </summary>
    private bool _isInitializeRequested;
    /// <summary>
    /// Follows the global list only. It is 0 until a fill arrives and for a board without a
    /// schedule; any other value makes SetScore refuse, while AddScore goes on working.
    /// </summary>
    private long nextUnixSeconds;

    /// <summary>When the first fill of the board fails, neither callback runs: success then follows the next good fill.</summary>
    public void Init(Action? onResponse, Action<string>? onError)
    {
        if (_isInitializeRequested)
        {
            Logger.Error("Multiple init requested");
            return;
        }

        Start(_leaderboardOps.GetScore(leaderboardId, entry =>
        {
            if (entry is null) onError?.Invoke(NullResponse);
            else StartCaching(entry, onResponse);
        }, onError));
    }

    public void SetScore(int score, Action<BoardPlayer>? onResponse, Action<string>? onError)
    {
        if (boardPlayer is null || nextUnixSeconds != 0)
        {
            Refuse(boardPlayer is null ? NoBoardPlayer : "Can not set score to scheduled tournament!", onError);
            return;
        }

        // Written before the request goes out, so a merge made while the answer is pending already
        // uses the new score.
        boardPlayer.score = score;
        Start(_leaderboardOps.UpdateScore(leaderboardId, "set", score, _ => onResponse?.Invoke(boardPlayer.Clone()), onError));
    }

    public void AddScore(int scoreToAdd, Action<BoardPlayer>? onResponse, Action<string>? onError)
    {
        if (boardPlayer is null)
        {
            Refuse(NoBoardPlayer, onError);
            return;
        }

        boardPlayer.score += scoreToAdd;
        // Sends the increment, not the local sum. If the answer carries an entry, its total
        // replaces the sum; a 201 answer gives null and leaves the sum as it is.
        Start(_leaderboardOps.UpdateScore(leaderboardId, "incr", scoreToAdd, counted =>
        {
            onResponse?.Invoke(boardPlayer.Clone());
            if (counted is not null) boardPlayer.score = counted.score;
        }, onError));
    }

    /// <summary>All callers within one caching interval get the same object.</summary>
    public void GetLeaderboard(Action<LeaderboardContainer>? onResponse, Action<string>? onError)
    {
        if (_leaderboardContainerCache is null)
        {
            Refuse("Leaderboard caching system is not initialized.", onError);
            return;
        }

        // The entry is merged again on each call, as the score or profile may have changed while
        // the container stayed in the cache. Matching by social id keeps a repeated merge from
        // listing the player twice.
        _leaderboardContainerCache.GetData(container =>
        {
            nextUnixSeconds = container.global.next;
            RefreshBoardPlayer();
            Merge(boardPlayer!, container.global);
            Merge(boardPlayer!, container.local);
            onResponse?.Invoke(container);
        }, onError);
    }

    public long GetNextUnixSeconds() => nextUnixSeconds;

    public BoardPlayer? GetBoardPlayer() => RefreshBoardPlayer() ? boardPlayer!.Clone() : null;

    private static void Refuse(string reason, Action<string>? onError)
    {
        onError?.Invoke(reason);
        Logger.Error(reason);
    }

    /// <summary>A player whom the server has not listed is put only into an empty list.</summary>
    private static void Merge(BoardPlayer me, LeaderboardRecords board)
    {
        // Works on a list without null entries. With scores 90, 70 and 50, the last being the
        // player's, a local 80 replaces the 50 and gives 90, 80, 70; a local 40 is below the last
        // score, so the listed 50 stays. The empty case must come first, because records[^1] needs
        // an entry.
        var records = board.records.Present().ToList();
        var mine = records.FindIndex(record => record.socialId == me.socialId);
        if (records.Count == 0) records.Add(me);
        else if (mine >= 0 && me.score >= records[^1].score) records[mine] = me;
        board.records = [.. records.OrderByDescending(record => record.score)];
    }

    private void StartCaching(BoardPlayer entry, Action? onReady)
    {
        // Must be set before the cache exists: GetLeaderboard takes a non-null cache as proof that
        // there is an entry to merge.
        boardPlayer = entry.Clone();
        _leaderboardContainerCache = new(RequestLeaderboardContainer, RemoteSeconds("social_lb_caching_interval_seconds", 30));
        _leaderboardContainerCache.GetData(container =>
        {
            Logger.Info("Global Leaderboard cached");
            nextUnixSeconds = container.global.next;
            _isInitializeRequested = true;
            onReady?.Invoke();
        }, error =>
        {
            Logger.Error(error);
            OmbrixLog.LogError("LeaderboardCache", error);
        });
    }

    private void RequestLeaderboardContainer(Action<LeaderboardContainer> onData, Action<string> onError) =>
        Start(_leaderboardOps.GetLeaderboard(leaderboardId, container =>
        {
            // A container that lacks either list counts as an error, so the code behind the cache
            // can read global and local without null checks.
            if (container is { global: not null, local: not null }) onData(container);
            else onError(NullResponse);
        }, onError));

    private bool RefreshBoardPlayer()
    {
        if (_isInitializeRequested) boardPlayer!.FillBaseData(Social.Instance.GetPlayer());
        else Logger.Error("Leaderboard not initialized!");
        return _isInitializeRequested;
    }
}
