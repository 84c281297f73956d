namespace TrigLoom.Content;

/// <summary>
/// Gathers triangles into a mesh. It shares equal vertices, and turns each triangle to face the way of its normals.
/// </summary>
public sealed class MeshBuilder
{
    private const float SliverArea = 1e-14f;

    private readonly OrderedDictionary<Vertex, int> _vertices = [];
    private readonly List<int> _indices = [];

    public static Vertex Corner(Vector3 position, Vector3 normal, Vector2 uv = default) => new(position, normal, uv, Color.White);

    public void Triangle(Vertex a, Vertex b, Vertex c)
    {
        var facing = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
        if (facing.LengthSquared() < SliverArea) return;
        if (Vector3.Dot(facing, a.Normal + b.Normal + c.Normal) < 0) (b, c) = (c, b);

        _indices.AddRange(IndexOf(a), IndexOf(b), IndexOf(c));
    }

    /// <summary>The corners go round the quad, either way.</summary>
    public void Quad(Vertex a, Vertex b, Vertex c, Vertex d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>
    /// A sheet of quads, whose corners count from 0 up to and including <paramref name="columns"/> and <paramref name="rows"/>.
    /// </summary>
    public void Sheet(int columns, int rows, Func<int, int, Vertex> cornerAt)
    {
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
                Quad(cornerAt(column, row), cornerAt(column + 1, row), cornerAt(column + 1, row + 1), cornerAt(column, row + 1));
        }
    }

    public Mesh Build() => new([.. _vertices.Keys], [[.. _indices]]);

    private int IndexOf(Vertex vertex) => _vertices.TryAdd(vertex, _vertices.Count, out var index) ? _vertices.Count - 1 : index;
}
