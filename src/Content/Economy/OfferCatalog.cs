/*
 * Registers one OfferSettings resource for each row of the Offers table, so that an offer's words
 * and key can be loaded by its kind. Install adds only a path and a factory for each, and the
 * settings object is made when the factory runs.
 */
using TrigLoom.Game;
using static TrigLoom.Game.OfferSettings.SkillTypes;

namespace TrigLoom.Content;

/// <summary>The words and analytics keys of the rewarded offers.</summary>
internal static class OfferCatalog
{
    /// <summary>
    /// Kind names the resource as well as filling SkillType, so each row needs a kind of its own.
    /// Titles may repeat, but the keys tell the offers apart: the double gun is DoubleGun as an
    /// offer and DoubleGunButton for the right button.
    /// </summary>
    private static readonly (OfferSettings.SkillTypes Kind, string Key, string Title, string Description)[] Offers =
    [
        (GloveOffer, "Glove", "NEW GLOVES", "Wear them for a lasting bonus!"),
        (TattooOffer, "Tattoo", "NEW TATTOO", "Shoot further, for good!"),
        (DoubleHandOffer, "DoubleGun", "DOUBLE GUN", "Two guns for this level!"),
        (MaxBulletLevelOffer, "BulletGateLevel", "BIGGER BULLETS", "Bullet gates reach higher levels!"),
        (StaminaUpgradeOffer, "Stamina", "FASTER FILL", "Every bar fills faster, for good!"),
        (OneCapacityUpgradeOffer, "Capacity", "MORE CAPACITY", "One more bullet, for good!"),
        (TempCapacityUpgradeOffer, "CapacityOneTime", "EXTRA AMMO", "More bullets for this level!"),
        (TempBulletPowerIncrease, "BulletPowerOneTime", "POWER BOOST", "Stronger bullets for this level!"),
        (IncrementalUpgradeOffer, "FreeUpgrades", "FREE UPGRADES", "Level up without spending a coin!"),
        (DoubleHandOfferRightButton, "DoubleGunButton", "DOUBLE GUN", "Two guns for this level!"),
        (CollectableUpgradeOffer, "Collectable", "RICHER BLOCKS", "Blocks give more, for good!"),
        (MagazineSkinOffer, "MagazineSkin", "NEW CYLINDER", "A fresh look for your gun!"),
        (GateMaxOffer, "GateMax", "GATE BOOST", "Fire rate gates climb faster in this level!"),
        (GateMaxOfferRightButton, "GateMaxButton", "GATE BOOST", "Fire rate gates climb faster in this level!"),
        (TripleHandOffer, "TripleGun", "TRIPLE GUN", "Three guns for this level!"),
        (TripleHandOfferRightButton, "TripleGunButton", "TRIPLE GUN", "Three guns for this level!"),
    ];

    public static void Install(ResourceCatalog resources)
    {
        foreach (var (kind, key, title, description) in Offers)
        {
            // The path ends in the enum member's name, as in "/GloveOffer", so renaming a member
            // moves its resource. The loop variables are new in each round, so each factory keeps
            // its own row.
            resources.Add($"{OfferSettings.ResourceFolder}/{kind}", () => new OfferSettings
            {
                SkillType = kind,
                SkillEventKeyName = key,
                SkillName = title,
                SkillDescription = description,
            });
        }
    }
}
