using System.CommandLine;
using TrigLoom.Desktop;

namespace TrigLoom.Tools;

/// <summary>Measures the game against its budgets.</summary>
internal static class BenchCommand
{
    public static Command Create()
    {
        var command = new Command("bench", "Measures frames and memory: one name=value line for each figure.");
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        // The budgets are set on the software renderer, which is what a machine without a graphics card draws with.
        NativeEnvironment.Set("LIBGL_ALWAYS_SOFTWARE", "1");
        using var display = VirtualDisplay.StartIfNeeded();
        using var window = new GameWindow(isForPlayer: false);
        BenchReport.Note("renderer", GameWindow.Renderer);
        var report = new BenchReport();
        var floor = Timings.Of(GameWindow.ShowNothing).Median;
        report.Add("empty_frame_ms", floor);
        CrowdBench.Run(window, report, floor);
        return report.IsWithinBudget ? 0 : 1;
    }
}
