using TrigLoom.Platform;

namespace TrigLoom.Simulator;

/// <summary>
/// A store that takes no money, but keeps owned products and unfinished purchases as a real one does. It lists its products
/// without a network, as a phone's store does from what it keeps, but cannot take a payment without one.
/// </summary>
public sealed class SimulatedStore : IStore
{
    public const string AccountFile = "simulated-store.json";

    private IReadOnlyList<(string Id, ProductType Type)> _registered = [];
    private IStoreListener _listener = null!;

    /// <summary>When false, connecting fails.</summary>
    public bool IsReachable { get; set; } = true;

    /// <summary>When set, every payment that the player agrees to fails for this reason.</summary>
    public PurchaseFailureReason? Refusal { get; set; }

    /// <summary>The ids of products that are not for sale just now.</summary>
    public HashSet<string> Withdrawn { get; } = [];

    /// <summary>The id of each product paid for since launch.</summary>
    public CallLog<string> Charges { get; } = new();

    public IReadOnlyList<StoreProduct> Products => [.. _registered.Select(product => Describe(product.Id, product.Type))];

    private StoreAccount Account => field ??= StoreAccount.Load();

    private static bool IsOnline => App.Service<IReachability>().IsReachable;

    /// <summary>In US dollars; 0 for a product that the store does not list.</summary>
    public static decimal PriceOf(string productId) => StoreListing.Find(productId)?.Price ?? 0;

    public void Connect(IReadOnlyList<(string Id, ProductType Type)> products, IStoreListener listener) => Later.Call(() =>
    {
        if (!IsReachable)
        {
            listener.OnInitializeFailed(nameof(PurchaseFailureReason.PurchasingUnavailable));
            return;
        }

        (_registered, _listener) = (products, listener);
        listener.OnInitialized();
        foreach (var product in Products.Where(product => Account.Unfinished.ContainsKey(product.Id))) Deliver(product);
    });

    public void Buy(string productId) => Later.Call(() =>
    {
        var product = Products.FirstOrDefault(listed => listed.Id == productId);
        if (product is not { IsAvailable: true }) _listener.OnPurchaseFailed(productId, PurchaseFailureReason.ProductUnavailable);
        else if (product.HasReceipt) _listener.OnPurchaseFailed(productId, PurchaseFailureReason.DuplicateTransaction);
        else if (Account.Unfinished.ContainsKey(productId)) Deliver(product);
        else if (!IsOnline) _listener.OnPurchaseFailed(productId, PurchaseFailureReason.PurchasingUnavailable);
        else PurchaseSheet.Open(StoreListing.Find(productId)!, isBought => Settle(product, isBought));
    });

    public void Confirm(StorePurchase purchase)
    {
        if (!Account.Unfinished.Remove(purchase.Product.Id)) return;

        if (purchase.Product.Type != ProductType.Consumable) Account.Owned.Add(purchase.Product.Id);
        Account.Save();
    }

    private StoreProduct Describe(string id, ProductType type)
    {
        var listing = StoreListing.Find(id);
        return new StoreProduct(id, type, IsAvailable: listing is not null && !Withdrawn.Contains(id), listing?.Price ?? 0,
            listing?.PriceText ?? "", StoreListing.Currency, HasReceipt: Account.Owned.Contains(id));
    }

    private void Settle(StoreProduct product, bool isBought)
    {
        var failure = !isBought ? PurchaseFailureReason.UserCancelled
            : !IsOnline ? PurchaseFailureReason.PurchasingUnavailable
            : Refusal;
        if (failure is not null)
        {
            Later.Call(() => _listener.OnPurchaseFailed(product.Id, failure.Value));
            return;
        }

        Charges.Add(product.Id);
        Account.Unfinished[product.Id] = $"simulated-order-{++Account.Orders}";
        Account.Save();
        Later.Call(() => Deliver(product));
    }

    private void Deliver(StoreProduct product)
    {
        var transactionId = Account.Unfinished[product.Id];
        _listener.ProcessPurchase(new StorePurchase(product, transactionId, Receipt: $"{transactionId}:{product.Id}"));
    }
}
