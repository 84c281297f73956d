/*
 * Starts the social layer by fetching the local player, and falls back to the profile stored on
 * the device when that fails. Init runs InitPlayer, whose failures go to StartOffline, so
 * onSuccess can follow from either path. Both work on the Player property, whose setter also
 * writes to the store. UpdatePlayer replaces that profile with the version the server returns,
 * while lookups by social id go to a separate cache.
 */
namespace OmbrixSocial;

/// <summary>Start-up, and the local profile that it fetches and keeps on the device.</summary>
internal sealed class SocialInternal : SocialDataStore
{
    private const string PlayerDataStoreKey = "PlayerDataStoreKey";
    private const string MultipleInit = "Multiple init requested";

    private static readonly TaggedLog Logger = new("Social");

    private readonly SocialOps _socialOps = new();
    private readonly SocialIdPlayerCache _socialIdPlayerCache = new();

    public SocialConfig SocialConfig { get; private set; } = new(OmbrixEnvironment.Production);

    /// <summary>False after an offline start, so that a later start-up fetches again.</summary>
    public bool IsInitialized { get; private set; }

    private Player Player
    {
        // The store is read on first use and the result kept in memory. With nothing stored, a
        // blank Player is kept but not written back.
        get => field ??= Load<Player>(PlayerDataStoreKey) ?? new Player();
        set => Save(PlayerDataStoreKey, field = value);
    }

    public void Init(SocialConfig socialConfig, Action onSuccess, Action<string> onError)
    {
        SocialConfig = socialConfig;
        if (!IsInitialized)
        {
            InitPlayer(onSuccess, error => StartOffline(error, onSuccess, onError));
            return;
        }

        onError(MultipleInit);
        Logger.Error(MultipleInit);
    }

    public Player GetPlayer() => Player.Clone();

    /// <summary>The live profile, at once.</summary>
    public Player GetPlayerAsync() => Player;

    public void GetPlayer(
        string socialId, Action<Player?>? onResponse, Action<string>? onFailed, Action<string>? onError, bool forceRefresh) =>
        _socialIdPlayerCache.GetPlayer(socialId, onResponse, onFailed, onError, forceRefresh);

    public void UpdatePlayer(Player newPlayer, Action? onSuccess, Action<string>? onFailed, Action<string>? onError)
    {
        void OnSaved(Player? saved)
        {
            // A null answer keeps the current profile, yet the update still counts as a success.
            if (saved is not null) Player = saved;
            onSuccess?.Invoke();
        }

        Start(_socialOps.UpdatePlayer(
            newPlayer, response => HandleResponse(response, OnSaved, onError), MessageTo(onFailed), onError));
    }

    private void InitPlayer(Action onSuccess, Action<string> onError)
    {
        void OnResponse(GenericResponse<Player> response)
        {
            // An answer without data is treated as a failure, so it too can end in an offline
            // start.
            if (response.data is null)
            {
                onError(NullResponse);
                return;
            }

            // Set before onSuccess, so that the callback already sees the fetched profile.
            Player = response.data;
            onSuccess();
            IsInitialized = true;
        }

        Start(_socialOps.GetPlayer(OnResponse, onError));
    }

    private void StartOffline(string error, Action onSuccess, Action<string> onError)
    {
        Logger.Error(error);
        IsInitialized = false;
        // Only a profile with a social id can stand in for the server's answer.
        if (!string.IsNullOrEmpty(Player.socialId))
        {
            onSuccess();
            return;
        }

        onError(error);
        Logger.Error(error);
    }
}
