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
    private readonly Func<float, Pixels> _rasterize;

    private Texture(string name, int width, int height, Func<float, Pixels> rasterize) =>
        (Name, Width, Height, _rasterize) = (name, width, height, rasterize);

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    public Vector2 Size => new(Width, Height);

    /// <summary>Whether <see cref="Rasterize"/> heeds its scale.</summary>
    public bool IsScalable { get; private init; }

    public static Texture FromPixels(string name, Pixels pixels) => new(name, pixels.Width, pixels.Height, _ => pixels);

    /// <summary>Null unless the bytes are a picture.</summary>
    public static Texture? Decode(string name, byte[] encoded) =>
        Pixels.Decode(encoded) is { } pixels ? FromPixels(name, pixels) : null;

    public static Texture FromDrawing(string name, int width, int height, Action<SKCanvas> draw)
    {
        return new Texture(name, width, height, Rasterize) { IsScalable = true };

        Pixels Rasterize(float scale)
        {
            var (across, down) = (Math.Max(1, (int)MathF.Round(width * scale)), Math.Max(1, (int)MathF.Round(height * scale)));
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

    public Pixels Rasterize(float scale = 1) => _rasterize(scale);

    [GeneratedRegex("""viewBox=["']0 0 (\d+) (\d+)["']""")]
    private static partial Regex ViewBox();
}
