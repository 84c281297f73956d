/*
 * Initializes the analytics adapter and, in its callback, enables collection, passes on the
 * player's ids and applies the stored consents. Nothing is started when the core or its analytics
 * adapter is missing.
 */
using TrigLoom.Sdk;

namespace TrigLoom.Ads;

/// <summary>Starts the analytics partner, and tells it who the player is and what they have allowed.</summary>
internal static class AnalyticsStartUp
{
    public static void InitAnalytics(AdEvents events)
    {
        if (OmbrixCore.Instance is not { AnalyticsOmbrixAdapter: { } analytics } core)
        {
            OmbrixLog.OnCrashReporterUnavailable(
                "Analytics initialization was skipped because the analytics adapter is missing.");
            return;
        }

        // All that follows waits in the callback, so listeners hear of the start first and
        // identity and consents reach an adapter that has reported itself ready.
        analytics.InitializeAnalytics(() =>
        {
            events.AnalyticsInitialized?.Invoke();
            analytics.SetAnalyticsCollectionEnabled(true);
            Identify(analytics, core.userId);
            PassConsents(analytics, core.ConsentPlatformOmbrixAdapter);
        });
    }

    private static void Identify(IAnalyticsOmbrixAdapter analytics, string? userId)
    {
        // The id is delivered through a callback, so the event does not hold up the steps below.
        // An empty id sends none.
        analytics.GetAnalyticsInstanceId(id =>
        {
            if (!string.IsNullOrEmpty(id))
                Ombrix.Event("ombrix_analytics_user_id", OmbrixLevel.None, Params.New().Set("analyticsId", id));
        });
        if (!string.IsNullOrEmpty(userId)) analytics.SetCrashReporterUserId(userId);
        if (RemoteConfig.GetInstance().userTag is { Length: > 0 } tag) OmbrixLog.LogCustomKey("user_tag", tag);
    }

    private static void PassConsents(IAnalyticsOmbrixAdapter analytics, IConsentPlatformOmbrixAdapter? consents)
    {
        if (consents is null)
        {
            AdLog.MediationError("The consent platform adapter is missing, so no consent reaches analytics.");
            return;
        }

        // Analytics consent needs the remote switch, which is off by default, as well as an answer
        // from the player. Crash reporting needs only its own answer. Without an answer the
        // adapter's setting is left as it is.
        if (RemoteConfig.GetInstance().GetBool("consent_mode_v2_enabled", false) && consents.DidAnalyticsConsentSet())
            analytics.SetAnalyticsConsent(consents.GetAnalyticsConsentStatus());
        if (consents.DidCrashReportingConsentSet()) analytics.SetCrashReportingEnabled(consents.GetCrashReportingConsentStatus());
    }
}
