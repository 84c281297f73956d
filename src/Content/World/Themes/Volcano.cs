/*
 * Builds the volcano's theme, in which rock and lava are made apart and then summed. Rock goes
 * through Basalt for its common look, and most lava goes in slot 1. Build lists the finished props
 * for Landscape.
 */
using static TrigLoom.Content.ScenicParts;
using static TrigLoom.Content.Shapes;

namespace TrigLoom.Content;

/// <summary>A stone bridge over lava, among basalt and crystals.</summary>
internal static class Volcano
{
    public static WorldTheme Build() => new()
    {
        Name = "volcano",
        Zenith = Color.Hex(0x4A1C5E),
        Haze = Color.Hex(0xFF9A5C),
        Skyline = Skylines.Peaks(0x7A2C5A, 0x4F2150) + Skylines.Clouds(0xC7566E),
        Floor = Color.Hex(0xE6DEE8),
        Paving = Pavings.Slabs(),
        Kerb = Tone.Night.Light,
        Land = new Landscape(Color.Hex(0xFF6A1F),
            patches: [Disc(1.6f).Paint(0xFF9A24).InSlot(1), Disc(1, 7).Paint(0xFFC933).InSlot(1), Disc(1.3f, 6).Paint(0xD9421F)],
            verge: [Boulder(0.7f, 0.6f), Mound(0.35f, 0.3f, 6).Shaded(0xFF8A1F, 0xFFE65C).InSlot(1), Boulder(0.45f, 0.8f)],
            near: [Cluster(Column(0.65f, 3)) + Glow(1.4f), Gems(Tone.Purple), Crater(1.4f, 2), Gems(Tone.Blue),
                Column(1, 2.2f) + Glow(1.25f)],
            far: [Crater(3.2f, 4.2f), Cluster(Column(1.2f, 4.4f)), Crater(2.6f, 3.2f)]),
    };

    private static Mesh Basalt(Mesh mesh) => mesh.Faceted().Shaded(0x5A2440, 0x6E6396);

    /// <summary>
    /// Larger than the rock it lies under, so that a rim shows: 0.12 around a boulder, 0.2 around a
    /// crater.
    /// </summary>
    private static Mesh Glow(float radius) => Disc(radius).Paint(0xFFD447).At(0, 0.05f, 0).InSlot(1);

    private static Mesh Boulder(float radius, float height) => Basalt(Mound(radius, height, 5)) + Glow(radius + 0.12f);

    /// <summary>
    /// The last pair, radius zero at full height, closes the top with a flat lid.
    /// </summary>
    private static Mesh Column(float radius, float height) => Basalt(Spun(6, radius, 0, radius * 0.9f, height, 0, height));

    /// <summary>
    /// The crystals start at 0.4 in a boulder 0.7 high, which buries their feet. The glow comes
    /// with the boulder.
    /// </summary>
    private static Mesh Gems(Tone tone) =>
        Boulder(1.2f, 0.7f) + Cluster(Crystal(0.5f, 2.4f)).Paint(tone.Main, tone.Light).At(0, 0.4f, 0);

    /// <summary>
    /// The rock's profile stops at the rim and leaves the top open; the lava closes it. For radius
    /// 1.4 and height 2 the lava starts at height 1.68 with radius 0.588, just outside the rock's
    /// 0.570 there, so it laps over the rim.
    /// </summary>
    private static Mesh Crater(float radius, float height) => Glow(radius + 0.2f)
        + Basalt(Spun(7, radius, 0, radius * 0.55f, height * 0.5f, radius * 0.34f, height))
        + Spun(7, radius * 0.42f, height * 0.84f, radius * 0.36f, height + 0.02f, 0, height + 0.1f).Shaded(0xFF5A1F, 0xFFE65C)
            .InSlot(1);
}
