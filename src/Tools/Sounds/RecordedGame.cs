namespace TrigLoom.Tools;

/// <summary>A game without a window whose sound is mixed as the speaker would mix it: a frame's worth after each step.</summary>
internal sealed class RecordedGame : ScratchGame
{
    private const int SamplesPerStep = SoundClip.SampleRate / Clock.StepsPerSecond;

    private readonly List<float> _samples = [];
    private readonly SoundMixer _mixer;

    public RecordedGame()
    {
        App.MakeCurrent();
        _mixer = new SoundMixer();
    }

    public IReadOnlyList<float> Samples => _samples;

    public override void Step(int frames = 1)
    {
        Span<float> buffer = stackalloc float[SamplesPerStep];
        for (var i = 0; i < frames; i++)
        {
            base.Step();
            _mixer.Mix(buffer);
            _samples.AddRange(buffer);
        }
    }
}
