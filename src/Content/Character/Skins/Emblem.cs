/*
 * Holds small vector pictures as SVG path data and draws them with Stamp, which Gloves uses for
 * badges and Tattoos for the forearm. A picture has up to three layers: a filled body, an inlay in
 * a second colour, and ink lines that also trace the body's edge. The coordinates centre on the
 * origin with y growing downwards, so a caller gives the centre and the size in its own units.
 */
using SkiaSharp;

namespace TrigLoom.Content;

/// <summary>A bold little picture for a tattoo or a badge, in a square of 100 about the origin.</summary>
/// <param name="Inlay">Laid on the body in the second colour.</param>
/// <param name="Lines">Drawn over both in ink.</param>
internal sealed record Emblem(string Body, uint BodyColor, string Inlay = "", uint InlayColor = 0xFFFFFF, string Lines = "")
{
    /// <summary>
    /// Divides the size asked for: a stamp of size 58 is drawn at a scale of 0.58.
    /// </summary>
    private const float Side = 100;
    private const uint Ink = 0x221A4F;

    public static readonly Emblem Heart = new(
        "M0 44C-60 4-48-40-22-40Q-6-40 0-22 6-40 22-40C48-40 60 4 0 44Z", 0xF5304A, "M-34-14Q-34-30-20-28-28-22-34-14Z");

    /// <summary>
    /// The inlay's circle is two half arcs, because an SVG arc that ends at its own start draws
    /// nothing.
    /// </summary>
    public static readonly Emblem Anchor = new(
        "M-7-26A13 13 0 1 1 7-26V-18H24V-6H7V28Q24 26 28 12L20 10 42-4 46 22 39 18Q30 42 0 48-30 42-39 18L-46 22-42-4-20 10-28 12"
        + "Q-24 26-7 28V-6H-24V-18H-7Z", 0x2C96F5, "M-5-37a5 5 0 1 0 10 0a5 5 0 1 0-10 0");

    public static readonly Emblem Skull = new(
        "M-22 44V26Q-42 18-42-6C-42-58 42-58 42-6Q42 18 22 26V44Z", 0xFFFFFF,
        "M-30-4a12 12 0 1 0 24 0a12 12 0 1 0-24 0M6-4a12 12 0 1 0 24 0a12 12 0 1 0-24 0M0 8 7 21H-7Z", Ink, "M-8 32V44M8 32V44");

    public static readonly Emblem Bolt = new("M-4-48H30L10-12H34L-18 50-6 8H-30Z", 0xFFD21F);

    public static readonly Emblem Rose = new(
        "M-20-28C-20-54 20-54 20-28 46-34 56 2 32 12 46 36 12 56 0 34-12 56-46 36-32 12-56 2-46-34-20-28Z", 0xF857B0,
        "M-17 0a17 17 0 1 0 34 0a17 17 0 1 0-34 0", 0xFFD21F, "M-20-28-11-15M20-28 11-15M32 12 17 6M-32 12-17 6M0 34V18");

    public static readonly Emblem Snake = new(
        "M8-48Q36-52 36-36T8-28Q-14-28-12-18T12-8Q40-2 36 22T-36 46Q14 34 14 20T-10 10Q-38 4-34-22T8-48Z", 0x45C92E,
        "M16-39a4 4 0 1 0 8 0a4 4 0 1 0-8 0M-28-12-20-18-16-6ZM14 0 26 4 20 12Z", Ink);

    /// <summary>
    /// The inlay fills one side of each of the five points, from centre to tip to notch, which
    /// makes them look folded.
    /// </summary>
    public static readonly Emblem Star = new(
        "M0-48 14-16 48-13 22 10 30 44 0 26-30 44-22 10-48-13-14-16Z", 0xFFB81F,
        "M0 0V-48L14-16ZM0 0 48-13 22 10ZM0 0 30 44 0 26ZM0 0-30 44-22 10ZM0 0-48-13-14-16Z", 0xD14A14);

    public static readonly Emblem Gem = new(
        "M-26-34H26L46-10 0 44-46-10Z", 0x38D6FF, "M-18-10 0-34 18-10 0 44Z", 0xD5F7FF, "M-46-10H46");

