/*
 * Takes payment for rewarded offers and passes them to the matching method of RewardedManager. A
 * side button first chooses its kind, then goes to Claim directly or through UseSecondCurrency,
 * which calls Claim only after the tokens are taken. Claim charges nothing itself; it reports the
 * answer and runs the grant that GrantOf finds. The incremental upgrades bypass the current offer
 * and go through ClaimUpgrade, which has a price of its own.
 */
using static TrigLoom.Game.EventLogManager;
using static TrigLoom.Game.OfferSettings;

namespace TrigLoom.Game;

// Paying for an offer, and handing it to its grant.
public sealed partial class RewardedPopupController
{
    /// <summary>
    /// Both waits start at the same moment, so taps stay blocked for one second after the shop is
    /// asked for. The start delay must remain the longer one.
    /// </summary>
    private const float OutOfTokensShopDelay = 0.5f;
    private const float OutOfTokensStartDelay = 1.5f;

    private static RewardedManager Grants => RewardedManager.Instance;

    private static bool CanSkipVideo =>
        Save.DebugSystem_IsRewardedDisabled || Save.IsPurchasedLimitlessSkip || Save.SkipRewardedAmount > 0;

    public void Claim(bool isSecondCurrencyUsed)
    {
        if (CurrentOffer is not { } offer) return;

        Report(isSecondCurrencyUsed ? PopupStatusTypes.token_used : PopupStatusTypes.accepted);
        // The flag's meaning depends on Tuning. With the second currency active it says whether
        // tokens were used; otherwise the argument is ignored and the flag says whether the video
        // can be skipped.
        GrantOf(offer.SkillType)?.Invoke(offer, Tuning.IsSecondCurrencyActive ? isSecondCurrencyUsed : CanSkipVideo);
        if (offer.SkillType == SkillTypes.TattooOffer) SetTattooOfferMesh();
    }

    /// <summary>Takes the kind's price and calls back, or opens the token shop if the tokens do not suffice.</summary>
    public void UseSecondCurrency(SkillTypes skillType, Action callBack)
    {
        var cost = Tuning.OfferCostDictionary[skillType];
        // An exact balance is enough: 5 tokens pay a cost of 5. When it falls short, nothing is
        // taken and callBack does not run.
        if (Save.SecondCurrencyAmount < cost)
        {
            IapPanelController.Instance.DirectSecondCurrencyShop(isOutOfCurrency: false);
            return;
        }

        // The tokens go before the event and the callback, so both find the new balance.
        Save.SecondCurrencyAmount -= cost;
        EventManager.OnSecondCurrencyChange?.Invoke();
        callBack();
        Haptics.Success();
        LogSecondCurrencyEvent(-cost, skillType.ToString());
        // Read after the callback, so tokens that it adds or spends count here. The spin wheel
        // never leads to this offer.
        if (skillType != SkillTypes.SpinWheel && Save.SecondCurrencyAmount == 0) OfferMoreTokens();
    }

    public void ClaimRightDoubleGun(bool usesTokens) => ClaimSideOffer(SkillTypes.DoubleHandOfferRightButton, usesTokens);

    public void ClaimRightTripleGun(bool usesTokens) => ClaimSideOffer(SkillTypes.TripleHandOfferRightButton, usesTokens);

    public void ClaimRightMaxCapacity(bool usesTokens) => ClaimSideOffer(SkillTypes.GateMaxOfferRightButton, usesTokens);

    public void ClaimRightOneTimePowerIncrease(bool usesTokens) => ClaimSideOffer(SkillTypes.TempBulletPowerIncrease, usesTokens);

    public void ClaimIncrementalRewardedPower(bool isSecondCurrencyUsed) =>
        ClaimUpgrade("PowerIncremental", Grants.DisplayIncrementalRewardedPower, isSecondCurrencyUsed);

    public void ClaimIncrementalRewardedFireRate(bool isSecondCurrencyUsed) =>
        ClaimUpgrade("FireRateIncremental", Grants.DisplayIncrementalRewardedFireRate, isSecondCurrencyUsed);

