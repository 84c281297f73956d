/*
 * Synthesises the wheel's sounds once, as static clips that WheelScreen hands to the spin show.
 */
using static TrigLoom.Content.Strand;

namespace TrigLoom.Content;

/// <summary>The sounds of a spin.</summary>
internal static class WheelSounds
{
    private const int Ticks = 44;
    private const float SpinSeconds = 3.5f;

    /// <summary>
    /// These two arrays must stay above the clips: static fields are set from top to bottom, and
    /// the clips read them while being built.
    /// </summary>
    private static readonly float[] Chime = [2, 3];
    private static readonly float[] Wood = [1.58f, 2.57f];

    /// <summary>The pointer against the pegs, ever more slowly.</summary>
    public static readonly SoundClip Ticking =
        Synth.Clip(
            "Wheel ticking", [.. Enumerable.Range(0, Ticks).SelectMany(tick => Struck(820, 0.04f, Wood, start: TimeOf(tick)))]);

    public static readonly SoundClip Whoosh = Synth.Clip("Wheel whoosh", Noise(400, 0.5f, 1, 2).SlidingTo(2400).Swelling(0.15f));

    public static readonly SoundClip Win = Synth.Clip("Wheel win", Arpeggio(659.26f, 783.99f, 1046.5f));

    public static readonly SoundClip Jackpot =
        Synth.Clip("Wheel jackpot", Arpeggio(523.25f, 659.26f, 783.99f, 1046.5f, 783.99f, 1318.5f, 1568));

    public static readonly SoundClip Arrival = Synth.Clip("Wheel prize arrives", Struck(1760, 0.22f, Chime));

    private static float TimeOf(int tick)
    {
        // Share runs from 0 to 1, so the first tick is at 0 and the last at 3.5 seconds. The
        // linear part spaces early ticks about 0.045 seconds apart; the seventh power stretches
        // the last gap to about 0.28.
        var share = (float)tick / (Ticks - 1);
        return SpinSeconds * (0.55f * share + 0.45f * MathF.Pow(share, 7));
    }

    private static Strand[] Arpeggio(params float[] pitches) => Run(0.08f, pitches.Select(hz => Struck(hz, 0.35f, Chime)));
}
