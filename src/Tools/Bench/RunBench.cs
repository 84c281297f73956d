/*
 * Lets the bot play one level in a real window and reports frame times, CPU time, allocations,
 * garbage collections, level loads and peak memory, some of them against a budget. Run picks the
 * level, writes the save, starts the game and gives an Autoplayer the DrawingDriver, whose
 * overridden Step both draws and measures. IsMeasuring links the two: it is on just around
 * bot.Run(), so the preparation and the later level loads are drawn but leave no samples.
 */
using System.Diagnostics;
using TrigLoom.Bot;
using TrigLoom.Content;
using TrigLoom.Desktop;
using TrigLoom.Game;
using static TrigLoom.Game.PlayerController;

namespace TrigLoom.Tools;

/// <summary>
/// The heaviest run a player can make: the busiest level with three guns, every slot loaded and the fastest fire rate, drawn in
/// the window, with the local service on.
/// </summary>
internal static class RunBench
{
    private const double BudgetInCrowdFrames = 1.5;
    private const double FrameBudgetMs = 16.7;
    private const double StepBudgetMs = 2;
    private const double AllocBudgetKb = 8;
    private const double LevelLoadBudgetMs = 100;
    private const double MemoryBudgetMb = 400;
    private const int LevelLoads = 5;

    public static void Run(GameWindow window, BenchReport report, double crowdFrame)
    {
        var level = BusiestLevel();
        BenchReport.Note("run_level", $"{level}");
        using var game = new ScratchGame();
        var driver = new DrawingDriver(game, window);
        // The save is filled in before Start, so that the level is built from these values.
        // CurrentMagazineCount counts the slots beyond the first layer, hence the subtraction to
        // load all of them.
        PersistData.Instance.SkipTo(level);
        (PersistData.Instance.FireRate, PersistData.Instance.CurrentMagazineCount) =
            (FastestFireRate, PlayerAttackController.SlotCount - PlayerAttackController.ChambersPerLayer);
        game.App.Start();

        var bot = new Autoplayer(driver);
        bot.GetReady();
        // Invoked without a null check, so a handler must be subscribed by now: these calls have
        // to stay after Start.
        EventManager.OnGetDoubleHand!();
        EventManager.OnGetTripleHand!();
        driver.Run(1);

        var fullCollections = GC.CollectionCount(2);
        driver.IsMeasuring = true;
        bot.Run();
        driver.IsMeasuring = false;
        var (frames, steps) = (driver.Frames, driver.Steps);

        // This budget scales with the caller's crowdFrame: a crowd frame of 4 ms allows a median
        // of 6 ms.
        report.Add("frame_p50_ms", frames.Median, atMost: BudgetInCrowdFrames * crowdFrame);
        // Percentile picks an index, not an average: of 600 samples it takes index 599 * 99 / 100
        // = 593, so six slower frames may lie above the budget.
        report.Add("frame_p99_ms", frames.Percentile(99), atMost: FrameBudgetMs);
        report.Add("step_p99_ms", steps.Percentile(99), atMost: StepBudgetMs);
        report.Add("frame_thread_cpu_ms", driver.Work.ThreadMsPerLap);
        report.Add("frame_process_cpu_ms", driver.Work.ProcessMsPerLap);
        report.Add("alloc_kb_per_frame", driver.AllocatedBytes / 1024.0 / frames.Count, atMost: AllocBudgetKb);
        // Read before LevelLoadMs runs, so collections caused by the level loads do not count
        // against the run.
        report.Add("full_collections_in_run", GC.CollectionCount(2) - fullCollections, atMost: 0);
        report.Add("level_load_ms", LevelLoadMs(driver), atMost: LevelLoadBudgetMs);
        report.Add("rss_mb", Process.GetCurrentProcess().PeakWorkingSet64 / 1024.0 / 1024, atMost: MemoryBudgetMb);
    }

    /// <summary>The longest of some loads of the next level, from the request until its first frame is on the screen.</summary>
    private static double LevelLoadMs(DrawingDriver driver)
    {
        var longest = 0.0;
        for (var load = 0; load < LevelLoads; load++)
        {
            // The old level may still be in place after NextLevel returns, so the loop waits for
            // an instance that is both alive and a different one.
            var before = LevelManager.Instance;
            var start = Stopwatch.GetTimestamp();
            GameManager.Instance.NextLevel();
            while (!LevelManager.Instance.IsAlive || LevelManager.Instance == before) driver.Step();
            driver.ShowHeld();
            longest = Math.Max(longest, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            // Outside the timed span: the new level plays on a little before the next load is
            // requested.
            driver.Run(1);
        }

        return longest;
    }

    /// <summary>The shipped level with the most objects on its track.</summary>
    private static int BusiestLevel()
    {
        using var bench = new Workbench();
        // Levels count from 1. On a tie MaxBy keeps the lowest level.
        return Enumerable.Range(1, LevelManager.ShippedLevels).MaxBy(level =>
            RecordTree.All<PlacedRecord>(LevelAssets.Read(level, Assets.PathOf(LevelAssets.PathOf(level)))).Count());
    }

    /// <summary>Draws every frame it steps, and times those of the run.</summary>
    private sealed class DrawingDriver(ScratchGame game, GameWindow window) : AppDriver(game.App)
    {
        public bool IsMeasuring { get; set; }

        public Timings Frames { get; } = new();

        public Timings Steps { get; } = new();

        public WorkClock Work { get; } = new();

        public long AllocatedBytes { get; private set; }

        public void ShowHeld() => window.ShowHeld();

        public override void Step(int frames = 1)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                // Decided before the step, so the frame in which the player leaves Idle is not
                // sampled, while the one in which Finish is reached still is.
                var isRun = IsMeasuring && PlayerState is not (PlayerStates.Idle or PlayerStates.Finish);
                if (!isRun)
                {
                    base.Step();
                    window.Show(App);
                    continue;
                }

                Work.Start();
                // Both timings share this start, so a frame's time includes its step. The work
                // clock starts before it and stops after the last reading, which keeps its own
                // cost out of them.
                var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
                base.Step();
                Steps.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
                window.Show(App);
                Frames.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
                AllocatedBytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
                Work.Stop();
            }
        }
    }
}
