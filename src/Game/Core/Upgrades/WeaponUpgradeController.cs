/*
 * Counts upgrade steps towards the next gun and limits how far each upgrade may go meanwhile.
 * IncrementalManager's step event adds one to the saved count and moves the bar; when a full bar
 * has finished its animation, the popup offers the gun. PopupGetWeaponUpgrade then raises the gun
 * index, and SetNewWeapon empties the bar and aims it at the following gun. With no gun left, or
 * with the feature switched off, the bar is hidden and looser caps apply.
 */
using TrigLoom.Engine.UI;
using TrigLoom.Sdk;

namespace TrigLoom.Game;

/// <summary>The weapon-evolution bar: every upgrade step fills it, and a full bar offers the next gun model.</summary>
public sealed class WeaponUpgradeController : Component
{
    private const int CapWithoutBar = 100;
    private const float FillSeconds = 0.2f;

    internal Node _weaponUpgradeProgressHolder = null!;
    internal Image _fillImage = null!;
    internal Image _currentGun = null!;
    internal Image _nextGun = null!;
    internal Sprite[] _gunImages = [];

    private static PersistData Save => PersistData.Instance;

    private static RemoteController Tuning => RemoteController.Instance;

    private static PlayerController Player => LevelManager.Instance.PlayerController;

    private static int Gun => Save.CurrentGunEvolveSkinIndex;

    /// <summary>Finishes a change of gun model. The caller has put the new one in the save, and writes the save.</summary>
    public void SetNewWeapon()
    {
        ParticleManager.Instance.GunUpgradeParticle(Player.Node.Position);
        RewardedPopupController.Instance.GetWeaponBonus();

        // The counts are cleared before the bar is aimed again, since AimAtNextGun computes the
        // fill from WeaponUpgradeCount and would otherwise start the new bar with the old steps.
        Save.WeaponUpgradeCount = 0;
        Save.WeaponProgressBulletLevelUpCounter = Save.WeaponProgressCapacityCounter = 0;
        Save.WeaponProgressFireRateCounter = Save.WeaponProgressIncomeCounter = 0;
        Save.EndGameGunIndex = 0;
        Save.IsEndGameGunActive = false;

        _fillImage.FillAmount = 0;
        if (WeaponProgress.HasNextGun) AimAtNextGun();
        else DisabledWeaponUpgradeProgress();

        EventManager.OnIncomeChange?.Invoke();
        EventManager.OnUpgradeWeapon?.Invoke();
    }

    protected override void OnEnable()
    {
        EventManager.OnIncrementalUpgradeCounter += CheckWeaponUpgradeProgress;
        EventManager.PopupGetWeaponUpgrade += GetPopupWeapon;
    }

    protected override void OnDisable()
    {
        // Without this a disabled controller would go on counting steps into the save.
        EventManager.OnIncrementalUpgradeCounter -= CheckWeaponUpgradeProgress;
        EventManager.PopupGetWeaponUpgrade -= GetPopupWeapon;
    }

    protected override void OnStart()
    {
        if (WeaponProgress.HasNextGun && Tuning.IsWeaponUpgradeProgressEnable)
        {
            AimAtNextGun();
            _weaponUpgradeProgressHolder.Active = true;
        }
        else
        {
            DisabledWeaponUpgradeProgress();
        }
    }

    private static void SetCaps(int fireRateAndIncome, int capacityAndPower)
    {
        var upgrades = IncrementalManager.Instance;
        upgrades.MaxFireRateLevel = upgrades.MaxIncomeLevel = fireRateAndIncome;
        upgrades.MaxCapacityLevel = upgrades.MaxBulletLevelUpLevel = capacityAndPower;
    }

    /// <summary>
    /// Needs a next gun, because it reads the image at Gun + 1. The caps add up over the guns so
    /// far, as upgrade levels are not reset with the gun: bars of 20 and 40 steps give 5 on the
    /// first gun and 5 + 10 = 15 on the second.
    /// </summary>
    private void AimAtNextGun()
    {
        // Each upgrade may fill a quarter of every bar so far.
        var cap = Enumerable.Range(0, Gun + 1).Sum(WeaponProgress.StepsPerUpgradeOf);
        SetCaps(cap, cap);
        (_currentGun.Sprite, _nextGun.Sprite) = (_gunImages[Gun], _gunImages[Gun + 1]);
        SetWeaponUpgradeFillBar();
    }

    private void DisabledWeaponUpgradeProgress()
    {
        _weaponUpgradeProgressHolder.Active = false;
        // Makes CheckWeaponUpgradeProgress ignore later steps, so the saved count stands still.
        LevelManager.Instance.IsWeaponProgressCompleted = true;
        SetCaps(CapWithoutBar, int.MaxValue);
    }

    private void SetWeaponUpgradeFillBar()
    {
        // With 10 of 40 steps the fill is 0.25. OnStart comes through here too, so a bar that was
        // saved full offers its gun again.
        var fill = Maths.InverseLerp(0, Tuning.WeaponUpgradeSteps.AtOrLast(Gun), Save.WeaponUpgradeCount);
        var tween = Tweens.Value(this, _fillImage.FillAmount, fill, FillSeconds, value => _fillImage.FillAmount = value)
            .Eased(Ease.Linear);
        if (fill == 1)
            tween.OnComplete(() =>
                RewardedPopupController.Instance.ShowUpdgradeWeapon(Gun, Tuning.WeaponBonuses.WeaponBonus.AtOrLast(Gun)));
    }

    private void CheckWeaponUpgradeProgress()
    {
        if (LevelManager.Instance.IsWeaponProgressCompleted || !Tuning.IsWeaponUpgradeProgressEnable) return;

        Save.WeaponUpgradeCount++;
        SetWeaponUpgradeFillBar();
    }

    private void GetPopupWeapon()
    {
        // The index moves first, because the event and SetNewWeapon both read the new gun through
        // it.
        Save.CurrentGunEvolveSkinIndex++;
        Ombrix.Event("progress_reached_gun", Save.CurrentLevel, Params.New().Set("gun_index", Gun), "");
        SetNewWeapon();
    }
}
