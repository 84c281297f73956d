/*
 * Holds a piece of a mesh in its own vertex and index buffers, ready for instanced drawing. Upload
 * goes through the slots, and Compact takes as many triangles off the front as fit, until none are
 * left. Each part's vertex array also reads the instance buffer shared by all parts, so that
 * buffer must be filled before Draw, and Dispose leaves it alone.
 */
using System.Runtime.InteropServices;
using Raylib_cs;

namespace TrigLoom.Desktop;

/// <summary>The triangles of one material slot on the graphics card, or as many of them as 16-bit indices reach.</summary>
internal sealed unsafe class MeshPart : IDisposable
{
    private const int PackedColor = VertexBuffer<Corner>.PackedColor;

    private readonly uint _array = Rlgl.LoadVertexArray();
    private readonly uint _indices;
    private readonly int _indexCount;
    private readonly VertexBuffer<Corner> _corners;

    private MeshPart(int id, int slot, List<Corner> corners, List<ushort> indices, VertexBuffer<MeshInstance> instances)
    {
        (Id, Slot, _indexCount) = (id, slot, indices.Count);
        // Bound throughout, because the vertex array records the attribute feeds and the index
        // buffer set while it is bound. Corners take locations 0 to 4, instances start at 5.
        Rlgl.EnableVertexArray(_array);
        _corners = new VertexBuffer<Corner>(CollectionsMarshal.AsSpan(corners));
        _corners.Feed(0, [3, 3, 2, PackedColor, 3]);
        instances.Feed(5, [4, 4, 4, 4, PackedColor, PackedColor], isPerInstance: true);
        fixed (ushort* first = CollectionsMarshal.AsSpan(indices))
            _indices = Rlgl.LoadVertexBufferElement(first, indices.Count * sizeof(ushort), false);
        Rlgl.DisableVertexArray();
    }

    /// <summary>Sorting by it brings the instances of a part together.</summary>
    public int Id { get; }

    public int Slot { get; }

    public int TriangleCount => _indexCount / 3;

    /// <summary>
    /// Ids rise across calls through the caller's counter. A slot without indices yields no part.
    /// </summary>
    public static MeshPart[] Upload(Mesh mesh, VertexBuffer<MeshInstance> instances, ref int lastId)
    {
        var parts = new List<MeshPart>();
        for (var slot = 0; slot < mesh.SlotCount; slot++)
        {
            for (var left = mesh.Indices(slot); !left.IsEmpty;)
            {
                var (corners, indices) = Compact(mesh, left);
                parts.Add(new MeshPart(++lastId, slot, corners, indices, instances));
                // Compact writes one index for each it reads, so the count is also how far to
                // advance.
                left = left[indices.Count..];
            }
        }

        return [.. parts];
    }

    public void Draw(int instanceCount)
    {
        Rlgl.EnableVertexArray(_array);
        Rlgl.DrawVertexArrayElementsInstanced(0, _indexCount, null, instanceCount);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_array);
        Rlgl.UnloadVertexBuffer(_indices);
        _corners.Dispose();
    }

    private static (List<Corner>, List<ushort>) Compact(Mesh mesh, ReadOnlySpan<int> triangles)
    {
        var (corners, indices, places) = (new List<Corner>(), new List<ushort>(), new Dictionary<int, ushort>());
        // Room is needed for three new corners: the last triangle may start at 65531 corners and
        // end at 65534, within a ushort.
        for (var i = 0; i < triangles.Length && corners.Count + 3 < ushort.MaxValue; i += 3)
        {
            // The game's axes are left-handed, so its triangles run clockwise on the screen: OpenGL wants them the other way.
            foreach (var index in (ReadOnlySpan<int>)[triangles[i], triangles[i + 2], triangles[i + 1]])
            {
                // A vertex is stored at its first use and shared afterwards. Triangles (7, 8, 9)
                // and (9, 8, 10) store 7, 9, 8, 10 and give indices 0, 1, 2 and 1, 3, 2.
                if (places.TryAdd(index, (ushort)corners.Count)) corners.Add(CornerAt(mesh, index));
                indices.Add(places[index]);
            }
        }

        return (corners, indices);
    }

    private static Corner CornerAt(Mesh mesh, int index)
    {
        var (position, normal, uv, paint) = mesh.Vertices[index];
        // The blend shape is kept as an offset from the position, zero where the mesh has none.
        return new Corner(
            position, normal, uv, paint.Packed(), mesh.BlendShape.IsEmpty ? default : mesh.BlendShape[index] - position);
    }

    /// <summary>
    /// The field order and sizes must match the list given to Feed in the constructor.
    /// </summary>
    private readonly record struct Corner(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Paint, Vector3 BlendOffset);
}
