using SkiaSharp;

namespace TrigLoom.Engine;

/// <summary>Tells how far any point is from the edge of a shape.</summary>
internal sealed class DistanceField
{
    private const int CurveSteps = 5;

    private readonly List<(Vector2 From, Vector2 Along)> _edges = [];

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

    /// <summary>Positive inside the shape.</summary>
    public float Depth(Vector2 point)
    {
        var (nearest, isInside) = (float.MaxValue, false);
        foreach (var (from, along) in _edges)
        {
            var offset = point - from;
            var share = Maths.Clamp01(Vector2.Dot(offset, along) / along.LengthSquared());
            nearest = Math.Min(nearest, (offset - along * share).LengthSquared());
            if (offset.Y < 0 != offset.Y < along.Y && offset.X < along.X * offset.Y / along.Y) isInside = !isInside;
        }

        return MathF.Sqrt(nearest) * (isInside ? 1 : -1);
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