    public void ClaimIncrementalRewardedCapacity(bool isSecondCurrencyUsed) =>
        ClaimUpgrade("CapacityIncremental", Grants.DisplayIncrementalRewardedCapacity, isSecondCurrencyUsed);

    public void ClaimIncrementalRewardedIncome(bool isSecondCurrencyUsed) =>
        ClaimUpgrade("IncomeIncremental", Grants.DisplayIncrementalRewardedIncome, isSecondCurrencyUsed);

    /// <summary>
    /// A new kind needs a row here. Without one the result is null, and Claim reports the answer
    /// but runs no grant.
    /// </summary>
    private static Action<OfferSettings, bool>? GrantOf(SkillTypes kind) => kind switch
    {
        SkillTypes.GloveOffer => Grants.ClaimNewGlove,
        SkillTypes.TattooOffer => Grants.ClaimNewTattoo,
        SkillTypes.DoubleHandOffer => Grants.ClaimDoubleHand,
        SkillTypes.MaxBulletLevelOffer => Grants.ClaimBulletGateMaxLevelUp,
        SkillTypes.StaminaUpgradeOffer => Grants.ClaimStaminaBoostUpgrade,
        SkillTypes.OneCapacityUpgradeOffer => Grants.ClaimOneCapacityUpgrade,
        SkillTypes.TempCapacityUpgradeOffer => Grants.ClaimTempCapacityUpgrade,
        SkillTypes.TempBulletPowerIncrease => Grants.ClaimBulletPowerIncreaseOneTime,
        SkillTypes.IncrementalUpgradeOffer => Grants.ClaimIncrementalUpgrade,
        SkillTypes.DoubleHandOfferRightButton => Grants.ClaimDoubleHandRightButton,
        SkillTypes.CollectableUpgradeOffer => Grants.ClaimCollectableOffer,
        SkillTypes.MagazineSkinOffer => Grants.ClaimMagazineSkin,
        SkillTypes.GateMaxOffer => Grants.ClaimGateMaxLevelUp,
        SkillTypes.GateMaxOfferRightButton => Grants.ClaimGateMaxCapacityRightButton,
        SkillTypes.TripleHandOffer => Grants.ClaimTripleHand,
        SkillTypes.TripleHandOfferRightButton => Grants.ClaimTripleHandRightButton,
        _ => null,
    };

    private static void ClaimUpgrade(string source, Action<bool> grant, bool usesTokens)
    {
        // The price is one flat cost for all four upgrades, not the per-kind price that
        // UseSecondCurrency looks up, and the balance stops at 0.
        if (usesTokens)
        {
            var cost = Tuning.SecondCurrencyEconomy.Costs.FreeIncrementalCost;
            Save.SecondCurrencyAmount = Math.Max(0, Save.SecondCurrencyAmount - cost);
            LogSecondCurrencyEvent(-cost, source);
            EventManager.OnSecondCurrencyChange?.Invoke();
        }

        // Runs for either way of paying; false tells the grant that no tokens were taken.
        grant(usesTokens);
    }

    private void ClaimSideOffer(SkillTypes kind, bool usesTokens)
    {
        // Both paths below work from CurrentOffer, and ClaimWithTokens takes it to be set, so the
        // choice must come first.
        Choose(kind);
        if (usesTokens) ClaimWithTokens();
        else Claim(isSecondCurrencyUsed: false);
    }

    private void ClaimWithTokens() => UseSecondCurrency(CurrentOffer!.SkillType, () => Claim(isSecondCurrencyUsed: true));

    /// <summary>The start is held back, so that the shop does not open over a run that has just begun.</summary>
    private void OfferMoreTokens()
    {
        GameManager.Instance.DisableTapToStart = true;
        this.WaitAndAction(OutOfTokensStartDelay, () => GameManager.Instance.DisableTapToStart = false);
        this.WaitAndAction(OutOfTokensShopDelay,
            () => IapPanelController.Instance.DirectSecondCurrencyShop(isOutOfCurrency: true));
    }
}
