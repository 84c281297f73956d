/*
 * Works out which rewarded offer falls on the saved level, from start levels and frequencies in
 * the remote tuning. KindDue tries the kinds in a fixed order and returns the first that fits, so
 * moving a check changes which offer wins a shared level. IsWithheld is a separate question about
 * the kind returned.
 */
using static TrigLoom.Game.OfferSettings;

namespace TrigLoom.Game;

/// <summary>Which rewarded offer belongs to which level.</summary>
internal static class OfferSchedule
{
    /// <summary>An upgrade with fewer steps than this left is not worth an offer.</summary>
    private const int LeastStepsToOffer = 2;

    private static PersistData Save => PersistData.Instance;

    private static RemoteController Tuning => RemoteController.Instance;

    /// <summary>
    /// One track with room is enough, because the popup switches to the other track when the one
    /// whose turn it is has none.
    /// </summary>
    private static bool HasUpgradeToOffer => !Tuning.IsWeaponUpgradeProgressEnable
        || HasRoom(Save.WeaponProgressBulletLevelUpCounter) || HasRoom(Save.WeaponProgressCapacityCounter);

    /// <summary>
    /// If an upgrade took 10 steps, 8 taken would still pass and 9 would not.
    /// </summary>
    public static bool HasRoom(int stepsTaken) => WeaponProgress.StepsPerUpgrade >= stepsTaken + LeastStepsToOffer;

    /// <summary>The first kind whose turn it is, and that has something left to give.</summary>
    public static SkillTypes? KindDue()
    {
        // Matches one level only, and being first it beats any repeating offer due on that level.
        if (Save.CurrentLevel == Tuning.DoubleShootOfferStartLevel)
            return SkillTypes.DoubleHandOffer;
        if (IsTurn(Tuning.MaxBulletGateLevelUpOfferStartLevel, Tuning.MaxBulletGateLevelUpOfferFrequency))
            return SkillTypes.MaxBulletLevelOffer;
        if (IsTurn(Tuning.StaminaUpgradeOfferStartLevel, Tuning.StaminaUpgradeOfferFrequency))
            return SkillTypes.StaminaUpgradeOffer;
        if (IsTurn(Tuning.OneCapacityUpgradeOfferStartLevel, Tuning.OneCapacityUpgradeOfferFrequency))
            return SkillTypes.OneCapacityUpgradeOffer;
        if (IsTurn(Tuning.TempCapacityUpgradeOfferStartLevel, Tuning.TempCapacityUpgradeOfferFrequency))
            return SkillTypes.TempCapacityUpgradeOffer;
        // With no tattoo left, the level passes on to the kinds below.
        if (IsTurn(Tuning.TattooOfferStartLevel, Tuning.TattooOfferFrequency)
            && Save.CurrentTattooSkinIndex < LevelManager.Instance.TotalTattooCount)
            return SkillTypes.TattooOffer;
        if (IsTurn(Tuning.CollectableUpgradePopupOfferStartLevel, Tuning.CollectableUpgradePopupOfferFrequency))
            return SkillTypes.CollectableUpgradeOffer;
        if (IsTurn(Tuning.MagazineSkinPopupOfferStartLevel, Tuning.MagazineSkinPopupOfferFrequency)
            && Save.CurrentGunMagazineIndex < LevelManager.Instance.TotalMagazineCount)
            return SkillTypes.MagazineSkinOffer;
        // Returned even when the feature is off. IsWithheld reports that case, so no later kind
        // takes the level.
        if (IsTurn(Tuning.GateMaxRwPopupOfferStartLevel, Tuning.GateMaxRwPopupOfferFrequency))
            return SkillTypes.GateMaxOffer;
        if (IsTurn(Tuning.IncrementalUpgradePopupOfferStartLevel, Tuning.IncrementalUpgradePopupOfferFrequency)
            && HasUpgradeToOffer)
            return SkillTypes.IncrementalUpgradeOffer;
        return null;
    }

    /// <summary>Whether a kind keeps its turn but makes no offer, so that the level has none.</summary>
    public static bool IsWithheld(SkillTypes kind) => kind switch
    {
        SkillTypes.DoubleHandOffer => Save.IsPurchasedDoubleGun,
        SkillTypes.GateMaxOffer => !Tuning.IsGateMaxRwEnabled,
        _ => false,
    };

    private static bool IsTurn(int startLevel, int frequency)
    {
        var since = Save.CurrentLevel - startLevel;
        // Frequency 0 means the start level only, and also keeps the remainder from dividing by
        // zero. Start 5 with frequency 3 gives levels 5, 8 and 11. Level 2 is 3 short, which
        // divides evenly too, so the check for since >= 0 has to stay.
        return frequency == 0 ? since == 0 : since >= 0 && since % frequency == 0;
    }
}
