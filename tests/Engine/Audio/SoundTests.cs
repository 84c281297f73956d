/*
 * Checks the mixer's output sample by sample for playing, overlap, pitch, looping and fading. A
 * source plays a clip of constant level 0.2, and Mix pulls the next stretch of sound, so voices
 * add up to readable sums. Successive calls to Mix continue the same sound, which makes their
 * order matter.
 */
namespace TrigLoom.Engine.Tests;

public sealed class SoundTests : IDisposable
{
    private const int Tenth = SoundClip.SampleRate / 10;

    // A constant level shows every change of gain plainly.
    private static readonly SoundClip Level = new("level", 1, () => [.. Enumerable.Repeat(0.2f, SoundClip.SampleRate)]);

    private readonly TestApp _app = new();
    private readonly SoundMixer _mixer = new();
    private readonly SoundSource _source = Node.Create("source").Add(new SoundSource { Clip = Level });

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Playing_restarts_while_one_shots_overlap_and_outlive_their_source()
    {
        _source.Play();
        Mix();
        _source.Play();
        // Two voices would give 0.4, so the second Play must have replaced the first.
        Assert.Equal(0.2f, Mix()[^1], 1e-4f);

        _source.PlayOnce(Level);
        Assert.Equal(0.4f, Mix()[^1], 1e-4f);

        _source.Node.Destroy();
        _app.Step();
        // The source's own voice ends with its node, and the one-shot's 0.2 remains.
        Assert.Equal(0.2f, Mix()[^1], 1e-4f);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 0.2f)]
    public void Twice_the_pitch_ends_in_half_the_time_unless_it_loops(bool loops, float after)
    {
        (_source.Pitch, _source.Loop) = (2, loops);
        _source.Play();
        // At double pitch the one-second clip ends at 0.5 seconds. The sample at 0.4 still sounds;
        // the last, near 0.6, sounds only in a loop.
        var samples = Mix(6 * Tenth);
        _app.Run(0.6);
        Assert.Equal((0.2f, after, loops), (samples[4 * Tenth], samples[^1], _source.IsPlaying));
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("mute")]
    [InlineData("leave")]
    public void Silence_comes_without_a_click(string cause)
    {
        _source.Play();
        Mix();
        if (cause == "stop") _source.Stop();
        if (cause == "mute") Sound.Volume = 0;
        if (cause == "leave") _app.App.LoseFocus();

        var samples = Mix();
        Assert.Equal(0, samples[^1]);
        // Prepending the earlier level pairs each sample with the one before it, so a sudden drop
        // at the very start is caught too.
        Assert.InRange(samples.Prepend(0.2f).Zip(samples, (a, b) => Math.Abs(a - b)).Max(), 0, 0.001f);
    }

    [Fact]
    public void A_pile_of_voices_does_not_clip()
    {
        for (var i = 0; i < 40; i++) _source.PlayOnce(Level);
        // Simply added, 40 voices of 0.2 would reach 8.
        Assert.InRange(Mix().Max(), 0.5f, 0.9f);
    }

    private float[] Mix(int count = Tenth)
    {
        var samples = new float[count];
        _mixer.Mix(samples);
        return samples;
    }
}
