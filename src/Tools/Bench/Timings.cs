using System.Diagnostics;

namespace TrigLoom.Tools;

/// <summary>How long something took each time, in milliseconds.</summary>
internal sealed class Timings
{
    private const int WarmUpRuns = 120;
    private const int Runs = 600;

    private readonly List<double> _milliseconds = new(Runs);

    public double Median => Percentile(50);

    public int Count => _milliseconds.Count;

    /// <summary>Times many runs, after some that warm the compiler and the caches up.</summary>
    public static Timings Of(Action work)
    {
        var timings = new Timings();
        for (var run = 0; run < WarmUpRuns; run++) work();
        for (var run = 0; run < Runs; run++) timings.Time(work);
        return timings;
    }

    public void Time(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }

    public void Add(double milliseconds) => _milliseconds.Add(milliseconds);

    public double Percentile(int percent) => _milliseconds.Order().ElementAt((_milliseconds.Count - 1) * percent / 100);
}
