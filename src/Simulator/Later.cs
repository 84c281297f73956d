namespace TrigLoom.Simulator;

/// <summary>How stand-ins answer: in a later frame and on real time, so also while the game is paused.</summary>
internal static class Later
{
    public static Routine Call(Action answer, double seconds = 0) => Timers.After(Wait.RealSeconds(seconds), answer);

    /// <summary>What <paramref name="answer"/> throws fails the task.</summary>
    public static async Task<T> Answer<T>(Func<T> answer)
    {
        await FrameTasks.For(Wait.NextFrame);
        return answer();
    }
}
