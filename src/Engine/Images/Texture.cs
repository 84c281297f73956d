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
    private readonly Action<Vector2, byte[]>? _rasterizeInto;
    private readonly Action? _prepare;

    private Texture(
        string name, int width, int height, Func<Vector2, Pixels> rasterize, Action<Vector2, byte[]>? rasterizeInto = null,
        Action? prepare = null) =>
        (Name, Width, Height, _rasterize, _rasterizeInto, _prepare) = (name, width, height, rasterize, rasterizeInto, prepare);

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    public Vector2 Size => new(Width, Height);

    /// <summary>Whether <see cref="Rasterize(float)"/> heeds its scale.</summary>
    public bool IsScalable => _rasterizeInto is not null;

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

    /// <summary>The size of what <see cref="Rasterize(Vector2)"/> gives at this scale.</summary>
    public (int Width, int Height) SizeAt(Vector2 scale) => IsScalable ? Scaled(Size, scale) : (Width, Height);

    /// <summary>
    /// What <see cref="Rasterize(Vector2)"/> gives, into the start of <paramref name="rgba"/>, which the caller owns and which
    /// must hold the <see cref="SizeAt"/> of the scale.
    /// </summary>
    public void Rasterize(Vector2 scale, byte[] rgba)
    {
        if (_rasterizeInto is null) _rasterize(scale).Rgba.CopyTo(rgba, 0);
        else _rasterizeInto(scale, rgba);
    }

    /// <summary>
    /// Reads now what the picture is drawn from, on whatever thread calls, so that its first drawing in a window is quick.
    /// </summary>
    public void Prepare() => _prepare?.Invoke();

    private static Texture FromDrawing(string name, int width, int height, Action<SKCanvas> draw, Action? prepare)
    {
        return new Texture(name, width, height, Rasterize, RasterizeInto, prepare);

        Pixels Rasterize(Vector2 scale)
        {
            var (across, down) = Scaled(new Vector2(width, height), scale);
            return Pixels.Draw(across, down, canvas => DrawAt(canvas, across, down));
        }

        void RasterizeInto(Vector2 scale, byte[] rgba)
        {
            var (across, down) = Scaled(new Vector2(width, height), scale);
            Pixels.Draw(across, down, canvas => DrawAt(canvas, across, down), rgba);
        }

        void DrawAt(SKCanvas canvas, int across, int down)
        {
            canvas.Scale((float)across / width, (float)down / height);
            draw(canvas);
        }
    }

    private static (int Width, int Height) Scaled(Vector2 size, Vector2 scale)
    {
        var scaled = Vector2.Max(Vector2.One, Vector2.Round(size * scale));
        return ((int)scaled.X, (int)scaled.Y);
    }

    [GeneratedRegex("""viewBox=["']0 0 (\d+) (\d+)["']""")]
    private static partial Regex ViewBox();
}
