using SkiaSharp;

namespace TrigLoom.Engine;

/// <summary>Tells how far any point is from the edge of a shape.</summary>
internal sealed class DistanceField
{
    private const int CurveSteps = 5;

    private readonly List<(Vector2 From, Vector2 Along)> _edges = [];
    private readonly List<(Vector2 From, Vector2 Along)> _near = [];
    private readonly List<(float FromX, float Run)> _crossings = [];

    public DistanceField(SKPath shape)
    {
        // Letters are often built from overlapping strokes, whose hidden edges would show as seams.
        using var merged = shape.Simplify();
        using var segments = (merged ?? shape).CreateIterator(forceClose: true);
        var points = new SKPoint[4];
        for (var verb = segments.Next(points); verb != SKPathVerb.Done; verb = segments.Next(points))
        {
            if (verb == SKPathVerb.Line) AddEdge(At(0), At(1));
            if (verb is SKPathVerb.Quad or SKPathVerb.Conic) AddCurve(At(0), At(1), At(2));
        }

        Vector2 At(int index) => new(points[index].X, points[index].Y);
    }

    /// <summary>
    /// The depth of the centre of each pixel of a row, positive inside the shape. Past <paramref name="reach"/> from every edge
    /// only the side counts, and the depth is <paramref name="reach"/>: so a pixel weighs only the edges near its row and the
    /// row's crossings, not every edge.
    /// </summary>
    /// <param name="corner">The outer corner of the first pixel of row 0.</param>
    public void FillRow(Vector2 corner, int row, Span<float> depths, float reach)
    {
        var y = corner.Y + (row + 0.5f);
        _near.Clear();
        _crossings.Clear();
        foreach (var (from, along) in _edges)
        {
            var (offsetY, bottom) = (y - from.Y, Math.Min(from.Y, from.Y + along.Y));
            if (offsetY < 0 != offsetY < along.Y) _crossings.Add((from.X, along.X * offsetY / along.Y));
            if (bottom - reach <= y && y <= bottom + Math.Abs(along.Y) + reach) _near.Add((from, along));
        }

        for (var x = 0; x < depths.Length; x++)
        {
            var point = corner + new Vector2(x + 0.5f, row + 0.5f);
            var (nearest, isInside) = (reach * reach, false);
            foreach (var (from, along) in _near)
            {
                var offset = point - from;
                var share = Maths.Clamp01(Vector2.Dot(offset, along) / along.LengthSquared());
                nearest = Math.Min(nearest, (offset - along * share).LengthSquared());
            }

            foreach (var (fromX, run) in _crossings)
                if (point.X - fromX < run) isInside = !isInside;
            depths[x] = MathF.Sqrt(nearest) * (isInside ? 1 : -1);
        }
    }

    private void AddEdge(Vector2 from, Vector2 to)
    {
        if (from != to) _edges.Add((from, to - from));
    }

    private void AddCurve(Vector2 from, Vector2 control, Vector2 to)
    {
        for (var step = 0f; step < CurveSteps; step++) AddEdge(PointAt(step / CurveSteps), PointAt((step + 1) / CurveSteps));

        Vector2 PointAt(float t) => Vector2.Lerp(Vector2.Lerp(from, control, t), Vector2.Lerp(control, to, t), t);
    }
}
