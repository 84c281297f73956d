/*
 * Wires and redraws the four upgrade buttons and the money counter. Each upgrade has a bought
 * route through the incremental manager and a free route through the rewarded offers. Neither
 * handler redraws anything itself: SetIncrementalUI does that when the upgrade or income events
 * fire. StartUpgrades prepares the free buttons once and then makes the first full redraw.
 */
using TrigLoom.Engine.UI;

namespace TrigLoom.Game;

// The four permanent upgrades, and the money that buys them.
public sealed partial class InGameUIManager
{
    internal Node incrementalsObj = null!;
    internal Label _playerMoney = null!;
    internal UpgradeButton _fireRateButton = null!;
    internal UpgradeButton _bulletLevelUpButton = null!;
    internal UpgradeButton _incomeButton = null!;
    internal UpgradeButton _capacityButton = null!;

    private static IncrementalManager Upgrades => IncrementalManager.Instance;

    public void SetIncrementalUI()
    {
        // Redrawing the money and all four buttons together matters, because spending on one
        // upgrade can make the others unaffordable.
        _playerMoney.Text = Drovane.AbbreviateNumber(Save.Money, "F1");
        // Progress towards the next gun needs both the setting and a gun still to come; after the
        // last gun the buttons go back to plain levels.
        if (Tuning.IsWeaponUpgradeProgressEnable && WeaponProgress.HasNextGun) ShowStepsToNextGun();
        else ShowLevels();
    }

    private void WireUpgrades()
    {
        // The managers and the token check are looked up inside the lambdas, so they are evaluated
        // at each press and not when the buttons are wired.
        _wiring.On(_fireRateButton.Buy, () => Upgrades.IncreaseFireRate(isFree: false));
        _wiring.On(_bulletLevelUpButton.Buy, () => Upgrades.IncreaseBulletLevelUp(isFree: false, isPopUp: false));
        _wiring.On(_incomeButton.Buy, () => Upgrades.IncreaseIncome(isFree: false));
        _wiring.On(_capacityButton.Buy, () => Upgrades.IncreaseCapacity(isFree: false, isPopUp: false));

        _wiring.On(_fireRateButton.Free, () => Offers.ClaimIncrementalRewardedFireRate(UsesTokens(_fireRateButton.Free)));
        _wiring.On(_bulletLevelUpButton.Free, () => Offers.ClaimIncrementalRewardedPower(UsesTokens(_bulletLevelUpButton.Free)));
        _wiring.On(_incomeButton.Free, () => Offers.ClaimIncrementalRewardedIncome(UsesTokens(_incomeButton.Free)));
        _wiring.On(_capacityButton.Free, () => Offers.ClaimIncrementalRewardedCapacity(UsesTokens(_capacityButton.Free)));
    }

    private void StartUpgrades()
    {
        StartFreeButton(_fireRateButton, Tuning.FireRateIncrementalRewardedMultiplier);
        StartFreeButton(_bulletLevelUpButton, Tuning.BulletLevelUpIncrementalRewardedMultiplier);
        StartFreeButton(_incomeButton, Tuning.IncomeIncrementalRewardedMultiplier);
        StartFreeButton(_capacityButton, Tuning.CapacityIncrementalRewardedMultiplier);
        SetIncrementalUI();
    }

    private static void StartFreeButton(UpgradeButton upgrade, int steps)
    {
        // A multiplier of 3 gives FREE x3, while 1 or less keeps the text already on the label.
        if (steps > 1) upgrade.FreeText.Text = $"FREE x{steps}";
        if (Tuning.IsSecondCurrencyActive)
            PriceTagOf(upgrade.Free).SetOfferCost(Tuning.SecondCurrencyEconomy.Costs.FreeIncrementalCost);
    }

    private void ShowStepsToNextGun()
    {
        // One step limit serves all four upgrades, while each has its own counter. A counter that
        // reaches it shows its upgrade as maxed.
        var steps = WeaponProgress.StepsPerUpgrade;
        _fireRateButton.ShowSteps(Save.FireRateUpgradeCost, Save.WeaponProgressFireRateCounter, steps);
        _bulletLevelUpButton.ShowSteps(Save.BulletLevelUpUpgradeCost, Save.WeaponProgressBulletLevelUpCounter, steps);
        _incomeButton.ShowSteps(Save.IncomeUpgradeCost, Save.WeaponProgressIncomeCounter, steps);
        _capacityButton.ShowSteps(Save.CapacityUpgradeCost, Save.WeaponProgressCapacityCounter, steps);
    }

    private void ShowLevels()
    {
        _fireRateButton.ShowLevel(Save.FireRateUpgradeCost, Save.FireRateLevel, Upgrades.MaxFireRateLevel);
        _bulletLevelUpButton.ShowLevel(Save.BulletLevelUpUpgradeCost, Save.BulletLevelUpLevel, Upgrades.MaxBulletLevelUpLevel);
        _incomeButton.ShowLevel(Save.IncomeUpgradeCost, Save.IncomeLevel, Upgrades.MaxIncomeLevel);
        _capacityButton.ShowLevel(Save.CapacityUpgradeCost, Save.CapacityLevel, Upgrades.MaxCapacityLevel);
    }
}
