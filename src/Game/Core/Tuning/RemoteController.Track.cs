/*
 * Declares the tuning of the guns, the gates, the obstacles on the track and the rewards at the
 * end of a level. Nearly all of it is read once, during construction; OneTimeCapacityGranted is
 * instead worked out at each read, so it follows a later change of OneTimeCapacityAmount. Lists
 * that need a certain number of entries name it in a constant, and a shorter remote list is
 * replaced as a whole.
 */
namespace TrigLoom.Game;

// Guns, gates, the track and the end of the level.
public sealed partial class RemoteController
{
    /// <summary>
    /// The three counts are minimums, so a longer remote list is kept at its full length.
    /// </summary>
    private const int MagazineStepCount = 14;
    private const int FinishWallCount = 28;
    private const int MultiplierSlotCount = 3;

    /// <summary>More than the gun loads in half a day, twelve at a time, and far from overflowing its count.</summary>
    private const int MostOneTimeMagazines = 1_000_000;
    /// <summary>
    /// Read does not check a default's length, so this text must itself hold at least
    /// FinishWallCount numbers.
    /// </summary>
    private const string DefaultWallNumbers =
        "5-10-15-25-50-80-100-150-200-250-300-350-500-550-600-650-700-750-800-1000-1000-1000-1000-1000-1000-1000-1000-1200-1400";

    public float FireRateGateDivider { get; set; } = Config.GetFloat("FireRate_Gate_Divider", 200);

    public float SecondHandPowerMultiplier { get; set; } = Config.GetFloat("SecondHand_Power_Multiplier", 1);

    public int BulletIncreaseAmountOneTime { get; set; } = Config.GetInt("Bullet_Increase_Amount_OneTime", 20);

    public int BulletIncreaseAmountOneTimeStartLevel { get; set; } =
        Config.GetInt("Bullet_Increase_Amount_OneTime_Start_Level", 14);

    /// <summary>
    /// Set by the key Gun_Evolution_Steps; the steps of the weapon-evolution bar are a separate
    /// list, under Weapon_Upgrade_Steps.
    /// </summary>
    public int[] MagazineEvolutionSteps { get; set; } =
        Ints("Gun_Evolution_Steps", "0-14-60-120-200-400-700-1000-1350-1600-2000-2500-3000-3800", MagazineStepCount);

    /// <summary>
    /// The service's number as it came. Rewards and offers take OneTimeCapacityGranted, which turns
    /// -3 into 0, leaves 4 alone and cuts 2,000,000 to 1,000,000.
    /// </summary>
    public int OneTimeCapacityAmount { get; set; } = Config.GetInt("One_Time_Capacity_Increase_Amount", 4);

    /// <summary>What the one-time capacity reward gives, and its offer promises: the service's amount, none or more, within
    /// what the gun's count can take.</summary>
    public int OneTimeCapacityGranted => Math.Clamp(OneTimeCapacityAmount, 0, MostOneTimeMagazines);

    public int BulletGateMaxLevel { get; set; } = Config.GetInt("Bullet_Gate_Max_Level", 15);

    public int BulletGateLevelIncreaseAmount { get; set; } = Config.GetInt("BulletGate_Level_Increase_Amount", 5);

    public float PowerGateImpactDivider { get; set; } = Config.GetFloat("Power_Gate_Impact_Divider", 10);

    public float BulletGateStaminaForceSpeed { get; set; } = Config.GetFloat("BulletGate_StaminaForce_Speed", 0.5f);

    public float CollectableStaminaForceSpeed { get; set; } = Config.GetFloat("Collectable_StaminaForce_Speed", 0.5f);

    public float BulletGateStaminaHardnessMultiplier { get; set; } =
        Config.GetFloat("BulletGate_Stamina_Hardness_Multiplier", 1);

    public float CollectableStaminaHardnessMultiplier { get; set; } =
        Config.GetFloat("Collectable_Stamina_Hardness_Multiplier", 1);

    public float CollectablesCapacityMultiplier { get; set; } = Config.GetFloat("Collectables_Capacity_Multiplier", 2);

    public float[] EndGameObstacleNumbers { get; set; } =
        Floats("End_Game_Obstacle_Numbers", DefaultWallNumbers, FinishWallCount);

    public float EndGameObstaclePowerMultiplierOnReachedEndGame { get; set; } =
        Config.GetFloat("EndGameObstacle_PowerMultiplier_OnReached_EndGame", 1.25f);

    public float GiftFillAmountPerLevel { get; set; } = Config.GetFloat("Gift_Fill_Amount_PerLevel", 25);

    /// <summary>
    /// A dash separates the entries and a dot marks the decimals, so the default reads as 2, 3 and
    /// 5.
    /// </summary>
    public float[] EndGameClaimCurrencyAmount { get; set; } =
        Floats("EndGame_Claim_Currency_Amount", "2.0-3.0-5.0", MultiplierSlotCount);

    public int RateUsDisplayLevel { get; set; } = Config.GetInt("Rate_Us_Display_Level", 3);

    /// <summary>
    /// Set by the key Is_Tf_NoRw_Watch_Button, and on unless the service says otherwise.
    /// </summary>
    public bool IsDebugPanelActive { get; set; } = Config.GetBool("Is_Tf_NoRw_Watch_Button", true);
}
