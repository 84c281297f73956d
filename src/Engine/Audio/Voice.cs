namespace TrigLoom.Engine;

/// <summary>One sounding of a clip.</summary>
public sealed class Voice(SoundClip clip, float pitch, float volume, bool loops, double startedAt)
{
    private volatile bool _isStopped;

    public SoundClip Clip => clip;

    public float Pitch => pitch;

    public float Volume => volume;

    public bool Loops => loops;

    /// <summary>Whether it was cut off, as opposed to having run out.</summary>
    public bool IsStopped => _isStopped;

    internal bool IsSounding => !IsStopped && (loops || Time.Real < startedAt + clip.Seconds / pitch);

    internal void Stop() => _isStopped = true;
}
