/*
 * Draws the wheel's sprites in code, with the slice count and sizes that the screen layout also
 * builds on. Face and Pins share the polar helper At, and Face gets its slice outlines from Wedge,
 * so the pegs meet the slice borders without separate tuning.
 */
namespace TrigLoom.Content;

/// <summary>The prize wheel's pictures.</summary>
internal static class WheelArt
{
    public const int Slices = 8;
    public const int Size = 920;
    public const float SliceDegrees = 360f / Slices;

    private const float Middle = Size / 2f;
    private const float FaceRadius = 400;
    private const float RimRadius = 424;

    /// <summary>
    /// One tone per slice: Face loops over this array and not over Slices, so the two counts must
    /// agree. Keep it above Face, since static initialisers run from top to bottom.
    /// </summary>
    private static readonly Tone[] SliceTones =
        [Tone.Gold, Tone.Blue, Tone.Red, Tone.Green, Tone.Purple, Tone.Orange, Tone.Pink, Tone.Night];

    public static Sprite Face { get; } = Brush.Draw("Wheel face", Size, Size, default, brush =>
    {
        // Painted from the outside in, each disc covering the middle of the last: radii 460, 451
        // and 412, then wedges of 400. The bulbs at 424 are centred on the lighter gold band.
        brush.Disc(Middle, Middle, Middle, Palette.Ink);
        brush.Disc(Middle, Middle, Middle - 9, Tone.Gold.Main);
        brush.Disc(Middle, Middle, FaceRadius + 12, Tone.Gold.Dark);
        foreach (var (i, tone) in SliceTones.Index())
        {
            brush.Shape(Wedge(i, FaceRadius), outline: 4, tone.Main);
            brush.Shape(Wedge(i, FaceRadius * 0.34f), outline: 0, tone.Dark);
        }
    });

    /// <summary>The bulbs on the rim: those between the slices are the pegs that flick the pointer.</summary>
    public static Sprite Pins { get; } = Brush.Draw("Wheel pins", Size, Size, default, brush =>
    {
        for (var i = 0; i < 2 * Slices; i++)
        {
            // Steps are 22.5 degrees. Odd ones fall on slice borders and get the large radius 17;
            // even ones fall on slice middles.
            var (place, radius) = (At(i * SliceDegrees / 2, RimRadius), i % 2 == 1 ? 17 : 9);
            brush.Disc(place.X, place.Y, radius + 5, Tone.Gold.Deep);
            brush.Disc(place.X, place.Y, radius, Color.White);
        }
    });

    /// <summary>
    /// Drawn at half size and stretched to full size on the screen. The discs overlap, so the white
    /// grows denser towards the middle.
    /// </summary>
    public static Sprite Blur { get; } = Brush.Draw("Wheel blur", Size / 2, Size / 2, default, brush =>
    {
        for (var ring = 0; ring < 5; ring++)
            brush.Disc(Middle / 2, Middle / 2, FaceRadius / 2 * (1 - 0.16f * ring), Color.White.WithAlpha(0.16f));
    });

    public static Sprite Hub { get; } = Brush.Draw("Wheel hub", 190, 190, default, brush =>
    {
        brush.Disc(95, 95, 95, Palette.Ink);
        brush.Disc(95, 95, 87, Tone.Gold.Light, Tone.Gold.Dark);
        brush.Disc(95, 95, 66, Tone.Purple.Dark, Tone.Purple.Main);
    });

    /// <summary>It turns about its middle, where the nail is; its upper part is empty.</summary>
    public static Sprite Arm { get; } = Brush.Draw("Wheel arm", 130, 240, default, brush =>
    {
        brush.Shape("M65 228 L21 140 A48 48 0 1 1 109 140 Z", outline: 8, Tone.Red.Light, Tone.Red.Dark);
        brush.Disc(65, 120, 22, Palette.Ink);
        brush.Disc(65, 120, 16, Color.White);
    });

    /// <summary>Angles run anticlockwise from the top.</summary>
    private static Vector2 At(float degrees, float radius)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(Middle - radius * sin, Middle - radius * cos);
    }

    private static string Wedge(int slice, float radius)
    {
        // Slice 0 spans -22.5 to 22.5 degrees, centred on the top. Invariant formatting keeps a
        // decimal point in the path whatever the player's locale.
        var (from, to) = (At((slice - 0.5f) * SliceDegrees, radius), At((slice + 0.5f) * SliceDegrees, radius));
        return FormattableString.Invariant($"M{Middle} {Middle} L{from.X} {from.Y} A{radius} {radius} 0 0 0 {to.X} {to.Y} Z");
    }
}
