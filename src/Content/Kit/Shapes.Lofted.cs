using static TrigLoom.Content.MeshBuilder;

namespace TrigLoom.Content;

/// <summary>An oval cut across a lofted shape. With a radius of 0 it closes an end.</summary>
/// <param name="Tallness">Its height over its width.</param>
public readonly record struct Rib(float X, float Y, float Z, float Radius, float Tallness = 1)
{
    public Vector3 Center => new(X, Y, Z);
}

// The soft, uneven solids that living things are made of.
public static partial class Shapes
{
    /// <summary>
    /// A smooth skin over the ribs. A texture wraps round it with its middle on top and its head at the last rib.
    /// </summary>
    public static Mesh Loft(int sides, params Rib[] ribs)
    {
        var last = ribs.Length - 1;
        var frames = FramesAlong([.. ribs.Select(rib => rib.Center)]);
        var span = Vector3.Distance(ribs[0].Center, ribs[last].Center);
        var builder = new MeshBuilder();
        builder.Sheet(sides, last, (column, row) => Corner(
            PointAt(column, row),
            NormalAt(column, row),
            new Vector2((float)column / sides, Vector3.Distance(ribs[row].Center, ribs[last].Center) / span)));
        return builder.Build();

        Vector3 PointAt(int column, int row)
        {
            var around = Outlines.Direction(270 - 360f * column / sides) * ribs[row].Radius;
            return ribs[row].Center + Vector3.Transform(new Vector3(around.X, around.Y * ribs[row].Tallness, 0), frames[row]);
        }

        Vector3 NormalAt(int column, int row)
        {
            if (ribs[row].Radius == 0) return Vector3.Transform(Vector3.UnitZ * (row == 0 ? -1 : 1), frames[row]);

            var along = PointAt(column, Math.Min(row + 1, last)) - PointAt(column, Math.Max(row - 1, 0));
            return Vector3.Cross(along, PointAt(column + 1, row) - PointAt(column - 1, row)).Normalized();
        }
    }
}
