namespace TrigLoom.Content;

/// <summary>Makes clips from strands. Every clip begins and ends in silence, and all come out equally loud.</summary>
public static class Synth
{
    /// <summary>
    /// The root mean square of a clip's loudest stretch: 21 dB below full scale, which leaves room for overlaps.
    /// </summary>
    public const float Loudness = 0.09f;

    /// <summary>About the time over which the ear sums a short sound.</summary>
    public const int LoudnessWindow = Rate / 10;

    private const int Rate = SoundClip.SampleRate;
    private const float DecayDepth = 4;
    private const float SlideDepth = 5;

    public static SoundClip Clip(string name, params Strand[] strands)
    {
        var seconds = strands.Max(strand => strand.Start + strand.Seconds);
        return new SoundClip(name, seconds, () => Render(strands, seconds));
    }

    private static float[] Render(Strand[] strands, float seconds)
    {
        var samples = new float[(int)(seconds * Rate) + 2];
        var chance = new Random(strands.Length);
        foreach (var strand in strands)
            Add(strand, samples.AsSpan((int)(strand.Start * Rate), (int)(strand.Seconds * Rate)), chance);

        var gain = Loudness / LoudestStretch(samples);
        foreach (ref var sample in samples.AsSpan()) sample *= gain;
        return samples;
    }

    private static void Add(Strand strand, Span<float> samples, Random chance)
    {
        var (phase, band) = (0.0, new NoiseBand(chance, strand.Narrowness));
        for (var i = 0; i < samples.Length; i++)
        {
            var age = (float)i / samples.Length;
            var cycles = float.Lerp(strand.EndHz, strand.Hz, MathF.Exp(-SlideDepth * age)) / Rate;
            var envelope = Ease.InOutSine.At(i / (strand.Attack * Rate)) * MathF.Exp(-DecayDepth * age) * (1 - age * age);
            phase += cycles;
            samples[i] += strand.Gain * envelope * (strand.Narrowness > 0 ? band.Next(cycles) : (float)double.SinPi(2 * phase));
        }
    }

    private static float LoudestStretch(float[] samples)
    {
        var (sum, most) = (0.0, 0.0);
        for (var i = 0; i < samples.Length; i++)
        {
            sum += samples[i] * samples[i] - (i < LoudnessWindow ? 0 : samples[i - LoudnessWindow] * samples[i - LoudnessWindow]);
            most = Math.Max(most, sum);
        }

        return (float)Math.Sqrt(most / LoudnessWindow);
    }

    /// <summary>
    /// White noise through a resonant filter, with the hiss above the band taken off, about as strong as a sine.
    /// </summary>
    private sealed class NoiseBand(Random chance, float narrowness)
    {
        private float _low;
        private float _band;
        private float _smooth;

        public float Next(float cyclesPerSample)
        {
            var step = 2 * float.SinPi(cyclesPerSample);
            _low += step * _band;
            _band += step * (2 * chance.NextSingle() - 1 - _low - _band / narrowness);
            _smooth += (_band - _smooth) * step / 2;
            return _smooth * 3 / MathF.Sqrt(step * narrowness);
        }
    }
}
