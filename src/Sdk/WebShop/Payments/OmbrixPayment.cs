using System.Text.Json.Serialization;

namespace TrigLoom.Sdk;

/// <summary>Something the web shop sells. Its price counts as US dollars.</summary>
public sealed record OmbrixProduct(
    [property: JsonPropertyName("product_id")] string? ProductId,
    [property: JsonPropertyName("price")] double Price);

/// <summary>A purchase that has been paid for and waits to be granted.</summary>
public sealed record OmbrixPayment(
    [property: JsonPropertyName("purchased_product")] OmbrixProduct? PurchasedProduct,
    [property: JsonPropertyName("transaction_id")] string? TransactionId);
