/*
 * Builds request addresses from the base addresses in the current settings, which are read on each
 * access, so a changed setting applies to the next request. Base addresses are joined to paths
 * that begin with a slash, so they should not end with one. AtPresentService moves a stored
 * address to the present service by keeping what starts at its last "/v3/": an old host's
 * "/v3/event" becomes Service plus "/v3/event". An address without that part is returned
 * unchanged.
 */
namespace TrigLoom.Sdk;

/// <summary>The full addresses of the core's requests.</summary>
public static class Endpoints
{
    public static string Open => Service + "/v3/open";

    /// <summary>
    /// Has no "/v3/" in its path, so AtPresentService does not find a part to move it by.
    /// </summary>
    public static string User => Service + "/v4/user";

    public static string HealthCheck => Service + "/health_check";

    public static string ServerTime => Service + "/v2/time";

    public static string Event => Service + "/v3/event";

    public static string AdEvent => Service + "/v3/ad_event";

    public static string Transaction => Service + "/v3/transaction";

    public static string Session => Service + "/v3/session";

    public static string Monitoring => Service + "/v3/monitoring";

    public static string TosAccept => Service + "/v3/tos/accept";

    public static string VppaAccept => Service + "/v3/vppa/accept";

    public static string CcpaStatus => Service + "/v3/ccpa/status";

    public static string GdprStatus => Service + "/v3/gdpr/status";

    public static string Pin => Service + "/v3/gdpr/pin";

    public static string Settings => Service + "/v3/settings";

    public static string IapStatus => Service + "/v3/user/iap/status";

    public static string IapVerify => Service + "/v3/iap/verify";

    public static string EventRules => Service + "/v3/event/retrieve";

    public static string StorageDownload => Service + "/v3/storage/download";

    public static string StorageSync => Service + "/v3/storage/sync";

    public static string Collectibles => LiveOps + "/api/v2/collectibles";

    public static string Offers => LiveOps + "/api/v2/offers";

    public static string OfferAssets => Offers + "/assets";

    public static string PushRegistration => SdkSettings.Current.NotificationUrl + "/api/v1/register";

    private static string Service => SdkSettings.Current.ServiceUrl;

    private static string LiveOps => SdkSettings.Current.LiveOpsUrl;

    /// <summary>
    /// The id becomes a path segment as given: "42" yields the collectibles address followed by
    /// "/42/claim".
    /// </summary>
    public static string ClaimCollectible(string id) => $"{Collectibles}/{id}/claim";

    /// <summary>Where a queued request that an earlier run stored goes now: the service may have moved since.</summary>
    internal static string AtPresentService(string storedUrl) =>
        storedUrl.LastIndexOf("/v3/", StringComparison.Ordinal) is >= 0 and var path ? Service + storedUrl[path..] : storedUrl;
}
