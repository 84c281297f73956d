/*
 * Turns a bought or free upgrade into changes of the saved stats. The methods with an isFree flag
 * charge through Buy unless the upgrade is free, while the BySteps methods take no payment. Both
 * then raise the saved level, progress counter and stat, and fire two events:
 * OnIncrementalUpgradeCounter once per step, which WeaponUpgradeController counts for its bar, and
 * OnIncrementalUpgrade once per call. The maximum levels are only held here:
 * WeaponUpgradeController sets them, and no method of this class checks them.
 */
using TrigLoom.Sdk;

namespace TrigLoom.Game;

/// <summary>Applies the four permanent upgrades. Whether the money suffices, and when to save, is up to the caller.</summary>
public sealed class IncrementalManager : MonoSingleton<IncrementalManager>
{
    internal const int LastFireRateLevel = 40;
    /// <summary>
    /// Negative because a smaller fire rate is a faster one: ten steps take 0.07 off, down to the
    /// lower bound of the clamp.
    /// </summary>
    internal const float FireRatePerStep = -0.007f;
    internal const float IncomePerStep = 1.5f;

    public int MaxFireRateLevel { get; set; } = LastFireRateLevel;

    public int MaxCapacityLevel { get; set; } = int.MaxValue;

    public int MaxIncomeLevel { get; set; } = 50;

    public int MaxBulletLevelUpLevel { get; set; } = int.MaxValue;

    private static PersistData Save => PersistData.Instance;

    private static RemoteController Tuning => RemoteController.Instance;

    public void IncreaseFireRate(bool isFree)
    {
        // Payment comes before the level is raised, because Buy works out the next price from the
        // old level.
        if (!isFree) Buy("FireRate", ref Save.FireRateUpgradeCost, Tuning.FireRateCostMultipliers, Save.FireRateLevel);
        IncreaseFireRateBySteps(isFree ? Tuning.FireRateIncrementalRewardedMultiplier : 1);
    }

    public void IncreaseFireRateBySteps(int steps)
    {
        Save.FireRateLevel += steps;
        Save.WeaponProgressFireRateCounter += steps;
        // Beyond level 40 the level and the counter still rise and both events still fire, but the
        // rate stays as it is and nothing is reported.
        if (Save.FireRateLevel <= LastFireRateLevel)
        {
            Save.FireRate = Math.Clamp(
                Save.FireRate + FireRatePerStep * steps, PlayerController.FastestFireRate, PlayerController.SlowestFireRate);
            Report("FireRate", Save.WeaponProgressFireRateCounter);
        }

        AnnounceSteps(steps);
        AnnounceUpgrade();
    }

    /// <param name="isPopUp">A free upgrade comes from the offer popup, which decides the number of steps.</param>
    public void IncreaseBulletLevelUp(bool isFree, bool isPopUp)
    {
        var factors = Tuning.BulletLevelUpCostMultipliers;
        if (!isFree) Buy("AddBulletLevelUp", ref Save.BulletLevelUpUpgradeCost, factors, Save.BulletLevelUpLevel);
        IncreaseBulletLevelUpBySteps(Steps(isFree, isPopUp, Tuning.BulletLevelUpIncrementalRewardedMultiplier));
    }

    public void IncreaseBulletLevelUpBySteps(int steps)
    {
        Save.BulletLevelUpLevel += steps;
        Save.WeaponProgressBulletLevelUpCounter += steps;
        Save.BulletLevelUp += Tuning.BulletLevelUpIncremental * steps;
        Report("Power", Save.WeaponProgressBulletLevelUpCounter);

        var hand = Scenes.Find<PlayerAttackController>();
        // Each step reaches the hand before it is announced, so listeners find the hand already
        // raised. With no hand in the scene, the steps are still saved and announced.
        for (var i = 0; i < steps; i++)
        {
            hand?.IncreaseBulletUpIncremental();
            AnnounceSteps(1);
        }

        AnnounceUpgrade();
    }

