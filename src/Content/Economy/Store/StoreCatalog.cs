/*
 * Holds the store's data in two tables. Groups lists the product ids with their type and
 * attribution key, and is flattened into Products. Offers holds the words of the packs, which
 * Install registers as resources and NameOf looks up for the shop's cards. Groups must stay above
 * Products, because static initialisers run in the order of the text and Products reads Groups as
 * it is made.
 */
using StudioVannic.IAPSystem;
using TrigLoom.Game;
using TrigLoom.Platform;
using static TrigLoom.Game.IapOfferSettings;
using static TrigLoom.Game.ProductIds;

namespace TrigLoom.Content;

/// <summary>All that the game sells, and the words of the packs that it offers.</summary>
public static class StoreCatalog
{
    /// <summary>
    /// Bought once and then owned, whereas UsedUp marks what can be bought again and again.
    /// </summary>
    private const ProductType Kept = ProductType.NonConsumable;
    private const ProductType UsedUp = ProductType.Consumable;

    /// <summary>
    /// All the ids of a row share its key, type and group. The money_pack row, for one, gives an id
    /// for each number from 1 to PackCount. Moving a row changes the order of Products, and with it
    /// that of a restore.
    /// </summary>
    private static readonly (string Group, string AttributionKey, ProductType Type, IEnumerable<string> Ids)[] Groups =
    [
        ("no_ads", "noads1", Kept, WithVariants(NoAds)),
        ("starter_pack", "start1", Kept, WithVariants(StarterPack)),
        ("best_seller_pack", "best01", UsedUp, WithVariants(BestSellerPack)),
        ("double_gun", "dgun01", Kept, WithVariants(DoubleGunPack)),
        ("double_gun_no_ads", "dgun02", Kept, WithVariants(DoubleGunNoAdsPack)),
        ("no_more_ads", "noads2", Kept, [NoMoreAdsPack]),
        ("limitless_skip", "skip02", Kept, [LimitlessSkipPack]),
        ("money_skip", "start2", Kept, [MoneySkipPack]),
        ("money_pack", "money1", UsedUp, Enumerable.Range(1, PackCount).Select(MoneyPack)),
        ("skip_pack", "skip01", UsedUp, SkipAmounts.SelectMany(SkipPackIds)),
        ("weapon", "weap01", Kept, Enumerable.Range(1, PackCount).Select(Weapon)),
        ("timed_no_ads", "noads3", UsedUp, [NoAdsOneDay, NoAdsSevenDays]),
    ];

    /// <summary>
    /// An offer names a single product even where a group sells several sizes: the money offer
    /// stands for pack 2 and the token offer for the pack of 20.
    /// </summary>
    private static readonly (IapTypes Kind, string Id, string Name, string Description)[] Offers =
    [
        (IapTypes.DoubleGunPack, DoubleGunPack, "DOUBLE GUN", "Start every level with two guns!"),
        (IapTypes.StarterPack, StarterPack, "STARTER PACK", "All you need for a flying start!"),
        (IapTypes.BestSellerPack, BestSellerPack, "BEST SELLER", "A big boost at a small price!"),
        (IapTypes.DoubleGunNoAdsPack, DoubleGunNoAdsPack, "DOUBLE DEAL", "Two guns, and no ad breaks!"),
        (IapTypes.NoMoreAdsPack, NoMoreAdsPack, "NO MORE ADS", "No ad breaks, and every video skipped!"),
        (IapTypes.LimitlessSkip, LimitlessSkipPack, "LIMITLESS SKIP", "Take your rewards without the videos!"),
        (IapTypes.NoAds, NoAds, "NO ADS", "No banners, and no ads between levels!"),
        (IapTypes.MoneyPack, MoneyPack(2), "MONEY PACK", "Upgrade without the wait!"),
        (IapTypes.SkipPack, SkipPack(20), "TOKEN PACK", "Claim offers at once!"),
    ];

    /// <summary>In the order in which a restore gives them back.</summary>
    public static IAPProductList Products { get; } = new(
    [
        .. Groups.SelectMany(group =>
            group.Ids.Select(id => new IAPProduct(id, group.AttributionKey, group.Type, new ProductGroup(group.Group)))),
    ]);

    public static void Install(ResourceCatalog resources)
    {
        foreach (var (kind, id, name, description) in Offers)
        {
            // The path ends in the name of the kind, as in "/StarterPack", so each kind may have
            // only one row. The object is made when the factory runs, from the row that the lambda
            // captured.
            resources.Add($"{ResourceFolder}/{kind}", () =>
                new IapOfferSettings { IapType = kind, IapProductId = id, IapName = name, IapDescription = description });
        }
    }

    /// <summary>
    /// Throws if no row has this kind, so a pack needs its row in Offers before it can have a card.
    /// </summary>
    internal static string NameOf(IapTypes kind) => Offers.First(offer => offer.Kind == kind).Name;

    /// <summary>
    /// Only the amounts in OfferedSkipAmounts bring in their variants. Any other amount gives just
    /// its plain id, in an array of one, so that SelectMany can join them all.
    /// </summary>
    private static string[] SkipPackIds(int amount) =>
        OfferedSkipAmounts.Contains(amount) ? WithVariants(SkipPack(amount)) : [SkipPack(amount)];
}
