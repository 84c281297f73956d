/*
 * Registers a factory for each glove icon and for a bronze and a gold picture of each gun, all
 * made by swapping colours in the text of an SVG.
 */
namespace TrigLoom.Content;

/// <summary>The pictures of gloves, and of the guns in bronze and gold.</summary>
public static class SkinIcons
{
    public static void Install(ResourceCatalog resources)
    {
        foreach (var number in Enumerable.Range(1, HandModels.GloveCount))
            resources.Add($"GloveIcons/{number}", () => Recolored("glove", ("FF00FF", HandModels.Palette(number))));

        foreach (var number in Enumerable.Range(1, GunCatalog.Guns.Count))
        {
            resources.Add($"EndGameGunIcons/Gun_{number}_B", () => Plated(GunModels.Bronze.Color));
            resources.Add($"EndGameGunIcons/Gun_{number}_G", () => Plated(GunModels.Gold.Color));
        }
    }

    private static Sprite Plated(Color metal) => Recolored("gun", ("E6ECFB", metal.Lighter(0.4f)), ("9AA6CC", metal.Darker(0.1f)));

    /// <summary>
    /// Swaps run in order over the whole text, so a later one also sees colours that an earlier one
    /// put in. The match is case-sensitive.
    /// </summary>
    private static Sprite Recolored(string icon, params (string Hex, Color Color)[] swaps) => new(Texture.FromSvg(icon,
        swaps.Aggregate(Assets.ReadText($"icons/{icon}.svg"), (svg, swap) => svg.Replace(swap.Hex, swap.Color.ToHex()))));
}
