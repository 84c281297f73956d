/*
 * Applies a bought product to the player's save and then updates the screens. Each public method
 * grants one kind of product: it sets flags or adds goods, and raises events after the change so
 * that listeners can read the new values. Pay, AddMoney and AddTokens move the amounts, while
 * SaveAndAnnounce, Announce and RefreshScreens form a chain of closing steps that a grant enters
 * at the point it needs. Flags in the save keep the one-time packs from paying out twice.
 */
using StudioVannic;
using TrigLoom.Sdk;

namespace TrigLoom.Game;

/// <summary>
/// Turns purchases into goods. A grant may come a level later than the tap, so nothing here holds on to a scene's objects.
/// </summary>
internal static class PurchaseGrants
{
    private const string SuccessLine = "purchasesuccess";

    private static PersistData Save => PersistData.Instance;

    private static RemoteController Tuning => RemoteController.Instance;

    public static void NoAds()
    {
        RemoveAds();
        Announce(SuccessLine);
    }

    /// <param name="contents">Null for a restore, which gives back only what lasts.</param>
    public static void Starter(Bundle? contents)
    {
        // A player who already owns permanent no-ads skips the banner and UI work. The pack's
        // goods do not depend on this test.
        if (!PermanentNoAds.IsOwned) RemoveAds();
        PayStarterOnce(contents);
        IAPDemoScene.Instance.StarterCard.BuyStarterPack();
        SaveAndAnnounce();
    }

    /// <summary>
    /// Shares IsPurchasedStarterPack with Starter, so once either has been granted, the other adds
    /// no goods.
    /// </summary>
    public static void MoneySkip()
    {
        PayStarterOnce(Bundle.Starter);
        IAPDemoScene.Instance.StarterCard.BuyMoneySkip();
        SaveAndAnnounce("purchase success");
    }

    public static void BestSeller(Bundle contents)
    {
        // The flag must be read before the next line sets it. A repeated grant then adds no goods
        // but still saves and refreshes the screens.
        if (!Save.IsPurchasedBestSellerPack) Pay(contents);
        Save.IsPurchasedBestSellerPack = true;
        SaveAndAnnounce();
    }

    public static void DoubleGun()
    {
        Save.IsPurchasedDoubleGun = true;
        EventManager.OnGetDoubleHand?.Invoke();
        SaveAndAnnounce(SuccessLine);
    }

    public static void DoubleGunNoAds()
    {
        PermanentNoAds.IsOwned = true;
        EventManager.OnIapPurchased?.Invoke();
        RemoveAds();
        // Comes last because DoubleGun saves and announces, which closes this grant as well.
        DoubleGun();
    }

    public static void NoMoreAds()
    {
        if (!PermanentNoAds.IsOwned) RemoveAds();
        Save.IsPurchasedLimitlessSkip = true;
        EventManager.OnIncomeChange?.Invoke();
        SaveAndAnnounce(SuccessLine);
    }

    public static void LimitlessSkip()
    {
        Save.IsPurchasedLimitlessSkip = true;
        SaveAndAnnounce();
    }

    public static void MoneyPack(int slot)
    {
        AddMoney(Tuning.MoneyPacks[slot]);
        SaveAndAnnounce(SuccessLine);
    }

    /// <summary>
    /// The slot is the pack's place in ProductIds.SkipAmounts, not the number in its id:
    /// trigloom_skipit_x60 has slot 2. The player gets either tokens or skips, depending on whether
    /// the second currency is active.
    /// </summary>
    public static void SkipPack(int slot)
    {
        if (Tuning.IsSecondCurrencyActive)
        {
            AddTokens(Tuning.SecondCurrencyEconomy.Values[slot].CurrencyValue, "Shop");
        }
        else
        {
            Save.SkipRewardedAmount += Tuning.SkipPacks[slot];
            EventManager.OnIncomeChange?.Invoke();
        }

        // The popup is not closed: these are also bought on the way to an offer that is still open.
        Save.Save();
        // Repeats RefreshScreens without its ClosePopup step.
        ShowSuccess();
        EventManager.OnIapPurchased?.Invoke();
    }

    public static void Weapon(int number)
    {
        Save.CurrentGunEvolveSkinIndex = number;
        // Looked up at the moment of the grant, since the scene may have changed after the tap.
        // The new index is stored first because SetNewWeapon is given no number.
        Scenes.Find<WeaponUpgradeController>()!.SetNewWeapon();
        Ombrix.Event("iap_reached_gun", Save.CurrentLevel, Params.New().Set("gun_index", number));
        Save.Save();
        RefreshScreens();
    }

    public static void TimedNoAds(int days)
    {
        var timed = TimedNoAdsController.Instance!;
        timed.Activate(days);
        timed.ClosePopUpPanels();
        // The in-game UI may not exist when the grant arrives, and then there is no banner area to
        // hide.
        InGameUIManager.InstanceOrNull?.HideBannerArea();
        RefreshScreens();
        timed.UpdateNoAdsTimerUI();
    }

    public static void OfferedMoney(OfferProduct money)
    {
        Log.Info("offer name: " + money.name);
        AddMoney(money.amount);
        Save.Save();
        ClosePopup();
        ShowSuccess();
        // AddMoney raised this event while the popup was still open; this one follows its closing.
        EventManager.OnIncomeChange?.Invoke();
    }

    public static void OfferedTokens(OfferProduct tokens)
    {
        AddTokens(tokens.amount, "IAP_Popup");
        Save.Save();
        ShowSuccess();
        ClosePopup();
    }

    private static void RemoveAds()
    {
        PermanentNoAds.IsOwned = true;
        AdManager.RemoveBanner();
        InGameUIManager.Instance.OnRemoveAdPurchaseSuccess();
    }

    /// <summary>
    /// A null bundle still sets the flag. After a restore, a later Starter or MoneySkip grant
    /// therefore finds the pack already paid and adds nothing.
    /// </summary>
    private static void PayStarterOnce(Bundle? contents)
    {
        if (!Save.IsPurchasedStarterPack && contents is not null) Pay(contents);
        Save.IsPurchasedStarterPack = true;
    }

    /// <summary>
    /// Money is added in both modes; the mode only decides between tokens and skips. Nothing is
    /// saved here, and no event tells of the money or skips, so the caller has to follow with
    /// SaveAndAnnounce.
    /// </summary>
    private static void Pay(Bundle contents)
    {
        Save.Money += contents.Money;
        if (Tuning.IsSecondCurrencyActive) AddTokens(contents.Tokens, contents.Source);
        else Save.SkipRewardedAmount += contents.Skips;
    }

    private static void AddMoney(float amount)
    {
        Save.Money += amount;
        EventManager.OnIncomeChange?.Invoke();
    }

    private static void AddTokens(int amount, string source)
    {
        Save.SecondCurrencyAmount += amount;
        EventLogManager.LogSecondCurrencyEvent(amount, source);
        EventManager.OnSecondCurrencyChange?.Invoke();
    }

    private static void SaveAndAnnounce(string? logLine = null)
    {
        Save.Save();
        Announce(logLine);
    }

    private static void Announce(string? logLine)
    {
        RefreshScreens();
        // Needed after Pay, which changes Money and skips without raising this event.
        EventManager.OnIncomeChange?.Invoke();
        if (logLine is not null) Log.Info(logLine);
    }

    private static void RefreshScreens()
    {
        ShowSuccess();
        ClosePopup();
        EventManager.OnIapPurchased?.Invoke();
    }

    private static void ShowSuccess() => IapPanelController.Instance.CheckIapStatus(isSuccess: true);

    private static void ClosePopup() => IapPopupController.Instance.DisablePopUp();
}
