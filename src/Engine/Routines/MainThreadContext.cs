using System.Collections.Concurrent;

namespace TrigLoom.Engine;

/// <summary>Brings awaited tasks back to the thread that steps the App.</summary>
internal sealed class MainThreadContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = new();
    private readonly SynchronizationContext? _outer = Current is MainThreadContext other ? other._outer : Current;

    public override void Post(SendOrPostCallback d, object? state) => _posted.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    public void Install() => SetSynchronizationContext(this);

    public void Uninstall() => SetSynchronizationContext(_outer);

    /// <summary>Runs what was posted before this call; what that posts in turn waits for the next frame.</summary>
    public void Pump()
    {
        for (var left = _posted.Count; left > 0 && _posted.TryDequeue(out var work); left--)
            Faults.Guard(static posted => posted.Callback(posted.State), work);
    }
}
