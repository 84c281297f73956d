/*
 * Carries requests from VannicIAPManager to the store and brings the store's answers back.
 * Initialize comes first and connects with this object as listener; until OnInitialized arrives,
 * lookups find no product, prices are empty and a restore does nothing. BuyProductID restores,
 * buys or fails, and a started purchase returns through ProcessPurchase or OnPurchaseFailed.
 * _purchasedProductId ties that answer to the request and is empty while none is awaited.
 */
using TrigLoom.Platform;

namespace StudioVannic.IAPSystem;

/// <summary>The only class that talks to the phone's store.</summary>
public sealed class StoreIAPController(IStore store) : IIAPController, IStoreListener
{
    private VannicIAPManager _vannicIAPManager = null!;
    private IAPProductList _iapProductList = null!;
    private string _purchasedProductId = "";
    private bool _isInitialized;

    public void Initialize(VannicIAPManager manager, IEnumerable<string> productIds, IAPProductList productList)
    {
        (_vannicIAPManager, _iapProductList) = (manager, productList);
        // An id that is missing from the catalogue gives null, which OfType drops, so the store is
        // asked only for products with a known type.
        var products = productIds.Select(productList.GetProductData).OfType<IAPProduct>();
        store.Connect([.. products.Select(product => (product.ProductId, product.ProductType))], this);
    }

    public void BuyProductID(string productId)
    {
        var product = Find(productId);
        // Ownership is tested before availability, so a lasting product that the player has is
        // restored instead of bought again. The manager hears of each restored product first, and
        // then ends the order.
        if (product is not null && IsOwned(product))
        {
            RestorePurchases();
            _vannicIAPManager.PurchaseAlreadyOwned();
        }
        else if (product is { IsAvailable: true })
        {
            // Set before Buy, because ProcessPurchase drops a delivery whose id does not match,
            // even one that arrives before Buy returns.
            _purchasedProductId = productId;
            store.Buy(productId);
        }
        else
        {
            // Find gives null both before the store is ready and for an unknown id; the flag tells
            // the two apart in the reported reason.
            OnPurchaseFailed(productId,
                _isInitialized ? PurchaseFailureReason.ProductUnavailable : PurchaseFailureReason.PurchasingUnavailable);
        }
    }

    public void RestorePurchases()
    {
        if (!_isInitialized) return;

        foreach (var product in store.Products.Where(IsOwned))
            if (_iapProductList.GetProductData(product.Id) is { } entry) _vannicIAPManager.RestorePurchaseComplete(entry);
    }

    public string GetProductLocalizedPrice(string productId) => Find(productId)?.PriceText ?? "";

    public void OnInitialized() => _isInitialized = true;

    public void OnInitializeFailed(string reason) => VannicIAPManager.InitializeFailed(reason);

    public void ProcessPurchase(StorePurchase purchase)
    {
        // Nobody waits to grant any other delivery. Left unfinished, it comes back at that product's next purchase.
        if (purchase.Product.Id != _purchasedProductId) return;

        // Cleared first, so a second delivery of the same purchase no longer matches. Confirming
        // is left to the manager, which does it after the grant has run.
        _purchasedProductId = "";
        _vannicIAPManager.ProcessPurchase(purchase, confirm: () => store.Confirm(purchase));
    }

    public void OnPurchaseFailed(string productId, PurchaseFailureReason failureReason)
    {
        _purchasedProductId = "";
        _vannicIAPManager.PurchaseFailed(productId, $"{failureReason}");
    }

    /// <summary>
    /// A consumable does not count as owned even with a receipt, so it can be bought again.
    /// </summary>
    private static bool IsOwned(StoreProduct product) => product is { Type: ProductType.NonConsumable, HasReceipt: true };

    private StoreProduct? Find(string productId) =>
        _isInitialized ? store.Products.FirstOrDefault(product => product.Id == productId) : null;
}
