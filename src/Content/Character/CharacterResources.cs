/*
 * Registers skins, pictures and models under numbered names, each with a delegate that makes the
 * object for its number, so nothing is made here.
 */
using TrigLoom.Game;

namespace TrigLoom.Content;

/// <summary>The skins, guns and pictures that the character, the finish and the offers load by name.</summary>
public static class CharacterResources
{
    public static void Install(ResourceCatalog resources)
    {
        var guns = GunModels.Looks;
        AddAll("Gloves/#", 1, Gloves.Count, Gloves.Worn);
        AddAll("GloveIcons/#", 1, Gloves.Count, Gloves.Icon);
        // Both ends count: numbering from 0 to ShippedTattoos adds ShippedTattoos + 1 names.
        AddAll("TattooTextures/#", 0, LevelManager.ShippedTattoos, Tattoos.Draw);
        AddAll("Magazines/#", 1, LevelManager.ShippedMagazineSkins, MagazineSkins.Numbered);
        // Names count from 1 but the list from 0, so EndGameGun_1 shows guns[0].
        AddAll("EndGameGuns/EndGameGun_#", 1, guns.Count, number => new Model(guns[number - 1].Display));
        AddAll("EndGameGunIcons/Gun_#_B", 1, guns.Count, number => guns[number - 1].PictureIn(GunModels.Bronze));
        AddAll("EndGameGunIcons/Gun_#_G", 1, guns.Count, number => guns[number - 1].PictureIn(GunModels.Gold));

        void AddAll<T>(string name, int first, int last, Func<int, T> create) where T : class
        {
            // Each pass has its own number, so a delegate that runs later still makes the right
            // object.
            foreach (var number in Enumerable.Range(first, last - first + 1))
                resources.Add(name.Replace("#", $"{number}"), () => create(number));
        }
    }
}
