namespace TrigLoom.Platform;

/// <summary>The phone's store. It answers its listener in a later frame, on the main thread.</summary>
public interface IStore
{
    /// <summary>The registered products as they stand now, in the order in which they were registered.</summary>
    IReadOnlyList<StoreProduct> Products { get; }

    /// <summary>Registers the products. Once connected, the store delivers every purchase that was left unfinished.</summary>
    void Connect(IReadOnlyList<(string Id, ProductType Type)> products, IStoreListener listener);

    /// <summary>Asks the player to pay. An unfinished purchase of the product is delivered instead, at no charge.</summary>
    void Buy(string productId);

    /// <summary>Says that the player has the goods. Until then the purchase is unfinished, even across launches.</summary>
    void Confirm(StorePurchase purchase);
}

/// <summary>Hears what the store has to say.</summary>
public interface IStoreListener
{
    void OnInitialized();

    void OnInitializeFailed(string reason);

    /// <summary>The player has paid.</summary>
    void ProcessPurchase(StorePurchase purchase);

    void OnPurchaseFailed(string productId, PurchaseFailureReason failureReason);
}
