using System.Collections.Frozen;

namespace TrigLoom.Simulator;

/// <summary>A product's page in the simulated store. Prices are in US dollars.</summary>
internal sealed record StoreListing(string Title, decimal Price)
{
    public const string Currency = "USD";

    private static readonly FrozenDictionary<string, StoreListing> ById =
        Json.ReadRequired<Dictionary<string, StoreListing>>(Assets.ReadText("simulator/store.json")).ToFrozenDictionary();

    public string PriceText => FormattableString.Invariant($"${Price:F2}");

    public static StoreListing? Find(string productId) => ById.GetValueOrDefault(productId);
}
