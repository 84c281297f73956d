using System.Diagnostics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace TrigLoom.Desktop;

/// <summary>Steps an App in time with the wall clock and shows it, until the window is closed or the App asks to quit.</summary>
public sealed class FrameLoop(App app, GameWindow window, bool passesLetterKeys)
{
    // Behind by more than this, the game slows down rather than jumps.
    private const int MostStepsPerFrame = 4;

    // A monitor's beat wavers around ours. Without some give, frames would get none and two steps in turn.
    private const double Give = Clock.StepSeconds / 4;
    private const double IdleSeconds = 0.001;
    private const double MinimisedIdleSeconds = 0.05;

    private readonly WindowInput _input = new(app.Input, passesLetterKeys);
    private readonly Stopwatch _clock = new();
    private double _nextStepAt;
    private double _lastPictureAt;
    private volatile bool _isTerminated;

    private bool IsOver => _isTerminated || app.IsQuitRequested || Raylib.WindowShouldClose();

    private double Now => _clock.Elapsed.TotalSeconds;

    public void Run()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseInOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseInOrder);
        Action<App> show = window.Show;
        _clock.Start();
        while (!IsOver)
        {
            _input.Poll();
            if (Raylib.IsWindowMinimized()) WaitWhileMinimised();
            else if (TakeDueSteps()) Faults.Guard(show, app);
            else Raylib.WaitTime(IdleSeconds);
        }

        app.Close();
    }

    private void CloseInOrder(PosixSignalContext signal)
    {
        signal.Cancel = !_isTerminated; // A second signal ends a game that hangs.
        _isTerminated = true;
    }

    private bool TakeDueSteps()
    {
        var now = Now;
        if (now < _nextStepAt - Give) return false;

        var steps = 1 + (int)(Math.Max(now - _nextStepAt - Give, 0) / Clock.StepSeconds);
        _nextStepAt = steps > MostStepsPerFrame ? now + Clock.StepSeconds : _nextStepAt + steps * Clock.StepSeconds;
        (app.Clock.PictureSeconds, _lastPictureAt) = ((float)(now - _lastPictureAt), now);
        for (var i = 0; i < Math.Min(steps, MostStepsPerFrame); i++) app.Step();
        return true;
    }

    private void WaitWhileMinimised()
    {
        var leftAt = _clock.Elapsed;
        app.LoseFocus();
        app.FinishRequests();
        while (Raylib.IsWindowMinimized() && !IsOver)
        {
            Raylib.WaitTime(MinimisedIdleSeconds);
            Raylib.PollInputEvents();
        }

        if (!IsOver) app.GainFocus(_clock.Elapsed - leftAt);
        _nextStepAt = _lastPictureAt = Now;
    }
}
