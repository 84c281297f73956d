namespace TrigLoom.Engine;

/// <summary>The small routines that only call something later. Like all routines they end with their host.</summary>
public static class Timers
{
    public static Routine After(this Component host, double seconds, Action action) => host.After(Wait.Seconds(seconds), action);

    public static Routine After(this Component host, Wait wait, Action action) => host.StartRoutine(Once(wait, action));

    /// <summary>Calls <paramref name="action"/> after the wait, whatever happens to scenes and nodes meanwhile.</summary>
    public static Routine After(Wait wait, Action action) => Routine.StartDetached(Once(wait, action));

    /// <summary>Calls <paramref name="action"/> again and again on scaled time; an exception does not end the series.</summary>
    public static Routine Every(this Component host, double period, double firstAfter, Action action)
    {
        return host.StartRoutine(Repeat());

        IEnumerator<Wait> Repeat()
        {
            for (var seconds = firstAfter; ; seconds = period)
            {
                yield return Wait.Seconds(seconds);
                Faults.Guard(action);
            }
        }
    }

    private static IEnumerator<Wait> Once(Wait wait, Action action)
    {
        yield return wait;
        action();
    }
}
