namespace TrigLoom.Engine;

/// <summary>What the current App's listener hears. It outlives scenes, and takes no notice of the time scale.</summary>
public static class Sound
{
    /// <summary>Raised for each voice that starts, whatever the volume.</summary>
    public static event Action<Voice>? Started
    {
        add => App.State<Listener>().Started += value;
        remove => App.State<Listener>().Started -= value;
    }

    /// <summary>From 0 to 1, over all voices.</summary>
    public static float Volume
    {
        get => App.State<Listener>().Volume;
        set => App.State<Listener>().Volume = value;
    }

    /// <summary>Plays a clip to its end, whatever becomes of the node that asked.</summary>
    public static void Play(SoundClip clip, float volume = 1) => Start(clip, pitch: 1, volume, loops: false);

    internal static Voice Start(SoundClip clip, float pitch, float volume, bool loops)
    {
        var voice = new Voice(clip, pitch, volume, loops, Time.Real);
        App.State<Listener>().Started?.Invoke(voice);
        return voice;
    }

    internal sealed class Listener
    {
        public Action<Voice>? Started { get; set; }

        public float Volume { get; set; } = 1;
    }
}
