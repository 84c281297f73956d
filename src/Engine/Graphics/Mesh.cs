namespace TrigLoom.Engine;

/// <summary>A corner of a mesh. <paramref name="Uv"/> runs from the texture's top left.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Paint);

/// <summary>Unchanging triangles, sorted into material slots. A triangle a, b, c faces the way of (b - a) × (c - a).</summary>
public sealed class Mesh
{
    private readonly Vertex[] _vertices;
    private readonly int[][] _slots;
    private readonly Vector3[] _blendShape;

    /// <param name="slots">For each material slot, three vertex indices a triangle.</param>
    /// <param name="blendShape">Where each vertex lies at full blend weight.</param>
    public Mesh(Vertex[] vertices, int[][] slots, Vector3[]? blendShape = null)
    {
        (_vertices, _slots, _blendShape) = (vertices, slots, blendShape ?? []);
        var bounds = Bounds.Empty;
        foreach (var vertex in vertices) bounds = bounds.Including(vertex.Position);
        foreach (var position in _blendShape) bounds = bounds.Including(position);
        Bounds = bounds.IsEmpty ? default : bounds;
    }

    public ReadOnlySpan<Vertex> Vertices => _vertices;

    /// <summary>Empty unless the mesh has one.</summary>
    public ReadOnlySpan<Vector3> BlendShape => _blendShape;

    public int SlotCount => _slots.Length;

    public int TriangleCount => _slots.Sum(indices => indices.Length) / 3;

    public Bounds Bounds { get; }

    /// <summary>Set where this mesh is another one moved and turned, so that copies in many places are drawn together.</summary>
    public MeshCopy? CopyOf { get; private init; }

    /// <summary>This mesh, known to be <paramref name="original"/> moved and turned by <paramref name="placement"/>.</summary>
    public Mesh CopiedFrom(Mesh original, Matrix4x4 placement) =>
        new(_vertices, _slots, _blendShape) { CopyOf = new MeshCopy(original, placement) };

    public ReadOnlySpan<int> Indices(int slot) => _slots[slot];
}
