namespace TrigLoom.Engine.UI;

/// <summary>A four-sided shape, in order round its rim. Two equal corners make it a triangle.</summary>
public readonly record struct Corners(Vector2 A, Vector2 B, Vector2 C, Vector2 D)
{
    public static Corners Of(Area area) => new(area.Min, new(area.Max.X, area.Min.Y), area.Max, new(area.Min.X, area.Max.Y));

    public Corners Transform(Matrix3x2 matrix) => new(
        Vector2.Transform(A, matrix), Vector2.Transform(B, matrix), Vector2.Transform(C, matrix), Vector2.Transform(D, matrix));

    /// <summary>Takes the corners as shares of <paramref name="area"/>.</summary>
    public Corners Within(Area area) => new(area.Point(A), area.Point(B), area.Point(C), area.Point(D));
}
