using System.Runtime.InteropServices;

namespace TrigLoom.Desktop;

/// <summary>Things to draw, to be gone through by rising order, and where that ties as they were added.</summary>
internal sealed class DrawQueue<T>
{
    private readonly List<T> _items = [];
    private readonly List<long> _ordersAndIndices = [];

    public int Count => _items.Count;

    /// <summary>In order once <see cref="Sort"/> has run.</summary>
    public ref readonly T this[int place] => ref CollectionsMarshal.AsSpan(_items)[(int)_ordersAndIndices[place]];

    public void Add(int order, in T item)
    {
        _ordersAndIndices.Add((long)order << 32 | (uint)_items.Count);
        _items.Add(item);
    }

    public void Sort() => _ordersAndIndices.Sort();

    public void Clear()
    {
        _items.Clear();
        _ordersAndIndices.Clear();
    }
}
