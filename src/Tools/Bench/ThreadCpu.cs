namespace TrigLoom.Tools;

/// <summary>The CPU time the calling thread has spent, which, unlike a wall clock, other work on the cores does not inflate.</summary>
internal static class ThreadCpu
{
    private const string Stat = "/proc/thread-self/stat";
    private const int UserTimeField = 11; // utime and then stime, counted after the name's closing bracket
    private const double TicksPerSecond = 100;

    public static TimeSpan Now
    {
        get
        {
            if (!File.Exists(Stat)) return TimeSpan.Zero;

            var text = File.ReadAllText(Stat);
            var fields = text[(text.LastIndexOf(')') + 2)..].Split(' ');
            var ticks = long.Parse(fields[UserTimeField]) + long.Parse(fields[UserTimeField + 1]);
            return TimeSpan.FromSeconds(ticks / TicksPerSecond);
        }
    }
}
