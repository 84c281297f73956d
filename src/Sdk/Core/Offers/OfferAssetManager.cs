namespace TrigLoom.Sdk;

/// <summary>What the offer screen draws from: the current offer, its texts, and the prices and pictures at hand.</summary>
public sealed class OfferAssetManager
{
    public OfferUIData? offerUIData { get; set; }

    /// <summary>By store product id: the price's label, amount and currency, with a blank between them.</summary>
    public Dictionary<string, string> localPricingCache { get; } = [];

    /// <summary>By offer name and field key, joined with an underscore.</summary>
    public Dictionary<string, string?> templateFieldsCache { get; } = [];

    public OfferData? currentOffer { get; set; }

    /// <summary>The request that brought the current offer.</summary>
    public OfferMetaData? offerMetaData { get; set; }

    public Offer? currentOfferResponse { get; set; }

    public List<PurchaseOption> purchaseOptions { get; set; } = [];

    /// <summary>The addresses of the pictures that are on disk.</summary>
    public List<string> offerUrls { get; } = [];

    /// <summary>The names of the options priced on the screen, as the offer events report them.</summary>
    public string? iapNames { get; set; }

    public static OfferAssetManager GetInstance() => App.State<OfferAssetManager>();
}
