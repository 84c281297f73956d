/*
 * Builds the stands on both sides of the track as one still mesh and their 60 fans as another that
 * ripples. Scenery hangs an instance on each stretch of land and switches it on from the finish
 * line onwards. Both meshes run from z = 0 to Length, like the land under them, and both take
 * their places from Height and Middle, so the fans stay on their tiers when a size changes.
 */
using static TrigLoom.Content.ScenicParts;
using static TrigLoom.Content.Shapes;

namespace TrigLoom.Content;

/// <summary>One stretch of the stands that line the finish, with a crowd through which a wave runs.</summary>
internal static class Grandstands
{
    private const int Tiers = 3;
    private const int FansPerTier = 10;
    private const float Front = TrackLayout.HalfWidth + 0.55f;
    private const float TierWidth = 1.1f;
    private const float TierRise = 0.6f;
    private const float LowestTier = 0.6f;
    private const float Length = Landscape.StretchLength;

    /// <summary>
    /// Has to stay above Stands and Crowd: static fields are set in textual order, and both of
    /// those read it while they are built.
    /// </summary>
    private static readonly Tone[] Shirts = [Tone.Red, Tone.Gold, Tone.Blue, Tone.Green, Tone.Pink, Tone.Purple, Tone.Orange];

    private static readonly Mesh Stands = (Enumerable.Range(0, Tiers)
            .Select(tier => Block(TierWidth, Height(tier), Length).Paint(Tone.Night.Light, Palette.Paper).At(Middle(tier), 0, 0))
            .Merge()
        + Enumerable.Range(0, 4).Select(i => Flag(Shirts[i]).At(Middle(Tiers) - 0.4f, 0, (i - 1.5f) * Length / 4)).Merge())
        .Mirrored().At(0, 0, Length / 2);

    // A ripple moves each point along its normal: with all of them upward, the fans jump.
    private static readonly Mesh Crowd = Enumerable.Range(0, 2 * Tiers * FansPerTier).Select(Fan).Merge()
        .WithVertices(vertex => vertex with { Normal = Vector3.UnitY });

    public static readonly Template Template = new("Grandstands", root =>
    {
        root.Show(Stands, World.Matt);
        root.AddMesh("Crowd", Crowd, Landscape.Lit).Node
            .Add(new Ripple { Amplitude = 0.16f, Wavelength = Length / 2, WavesPerSecond = 1.8f });
    });

    private static float Height(int tier) => LowestTier + tier * TierRise;

    private static float Middle(int tier) => Front + (tier + 0.5f) * TierWidth;

    private static Mesh Flag(Tone tone) => Pole(0.06f, 5, 3).Paint(Palette.Paper)
        + Flat(Outlines.Points(0, 4.1f, 0, 5, -1.4f, 4.55f)).Paint(tone.Main, tone.Light);

    /// <summary>A cut-out with its arms in the air.</summary>
    private static Mesh Fan(int index)
    {
        var (row, seat) = Math.DivRem(index, FansPerTier);
        // Rows alternate between the two sides, two rows to a tier. Index 23 is row 2, seat 3:
        // tier 1, negative x, and shirt (69 + 2) % 7 = 1, gold. Steps of 3 through 7 shirts keep
        // neighbours in a row from matching.
        var (tier, side, shirt) = (row / 2, row % 2 * 2 - 1, Shirts[(index * 3 + row) % Shirts.Length]);
        var body = Flat(Outlines.Symmetric(Outlines.Points(0.24f, -0.2f, 0.24f, 0.45f, 0.5f, 0.95f, 0.36f, 1, 0.16f, 0.66f)));
        var head = Flat(Outlines.Circle(0.2f, 7)).Paint(Color.Hex(0xFFD2A6).Darker(index % 3 * 0.2f)).At(0, 0.83f, -0.02f);
        return (body.Paint(shirt.Dark, shirt.Light) + head).Turn(12, side * 15, 0)
            .At(side * Middle(tier), Height(tier), (seat + 0.2f + tier * 0.3f) * Length / FansPerTier);
    }
}
