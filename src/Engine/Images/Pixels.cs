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
        using var surface = SKSurface.Create(InfoFor(width, height).WithAlphaType(SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        draw(surface.Canvas);

        using var bitmap = new SKBitmap(InfoFor(width, height));
        surface.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        return new Pixels(width, height, bitmap.Bytes);
    }

    public Color At(int x, int y)
    {
        var pixel = Rgba.AsSpan((y * Width + x) * 4, 4);
        return Color.FromBytes(pixel[0], pixel[1], pixel[2], pixel[3]);
    }

    public Pixels Resized(int width, int height) => (width, height) == (Width, Height) ? this : Draw(width, height, canvas =>
    {
        using var image = SKImage.FromPixelCopy(InfoFor(Width, Height), Rgba);
        canvas.DrawImage(image, SKRect.Create(width, height), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    });

    public byte[] EncodePng()
    {
        using var image = SKImage.FromPixelCopy(InfoFor(Width, Height), Rgba);
        using var png = image.Encode(SKEncodedImageFormat.Png, quality: 100);
        return png.ToArray();
    }

    private static SKImageInfo InfoFor(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
}
