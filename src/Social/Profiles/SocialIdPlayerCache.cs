/*
 * Answers requests for a player's profile from a dictionary keyed by social id, and asks the
 * server when the id is absent or a refresh is forced. A completed answer is stored before the
 * caller hears of it; a refusal or an error leaves the stored entry alone. On a hit the callback
 * runs before GetPlayer returns, otherwise when the answer comes.
 */
namespace OmbrixSocial;

/// <summary>Other players' profiles, kept for as long as the game runs.</summary>
internal sealed class SocialIdPlayerCache : GenericResponseOps
{
    private readonly Dictionary<string, Player?> _cachedPlayers = [];

    public void GetPlayer(
        string socialId, Action<Player?>? onResponse, Action<string>? onFailed, Action<string>? onError, bool forceRefresh)
    {
        void OnResponse(GenericResponse<Player> response)
        {
            CachePlayer(socialId, response.data);
            onResponse?.Invoke(response.data);
        }

        void OnError(string error)
        {
            OmbrixLog.LogError("Social", error);
            onError?.Invoke(error);
        }

        // Escaping leaves dots alone, and as a whole segment they would lead to another endpoint.
        if (socialId is "." or "..") OnError($"Invalid social id: {socialId}");
        else if (!forceRefresh && IsPlayerCached(socialId, out var cached)) onResponse?.Invoke(cached);
        else Start(GetPlayerWithSocialID(socialId, OnResponse, MessageTo(onFailed), OnError));
    }

    /// <summary>
    /// A stored null also counts as cached, so an answer without a profile is not asked for again
    /// unless the caller forces a refresh.
    /// </summary>
    private bool IsPlayerCached(string socialId, out Player? player) => _cachedPlayers.TryGetValue(socialId, out player);

    private void CachePlayer(string socialId, Player? player) => _cachedPlayers[socialId] = player;

    private IEnumerator<Wait> GetPlayerWithSocialID(
        string socialId, Action<GenericResponse<Player>> onResponse, Action<HttpCall> onFailedResponse, Action<string> onError)
    {
        // Escaping keeps the id within one path segment: "a/b" becomes "a%2Fb".
        var url = Urls.GetPlayerWithSocialIDEp.Replace("{socialId}", Uri.EscapeDataString(socialId));
        return Post(url, new PlayerRequest(), onResponse, onFailedResponse, onError);
    }
}
