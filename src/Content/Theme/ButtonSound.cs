/*
 * Builds the click once, from a sliding tone and a brief noise, then plays that same clip on each
 * call.
 */
using static TrigLoom.Content.Strand;

namespace TrigLoom.Content;

/// <summary>The soft click of the theme's buttons.</summary>
public static class ButtonSound
{
    private const float Volume = 0.5f;

    public static readonly SoundClip Click =
        Synth.Clip("Button click", new Strand(880, 0.05f).SlidingTo(520), Noise(2400, 0.015f, 0.15f));

    public static void Play() => Sound.Play(Click, Volume);
}
