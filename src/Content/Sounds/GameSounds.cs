/*
 * Synthesizes the game's sound effects in code, with no audio files. Each clip is a list of
 * Strands, tones and noises with a pitch, a length and often a slide, which Synth.Clip turns into
 * a SoundClip. Struck adds overtones to a tone, and Notes and Run set parts one after another. The
 * clips are static fields, made once and then shared. Static fields are initialized from top to
 * bottom, so the pitches and overtones must stay above the clips that use them.
 */
using static TrigLoom.Content.Strand;

namespace TrigLoom.Content;

/// <summary>Every sound of the run. The tuned ones share a pentatonic scale, so that any two go together.</summary>
public static class GameSounds
{
    /// <summary>
    /// Doubling a pitch raises it by an octave, as from C5 to C6, and halving lowers it: the gate
    /// hit's G5 / 2 is about 392 Hz.
    /// </summary>
    private const float C5 = 523.25f;
    private const float E5 = 659.26f;
    private const float G5 = 783.99f;
    private const float A5 = 880;
    private const float C6 = 1046.5f;
    private const float E6 = 1318.5f;
    private const float G6 = 1568;
    private const float C7 = 2093;

    // The overtones that make a struck thing sound of what it is.
    private static readonly float[] Marimba = [4];
    /// <summary>
    /// Multiples of the struck pitch. Whole ones, as here, blend into a clear note, while the
    /// uneven ones of iron and glass sound metallic or brittle.
    /// </summary>
    private static readonly float[] Chime = [2, 3];
    private static readonly float[] Wood = [1.58f, 2.57f];
    private static readonly float[] Iron = [1.51f, 2.76f, 4.07f, 5.4f];
    private static readonly float[] Glass = [1.73f, 2.32f];

    public static readonly SoundClip Shot =
        Synth.Clip("Shot", new Strand(640, 0.11f).SlidingTo(130), Noise(2200, 0.06f, 0.4f).SlidingTo(700));

    /// <summary>
    /// The slide from 260 to C5 rises by about an octave, and the short C6 lies one octave above
    /// its end.
    /// </summary>
    public static readonly SoundClip BlockHit =
        Synth.Clip("Block hit", new Strand(260, 0.13f).SlidingTo(C5), new Strand(C6, 0.05f, 0.2f), Noise(1500, 0.03f, 0.15f));

    public static readonly SoundClip GateHit = Synth.Clip("Gate hit", [.. Struck(G5, 0.16f, Marimba), new(G5 / 2, 0.1f, 0.5f)]);

    public static readonly SoundClip GateCollect = Synth.Clip(
        "Gate collect",
        [.. Notes(0.055f, 0.3f, Chime, C5, E5, G5, C6), Noise(500, 0.3f, 0.35f, 2).SlidingTo(3000).Swelling(0.1f)]);

    public static readonly SoundClip BulletGateHit =
        Synth.Clip("Bullet gate hit", [.. Struck(E5, 0.14f, Chime), Noise(3000, 0.02f, 0.15f)]);

    /// <summary>
    /// A rising rush, a latch at 0.07 s, and a chime at 0.08 s that rings out after it.
    /// </summary>
    public static readonly SoundClip BulletEquip = Synth.Clip(
        "Bullet equip",
        [
            Noise(1100, 0.08f, 0.5f, 3).SlidingTo(2400).Swelling(0.03f),
            .. Latch(700, 0.07f),
            .. Struck(E6, 0.2f, Chime, 0.5f, 0.08f),
        ]);

    /// <summary>
    /// Two clicks, the second one higher. A latch lasts 0.08 s at most, so the one at 0.085 s
    /// starts just after the first has ended.
    /// </summary>
    public static readonly SoundClip MagazineEquip = Synth.Clip("Magazine equip", [.. Latch(420, 0), .. Latch(620, 0.085f)]);

    /// <summary>
    /// The same hit at three pitches, so that repeated hits need not sound alike.
    /// </summary>
    public static readonly SoundClip[] IronHits = [IronHit(1, 392), IronHit(2, 440), IronHit(3, 349)];

    public static readonly SoundClip ChainHit =
        Synth.Clip("Chain hit", [.. Notes(0.032f, 0.11f, Iron, 1180, 1420, 990, 1290), Noise(3400, 0.12f, 0.3f, 2)]);

    public static readonly SoundClip WoodHit =
        Synth.Clip("Wood hit", [.. Struck(310, 0.13f, Wood), Noise(1300, 0.05f, 0.5f, 2), Noise(2100, 0.04f, 0.2f, 3).At(0.03f)]);

    /// <summary>
    /// The empty first part of the run takes up a step, so the two crumbling noises come at 0.04
    /// and 0.08 s, after the thud.
    /// </summary>
    public static readonly SoundClip BrickHit = Synth.Clip(
        "Brick hit",
        [
            new Strand(230, 0.12f).SlidingTo(120),
            Noise(900, 0.1f, 0.7f),
            .. Run(0.04f, [], [Noise(1500, 0.05f, 0.35f, 3)], [Noise(1100, 0.07f, 0.3f, 3)]),
        ]);

