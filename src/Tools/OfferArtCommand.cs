/*
 * Draws three pictures with SkiaSharp from the theme's sprites and icons, and writes them as PNG
 * files into a given folder. Pictures pairs each name with its pixels, and the command's action
 * encodes and saves them. The drawing goes through two canvas helpers: Stretch fits a bordered
 * sprite to a rectangle, and Stamp puts a square one around a point. Positions are in pixels of
 * the finished picture, and later calls paint over earlier ones, so the order of calls is the
 * order of layers.
 */
using System.CommandLine;
using SkiaSharp;
using TrigLoom.Content;

namespace TrigLoom.Tools;

/// <summary>Draws the pictures of the local service's offer from the theme, because offers are served as PNG files.</summary>
internal static class OfferArtCommand
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    public static Command Create()
    {
        var folder = new Argument<string>("DIR")
        {
            Description = "Where the pictures go. The local service serves those in assets/scenarios/files.",
        };
        var command = new Command("offer-art", "Draws the live-ops offer's pictures.") { folder };
        command.SetAction(given =>
        {
            // Creates the folder if need be and accepts one that exists; pictures of the same
            // names are replaced.
            var target = Directory.CreateDirectory(given.GetRequiredValue(folder)).FullName;
            foreach (var (name, pixels) in Pictures())
                File.WriteAllBytes(Path.Combine(target, $"offer-{name}.png"), pixels.EncodePng());
        });
        return command;
    }

    private static (string Name, Pixels Pixels)[] Pictures() =>
    [
        ("card", Pixels.Draw(980, 1300, DrawCard)),
        ("buy", Pixels.Draw(580, 180, canvas => canvas.Stretch(ThemeSprites.Button(Tone.Green), 0, 0, 580, 180))),
        ("close", Pixels.Draw(116, 124, canvas =>
        {
            canvas.Stretch(ThemeSprites.Button(Tone.Red), 0, 0, 116, 124);
            // The icon covers 20 to 96 across and 15 to 91 down, so it is centred across the
            // button but sits above its middle.
            canvas.Stamp(Icons.Close, 58, 53, 76);
        })),
    ];

    /// <summary>
    /// Works from back to front: panel, inner card, treasure, then the ribbon and the burst, which
    /// must come last to lie over the edges of the others.
    /// </summary>
    private static void DrawCard(SKCanvas canvas)
    {
        canvas.Stretch(ThemeSprites.Panel(Tone.Purple), 20, 100, 940, 1200);
        canvas.Stretch(ThemeSprites.Card(Tone.Night), 80, 200, 820, 720);
        DrawTreasure(canvas);
        canvas.Stretch(ThemeSprites.Ribbon(Tone.Gold), 70, 4, 840, ThemeSprites.RibbonHeight);
        canvas.Stamp(Burst(Tone.Red), 816, 310, 290, degrees: 12);
    }

    private static void DrawTreasure(SKCanvas canvas)
    {
        canvas.Save();
        // The rays are 1150 wide around x 490, so they run from -85 to 1065 and would spill over
        // the panel. The clip holds them and the glow inside the inner card, and Restore lifts it
        // before the treasure is drawn.
        canvas.ClipRoundRect(new SKRoundRect(new SKRect(90, 211, 890, 904), 32), antialias: true);
        canvas.Stamp(Icons.Rays, 490, 500, 1150, tint: Tone.Gold.Light);
        canvas.Stamp(Icons.Glow, 490, 520, 800, tint: Tone.Gold.Main);
        canvas.Restore();

        canvas.Stamp(Icons.MoneyBag, 262, 590, 260, degrees: -12);
        canvas.Stamp(Icons.MoneyStack, 722, 610, 240, degrees: 8);
        canvas.Stamp(Icons.Chest, 490, 520, 430);
        (float X, float Y, float Size, float Degrees)[] coins =
        [
            (200, 330, 110, -18), (330, 285, 76, 12), (590, 280, 66, -8), (160, 450, 60, 20), (350, 690, 100, -10),
            (620, 696, 90, 14),
        ];
        // Coins come after the chest, so they lie in front of it where they meet.
        foreach (var (x, y, size, degrees) in coins) canvas.Stamp(Icons.Coin, x, y, size, degrees);
    }

    /// <summary>
    /// Makes a star of 14 points by switching between two radii around the middle of a 256 square.
    /// Corner 0 lies at (246, 128), and corner 7, a quarter turn on, at (128, 230). The number of
    /// corners must stay even, or the last and the first would both be long and the pattern would
    /// break at the seam.
    /// </summary>
    private static Sprite Burst(Tone tone)
    {
        const int Corners = 28;
        var outline = Enumerable.Range(0, Corners).Select(i => new Vector2(128)
            + (i % 2 == 0 ? 118 : 102) * new Vector2(float.CosPi(2f * i / Corners), float.SinPi(2f * i / Corners)));
        // In path data, pairs after the first M are lines, and Z closes the shape. Invariant
        // formatting keeps the decimal point in cultures that write a comma.
        var path = $"M{string.Join(' ', outline.Select(point => FormattableString.Invariant($"{point.X} {point.Y}")))}Z";
        return Brush.Draw("Burst", 256, 256, default, brush => brush.Shape(path, outline: 6, tone.Light, tone.Main));
    }

    /// <summary>
    /// Tells Skia that the bytes are RGBA with colours not multiplied by alpha; another alpha type
    /// would change the soft edges. The caller must dispose of the image.
    /// </summary>
    private static SKImage ToImage(Pixels pixels) => SKImage.FromPixelCopy(
        new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul), pixels.Rgba);

    extension(SKCanvas canvas)
    {
        /// <summary>A sliced sprite, by its top left corner.</summary>
        private void Stretch(Sprite sprite, float x, float y, float width, float height)
        {
            using var image = ToImage(sprite.Texture.Rasterize());
            var border = sprite.Border;
            // The border holds left, bottom, right and top as X, Y, Z and W, while the rectangle
            // wants left, top, right and bottom. A border of (24, 30, 24, 20) on a 100 pixel
            // square leaves a middle from (24, 20) to (76, 70), and the corners outside it keep
            // their shape.
            var middle = new SKRectI((int)border.X, (int)border.W, image.Width - (int)border.Z, image.Height - (int)border.Y);
            canvas.DrawImageNinePatch(image, middle, SKRect.Create(x, y, width, height), SKFilterMode.Linear);
        }

        /// <summary>A square sprite, by its middle.</summary>
        private void Stamp(Sprite sprite, float x, float y, float size, float degrees = 0, Color? tint = null)
        {
            // Rasterizing at the final scale keeps the edges sharp: a 256 sprite stamped at 290 is
            // drawn about 1.13 times as large. Only the width is used, so the sprite must be
            // square.
            using var image = ToImage(sprite.Texture.Rasterize(size / sprite.Size.X));
            // Modulate multiplies the colours, so white, the default, leaves the sprite as it is.
            using var filter = SKColorFilter.CreateBlendMode(SKColor.Parse((tint ?? Color.White).ToHex()), SKBlendMode.Modulate);
            using var paint = new SKPaint { ColorFilter = filter };
            canvas.Save();
            // Turns the canvas about the sprite's own middle, clockwise for positive degrees. Save
            // and Restore keep the turn from carrying over to the next stamp.
            canvas.RotateDegrees(degrees, x, y);
            canvas.DrawImage(image, x - size / 2, y - size / 2, Smooth, paint);
            canvas.Restore();
        }
    }
}
