/*
 * Builds the meadow's theme from primitive shapes. Build hands Landscape lists of props, which the
 * private methods make from poles, balls, discs and turned profiles. Most of the larger props pass
 * through On with the same green as the land.
 */
using static TrigLoom.Content.ScenicParts;
using static TrigLoom.Content.Shapes;

namespace TrigLoom.Content;

/// <summary>Green country with orchards, cottages and windmills.</summary>
internal static class Meadow
{
    /// <summary>
    /// Shared by the land and by the props' On calls, so that both change together.
    /// </summary>
    private static readonly Color Grass = Color.Hex(0x7FD64B);

    public static WorldTheme Build() => new()
    {
        Name = "meadow",
        Zenith = Color.Hex(0x35A2FF),
        Haze = Color.Hex(0xCDF2F4),
        Skyline = Skylines.Hills(0x6CC7B4, 0x5FC46A) + Skylines.Clouds(0xFFFFFF),
        Floor = Color.Hex(0xF4F1FA),
        Paving = Pavings.Checks(),
        Kerb = Tone.Blue.Main,
        Land = new Landscape(Grass,
            patches: [Disc(1.6f).Paint(0x97E35A), Disc(1.2f).Paint(0x6DC944)],
            verge: [Flowers(0xFFFFFF), Mound(0.6f, 0.7f, 6).Shaded(0x2E9A3C, 0x62CC45), Flowers(0xFF6FAE), Toadstool(),
                Flowers(0xFFD92E)],
            near: [Tree(0x23953F, 0x8BE84A), Tree(0xF06AA8, 0xFFD0E4), Poplar(), Tree(0x3BA83A, 0xC4F052)],
            far: [House(0xFFF3DC, 0xF0524A).On(Grass), Windmill(), Tree(0x23953F, 0x74DB48).Scale(1.3f)]),
    };

    /// <summary>
    /// The crown is set at 1.1 and the trunk is 1.4 long, so the trunk ends inside it.
    /// </summary>
    private static Mesh Tree(uint shade, uint light) =>
        (Pole(0.22f, 1.4f).Paint(0x8A5630) + Ball(1.15f, 8).Shaded(shade, light).At(0, 1.1f, 0)).On(Grass);

    private static Mesh Poplar() => Spun(7, 0.2f, 0, 0.8f, 1.1f, 0.62f, 2.7f, 0, 4).Shaded(0x1B7F45, 0x5BD062).On(Grass);

    private static Mesh Toadstool() =>
        Pole(0.18f, 0.5f, 4).Paint(0xFFF3DC) + Mound(0.5f, 0.4f, 6).Paint(0xF5434F).At(0, 0.45f, 0);

    /// <summary>
    /// Each flower is tilted before the row is made, so the row itself stays level. The tilt lowers
    /// a petal's edge by at most 0.24 * sin 30° = 0.12, which the lift of 0.2 keeps above ground.
    /// </summary>
    private static Mesh Flowers(uint petals) =>
        (Disc(0.24f, 5).Paint(petals) + Disc(0.09f, 4).Paint(0xFF9A1F).At(0, 0.02f, 0)).Turn(-30, 0, 0).At(0, 0.2f, 0)
        .Row(3, new Vector3(0.3f, 0, 0.6f));

    /// <summary>
    /// The sails are repeated and turned about the origin, so the move to the hub must come last.
    /// At -1.2 they clear the roof, whose radius is 1.05.
    /// </summary>
    private static Mesh Windmill() =>
        (Spun(6, 1.2f, 0, 0.8f, 3).Paint(0xFFF3DC) + Peak(1.05f, 1.1f).Paint(0x3F7DE8).At(0, 3, 0)).On(Grass)
        + Quad(0.55f, 1.8f).At(0.2f, 1.1f, 0).AroundZ(4).Paint(0xF0524A).Turn(0, 0, 30).At(0, 3, -1.2f);
}
