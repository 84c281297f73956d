/*
 * Builds the night city's theme, whose towers are computed from a count of bays and storeys. Build
 * lists the props for Landscape; Lamp and Tower put their bright parts in slot 1 and leave the
 * rest out of it. Windows are made for the -Z side only.
 */
using static TrigLoom.Content.ScenicParts;
using static TrigLoom.Content.Shapes;

namespace TrigLoom.Content;

/// <summary>A flyover between lit towers, under the moon.</summary>
internal static class NightCity
{
    /// <summary>
    /// Spaces the windows both across and upwards, and so sets a tower's width as well as its
    /// height.
    /// </summary>
    private const float Storey = 0.8f;

    public static WorldTheme Build() => new()
    {
        Name = "night city",
        Zenith = Color.Hex(0x120D45),
        Haze = Color.Hex(0x8A4FC7),
        Skyline = Skylines.Blocks(0x3D2A8C, 0x251B66, count: 24, slope: 0) + Skylines.Sun(0xFFF3C4, -3, 2.9f, 1.1f)
            + Skylines.Stars(),
        Floor = Color.Hex(0xF0EEFF),
        Paving = Pavings.Road(),
        Kerb = Tone.Pink.Main,
        Land = new Landscape(Color.Hex(0x2E2A70),
            patches: [Floor(2.4f, 2.4f).Paint(0x3B3788)],
            verge: [Lamp(0xFFE98A), Car(Tone.Gold), Lamp(0x7DF3FF), Car(Tone.Blue), Lamp(0xFFE98A)],
            near: [Tower(2, 3, 0x5A4FD0, 0x38F0E0), Tower(2, 5, 0x7A45C4, 0xFF6FD0), Tower(3, 2, 0x3F6FD8, 0xFFD92E),
                Tower(2, 4, 0x4A459E, 0x9BF04A)],
            far: [Tower(4, 6, 0x4A459E, 0xFF6FD0), Tower(4, 4, 0x5A4FD0, 0xFFD92E), Tower(3, 6, 0x3F56B8, 0x38F0E0)]),
    };

    private static Mesh Lamp(uint light) => Pole(0.05f, 1.4f, 3).Paint(Tone.Slate.Main)
        + (Ball(0.2f, 5).Paint(light).At(0, 1.35f, 0) + Disc(0.7f).Paint(0x5C55A8).At(0, 0.04f, 0)).InSlot(1);

    /// <summary>
    /// Both blocks stand on the ground, one through the other, so the cabin shows for 0.64 - 0.38 =
    /// 0.26 above the body.
    /// </summary>
    private static Mesh Car(Tone tone) =>
        Block(0.7f, 0.38f, 1.3f).Paint(tone.Main) + Block(0.58f, 0.64f, 0.62f).Paint(Tone.Night.Deep, tone.Light);

    private static Mesh Tower(int bays, int storeys, uint wall, uint neon)
    {
        // Two bays and three storeys give a side of 1.9 and a height of 2.7.
        var (side, height) = (bays * Storey + 0.3f, storeys * Storey + 0.3f);
        // The index runs along a row, then up: with two bays, i = 3 is column 1 of row 1, at X 0.4
        // and Y 1.28. The squares modulo 7 leave i = 2, 5, 9, 12 and so on dark, the same at each
        // build. The extra 0.02 keeps the panes off the wall's plane.
        var windows = Enumerable.Range(0, bays * storeys)
            .Select(i => Quad(0.42f, 0.46f).Paint(i * i % 7 < 3 ? 0xFFE98Au : 0x2A2470)
            .At((i % bays - (bays - 1) / 2f) * Storey, (i / bays + 0.6f) * Storey, -side / 2 - 0.02f)).Merge();
        var bands = Quad(side - 0.5f, 0.16f).Paint(neon).Row(storeys, Vector3.UnitY * Storey)
            .At(0, height / 2, -side / 2 - 0.02f);
        // A quarter turn brings the bands just outside a side wall because the tower is square.
        // The roof lies 0.02 above the neon slab, which is 0.12 thick, and is smaller, so 0.15 of
        // neon shows around it.
        return Block(side, height, side).Paint(Tone.Night.Dark, Color.Hex(wall))
            + Floor(side - 0.2f, side - 0.2f).Paint(wall).At(0, height + 0.14f, 0)
            + (windows + bands.Turn(0, 90, 0).Mirrored() + Block(side + 0.1f, 0.12f, side + 0.1f).Paint(neon).At(0, height, 0))
                .InSlot(1);
    }
}
