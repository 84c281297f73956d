/*
 * Turns each paid impression into reports for attribution, revenue forwarding, lifetime value,
 * analytics, the social network and publishing. Configure prepares forwarding and Listen
 * subscribes to the paid events of the three formats. Expect stores the parameters of a show under
 * its unit id, and OnImpressionTrackedEvent takes them out again, so a stored entry serves one
 * report at most. Attribution is told on the thread that raised the event, while LogRevenue does
 * the rest on the main thread.
 */
using System.Collections.Concurrent;
using TrigLoom.Platform;
using TrigLoom.Sdk;

namespace TrigLoom.Ads;

/// <summary>Tells every partner what an impression earned.</summary>
internal sealed class ImpressionRevenue(AdSystem ads)
{
    public const string Currency = "USD";

    private const string ReplacementKey = "is_rewarded_replacement";

    /// <summary>
    /// Concurrent because paid events may arrive on any thread while Expect and Forget change the
    /// entries. A second Expect for the same unit replaces the first.
    /// </summary>
    private readonly ConcurrentDictionary<string, Dictionary<string, string>> _parametersByUnit = new();
    /// <summary>
    /// Stays null until Configure has run, and LogRevenue skips forwarding until then.
    /// </summary>
    private RevenueForwardingUtils? _forwarding;

    public void Configure()
    {
        var remote = RemoteConfig.GetInstance();
        // GetInstance keeps the arguments of its first call, so running Configure again with new
        // remote values changes nothing.
        _forwarding = RevenueForwardingUtils.GetInstance(
            remote.GetDouble("rev_fw_threshold", 1000), remote.GetInt("rev_fw_frequency_percentage", 10));
    }

    public void Listen()
    {
        // Nothing removes these handlers, so a second call to Listen would report each impression
        // twice.
        ads.Mediation.Interstitials.Paid += (unitId, ad) => OnImpressionTrackedEvent(unitId, ad, VNAdFormat.Interstitial);
        ads.Mediation.Rewarded.Paid += (unitId, ad) => OnImpressionTrackedEvent(unitId, ad, VNAdFormat.RewardedAd);
        ads.Mediation.Banners.Paid += (unitId, ad) => OnImpressionTrackedEvent(unitId, ad, VNAdFormat.Banner);
    }

    /// <summary>
    /// Keeps what is known of a show for its revenue report, by which time the placement records may have moved on.
    /// </summary>
    public void Expect(string unitId, string format) => _parametersByUnit[unitId] = CreateAdRevenueParameters(unitId, format);

    public void Forget(string unitId) => _parametersByUnit.TryRemove(unitId, out _);

    private Dictionary<string, string> CreateAdRevenueParameters(string unitId, string format)
    {
        var parameters = new Dictionary<string, string> { ["ad_format"] = format };
        // The format decides first, and only another format is checked for standing in for a
        // rewarded ad. Such a replacement carries the reward's own details and the marker key, by
        // which LogRevenue later knows not to count it.
        if (format == VNAdFormat.RewardedAd)
        {
            var rewarded = ads.Rewarded.Placement;
            AddReward(rewarded.adUuid, rewarded.Category, rewarded.Source, rewarded.Item);
        }
        else if (ads.Replacement.ImpressionOf(unitId) is { } replacement)
        {
            parameters[ReplacementKey] = "true";
            parameters["replacement_reason"] = replacement.reason;
            AddReward(replacement.adUuid, replacement.category, replacement.source, replacement.item);
        }
        else
        {
            parameters["ad_uuid"] = ads.Interstitials.Placement.adUuid;
            parameters["ad_placement_source"] = ads.Interstitials.Placement.Source;
        }

        return parameters;

        void AddReward(string adUuid, string category, string source, string item)
        {
            parameters["ad_uuid"] = adUuid;
            parameters["ad_placement_category"] = category;
            parameters["ad_placement_source"] = source;
            parameters["ad_placement_item"] = item;
        }
    }

    /// <summary>May run on any thread.</summary>
    private void OnImpressionTrackedEvent(string unitId, Ad ad, string format)
    {
        // Without an attribution adapter the method ends here, so LogRevenue is not queued either
        // and the stored parameters stay until Forget or the next Expect.
        if (OmbrixCore.Instance?.AttributionOmbrixAdapter is not { } attribution) return;

        // Removing the entry in one atomic step keeps two threads from sharing and changing one
        // dictionary. A further event for the same unit gets the parameters of an unexpected show.
        var parameters = _parametersByUnit.TryRemove(unitId, out var expected) ? expected : UnexpectedParameters(format);
        parameters["network_placement"] = ad.NetworkPlacement;
        parameters["creative_id"] = ad.CreativeId;
        attribution.TrackAdRevenue(
            attribution.MediationRevenueSource, ad.Revenue, Currency,
            ad.Network, ad.UnitId, ad.Placement, ad.Format, ad.UnitId, parameters);
        VNAdvertisementManager.ExecuteOnMainThread(() => LogRevenue(ad, format, parameters.ContainsKey(ReplacementKey)));
    }

    /// <summary>
    /// Full-screen formats get a fresh id and a show_requested of false, which sets them apart from
    /// reports that Expect prepared.
    /// </summary>
    private static Dictionary<string, string> UnexpectedParameters(string format) => format == VNAdFormat.Banner
        ? new() { ["ad_format"] = format }
        : new() { ["ad_format"] = format, ["ad_uuid"] = PlacementRecord.NewId(), ["show_requested"] = "false" };

    private void LogRevenue(Ad ad, string format, bool isReplacement)
    {
        // A banner has no placement record, so the null here skips the impression count and leaves
        // the id in the publishing event null.
        var (publishingFormat, placement) = format switch
        {
            VNAdFormat.Interstitial => (PPAdFormat.Interstitial, ads.Interstitials.Placement),
            VNAdFormat.RewardedAd => (PPAdFormat.Rewarded, ads.Rewarded.Placement),
            _ => (PPAdFormat.Banner, (PlacementRecord?)null),
        };
        if (!isReplacement) placement?.Impression();

        _forwarding?.UpdateRevenue(ad);
        LtvManager.GetInstance().UpdateRevenue((float)ad.Revenue);

        var core = OmbrixCore.Required;
        var impression = new Dictionary<string, object?>
        {
            ["ad_platform"] = ads.Mediation.Name,
            ["ad_source"] = ad.Network,
            ["ad_unit_name"] = ad.UnitId,
            ["ad_format"] = format,
            ["value"] = ad.Revenue,
            ["currency"] = Currency,
        };
        core.AnalyticsOmbrixAdapter?.LogEvent("ad_impression", impression);
        core.AnalyticsOmbrixAdapter?.LogEvent("custom_ad_impression", impression);
        core.SocialNetworkOmbrixAdapter?.LogAdImpression((float)ad.Revenue, Currency);
        // The id comes from the placement as it stands when this runs, whereas attribution
        // received the one that Expect captured.
        AdSystem.Publishing?.LogAdImpressionEvent(
            ad.UnitId, placement?.adUuid, publishingFormat, ad.Network, ad.NetworkPlacement, ad.Revenue, ad.RevenuePrecision);
    }
}
