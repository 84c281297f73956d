using System.Diagnostics;

namespace TrigLoom.Service;

/// <summary>The service's own time: the machine's, or a virtual one that its host moves.</summary>
public sealed class ServiceClock(DateTime? virtualStartUtc)
{
    private readonly long _startedAt = Stopwatch.GetTimestamp();
    private TimeSpan _virtualElapsed;
    private TimeSpan _dateShift;

    internal event Action? Advanced;

    public bool IsVirtual => virtualStartUtc.HasValue;

    public TimeSpan Elapsed => IsVirtual ? _virtualElapsed : Stopwatch.GetElapsedTime(_startedAt);

    /// <summary>Setting it changes the date, which runs on from there; delays are not affected.</summary>
    public DateTime UtcNow
    {
        get => (virtualStartUtc + _virtualElapsed ?? DateTime.UtcNow) + _dateShift;
        set => _dateShift += value - UtcNow;
    }

    public long UnixSeconds => UnixMilliseconds / 1000;

    public long UnixMilliseconds => (UtcNow - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerMillisecond;

    /// <summary>Moves a virtual clock on. It never goes back, so several games can drive one service.</summary>
    public void AdvanceTo(TimeSpan elapsed)
    {
        if (elapsed <= _virtualElapsed) return;

        _virtualElapsed = elapsed;
        Advanced?.Invoke();
    }
}
