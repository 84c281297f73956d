using System.Diagnostics;
using TrigLoom.Bot;
using TrigLoom.Game;

namespace TrigLoom.Tools;

/// <summary>
/// The bot plays on for many levels without a window: memory must not creep up, and game time must fly. It comes to the first
/// level measured as a player does, from the first level, so that what is built once at first need is there before it is weighed.
/// </summary>
internal static class SoakBench
{
    private const int From = 20;
    private const int To = 200;
    private const double GrowthBudgetPercent = 5;
    private const double LeastSpeedup = 50;

    public static void Run(BenchReport report)
    {
        using var game = new ScratchGame();
        game.App.Start();
        var bot = new Autoplayer(game);
        while (PersistData.Instance.CurrentLevel <= From) bot.PlayLevel();
        var before = HeapBytes();

        var (wall, gameTime) = (Stopwatch.StartNew(), game.App.Clock.Unscaled);
        while (PersistData.Instance.CurrentLevel < To) bot.PlayLevel();
        var speedup = (game.App.Clock.Unscaled - gameTime) / wall.Elapsed.TotalSeconds;

        report.Add("heap_growth_percent", (HeapBytes() - before) * 100.0 / before, atMost: GrowthBudgetPercent);
        report.Add("headless_speedup", speedup, atLeast: LeastSpeedup);
    }

    private static long HeapBytes()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
