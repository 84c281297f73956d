using TrigLoom.Platform;

namespace StudioVannic.IAPSystem;

/// <summary>Products that analytics counts as one item.</summary>
public sealed record ProductGroup(string Name);

/// <param name="AttributionKey">The attribution partner's token for this product's revenue.</param>
public sealed record IAPProduct(string ProductId, string AttributionKey, ProductType ProductType, ProductGroup ProductGroup);

/// <summary>The catalogue of all that the game sells.</summary>
public sealed class IAPProductList(IReadOnlyList<IAPProduct> datas)
{
    public IReadOnlyList<IAPProduct> Datas => datas;

    public IAPProduct? GetProductData(string productId) => Datas.FirstOrDefault(product => product.ProductId == productId);

    public string GetProductGroup(string productId) => GetProductData(productId)?.ProductGroup.Name ?? "";
}
