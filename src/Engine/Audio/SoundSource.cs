namespace TrigLoom.Engine;

/// <summary>Plays its own clip, one sounding at a time, and any number of one-shots beside it.</summary>
public sealed class SoundSource : Component
{
    private readonly List<Voice> _oneShots = [];
    private Voice? _own;

    public SoundClip? Clip { get; set; }

    /// <summary>Holds for every sound that starts from now on. 2 is an octave up and twice as fast.</summary>
    public float Pitch { get; set; } = 1;

    public float Volume { get; set; } = 1;

    public bool Loop { get; set; }

    /// <summary>Sounds the clip as a one-shot each time the source is enabled.</summary>
    public bool PlaysOnEnable { get; set; }

    public bool IsPlaying => _own is { IsSounding: true } || _oneShots.Exists(static voice => voice.IsSounding);

    /// <summary>Plays the clip from its start, cutting off its last sounding.</summary>
    public void Play()
    {
        _own?.Stop();
        if (Clip is not null && IsRunning) _own = Sound.Start(Clip, Pitch, Volume, Loop);
    }

    /// <summary>Overlaps whatever else sounds, and rings out even if the source is gone before then.</summary>
    public void PlayOnce(SoundClip clip, float volume = 1)
    {
        _oneShots.RemoveAll(static voice => !voice.IsSounding);
        if (IsRunning) _oneShots.Add(Sound.Start(clip, Pitch, Volume * volume, loops: false));
    }

    public void Stop()
    {
        _own?.Stop();
        foreach (var voice in _oneShots) voice.Stop();
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable && Clip is not null) PlayOnce(Clip);
    }

    protected override void OnDisable() => _own?.Stop();
}