    public void IncreaseIncome(bool isFree)
    {
        if (!isFree) Buy("AddIncome", ref Save.IncomeUpgradeCost, Tuning.IncomeCostMultipliers, Save.IncomeLevel);
        var steps = isFree ? Tuning.IncomeIncrementalRewardedMultiplier : 1;
        RaiseIncome(steps);
        AnnounceUpgrade();
        AnnounceSteps(steps);
    }

    public void IncreaseIncomeBySteps(int steps)
    {
        RaiseIncome(steps);
        AnnounceSteps(steps);
        AnnounceUpgrade();
    }

    /// <inheritdoc cref="IncreaseBulletLevelUp"/>
    public void IncreaseCapacity(bool isFree, bool isPopUp)
    {
        if (!isFree) Buy("AddIncreaseCapacity", ref Save.CapacityUpgradeCost, Tuning.CapacityCostMultipliers, Save.CapacityLevel);
        var steps = Steps(isFree, isPopUp, Tuning.CapacityIncrementalRewardedMultiplier);
        RaiseCapacity(steps);
        // Sends the capacity gained, not the total: an increment of 2 over 3 steps sends 6.
        EventManager.OnCollectable?.Invoke(Tuning.CapacityIncrementAmount * steps);
        AnnounceUpgrade();
        AnnounceSteps(steps);
    }

    /// <summary>The evolution gate does not hear of these steps until the next level.</summary>
    public void IncreaseCapacityBySteps(int steps)
    {
        RaiseCapacity(steps);
        AnnounceSteps(steps);
        AnnounceUpgrade();
    }

    /// <summary>
    /// A paid upgrade is one step, whatever isPopUp says; the flag only picks the source of the
    /// step count for a free one.
    /// </summary>
    private static int Steps(bool isFree, bool isPopUp, int rewardedSteps) =>
        !isFree ? 1 : isPopUp ? Save.CurrentIncrementalOfferUpgradeAmount : rewardedSteps;

    private static void RaiseIncome(int steps)
    {
        Save.IncomeLevel += steps;
        Save.WeaponProgressIncomeCounter += steps;
        Save.Income += IncomePerStep * steps;
        Report("Income", Save.WeaponProgressIncomeCounter);
    }

    private static void RaiseCapacity(int steps)
    {
        Save.CapacityLevel += steps;
        Save.WeaponProgressCapacityCounter += steps;
        Save.Capacity += Tuning.CapacityIncrementAmount * steps;
        Report("Capacity", Save.WeaponProgressCapacityCounter);
    }

    /// <summary>Pays for the step after <paramref name="level"/>, and prices the one after that.</summary>
    private static void Buy(string purchaseName, ref float cost, float[] costFactors, int level)
    {
        Haptics.Medium();
        Save.Money -= cost;
        Ombrix.Transaction("money", Save.CurrentLevel, (long)cost, (long)Save.Money, purchaseName);
        // The level is still the old one here, so level + 1 is the level being bought: from 8 the
        // factor is that of tier 0, from 9 that of tier 1. The cost is a reference to the saved
        // field, so the product is what the next purchase charges.
        cost *= costFactors[CostTier(level + 1)];
    }

    /// <summary>
    /// Gives an index from 0 to 5, so each factor array needs six entries. Level 200 gives 3, 201
    /// gives 4 and 251 gives 5.
    /// </summary>
    private static int CostTier(int level) => level switch
    {
        < 1 or > 250 => 5,
        < 10 => 0,
        < 20 => 1,
        < 50 => 2,
        <= 200 => 3,
        _ => 4,
    };

    /// <summary>
    /// The level sent is the number of steps since the last change of gun, when SetNewWeapon zeroes
    /// the counters, not the total level.
    /// </summary>
    private static void Report(string upgradeName, int progress) =>
        Ombrix.Event("IncrementalUpgrade", Save.CurrentLevel, Params.New()
            .Set("UpgradeType", upgradeName)
            .Set("Level", progress)
            .Set("WeaponLevel", Save.CurrentGunEvolveSkinIndex), "");

    private static void AnnounceSteps(int steps)
    {
        for (var i = 0; i < steps; i++) EventManager.OnIncrementalUpgradeCounter?.Invoke();
    }

    private static void AnnounceUpgrade() => EventManager.OnIncrementalUpgrade?.Invoke();
}
