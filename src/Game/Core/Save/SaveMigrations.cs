using static TrigLoom.Game.WeaponProgress;

namespace TrigLoom.Game;

/// <summary>
/// Brings a save of an earlier version, or of earlier tuning, up to date. The changes are written with the next save.
/// </summary>
internal static class SaveMigrations
{
    private const int FirstAddedLevel = 493;
    private const int LastGunModel = 6;
    private const int TokensPerSkip = 3;

    /// <summary>
    /// A file edited by hand, or damaged, may hold what the game never writes; the level and the gun model that every
    /// level load looks up are brought back within bounds, and a missing step table takes the defaults.
    /// </summary>
    public static void KeepInBounds(this PersistData save)
    {
        save.CurrentLevel = Math.Max(save.CurrentLevel, 1);
        save.LevelCounter = Math.Clamp(save.LevelCounter, 1, LevelManager.ShippedLevels);
        save.CurrentGunEvolveSkinIndex = Math.Clamp(save.CurrentGunEvolveSkinIndex, 0, LastGunModel);
        if (save.DefaultWeaponUpgradeSteps is not { Length: > 0 })
            save.DefaultWeaponUpgradeSteps = new PersistData().DefaultWeaponUpgradeSteps;
    }

    /// <summary>Those who were already looping through the old levels go on with the first of the added ones.</summary>
    public static void MoveOnToAddedLevels(this PersistData save)
    {
        if (IsFirstTime(ref save.IsGameUpdated_v3_2_0) && save.CurrentLevel >= FirstAddedLevel)
            save.LevelCounter = FirstAddedLevel;
    }

    public static void RepairGunModel(this PersistData save)
    {
        if (IsFirstTime(ref save.IsGameBugged_v2_2_1))
            save.CurrentGunEvolveSkinIndex = Math.Min(save.CurrentGunEvolveSkinIndex, LastGunModel);
    }

    /// <summary>Deals the one old progress count out to the four upgrades in turn.</summary>
    public static void SplitWeaponProgress(this PersistData save)
    {
        if (!IsFirstTime(ref save.IsGameUpdatedGenericWeaponProgress)) return;

        save.WeaponProgressBulletLevelUpCounter = Share(0);
        save.WeaponProgressFireRateCounter = Share(1);
        save.WeaponProgressCapacityCounter = Share(2);
        save.WeaponProgressIncomeCounter = Share(3);

        int Share(int turn) => (save.WeaponUpgradeCount + UpgradeKinds - 1 - turn) / UpgradeKinds;
    }

    /// <summary>When the present gun's step count is retuned, the player stays as far from the next gun as before.</summary>
    public static void FitWeaponProgressTo(this PersistData save, int[] steps)
    {
        var gun = save.CurrentGunEvolveSkinIndex;
        var change = steps.AtOrLast(gun) - save.DefaultWeaponUpgradeSteps.AtOrLast(gun);
        if (change == 0) return;

        var gained = Shift(ref save.WeaponProgressBulletLevelUpCounter) + Shift(ref save.WeaponProgressFireRateCounter)
            + Shift(ref save.WeaponProgressCapacityCounter) + Shift(ref save.WeaponProgressIncomeCounter);
        save.WeaponUpgradeCount = Math.Max(save.WeaponUpgradeCount + gained, 0);
        save.DefaultWeaponUpgradeSteps = steps;

        int Shift(ref int counter)
        {
            var before = counter;
            counter = Math.Max(counter + change / UpgradeKinds, 0);
            return counter - before;
        }
    }

    /// <summary>Grants the starting tokens, and tokens for the stored skips, which stay.</summary>
    public static void IntroduceTokens(this PersistData save, int startAmount)
    {
        if (IsFirstTime(ref save.IsStarterSecondCurrencyAssigned)) save.SecondCurrencyAmount = startAmount;
        if (IsFirstTime(ref save.IsSkipItAmountTransferredSecondCurrency))
            save.SecondCurrencyAmount += TokensPerSkip * Math.Max(save.SkipRewardedAmount, 0);
    }

    private static bool IsFirstTime(ref bool isDone)
    {
        if (isDone) return false;

        isDone = true;
        return true;
    }
}
