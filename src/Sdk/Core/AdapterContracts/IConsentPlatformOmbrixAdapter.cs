namespace TrigLoom.Sdk;

/// <summary>The consent-management platform and the decisions it has collected.</summary>
public interface IConsentPlatformOmbrixAdapter : IOmbrixAdapter
{
    /// <param name="onInitialize">Told whether the platform is initialised, and whether it is about to ask the player.</param>
    void InitializeConsentPlatform(
        bool isConsentPlatformEnabled, bool isEea, bool isConsentPlatformForced, bool isAutoDeny, bool shouldInitWithDelay,
        Action<bool, bool> onInitialize, Action onAttributionTrackingSet, Action onLoadGame);

    void ShowSecondLayer();

    bool DidCrashReportingConsentSet();

    bool DidAnalyticsConsentSet();

    bool DidAttributionConsentSet();

    bool GetCrashReportingConsentStatus();

    bool GetAnalyticsConsentStatus();

    bool GetAttributionConsentStatus();

    bool GetIsConsentPlatformInitialized();
}
