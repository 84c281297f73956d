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
        using var display = VirtualDisplay.StartIfNeeded();
        using var window = new GameWindow(isForPlayer: false);
        var report = new BenchReport();
        var floor = Timings.Of(GameWindow.ShowNothing).Median;
        report.Add("empty_frame_ms", floor);
        CrowdBench.Run(window, report, floor);
        return report.IsWithinBudget ? 0 : 1;
    }
}
