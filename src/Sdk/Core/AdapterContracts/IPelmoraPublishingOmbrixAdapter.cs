/*
 * Describes the reporting a parent publisher can plug in: terms-of-service steps, verified
 * purchases and the stages of an ad from load to click. Most ad calls take a nullable impression
 * id, so an implementation has to cope with a stage that has none.
 */
namespace TrigLoom.Sdk;

/// <summary>The parent publisher's own reporting. This game ships without such an adapter.</summary>
public interface IPelmoraPublishingOmbrixAdapter : IOmbrixAdapter
{
    string? PelmoraGameId { get; set; }

    string? VannicUserId { get; set; }

    void Init();

    /// <summary>
    /// OmbrixAttributionManager calls this straight after it starts its partner; an empty app key
    /// ends InitAttribution earlier, and this call is then skipped.
    /// </summary>
    void OnAttributionInitialized();

    void LogShowTosEvent();

    void LogAcceptTosEvent();

    void LogPurchaseEvent(IapVerifyRequest request, IapVerification verification);

    void LogAdLoadEvent(string? impressionId);

    void LogAdLoadedEvent(string? impressionId, string? creativeId, long loadMs);

    void LogAdLoadedDetailsEvent(string adUnitId, string? impressionId, string? networkName, PPAdFormat adFormat, double revenue);

    void LogAdLoadFailedEvent(string? impressionId, long loadMs, string errorCode, string? errorMessage);

    void LogAdFailedEvent(string? impressionId, string? creativeId, long loadMs, string errorCode, string? errorMessage);

    void LogAdClickEvent(string? impressionId, string? creativeId, long loadMs);

    void LogAdImpressionEvent(
        string adUnitId, string? impressionId, PPAdFormat adFormat, string? network, string? networkPlacement, double revenue,
        string? revenuePrecision);
}

public enum PPAdFormat
{
    /// <summary>
    /// Has the value 0, so an unset PPAdFormat reads as Unknown and not as a real format.
    /// </summary>
    Unknown,
    Banner,
    Interstitial,
    Rewarded,
}
