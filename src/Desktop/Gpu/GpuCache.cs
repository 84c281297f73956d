namespace TrigLoom.Desktop;

/// <summary>
/// The graphics card's copies of meshes or textures: made at first use, and freed when they have long been unused.
/// </summary>
internal sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> upload, Action<TValue> free) where TKey : notnull
{
    private const int FramesBetweenSweeps = 60 * Clock.StepsPerSecond;

    private readonly Dictionary<TKey, Entry> _entries = [];
    private int _frame;

    public TValue this[TKey key]
    {
        get
        {
            if (!_entries.TryGetValue(key, out var entry)) _entries[key] = entry = new Entry(upload(key));
            entry.WasUsed = true;
            return entry.Value;
        }
    }

    public void EndFrame()
    {
        if (++_frame % FramesBetweenSweeps != 0) return;

        foreach (var (key, entry) in _entries)
        {
            if (!entry.WasUsed && _entries.Remove(key)) free(entry.Value);
            entry.WasUsed = false;
        }
    }

    private sealed class Entry(TValue value)
    {
        public TValue Value => value;

        public bool WasUsed { get; set; }
    }
}
