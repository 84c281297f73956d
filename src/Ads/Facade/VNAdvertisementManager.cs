using System.Collections.Concurrent;
using TrigLoom.Sdk;

namespace TrigLoom.Ads;

/// <summary>The game's one door to advertising. It outlives scenes, and starts mediation in the frame after it is made.</summary>
public sealed partial class VNAdvertisementManager : Component
{
    private const string NotInitialized =
        "VNAdvertisementManager is not initialized properly! Please make sure that you registered OnSdkInitializedEvent event";

    private static readonly AppLocal<VNAdvertisementManager?> Recorded = new();
    private static readonly AppLocal<ConcurrentQueue<Action>> Actions = new(() => new ConcurrentQueue<Action>());

    private readonly AdSystem _ads;
    private readonly MediationStartUp _startUp;

    public VNAdvertisementManager()
    {
        _ads = new AdSystem(this);
        _startUp = new MediationStartUp(_ads);
    }

    public static VNAdvertisementManager Instance => Recorded.Value ??=
        Scenes.Find<VNAdvertisementManager>() ?? Node.Create(nameof(VNAdvertisementManager)).Add<VNAdvertisementManager>();

    /// <summary>Hears how each rewarded show ended.</summary>
    public Action<VNRewardedAdResult>? rewardedAdResultCallback { get; set; }

    public bool _isMediationInitialized => _ads.MediationStartedAt is not null;

    internal RateUsRules RateUs { get; } = new();

    /// <summary>Runs the action in the facade's next update. Any thread may call this.</summary>
    public static void ExecuteOnMainThread(Action? action)
    {
        if (action is not null) Actions.Value.Enqueue(action);
    }

    public void StartAdManager() => _ = Instance;

    public void init(bool isDebugEnabled) => Init(null);

    public void Init(AdInitConfig? config)
    {
        _startUp.Config = config ??= new AdInitConfig();
        Ombrix.Event("ads_init", OmbrixLevel.None, Params.New()
            .Set("load_interstitial", config.loadInterstitial ? 1 : 0)
            .Set("load_rewarded", config.loadRewarded ? 1 : 0)
            .Set("load_banner", config.loadBanner ? 1 : 0));
        InitInternal();
    }

    public bool isInterstitialReady() => _ads.Interstitials.CheckReady();

    /// <summary>Ask <see cref="isInterstitialReady"/> first: with nothing to show, no event may follow.</summary>
    public void showInterstitial(VannicInterstitialAd.InterstitialAdSource source) => _ads.Interstitials.Show(source);

    public bool isRewardedVideoAvailable() => RequireMediation() && _ads.Rewarded.IsAvailable();

    /// <summary>Ask <see cref="isRewardedVideoAvailable"/> first: with nothing to show, no result follows.</summary>
    public void showRewardedVideo(
        VannicRewardedAd.RewardedAdCategory category, VannicRewardedAd.RewardedAdSource source, string item)
    {
        if (RequireMediation()) _ads.Rewarded.Show(category, source, item);
    }

    public void loadBanner(bool autoShow)
    {
        if (RequireMediation()) _ads.Banner.Load(autoShow);
    }

    public void showBanner() => _ads.Banner.Show();

    public void hideBanner() => _ads.Banner.Hide();

    /// <summary>Also calls off a load or a retry that is still waiting.</summary>
    public void destroyBanner() => _ads.Banner.Destroy();

    /// <summary>An HTML colour, which the next load applies.</summary>
    public void SetBannerBackground(string backgroundColor) => _ads.Banner.Background = backgroundColor;

    public void SetAdaptiveBannerEnabled(bool isAdaptiveBannerEnabled) => _ads.Banner.IsAdaptive = isAdaptiveBannerEnabled;

    /// <summary>In pixels; -1 until mediation has started.</summary>
    public float GetBannerHeight() => RequireMediation() ? _ads.Banner.Height : -1;

    public AdShowResult ShouldShowInterstitial() => _ads.InterstitialRules.Check(_ads.IsAdFreeDay);

    public AdShowResult ShouldShowBanner() => _ads.BannerRules.Check(_ads.IsAdFreeDay);

    public bool IsTimerReady(float realTimeSinceStartup) => _ads.InterstitialRules.IsTimerReady(realTimeSinceStartup);

    public void InitRateUs() => RateUs.Init(this);

    public bool IsRateUsTimerReady(float realTimeSinceStartup) => RateUs.IsTimerReady(realTimeSinceStartup);

    public void ShowRateUs() => RateUs.Show();

    public void ShowRateUsLevelBased() => RateUs.ShowLevelBased();

    public void ShowRateUsIncremental() => RateUs.ShowIncremental();

    /// <summary>Reads ids, chains and retry waits afresh. Mediation is not started again.</summary>
    internal void InitInternal() => _ads.Configure();

    protected override void OnCreate()
    {
        Ombrix.OnLevelCompleted += RateUs.OnLevelCompleted;
        if ((Recorded.Value ??= this) == this) Node.KeepAcrossScenes();
        else Node.Destroy();

        MediationVersionReporter.ReportVersionsToCrashReporter();
        AnalyticsStartUp.InitAnalytics(_ads.Events);
        VannicAdsAndroid.Init();
    }

    protected override void OnStart()
    {
        _ads.IsAdFreeDay = OmbrixCore.Instance?.CheckAdFreePeriod() ?? false;
        _startUp.InitMediation("consent_disabled");
    }

    protected override void OnUpdate()
    {
        while (Actions.Value.TryDequeue(out var action)) Faults.Guard(action);
    }

    protected override void OnDestroy() => Ombrix.OnLevelCompleted -= RateUs.OnLevelCompleted;

    private bool RequireMediation()
    {
        if (!_isMediationInitialized) Log.Error(NotInitialized);
        return _isMediationInitialized;
    }
}
