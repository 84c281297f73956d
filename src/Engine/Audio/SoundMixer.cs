using System.Collections.Concurrent;

namespace TrigLoom.Engine;

/// <summary>
/// Sums the current App's voices into one channel for a sound device, which may ask from a thread of its own. Nothing that is
/// cut off clicks, and however many voices pile up, the sum does not clip.
/// </summary>
public sealed class SoundMixer
{
    private const float Ceiling = 0.7f;
    private const float FadePerSample = 1 / (0.008f * SoundClip.SampleRate);
    private const float RecoveryPerSample = 1 / (0.25f * SoundClip.SampleRate);
    private const float RecentSamples = 0.09f * SoundClip.SampleRate;

    // Copies of one clip that start together are the same wave, and would only add up to a louder one.
    private const float TwinSamples = 0.012f * SoundClip.SampleRate;
    private const float TwinGain = 0.25f;

    private readonly ConcurrentQueue<Voice> _starting = new();
    private readonly List<Channel> _channels = [];
    private readonly App _app = App.Current;
    private readonly Sound.Listener _listener = App.State<Sound.Listener>();
    private float _volume;
    private float _limit = 1;

    public SoundMixer()
    {
        _listener.Started += _starting.Enqueue;
        _volume = _listener.Volume;
    }

    /// <summary>Fills the buffer with the next samples, at <see cref="SoundClip.SampleRate"/>.</summary>
    public void Mix(Span<float> buffer)
    {
        while (_starting.TryDequeue(out var voice)) _channels.Add(new Channel(voice, GainFor(voice.Clip)));

        buffer.Clear();
        foreach (var channel in _channels) channel.AddTo(buffer);
        _channels.RemoveAll(static channel => channel.IsOver);

        var volume = _app.HasFocus ? _listener.Volume : 0;
        foreach (ref var sample in buffer)
        {
            _volume = Maths.MoveTowards(_volume, volume, FadePerSample);
            _limit = Math.Min(Math.Min(1, _limit + RecoveryPerSample), Ceiling / Math.Abs(sample));
            sample *= _limit * _volume;
        }
    }

    /// <summary>The faster a clip repeats, the softer each sounding, so that three guns are hardly louder than one.</summary>
    private float GainFor(SoundClip clip)
    {
        var copies = 1;
        foreach (var channel in _channels)
        {
            if (channel.Voice.Clip != clip || channel.Voice.IsStopped) continue;
            if (channel.Position < TwinSamples) return TwinGain;
            if (channel.Position < RecentSamples) copies++;
        }

        return 1 / MathF.Sqrt(copies);
    }

    private sealed class Channel(Voice voice, float gain)
    {
        private float _fade = 1;

        public Voice Voice => voice;

        public double Position { get; private set; }

        public bool IsOver => _fade <= 0 || (!voice.Loops && Position >= voice.Clip.Samples.Length);

        public void AddTo(Span<float> buffer)
        {
            var samples = voice.Clip.Samples;
            for (var i = 0; i < buffer.Length && !IsOver; i++)
            {
                var at = (int)(Position % samples.Length);
                var sample = float.Lerp(samples[at], samples[(at + 1) % samples.Length], (float)(Position % 1));
                buffer[i] += sample * voice.Volume * gain * _fade;
                Position += voice.Pitch;
                if (voice.IsStopped) _fade -= FadePerSample;
            }
        }
    }
}
