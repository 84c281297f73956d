/*
 * Lists the kinds of rewarded offer in an enum nested in an otherwise empty class. The members
 * take their values from their order, starting at 0, so inserting one before SpinWheel, now 14,
 * would renumber it.
 */
namespace TrigLoom.Game;

/// <summary>One rewarded offer.</summary>
public sealed class OfferSettings
{
    public enum SkillTypes
    {
        GloveOffer,
        TattooOffer,
        DoubleHandOffer,
        MaxBulletLevelOffer,
        StaminaUpgradeOffer,
        OneCapacityUpgradeOffer,
        TempCapacityUpgradeOffer,
        TempBulletPowerIncrease,
        IncrementalUpgradeOffer,
        DoubleHandOfferRightButton,
        CollectableUpgradeOffer,
        MagazineSkinOffer,
        GateMaxOffer,
        GateMaxOfferRightButton,
        SpinWheel,
        TripleHandOffer,
        TripleHandOfferRightButton,
    }
}
