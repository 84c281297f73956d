namespace TrigLoom.Tools;

/// <summary>The few colours that stand best for many, found by cutting the busiest box of colours in two until there are enough.</summary>
internal sealed class FilmPalette
{
    private const int Levels = 32; // Five bits a channel are as fine as the eye needs in a small film.
    private const int Shift = 3;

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
            var busiest = boxes.Where(box => box.Length > 1).MaxBy(box => box.Sum(key => counts[key]))!;
            boxes.Remove(busiest);
            boxes.AddRange(Halves(busiest, counts));
        }

        return new FilmPalette([.. boxes.Select(box => MeanOf(box, counts))]);
    }

    public byte[] Map(Pixels frame)
    {
        var indices = new byte[frame.Width * frame.Height];
        for (var i = 0; i < indices.Length; i++) indices[i] = _nearest[KeyOf(frame.Rgba, 4 * i)];
        return indices;
    }

    private static int KeyOf(byte[] rgba, int at) => rgba[at] >> Shift << 10 | rgba[at + 1] >> Shift << 5 | rgba[at + 2] >> Shift;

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
