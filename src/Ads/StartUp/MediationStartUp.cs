/*
 * Configures and starts mediation, then drives the first ad loads and the initialization event.
 * InitMediation runs directly or, through CheckIdfaStatus, after the tracking consent is resolved.
 * When mediation reports that it has started, OnMediationStarted launches two independent
 * routines, one for the loads and one for the event.
 */
using TrigLoom.Platform;
using TrigLoom.Sdk;

namespace TrigLoom.Ads;

/// <summary>Starts the mediation platform, once, and the first loads when it answers.</summary>
internal sealed class MediationStartUp(AdSystem ads)
{
    private const double SecondsBetweenFirstLoads = 1;

    /// <summary>
    /// Never reset, so the handlers added in Listen are attached only once.
    /// </summary>
    private bool _hasStarted;

    public AdInitConfig Config { get; set; } = new();

    private static RemoteConfig Remote => RemoteConfig.GetInstance();

    private IMediation Mediation => ads.Mediation;

    /// <summary>
    /// The consent text is only logged here; the compliance events wired in Listen carry consent to
    /// mediation.
    /// </summary>
    public void InitMediation(string consent)
    {
        var settings = AdSystem.OpenResponse;
        // Checked before the start flag is set, so a call made while ads are disabled does not
        // block a later one.
        if (settings.internal_config.ads_disabled)
        {
            AdLog.Mediation("Ads are disabled via config");
            return;
        }

        if (_hasStarted)
        {
            AdLog.Mediation("Mediation initialization already started");
            return;
        }

        AdLog.Mediation("Starting mediation initialization with consent: " + consent);
        _hasStarted = true;
        if (ads.IsBidFloorEnabled)
        {
            KeepFromPreloading(ads.Interstitials.Tiers);
            KeepFromPreloading(ads.Rewarded.Tiers);
        }

        if (ads.Ids.HeaderBiddingAppId is { Length: > 0 } appId)
            App.Service<IHeaderBidding>().Start(new HeaderBiddingOptions(appId, Mediation.Name, ["1.0", "2.0", "3.0"]));

        Mediation.SetAccountKey(ads.Ids.AppKey);
        Mediation.SetVerbose(Remote.GetBool("quillet_ads_verbose_logging_enabled", false));
        // Runs on its own, so waiting for the attribution id does not delay the start.
        ads.Facade.StartRoutine(AttributionIdWhenReady());
        SegmentTargeting.SetSegmentTargeting(Mediation, settings.segment_config);
        Mediation.Start();
        Listen(OmbrixComplianceManager.GetInstance(settings));
    }

    /// <summary>For a build that must have the tracking consent before mediation may start.</summary>
    public IEnumerator<Wait> CheckIdfaStatus()
    {
        var consent = IdfaConsentResult.GetInstance();
        // There is no time limit, so mediation stays unstarted until the consent is resolved.
        yield return Wait.Until(() => consent.GetStatus() == IdfaConsentResult.Status.Resolved);
        InitMediation(consent.GetIdfaResultValue());
    }

    private void KeepFromPreloading(AdTiers tiers)
    {
        if (tiers.HasAny) Mediation.SetOption("no_preload_unit_ids", string.Join(',', tiers.All));
    }

    private void Listen(OmbrixComplianceManager compliance)
    {
        Mediation.Started += OnMediationStarted;
        ads.Interstitials.Listen();
        ads.Rewarded.Listen();
        ads.Banner.Listen();
        ads.Revenue.Listen();
        // Mediation asks whether sale is forbidden, the opposite of accepted, hence the negation.
        compliance.OnCCPAStateChangeEvent += accepted => Mediation.SetSaleForbidden(!accepted);
        compliance.OnGDPRStateChangeEvent += Mediation.SetConsent;
    }

    /// <summary>
    /// Waits without a limit for the attribution id, then joins both ids with a bar, as in
    /// "user|attribution". Without an attribution adapter no user is set.
    /// </summary>
    private IEnumerator<Wait> AttributionIdWhenReady()
    {
        if (OmbrixCore.Instance is not { AttributionOmbrixAdapter: not null } core) yield break;

        yield return Wait.Until(() => !string.IsNullOrEmpty(core.attributionId));
        Mediation.SetUser($"{core.userId}|{core.attributionId}");
    }

    private void OnMediationStarted()
    {
        ads.Interstitials.TakeOverRetries();
        ads.Rewarded.TakeOverRetries();
        // A separate routine from the one that sends the event, so a slow attribution id never
        // holds up the loads.
        ads.Facade.StartRoutine(LoadAdsAfterInitialization());
        ads.Replacement.NoteRewardedPresence();
        ads.MediationStartedAt = Utils.Timestamp();
        ads.Facade.StartRoutine(SendSdkInitEvents());
        if (Remote.GetBool("mediation_debugger_enabled", false)) Mediation.OpenDebugger();
    }

    /// <summary>
    /// Sets up the rules before any request and spreads the loads out: the interstitial after one
    /// second, the rewarded ad and the banner after two. Config is read at each step, so changes
    /// made before then still count.
    /// </summary>
    private IEnumerator<Wait> LoadAdsAfterInitialization()
    {
        ads.InterstitialRules.InitInterstitialRules();
        ads.BannerRules.InitBannerRules();

        yield return Wait.RealSeconds(SecondsBetweenFirstLoads);
        if (Config.loadInterstitial) ads.Interstitials.RequestFirst();

        yield return Wait.RealSeconds(SecondsBetweenFirstLoads);
        if (Config.loadRewarded) ads.Rewarded.RequestFirst();
        if (Config.loadBanner) ads.Banner.Load(autoShow: false);
        ads.Banner.Background = "#ffffff";
    }

    private IEnumerator<Wait> SendSdkInitEvents()
    {
        var timeout = Remote.GetFloat("attribution_id_timeout", 1);
        // Gives the attribution id a limited time to arrive before the event goes out, and sends
        // the event either way. Unscaled time is counted, so a game paused through its time scale
        // cannot stretch the wait. Without an adapter there is no wait.
        if (OmbrixCore.Instance?.AttributionOmbrixAdapter is { } attribution)
        {
            string? id = null;
            attribution.GetAdid(answer => id = answer);
            var waited = 0f;
            for (; string.IsNullOrEmpty(id) && waited < timeout; waited += Time.UnscaledDelta) yield return Wait.NextFrame;
            if (waited >= timeout) AdLog.MediationError($"Attribution id fetch timed out after {NumberText.Plain(timeout)} s");
        }

        Ombrix.Event("OnSdkInitializedEvent", OmbrixLevel.None);
        ads.Events.SdkInitialized?.Invoke();
    }
}
