/*
 * Builds the snowfield's theme from primitive shapes. Build lists the props for Landscape and
 * reuses one fir at several scales, from 0.38 on the verge to 1.3 far off. The land is painted
 * Snow, while firs, house and snowman are given Drift through On.
 */
using static TrigLoom.Content.ScenicParts;
using static TrigLoom.Content.Shapes;

namespace TrigLoom.Content;

/// <summary>An ice road through firs and snowmen.</summary>
internal static class Snowfield
{
    private static readonly Color Snow = Color.Hex(0xF6FAFF);
    private static readonly Color Drift = Color.Hex(0xD3E4FF);

    public static WorldTheme Build() => new()
    {
        Name = "snowfield",
        Zenith = Color.Hex(0x4F8BF0),
        Haze = Color.Hex(0xC6DCFA),
        Skyline = Skylines.Peaks(0xFFFFFF, 0x86A9EE),
        Floor = Color.Hex(0xD2F0FF),
        Paving = Pavings.Diamonds(),
        Kerb = Tone.Red.Main,
        Land = new Landscape(Snow,
            patches: [Disc(1.5f).Paint(0xA9E2FF), Disc(1.7f).Paint(0xE4EFFF)],
            verge: [Mound(0.8f, 0.5f).Paint(Drift, Snow), Ice(1.1f), Gift(Tone.Red), Fir().Scale(0.38f), Gift(Tone.Purple)],
            near: [Fir(), Snowman(), Fir().Scale(0.8f), Ice(2.8f), Fir().Scale(1.1f)],
            far: [Fir().Scale(1.3f), House(0xC2503A, 0xFFFFFF).On(Drift), Fir().Scale(1.15f)]),
    };

    private static Mesh Ice(float height) => Cluster(Crystal(height * 0.22f, height)).Shaded(0x3FA5F5, 0xB8F2FF);

    /// <summary>
    /// The ribbon is 0.04 taller and deeper than the box, so its faces stand out instead of sharing
    /// the box's planes.
    /// </summary>
    private static Mesh Gift(Tone tone) =>
        Block(0.7f, 0.6f, 0.7f).Paint(tone.Main) + Block(0.16f, 0.64f, 0.74f).Paint(Tone.Gold.Light);

    /// <summary>
    /// Tiers start at 0.3, 1.2 and 2.1 with radii 1.25, 0.97 and 0.69, and each covers the tip of
    /// the one below. Paint comes before the lift, so a point's height counts from its own tier's
    /// foot and each tier gets a snowy tip.
    /// </summary>
    private static Mesh Fir() => Enumerable.Range(0, 3)
        .Select(tier => Spun(7, 1.25f - 0.28f * tier, 0, 0.62f - 0.14f * tier, 0.75f, 0, 1.7f)
            .Paint(point => point.Y > 1 ? Snow : Color.Hex(0x0F7A62).Lighter(point.Y * (0.2f + 0.3f * tier)))
            .At(0, 0.3f + tier * 0.9f, 0)).Merge().On(Drift);

    /// <summary>
    /// The face looks towards -Z. The head is centred at 1.35 + 0.55 = 1.9, where the nose sits,
    /// and the hat starts at 2.32, below the head's top at 2.45, so no gap shows. Mirrored applies
    /// to the eye alone.
    /// </summary>
    private static Mesh Snowman() => ((Ball(0.8f) + Ball(0.55f).At(0, 1.35f, 0)).Paint(Drift, Snow)
        + Pole(0.5f, 0.2f, 6).Paint(Tone.Red.Main).At(0, 1.4f, 0)
        + Spun(6, 0.55f, 0, 0.32f, 0.05f, 0.34f, 0.55f, 0, 0.55f).Paint(Palette.Ink).At(0, 2.32f, 0)
        + Peak(0.11f, 0.5f, 3).Paint(Tone.Orange.Main).Turn(-90, 0, 0).At(0, 1.9f, -0.45f)
        + Quad(0.12f, 0.12f).Paint(Palette.Ink).At(0.2f, 2.08f, -0.52f).Mirrored()).On(Drift);
}
