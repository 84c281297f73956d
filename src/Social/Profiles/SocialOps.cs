/*
 * Reads and saves the local player's profile through the shared Post, and serves as the base for
 * LeaderboardOps. PlayerRequest adds nothing to the common device and session data.
 */
namespace OmbrixSocial;

internal sealed class PlayerRequest : SocialBaseData;

/// <summary>
/// Copies the values when it is built, so later changes to the player do not reach the request.
/// Country, social id, team and stats are not sent.
/// </summary>
internal sealed class PlayerUpdateRequest(Player player) : SocialBaseData
{
    [JsonPropertyName("player_name")] public string? playerName = player.playerName;
    [JsonPropertyName("profile_picture")] public string? profilePicture = player.profilePicture;
    public string? content = player.content;
    public int status = player.status;
    public int badge = player.badge;
    public long level = player.level;
}

/// <summary>The requests for the local profile.</summary>
internal class SocialOps : GenericResponseOps
{
    /// <summary>
    /// A refusal and a missing answer both end in onError, whereas UpdatePlayer hands its caller
    /// the refused call itself.
    /// </summary>
    public IEnumerator<Wait> GetPlayer(Action<GenericResponse<Player>> onResponse, Action<string> onError) =>
        Post(Urls.PlayerEp, new PlayerRequest(), onResponse, MessageTo(onError), onError,
            RemoteSeconds("social_player_timeout", 5));

    public IEnumerator<Wait> UpdatePlayer(
        Player player, Action<GenericResponse<Player>> onResponseSuccess, Action<HttpCall> onFailedResponse,
        Action<string>? onError) =>
        Post(Urls.PlayerUp, new PlayerUpdateRequest(player), onResponseSuccess, onFailedResponse, onError);
}
