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
    private readonly Action? _prepare;

    private Texture(string name, int width, int height, Func<Vector2, Pixels> rasterize, Action? prepare = null) =>
        (Name, Width, Height, _rasterize, _prepare) = (name, width, height, rasterize, prepare);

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

    public static Texture FromDrawing(string name, int width, int height, Action<SKCanvas> draw) =>
        FromDrawing(name, width, height, draw, prepare: null);

    /// <summary>The size is that of the view box, which must start at the origin. The text is read once, at first need.</summary>
    public static Texture FromSvg(string name, string svg)
    {
        var box = ViewBox().Match(svg);
        if (!box.Success) throw new FormatException($"The picture \"{name}\" has no view box.");

        // Kept for every drawing after the first; Skia plays a picture back on any thread.
        var document = new Lazy<SKSvg>(() =>
        {
            var read = new SKSvg();
            read.FromSvg(svg);
            return read;
        });
        return FromDrawing(name, Side(1), Side(2), Draw, prepare: () => _ = document.Value);

        void Draw(SKCanvas canvas)
        {
            if (document.Value.Picture is { } picture) canvas.DrawPicture(picture);
        }

        int Side(int group) => int.Parse(box.Groups[group].ValueSpan, CultureInfo.InvariantCulture);
    }

    public Pixels Rasterize(float scale = 1) => _rasterize(new Vector2(scale));

    /// <summary>At one scale across and another down, where <see cref="IsScalable"/>.</summary>
    public Pixels Rasterize(Vector2 scale) => _rasterize(scale);

    /// <summary>
    /// Reads now what the picture is drawn from, on whatever thread calls, so that its first drawing in a window is quick.
    /// </summary>
    public void Prepare() => _prepare?.Invoke();

    private static Texture FromDrawing(string name, int width, int height, Action<SKCanvas> draw, Action? prepare)
    {
        return new Texture(name, width, height, Rasterize, prepare) { IsScalable = true };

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

    [GeneratedRegex("""viewBox=["']0 0 (\d+) (\d+)["']""")]
    private static partial Regex ViewBox();
}
