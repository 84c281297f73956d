/*
 * Starts the attribution partner and translates the core's calls into its events, revenue records
 * and data-sharing options. InitAttribution registers OnSourceChanged, which the partner calls
 * when the install source changes; that handler requests the attribution id and copies the
 * source's names and cost onto OmbrixCore. The id reaches the core through GetAdid, whoever asked
 * for it.
 */
using System.Collections.ObjectModel;
using System.Runtime.CompilerServices;
using TrigLoom.Platform;

namespace TrigLoom.Sdk;

/// <summary>Reaches the attribution partner, and keeps the core told of where the player came from.</summary>
public sealed class OmbrixAttributionManager : IAttributionOmbrixAdapter
{
    private const string Tag = "ATTRIBUTION-OMBRIX";

    private readonly IAttributionService _partner = App.Service<IAttributionService>();

    public string LegacyMediationRevenueSource => _partner.LegacyMediationSource;

    public string MediationRevenueSource => _partner.MediationSource;

    public void InitAttribution(
        string attributionAppKey, bool isCvUpdateServiceEnabled, Action<string> deepLinkCallback, bool isLowerThanIos145)
    {
        LogCall();
        // The key is tested for being filled, but the token handed to the partner below comes from
        // OmbrixThirdPartyIds. With an empty key nothing is started and no callback is registered.
        if (string.IsNullOrEmpty(attributionAppKey))
        {
            OmbrixLog.LogError(nameof(OmbrixAttributionManager), "AttributionAppKey is not filled, check Ombrix Dashboard");
            return;
        }

        // UsesStoreAttribution is false in one case: isCvUpdateServiceEnabled is false while
        // OmbrixCore.IsConversionValueServiceEnabled is true. The other three combinations give
        // true.
        _partner.Start(new AttributionOptions
        {
            AppToken = OmbrixThirdPartyIds.AttributionAppToken,
            SocialAppId = OmbrixThirdPartyIds.SocialAppId,
            IsProduction = true,
            SendsInBackground = true,
            OpensDeferredLinks = true,
            UsesStoreAttribution = isCvUpdateServiceEnabled || !OmbrixCore.IsConversionValueServiceEnabled,
            OnDeferredLink = deepLinkCallback,
            OnSourceChanged = OnSourceChanged,
        });
        OmbrixCore.Instance?.PelmoraPublishingOmbrixAdapter?.OnAttributionInitialized();
    }

    /// <summary>
    /// Stores the id on the core before running the callback, so the callback can rely on the core
    /// having been told. Without a core, the callback still gets the id.
    /// </summary>
    public void GetAdid(Action<string?>? callback) => _partner.RequestId(id =>
    {
        OmbrixCore.Instance?.SetAttributionId(id);
        callback?.Invoke(id);
    });

    public void TrackAttributionEvent(string token)
    {
        LogCall();
        _partner.Track(new AttributionEvent(token));
    }

    public void TrackPurchaseRevenue(string token, double revenue, string currency)
    {
        LogCall();
        _partner.Track(new AttributionEvent(token, revenue, currency));
    }

    /// <summary>
    /// Treats both ad statuses as granted; use the three-argument form when the player's real
    /// answers are known.
    /// </summary>
    public void SetTrackThirdPartySharing(bool isEea) => SetTrackThirdPartySharing(isEea, true, true);

    public void SetTrackThirdPartySharing(bool isEea, bool adPersonalizationStatus, bool adUserDataStatus)
    {
        LogCall();
        // IsAllowed stays null because this call states options and no overall yes or no. For
        // isEea true and both statuses false, the options carry "1", "0" and "0", all under
        // google_dma.
        _partner.SetDataSharing(new DataSharing(IsAllowed: null,
        [
            Option("eea", isEea), Option("ad_personalization", adPersonalizationStatus), Option("ad_user_data", adUserDataStatus),
        ]));

        static SharingOption Option(string key, bool isSet) => new("google_dma", key, isSet ? "1" : "0");
    }

    public void SetTrackThirdPartySharingForCcpa(bool enabled)
    {
        LogCall("SetAttributionConsentCcpa");
        // The reverse of the call above: an overall yes or no, with no options.
        _partner.SetDataSharing(new DataSharing(enabled, []));
    }

    public void TrackAdRevenue(
        string source, double revenue, string currency, string? network, string? unit, string? placement, string? format,
        string? adUnitId, IReadOnlyDictionary<string, string>? extraParams)
    {
        var record = new AdRevenue(source, revenue, currency, network, unit, placement);
        // Format and ad unit go to the partner parameters, left out when empty, whereas
        // extraParams go to the callback parameters.
        if (!string.IsNullOrEmpty(format)) record.PartnerParameters["ad_format"] = format;
        if (!string.IsNullOrEmpty(adUnitId)) record.PartnerParameters["ad_unit_id"] = adUnitId;
        foreach (var (key, value) in extraParams ?? ReadOnlyDictionary<string, string>.Empty)
            record.CallbackParameters[key] = value;
        _partner.Track(record);
    }

    public void AddSessionCallbackParameter(string key, string value) => _partner.AddCommonParameter(key, value);

    /// <summary>
    /// The compiler fills in the calling method's name, so call this directly from the method to be
    /// logged, or pass a name.
    /// </summary>
    private static void LogCall([CallerMemberName] string name = "") => OmbrixLog.Log(Tag, name + " is Called");

    private void OnSourceChanged(InstallSource source)
    {
        GetAdid(id => OmbrixLog.Log(Tag, "Attribution id: " + id));
        // Without a core the source is logged but not kept. Missing names overwrite the old ones
        // with an empty string, while a missing cost leaves the earlier uaCost in place.
        if (OmbrixCore.Instance is { } core)
        {
            (core.networkName, core.campaignName) = (source.Network ?? "", source.Campaign ?? "");
            (core.adGroupName, core.creativeName) = (source.AdGroup ?? "", source.Creative ?? "");
            core.uaCost = source.Cost ?? core.uaCost;
        }

        OmbrixLog.Log("Attribution attr", source.Network ?? "");
    }
}

/// <summary>The load hook of the attribution adapter.</summary>
public static class OmbrixAttributionLoad
{
    public static void FirstSceneLoading() => AdapterHook.Register("Ombrix-Attribution", new OmbrixAttributionManager());
}
