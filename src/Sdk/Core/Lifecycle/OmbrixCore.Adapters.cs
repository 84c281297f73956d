/*
 * Collects the optional integrations and sorts them into one property per kind. Adapters are added
 * to a list before Init, and InitAdapters then goes through that list in order, with TakeUp
 * setting the property for each. Start-up and the analytics set-up reach the integrations through
 * these properties and skip those that are null. The list itself keeps all that were added,
 * including those replaced or not recognised.
 */
namespace TrigLoom.Sdk;

public sealed partial class OmbrixCore
{
    private const string AdaptersTag = "Adapters";

    private readonly List<IOmbrixAdapter> _adapters = [];

    public IReadOnlyList<IOmbrixAdapter> Adapters => _adapters;

    // Each is null until Init has run, and stays null in a build without such an adapter.
    public ISocialNetworkOmbrixAdapter? SocialNetworkOmbrixAdapter { get; private set; }
    public IAttributionOmbrixAdapter? AttributionOmbrixAdapter { get; private set; }
    public IVannicAdsOmbrixAdapter? VannicAdsOmbrixAdapter { get; private set; }
    public ILiveOpsOmbrixAdapter? LiveOpsOmbrixAdapter { get; private set; }
    public IPushOmbrixAdapter? PushOmbrixAdapter { get; private set; }
    public IConsentPlatformOmbrixAdapter? ConsentPlatformOmbrixAdapter { get; private set; }
    public ISupportChatOmbrixAdapter? SupportChatOmbrixAdapter { get; private set; }
    public IPelmoraPublishingOmbrixAdapter? PelmoraPublishingOmbrixAdapter { get; private set; }
    public IAnalyticsOmbrixAdapter? AnalyticsOmbrixAdapter { get; private set; }
    public IOmbrixAdsAdapter? OmbrixAdsAdapter { get; private set; }

    /// <summary>Must come before <see cref="Init"/>. Of two adapters of one kind, the later is used.</summary>
    public void AddAdapters(IOmbrixAdapter adapter)
    {
        // Logs the concrete class, whereas InitAdapters later logs the contract under which it was
        // filed.
        OmbrixLog.Log(AdaptersTag, adapter.GetType().Name);
        _adapters.Add(adapter);
    }

    /// <summary>
    /// The properties are set only here, within Init. An adapter added afterwards would appear in
    /// Adapters but in none of the properties.
    /// </summary>
    private void InitAdapters()
    {
        foreach (var adapter in _adapters)
        {
            // An adapter that meets no known contract is logged as an error, and the loop goes on
            // with the rest.
            if (TakeUp(adapter) is { } kind) OmbrixLog.Log(AdaptersTag, $"{kind} adapter is in use");
            else OmbrixLog.LogError("OMBRIX", "UNKNOWN ADAPTER");
        }
    }

    /// <summary>Files the adapter under the first contract that it meets, and names that kind.</summary>
    private string? TakeUp(IOmbrixAdapter adapter) => adapter switch
    {
        ISocialNetworkOmbrixAdapter met => KindOf(SocialNetworkOmbrixAdapter = met),
        IAttributionOmbrixAdapter met => KindOf(AttributionOmbrixAdapter = met),
        IVannicAdsOmbrixAdapter met => KindOf(VannicAdsOmbrixAdapter = met),
        ILiveOpsOmbrixAdapter met => KindOf(LiveOpsOmbrixAdapter = met),
        IPushOmbrixAdapter met => KindOf(PushOmbrixAdapter = met),
        IConsentPlatformOmbrixAdapter met => KindOf(ConsentPlatformOmbrixAdapter = met),
        ISupportChatOmbrixAdapter met => KindOf(SupportChatOmbrixAdapter = met),
        IPelmoraPublishingOmbrixAdapter met => KindOf(PelmoraPublishingOmbrixAdapter = met),
        IAnalyticsOmbrixAdapter met => KindOf(AnalyticsOmbrixAdapter = met),
        IOmbrixAdsAdapter met => KindOf(OmbrixAdsAdapter = met),
        _ => null,
    };

    /// <summary>
    /// The argument serves only to carry the assignment and to fix TContract. An assignment has the
    /// type of its target, so a push adapter of whatever class gives "IPushOmbrixAdapter".
    /// </summary>
    private static string KindOf<TContract>(TContract _) => typeof(TContract).Name;
}
