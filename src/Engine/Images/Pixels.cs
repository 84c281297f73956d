using System.Runtime.InteropServices;
using SkiaSharp;

namespace TrigLoom.Engine;

/// <summary>A picture in memory: four bytes a pixel, not premultiplied, the top row first.</summary>
public sealed record Pixels(int Width, int Height, byte[] Rgba)
{
    private const int MaxDecodedSide = 8192;

    /// <summary>Null unless the bytes are a whole picture of a sane size.</summary>
    public static Pixels? Decode(byte[] encoded)
    {
        using var data = SKData.CreateCopy(encoded);
        using var codec = SKCodec.Create(data);
        if (codec is null || Math.Max(codec.Info.Width, codec.Info.Height) > MaxDecodedSide) return null;

        var result = codec.GetPixels(InfoFor(codec.Info.Width, codec.Info.Height), out var rgba);
        return result == SKCodecResult.Success ? new Pixels(codec.Info.Width, codec.Info.Height, rgba) : null;
    }

    /// <summary>What <paramref name="draw"/> puts on a clear canvas whose origin is at the top left.</summary>
    public static Pixels Draw(int width, int height, Action<SKCanvas> draw)
    {
        var rgba = new byte[width * height * 4];
        Draw(width, height, draw, rgba);
        return new Pixels(width, height, rgba);
    }

    /// <summary>
    /// The same, into the start of <paramref name="rgba"/>, which the caller owns: one buffer kept for many drawings spares the
    /// heap a large array for each.
    /// </summary>
    public static void Draw(int width, int height, Action<SKCanvas> draw, byte[] rgba)
    {
        var info = InfoFor(width, height);
        ArgumentOutOfRangeException.ThrowIfLessThan(rgba.Length, info.BytesSize);
        using var surface = SKSurface.Create(info.WithAlphaType(SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        draw(surface.Canvas);
        var pinned = GCHandle.Alloc(rgba, GCHandleType.Pinned);
        try
        {
            surface.ReadPixels(info, pinned.AddrOfPinnedObject(), info.RowBytes, 0, 0);
        }
        finally
        {
            pinned.Free();
        }
    }

    public Color At(int x, int y)
    {
        var pixel = Rgba.AsSpan((y * Width + x) * 4, 4);
        return Color.FromBytes(pixel[0], pixel[1], pixel[2], pixel[3]);
    }

    public Pixels Resized(int width, int height) =>
        (width, height) == (Width, Height) ? this : Draw(width, height, canvas => DrawResized(canvas, width, height));

    /// <summary>What <see cref="Resized"/> gives, into the start of <paramref name="rgba"/>, which the caller owns.</summary>
    public void Resize(int width, int height, byte[] rgba)
    {
        if ((width, height) == (Width, Height)) Rgba.CopyTo(rgba, 0);
        else Draw(width, height, canvas => DrawResized(canvas, width, height), rgba);
    }

    public byte[] EncodePng()
    {
        using var image = SKImage.FromPixelCopy(InfoFor(Width, Height), Rgba);
        using var png = image.Encode(SKEncodedImageFormat.Png, quality: 100);
        return png.ToArray();
    }

    private void DrawResized(SKCanvas canvas, int width, int height)
    {
        using var image = SKImage.FromPixelCopy(InfoFor(Width, Height), Rgba);
        canvas.DrawImage(image, SKRect.Create(width, height), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }

    private static SKImageInfo InfoFor(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
}
