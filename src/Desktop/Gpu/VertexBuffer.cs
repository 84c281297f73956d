using Raylib_cs;

namespace TrigLoom.Desktop;

/// <summary>An array in the graphics card's memory that feeds the attributes of a shader.</summary>
internal sealed unsafe class VertexBuffer<T> : IDisposable where T : unmanaged
{
    /// <summary>In a layout, an attribute of four bytes that the shader sees as 0 to 1. Other numbers count floats.</summary>
    public const int PackedColor = 0;

    private readonly uint _id;

    public VertexBuffer(int capacity) => _id = Rlgl.LoadVertexBuffer(null, capacity * sizeof(T), true);

    public VertexBuffer(ReadOnlySpan<T> items)
    {
        fixed (T* first = items) _id = Rlgl.LoadVertexBuffer(first, items.Length * sizeof(T), false);
    }

    /// <summary>Ties the fields of <typeparamref name="T"/>, in their order, to attributes of the bound vertex array.</summary>
    public void Feed(uint firstAttribute, ReadOnlySpan<int> layout, bool isPerInstance = false)
    {
        Rlgl.EnableVertexBuffer(_id);
        var (attribute, offset) = (firstAttribute, 0);
        foreach (var floats in layout)
        {
            var isColor = floats == PackedColor;
            Rlgl.SetVertexAttribute(
                attribute, isColor ? 4 : floats, isColor ? Rlgl.UNSIGNED_BYTE : Rlgl.FLOAT, isColor, sizeof(T), offset);
            Rlgl.SetVertexAttributeDivisor(attribute, isPerInstance ? 1 : 0);
            Rlgl.EnableVertexAttribute(attribute++);
            offset += Math.Max(floats, 1) * sizeof(float);
        }
    }

    public void Write(ReadOnlySpan<T> items)
    {
        fixed (T* first = items) Rlgl.UpdateVertexBuffer(_id, first, items.Length * sizeof(T), 0);
    }

    public void Dispose() => Rlgl.UnloadVertexBuffer(_id);
}
