using System.Globalization;
using System.Text.Json.Serialization;

namespace TrigLoom.Sdk;

public enum PurchaseType
{
    soft_currency,
    hard_currency,
    rewarded,
    iap,
    unknown,
}

/// <summary>One way to pay for an offer, and what it gives.</summary>
public sealed class PurchaseOption
{
    public string? name;
    public OfferProduct[]? offer_products;
    public string? type;

    /// <summary>A cost, a number of ads or a store product id, depending on the type.</summary>
    public string? value;

    [JsonIgnore]
    public PurchaseType typeEnum
    {
        get => Enum.TryParse(type, ignoreCase: true, out PurchaseType parsed) && Enum.IsDefined(parsed)
            ? parsed
            : PurchaseType.unknown;
        set => type = value.ToString();
    }

    [JsonIgnore]
    public int? CurrencyCost => typeEnum is PurchaseType.soft_currency or PurchaseType.hard_currency ? Number : null;

    [JsonIgnore]
    public int? RewardedAdCount => typeEnum is PurchaseType.rewarded ? Number : null;

    [JsonIgnore]
    public string? StoreProductId => typeEnum is PurchaseType.iap ? value : null;

    private int? Number => int.TryParse(value, CultureInfo.InvariantCulture, out var number) ? number : null;
}

public sealed class OfferProduct
{
    public string? name;
    public int amount;
}
