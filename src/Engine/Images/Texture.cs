using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace TrigLoom.Engine;

/// <summary>
/// An unchanging picture. Its pixels are made only when a window asks, and drawn ones at whatever size it asks for.
/// </summary>
public sealed partial class Texture
{
    private readonly Func<Vector2, Pixels> _rasterize;

    private Texture(string name, int width, int height, Func<Vector2, Pixels> rasterize) =>
        (Name, Width, Height, _rasterize) = (name, width, height, rasterize);

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    public Vector2 Size => new(Width, Height);

    /// <summary>Whether <see cref="Rasterize(float)"/> heeds its scale.</summary>
    public bool IsScalable { get; private init; }

    public static Texture FromPixels(string name, Pixels pixels) => new(name, pixels.Width, pixels.Height, _ => pixels);

    /// <summary>Null unless the bytes are a picture.</summary>
    public static Texture? Decode(string name, byte[] encoded) =>
        Pixels.Decode(encoded) is { } pixels ? FromPixels(name, pixels) : null;

    public static Texture FromDrawing(string name, int width, int height, Action<SKCanvas> draw)
    {
        return new Texture(name, width, height, Rasterize) { IsScalable = true };

        Pixels Rasterize(Vector2 scale)
        {
            var size = Vector2.Max(Vector2.One, Vector2.Round(new Vector2(width, height) * scale));
            var (across, down) = ((int)size.X, (int)size.Y);
            return Pixels.Draw(across, down, canvas =>
            {
                canvas.Scale((float)across / width, (float)down / height);
                draw(canvas);
            });
        }
    }

    /// <summary>The size is that of the view box, which must start at the origin.</summary>
    public static Texture FromSvg(string name, string svg)
    {
        var box = ViewBox().Match(svg);
        if (!box.Success) throw new FormatException($"The picture \"{name}\" has no view box.");

        return FromDrawing(name, Side(1), Side(2), canvas =>
        {
            using var document = new SKSvg();
            if (document.FromSvg(svg) is { } picture) canvas.DrawPicture(picture);
        });

        int Side(int group) => int.Parse(box.Groups[group].ValueSpan, CultureInfo.InvariantCulture);
    }

    public Pixels Rasterize(float scale = 1) => _rasterize(new Vector2(scale));

    /// <summary>At one scale across and another down, where <see cref="IsScalable"/>.</summary>
    public Pixels Rasterize(Vector2 scale) => _rasterize(scale);

    [GeneratedRegex("""viewBox=["']0 0 (\d+) (\d+)["']""")]
    private static partial Regex ViewBox();
}
