/*
 * Builds a fixed scene of 1000 objects on a long track and measures what a frame of it costs. Run
 * times whole frames, then steps alone, then processor time, and last the memory allocated once
 * the scene has been running. Build and AddObject derive each place, shape, angle and label from
 * the object's number, so the load is the same every time. The median frame is returned for
 * BenchCommand to hand to RunBench as its yardstick.
 */
using TrigLoom.Content;
using TrigLoom.Desktop;
using TrigLoom.Engine.UI;

namespace TrigLoom.Tools;

/// <summary>
/// The engine alone under load: a track crowded with lit, moving objects, texts and tweens, below a resting UI.
/// </summary>
internal static class CrowdBench
{
    private const int Objects = 1000;
    private const int Texts = 100;
    private const int PerRow = 5;
    private const float Spacing = 0.75f;
    /// <summary>
    /// 1000 objects at 5 a row make 200 rows, and at 0.75 apart that is 150 units.
    /// </summary>
    private const float TrackLength = Objects / PerRow * Spacing;
    private const int QuietFrames = 300;

    private static readonly Mesh[] Meshes =
    [
        Shapes.Cube(0.42f).Paint(0xFF9A2E),
        Shapes.Cylinder(0.22f, 0.45f, sides: 10).Paint(0xFF4D5E),
        Shapes.Sphere(0.24f, sides: 10).Paint(0x4CD964),
        Shapes.Extrude(Outlines.Star(0.3f, 0.16f), 0.14f).Paint(0xFFD23F),
    ];

    /// <summary>Measures the crowd, and returns its median frame.</summary>
    public static double Run(GameWindow window, BenchReport report)
    {
        using var game = new ScratchGame();
        var app = game.App;
        Build(Node.Create("Crowd"));

        var frames = Timings.Of(Frame);
        // Read after the timed frames, so that the window has already drawn the crowd.
        report.Add("crowd_triangles", window.Triangles);
        report.Add("crowd_frame_p50_ms", frames.Median);
        report.Add("crowd_frame_p99_ms", frames.Percentile(99));
        report.Add("crowd_step_p50_ms", Timings.Of(app.Step).Median);

        var work = new WorkClock();
        for (var frame = 0; frame < QuietFrames; frame++)
        {
            work.Start();
            Frame();
            work.Stop();
        }

        report.Add("crowd_thread_cpu_ms", work.ThreadMsPerLap);
        report.Add("crowd_process_cpu_ms", work.ProcessMsPerLap);

        // Taken after the lines above are printed, as formatting them allocates. Only this
        // thread's allocations count.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < QuietFrames; frame++) Frame();
        // The budget is zero, so a single allocation fails it: 24 bytes in 300 frames give 0.08.
        // The cast keeps that fraction, which whole-number division would drop.
        report.Add(
            "crowd_alloc_bytes_per_frame", (double)(GC.GetAllocatedBytesForCurrentThread() - before) / QuietFrames, atMost: 0);
        return frames.Median;

        void Frame()
        {
            app.Step();
            window.Show(app);
        }
    }

    public static void Build(Node scene)
    {
        var camera = scene.AddChild("Camera", new Vector3(0, 4.79f, -3)).Add<Camera>();
        camera.Node.LocalEuler = new Vector3(34.52f, 0, 0);
        scene.AddMesh("Track", Shapes.Box(4.6f, 1, TrackLength, bevel: 0.1f).Paint(0xE4E9F7)).At(0, -0.5f, TrackLength / 2 - 1);
        scene.AddCanvas("Hud", 0).AddLabel("Level", "LEVEL 12", 72, Color.White).At(Align.Top, 0, -40)
            .Outlined(Palette.Ink, width: 8);

        // Each tween carries two objects.
        for (var i = 0; i < Objects; i += 2)
        {
            var pair = scene.AddChild("Pair");
            AddObject(pair, i);
            AddObject(pair, i + 1);
            // Durations run from 0.4 to 1.0 in seven steps, so neighbouring pairs drift out of
            // time with each other.
            pair.TweenLocalMoveY(0.3f, 0.4f + i % 7 * 0.1f).Loops(Tween.Forever, LoopKind.Yoyo);
        }
    }

    private static void AddObject(Node parent, int number)
    {
        // Columns run from -2 to 2 and Spacing scales the height too: number 7 lands at (0, 0.3,
        // 0.75), is a star and is turned by 19 degrees.
        var place = new Vector3(number % PerRow - PerRow / 2, 0.4f, number / PerRow) * Spacing;
        var thing = parent.AddChild("Object", place).Show(Meshes[number % Meshes.Length]).Turn(0, number * 7 % 60 - 30, 0);
        // Passes numbers 2, 12, 22 and so on to 992, which makes exactly 100 labelled objects with
        // shadows.
        if (number % (Objects / Texts) != 2) return;

        thing.WithShadow().Node.AddWorldText("Number", $"+{number}", size: 0.4f).At(0, 0.5f, 0).FacesCamera = true;
    }
}
