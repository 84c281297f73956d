/*
 * Builds the bodies and routines for reading a player's entry, reading a board and changing a
 * score. The three public methods differ in address and body and meet in Ask, which sorts the
 * outcome into one success and one error callback. The routines are returned, not started;
 * Leaderboard passes them to Start.
 */
namespace OmbrixSocial;

internal abstract class BaseLeaderboardRequest(int id) : SocialBaseData
{
    [JsonPropertyName("leaderboard_id")] public int leaderboardId = id;
}

internal sealed class LeaderboardRequest(int id) : BaseLeaderboardRequest(id);

internal sealed class LeaderboardPlayerRequest(int id, int score, string operation) : BaseLeaderboardRequest(id)
{
    public int score = score;
    public string operation = operation;
}

/// <summary>A leaderboard's requests. A refusal is an error like any other.</summary>
internal sealed class LeaderboardOps : SocialOps
{
    public IEnumerator<Wait> GetScore(int leaderboardId, Action<BoardPlayer?> onResponse, Action<string>? onError) =>
        Ask(Urls.UserEp, new LeaderboardRequest(leaderboardId), onResponse, onError);

    public IEnumerator<Wait> GetLeaderboard(
        int leaderboardId, Action<LeaderboardContainer?> onResponse, Action<string> onError) =>
        Ask(Urls.BoardEp, new LeaderboardRequest(leaderboardId), onResponse, onError);

    /// <summary>
    /// The meaning of score depends on the operation: Leaderboard sends the new total with "set"
    /// and the difference with "incr". The id goes into both the address and the body, so board 7
    /// is posted to a path ending in "/7/score".
    /// </summary>
    public IEnumerator<Wait> UpdateScore(
        int leaderboardId, string operation, int score, Action<BoardPlayer?> onResponse, Action<string>? onError) =>
        Ask(Urls.PlayerScoreEp.Replace("{id}", $"{leaderboardId}"), new LeaderboardPlayerRequest(leaderboardId, score, operation),
            onResponse, onError);

    /// <summary>
    /// Three outcomes meet here: HandleResponse judges a completed answer by its response code,
    /// MessageTo turns an error status into the server's message, and onError also takes the case
    /// of no readable answer.
    /// </summary>
    private IEnumerator<Wait> Ask<T>(
        string url, BaseLeaderboardRequest request, Action<T?> onResponse, Action<string>? onError) =>
        Post<T>(url, request, response => HandleResponse(response, onResponse, onError), MessageTo(onError), onError);
}
