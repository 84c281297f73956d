/*
 * Declares when the rewarded offers at the start of a level may appear and how much they give. The
 * initializers ask the remote configuration while the object is being constructed, before
 * OnCreate; after that each property is a plain value that can be set. Single values come straight
 * from Config with no range applied here, while the one list goes through Floats, which falls back
 * on its default. The key strings are what the service knows, so they must stay when a property is
 * renamed.
 */
namespace TrigLoom.Game;

// The rewarded offers at the start of a level.
public sealed partial class RemoteController
{
    /// <summary>
    /// Nine offers have both a start level and a frequency. By default the frequencies are all 9
    /// and the start levels are 3, 6, 7, 8, 9, 10, 11, 13 and 14, which all leave different
    /// remainders when divided by 9. Taken as a period in levels, that keeps two of these offers
    /// from falling on the same level; moving a single start level or frequency can break this.
    /// </summary>
    public int TattooOfferStartLevel { get; set; } = Config.GetInt("Tattoo_Offer_Start_Level", 3);

    public int TattooOfferFrequency { get; set; } = Config.GetInt("Tattoo_Offer_Frequency", 9);

    public int MaxBulletGateLevelUpOfferStartLevel { get; set; } = Config.GetInt("MaxBulletGate_LevelUp_Offer_Start_Level", 13);

    public int MaxBulletGateLevelUpOfferFrequency { get; set; } = Config.GetInt("MaxBulletGate_LevelUp_Offer_Frequency", 9);

    public int CollectableUpgradePopupOfferStartLevel { get; set; } =
        Config.GetInt("Collectable_UpgradePopUp_Offer_Start_Level", 14);

    public int CollectableUpgradePopupOfferFrequency { get; set; } =
        Config.GetInt("Collectable_UpgradePopUp_Offer_Frequency", 9);

    public int OneCapacityUpgradeOfferStartLevel { get; set; } = Config.GetInt("OneCapacity_Upgrade_Offer_Start_Level", 6);

    public int OneCapacityUpgradeOfferFrequency { get; set; } = Config.GetInt("OneCapacity_Upgrade_Offer_Frequency", 9);

    public int MagazineSkinPopupOfferStartLevel { get; set; } = Config.GetInt("MagazineSkin_Offer_Start_Level", 7);

    public int MagazineSkinPopupOfferFrequency { get; set; } = Config.GetInt("MagazineSkin_Offer_Frequency", 9);

    public int GateMaxRwPopupOfferStartLevel { get; set; } = Config.GetInt("Gate_Max_Rw_Popup_Start_Level", 8);

    public int GateMaxRwPopupOfferFrequency { get; set; } = Config.GetInt("Gate_Max_Rw_Popup_Frequency", 9);

    public int StaminaUpgradeOfferStartLevel { get; set; } = Config.GetInt("Stamina_Upgrade_Offer_Start_Level", 9);

    public int StaminaUpgradeOfferFrequency { get; set; } = Config.GetInt("Stamina_Upgrade_Offer_Frequency", 9);

    public int TempCapacityUpgradeOfferStartLevel { get; set; } = Config.GetInt("TempCapacity_Upgrade_Offer_Start_Level", 11);

    public int TempCapacityUpgradeOfferFrequency { get; set; } = Config.GetInt("TempCapacity_Upgrade_Offer_Frequency", 9);

    public int IncrementalUpgradePopupOfferStartLevel { get; set; } =
        Config.GetInt("Incremental_UpgradePopUp_Offer_Start_Level", 10);

    public int IncrementalUpgradePopupOfferFrequency { get; set; } =
        Config.GetInt("Incremental_UpgradePopUp_Offer_Frequency", 9);

    public int IncrementalPopupUpgradeAmount { get; set; } = Config.GetInt("Incremental_UpgradePopUp_Amount", 3);

    /// <summary>
    /// This offer has a start level but no frequency, so it stands outside the spacing of the
    /// others.
    /// </summary>
    public int DoubleShootOfferStartLevel { get; set; } = Config.GetInt("Double_Shoot_Offer_Start_Level", 5);

    public bool IsGateMaxRwEnabled { get; set; } = Config.GetBool("Is_Gate_Max_Rw_Enabled", true);

    public int GateMaxAmount { get; set; } = Config.GetInt("Gate_Max_Amount", 50);

    public int GateMaxIncreaseAmount { get; set; } = Config.GetInt("Gate_Max_Increase_Amount", 25);

    /// <summary>
    /// The default has 26 entries, but a remote list is accepted with just one, so a reader must
    /// not count on a fixed length.
    /// </summary>
    public float[] TattooOfferRangeUpgradeAmount { get; set; } =
        Floats("TattooOffer_Range_UpgradeAmount", "2-2-1-2-3-2-3-2-1-3-2-2-2-1-2-3-2-1-4-3-5-4-2-5-2-2");

    public float BonusPowerBalanceMultiplier { get; set; } = Config.GetFloat("Bonus_Power_Balance_Multiplier", 0.5f);

    public float BonusFireRateBalanceMultiplier { get; set; } = Config.GetFloat("Bonus_FireRate_Balance_Multiplier", 0.0075f);

    public float BonusRangeBalanceMultiplier { get; set; } = Config.GetFloat("Bonus_Range_Balance_Multiplier", 0.5f);

    public float StaminaBoostIncreaseAmount { get; set; } = Config.GetFloat("Stamina_Boost_Increase_Amount", 0.25f);

    public float CollectableBoostIncreaseAmount { get; set; } = Config.GetFloat("Collectable_Boost_Increase_Amount", 0.25f);
}
