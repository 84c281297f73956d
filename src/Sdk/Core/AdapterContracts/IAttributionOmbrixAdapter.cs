/*
 * Lets the core start attribution, report events and revenue, and pass on privacy choices without
 * knowing the partner behind them. InitAttribution hands over the deep-link callback; the tracking
 * calls carry tokens or amounts.
 */
namespace TrigLoom.Sdk;

/// <summary>Where the player came from, and what they have been worth since.</summary>
public interface IAttributionOmbrixAdapter : IOmbrixAdapter
{
    string LegacyMediationRevenueSource { get; }

    string MediationRevenueSource { get; }

    void InitAttribution(
        string attributionAppKey, bool isCvUpdateServiceEnabled, Action<string> deepLinkCallback, bool isLowerThanIos145);

    void TrackAttributionEvent(string token);

    void TrackPurchaseRevenue(string token, double revenue, string currency);

    void SetTrackThirdPartySharing(bool isEea, bool adPersonalizationStatus, bool adUserDataStatus);

    /// <summary>
    /// Short form for a caller that knows the region alone; OmbrixAttributionManager fills in true
    /// for both ad statuses.
    /// </summary>
    void SetTrackThirdPartySharing(bool isEea);

    void SetTrackThirdPartySharingForCcpa(bool enabled);

    void TrackAdRevenue(
        string source, double revenue, string currency, string? network, string? unit, string? placement, string? format,
        string? adUnitId, IReadOnlyDictionary<string, string>? extraParams);

    /// <summary>
    /// OmbrixAttributionManager stores the id on the core before calling back, so a null callback
    /// still has an effect.
    /// </summary>
    void GetAdid(Action<string?>? callback);

    void AddSessionCallbackParameter(string key, string value);
}
