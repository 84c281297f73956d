namespace TrigLoom.Engine;

/// <summary>Waits for code that uses tasks. They follow the App's frames and end on its main thread.</summary>
public static class FrameTasks
{
    /// <summary>Scaled seconds: the delay stands still while the game is paused.</summary>
    public static Task Delay(double seconds, CancellationToken cancellation = default) =>
        For(Wait.Seconds(seconds), cancellation);

    public static Task Until(Func<bool> condition, CancellationToken cancellation = default) =>
        For(Wait.Until(condition), cancellation);

    public static async Task For(Wait wait, CancellationToken cancellation = default)
    {
        cancellation.ThrowIfCancellationRequested();
        var done = new TaskCompletionSource();
        var routine = Timers.After(wait, () => done.TrySetResult());
        using var registration = cancellation.Register(() =>
        {
            routine.Stop();
            done.TrySetCanceled(cancellation);
        });
        await done.Task;
    }

    /// <summary>Cancels after scaled seconds. Stop the returned routine before disposing of the source.</summary>
    public static Routine CancelAfterGameTime(this CancellationTokenSource source, double seconds) =>
        Timers.After(Wait.Seconds(seconds), source.Cancel);

    /// <summary>Lets a task run with nobody waiting for it. A failure is a fault; a cancellation is not.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
        }
        catch (Exception exception)
        {
            Faults.Report(exception);
        }
    }
}
