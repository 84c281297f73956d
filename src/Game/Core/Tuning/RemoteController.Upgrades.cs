/*
 * Declares the step sizes, cost factors and reward multipliers of the upgrades, along with the
 * steps of the weapon-evolution bar. OnCreate passes WeaponUpgradeSteps to the save's migration,
 * so a remote change to that list also alters stored progress.
 */
namespace TrigLoom.Game;

// The four upgrades and the weapon-evolution bar.
public sealed partial class RemoteController
{
    /// <summary>
    /// Entry k belongs to gun model k. The default equals the table in a new save, so nothing is
    /// shifted there. If the present gun goes from 12 steps to 20, each of the four counters gains
    /// 2.
    /// </summary>
    public int[] WeaponUpgradeSteps { get; set; } = Ints("Weapon_Upgrade_Steps", "12-24-36-36-36-36-36");

    public bool IsWeaponUpgradeProgressEnable { get; set; } = Config.GetBool("Is_Weapon_Upgrade_Progress_Enable", true);

    public float BulletLevelUpIncremental { get; set; } = Config.GetFloat("Bullet_LevelUp_Incremental", 0.5f);

    public float CapacityIncrementAmount { get; set; } = Config.GetFloat("Capacity_Increase_Amount", 5);

    public float[] FireRateCostMultipliers { get; set; } = CostFactors("FireRate_Cost_Multipliers");

    public float[] BulletLevelUpCostMultipliers { get; set; } = CostFactors("Bullet_Level_Up_Multipliers");

    public float[] IncomeCostMultipliers { get; set; } = CostFactors("Income_Cost_Multipliers");

    public float[] CapacityCostMultipliers { get; set; } = CostFactors("Capacity_Cost_Multipliers");

    public int FireRateIncrementalRewardedMultiplier { get; set; } =
        Config.GetInt("FireRate_Incremental_Rewarded_Multiplier", 1);

    public int IncomeIncrementalRewardedMultiplier { get; set; } = Config.GetInt("Income_Incremental_Rewarded_Multiplier", 1);

    public int BulletLevelUpIncrementalRewardedMultiplier { get; set; } =
        Config.GetInt("Bullet_LevelUp_Incremental_Rewarded_Multiplier", 1);

    public int CapacityIncrementalRewardedMultiplier { get; set; } =
        Config.GetInt("Capacity_Incremental_Rewarded_Multiplier", 1);

    public int IncrementalSkipUseAmount { get; set; } = Config.GetInt("Incremental_Skip_Use_Amount", 3);
}
