using static TrigLoom.Content.Shapes;

namespace TrigLoom.Content;

/// <summary>The land on both sides of the track: a theme's props strewn over its ground, and merged by the stretch.</summary>
/// <param name="patches">Flat marks on the ground, about 3 across.</param>
/// <param name="verge">Low things right beside the track.</param>
/// <param name="near">Up to 2.5 wide and 5 high.</param>
/// <param name="far">Up to 5 wide and 5 high.</param>
internal sealed class Landscape(Color ground, Mesh[] patches, Mesh[] verge, Mesh[] near, Mesh[] far)
{
    /// <summary>The y of the ground, above which the track runs as a causeway.</summary>
    public const float Level = TrackLayout.Surface - 1.1f;

    public const float StretchLength = 16;

    /// <summary>How many different stretches a look has.</summary>
    public const int Variants = 3;

    /// <summary>For slot 1, where props keep what shines by itself.</summary>
    public static readonly Material Lit = new() { Glow = 1 };

    private const float Reach = 28;

    private static readonly float[] Edges = [TrackLayout.LeftEdge, TrackLayout.HalfWidth];

    private Mesh[]? _stretches;

    /// <summary>A stretch with room left for the grandstands.</summary>
    public Mesh Arena => field ??= Ground() + Strew(far, new Random(Variants), count: 2, from: 8, to: 10);

    public Mesh Stretch(int place) =>
        (_stretches ??= [.. Enumerable.Range(0, Variants).Select(Compose)])[Math.Abs(place) % Variants];

    /// <summary>Props go in turn from a random start, so that neighbours differ.</summary>
    private static Mesh Strew(Mesh[] props, Random random, int count, float from, float to, float lift = 0)
    {
        var (strewn, next) = (new List<Mesh>(), random.Next(props.Length));
        foreach (var edge in Edges)
        {
            for (var i = 0; i < count; i++)
            {
                var x = edge + Math.Sign(edge) * Between(from, to);
                var place = new Vector3(x, lift * (i + 1), (i + Between(0.25f, 0.75f)) * StretchLength / count);
                strewn.Add(props[next++ % props.Length].Transform(Matrix4x4.CreateScale(Between(0.85f, 1.1f))
                    * Matrix4x4.CreateRotationY(Between(-0.5f, 0.5f)) * Matrix4x4.CreateTranslation(place)));
            }
        }

        return strewn.Merge();

        float Between(float least, float most) => float.Lerp(least, most, random.NextSingle());
    }

    private Mesh Compose(int seed)
    {
        var random = new Random(seed);
        return new[]
        {
            Strew(verge, random, count: 4, from: 1.1f, to: 1.8f),
            Strew(near, random, count: 3, from: 2.7f, to: 4.4f),
            Strew(far, random, count: 2, from: 7.4f, to: 10),
            Strew(patches, random, count: 3, from: 2, to: 6.5f, lift: 0.008f),
            Ground(),
        }.Merge();
    }

    /// <summary>Dark where the causeway shades it. Below the track there is none: it would never be seen.</summary>
    private Mesh Ground() => Edges.Select(edge =>
    {
        const float shade = 1.7f;
        var side = Math.Sign(edge);
        var inner = edge - side * 0.2f;
        return Floor(shade, StretchLength).At(inner + side * shade / 2, 0, 0)
                .Paint(point => ground.Darker(0.38f * (1 - Math.Abs(point.X - inner) / shade)))
            + Floor(Reach, StretchLength).Paint(ground).At(inner + side * (shade + Reach / 2), 0, 0);
    }).Merge().At(0, 0, StretchLength / 2);
}
