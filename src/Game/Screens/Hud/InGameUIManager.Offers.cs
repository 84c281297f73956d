/*
 * Decides which boost buttons a level shows, prices them, and passes claims to the rewarded popup
 * controller. StartOffers sets visibility from the current level and the save, then writes token
 * prices if the second currency is active. A press works out through UsesTokens how it will be
 * paid and hands that to the controller. The buttons for the double gun, triple gun and one-time
 * power are closed later by events, while the gate button closes itself in its own handler.
 */
using TrigLoom.Ads;
using TrigLoom.Engine.UI;
using static TrigLoom.Game.OfferSettings;

namespace TrigLoom.Game;

// The side offers: boosts for this run, paid with tokens or a video.
public sealed partial class InGameUIManager
{
    internal Node _rewardedCanvas = null!;
    internal Button _doubleShootButton = null!;
    internal Button _tripleShootButton = null!;
    internal Button _gateMaxCapacityButton = null!;
    internal Button _bulletPowerIncreaseTempRwButton = null!;
    internal Button _bulletPowerIncreaseTempRwButtonRight = null!;
    internal Label _bulletPowerIncreaseText = null!;
    internal Label _bulletPowerIncreaseTextRight = null!;
    internal Label _maxGateRwButtonIncreaseAmountText = null!;

    private static RewardedPopupController Offers => RewardedPopupController.Instance;

    /// <summary>
    /// Inactive children are searched too, because StartOffers prices buttons that it may have
    /// hidden just before. A button without a price tag breaks the callers, which use the result
    /// unchecked.
    /// </summary>
    private static SkipClaimController PriceTagOf(Button button) =>
        button.InChildren<SkipClaimController>(includeInactive: true)!;

    /// <summary>
    /// The currency switch is tested first, so with it off the price tag is not consulted and the
    /// claim is made without tokens.
    /// </summary>
    private static bool UsesTokens(Button button) =>
        Tuning.IsSecondCurrencyActive && PriceTagOf(button).IsSecondCurrencyAffordable;

    private static void SetPrice(Button button, SkillTypes kind) =>
        PriceTagOf(button).SetOfferCost(Tuning.OfferCostDictionary[kind]);

    private void WireOffers()
    {
        _wiring.On(_doubleShootButton, DoubleHandClaim);
        _wiring.On(_tripleShootButton, TripleHandClaim);
        _wiring.On(_bulletPowerIncreaseTempRwButton, BulletPowerIncreaseOneTime);
        _wiring.On(_bulletPowerIncreaseTempRwButtonRight, BulletPowerIncreaseOneTime);
        _wiring.On(_gateMaxCapacityButton, GateMaxCapacityButtonClaim);
    }

    private void StartOffers()
    {
        var level = Save.CurrentLevel;
        // Below the starting level the double offer is hidden. From that level on, a saved double
        // gun swaps it for the triple offer.
        if (level < Tuning.DoubleShootOfferStartLevel) _doubleShootButton.Node.Active = false;
        else if (Save.IsPurchasedDoubleGun) DisableDoubleShoot();

        _gateMaxCapacityButton.Node.Active = level >= Tuning.GateMaxRwPopupOfferStartLevel && Tuning.IsGateMaxRwEnabled;
        _maxGateRwButtonIncreaseAmountText.Text = "X" + NumberText.Plain(FireRateRWController.FireRateRWAmount);

        // The one-time power is introduced on the left, and afterwards stands with the others.
        _bulletPowerIncreaseTempRwButton.Node.Active = level == Tuning.BulletIncreaseAmountOneTimeStartLevel;
        // With a starting level of 5, level 4 shows neither button, level 5 the left one, and
        // level 6 onwards the right one.
        _bulletPowerIncreaseTempRwButtonRight.Node.Active = level > Tuning.BulletIncreaseAmountOneTimeStartLevel;
        _bulletPowerIncreaseText.Text = _bulletPowerIncreaseTextRight.Text = $"+{Tuning.BulletIncreaseAmountOneTime}";

        if (!Tuning.IsSecondCurrencyActive) return;

        SetPrice(_doubleShootButton, SkillTypes.DoubleHandOffer);
        SetPrice(_tripleShootButton, SkillTypes.TripleHandOffer);
        SetPrice(_bulletPowerIncreaseTempRwButton, SkillTypes.TempBulletPowerIncrease);
        SetPrice(_bulletPowerIncreaseTempRwButtonRight, SkillTypes.TempBulletPowerIncrease);
        SetPrice(_gateMaxCapacityButton, SkillTypes.GateMaxOffer);
    }

    private void DoubleHandClaim() => Offers.ClaimRightDoubleGun(UsesTokens(_doubleShootButton));

    private void TripleHandClaim() => Offers.ClaimRightTripleGun(UsesTokens(_tripleShootButton));

    private void BulletPowerIncreaseOneTime() =>
        Offers.ClaimRightOneTimePowerIncrease(UsesTokens(_bulletPowerIncreaseTempRwButtonRight));

    private void GateMaxCapacityButtonClaim()
    {
        var usesTokens = UsesTokens(_gateMaxCapacityButton);
        // Worked out before the claim, since spending tokens or starting a video could change the
        // answer. If neither can pay, the button stays for another try.
        var canBePaid = usesTokens || VNAdvertisementManager.Instance.isRewardedVideoAvailable();
        Offers.ClaimRightMaxCapacity(usesTokens);
        if (canBePaid) _gateMaxCapacityButton.Node.Active = false;
    }

    private void DisableDoubleShoot() => (_doubleShootButton.Node.Active, _tripleShootButton.Node.Active) = (false, true);

    private void DisableTripleShoot() => _tripleShootButton.Node.Active = false;

    /// <summary>
    /// Both buttons sell the same boost, so a claim through either closes the pair.
    /// </summary>
    private void CloseOneTimeBulletRwButton(int amount) =>
        _bulletPowerIncreaseTempRwButton.Node.Active = _bulletPowerIncreaseTempRwButtonRight.Node.Active = false;
}
