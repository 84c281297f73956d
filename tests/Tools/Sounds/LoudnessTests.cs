/*
 * Measures the loudness of the catalogue's clips and of recorded runs. Both tests judge a sound by
 * its loudest tenth of a second, in decibels, and by its highest peak.
 */
namespace TrigLoom.Tools.Tests;

public sealed class LoudnessTests
{
    private const int Window = SoundClip.SampleRate / 10;

    // Where the mixer's limiter starts to squash, and so to distort.
    private const float Squashed = 0.69f;

    [Fact]
    public void Every_sound_is_as_loud_as_the_next_with_headroom_and_silence_at_both_ends()
    {
        var loudness = SoundCatalog.All.Select(clip => Decibels(Loudest(clip.Samples))).ToArray();
        Assert.InRange(loudness.Max() - loudness.Min(), 0, 1);
        Assert.All(SoundCatalog.All, clip =>
        {
            var levels = clip.Samples.ToArray().Select(Math.Abs).ToArray();
            Assert.InRange(levels.Max(), 0.1f, 0.7f);
            // The first 4 and last 20 samples must be nearly silent, as a sound that starts or
            // stops at a high level clicks.
            Assert.InRange(levels[..4].Concat(levels[^20..]).Max(), 0, 0.005f);
        });
    }

    [Fact]
    public void Three_guns_at_the_fastest_rate_are_no_louder_than_one_and_never_squashed()
    {
        var (one, three) = (SoundsCommand.RecordRun(threeHands: false), SoundsCommand.RecordRun(threeHands: true));
        Assert.All([one, three], mix => Assert.InRange(mix.Max(Math.Abs), 0.1f, Squashed));
        Assert.InRange(Decibels(Loudest(three)) - Decibels(Loudest(one)), -3, 2);
    }

    /// <summary>
    /// Slides a window over the samples, adding the newest square and taking off the one that
    /// leaves, and returns the root of the highest mean. A clip shorter than the window counts as
    /// if silence filled the rest.
    /// </summary>
    private static float Loudest(ReadOnlySpan<float> samples)
    {
        var (sum, most) = (0.0, 0.0);
        for (var i = 0; i < samples.Length; i++)
        {
            sum += samples[i] * samples[i] - (i < Window ? 0 : samples[i - Window] * samples[i - Window]);
            most = Math.Max(most, sum);
        }

        return (float)Math.Sqrt(most / Window);
    }

    private static float Decibels(float level) => 20 * MathF.Log10(level);
}
