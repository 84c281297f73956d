namespace TrigLoom.Engine;

/// <summary>One App's values of all <see cref="AppLocal{T}"/> members. Reading takes no lock.</summary>
internal sealed class AppSlots
{
    private static int _reserved;

    private readonly Lock _writing = new();
    private object?[] _values = [];

    public object? this[int slot] => Volatile.Read(ref _values) is var values && slot < values.Length ? values[slot] : null;

    public static int Reserve() => Interlocked.Increment(ref _reserved) - 1;

    /// <summary>Stores the value unless another thread was first, and returns the one that stands.</summary>
    public object Fill(int slot, object value)
    {
        lock (_writing)
        {
            if (slot >= _values.Length) Array.Resize(ref _values, slot * 2 + 1);
            return _values[slot] ??= value;
        }
    }
}
