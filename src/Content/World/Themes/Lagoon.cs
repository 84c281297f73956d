/*
 * Builds the lagoon's theme from primitive shapes. World reaches Build through a Lazy and composes
 * the result, sometimes on a worker thread. The private methods model single props from height
 * zero upwards, and Build sums them with + into the lists that Landscape takes.
 */
using static TrigLoom.Content.ScenicParts;
using static TrigLoom.Content.Shapes;

namespace TrigLoom.Content;

/// <summary>A pier across a warm sea, between islets and boats.</summary>
internal static class Lagoon
{
    public static WorldTheme Build() => new()
    {
        Name = "lagoon",
        Zenith = Color.Hex(0x2B8CFF),
        Haze = Color.Hex(0xB4F3FA),
        Skyline = Skylines.Hills(0x5CB8E8, 0x3FC4B0).At(0, -0.6f, 0) + Skylines.Clouds(0xFFFFFF)
            + Skylines.Sun(0xFFF7B0, 4, 2.4f, 1.2f),
        Floor = Color.Hex(0xFFF8E6),
        Paving = Pavings.Chevrons(),
        Kerb = Color.Hex(0xFF6F61),
        Land = new Landscape(Color.Hex(0x1CC3E6),
            patches: [Waves(), Disc(1.8f).Paint(0x3FD6EC), Waves()],
            verge: [Buoy(), Waves().At(0, 0.04f, 0), SwimRing(), Waves().At(0, 0.04f, 0),
                Rock(0.5f, 0.5f).Paint(0x8D9BC4) + Foam(0.7f)],
            near: [Islet(1.4f) + Palm(), Boat(0xF5434F), Islet(1.3f) + Parasol(), Islet(1.2f) + Palm().Turn(0, 150, 0)],
            far: [Islet(2.4f) + Lighthouse(), Boat(0xFFC21F).Scale(1.4f), Islet(2.8f) + Palm().Scale(1.25f)]),
    };

    private static Mesh Foam(float radius) => Disc(radius).Paint(0xC9F8FF).At(0, 0.05f, 0);

    private static Mesh Waves() => TrackParts.Chevron(0.6f, 0.12f).Row(2, Vector3.UnitX * 0.6f).Turn(90, 0, 0).Paint(0xD8FAFF);

    /// <summary>
    /// The foam reaches 0.3 beyond the sand, so an islet of 1.4 gets a ring out to 1.7. What is
    /// added to an islet also starts at height zero, so its foot is hidden in the mound.
    /// </summary>
    private static Mesh Islet(float radius) => Mound(radius, 0.45f, 8).Shaded(0xF5CF7A, 0xFFF0B8) + Foam(radius + 0.3f);

    private static Mesh Buoy() => Banded(0.4f, 0, 1.1f, 3, 0xF5434F, 0xFFFFFF, 5) + Foam(0.58f);

    /// <summary>
    /// The numbers after the first are pairs of radius and height. None has radius zero, so the
    /// middle stays open, 0.24 wide from the axis.
    /// </summary>
    private static Mesh SwimRing() => Spun(7, 0.55f, 0, 0.4f, 0.22f, 0.24f, 0).Paint(0xFFD92E);

    private static Mesh Parasol() => Pole(0.05f, 1.9f, 3) + Banded(1.15f, 0, 0.55f, 3, 0xF857B0, 0xFFFFFF, 7).At(0, 1.7f, 0);

    /// <summary>
    /// One leaf is bent while it still points along Z, then repeated around Y; bending later would
    /// read the wrong Z. Its height is 0 at the trunk, about 0.23 at Z 0.625, 0 again at 1.25 and
    /// negative beyond. The crown's offset follows the trunk's last point, so move both together.
    /// </summary>
    private static Mesh Palm() => Tube([Vector3.Zero, new(0.1f, 1.6f, 0), new(0.45f, 3, 0)], 0.2f, 0.13f, 4).Paint(0xB9803F)
        + Disc(0.8f, 4).Scale(0.5f, 1, 1.1f).At(0, 0, 0.8f).Warp(point => point.WithY(0.75f * point.Z - 0.6f * point.Z * point.Z))
            .AroundY(7).Shaded(0x1E9E48, 0x7FE84E).At(0.45f, 3.05f, 0);

    /// <summary>
    /// Only the second sail takes the given colour, as Paint binds before +, while the slot covers
    /// both.
    /// </summary>
    private static Mesh Boat(uint sail) => Foam(1.4f).Scale(1, 1, 0.5f)
        + Extrude(Outlines.Points(-0.9f, 0, 0.8f, 0, 1.3f, 0.55f, -1.1f, 0.55f), 0.8f, 0).Shaded(0x1B5FCB, 0xFFFFFF)
        + (Flat(Outlines.Points(0, 0.7f, 0, 3, -1.1f, 0.7f))
            + Flat(Outlines.Points(0.1f, 0.7f, 1.2f, 0.7f, 0.1f, 2.6f)).Paint(sail))
            .InSlot(1);

    /// <summary>
    /// Offsets stack: the lamp stands at 3.6, the tower's height, and the roof at 3.6 + 0.6 = 4.2.
    /// </summary>
    private static Mesh Lighthouse() => Banded(1, 0.65f, 3.6f, 4, 0xFFFFFF, 0xF5434F, 7)
        + Pole(0.55f, 0.6f).Paint(0xFFE98A).At(0, 3.6f, 0).InSlot(1) + Peak(0.85f, 0.7f).Paint(0x1B5FCB).At(0, 4.2f, 0);
}
