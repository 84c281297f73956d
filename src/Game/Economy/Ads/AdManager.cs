using TrigLoom.Ads;
using TrigLoom.Platform;
using TrigLoom.Sdk;

namespace TrigLoom.Game;

/// <summary>
/// The game's one door to ads: decides when each kind may show, and pauses the game meanwhile. It outlives scenes, so it needs
/// a node of its own.
/// </summary>
public sealed partial class AdManager : MonoSingleton<AdManager>
{
    private static readonly AppLocal<bool> Initialized = new();

    /// <summary>The answer that the full-screen ad under way owes; while there is one, every other request is refused.</summary>
    private Action<bool>? _adCompletionCallback;

    /// <summary>Whether mediation is ready.</summary>
    public static bool didInitialize => Initialized.Value;

    /// <summary>The scaled time from which the interstitial cooldown runs.</summary>
    public double LastAdDisplayTime { get; set; }

    public bool IsBannerLoaded { get; private set; }

    /// <summary>Set by the popup queue once it has handled the first level since launch.</summary>
    public bool IsSessionStart { get; set; }

    private static PersistData Save => PersistData.Instance;

    private static RemoteController Tuning => RemoteController.Instance;

    private static VNAdvertisementManager Facade => VNAdvertisementManager.Instance;

    private static bool IsAdFree => PermanentNoAds.IsOwned || TimedNoAdsController.IsActive;

    private static bool IsBannerAllowed =>
        !IsAdFree && !Save.DebugSystem_IsBannerDisabled && Tuning.IsBannerActive
        && Utils.Timestamp() - (OmbrixCore.Instance?.firstOpenTimeStamp ?? 0)
        >= Tuning.BannerRetentionThreshold * TimeSpan.MillisecondsPerDay;

    /// <summary>For whatever has just made the game free of ads.</summary>
    public static void RemoveBanner()
    {
        if (didInitialize) Facade.destroyBanner();
    }

    protected override void OnCreate()
    {
        // Every level scene brings one; the first stays.
        if (Instance != this)
        {
            Node.Destroy();
            return;
        }

        Node.KeepAcrossScenes();
        InitAds();
        Save.Save();
    }

    private static void PauseGame(string source)
    {
        Log.Info(" -$- Will pause: " + source);
        Time.Scale = 0;
    }

    private static void UnpauseGame(string source)
    {
        Log.Info(" -$- Will unpause: " + source);
        Time.Scale = 1;
    }

    private static void ReportWatched(float total, string format) =>
        App.Service<ISocialNetwork>().RecordEvent($"Watched {NumberText.Fixed(total)} {format} Video");

    private static void OnAdSdkInitialized()
    {
        if (didInitialize) return;

        Initialized.Value = true;

        // The facade shows each loaded banner itself, so one that must not show is not asked for.
        if (IsBannerAllowed) Facade.loadBanner(autoShow: true);
    }

    private void InitAds()
    {
        VNAdvertisementManager.OnVannicAdsSdkInitializedEvent += OnAdSdkInitialized;
        VNAdvertisementManager.OnVannicAdsAdFailedEvent += Log.Info;
        VNAdvertisementManager.OnVannicAdsAdLoadedEvent += OnBannerLoaded;
        VNAdvertisementManager.OnVannicAdsInterstitialClickedEvent += OnInterstitialClicked;
        VNAdvertisementManager.OnVannicAdsInterstitialShownEvent += OnInterstitialShown;
        VNAdvertisementManager.OnVannicAdsInterstitialDismissedEvent += OnInterstitialClosed;
        VNAdvertisementManager.OnVannicAdsInterstitialAdShowFailedEvent += () => AnswerInterstitial(false);
        VNAdvertisementManager.OnVannicAdsRewardedVideoShownEvent += OnRewardedShown;
        VNAdvertisementManager.OnVannicAdsRewardedVideoClosedEvent += OnRewardedClosed;
        Facade.rewardedAdResultCallback += OnRewardedResult;

        // Mediation usually announces itself before the first level exists, and never again.
        if (Facade._isMediationInitialized) OnAdSdkInitialized();
        Facade.init(false);
    }

    private void OnBannerLoaded()
    {
        if (!IsBannerAllowed) return;

        IsBannerLoaded = true;
        Facade.showBanner();
    }

    private void Answer(bool isCompleted)
    {
        // Freed first: a callback that throws must not shut out every later ad.
        var callback = _adCompletionCallback;
        _adCompletionCallback = null;
        callback?.Invoke(isCompleted);
    }
}
