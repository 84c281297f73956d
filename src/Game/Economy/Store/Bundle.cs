using TrigLoom.Sdk;

namespace TrigLoom.Game;

/// <summary>What a starter or best-seller pack holds: money, and tokens or, where there are none, skips.</summary>
/// <param name="Source">The pack's name in token transactions.</param>
internal sealed record Bundle(string Source, float Money, int Tokens, int Skips)
{
    public static Bundle Starter => new(
        "StarterPack", Tuning.StarterPackMoney, Tuning.SecondCurrencyEconomy.Starters.StarterPackCurrencyValue,
        Tuning.StarterPackSkipIt);

    public static Bundle BestSeller => new(
        "BestSellerPack", Tuning.BestSellerPackMoney, Tuning.SecondCurrencyEconomy.Starters.BestSellerPackCurrencyValue,
        Tuning.BestSellerPackSkipIt);

    private static RemoteController Tuning => RemoteController.Instance;

    /// <summary>With the money and the tokens that an offer lists, in that order. Null when it lists too little.</summary>
    public Bundle? AsOffered(IEnumerable<OfferProduct?> products) => products.ToArray() switch
    {
        [{ } money, { } tokens, ..] => this with { Money = money.amount, Tokens = tokens.amount },
        [{ } money, ..] when !Tuning.IsSecondCurrencyActive => this with { Money = money.amount },
        _ => null,
    };
}
