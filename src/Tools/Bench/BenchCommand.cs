using System.CommandLine;
using TrigLoom.Desktop;

namespace TrigLoom.Tools;

/// <summary>Measures the engine and the game against their budgets.</summary>
internal static class BenchCommand
{
    public static Command Create()
    {
        var launch = new Option<string>("--launch")
        {
            Description = "Starts the game on this folder and prints how soon it drew and could be played.",
            HelpName = "DIR",
            Hidden = true,
        };
        var command = new Command("bench", "Measures frames, loads, start-up and memory: one name=value line a figure.") { launch };
        command.SetAction(given => Run(given.GetValue(launch)));
        return command;
    }

    private static int Run(string? launch)
    {
        // The budgets are set on the software renderer, which is what a machine without a graphics card draws with.
        NativeEnvironment.Set("LIBGL_ALWAYS_SOFTWARE", "1");
        using var display = VirtualDisplay.StartIfNeeded();
        if (launch is not null) return LaunchBench.Measure(launch);

        var report = new BenchReport();
        using (var window = new GameWindow(isForPlayer: false))
        {
            BenchReport.Note("renderer", GameWindow.Renderer);
            var floor = Timings.Of(GameWindow.ShowNothing).Median;
            report.Add("empty_frame_ms", floor);
            CrowdBench.Run(window, report, floor);
            RunBench.Run(window, report, floor);
            LaunchBench.Run(report);
        }

        SoakBench.Run(report);
        return report.IsWithinBudget ? 0 : 1;
    }
}
