namespace TrigLoom.Engine;

/// <summary>An unchanging sound of one channel. Its samples are made only when something is there to play them.</summary>
public sealed class SoundClip(string name, float seconds, Func<float[]> render)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> _samples = new(render);

    public string Name => name;

    public float Seconds => seconds;

    /// <summary>From -1 to 1.</summary>
    public ReadOnlySpan<float> Samples => _samples.Value;
}
