using System.Collections;
using System.Collections.Concurrent;

namespace TrigLoom.Service;

/// <summary>The latest requests in the order of their arrival, whatever they were answered with.</summary>
public sealed class RequestLog(int capacity) : IEnumerable<ReceivedRequest>
{
    private readonly ConcurrentQueue<ReceivedRequest> _requests = new();

    public List<ReceivedRequest> To(string path) => [.. _requests.Where(request => request.Path == path)];

    /// <summary>The analytics events, or those of one type, in the order in which the game made them.</summary>
    public List<ReceivedRequest> Events(string? type = null) =>
    [
        // The game sends a frame's events side by side, so the order of arrival says little.
        .. To("/v3/event").Where(request => type is null || (string?)request.Data["type"] == type)
            .OrderBy(request => (long?)request.Data["create_date"]).ThenBy(request => (long?)request.Data["order"]),
    ];

    public void Clear() => _requests.Clear();

    public IEnumerator<ReceivedRequest> GetEnumerator() => _requests.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal void Add(ReceivedRequest request)
    {
        _requests.Enqueue(request);
        if (_requests.Count > capacity) _requests.TryDequeue(out _);
    }
}
