/*
 * Answers popup requests by raising game events or ending the run, without drawing anything
 * itself, and turns the current gun's table row into the weapon bonuses kept in PersistData.
 */
namespace TrigLoom.Game;

/// <summary>The popup in which offers and gifts are shown.</summary>
public sealed class RewardedPopupController : MonoSingleton<RewardedPopupController>
{
    public void OnGetEndGameGun() => this.WaitAndAction(0, () => LevelManager.Instance.PlayerController.Die(0));

    public void OpenFreeSecondCurrencyPopup() => EventManager.OnGameWin?.Invoke();

    public void ShowUpdgradeWeapon(int gunIndex, Bonuses bonus) => EventManager.UIElementOnOff?.Invoke(false);

    public void DisablePopUp() => EventManager.UIElementOnOff?.Invoke(true);

    public void GetWeaponBonus()
    {
        var (save, tuning) = (PersistData.Instance, RemoteController.Instance);
        var gun = save.CurrentGunEvolveSkinIndex;
        // Gun 0 has no row, so gun 3 reads row 2.
        var bonus = gun == 0 ? new Bonuses() : tuning.WeaponBonuses.WeaponBonus.AtOrLast(gun - 1);
        save.WeaponUpgradeExtraPower = bonus.PowerBonus * tuning.BonusPowerBalanceMultiplier;
        // Fire rate is saved negated: a bonus of 2 with a multiplier of 0.5 becomes -1.
        save.WeaponUpgradeExtraFireRate = -bonus.FireRateBonus * tuning.BonusFireRateBalanceMultiplier;
        save.WeaponUpgradeExtraRange = bonus.RangeBonus * tuning.BonusRangeBalanceMultiplier;
    }
}
