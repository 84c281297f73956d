using TrigLoom.Engine.UI;

namespace TrigLoom.Game;

// The popups that ask nothing in return: free tokens, the gun at the end of the track, and a new gun model.
public sealed partial class RewardedPopupController
{
    internal Node _freeSecondCurrencyObj = null!;
    internal Button _freeSecondCurrencyGetButton = null!;

    internal Node _endGameGunObj = null!;
    internal Image _endGameGunImage = null!;
    internal Button _getButtonEndGameGun = null!;

    internal Node _gunsHolderUI = null!;
    internal Button _getNewWeapon = null!;

    /// <summary>Each child pictures the model that follows the one of its own index.</summary>
    internal Node _gunsImage = null!;

    private static int FreeTokens => Tuning.SecondCurrencyEconomy.Starters.BonusCurrencyAmount;

    public void OpenFreeSecondCurrencyPopup()
    {
        Open("FREE TOKEN!", "");
        Present($"GET YOUR\nFREE x{FreeTokens} TOKEN",
            _freeSecondCurrencyObj, _popupIconBgObj, _freeSecondCurrencyGetButton.Node);
    }

    public void OnGetEndGameGun()
    {
        Open("NEW SKIN!", "");
        PulseTitle();
        Present("+5% Power", _endGameGunObj, _getButtonEndGameGun.Node);

        Save.IsEndGameGunActive = true;
        if (Save.EndGameGunIndex is not (0 or 1)) return;

        // Bronze and gold take turns.
        var plating = Save.EndGameGunIndex == 0 ? "B" : "G";
        Save.EndGameGunIndex = 1 - Save.EndGameGunIndex;
        _endGameGunImage.Sprite = Resources.Load<Sprite>($"EndGameGunIcons/Gun_{Save.CurrentGunEvolveSkinIndex + 1}_{plating}");
    }

    /// <param name="gunIndex">The model that is being left behind.</param>
    /// <param name="bonus">What the next one brings.</param>
    public void ShowUpdgradeWeapon(int gunIndex, Bonuses bonus)
    {
        Open("NEW WEAPON!", "");
        PulseTitle();
        Show(_gunsHolderUI, _tubeIncrementTextHolder, _getNewWeapon.Node);
        _gunsImage.ShowOnly(gunIndex);

        (_fireRateText.Text, _fireRateIncreaseText.Text) = ("Fire Rate      >>>", "+" + NumberText.Plain(bonus.FireRateBonus));
        (_rangeText.Text, _rangeIncreaseText.Text) = ("Range     >>>", "+" + NumberText.Plain(bonus.RangeBonus));
        (_powerText.Text, _powerIncreaseText.Text) = ("Power      >>>", "+" + NumberText.Plain(bonus.PowerBonus));
    }

    /// <summary>Sets the extras that come with the present gun model. The first has none.</summary>
    public void GetWeaponBonus()
    {
        var gun = Save.CurrentGunEvolveSkinIndex;
        var bonus = gun == 0 ? new Bonuses() : Tuning.WeaponBonuses.WeaponBonus.AtOrLast(gun - 1);
        Save.WeaponUpgradeExtraPower = bonus.PowerBonus * Tuning.BonusPowerBalanceMultiplier;
        Save.WeaponUpgradeExtraRange = bonus.RangeBonus * Tuning.BonusRangeBalanceMultiplier;

        // The fire rate is kept as the time between shots.
        Save.WeaponUpgradeExtraFireRate = -bonus.FireRateBonus * Tuning.BonusFireRateBalanceMultiplier;
    }

    private void GetFreeCurrency()
    {
        Close();
        Save.SecondCurrencyAmount += FreeTokens;
        EventLogManager.LogSecondCurrencyEvent(FreeTokens, "LevelEnd");
        EventManager.OnSecondCurrencyChange?.Invoke();
        EventManager.OnGameWin?.Invoke();
    }

    private void EndGame()
    {
        EventManager.UIElementOnOff?.Invoke(true);
        Close();
        LevelManager.Instance.PlayerController.Die(0);
    }

    private void GetUpgradeWeapon()
    {
        EventManager.PopupGetWeaponUpgrade?.Invoke();
        EventManager.UIElementOnOff?.Invoke(true);
        Close();
    }
}
