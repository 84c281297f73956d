/*
 * Checks what belongs to a single app: its state, chance, input, resources and log. Static entry
 * points such as Time, Rng and Scenes act on the current app, which is the one last created or
 * stepped on the thread, and the first two tests rely on that. Play gives a whole run as one
 * string, so runs can be compared in a single assertion.
 */
namespace TrigLoom.Engine.Tests;

public sealed class AppTests
{
    /// <summary>
    /// The field is shared by all tests, but its value is kept for each app and starts at 0.
    /// </summary>
    private static readonly AppLocal<int> Score = new();

    [Fact]
    public void Two_apps_share_nothing_and_one_seed_gives_one_run()
    {
        using var first = new TestApp(seed: 7);
        (Score.Value, Time.Scale) = (5, 0);
        Node.Create("mine");
        var draw = Rng.Value;

        using var second = new TestApp(seed: 7);
        // The second app is current now, so each value is its own fresh one. Its first draw equals
        // the first app's because the seeds match.
        Assert.Equal((0, 1f, null, draw), (Score.Value, Time.Scale, Scenes.FindNode("mine"), Rng.Value));

        // Stepping makes the first app current again, and its values are as they were left.
        first.Step();
        Assert.Equal((5, 1, 0), (Score.Value, Time.Frame, second.App.Clock.Frame));
    }

    [Fact]
    public void Two_apps_on_two_threads_in_step_run_as_each_would_alone()
    {
        var alone = Play(together: null);
        // The barrier lets both threads into each frame together, so that their frames overlap and
        // any shared state would be disturbed.
        using var together = new Barrier(2);
        // LongRunning asks for a thread for each run, as both block at the barrier.
        var runs = Enumerable.Range(0, 2)
            .Select(_ => Task.Factory.StartNew(() => Play(together), TaskCreationOptions.LongRunning)).ToArray();

        Assert.All(runs, run => Assert.Equal(alone, run.Result));
    }

    [Fact]
    public void A_click_quicker_than_a_frame_is_seen_going_down_and_then_up()
    {
        using var app = new TestApp();
        // All three events arrive before the first frame. The press and release are spread over
        // two frames, and the pointer stays at (3, 4) for both instead of jumping to the later
        // move.
        app.App.Input.Press(new Vector2(3, 4));
        app.App.Input.Release();
        app.App.Input.Move(Vector2.Zero);

        app.Step();
        Assert.Equal((true, new Vector2(3, 4)), (Input.PointerWentDown, Input.PointerPosition));
        app.Step();
        Assert.Equal((true, false, new Vector2(3, 4)), (Input.PointerWentUp, Input.PointerIsHeld, Input.PointerPosition));
    }

    [Fact]
    public void Resources_keep_their_order_and_a_missing_one_is_reported_by_name()
    {
        using var app = new TestApp();
        // Sorting by text would put "10" before "2", so the result shows the order of adding.
        // "GlovesOff/1" shares the letters of the prefix but lies in another folder.
        foreach (var name in new[] { "Gloves/2", "Gloves/10", "GlovesOff/1" }) app.App.Resources.Add(name, () => name);

        Assert.Equal(["Gloves/2", "Gloves/10"], Resources.LoadAll<string>("Gloves"));
        Assert.Null(Resources.Load<string>("Gloves/3"));
        Assert.Contains("\"Gloves/3\"", Assert.Single(app.Logged));
    }

    [Fact]
    public void A_resource_is_made_once_and_an_unshared_one_at_each_use()
    {
        using var app = new TestApp();
        var (shared, unshared) = (0, 0);
        // Each factory counts its own calls, so the number in the text tells how often it ran.
        app.App.Resources.Add("kept", () => $"kept {++shared}");
        app.App.Resources.AddUnshared("fresh", () => $"fresh {++unshared}");

        Assert.Equal(("kept 1", "kept 1"), (Resources.Find<string>("kept"), Resources.Find<string>("kept")));
        Assert.Equal(("fresh 1", "fresh 2"), (Resources.Find<string>("fresh"), Resources.Find<string>("fresh")));
    }

    [Fact]
    public void The_log_file_stays_bounded()
    {
        using var app = new TestApp();
        // Writes 4,000,000 characters, far above the limit below, so older text has to go. The sum
        // covers every file in the folder, including any that were rolled over.
        for (var i = 0; i < 1000; i++) Log.Info(new string('x', 4000));

        Assert.InRange(new DirectoryInfo(app.Folder.Path).GetFiles().Sum(file => file.Length), 1, 1_100_000);
    }

    [Fact]
    public void A_kept_line_goes_to_the_log_file_and_stays_off_the_console()
    {
        using var folder = new TemporaryFolder();
        var console = new StringWriter();
        var (output, error) = (Console.Out, Console.Error);
        using (var book = new LogBook(new AppOptions(folder.Path) { LogsToConsole = true }))
        {
            // The book already exists when the console is replaced, so it has to look up the
            // writer at each line. The console belongs to the whole process, hence the restore in
            // finally.
            Console.SetOut(console);
            Console.SetError(console);
            try
            {
                book.Write(LogLevel.Warning, "the game's own line");
                book.Keep(LogLevel.Warning, "another program's line");
            }
            finally
            {
                Console.SetOut(output);
                Console.SetError(error);
            }
        }

        // Read after the using block, once the book is disposed and has let go of its file.
        var file = File.ReadAllText(Path.Combine(folder.Path, LogBook.FileName));
        Assert.Equal((true, true), (file.Contains("the game's own line"), file.Contains("another program's line")));
        var shown = console.ToString();
        Assert.Equal((true, false), (shown.Contains("the game's own line"), shown.Contains("another program's line")));
    }

    /// <summary>A second of frames with a tween, a routine that draws chance and an app-local count, frame by frame.</summary>
    private static string Play(Barrier? together)
    {
        using var app = new TestApp(seed: 3);
        var (node, draws) = (Node.Create("runner"), new List<int>());
        node.TweenMoveX(10, 1);
        node.Add(new Probe([])).StartRoutine(Draw());
        try
        {
            for (var frame = 0; frame < 60; frame++)
            {
                together?.SignalAndWait();
                app.Step();
                Score.Value++;
            }
        }
        finally
        {
            together?.RemoveParticipant(); // So that a failure on one thread cannot leave the other waiting.
        }

        return $"x={node.Position.X} count={Score.Value} frame={Time.Frame} draws={string.Join(',', draws)}";

        // Endless by design: it draws one number per frame until the app goes away.
        IEnumerator<Wait> Draw()
        {
            while (true)
            {
                draws.Add(Rng.Range(0, 1000));
                yield return Wait.NextFrame;
            }
        }
    }
}
