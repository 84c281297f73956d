namespace TrigLoom.Service;

/// <summary>
/// Runs of equal length, numbered from 1, one after the other. Without a length there is one run that never ends.
/// </summary>
internal sealed record Schedule(long RunSeconds = 0, long FirstStart = 0, int LastRun = int.MaxValue)
{
    public int RunAt(long now) => RunSeconds == 0 || now < FirstStart ? 1 : (int)((now - FirstStart) / RunSeconds) + 1;

    public long StartOf(int run) => FirstStart + (run - 1) * RunSeconds;

    /// <summary>0 for a run that never ends.</summary>
    public long EndOf(int run) => RunSeconds == 0 ? 0 : StartOf(run + 1);
}
