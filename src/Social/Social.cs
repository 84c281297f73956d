namespace OmbrixSocial;

/// <summary>The door to the social layer. A game starts it once the SDK is ready.</summary>
public sealed class Social
{
    public Action? OnInitializeCallback;
    public Action<string>? OnInitializeFailedCallback;

    private static readonly AppLocal<Social> Single = new(() => new Social());

    private Social()
    {
    }

    public static Social Instance => Single.Value;

    public SocialConfig SocialConfig => Internal.SocialConfig;

    internal SocialInternal Internal { get; } = new();

    public void Init(SocialConfig socialConfig) =>
        Internal.Init(socialConfig, OnInitialized, error => OnInitializeFailedCallback?.Invoke(error));

    /// <summary>A copy of the local profile; an empty one on a device that has none.</summary>
    public Player GetPlayer() => Internal.GetPlayer();

    /// <param name="onFailed">The server refused, with its own message.</param>
    /// <param name="onError">No usable answer came.</param>
    public void UpdatePlayer(Player newPlayer, Action? onSuccess, Action<string>? onFailed, Action<string>? onError) =>
        Internal.UpdatePlayer(newPlayer, onSuccess, onFailed, onError);

    /// <summary>Another player's profile, fetched once and then shared by all callers.</summary>
    public void GetPlayer(
        string socialId, Action<Player?>? response, Action<string>? onFailed, Action<string>? onError,
        bool forceRefresh = false) =>
        Internal.GetPlayer(socialId, response, onFailed, onError, forceRefresh);

    private void OnInitialized()
    {
        var remote = RemoteConfig.GetInstance();
        if (remote.GetBool("ombrix_team_chat_enabled", false)) TeamChatManager.GetCurrentTeamChatAsync().Forget();
        else if (remote.GetBool("ombrix_chat_enabled", false)) OmbrixChat.ConnectAsync().Forget();

        // The transport would report an exception as a failed fetch, and start-up would then succeed a second time.
        Faults.Guard(OnInitializeCallback);
    }
}
