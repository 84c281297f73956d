/*
 * Holds the grants that the Claim methods pass on as callbacks, run once a claim is free or its
 * video was watched. Some change the save's fields directly, and others raise an event or call the
 * upgrade manager and leave the effect to the receiver. Glove and tattoo bonuses share
 * ExtendRange, which keeps the range within the player's limits.
 */
namespace TrigLoom.Game;

// What each offer gives.
public sealed partial class RewardedManager
{
    public void IncreaseGateCapacity()
    {
        // Without a controller, or with no listener on its event, nothing happens and the flag
        // stays unset.
        if (FireRateRWController.instance is not { OnFireRateRWEvent: { } tellGates } bonus) return;

        bonus.IsFireRateRWEnabled = true;
        tellGates();
    }

    public void BulletGateMaxCapacityIncrease() => Save.BulletGateCapacityCount += Tuning.BulletGateLevelIncreaseAmount;

    public void StaminaBoostUpgrade() => Save.StaminaBoost += Tuning.StaminaBoostIncreaseAmount;

    public void MagazineCountAddPermanently() => EventManager.OnCollectable?.Invoke(0);

    public void CapacityIncreaseOneTime() => EventManager.OnCapacityIncreaseOneTime?.Invoke(Tuning.OneTimeCapacityGranted);

    private static void GrantDoubleHand() => EventManager.OnGetDoubleHand?.Invoke();

    private static void GrantTripleHand() => EventManager.OnGetTripleHand?.Invoke();

    private static void GrantBulletPower() =>
        EventManager.OnBulletPowerIncreaseOneTime?.Invoke(Tuning.BulletIncreaseAmountOneTime);

    private static void GrantGlove()
    {
        var table = Tuning.GloveBonuses.GloveBonus;
        // Has to come before the counter is overwritten below. The remainder makes the table
        // repeat: with 4 entries, a counter of 5 picks entry 1.
        AddGloveBonus(table[Save.ClaimedGloveCounter % table.Count]);

        // The old value is the glove being granted: a counter of 3 gives glove 3, writes
        // "GiftSkin3Equip" and leaves 4 for the next popup.
        var glove = Save.GloveGiftSkinPopupCounter++;
        Save.CurrentActiveGloveSkinIndex = Save.ClaimedGloveCounter = glove;
        KeyValues.SetInt($"GiftSkin{glove}Equip", 1);
        Save.IsSkinEquipt = true;

        EndGameUIManager.Instance.ChangeEndGameUIStatus(true);
        EventManager.OnGiftOfferCompleted?.Invoke();
    }

    private static void AddGloveBonus(Bonuses bonus)
    {
        // The three glove fields add up the raw bonuses, while the player's own values below get
        // them scaled by the balance multipliers.
        Save.GlovePowerBonus += bonus.PowerBonus;
        Save.GloveFireRateBonus += bonus.FireRateBonus;
        Save.GloveRangeBonus += bonus.RangeBonus;
        Save.ExtraPower += Tuning.BonusPowerBalanceMultiplier * bonus.PowerBonus;
        // Subtracted because a lower value fires faster: FastestFireRate is the lower bound of the
        // clamp.
        Save.FireRate = Math.Clamp(Save.FireRate - Tuning.BonusFireRateBalanceMultiplier * bonus.FireRateBonus,
            PlayerController.FastestFireRate, PlayerController.SlowestFireRate);
        ExtendRange(bonus.RangeBonus);
    }

    private static void GrantTattoo()
    {
        var bonuses = Tuning.TattooOfferRangeUpgradeAmount;
        // Read before the index moves on below, so the first tattoo uses entry 0; past the end the
        // list starts over.
        var bonus = bonuses[Save.CurrentTattooSkinIndex % bonuses.Length];
        ExtendRange(bonus);
        EventManager.OnIncrementalUpgrade?.Invoke();

        // Sums the unscaled bonus, whereas Save.Range got it scaled and clamped.
        Save.CurrentTattooClaimRange += bonus;
        Save.CurrentTattooSkinIndex++;
        EventManager.OnNewTattooClaimed?.Invoke();
    }

    private static void ExtendRange(float bonus) => Save.Range = Math.Clamp(
        Save.Range + Tuning.BonusRangeBalanceMultiplier * bonus, PlayerController.ShortestRange, PlayerController.LongestRange);

    private static void GrantMagazineSkin()
    {
        Save.CurrentGunMagazineIndex++;
        EventManager.OnGetMagazineSkin?.Invoke();
    }

    private static void GrantOfferedUpgrade()
    {
        // Index 0 means capacity, and any other value means bullet level.
        if (Save.IncrementalPopUpIndex == 0) Upgrades.IncreaseCapacity(isFree: true, isPopUp: true);
        else Upgrades.IncreaseBulletLevelUp(isFree: true, isPopUp: true);
    }

    private static void GrantCollectableBoost()
    {
        // Increments first, then wraps: with 4 materials, index 3 becomes 4 and is set back to 0.
        if (++Save.CollectableStartColorIndex >= LevelManager.Instance.CollectableMatsOnAsset.Length)
            Save.CollectableStartColorIndex = 0;
        Save.CollectableOfferUpgradeMultiplier += Tuning.CollectableBoostIncreaseAmount;
        EventManager.OnGetCollectableOffer?.Invoke();
    }
}
