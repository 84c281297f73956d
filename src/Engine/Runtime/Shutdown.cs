using System.Diagnostics;

namespace TrigLoom.Engine;

/// <summary>The orderly end of an App, as when its window is closed.</summary>
public static class Shutdown
{
    private static readonly TimeSpan Grace = TimeSpan.FromSeconds(1);

    /// <summary>Delivers a focus loss, lets the requests under way finish for a moment, then quits.</summary>
    public static void Close(this App app)
    {
        app.LoseFocus();
        app.FinishRequests();
        app.Quit();
    }

    /// <summary>
    /// While frames stand still, hands the answers that come within a second to the routines that wait for them.
    /// </summary>
    public static void FinishRequests(this App app)
    {
        app.MakeCurrent();
        var since = Stopwatch.GetTimestamp();
        while (!Http.Gateway.IsIdle && Stopwatch.GetElapsedTime(since) < Grace)
        {
            app.Run(FramePhase.Network);
            app.Routines.PollConditions();
            app.Run(FramePhase.Tasks);

            // A virtual clock has already stood still for every answer that will come.
            if (!app.Options.UsesWallClock) return;

            Thread.Sleep(1);
        }
    }
}
