using System.Runtime.InteropServices;
using Raylib_cs;

namespace TrigLoom.Desktop;

/// <summary>Steps an App in time with the wall clock and shows it, until the window is closed or the App asks to quit.</summary>
public sealed class FrameLoop(App app, GameWindow window, bool passesLetterKeys)
{
    private const double IdleSeconds = 0.001;
    private const double MinimisedIdleSeconds = 0.05;

    private readonly WindowInput _input = new(app.Input, passesLetterKeys);
    private readonly StepPacer _pacer = new(app);
    private volatile bool _isTerminated;

    private bool IsOver => _isTerminated || app.IsQuitRequested || Raylib.WindowShouldClose();

    public void Run()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseInOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseInOrder);
        Action<App> show = window.Show;
        while (!IsOver)
        {
            _input.Poll();
            if (Raylib.IsWindowMinimized()) WaitWhileMinimised();
            else if (_pacer.TakeDueSteps()) Faults.Guard(show, app);
            else Idle();
        }

        app.Close();
    }

    private void CloseInOrder(PosixSignalContext signal)
    {
        signal.Cancel = !_isTerminated; // A second signal ends a game that hangs.
        _isTerminated = true;
    }

    // A frame held back for the next one to overlap goes to the screen rather than wait for it.
    private void Idle()
    {
        window.ShowHeld();
        Raylib.WaitTime(IdleSeconds);
    }

    private void WaitWhileMinimised()
    {
        window.ShowHeld();
        var leftAt = _pacer.Elapsed;
        app.LoseFocus();
        app.FinishRequests();
        while (Raylib.IsWindowMinimized() && !IsOver)
        {
            Raylib.WaitTime(MinimisedIdleSeconds);
            Raylib.PollInputEvents();
        }

        if (!IsOver) app.GainFocus(_pacer.Elapsed - leftAt);
        _pacer.Resume();
    }
}
