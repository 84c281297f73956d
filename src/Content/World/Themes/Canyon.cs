/*
 * Puts together the canyon's sky, boardwalk and land, with props made from ScenicParts. Props are
 * painted before On adds their shadow, since a later Paint would cover it. Sand is both the ground
 * and the colour that the shadows darken, and the two have to match.
 */
using static TrigLoom.Content.ScenicParts;
using static TrigLoom.Content.Shapes;

namespace TrigLoom.Content;

/// <summary>Bandit country: a boardwalk through cacti and red rock.</summary>
internal static class Canyon
{
    private static readonly Color Sand = Color.Hex(0xF7A94F);

    public static WorldTheme Build() => new()
    {
        Name = "canyon",
        Zenith = Color.Hex(0xFF8E6B),
        Haze = Color.Hex(0xFFE2A6),
        Skyline = Skylines.Blocks(0xE9836B, 0xD4603F, count: 9, slope: 1.6f) + Skylines.Sun(0xFFF6C8, -1, 2.2f, 1.7f),
        Floor = Color.Hex(0xFCE9CC),
        Paving = Pavings.Planks(),
        Kerb = Color.Hex(0x17B3A6),
        Land = new Landscape(Sand,
            patches: [Disc(1.7f).Paint(0xFFC06B), Disc(1.2f, 7).Paint(0xEC9642)],
            verge: [Rock(0.6f, 0.6f).Shaded(0xB8502F, 0xEA8A55), Cactus().Scale(0.4f),
                Cluster(Peak(0.2f, 0.9f, 3)).Paint(0x9CBF3A)],
            near: [Cactus(), Butte(1, 3.2f), Cactus().Scale(-0.8f, 0.8f, 0.8f), Tepee(), Cactus().Scale(1.15f)],
            far: [Butte(2.5f, 4.4f), WaterTower(), Butte(2, 3.4f)]),
    };

    /// <summary>
    /// The arms start on the axis, so the stem hides where they begin. Shaded comes after they are
    /// added, so that arms and stem share one gradient.
    /// </summary>
    private static Mesh Cactus() => (Spun(6, 0.36f, 0, 0.38f, 2.7f, 0.25f, 3, 0, 3.1f)
        + Tube([new(0, 1.1f, 0), new(0.8f, 1.25f, 0), new(0.85f, 2.2f, 0)], 0.24f, sides: 4)
        + Tube([new(0, 1.6f, 0), new(-0.75f, 1.75f, 0), new(-0.8f, 2.5f, 0)], 0.22f, sides: 4)).Shaded(0x1F8F55, 0x62D660)
            .On(Sand);

    /// <summary>
    /// The bands are open rings, so a low Peak of the top ring's radius closes them.
    /// </summary>
    private static Mesh Butte(float radius, float height) =>
        (Banded(radius, radius * 0.68f, height, 4, 0xC9553A, 0xE8814F)
            + Peak(radius * 0.68f, 0.1f).Paint(0xFFB877).At(0, height, 0))
        .Faceted().On(Sand);

    private static Mesh Tepee() => Banded(1.15f, 0, 2.8f, 5, 0xFFF3DC, 0x17B3A6).On(Sand);

    /// <summary>
    /// The legs reach 2.2 and the tank starts at 2.1, so no gap shows. The roof sits at 2.1 + 1.6 =
    /// 3.7.
    /// </summary>
    private static Mesh WaterTower() => (Pole(0.1f, 2.2f, 3).At(0.8f, 0, 0.8f).AroundY(4).Paint(0x7A4A26)
        + Banded(1.25f, 1.25f, 1.6f, 3, 0xB9702F, 0x8A5630, 8).At(0, 2.1f, 0)
        + Peak(1.5f, 0.9f, 8).Paint(0x17B3A6).At(0, 3.7f, 0))
        .On(Sand);
}
