/*
 * Starts the consent platform when region, settings and install age call for it, then shows the
 * first layer or falls back on what is already decided. Answers from either layer go through
 * Apply, which records them in _isGranted and passes them to the native setters. The Did and Get
 * methods read that dictionary, so they reflect answers applied in this run.
 */
using TrigLoom.Platform;

namespace TrigLoom.Sdk;

/// <summary>Decides whether the consent platform must ask, and hands the player's answers to each service.</summary>
public sealed class OmbrixConsentPlatformManager : IConsentPlatformOmbrixAdapter
{
    private readonly IConsentPlatform _platform = App.Service<IConsentPlatform>();

    // Only what was decided in this run: a decision that the platform kept from an earlier one is not applied again.
    private readonly Dictionary<string, bool> _isGranted = [];

    public void InitializeConsentPlatform(
        bool isConsentPlatformEnabled, bool isEea, bool isConsentPlatformForced, bool isAutoDeny, bool shouldInitWithDelay,
        Action<bool, bool> onInitialize, Action onAttributionTrackingSet, Action onLoadGame)
    {
        _platform.RulesetId = SdkSettings.Current.ConsentRulesetId;
        _platform.IgnoresBackKey = true;

        // Forcing wins over the other two flags: enabled outside the EEA is not needed, but forced
        // outside the EEA is.
        var isNeeded = (isConsentPlatformEnabled && isEea) || isConsentPlatformForced;
        // The install age is read only when a delay is wanted. With the default of 24 hours, an
        // install five hours old is too early.
        var isTooEarly = shouldInitWithDelay && !InstallAge.HasPassed("cmp_delay_hour");
        // Skipping the platform and failing to start it both report (false, false), so the caller
        // hears back in either case.
        if (isNeeded && !isTooEarly) _platform.Start(OnReady, _ => onInitialize(false, false));
        else onInitialize(false, false);

        void OnReady(bool isUndecided)
        {
            // Auto-deny answers for an undecided player, so asks below is false and no layer is
            // shown.
            if (isUndecided && isAutoDeny) _platform.DenyAll();

            var asks = isUndecided && !isAutoDeny;
            // Comes before the layer is shown, so the caller knows that a question is coming and
            // can wait for onLoadGame.
            onInitialize(true, asks);
            if (asks) _platform.ShowFirstLayer(new ConsentLook(), OnDismissed);
            else StoreConsentString();
        }

        void OnDismissed(ConsentDecision decision)
        {
            // Answers are applied before onLoadGame, so the game continues with the services
            // already told.
            Apply(decision, onAttributionTrackingSet);
            onLoadGame();
            Ombrix.Event(
                "cmp_popup_dismissed", OmbrixLevel.None, Params.New().Set("user_interaction", (int)decision.Interaction));
            StoreConsentString();
        }
    }

    /// <summary>
    /// Passes no attribution callback, so a change made here updates the stored answers and native
    /// setters without repeating the start-up step.
    /// </summary>
    public void ShowSecondLayer() => _platform.ShowSecondLayer(ConsentBanner.FullLook, decision => Apply(decision));

    public bool GetIsConsentPlatformInitialized() => _platform.IsStarted;

    public bool DidCrashReportingConsentSet() => _isGranted.ContainsKey(ConsentServices.CrashReporting);

    public bool DidAnalyticsConsentSet() => _isGranted.ContainsKey(ConsentServices.Analytics);

    public bool DidAttributionConsentSet() => _isGranted.ContainsKey(ConsentServices.Attribution);

    /// <summary>
    /// False means either refused or not answered; DidCrashReportingConsentSet tells the two apart.
    /// The same holds for the analytics and attribution pairs.
    /// </summary>
    public bool GetCrashReportingConsentStatus() => _isGranted.GetValueOrDefault(ConsentServices.CrashReporting);

    public bool GetAnalyticsConsentStatus() => _isGranted.GetValueOrDefault(ConsentServices.Analytics);

    public bool GetAttributionConsentStatus() => _isGranted.GetValueOrDefault(ConsentServices.Attribution);

    private static Action<bool>? NativeSetterOf(string templateId) => templateId switch
    {
        ConsentServices.Mediation => OmbrixAndroid.setMediationGdprConsent,
        ConsentServices.NetworkF => OmbrixAndroid.setNetworkFGdprConsent,
        ConsentServices.SecondMediation => OmbrixAndroid.setSecondMediationGdprConsent,
        ConsentServices.NetworkC => OmbrixAndroid.setNetworkCGdprConsent,
        ConsentServices.EngineAds => OmbrixAndroid.setEngineAdsGdprConsent,
        _ => null,
    };

    private void Apply(ConsentDecision decision, Action? onAttributionTrackingSet = null)
    {
        foreach (var (templateId, isGranted) in decision.Services)
        {
            // Stored before the callback below, so onAttributionTrackingSet can already read the
            // attribution answer. Services later in the list may not be applied yet at that point.
            _isGranted[templateId] = isGranted;
            NativeSetterOf(templateId)?.Invoke(isGranted);
            if (templateId == ConsentServices.Attribution) onAttributionTrackingSet?.Invoke();
        }
    }

    private void StoreConsentString() => _platform.RequestConsentString(text => OmbrixCore.Instance?.SetTCString(text));
}

/// <summary>The load hook of the consent-platform adapter.</summary>
public static class OmbrixConsentPlatformLoad
{
    public static void FirstSceneLoading() => AdapterHook.Register("Ombrix-ConsentPlatform", new OmbrixConsentPlatformManager());
}
