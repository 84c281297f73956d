namespace TrigLoom.Engine;

/// <summary>The handle of steps that run across frames. See <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    // Durations are floats and clocks are sums, so a wait of exactly n frames may look a hair longer.
    private const double Tolerance = 1e-5;

    private readonly Clock _clock;
    private readonly Component? _host;
    private readonly int _hostEpoch;
    private IEnumerator<Wait> _steps;
    private Stack<IEnumerator<Wait>>? _callers;
    private List<Routine>? _waiters;
    private Wait _wait;
    private double _deadline;
    private long _waitingSinceFrame;
    private bool _ended;

    internal Routine(Clock clock, Component? host, IEnumerator<Wait> steps)
    {
        (_clock, _host, _steps) = (clock, host, steps);
        _hostEpoch = host?.RoutineEpoch ?? 0;
    }

    public bool IsRunning => !_ended && _hostEpoch == (_host?.RoutineEpoch ?? 0);

    internal bool WaitsForCondition => IsRunning && _wait.Kind == WaitKind.Condition;

    /// <summary>Starts steps that belong to no component and so outlive every scene.</summary>
    public static Routine StartDetached(IEnumerator<Wait> steps) => App.Current.Routines.Start(null, steps);

    public void Stop() => _ended = true;

    internal void Poll(bool atFrameEnd)
    {
        if (!IsRunning) return;

        var isDue = _wait.Kind == WaitKind.FrameEnd ? atFrameEnd : !atFrameEnd && _waitingSinceFrame != _clock.Frame;
        if (isDue) Resume();
    }

    /// <summary>If the wait is over, runs on to the next wait that is not.</summary>
    internal void Resume()
    {
        try
        {
            if (!IsWaitOver()) return;

            while (IsRunning && Advance())
            {
            }
        }
        catch (Exception exception)
        {
            Faults.Report(exception);
            _ended = true;
        }

        if (_ended) ResumeWaiters();
    }

    private bool IsWaitOver() => _wait.Kind switch
    {
        WaitKind.Seconds => _clock.Scaled >= _deadline,
        WaitKind.RealSeconds => _clock.Real >= _deadline,
        WaitKind.Condition => ((Func<bool>)_wait.Subject!)(),
        WaitKind.Routine => !((Routine)_wait.Subject!).IsRunning,
        _ => true,
    };

    /// <summary>Takes one step, and tells whether the next one follows without a pause.</summary>
    private bool Advance()
    {
        _wait = default;
        if (!_steps.MoveNext())
        {
            if (_callers is { Count: > 0 }) _steps = _callers.Pop();
            else _ended = true;
            return true;
        }

        _wait = _steps.Current;
        _waitingSinceFrame = _clock.Frame;
        switch (_wait.Kind)
        {
            case WaitKind.Nested:
                (_callers ??= []).Push(_steps);
                _steps = (IEnumerator<Wait>)_wait.Subject!;
                return true;
            case WaitKind.Routine when _wait.Subject is Routine { IsRunning: true } awaited:
                (awaited._waiters ??= []).Add(this);
                return false;
            case WaitKind.Routine or WaitKind.Condition:
                return IsWaitOver();
            default:
                _deadline = (_wait.Kind == WaitKind.RealSeconds ? _clock.Real : _clock.Scaled) + _wait.Duration - Tolerance;
                return false;
        }
    }

    private void ResumeWaiters()
    {
        if (_waiters is not { } waiters) return;

        _waiters = null;
        foreach (var waiter in waiters)
            if (waiter.IsRunning && waiter._wait.Subject == this) waiter.Resume();
    }
}
