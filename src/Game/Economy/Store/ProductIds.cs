namespace TrigLoom.Game;

/// <summary>The store's names for what the game sells.</summary>
public static class ProductIds
{
    public const string NoAds = "noads_trigloom";
    public const string StarterPack = "trigloom_starter_pack";
    public const string BestSellerPack = "trigloom_best_seller_pack";
    public const string DoubleGunPack = "trigloom_doublegun_pack";
    public const string DoubleGunNoAdsPack = "trigloom_doublegun_noads_pack";
    public const string NoMoreAdsPack = "trigloom_no_more_ads_pack";
    public const string LimitlessSkipPack = "trigloom_limitless_skip";
    public const string MoneySkipPack = "trigloom_money_skip";
    public const string NoAdsOneDay = "trig_loom_no_ads_1_day";
    public const string NoAdsSevenDays = "trig_loom_no_ads_7_day";

    /// <summary>Money packs and weapons are numbered from 1 to this.</summary>
    public const int PackCount = 6;

    /// <summary>The numbers in the skip packs' ids. What a pack holds comes from the tuning table, by its place here.</summary>
    public static IReadOnlyList<int> SkipAmounts { get; } = [8, 20, 60, 100, 250, 500];

    /// <summary>The skip packs that the server's offers may sell.</summary>
    public static IReadOnlyList<int> OfferedSkipAmounts { get; } = [20, 60, 100];

    public static string MoneyPack(int number) => $"trigloom_money_pack_{number}";

    public static string SkipPack(int amount) => $"trigloom_skipit_x{amount}";

    public static string Weapon(int number) => $"trigloom_weapon{number}";

    /// <summary>A product and its twins, through which the server's offers can sell the same goods at other prices.</summary>
    public static string[] WithVariants(string id) => id == BestSellerPack ? [id, id + "_2"] : [id, id + "_2", id + "_3"];

    public static bool IsVariant(string? id, string of) => WithVariants(of).Contains(id);
}
