using SkiaSharp;

namespace TrigLoom.Tools.Tests;

public sealed class AnimatedGifTests
{
    private const int Side = 96;

    [Fact]
    public void Frames_come_back_as_they_went_in_however_much_or_little_changes()
    {
        var chance = new Random(7);
        var colours = Enumerable.Range(0, 60).Select(_ => (byte[])[Level(chance), Level(chance), Level(chance), 255]).ToArray();
        var first = Enumerable.Range(0, Side * Side).Select(_ => colours[chance.Next(colours.Length)]).ToArray();
        var second = first.Select((pixel, i) => i % Side < Side / 2 && i / Side < 10 ? colours[0] : pixel).ToArray();
        Pixels[] frames = [Frame(first), Frame(second), Frame(second)];

        Assert.Equal(frames.Select(frame => frame.Rgba), Decoded(AnimatedGif.Encode(frames, 0.1f)));
    }

    // Colours that five bits a channel hold exactly.
    private static byte Level(Random chance) => (byte)(chance.Next(32) << 3 | 4);

    private static Pixels Frame(byte[][] pixels) => new(Side, Side, [.. pixels.SelectMany(pixel => pixel)]);

    private static IEnumerable<byte[]> Decoded(byte[] gif)
    {
        using var codec = SKCodec.Create(new SKMemoryStream(gif));
        var info = new SKImageInfo(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var bitmap = new SKBitmap(info);
        for (var frame = 0; frame < codec.FrameCount; frame++)
        {
            Assert.Equal(SKCodecResult.Success, codec.GetPixels(info, bitmap.GetPixels(), new SKCodecOptions(frame, frame - 1)));
            Assert.Equal(100, codec.FrameInfo[frame].Duration);
            yield return bitmap.Bytes;
        }
    }
}
