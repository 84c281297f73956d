using TrigLoom.Game;

namespace TrigLoom.Content;

/// <summary>The skins that the character and the offers load by name.</summary>
public static class CharacterResources
{
    public static void Install(ResourceCatalog resources)
    {
        AddAll("Gloves", 1, HandModels.GloveCount, HandModels.Glove);
        AddAll("TattooTextures", 0, LevelManager.ShippedTattoos, HandModels.Tattoo);
        AddAll("Magazines", 1, LevelManager.ShippedMagazineSkins, MagazineModels.Skin);
        SkinIcons.Install(resources);

        void AddAll<T>(string folder, int first, int last, Func<int, T> create) where T : class
        {
            foreach (var number in Enumerable.Range(first, last - first + 1))
                resources.Add($"{folder}/{number}", () => create(number));
        }
    }
}
