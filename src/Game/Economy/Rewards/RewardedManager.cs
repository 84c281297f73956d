/*
 * Routes each rewarded offer to its grant, either directly or through a rewarded video. The public
 * Claim methods pair an offer with a grant and go through ClaimFromPopup, which also closes the
 * popup, or ClaimFromButton, which has none to close. The incremental upgrades go through
 * ClaimUpgrade, which works out for itself whether the claim is free. Nearly all paths end in
 * Claim, where a free claim grants at once and spends a skip-it, and any other waits for the ad's
 * callback.
 */
using static TrigLoom.Ads.VannicRewardedAd;
using static TrigLoom.Game.EventLogManager;

namespace TrigLoom.Game;

/// <summary>
/// Claims the rewarded offers: at once when the caller says that the claim is free, otherwise after a video watched to its end.
/// It never takes tokens and never writes the save.
/// </summary>
public sealed partial class RewardedManager : MonoSingleton<RewardedManager>
{
    private static PersistData Save => PersistData.Instance;

    private static RemoteController Tuning => RemoteController.Instance;

    private static IncrementalManager Upgrades => IncrementalManager.Instance;

    public void ClaimNewGlove(OfferSettings offer, bool isFree)
    {
        // Set before the claim is decided, so both values hold even if the video is not watched to
        // its end.
        Save.IsGloveFillReady = true;
        Save.GloveOfferCounter = 0;
        ClaimFromPopup(offer, isFree, GrantGlove);
    }

    public void ClaimNewTattoo(OfferSettings offer, bool isFree) => ClaimFromPopup(offer, isFree, GrantTattoo);

    public void ClaimDoubleHand(OfferSettings offer, bool isFree) => ClaimFromPopup(offer, isFree, GrantDoubleHand);

    public void ClaimDoubleHandRightButton(OfferSettings offer, bool isFree) => ClaimFromButton(offer, isFree, GrantDoubleHand);

    public void ClaimTripleHand(OfferSettings offer, bool isFree) => ClaimFromPopup(offer, isFree, GrantTripleHand);

    public void ClaimTripleHandRightButton(OfferSettings offer, bool isFree) => ClaimFromButton(offer, isFree, GrantTripleHand);

    /// <summary>
    /// The count rises with the grant, but the level only after the popup has been closed.
    /// </summary>
    public void ClaimBulletGateMaxLevelUp(OfferSettings offer, bool isFree) => ClaimFromPopup(
        offer, isFree, BulletGateMaxCapacityIncrease, afterClose: static () => Save.BulletGateCapacityLevel++);

    public void ClaimGateMaxLevelUp(OfferSettings offer, bool isFree) => ClaimFromPopup(offer, isFree, IncreaseGateCapacity);

    public void ClaimGateMaxCapacityRightButton(OfferSettings offer, bool isFree) =>
        ClaimFromButton(offer, isFree, IncreaseGateCapacity);

    public void ClaimStaminaBoostUpgrade(OfferSettings offer, bool isFree) => ClaimFromPopup(offer, isFree, StaminaBoostUpgrade);

    public void ClaimOneCapacityUpgrade(OfferSettings offer, bool isFree) =>
        ClaimFromPopup(offer, isFree, MagazineCountAddPermanently);

    public void ClaimTempCapacityUpgrade(OfferSettings offer, bool isFree) =>
        ClaimFromPopup(offer, isFree, CapacityIncreaseOneTime);

    public void ClaimBulletPowerIncreaseOneTime(OfferSettings offer, bool isFree) =>
        ClaimFromButton(offer, isFree, GrantBulletPower);

    public void ClaimMagazineSkin(OfferSettings offer, bool isFree) =>
        ClaimFromPopup(offer, isFree, GrantMagazineSkin, isSkipSpentFirst: true);

    public void ClaimIncrementalUpgrade(OfferSettings offer, bool isFree) =>
        ClaimFromPopup(offer, isFree, GrantOfferedUpgrade, RewardedAdCategory.Upgrade, isSkipSpentFirst: true);

    public void ClaimCollectableOffer(OfferSettings offer, bool isFree) =>
        ClaimFromPopup(offer, isFree, GrantCollectableBoost, RewardedAdCategory.Upgrade, isSkipSpentFirst: true);

    /// <summary>
    /// The caller's flag says that the second currency pays; the price is not taken here.
    /// </summary>
    public void DisplayIncrementalRewardedPower(bool isSecondCurrencyUsed) =>
        ClaimUpgrade("Power", isSecondCurrencyUsed, static () => Upgrades.IncreaseBulletLevelUp(isFree: true, isPopUp: false));

