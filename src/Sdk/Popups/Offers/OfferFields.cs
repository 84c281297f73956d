/*
 * Looks up template values under keys made of the offer's name and a component's name, and turns
 * those of price components into price texts. OfferScreen calls TextOf for the texts it draws,
 * which fills PricedOptions and the list of names along the way. OfferUIManager reads both
 * afterwards, and calls OptionOf when a purchase button is tapped. An InvalidDataException thrown
 * here while the screen is built ends in OfferUIManager's catch, which abandons the offer.
 */
namespace TrigLoom.Sdk;

/// <summary>Fills the texts of one offer's screen from its template fields, and remembers which options it has priced.</summary>
internal sealed class OfferFields(OfferAssetManager assets)
{
    private const string PriceMark = "@price";

    private readonly string? _offerName = assets.currentOffer?.OfferName;
    /// <summary>
    /// Takes the looked-up name even when no option matches it, so it can hold more entries than
    /// PricedOptions.
    /// </summary>
    private readonly List<string?> _pricedNames = [];

    public List<PurchaseOption> PricedOptions { get; } = [];

    public string IapNames => string.Join(", ", _pricedNames);

    /// <summary>The purchase option that a component's field names.</summary>
    public PurchaseOption? OptionOf(string? componentName) =>
        TryGetField(componentName, out var value) ? assets.purchaseOptions.Find(option => option.name == value) : null;

    /// <exception cref="InvalidDataException">The offer lacks something that the text needs.</exception>
    public string TextOf(ComponentData component, Font font)
    {
        if (!TryGetField(component.name, out var value))
            throw new InvalidDataException("Dynamic field is missing: " + component.name);

        // A price component's value is the name of an option, not a text to show. When no option
        // bears that name, Price gives null and the designer's own characters are used.
        var filled = component.name?.Contains(PriceMark) == true ? Price(component.name, value, font) : value;
        var text = string.IsNullOrEmpty(filled) ? component.characters : filled;
        return text?.Replace("\\n", "\n") ?? throw new InvalidDataException("Text is missing: " + component.name);
    }

    /// <summary>The store's label, unless the font cannot write its currency sign.</summary>
    private static string FormatPrice(string priceDetails, Font font) =>
        priceDetails.Split(' ') is [var label, var amount, var currency]
            ? font.HasAll(label) ? label : $"{amount} {currency}"
            : throw new InvalidDataException("Unexpected priceDetails format: " + priceDetails);

    /// <summary>
    /// The offer "starter" and the component "gold@price" give the key "starter_gold@price".
    /// </summary>
    private bool TryGetField(string? componentName, out string? value) =>
        assets.templateFieldsCache.TryGetValue($"{_offerName}_{componentName}", out value);

    private string? Price(string componentName, string? optionName, Font font)
    {
        _pricedNames.Add(optionName);
        if (OptionOf(componentName) is not { } option) return null;

        // Added before the price is worked out, so an option whose price is lacking is still
        // listed when the exception leaves.
        PricedOptions.Add(option);
        return option.typeEnum switch
        {
            PurchaseType.soft_currency or PurchaseType.hard_currency => $"{option.CurrencyCost ?? throw Lacks("cost")}",
            PurchaseType.rewarded => $"{option.RewardedAdCount ?? throw Lacks("RewardedAdCount")}",
            PurchaseType.iap => FormatPrice(
                assets.localPricingCache.GetValueOrDefault(option.StoreProductId ?? "") ?? throw Lacks("local pricing"), font),
            var type => throw new InvalidDataException($"Purchase option type is undefined: {type}"),
        };

        InvalidDataException Lacks(string what) => new($"{option.name} has no {what}.");
    }
}
