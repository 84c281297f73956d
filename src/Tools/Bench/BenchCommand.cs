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
        var only = new Option<string?>("--only")
        {
            Description = "Measures one part alone, after the empty window: crowd, run (after the crowd), launches or soak.",
            HelpName = "PART",
        };
        only.TakesOneOf(Parts);
        var command = new Command("bench", "Measures frames, loads, start-up and memory: one name=value line a figure.")
        {
            launch, only,
        };
        command.SetAction(given => Run(given.GetValue(launch), given.GetValue(only)));
        return command;
    }

    private static readonly string[] Parts = ["crowd", "run", "launches", "soak"];

    private static int Run(string? launch, string? only)
    {
        // The budgets are set on the software renderer, which is what a machine without a graphics card draws with.
        NativeEnvironment.Set("LIBGL_ALWAYS_SOFTWARE", "1");
        using var display = VirtualDisplay.StartIfNeeded();
        if (launch is not null) return LaunchBench.Measure(launch);

        var report = new BenchReport();
        using (var window = new GameWindow(isForPlayer: false))
        {
            BenchReport.Note("renderer", GameWindow.Renderer);
            report.Add("empty_frame_ms", Timings.Of(window.ShowNothing).Median);
            // The run's median is held to the crowd's of the same moment, so that both meet the same machine.
            if (Measures("crowd") || Measures("run"))
            {
                var crowd = CrowdBench.Run(window, report);
                if (Measures("run")) RunBench.Run(window, report, crowd);
            }

            if (Measures("launches")) LaunchBench.Run(report);
        }

        if (Measures("soak")) SoakBench.Run(report);
        report.Close();
        return report.IsWithinBudget ? 0 : 1;

        bool Measures(string part) => only is null || only == part;
    }
}
