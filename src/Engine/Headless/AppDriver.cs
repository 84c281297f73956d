using System.Runtime.CompilerServices;

namespace TrigLoom.Engine;

/// <summary>Plays an App without a window, as a player's hand and patience would. Tests and the bot are built on it.</summary>
public class AppDriver(App app)
{
    /// <summary>Reading it makes the App current, so that static members then speak of it.</summary>
    public App App
    {
        get
        {
            app.MakeCurrent();
            return app;
        }
    }

    /// <summary>Where the finger is, or last was.</summary>
    public Vector2 Pointer { get; private set; }

    public virtual void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) app.Step();
    }

    /// <summary>Lets real seconds pass.</summary>
    public void Run(double seconds) => Step((int)Math.Round(seconds * Clock.StepsPerSecond));

    /// <summary>Steps until the condition holds, and gives the real seconds that took.</summary>
    /// <exception cref="TimeoutException">It still does not hold after <paramref name="within"/> seconds.</exception>
    public double RunUntil(
        Func<bool> condition, double within = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var start = App.Clock.Unscaled;
        while (!condition())
        {
            if (!app.HasFocus || app.Clock.Unscaled - start > within)
                throw new TimeoutException($"Waited {within} s in vain for {what}.");
            Step();
        }

        return app.Clock.Unscaled - start;
    }

    /// <summary>Runs frames until the task has ended, and gives its result or throws its exception.</summary>
    public T Await<T>(Task<T> task, double within = 30)
    {
        Await((Task)task, within);
        return task.Result;
    }

    /// <inheritdoc cref="Await{T}"/>
    public void Await(Task task, double within = 30)
    {
        RunUntil(() => task.IsCompleted, within, "a task");
        task.GetAwaiter().GetResult();
    }

    /// <summary>Puts the finger down, and runs the frame that sees it.</summary>
    public void Press(Vector2 position)
    {
        app.Input.Press(Pointer = position);
        Step();
    }

    /// <summary>Moves the finger there in a straight line over that many frames.</summary>
    public void MoveTo(Vector2 position, int frames = 1)
    {
        var from = Pointer;
        for (var frame = 1; frame <= frames; frame++)
        {
            app.Input.Move(Pointer = Vector2.Lerp(from, position, (float)frame / frames));
            Step();
        }
    }

    /// <summary>Lifts the finger, and runs the frame that sees it.</summary>
    public void Release()
    {
        app.Input.Release();
        Step();
    }

    public void TapAt(Vector2 position)
    {
        Press(position);
        Release();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 12)
    {
        Press(from);
        MoveTo(to, frames);
        Release();
    }

    public void PressKey(ConsoleKey key)
    {
        app.Input.PressKey(key);
        Step();
    }

    /// <summary>Sends the game to the background for that long, and brings it back.</summary>
    public void LeaveFor(TimeSpan timeAway)
    {
        app.LoseFocus();
        app.FinishRequests();
        app.GainFocus(timeAway);
    }
}
