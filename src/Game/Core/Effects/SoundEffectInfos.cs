namespace TrigLoom.Game;

/// <summary>The clips of one sound effect, and the pitches between which it is played.</summary>
public sealed record SoundEffectInfos(IReadOnlyList<SoundClip> Audios, float StartPitchValue = 1, float EndPitchValue = 1)
{
    internal SoundClip First => Audios[0];

    internal float PitchAt(float stamina) => Maths.LerpClamped(StartPitchValue, EndPitchValue, stamina);

    internal float RandomPitch() => Rng.Range(StartPitchValue, EndPitchValue);
}
