namespace TrigLoom.Engine;

/// <summary>An upright rectangle.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Max)
{
    public static readonly Area Unit = new(Vector2.Zero, Vector2.One);

    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) / 2;

    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Area At(Vector2 min, Vector2 size) => new(min, min + size);

    /// <summary>The point that lies the given shares of the way from <see cref="Min"/> to <see cref="Max"/>.</summary>
    public Vector2 Point(Vector2 share) => Min + Size * share;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public Area Intersect(Area other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Area Grow(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    public Area Shift(Vector2 offset) => new(Min + offset, Max + offset);

    public Area Scale(float factor) => new(Min * factor, Max * factor);

    /// <summary>The smallest upright rectangle that holds this one once it is transformed.</summary>
    public Area Bounds(Matrix3x2 transform)
    {
        var half = Size / 2;
        var reach = Vector2.Abs(new Vector2(transform.M11, transform.M12) * half.X)
            + Vector2.Abs(new Vector2(transform.M21, transform.M22) * half.Y);
        var center = Vector2.Transform(Center, transform);
        return new Area(center - reach, center + reach);
    }
}
