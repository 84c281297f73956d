namespace TrigLoom.Platform;

public enum ProductType
{
    Consumable,
    NonConsumable,
    Subscription,
}

/// <summary>Reported to analytics by name.</summary>
public enum PurchaseFailureReason
{
    PurchasingUnavailable,
    ExistingPurchasePending,
    ProductUnavailable,
    SignatureInvalid,
    UserCancelled,
    PaymentDeclined,
    DuplicateTransaction,
    Unknown,
}

/// <summary>A product as the store lists it.</summary>
/// <param name="Currency">The ISO code.</param>
/// <param name="HasReceipt">Whether the player owns it, by a purchase that was confirmed.</param>
public sealed record StoreProduct(
    string Id, ProductType Type, bool IsAvailable, decimal Price, string PriceText, string Currency, bool HasReceipt);

/// <summary>A payment that the store has taken.</summary>
public sealed record StorePurchase(StoreProduct Product, string TransactionId, string Receipt);