    public static readonly SoundClip WallHit = Synth.Clip(
        "Wall hit",
        new Strand(300, 0.18f).SlidingTo(90),
        new Strand(440, 0.08f, 0.4f).SlidingTo(300),
        Noise(600, 0.16f, 0.5f).SlidingTo(250));

    public static readonly SoundClip GlassHit =
        Synth.Clip("Glass hit", [.. Struck(G6, 0.15f, Glass), Noise(4200, 0.03f, 0.25f, 2)]);

    /// <summary>
    /// The plain numbers also fit the scale: 1760 is twice A5, and 2349 is the D above C7.
    /// </summary>
    public static readonly SoundClip GlassBurst = Synth.Clip(
        "Glass burst",
        [
            Noise(3600, 0.3f, 0.8f).SlidingTo(2200),
            new(300, 0.1f, 0.6f),
            .. Notes(0.04f, 0.18f, Glass, C7, G6, 2349, 1760, C7, E6),
        ]);

    public static readonly SoundClip TargetHit = Synth.Clip(
        "Target hit", [.. Struck(A5, 0.3f, [2.4f, 3]), new Strand(260, 0.06f, 0.7f).SlidingTo(170)]);

    /// <summary>
    /// Seven teeth alternate between 560 and 690, beginning and ending with 560. Each lasts 0.04 s
    /// at steps of 0.036 s, so they overlap slightly and sound as one rattle.
    /// </summary>
    public static readonly SoundClip Gears = Synth.Clip(
        "Gears", Run(0.036f, Enumerable.Range(0, 7).Select(tooth => Struck(tooth % 2 == 0 ? 560 : 690, 0.04f, Iron))));

    public static readonly SoundClip Coin =
        Synth.Clip("Coin", [.. Struck(G6, 0.08f, Chime), .. Struck(C7, 0.26f, [2], start: 0.06f)]);

    public static readonly SoundClip Upgrade = Synth.Clip("Upgrade", Notes(0.06f, 0.24f, Marimba, E5, A5, E6));

    /// <summary>
    /// Three notes climb at 0, 0.08 and 0.16 s. The closing G6 and C5 come together at 0.26 s, a
    /// little later than the next step of 0.24 s, and are held for 0.55 s.
    /// </summary>
    public static readonly SoundClip Fanfare = Synth.Clip(
        "Fanfare",
        [
            .. Notes(0.08f, 0.2f, Chime, G5, C6, E6),
            .. Struck(G6, 0.55f, Chime, start: 0.26f),
            .. Struck(C5, 0.55f, Chime, start: 0.26f),
        ]);

    /// <summary>
    /// One tone falls while another, starting 0.07 s later, rises past it.
    /// </summary>
    public static readonly SoundClip Portal = Synth.Clip(
        "Portal",
        new Strand(900, 0.25f).SlidingTo(260).Swelling(0.03f),
        new Strand(240, 0.25f, 0.7f).SlidingTo(700).Swelling(0.05f).At(0.07f));

    public static readonly SoundClip EnemyHit =
        Synth.Clip("Enemy hit", new Strand(480, 0.12f).SlidingTo(190), Noise(500, 0.1f, 0.4f, 4).SlidingTo(1400));

    public static readonly SoundClip BarrelHit =
        Synth.Clip("Barrel hit", [.. Struck(196, 0.24f, [1.34f, 2.3f, 3.6f]), Noise(1600, 0.04f, 0.3f)]);

    public static readonly SoundClip Blast = Synth.Clip(
        "Blast", new Strand(170, 0.5f).SlidingTo(48), Noise(1100, 0.65f, 0.9f, 0.8f).SlidingTo(130), Noise(2600, 0.1f, 0.4f));

    private static SoundClip IronHit(int number, float hz) =>
        Synth.Clip($"Iron hit {number}", [.. Struck(hz, 0.26f, Iron), Noise(2800, 0.03f, 0.35f)]);

    /// <summary>
    /// A click made of a wooden knock, a burst of noise and a low thump, all beginning at the given
    /// start. Noise and thump are tied to the pitch, so the click keeps its character when moved:
    /// 420 gives 2100 and 168.
    /// </summary>
    private static Strand[] Latch(float hz, float start) =>
        [
            .. Struck(hz, 0.07f, Wood, start: start),
            Noise(hz * 5, 0.035f, 0.5f, 2).At(start),
            new Strand(hz / 2.5f, 0.08f, 0.6f).At(start),
        ];

    /// <summary>
    /// Strikes the pitches in turn, each one step after the last, and lets them ring into one
    /// another when seconds exceeds the step. Gate collect's four notes start at 0, 0.055, 0.11 and
    /// 0.165 s and last 0.3 s each.
    /// </summary>
    private static Strand[] Notes(float stepSeconds, float seconds, float[] overtones, params float[] pitches) =>
        Run(stepSeconds, pitches.Select(hz => Struck(hz, seconds, overtones)));
}