    public void DisplayIncrementalRewardedCapacity(bool isSecondCurrencyUsed) =>
        ClaimUpgrade("Capacity", isSecondCurrencyUsed, static () => Upgrades.IncreaseCapacity(isFree: true, isPopUp: false));

    public void DisplayIncrementalRewardedFireRate(bool isSecondCurrencyUsed) =>
        ClaimUpgrade("FireRate", isSecondCurrencyUsed, static () => Upgrades.IncreaseFireRate(isFree: true));

    public void DisplayIncrementalRewardedIncome(bool isSecondCurrencyUsed) =>
        ClaimUpgrade("Income", isSecondCurrencyUsed, static () => Upgrades.IncreaseIncome(isFree: true));

    public void UseSkipIt()
    {
        // Limitless skips are never counted down, and the count never drops below zero here. Free
        // claims with no skip-it left pass through without effect.
        if (Save.IsPurchasedLimitlessSkip || Save.SkipRewardedAmount <= 0) return;

        Save.SkipRewardedAmount--;
        EventManager.OnIncomeChange?.Invoke();
    }

    /// <summary>Whether a free upgrade may skip its video. Asking always uses up one of the level's skips.</summary>
    public bool IncrementalSkipCheck()
    {
        // With the second currency active, the level's count is left untouched and only the debug
        // switch makes the upgrade free.
        if (Tuning.IsSecondCurrencyActive) return Save.DebugSystem_IsRewardedDisabled;

        var level = LevelManager.Instance;
        // Compared before the decrement below, so the event is raised on the call that uses the
        // last skip, and again on each call after it.
        if (level.IncrementalSkipAmount <= 1) EventManager.OnIncrementalSkipAmountZero?.Invoke();
        // The count drops even when the second half is false. From 1, the check passes and leaves
        // 0; the next call fails the check and leaves -1.
        return level.IncrementalSkipAmount-- > 0
            && (Save.DebugSystem_IsRewardedDisabled || Save.SkipRewardedAmount > 0 || Save.IsPurchasedLimitlessSkip);
    }

    /// <param name="isSkipSpentFirst">A free claim spends its skip-it before the popup closes, not after.</param>
    /// <param name="afterClose">The part of the grant that follows the popup's closing.</param>
    private void ClaimFromPopup(OfferSettings offer, bool isFree, Action grant,
        RewardedAdCategory category = RewardedAdCategory.Booster, bool isSkipSpentFirst = false, Action? afterClose = null)
    {
        // Matters only for free claims. Here the order is grant, skip-it, close; through Claim it
        // is grant, close, skip-it. A claim by video closes after the grant in either case.
        if (isFree && isSkipSpentFirst)
        {
            grant();
            UseSkipIt();
            Close();
            return;
        }

        // Closing is part of the callback, so a video that is broken off leaves the popup open and
        // the offer unclaimed.
        Claim(offer.SkillEventKeyName, isFree, RewardedTypes.Popup, category, () =>
        {
            grant();
            Close();
        });

        void Close()
        {
            RewardedPopupController.Instance.DisablePopUp();
            // Runs for free and watched claims alike, since both close through here.
            afterClose?.Invoke();
        }
    }

    private void ClaimFromButton(OfferSettings offer, bool isFree, Action grant) =>
        Claim(offer.SkillEventKeyName, isFree, RewardedTypes.Offer, RewardedAdCategory.Booster, grant);

    private void ClaimUpgrade(string upgrade, bool isSecondCurrencyUsed, Action grant)
    {
        // The check stands first because it counts down the level's skips; with the operands
        // swapped, a claim paid in the second currency would short-circuit past it.
        var isFree = IncrementalSkipCheck() || isSecondCurrencyUsed;
        Claim("freeIncremental" + upgrade, isFree, RewardedTypes.Upgrade, RewardedAdCategory.Upgrade, grant);
    }

    private void Claim(string eventKey, bool isFree, RewardedTypes type, RewardedAdCategory category, Action grant)
    {
        // A free claim completes before this method returns; otherwise the grant happens later, if
        // at all.
        if (isFree)
        {
            grant();
            UseSkipIt();
            return;
        }

        AdManager.Instance.DisplayRewardedAd("rw_" + eventKey, GrantIfWatched, type, category, RewardedAdSource.NormalLevel);

        void GrantIfWatched(bool isWatched)
        {
            if (isWatched) grant();
        }
    }
}
