namespace TrigLoom.Content;

/// <summary>One ingredient of a sound: a sine, or a band of noise, that swells and dies away.</summary>
/// <param name="Hz">The pitch of the sine, or the middle of the band.</param>
public sealed record Strand(float Hz, float Seconds, float Gain = 1)
{
    public float Start { get; init; }

    /// <summary>The pitch it slides to, quickly at first.</summary>
    public float EndHz { get; init; } = Hz;

    /// <summary>Seconds to full strength. Much less than the default starts to click.</summary>
    public float Attack { get; init; } = 0.003f;

    /// <summary>Above 0 it is noise, in a band that narrows as this grows.</summary>
    public float Narrowness { get; init; }

    public static Strand Noise(float hz, float seconds, float gain = 1, float narrowness = 1) =>
        new(hz, seconds, gain) { Narrowness = narrowness };

    /// <summary>A struck thing: a fundamental, and overtones at the given ratios that are ever fainter and shorter.</summary>
    public static Strand[] Struck(float hz, float seconds, float[] ratios, float gain = 1, float start = 0) =>
        [.. ratios.Prepend(1).Select((ratio, i) =>
            new Strand(hz * ratio, seconds / (1 + 0.5f * i), gain / (1 + 1.2f * i)).At(start))];

    /// <summary>One sound after another, at even steps.</summary>
    public static Strand[] Run(float stepSeconds, params IEnumerable<Strand[]> sounds) =>
        [.. sounds.SelectMany((strands, i) => strands.Select(strand => strand.At(strand.Start + i * stepSeconds)))];

    public Strand At(float start) => this with { Start = start };

    public Strand SlidingTo(float hz) => this with { EndHz = hz };

    public Strand Swelling(float seconds) => this with { Attack = seconds };
}
