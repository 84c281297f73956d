/*
 * Gives testers switches for popups, the first level's position and the tutorial, lists of skins,
 * and fields that grant upgrades in bulk. Switches and skin lists act as soon as they are changed,
 * but the typed numbers wait until LoadIncrementals is called. Upgrades are written to the save,
 * and power and capacity also raise events at each step. Closing the panel calls Save.Save.
 */
using TrigLoom.Engine.UI;

namespace TrigLoom.Game;

/// <summary>The testers' panel for popups, the tutorial, skins and upgrades. Its start only fills the controls.</summary>
public sealed partial class TestPanel : DeveloperPanel
{
    internal Node Panel = null!;
    internal Toggle PopupDisableToggle = null!;
    internal Toggle FirstLevelPositionToggle = null!;
    internal Toggle TutorialDisableToggle = null!;
    internal TextField FireRateTextField = null!;
    internal TextField IncomeTextField = null!;
    internal TextField BulletPowerTextField = null!;
    internal TextField CapacityField = null!;

    /// <summary>
    /// The number of levels in one step. Despite the name it also scales power and capacity, so
    /// changing it affects all three.
    /// </summary>
    private static int StepSize => Tuning.FireRateIncrementalRewardedMultiplier;

    public void EnableTestPanel() => SetOpen(Panel, true);

    public void DisableTestPanel()
    {
        Save.Save();
        SetOpen(Panel, false);
    }

    public void LoadIncrementals()
    {
        // Text that is not a whole number counts as 0, and a negative number also fails the test,
        // so neither grants anything. The fields are not cleared, so a second call grants the same
        // amounts again.
        for (var steps = NumberIn(BulletPowerTextField); steps > 0; steps--) AddPower();
        for (var steps = NumberIn(CapacityField); steps > 0; steps--) AddCapacity();
        for (var steps = NumberIn(IncomeTextField); steps > 0; steps--)
            Save.Income += Tuning.IncomeIncrementalRewardedMultiplier * IncrementalManager.IncomePerStep;
        AddFireRate(NumberIn(FireRateTextField));
    }

    protected override void OnEnable()
    {
        WireSwitch(PopupDisableToggle, isOn => Save.IsPopupDisabled = isOn);
        WireSwitch(FirstLevelPositionToggle, isOn => Save.IsFirstLevelDefaultPos = isOn);
        WireSwitch(TutorialDisableToggle, isOn => Save.IsTutorialDisabled = isOn);
        Wiring.On(_gloveDropdown, ChooseGlove);
        Wiring.On(_tattooDropdown, ChooseTattoo);
    }

    protected override void OnStart()
    {
        ShowSwitch(PopupDisableToggle, Save.IsPopupDisabled);
        ShowSwitch(FirstLevelPositionToggle, Save.IsFirstLevelDefaultPos);
        ShowSwitch(TutorialDisableToggle, Save.IsTutorialDisabled);
        FillSkinLists();
        foreach (var field in new[] { FireRateTextField, IncomeTextField, BulletPowerTextField, CapacityField })
            field.SetSilently("0");
    }

    private static void AddPower()
    {
        Save.BulletLevelUp += Tuning.BulletLevelUpIncremental * StepSize;
        // Done once per step, after the save is raised, so the hand and the event's listeners
        // follow each step rather than just the total.
        Player.Hands[0].IncreaseBulletUpIncremental();
        EventManager.OnIncrementalUpgrade?.Invoke();
    }

    private static void AddCapacity()
    {
        var amount = Tuning.CapacityIncrementAmount * StepSize;
        Save.Capacity += amount;
        EventManager.OnCollectable?.Invoke(amount);
    }

    private static void AddFireRate(int steps)
    {
        if (steps <= 0) return;

        var rate = Save.FireRate;
        // The level is checked before each step, so a step that begins at the last level still
        // counts and a large request stops soon after.
        for (var step = 0; step < steps && Save.FireRateLevel <= IncrementalManager.LastFireRateLevel; step++)
        {
            Save.FireRateLevel += StepSize;
            rate += StepSize * IncrementalManager.FireRatePerStep;
        }

        // The rate is built up in a local and clamped once at the end, so the save never holds a
        // value outside the limits on the way.
        SetFireRate(rate);
        Log.Info($"qqq{steps}");
    }

    /// <summary>
    /// The fastest rate is the lower bound, because a smaller number means faster fire. The glove
    /// bonuses use this setter too.
    /// </summary>
    private static void SetFireRate(float rate) =>
        Save.FireRate = Math.Clamp(rate, PlayerController.FastestFireRate, PlayerController.SlowestFireRate);
}
