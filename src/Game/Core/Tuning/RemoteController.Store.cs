/*
 * Declares the contents and prices of the store's packs, the levels for their pop-ups and the
 * pacing of ads. The pack lists go through Floats or Ints with PackCount as the least length, so
 * positions 0 to 5 exist in each of them. Single values are taken from Config as they come.
 */
namespace TrigLoom.Game;

// Purchases and ads.
public sealed partial class RemoteController
{
    /// <summary>
    /// A minimum and not an exact length: five entries bring back the whole default list, seven are
    /// kept. OnCreate asks the same of the token economy's values. Defaults are not checked for
    /// length, so raising this number means lengthening every default list as well.
    /// </summary>
    private const int PackCount = 6;

    public bool IsIapOffersActive { get; set; } = Config.GetBool("Is_Iap_Offers_Active", true);

    public int DoubleGunPackPopUpStartLevel { get; set; } = Config.GetInt("DoubleGunPack_PopUp_Start_Level", 18);

    public int StarterPackPopUpStartLevel { get; set; } = Config.GetInt("StarterPack_PopUp_Start_Level", 10);

    public int BestSellerPackPopUpStartLevel { get; set; } = Config.GetInt("BestSellerPack_PopUp_Start_Level", 6);

    public int DoubleGunNoAdsPackPopUpStartLevel { get; set; } = Config.GetInt("DoubleGunNoAds_PopUp_Start_Level", 15);

    public int NoMoreAdsPackPopUpStartLevel { get; set; } = Config.GetInt("NoMoreAds_PopUp_Start_Level", 9);

    public float[] MoneyPacks { get; set; } = Floats("Money_Packs", "2500-7500-30000-50000-250000-500000", PackCount);

    /// <summary>
    /// Amounts and prices fall back separately. If only the remote prices are unreadable, remote
    /// amounts are paired with default prices, so the two lists should be changed together.
    /// </summary>
    public float[] MoneyPackPrices { get; set; } = Floats("Money_Packs_Prices", "0.99-1.99-3.99-5.99-19.99-29.99", PackCount);

    /// <summary>
    /// The service's key for these amounts is Skin_Packs, while their prices are under
    /// Skip_Packs_Prices.
    /// </summary>
    public int[] SkipPacks { get; set; } = Ints("Skin_Packs", "8-20-60-100-250-500", PackCount);

    public float[] SkipPackPrices { get; set; } = Floats("Skip_Packs_Prices", "1.99-3.99-9.99-14.99-29.99-44.99", PackCount);

    public float[] WeaponsPrices { get; set; } = Floats("Weapons_Prices", "4.99-6.99-9.99-14.99-19.99-29.99", PackCount);

    public float StarterPackMoney { get; set; } = Config.GetFloat("StarterPack_Money", 5000);

    public int StarterPackSkipIt { get; set; } = Config.GetInt("StarterPack_SkipIt", 10);

    public float StarterPackPrice { get; set; } = Config.GetFloat("StarterPack_Price", 8.99f);

    public float MoneySkipPrice { get; set; } = Config.GetFloat("Money_Skip_Price", 3.99f);

    public float BestSellerPackMoney { get; set; } = Config.GetFloat("BestSeller_Money", 2500);

    public int BestSellerPackSkipIt { get; set; } = Config.GetInt("BestSeller_SkipIt", 16);

    public float BestSellerPackPrice { get; set; } = Config.GetFloat("BestSeller_Price", 2.99f);

    public float DoubleGunPrice { get; set; } = Config.GetFloat("DoubleGun_Price", 12.99f);

    public float NoAdsDoubleGunPrice { get; set; } = Config.GetFloat("NoAds_DoubleGun_Price", 17.99f);

    public float NoMoreAdsPackPrice { get; set; } = Config.GetFloat("NoMoreAds_Price", 49.99f);

    public float LimitlessSkipPrice { get; set; } = Config.GetFloat("Limitless_Skip_Price", 44.99f);

    public float NoAds1DayPrice { get; set; } = Config.GetFloat("NoAds_1Day_Price", 0.99f);

    public float NoAds7DayPrice { get; set; } = Config.GetFloat("NoAds_7Day_Price", 0.99f);

    public float NoAdsMoneyAmount { get; set; } = Config.GetFloat("No_Ads_Money_Amount", 2.99f);

    public bool IsBannerActive { get; set; } = Config.GetBool("Is_Banner_Active", true);

    public int BannerRetentionThreshold { get; set; } = Config.GetInt("Banner_Retention_Threshold", 0);

    public int FirstInterShowLevel { get; set; } = Config.GetInt("First_Inter_Show_Level", 2);

    /// <summary>
    /// The service knows this value as Inter_Display_Period.
    /// </summary>
    public float AdDisplayPeriod { get; set; } = Config.GetFloat("Inter_Display_Period", 30);
}
