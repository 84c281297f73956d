/*
 * Draws each pattern upright, with x across the track and y along it, as marks that Pave puts on a
 * plain ground and lays flat. Decks repeats the result along z, stretched a little to fit the
 * deck, so a pattern has to join up with itself at y = -Length / 2 and Length / 2.
 */
using static TrigLoom.Content.Shapes;

namespace TrigLoom.Content;

/// <summary>
/// The patterns of the track's floor, each one repeat long. They are quiet shades that the floor's colour multiplies.
/// </summary>
internal static class Pavings
{
    public const float Length = 2.5f;

    private const float Width = 2 * TrackLayout.HalfWidth;
    private const float Half = TrackLayout.HalfWidth;
    private const float Seam = 0.05f;

    /// <summary>
    /// The row fills the second and fourth of four columns in one half of the repeat, and the half
    /// turn of AroundZ fills the first and third in the other.
    /// </summary>
    public static Mesh Checks() =>
        Pave(Mark(Half / 2, Length / 2, 0.07f).Row(2, Vector3.UnitX * Half).At(Half / 4, Length / 4, 0).AroundZ(2));

    public static Mesh Planks() => Pave(
        Mark(Width, Seam, 0.24f).Row(3, Vector3.UnitY * Length / 3)
        + Mark(Width, Length / 3 - Seam, 0.06f).At(0, Length / 6, 0)
        + Flat(Outlines.Circle(0.05f, 5)).Paint(Shade(0.4f)).Row(3, Vector3.UnitY * Length / 3)
            .At(Half - 0.45f, -0.3f, 0).Mirrored());

    /// <summary>
    /// The 1.25 is Length / 2 written out, so it has to change with Length.
    /// </summary>
    public static Mesh Chevrons() =>
        Pave(Flat(Outlines.Symmetric(Outlines.Points(0, 0.1f, Half, -1.25f, Half, -0.1f, 0, 1.25f))).Paint(Shade(0.07f)));

    public static Mesh Diamonds() => Pave(Flat(Outlines.Circle(1, 4)).Scale(Width / 8, Length / 2, 1).Paint(0xE2F0FF)
        .Row(4, Vector3.UnitX * Width / 4));

    public static Mesh Dots() => Pave(Flat(Outlines.Circle(0.4f, 16)).Paint(0xFFE4EC).Row(3, Vector3.UnitX * 1.7f)
        .At(0.425f, Length / 4, 0).AroundZ(2));

    public static Mesh Road() =>
        Pave(Mark(0.14f, Length / 2, 0) + Mark(0.1f, Length, 0).At(Half - 0.4f, 0, 0).Mirrored(), ground: 0xAEB0E6);

    /// <summary>
    /// The shift by half a seam keeps the outer seam inside the repeat, from 1.2 to 1.25. Joints
    /// lie at 0 and Width / 3 in one course and at Width / 6 in the other, so they never line up.
    /// </summary>
    public static Mesh Slabs() => Pave(Mark(Width, Seam, 0.2f).Row(2, Vector3.UnitY * Length / 2).At(0, Length / 4 - Seam / 2, 0)
        + Mark(Seam, Length / 2 - Seam, 0.2f).Row(3, Vector3.UnitX * Width / 3).At(0, Length / 4 - Seam / 2, 0)
        + Mark(Seam, Length / 2 - Seam, 0.2f).Row(2, Vector3.UnitX * Width / 3).At(0, -Length / 4 - Seam / 2, 0)
        + Mark(Width / 3 - Seam, Length / 2 - Seam, 0.05f).At(0, -Length / 4 - Seam / 2, 0));

    private static Color Shade(float darkness) => Color.White.Darker(darkness);

    private static Mesh Mark(float width, float length, float darkness) => Quad(width, length).Paint(Shade(darkness));

    /// <summary>The marks are drawn first, so that the ground below them is not drawn at all.</summary>
    private static Mesh Pave(Mesh marks, uint ground = 0xFFFFFF) =>
        (marks.At(0, 0, -0.004f) + Quad(Width, Length).Paint(ground)).Turn(90, 0, 0);
}
