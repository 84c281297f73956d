using System.Runtime.InteropServices;

namespace TrigLoom.Tools;

/// <summary>
/// The CPU time spent by the calling thread and by the whole process, which on a shared machine says more than a wall clock.
/// </summary>
internal sealed class WorkClock
{
    private const int ThreadClock = 3;
    private const double NanosecondsPerMillisecond = 1e6;

    private double _threadStart;
    private TimeSpan _processStart;
    private double _threadMs;
    private double _processMs;
    private int _laps;

    public double ThreadMsPerLap => _threadMs / Math.Max(_laps, 1);

    public double ProcessMsPerLap => _processMs / Math.Max(_laps, 1);

    public void Start() => (_threadStart, _processStart) = (ThreadMs(), Environment.CpuUsage.TotalTime);

    public void Stop()
    {
        _threadMs += ThreadMs() - _threadStart;
        _processMs += (Environment.CpuUsage.TotalTime - _processStart).TotalMilliseconds;
        _laps++;
    }

    private static double ThreadMs()
    {
        ClockGetTime(ThreadClock, out var time);
        return time.Seconds * 1e3 + time.Nanoseconds / NanosecondsPerMillisecond;
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ClockGetTime(int clock, out TimeOfClock time);

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct TimeOfClock(long Seconds, long Nanoseconds);
}
