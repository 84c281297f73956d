/*
 * Prepares outlines for sweeping and capping: it cleans them, finds the normals of their sides,
 * insets them and cuts them into triangles. Outward takes the right-hand side of each run as
 * outside, which holds only for anticlockwise outlines. So a closed outline should pass through
 * Anticlockwise before Sides, Inset or Triangles.
 */
namespace TrigLoom.Content;

/// <summary>The plane geometry behind the swept shapes.</summary>
internal static class Polygon
{
    // Corners that turn by less than about 63 degrees are shaded smooth.
    private const float SmoothCosine = 0.45f;
    private const float SamePoint = 1e-6f;

    public static Vector2[] WithoutRepeats(Vector2[] points) =>
        [.. points.Where((point, i) => i == 0 || Vector2.Distance(point, points[i - 1]) > SamePoint)];

    public static Vector2[] Anticlockwise(Vector2[] outline)
    {
        var points = WithoutRepeats(outline);
        if (Vector2.Distance(points[0], points[^1]) <= SamePoint) points = points[..^1];
        // The sum is twice the signed area, negative when clockwise: (0,0), (0,1), (1,1), (1,0)
        // gives -2 and is reversed. The caller's array stays as it was, since WithoutRepeats made
        // a new one.
        if (points.Select((point, i) => Cross(point, points[(i + 1) % points.Length])).Sum() < 0) Array.Reverse(points);
        return points;
    }

    public static float ShortestSpan(Vector2[] points)
    {
        var size = points.Aggregate(Vector2.Max) - points.Aggregate(Vector2.Min);
        return Math.Min(size.X, size.Y);
    }

    /// <summary>Each side with the normals at its ends, which point to the right of the way it runs.</summary>
    public static IEnumerable<Side> Sides(Vector2[] points, bool isClosed)
    {
        // An open path has no side from its last point back to its first.
        var count = isClosed ? points.Length : points.Length - 1;
        for (var i = 0; i < count; i++) yield return new Side(i, (i + 1) % points.Length, Blend(i, i - 1), Blend(i, i + 1));

        // The longer side has more say, so that a face stays flat and its bevel looks round.
        Vector2 Blend(int side, int neighbour)
        {
            var own = Outward(points, side);
            var other = isClosed || (neighbour >= 0 && neighbour < count) ? Outward(points, neighbour) : own;
            // Unit vectors serve only to measure the angle. The sum uses the raw normals, as long
            // as their sides, so sides of 3 and 1 weigh 3 to 1.
            var isSmooth = Vector2.Dot(Vector2.Normalize(own), Vector2.Normalize(other)) > SmoothCosine;
            return Vector2.Normalize(isSmooth ? own + other : own);
        }
    }

    public static Vector2[] Inset(Vector2[] points, float distance) =>
    [
        .. points.Select((point, i) =>
        {
            var (before, after) = (Vector2.Normalize(Outward(points, i - 1)), Vector2.Normalize(Outward(points, i)));
            // Shifts both adjoining sides by the distance: insetting a unit square by 0.1 takes
            // (1,0) to (0.9,0.1). The floor of 0.25 keeps a sharp spike's corner from shooting far
            // off.
            return point - (before + after) * distance / Math.Max(1 + Vector2.Dot(before, after), 0.25f);
        }),
    ];

    /// <summary>Clips ears off an anticlockwise outline until none is left.</summary>
    public static IEnumerable<(Vector2, Vector2, Vector2)> Triangles(Vector2[] outline)
    {
        var left = outline.ToList();
        while (left.Count >= 3)
        {
            // Without an ear this gives 0, so a corner is still removed and the loop ends, after n
            // - 2 triangles for n points.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            yield return CornerAt(ear);
            left.RemoveAt(ear);
        }

        (Vector2, Vector2, Vector2) CornerAt(int i) =>
            (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar(int i)
        {
            var (a, b, c) = CornerAt(i);
            // An ear turns left and has no other point inside it or on its edge. Points equal to
            // its corners don't count.
            return Cross(b - a, c - b) > 0 && !left.Exists(p =>
                p != a && p != b && p != c && Cross(b - a, p - a) >= 0 && Cross(c - b, p - b) >= 0 && Cross(a - c, p - c) >= 0);
        }
    }

    private static Vector2 Outward(Vector2[] points, int side)
    {
        // Adding the length lets side -1 stand for the last one, as Sides and Inset need at the
        // first point.
        var along = points[(side + 1) % points.Length] - points[(side + points.Length) % points.Length];
        return new Vector2(along.Y, -along.X);
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    public readonly record struct Side(int From, int To, Vector2 FromNormal, Vector2 ToNormal);
}
