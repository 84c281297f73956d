/*
 * Covers buying and granting the four upgrades through IncrementalManager, and the weapon bar that
 * their steps fill. Most tests start an empty level through At, then either tap the buttons or
 * call the manager, and read the outcome from the save. Caps collects the highest level allowed
 * for each upgrade, which depends on the gun in use and on the tuned step counts.
 */
namespace TrigLoom.Game.Tests;

public sealed class UpgradeTests
{
    private static IncrementalManager Upgrades => IncrementalManager.Instance;

    [Fact]
    public void Level_two_pays_for_the_first_upgrade_and_points_at_it_until_it_is_bought()
    {
        using var game = At(2);
        var tutorial = game.Find<TutorialController>();
        Assert.Equal((22f, true), (game.Save.Money, tutorial._hand.IsActiveInScene));

        game.WaitAndTap("POWER");
        // The 22 granted at the start of level two is exactly the price, so nothing is left, and
        // the next price is 22 times 1.5.
        Assert.Equal((0f, 1.5f, 33f), (game.Save.Money, game.Save.BulletLevelUp, game.Save.BulletLevelUpUpgradeCost));
        Assert.All(game.Player.Hands[0].LoadedBullets, bullet => Assert.Equal(1.5f, bullet.Power));
        Assert.Equal(0.75, game.RunUntil(() => !tutorial.IsAlive), tolerance: 0.02);
    }

    /// <summary>
    /// The first row shows that switching the tutorial off does not withhold the money of level
    /// two.
    /// </summary>
    [Theory]
    [InlineData(2, true, 22)]
    [InlineData(4, false, 0)]
    public void Elsewhere_or_switched_off_there_is_no_tutorial(int level, bool isDisabled, float money)
    {
        using var game = At(level, save => save.IsTutorialDisabled = isDisabled);

        Assert.Empty(game.FindAll<TutorialController>());
        Assert.Equal(money, game.Save.Money);
    }

    /// <summary>
    /// The level given is the one before the purchase, while the price factor follows the one after
    /// it: 8 becomes 9 and multiplies by 1.5, but 9 becomes 10 and multiplies by 1.25. FireRate is
    /// the time between shots, so the drop from 0.65 to 0.643 is a faster gun.
    /// </summary>
    [Theory]
    [InlineData(8, 150, 0.643f)]
    [InlineData(9, 125, 0.643f)]
    [InlineData(39, 101, 0.643f)]
    [InlineData(40, 101, 0.65f)] // It still charges, but the gun gets no faster.
    [InlineData(199, 100.5f, 0.65f)]
    [InlineData(200, 100.1f, 0.65f)]
    public void The_next_cost_goes_by_the_level_reached(int level, float nextCost, float fireRate)
    {
        // A cost of 100 lets the expected next cost be read as a percentage, and leaves 150 of the
        // 250.
        using var game = At(4, save => (save.Money, save.FireRateLevel, save.FireRateUpgradeCost) = (250, level, 100));
        Upgrades.IncreaseFireRate(isFree: false);

        Assert.Equal((150f, level + 1), (game.Save.Money, game.Save.FireRateLevel));
        Assert.Equal(nextCost, game.Save.FireRateUpgradeCost, precision: 2);
        Assert.Equal(fireRate, game.Save.FireRate, precision: 4);
    }

    [Fact]
    public void Each_operation_tells_of_its_steps_in_its_own_order()
    {
        using var game = At(4, save => save.CurrentIncrementalOfferUpgradeAmount = 3);
        var heard = new List<string>();
        EventManager.OnCollectable += amount => heard.Add($"+{amount}");
        EventManager.OnIncrementalUpgrade += () => heard.Add("upgrade");
        EventManager.OnIncrementalUpgradeCounter += () => heard.Add("step");

        // A pop-up capacity upgrade takes its size from the offer amount, here 3, and so reports
        // three steps after a single upgrade event. The BySteps calls report their steps first and
        // the upgrade last.
        Assert.Equal("+15 upgrade step step step", Hear(() => Upgrades.IncreaseCapacity(isFree: true, isPopUp: true)));
        Assert.Equal("step upgrade", Hear(() => Upgrades.IncreaseCapacityBySteps(1)));
        Assert.Equal("upgrade step", Hear(() => Upgrades.IncreaseIncome(isFree: true)));
        Assert.Equal("step step upgrade", Hear(() => Upgrades.IncreaseIncomeBySteps(2)));
        Assert.Equal("step upgrade", Hear(() => Upgrades.IncreaseBulletLevelUp(isFree: false, isPopUp: true)));
        Assert.Equal((20f, 19.5f, 22f), (game.Save.Capacity, game.Save.Income, game.Save.CapacityUpgradeCost));

        // Clearing the list first keeps the events of one operation out of the next expectation.
        string Hear(Action upgrade)
        {
            heard.Clear();
            upgrade();
            return string.Join(' ', heard);
        }
    }

