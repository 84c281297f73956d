using System.Collections;

namespace TrigLoom.Simulator;

/// <summary>The latest calls that a stand-in has heard, oldest first. Any thread may add to it.</summary>
public sealed class CallLog<T> : IReadOnlyCollection<T>
{
    private const int Capacity = 1000;

    private readonly Queue<T> _calls = new();

    public int Count
    {
        get
        {
            lock (_calls) return _calls.Count;
        }
    }

    public IEnumerator<T> GetEnumerator()
    {
        lock (_calls) return _calls.ToList().GetEnumerator();
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal void Add(T call)
    {
        lock (_calls)
        {
            if (_calls.Count == Capacity) _calls.Dequeue();
            _calls.Enqueue(call);
        }
    }
}
