namespace TrigLoom.Engine;

/// <summary>Resumes routines in the order they were started.</summary>
internal sealed class RoutineScheduler(Clock clock)
{
    private readonly List<Routine> _routines = [];

    public Routine Start(Component? host, IEnumerator<Wait> steps)
    {
        var routine = new Routine(clock, host, steps);
        if (host is not null && !(host.IsAlive && host.Node.IsActiveInScene))
        {
            routine.Stop();
            return routine;
        }

        _routines.Add(routine);
        routine.Resume();
        return routine;
    }

    public void Step() => Poll(atFrameEnd: false);

    /// <summary>Between frames no time passes, but what a routine waits for may have come true.</summary>
    public void PollConditions()
    {
        for (int i = 0, count = _routines.Count; i < count; i++)
            if (_routines[i].WaitsForCondition) _routines[i].Resume();
    }

    public void EndFrame()
    {
        Poll(atFrameEnd: true);
        _routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private void Poll(bool atFrameEnd)
    {
        for (int i = 0, count = _routines.Count; i < count; i++) _routines[i].Poll(atFrameEnd);
    }
}
