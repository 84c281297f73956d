namespace TrigLoom.Content;

/// <summary>Outlines to extrude or spin, and paths for tubes. Angles are in degrees, anticlockwise from +x.</summary>
public static class Outlines
{
    /// <summary>Points from their coordinates in turn: x, y, x, y and so on.</summary>
    public static Vector2[] Points(params float[] coordinates) => [.. coordinates.Chunk(2).Select(pair => new Vector2(pair))];

    /// <summary>Exact at the quarter turns, so that seams close.</summary>
    public static Vector2 Direction(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    public static Vector2[] Arc(Vector2 center, float radius, float from, float to, int steps) =>
        [.. Enumerable.Range(0, steps + 1)
            .Select(step => center + Direction(float.Lerp(from, to, (float)step / steps)) * radius)];

    /// <summary>With few sides it is a regular polygon, with a corner at the top.</summary>
    public static Vector2[] Circle(float radius, int sides = 16) => Arc(default, radius, 90, 450, sides)[..^1];

    public static Vector2[] Rectangle(float width, float height, float cornerRadius = 0, int steps = 3)
    {
        var core = new Vector2(width, height) / 2 - new Vector2(cornerRadius);
        Vector2[] corners = [new(1, 1), new(-1, 1), new(-1, -1), new(1, -1)];
        return Polygon.WithoutRepeats(
            [.. corners.SelectMany((corner, i) => Arc(corner * core, cornerRadius, i * 90, i * 90 + 90, steps))]);
    }

    public static Vector2[] Star(float radius, float innerRadius, int points = 5) =>
        [.. Circle(1, points * 2).Select((direction, i) => direction * (i % 2 == 0 ? radius : innerRadius))];

    public static Vector2[] Gear(float radius, float innerRadius, int teeth) =>
        [.. Circle(1, teeth * 4).Select((direction, i) => direction * (i % 4 < 2 ? radius : innerRadius))];

    /// <summary>Points up.</summary>
    public static Vector2[] Arrow(float width, float height) =>
        Symmetric(Points(width / 4, -height / 2, width / 4, 0, width / 2, 0, 0, height / 2));

    /// <summary>The whole of an outline from its right half.</summary>
    public static Vector2[] Symmetric(Vector2[] rightHalf) =>
        [.. rightHalf, .. rightHalf.Where(point => point.X != 0).Reverse().Select(point => point with { X = -point.X })];

    public static Vector2[] Shifted(Vector2[] outline, float x, float y) =>
        [.. outline.Select(point => point + new Vector2(x, y))];

    /// <summary>Rounds off every corner of a closed outline, beginning <paramref name="reach"/> before it.</summary>
    public static Vector2[] Rounded(Vector2[] outline, float reach, int steps = 2) =>
    [
        .. outline.SelectMany((corner, i) =>
        {
            var (before, after) = (outline[(i + outline.Length - 1) % outline.Length], outline[(i + 1) % outline.Length]);
            return Curve(Towards(before), new Vector3(corner, 0), Towards(after), steps).Select(point => point.AsVector2());

            Vector3 Towards(Vector2 other) =>
                new(Vector2.Lerp(corner, other, Math.Min(reach / Vector2.Distance(corner, other), 0.5f)), 0);
        }),
    ];

    /// <summary>A path that bends towards <paramref name="pull"/> on its way.</summary>
    public static Vector3[] Curve(Vector3 from, Vector3 pull, Vector3 to, int steps = 6) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(step => (float)step / steps)
            .Select(t => Vector3.Lerp(Vector3.Lerp(from, pull, t), Vector3.Lerp(pull, to, t), t)),
    ];
}