    public static readonly Emblem Flame = new(
        "M0 48C-44 46-44 6-26-16Q-22-4-16-2-20-32 6-50 4-28 20-16L28-28C50 10 42 46 0 48Z", 0xFF5A1F,
        "M0 42C-24 38-18 18 2-4Q4 12 14 20T0 42Z", 0xFFE65C);

    public static readonly Emblem Spade = new(
        "M0-48C20-20 46-10 42 12S14 34 6 20Q8 38 20 46H-20Q-8 38-6 20C-14 34-38 34-42 12S-20-20 0-48Z", 0x363080,
        "M0-18 11 0 0 14-11 0Z");

    public static readonly Emblem Crown = new(
        "M-36 34-46-26-20-4 0-40 20-4 46-26 36 34Z", 0xFFCB2E, "M0-6 10 6 0 18-10 6Z", 0xF5304A, "M-37 22H37");

    /// <summary>
    /// The pupil is a circle of radius 4 among the lines: a stroke 7 wide covers it from 0.5 to
    /// 7.5, so it looks solid.
    /// </summary>
    public static readonly Emblem Eye = new(
        "M-48 4Q0-50 48 4 0 52-48 4Z", 0xFFFFFF, "M-21 2a21 21 0 1 0 42 0a21 21 0 1 0-42 0", 0x16C9B8,
        "M-4 2a4 4 0 1 0 8 0a4 4 0 1 0-8 0M0-26V-42M-24-19-33-33M24-19 33-33");

    public static readonly Emblem Butterfly = new(
        "M0-10C20-56 62-40 40-6L26 4C54 26 18 58 0 18-18 58-54 26-26 4L-40-6C-62-40-20-56 0-10Z", 0xA45CFF,
        "M17-18a9 9 0 1 0 18 0a9 9 0 1 0-18 0M-35-18a9 9 0 1 0 18 0a9 9 0 1 0-18 0", 0xFFE65C, "M0 30V-20L-9-40M0-20 9-40");

    /// <summary>
    /// The inlay retraces the hilt's part of the body, so a change to the hilt has to be made in
    /// both paths.
    /// </summary>
    public static readonly Emblem Dagger = new(
        "M0 50-13 26V-12H-32V-24H-8V-36A10 10 0 1 1 8-36V-24H32V-12H13V26Z", 0xDDE6FA,
        "M-32-12V-24H-8V-36A10 10 0 1 1 8-36V-24H32V-12Z", 0xE5484D, "M0-10V24");

    public static readonly Emblem Moon = new(
        "M10-44A45 45 0 1 0 42 18 36 36 0 0 1 10-44ZM30-34 35-22 47-17 35-12 30 0 25-12 13-17 25-22Z", 0xFFF0A0);

    public static readonly Emblem Clover = new(
        "M-15-12A22 22 0 1 1 15-12 21 21 0 1 1 6 20L13 46H-13L-6 20A21 21 0 1 1-15-12Z", 0x4FE06A,
        Lines: "M0 4V-22M0 4-24 8M0 4 24 8");

    public static readonly Emblem Die = new(
        "M-28-38H28Q38-38 38-28V28Q38 38 28 38H-28Q-38 38-38 28V-28Q-38-38-28-38Z", 0xF5434F,
        "M-28-19a9 9 0 1 0 18 0a9 9 0 1 0-18 0M-9 0a9 9 0 1 0 18 0a9 9 0 1 0-18 0M10 19a9 9 0 1 0 18 0a9 9 0 1 0-18 0");

    public void Stamp(SKCanvas canvas, float x, float y, float size) => canvas.At(x, y, size / Side, () =>
    {
        canvas.Fill(Body, Color.Hex(BodyColor));
        canvas.Fill(Inlay, Color.Hex(InlayColor));
        // Drawn last so that the ink covers the edges of both fills. Lines is joined to the end of
        // the body's path, so it has to begin with a move, or it would carry on from where the
        // body ends.
        canvas.Line(Body + Lines, Palette.Ink, width: 7);
    });
}
