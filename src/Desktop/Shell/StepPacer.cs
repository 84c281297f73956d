using System.Diagnostics;

namespace TrigLoom.Desktop;

/// <summary>
/// Keeps an App's steps in time with the wall clock: one every <see cref="Clock.StepSeconds"/>, and a few at once to catch up
/// after a long frame, so that game time keeps pace with real time while frames are slow.
/// </summary>
public sealed class StepPacer(App app)
{
    // Behind by more than this, the game slows down rather than jumps.
    private const int MostStepsPerFrame = 4;

    // A monitor's beat wavers around ours. Without some give, frames would get none and two steps in turn.
    private const double Give = Clock.StepSeconds / 4;

    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private double _nextStepAt;
    private double _lastPictureAt;

    public TimeSpan Elapsed => _clock.Elapsed;

    /// <summary>How long until a step is due; zero when one is.</summary>
    public TimeSpan UntilDue => TimeSpan.FromSeconds(Math.Max(_nextStepAt - Give - Now, 0));

    private double Now => _clock.Elapsed.TotalSeconds;

    /// <summary>Runs the steps that are due, and says whether there were any, so that a frame is to be shown.</summary>
    public bool TakeDueSteps()
    {
        var now = Now;
        if (now < _nextStepAt - Give) return false;

        var steps = 1 + (int)(Math.Max(now - _nextStepAt - Give, 0) / Clock.StepSeconds);
        _nextStepAt = steps > MostStepsPerFrame ? now + Clock.StepSeconds : _nextStepAt + steps * Clock.StepSeconds;
        (app.Clock.PictureSeconds, _lastPictureAt) = ((float)(now - _lastPictureAt), now);
        for (var i = 0; i < Math.Min(steps, MostStepsPerFrame); i++) app.Step();
        return true;
    }

    /// <summary>Counts from now, as after time away that the App has been told of.</summary>
    public void Resume() => _nextStepAt = _lastPictureAt = Now;
}
