/*
 * Puts together the sky, floor and land of one theme, with props made from ScenicParts. Most props
 * get their shadow from On(Icing), which has to be the ground colour given to Landscape, or the
 * shadow's rim would stand out. Landscape takes each list in turn, so the order here decides which
 * props become neighbours.
 */
using static TrigLoom.Content.ScenicParts;
using static TrigLoom.Content.Shapes;

namespace TrigLoom.Content;

/// <summary>Icing, lollipops and ice cream.</summary>
internal static class CandyLand
{
    private static readonly Color Icing = Color.Hex(0xFF9CCB);

    public static WorldTheme Build() => new()
    {
        Name = "candy land",
        Zenith = Color.Hex(0xA98BFF),
        Haze = Color.Hex(0xFFDDEE),
        Skyline = Skylines.Hills(0xD79CF5, 0xFF8FC2) + Skylines.Clouds(0xFFF6FB),
        Floor = Color.Hex(0xFFFAF0),
        Paving = Pavings.Dots(),
        Kerb = Color.Hex(0x2FD6B5),
        Land = new Landscape(Icing,
            patches: [Disc(1.6f).Paint(0xFFBFDF), Sprinkles(), Disc(1.2f).Paint(0xFFE9F4), Sprinkles()],
            verge: [Gumdrop(Tone.Gold), Gumdrop(Tone.Blue), Sprinkles().At(0, 0.04f, 0), Gumdrop(Tone.Green),
                Gumdrop(Tone.Purple)],
            near: [Lollipop(Tone.Blue), Cane(), Cupcake(0x8CF0D0), Lollipop(Tone.Orange), IceCream()],
            far: [Cupcake(0xFFF6C8).Scale(2), House(0xB9702F, 0xFFFFFF).On(Icing), Lollipop(Tone.Purple).Scale(1.35f)]),
    };

    private static Mesh Gumdrop(Tone tone) => Mound(0.45f, 0.7f, 6).Paint(tone.Main, tone.Light);

    /// <summary>
    /// The strips lie flat on y = 0. Strew lifts patches off the ground but not the verge, so Build
    /// raises the verge's copy by 0.04 itself.
    /// </summary>
    private static Mesh Sprinkles() => Sprays.Colors(0xFFFFFF, 0xFFE65C, 0x5FD0FF, 0x9552F5)
        .Select((color, i) => Floor(0.14f, 0.55f).Paint(color).Turn(0, i * 50, 0).At(0.6f, 0, 0).Turn(0, i * 95, 0)).Merge();

    /// <summary>
    /// Six wedges of 30 degrees cover half the face, which glows because it is in slot 1. The top
    /// is at 2.7 + 1 = 3.7, so the scale of 1.35 in Build just keeps it under the 5 that Landscape
    /// allows.
    /// </summary>
    private static Mesh Lollipop(Tone tone) => (Pole(0.09f, 2, 4)
        + (Pole(1, 0.25f, 12).AlongZ().Paint(tone.Dark)
            + (Flat(Outlines.Circle(1, 12)).Paint(tone.Main)
                + Flat([Vector2.Zero, .. Outlines.Arc(default, 1, 0, 30, 1)]).AroundZ(6).At(0, 0, -0.02f)).InSlot(1))
            .At(0, 2.7f, -0.15f)).On(Icing);

    private static Mesh Cane() => (Banded(0.22f, 0.22f, 2.7f, 6, 0xF5434F, 0xFFFFFF, 5)
        + Tube([.. Outlines.Arc(new(0.5f, 2.7f), 0.5f, 180, -20, 4).Select(point => new Vector3(point, 0))], 0.22f, sides: 5)
            .Paint(0xF5434F)).On(Icing);

    private static Mesh Cupcake(uint cream) => (Spun(8, 0.7f, 0, 0.95f, 0.85f).Faceted().Paint(0x9A5A38)
        + Mound(1.1f, 0.9f, 8).Paint(cream).At(0, 0.8f, 0) + Ball(0.24f, 5).Paint(0xF5434F).At(0, 1.62f, 0)).On(Icing);

    /// <summary>
    /// The ball starts 0.4 below the cone's rim. At the rim it is about 0.72 in radius, the same as
    /// the cone, so the two meet without a step.
    /// </summary>
    private static Mesh IceCream() =>
        (Spun(6, 0.12f, 0, 0.72f, 2.1f).Paint(0xF0B566) + Ball(0.85f).Shaded(0xB583F5, 0xF0DCFF).At(0, 1.7f, 0)).On(Icing);
}
