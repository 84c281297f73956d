namespace TrigLoom.Game;

/// <summary>One rewarded offer.</summary>
public sealed class OfferSettings
{
    public const string ResourceFolder = "Offers";

    /// <summary>The kinds that end in "RightButton" are the start screen's side buttons, which have no popup.</summary>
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

    public string SkillName { get; set; } = "";

    public string SkillDescription { get; set; } = "";

    /// <summary>The offer's name in analytics.</summary>
    public string SkillEventKeyName { get; init; } = "";

    public SkillTypes SkillType { get; init; }
}
