using TrigLoom.Platform;
using TrigLoom.Sdk;

namespace TrigLoom.Ads;

/// <summary>The pieces behind the facade, which reach each other through this.</summary>
internal sealed class AdSystem
{
    public AdSystem(VNAdvertisementManager facade)
    {
        Facade = facade;
        Interstitials = new InterstitialAds(this);
        Rewarded = new RewardedAds(this);
        Replacement = new RewardedReplacement(this);
        Banner = new BannerAds(this);
        Revenue = new ImpressionRevenue(this);
    }

    /// <summary>The parent company's reports, in the builds that have them.</summary>
    public static IPelmoraPublishingOmbrixAdapter? Publishing => OmbrixCore.Instance?.PelmoraPublishingOmbrixAdapter;

    /// <summary>A scene that is run without the SDK core gets the default settings.</summary>
    public static OpenResponse OpenResponse => OmbrixCore.Instance?.openResponse ?? new OpenResponse();

    public static OmbrixLevel CurrentLevel => MonitoringUtils.GetInstance().GetCurrentLevel();

    /// <summary>It also hosts every routine of the library.</summary>
    public VNAdvertisementManager Facade { get; }

    public IMediation Mediation { get; } = App.Service<IMediation>();

    public VannicMediationIds Ids { get; } = App.Service<VannicMediationIds>();

    public AdEvents Events { get; } = App.State<AdEvents>();

    public InterstitialAds Interstitials { get; }

    public RewardedAds Rewarded { get; }

    public RewardedReplacement Replacement { get; }

    public BannerAds Banner { get; }

    public ImpressionRevenue Revenue { get; }

    public RecentEcpms RecentEcpms { get; } = new();

    public InterstitialRules InterstitialRules { get; } = new();

    public BannerRules BannerRules { get; } = new();

    /// <summary>Seconds before the first, second... retry of a load; none until the library is configured.</summary>
    public IReadOnlyList<int>? RetryWaits { get; private set; }

    public bool IsBidFloorEnabled { get; private set; }

    public bool IsAdFreeDay { get; set; }

    /// <summary>The timestamp at which mediation reported that it had started.</summary>
    public long? MediationStartedAt { get; set; }

    public void Configure()
    {
        var config = OpenResponse.ad_config;
        var usesTestTiers = config.bidfloor_test_flow_enabled && BidFloorTestFlow.ValidateBidFloorTestIds(Ids);
        IsBidFloorEnabled = config.bidfloor_enabled;

        Banner.UnitId = RemoteUnit("banner", Ids.BannerAdUnit);
        Interstitials.Configure(
            RemoteUnit("interstitial", Ids.Interstitial.AdUnit),
            usesTestTiers ? Ids.Interstitial.TestTiers : Ids.Interstitial.Tiers,
            usesTiers: config.bidfloor_enabled && config.bidfloor_int_enabled,
            config.postbid_interstitial);
        Rewarded.Configure(
            RemoteUnit("rewarded", Ids.Rewarded.AdUnit),
            usesTestTiers ? Ids.Rewarded.TestTiers : Ids.Rewarded.Tiers,
            usesTiers: config.bidfloor_enabled && config.bidfloor_rw_enabled,
            config.postbid_rewarded);

        RetryWaits = RetryBackOff.ReadWaits(config);
        Revenue.Configure();
        RecentEcpms.LoadPersistedRecentEcpms();
    }

    /// <summary>Some ad networks leave the sound system in a bad state after a load or a show.</summary>
    public void ResetSoundSoon() => Facade.StartRoutine(Ombrix.ResetSoundWithDelay());

    private static string RemoteUnit(string format, string builtIn) =>
        RemoteConfig.GetInstance().Get($"vn_custom_{format}_ad_unit_id_android", builtIn) is { Length: > 0 } id ? id : builtIn;
}
