/*
 * Holds repeating shapes as SVG path data, and fills an area with one of them in a single colour.
 * The gaps in a shape are left undrawn, so what lies beneath shows through. Gloves, MagazineSkins
 * and Tattoos call Cover with the tile size and colour that suit them.
 */
using SkiaSharp;

namespace TrigLoom.Content;

/// <summary>A shape in a square of 32 that repeats without a seam.</summary>
internal sealed record Pattern(string Shape)
{
    private const float Side = 32;

    public static readonly Pattern Plain = new("");
    /// <summary>
    /// What leaves a tile at one edge has to enter at the opposite one: this band lies between 8
    /// and 22 at both sides.
    /// </summary>
    public static readonly Pattern Hoops = new("M0 8H32V22H0Z");
    public static readonly Pattern Stripes = new("M8 0H22V32H8Z");
    /// <summary>
    /// The diagonal band leaves the right edge between 0 and 16, where the next tile's corner
    /// triangle takes it up.
    /// </summary>
    public static readonly Pattern Twist = new("M0 0H16L0 16ZM32 0V16L16 32H0Z");
    public static readonly Pattern Checks = new("M0 0H16V16H0ZM16 16H32V32H16Z");
    public static readonly Pattern Harlequin = new("M16 0 32 16 16 32 0 16Z");
    public static readonly Pattern Zigzag = new("M0 18 16 2 32 18V30L16 14 0 30Z");
    public static readonly Pattern Teeth = new("M0 32 16 2 32 32Z");
    public static readonly Pattern Plaid = new("M11 0H21V11H32V21H21V32H11V21H0V11H11Z");
    public static readonly Pattern Bricks = new("M0 0H32V4H10V16H32V20H26V32H22V20H0V16H6V4H0Z");
    public static readonly Pattern Dots = new("M2 8a6 6 0 1 0 12 0a6 6 0 1 0-12 0M18 24a6 6 0 1 0 12 0a6 6 0 1 0-12 0");
    public static readonly Pattern Waves = new("M0 10Q8 0 16 10T32 10V22Q24 32 16 22T0 22Z");
    public static readonly Pattern Scales =
        new("M0 0Q16 22 32 0V6Q16 28 0 6ZM0 27Q8 27 16 16 24 27 32 27V32Q24 32 16 22 8 32 0 32Z");
    public static readonly Pattern Tiger = new("M0 8Q12 0 26 9 12 8 0 15ZM32 8V15L28 12ZM4 24Q18 15 32 25 18 31 4 24Z");
    public static readonly Pattern Spots = new("M3 7Q8 0 15 4T14 15 3 7ZM17 22Q22 15 29 20T26 30 17 22ZM4 23Q9 20 10 26T4 23Z");
    public static readonly Pattern Camo = new("M0 6Q8 0 14 6T26 4L32 6V14Q24 20 17 14T0 14ZM6 24Q14 19 20 25T14 31 6 24Z");
    public static readonly Pattern Stars = new("M16 2 20 12 30 12 22 19 25 29 16 23 7 29 10 19 2 12 12 12Z");
    public static readonly Pattern Hearts = new("M16 28Q2 18 4 10T16 10Q26 2 28 10T16 28Z");
    public static readonly Pattern Flames = new("M0 32V24Q8 22 6 8 14 14 14 22 20 16 19 0 30 12 27 22L32 24V32Z");
    public static readonly Pattern Circuit = new("M0 6H14V3H24V13H14V10H0ZM32 6V10H30V26H14V29H4V19H14V22H26V6Z");

    /// <summary>Covers a rectangle that begins at the origin with tiles of the given size.</summary>
    public void Cover(SKCanvas canvas, float width, float height, float tile, Color color)
    {
        // Tiles are drawn whole, so the last ones may overhang: a width of 128 with tiles of 22
        // takes six, which reach 132. A caller that needs a sharp edge has to clip, or pick a size
        // that divides evenly.
        for (var y = 0f; y < height; y += tile)
            for (var x = 0f; x < width; x += tile) canvas.At(x, y, tile / Side, () => canvas.Fill(Shape, color));
    }
}