    [Fact]
    public void Twelve_steps_offer_the_next_gun_and_taking_it_starts_the_bar_anew()
    {
        using var game = At(4, save => save.Money = 1000);
        var bar = game.Find<WeaponUpgradeController>();
        Assert.Equal([3, 3, 3, 3], Caps());

        string[] upgrades = ["FIRE RATE", "POWER", "INCOME", "CAPACITY"];
        // Four upgrades of three steps each make twelve. The last CAPACITY tap is held back so
        // that the bar can be checked at 11/12, with no gun offered yet.
        foreach (var upgrade in upgrades.SelectMany(upgrade => Enumerable.Repeat(upgrade, 3)).SkipLast(1))
            game.WaitAndTap(upgrade);
        game.Run(1);
        Assert.Equal((11 / 12f, false), (bar._fillImage.FillAmount, game.CanTap("GET")));

        game.Tap("CAPACITY");
        game.Run(0.3);
        Assert.Equal(1, bar._fillImage.FillAmount);

        game.WaitAndTap("GET");
        var save = game.Save;
        // Taking the gun must reset the total, the bar and the four counters together; a counter
        // left over would use up part of the next gun's share.
        Assert.Equal((1, 0, 0f), (save.CurrentGunEvolveSkinIndex, save.WeaponUpgradeCount, bar._fillImage.FillAmount));
        Assert.Equal((0, 0), (save.WeaponProgressIncomeCounter, save.WeaponProgressFireRateCounter));
        Assert.Equal((0, 0), (save.WeaponProgressCapacityCounter, save.WeaponProgressBulletLevelUpCounter));
        Assert.Same(game.Player.Hands[0].GunSkins[1], game.Find<GunSkin>());
        Assert.Equal([9, 9, 9, 9], Caps());
    }

    [Fact]
    public void A_gun_retuned_to_no_steps_keeps_its_bar_empty_and_is_never_offered()
    {
        // The first number belongs to the gun at index 0, which this save holds, so its bar has
        // zero steps to divide by. The twenty steps below would be more than enough for the usual
        // twelve.
        using var game = TestGame.Create().WithRemote(("Weapon_Upgrade_Steps", "0-24")).WithSave(4)
            .WithLevel(TestLevels.Empty()).Start(GameScenes.Level);
        Upgrades.IncreaseIncomeBySteps(20);
        game.Run(1);

        Assert.Equal((0f, false), (game.Find<WeaponUpgradeController>()._fillImage.FillAmount, game.CanTap("GET")));
        Assert.Equal([0, 0, 0, 0], Caps());
    }

    [Fact]
    public void The_last_gun_switches_the_bar_off_and_lifts_the_caps()
    {
        using var game = At(4, save => save.CurrentGunEvolveSkinIndex = 5);
        // Raised without a null check, so it works only after the level has started and something
        // has subscribed.
        EventManager.PopupGetWeaponUpgrade!();
        Upgrades.IncreaseIncomeBySteps(1);

        Assert.False(game.Find<WeaponUpgradeController>()._weaponUpgradeProgressHolder.Active);
        Assert.Equal(0, game.Save.WeaponUpgradeCount);
        // Fire rate and income now end at 100, while capacity and bullet level are bounded only by
        // the integer range.
        Assert.Equal([100, int.MaxValue, 100, int.MaxValue], Caps());
    }

    /// <summary>
    /// Expected arrays must follow this order: fire rate, capacity, income, bullet level.
    /// </summary>
    private static int[] Caps() =>
        [Upgrades.MaxFireRateLevel, Upgrades.MaxCapacityLevel, Upgrades.MaxIncomeLevel, Upgrades.MaxBulletLevelUpLevel];

    private static TestGame At(int level, Action<PersistData>? save = null) => TestGame.AtLevel(level, save, TestLevels.Empty());
}
