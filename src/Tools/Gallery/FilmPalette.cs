namespace TrigLoom.Tools;

/// <summary>
/// The few colours that stand best for many, found by cutting in two the box of colours that strays most from its mean, until
/// there are enough. Cutting the box that holds most pixels instead spends the colours on large plain areas and leaves gradients
/// in bands.
/// </summary>
internal sealed class FilmPalette
{
    private const int Levels = 32; // Five bits a channel are as fine as the eye needs in a small film.
    private const int Shift = 3;

    // Two colours further apart than this meet at an edge rather than along a gradient, and mixing them only adds noise.
    private const int WidestBlend = 6000;

    // How far, in levels of one channel, to look for the next colour: about as far apart as a small palette's colours lie.
    private const int Reach = 32;

    /// <summary>A Bayer matrix: each threshold as far from its neighbours as it can be.</summary>
    private static readonly int[] Pattern = [0, 8, 2, 10, 12, 4, 14, 6, 3, 11, 1, 9, 15, 7, 13, 5];

    private readonly byte[] _nearest = new byte[Levels * Levels * Levels];

    private FilmPalette(Rgb[] colours)
    {
        Colours = colours;
        for (var key = 0; key < _nearest.Length; key++) _nearest[key] = Nearest(CentreOf(key));
    }

    public Rgb[] Colours { get; }

    public static FilmPalette Of(IEnumerable<Pixels> frames, int size)
    {
        var counts = new long[Levels * Levels * Levels];
        foreach (var frame in frames)
            for (var i = 0; i < frame.Rgba.Length; i += 4) counts[KeyOf(frame.Rgba, i)]++;

        List<int[]> boxes = [[.. Enumerable.Range(0, counts.Length).Where(key => counts[key] > 0)]];
        while (boxes.Count < size && boxes.FindIndex(box => box.Length > 1) >= 0)
        {
            var busiest = boxes.Where(box => box.Length > 1).MaxBy(box => SpreadOf(box, counts))!;
            boxes.Remove(busiest);
            boxes.AddRange(Halves(busiest, counts));
        }

        return new FilmPalette([.. boxes.Select(box => MeanOf(box, counts))]);
    }

    /// <summary>
    /// Each pixel as the nearest colour, or as the next one beyond it in the share of a 4 × 4 pattern that the pixel's colour
    /// lies towards it. The pattern keeps its place from frame to frame, so what stands still is coded the same, and a colour
    /// of the palette itself is never dithered.
    /// </summary>
    public byte[] Map(Pixels frame)
    {
        var indices = new byte[frame.Width * frame.Height];
        var rgba = frame.Rgba;
        for (var i = 0; i < indices.Length; i++)
        {
            var colour = new Rgb(rgba[4 * i], rgba[4 * i + 1], rgba[4 * i + 2]);
            var nearest = _nearest[KeyOf(colour)];
            var beyond = Beyond(colour, Colours[nearest]);
            var threshold = (Pattern[(i / frame.Width & 3) << 2 | i % frame.Width & 3] + 0.5f) / Pattern.Length;
            var isBlend = beyond != nearest && Distance(Colours[nearest], Colours[beyond]) <= WidestBlend;
            indices[i] = isBlend && ShareTowards(colour, Colours[nearest], Colours[beyond]) > threshold ? beyond : nearest;
        }

        return indices;
    }

    /// <summary>The colour that the palette holds next beyond the nearest one, the way that this colour lies from it.</summary>
    private byte Beyond(Rgb colour, Rgb near)
    {
        var (r, g, b) = (colour.R - near.R, colour.G - near.G, colour.B - near.B);
        var largest = Math.Max(Math.Abs(r), Math.Max(Math.Abs(g), Math.Abs(b)));
        if (largest == 0) return _nearest[KeyOf(colour)];

        var reach = Math.Max(2, (float)Reach / largest);
        return _nearest[KeyOf(new Rgb(Along(near.R, r), Along(near.G, g), Along(near.B, b)))];

        byte Along(byte from, int by) => (byte)Math.Clamp(from + by * reach, 0, 255);
    }

    /// <summary>How far the colour lies along the way from one colour to the other, in the palette's weighted measure.</summary>
    private static float ShareTowards(Rgb colour, Rgb from, Rgb to)
    {
        var along = 2 * (colour.R - from.R) * (to.R - from.R) + 4 * (colour.G - from.G) * (to.G - from.G)
            + 3 * (colour.B - from.B) * (to.B - from.B);
        return (float)along / Distance(from, to);
    }

    private static int KeyOf(byte[] rgba, int at) => KeyOf(new Rgb(rgba[at], rgba[at + 1], rgba[at + 2]));

    private static int KeyOf(Rgb colour) => colour.R >> Shift << 10 | colour.G >> Shift << 5 | colour.B >> Shift;

    private static Rgb CentreOf(int key) => new(
        (byte)((key >> 10 << Shift) + 4), (byte)(((key >> 5) & (Levels - 1)) << Shift | 4), (byte)((key & (Levels - 1)) << Shift | 4));

    /// <summary>Across its longest side, at the median of what it holds.</summary>
    private static int[][] Halves(int[] box, long[] counts)
    {
        var channel = Enumerable.Range(0, 3).MaxBy(c => box.Max(key => Channel(key, c)) - box.Min(key => Channel(key, c)));
        var sorted = box.OrderBy(key => Channel(key, channel)).ToArray();
        var (half, sum, cut) = (sorted.Sum(key => counts[key]) / 2, 0L, 1);
        for (; cut < sorted.Length - 1 && sum + counts[sorted[cut - 1]] < half; cut++) sum += counts[sorted[cut - 1]];
        return [sorted[..cut], sorted[cut..]];
    }

    private static int Channel(int key, int channel) => (key >> (10 - 5 * channel)) & (Levels - 1);

    private static Rgb MeanOf(int[] box, long[] counts)
    {
        var (r, g, b, all) = (0.0, 0.0, 0.0, 0.0);
        foreach (var key in box)
        {
            var (centre, weight) = (CentreOf(key), counts[key]);
            (r, g, b, all) = (r + centre.R * weight, g + centre.G * weight, b + centre.B * weight, all + weight);
        }

        return new Rgb((byte)(r / all), (byte)(g / all), (byte)(b / all));
    }

    /// <summary>How far its pixels lie from their mean, all told, in the weighted measure.</summary>
    private static double SpreadOf(int[] box, long[] counts)
    {
        var mean = MeanOf(box, counts);
        return box.Sum(key => (double)counts[key] * Distance(CentreOf(key), mean));
    }

    private byte Nearest(Rgb colour)
    {
        var (best, bestDistance) = (0, int.MaxValue);
        for (var i = 0; i < Colours.Length; i++)
        {
            var distance = Distance(Colours[i], colour);
            if (distance < bestDistance) (best, bestDistance) = (i, distance);
        }

        return (byte)best;
    }

    /// <summary>Squared, with green weighed most and red least, roughly as the eye tells them apart.</summary>
    public static int Distance(Rgb a, Rgb b)
    {
        var (dr, dg, db) = (a.R - b.R, a.G - b.G, a.B - b.B);
        return 2 * dr * dr + 4 * dg * dg + 3 * db * db;
    }

    public readonly record struct Rgb(byte R, byte G, byte B);
}
