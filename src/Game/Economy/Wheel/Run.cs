/*
 * Runs an action after a wait, or again and again, as a routine on OmbrixCore. The factory methods
 * each build a sequence of waits and calls, and Start hands it to the core and marks the run done
 * when the sequence ends. Abort stops the routine, so that neither the pending action nor
 * onComplete is reached.
 */
using TrigLoom.Sdk;

namespace Halvora.WonderWheel;

/// <summary>A timer that can be aborted. It runs on the SDK's core, and so outlives the scene that started it.</summary>
public sealed class Run
{
    private Routine? _action;

    private Run()
    {
    }

    public bool IsDone { get; private set; }

    public bool IsAborted { get; private set; }

    public static Run After(float seconds, Action action) => Start(Once([Wait.Seconds(seconds)], action));

    public static Run After(Func<bool> condition, Action action) => Start(Once([Wait.Until(condition)], action));

    public static Run AfterFrame(Action action, int frameCount) =>
        Start(Once(Enumerable.Repeat(Wait.FrameEnd, frameCount), action));

    public static Run EverySecond(float initalDelay, float seconds, Action action) =>
        EverySecondUntil(() => false, seconds, action, initalDelay);

    public static Run EverySecondUntil(
        Func<bool> condition, float seconds, Action action, float initalDelay = 0, Action? onComplete = null)
    {
        // The condition is tested before the first action. If it already holds, the action never
        // runs, but onComplete still does.
        return Start(Repeat());

        IEnumerator<Wait> Repeat()
        {
            if (initalDelay > 0) yield return Wait.Seconds(initalDelay);
            while (!condition())
            {
                action();
                // The second test skips the pause once the condition holds, so onComplete follows
                // the last action at once.
                if (!condition()) yield return Wait.Seconds(seconds);
            }

            onComplete?.Invoke();
        }
    }

    public static Run EveryFrame(Action action) => EveryFrameUntil(() => false, action);

    public static Run EveryFrameUntil(Func<bool> condition, Action action) => EverySecondUntil(condition, seconds: 0, action);

    public void Abort()
    {
        // This is set on a finished run too, and Finished then turns false.
        IsAborted = true;
        _action?.Stop();
        _action = null;
    }

    public bool Finished() => IsDone && !IsAborted;

    public bool Aborted() => IsAborted;

    public bool IsRunning() => !IsDone && !IsAborted;

    private static Run Start(IEnumerator<Wait> steps)
    {
        var run = new Run();
        // OmbrixCore.Instance must exist by now, for a null one throws here.
        run._action = OmbrixCore.Instance!.StartRoutine(Steps());
        return run;

        IEnumerator<Wait> Steps()
        {
            yield return Wait.For(steps);
            run.IsDone = true;
        }
    }

    private static IEnumerator<Wait> Once(IEnumerable<Wait> waits, Action action)
    {
        foreach (var wait in waits) yield return wait;
        action();
    }
}
