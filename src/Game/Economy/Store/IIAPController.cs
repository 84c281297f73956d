namespace StudioVannic.IAPSystem;

/// <summary>What the purchase manager needs of a store.</summary>
public interface IIAPController
{
    void Initialize(VannicIAPManager manager, IEnumerable<string> productIds, IAPProductList productList);

    /// <summary>Ends in one call to the manager: the purchase was paid, has failed, or was owned already.</summary>
    void BuyProductID(string productId);

    void RestorePurchases();

    /// <summary>Empty when the store has not named a price.</summary>
    string GetProductLocalizedPrice(string productId);
}
