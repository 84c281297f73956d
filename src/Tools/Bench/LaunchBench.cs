using System.Diagnostics;
using System.Globalization;
using TrigLoom.Bot;
using TrigLoom.Desktop;
using TrigLoom.Host;

namespace TrigLoom.Tools;

/// <summary>
/// How soon the game shows itself and can be played, each time in a process of its own: once on a new data folder, then on the
/// same folder again, as a player who comes back.
/// </summary>
internal static class LaunchBench
{
    public const string FirstFrame = "first_frame_ms";
    public const string Playable = "playable_ms";

    private const double FirstFrameBudgetMs = 1000;
    private const double PlayableBudgetMs = 3000;
    private const int LaterLaunches = 3;

    public static void Run(BenchReport report)
    {
        var folder = Directory.CreateTempSubdirectory("trigloom-").FullName;
        try
        {
            var launches = Enumerable.Range(0, 1 + LaterLaunches).Select(_ => Launch(folder)).ToList();
            report.Add(FirstFrame, launches.Max(launch => launch[FirstFrame]), atMost: FirstFrameBudgetMs);
            report.Add(Playable, launches.Skip(1).Max(launch => launch[Playable]), atMost: PlayableBudgetMs);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// In the launched process: plays on the folder in real time, as the game does, taps the track as soon as it can, and prints
    /// the figures counted from the start of the process.
    /// </summary>
    public static int Measure(string folder)
    {
        ReadAhead.Start(); // As the game does.
        var (host, window) = GameHost.BuildWhile(
            new HostOptions(new AppOptions(folder) { UsesWallClock = true }), () => new GameWindow(isForPlayer: false));
        using var _ = host;
        using var __ = window;
        host.App.Start();
        var driver = new RealTimeDriver(host.App, window);
        driver.Step();
        window.ShowHeld();
        BenchReport.Note(FirstFrame, $"{SinceProcessStart():0}");
        new Autoplayer(driver).TapUntilRunning();
        BenchReport.Note(Playable, $"{SinceProcessStart():0}");
        host.App.Close();
        return 0;
    }

    private static Dictionary<string, double> Launch(string folder)
    {
        var tool = typeof(LaunchBench).Assembly.Location;
        var command = Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet"
            ? new ProcessStartInfo(Environment.ProcessPath!, [tool, "bench", "--launch", folder])
            : new ProcessStartInfo(Environment.ProcessPath!, ["bench", "--launch", folder]);
        command.RedirectStandardOutput = true;
        using var process = Process.Start(command)!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        var figures = output.Split('\n').Select(line => line.Split('=')).Where(pair => pair.Length == 2)
            .ToDictionary(pair => pair[0], pair => double.Parse(pair[1], CultureInfo.InvariantCulture));
        if (process.ExitCode != 0 || !figures.ContainsKey(FirstFrame) || !figures.ContainsKey(Playable))
            throw new StartupException($"A launch of the game failed:\n{output}");
        return figures;
    }

    private static double SinceProcessStart() =>
        (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;

    /// <summary>Steps in time with the wall clock as the game's frame loop does, and shows a frame after the steps due.</summary>
    private sealed class RealTimeDriver(App app, GameWindow window) : AppDriver(app)
    {
        private readonly StepPacer _pacer = new(app);

        public override void Step(int frames = 1)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                if (_pacer.UntilDue > TimeSpan.Zero) window.ShowHeld();
                Thread.Sleep(_pacer.UntilDue);
                _pacer.TakeDueSteps();
                window.Show(App);
            }
        }
    }
}
