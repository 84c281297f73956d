/*
 * Encodes small frames with AnimatedGif, decodes them with SkiaSharp and compares the pixels. With
 * few colours the frames must come back exactly. With more than a palette can hold, only the mean
 * colour of small blocks is compared, and equal frames must still decode alike.
 */
using SkiaSharp;

namespace TrigLoom.Tools.Tests;

public sealed class AnimatedGifTests
{
    /// <summary>
    /// A multiple of 4, so that the blocks of MeanBlockError fill the frame without crossing its
    /// edge.
    /// </summary>
    private const int Side = 96;

    [Fact]
    public void Frames_come_back_as_they_went_in_however_much_or_little_changes()
    {
        var chance = new Random(7);
        // At most 60 colours, well within the 256 of a GIF palette, so nothing has to be
        // approximated.
        var colours = Enumerable.Range(0, 60).Select(_ => (byte[])[Level(chance), Level(chance), Level(chance), 255]).ToArray();
        var first = Enumerable.Range(0, Side * Side).Select(_ => colours[chance.Next(colours.Length)]).ToArray();
        // Only the left 48 pixels of the top 10 rows can change here. The third frame repeats the
        // second, which covers a frame with no change.
        var second = first.Select((pixel, i) => i % Side < Side / 2 && i / Side < 10 ? colours[0] : pixel).ToArray();
        Pixels[] frames = [Frame(first), Frame(second), Frame(second)];

        Assert.Equal(frames.Select(frame => frame.Rgba), Decoded(AnimatedGif.Encode(frames, 0.1f)));
    }

    [Fact]
    public void A_gradient_of_more_colours_than_the_palette_holds_keeps_its_shades_on_average_and_its_pattern_in_place()
    {
        // Red depends on the column and green on the row, from 64 to 192, so all 9,216 pixels
        // differ in colour.
        var gradient = Frame([.. Enumerable.Range(0, Side * Side).Select(i =>
            (byte[])[(byte)(i % Side * 255 / (Side - 1)), (byte)(64 + i / Side * 128 / (Side - 1)), 96, 255])]);
        var decoded = Decoded(AnimatedGif.Encode([gradient, gradient], 0.1f)).ToList();

        // A dither pattern that moved between equal frames would flicker.
        Assert.Equal(decoded[0], decoded[1]);
        Assert.InRange(MeanBlockError(gradient.Rgba, decoded[0]), 0, 3);
    }

    /// <summary>How far, on average per channel, each 4 × 4 block's mean colour comes back from the one that went in.</summary>
    private static double MeanBlockError(byte[] sent, byte[] received)
    {
        var errors = new List<double>();
        for (var (y, x) = (0, 0); y < Side; (x, y) = x + 4 < Side ? (x + 4, y) : (0, y + 4))
            for (var channel = 0; channel < 3; channel++)
            {
                // The byte offsets of one channel in the block. For x = 4, y = 0 and i = 5 the
                // pixel is in row 1, column 5, so its bytes start at 4 × (96 + 5) = 404.
                var at = Enumerable.Range(0, 16).Select(i => 4 * ((y + i / 4) * Side + x + i % 4) + channel).ToList();
                errors.Add(Math.Abs(at.Average(i => (double)sent[i]) - at.Average(i => (double)received[i])));
            }

        return errors.Average();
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
            // The bitmap still holds the frame before, on which this one may build, so frames are
            // decoded in order. For the first, -1 means that there is none.
            Assert.Equal(SKCodecResult.Success, codec.GetPixels(info, bitmap.GetPixels(), new SKCodecOptions(frame, frame - 1)));
            Assert.Equal(100, codec.FrameInfo[frame].Duration);
            yield return bitmap.Bytes;
        }
    }
}
