/*
 * Checks the timing, easing, combining, looping and stopping of tweens by starting them on a node
 * and stepping a fresh app at 60 frames a second. Expected values follow from the elapsed share of
 * a tween's duration, put through its ease: the default ease has covered 0.75 of the way at half
 * time. Tests that care about callbacks pass Note, which writes to a list in the order of the
 * calls.
 */
using TrigLoom.Engine.UI;

namespace TrigLoom.Engine.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly TestApp _app = new();
    /// <summary>
    /// Declared after the app because initialisers run in order and the node is created in that
    /// app.
    /// </summary>
    private readonly Node _node = Node.Create("node");
    private readonly List<string> _calls = [];

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Every_ease_lands_exactly_on_its_end_and_on_time()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // The start is large and the end small, so adding a rounded difference to the start
            // could miss 0.1. The end must be set exactly.
            _node.LocalPosition = new Vector3(1234.567f);
            var tween = _node.TweenLocalMove(new Vector3(0.1f), 0.45f).Eased(ease);
            // 0.45 s is 27 frames, so the tween still runs after 26 and is complete on the next.
            _app.Step(26);
            Assert.True(tween.IsRunning);

            _app.Step();
            Assert.Equal((true, new Vector3(0.1f)), (tween.IsComplete, _node.LocalPosition));
            Assert.All([0.0001f, 0.9999f], time => Assert.Equal(time, ease.At(time), 0.02f));
        }
    }

    /// <summary>
    /// For example, InQuint at half time is 0.5^5 = 0.03125. InBack is negative there because it
    /// first pulls back behind its start.
    /// </summary>
    [Theory]
    [InlineData(Ease.InQuint, 0.5f, 0.03125f)]
    [InlineData(Ease.OutSine, 0.5f, 0.7071f)]
    [InlineData(Ease.InOutCubic, 0.75f, 0.9375f)]
    [InlineData(Ease.InBack, 0.5f, -0.0877f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.7656f)]
    public void Eases_have_their_usual_shapes(Ease ease, float time, float progress) =>
        Assert.Equal(progress, ease.At(time), 1e-4f);

    [Fact]
    public void A_curve_passes_through_its_keys_without_overshooting()
    {
        var curve = new Curve((0, 0), (0.2f, 1.2f), (1, 1));
        // Times before the first key or after the last give the value of that key.
        Assert.Equal([0, 1.2f, 1], new[] { -1, 0.2f, 2 }.Select(curve.Evaluate));
        Assert.All(Enumerable.Range(0, 100), i => Assert.InRange(curve.Evaluate(i / 100f), 0, 1.2f));
    }

    [Fact]
    public void A_delayed_tween_reads_its_start_late_and_eases_out_by_default()
    {
        _node.TweenMoveX(12, 1).Delayed(0.5f).OnStart(Note("start")).OnComplete(Note("end"));
        // The delay is 30 frames, so after 29 the tween has not begun and has not read its start.
        _app.Step(29);
        Assert.Empty(_calls);

        _node.Position = new Vector3(8, 0, 0);
        _app.Step(31);
        // Half a second in, the tween has gone 0.75 of the way from 8 to 12, which is 11. A start
        // read when it was created would give 9.
        Assert.Equal(11, _node.Position.X, 1e-3f);
        _app.Run(1);
        Assert.Equal(["start", "end"], _calls);
    }

    [Fact]
    public void In_a_pause_only_instant_and_unscaled_tweens_move()
    {
        Time.Scale = 0;
        _node.TweenMoveX(1, 0);
        _node.TweenMoveY(1, 0.1f).Unscaled();
        _node.TweenMoveZ(1, 0.1f);
        // Even a tween of no duration waits for a frame before it moves the node.
        Assert.Equal(Vector3.Zero, _node.Position);

        _app.Run(1);
        Assert.Equal(new Vector3(1, 1, 0), _node.Position);
    }

    [Fact]
    public void On_one_property_the_newest_wins_and_on_different_axes_they_combine()
    {
        _node.TweenMoveX(100, 1).OnComplete(Note("older"));
        _node.TweenMoveX(-1, 1);
        _node.TweenMoveZ(5, 1);
        _app.Run(1);
        Assert.Equal(new Vector3(-1, 0, 5), _node.Position);
        // The older tween loses the property but still runs to its end and reports it.
        Assert.Equal(["older"], _calls);
    }

    [Fact]
    public void Stopping_or_losing_the_target_completes_nothing_but_going_inactive_does_not_stop()
    {
        var (doomed, sleeper) = (Node.Create("doomed"), Node.Create("sleeper"));
        _node.TweenScale(2, 1).OnComplete(Note("by target"));
        // This id and the one given to Stop are built separately as strings, so they have to match
        // by content, not by reference.
        Tweens.After(null, 1, Note("by id")).WithId("fade" + 1);
        doomed.TweenScale(2, 1).OnComplete(Note("doomed"));
        sleeper.TweenScale(2, 1).OnComplete(Note("sleeper"));
        _app.Run(0.5);

        _node.StopTweens();
        Tweens.Stop($"fade{1}");
        doomed.Destroy();
        sleeper.Active = false;
        _app.Run(1);
        Assert.Equal(["sleeper"], _calls);
        // Stopped at half time, the scale stays at 1 + 0.75 instead of going back or on to the
        // end.
        Assert.Equal(1.75f, _node.LocalScale.X, 1e-3f);
    }

    [Fact]
    public void Colours_fades_fills_and_values_land_on_their_ends_and_report_each_step()
    {
        var canvas = Node.Create("Canvas").AsCanvas();
        var (tinted, faded) = (canvas.AddBox("Tinted", Color.White), canvas.AddBox("Faded", Color.White));
        var bar = canvas.AddBox("Bar", Color.White);
        var panel = canvas.AddBox("Panel", Color.White).AsGroup();
        var (value, steps) = (0f, 0);
        tinted.TweenColor(Color.Red, 0.5f);
        faded.TweenFade(0.2f, 0.5f);
        bar.TweenFill(0.35f, 0.5f);
        panel.TweenFade(0, 0.5f);
        Tweens.Value(null, 0, 10, 0.5f, x => value = x).OnUpdate(() => steps++);

        _app.Run(0.25);
        Assert.InRange(value, 5, 9.9f);
        Assert.InRange(panel.Alpha, 0.01f, 0.5f);

        _app.Run(0.5);
        Assert.Equal((Color.Red, 0.2f, 0.35f, 0f), (tinted.Color, faded.Alpha, bar.FillAmount, panel.Alpha));
        // 0.5 s is 30 frames, and the extra quarter of a second adds no further updates.
        Assert.Equal((10f, 30), (value, steps));
    }

    [Theory]
    [InlineData(LoopKind.Restart, 1)]
    [InlineData(LoopKind.Yoyo, 3)]
    [InlineData(LoopKind.Incremental, 5)]
    public void Loops_by_speed_go_on_as_their_kind_says(LoopKind kind, float x)
    {
        // Four units at speed 2 take 2 s, halved by the time scale to 1 s a pass. At 1.25 s the
        // second pass is a quarter done: Restart stands at 1, Yoyo at 4 - 1 = 3 and Incremental at
        // 4 + 1 = 5.
        _node.TweenMoveX(4, 2).BySpeed().Eased(Ease.Linear).Loops(Tween.Forever, kind).OnLoop(Note("loop")).TimeScale = 2;
        _app.Run(1.25);
        Assert.Equal(x, _node.Position.X, 1e-3f);
        Assert.Single(_calls);
    }

    /// <summary>
    /// From 350 to 10 the shortest way is 20 degrees forward, through 0, while Beyond360 takes the
    /// plain difference of -340, through 180. Half of 900 is 450, the same as 90.
    /// </summary>
    [Theory]
    [InlineData(350, 10, Turn.Shortest, 0)]
    [InlineData(350, 10, Turn.Beyond360, 180)]
    [InlineData(0, 900, Turn.Beyond360, 90)]
    [InlineData(0, 180, Turn.Shortest, 90)]
    public void A_turn_takes_the_way_it_is_told(float from, float to, Turn turn, float halfway)
    {
        _node.LocalEuler = new Vector3(0, 0, from);
        _node.TweenLocalRotate(new Vector3(0, 0, to), 1, turn).Eased(Ease.Linear);
        _app.Run(0.5);
        // Delta compares the angles as directions, so 0 and 360 count as equal.
        Assert.Equal(0, Rotations.Delta(halfway, _node.LocalEuler.Z), 0.01f);
    }

    [Fact]
    public void A_lid_that_is_open_past_the_vertical_closes_about_its_hinge()
    {
        // A pitch of 120 can also be read as 60 with yaw and roll at 180. Tweening those numbers
        // would swing the lid sideways, so halfway it has to stand at 60 about x alone.
        _node.LocalEuler = new Vector3(120, 0, 0);
        _node.TweenLocalRotate(Vector3.Zero, 1).Eased(Ease.Linear);
        _app.Run(0.5);
        Assert.InRange(Vector3.Distance(new Vector3(60, 0, 0), _node.LocalEuler), 0, 0.01f);
    }

    [Fact]
    public void Jumps_arc_and_paths_keep_an_even_pace()
    {
        var walker = Node.Create("walker");
        _node.TweenJump(new Vector3(0, 0, 6), height: 2, jumps: 1, 1);
        walker.TweenLocalPath([new Vector3(1, 0, 0), new Vector3(1, 0, 3)], 1).Eased(Ease.Linear);
        _app.Run(0.5);
        // Halfway in time is halfway along and at the top, although no ease is set: a jump does
        // not take the default ease.
        Assert.InRange(Vector3.Distance(new Vector3(0, 2, 3), _node.Position), 0, 1e-3f);
        // The path is 1 + 3 = 4 long, so half of it ends 1 into the second leg. Equal time for
        // each leg would still have the walker at the corner.
        Assert.InRange(Vector3.Distance(new Vector3(1, 0, 1), walker.Position), 0, 1e-3f);

        _app.Run(0.5);
        Assert.Equal((new Vector3(0, 0, 6), new Vector3(1, 0, 3)), (_node.Position, walker.Position));
    }

    [Fact]
    public void Shakes_and_punches_leave_no_drift_when_they_overlap_or_are_stopped()
    {
        // Each hit lasts 18 frames but the next comes after 2, so they pile up. Stopping them
        // midway must take their offsets back, or later hits would rest on a shifted base.
        for (var hit = 0; hit < 5; hit++)
        {
            _node.ShakePosition(0.3f, new Vector3(1, 0, 0));
            _node.PunchScale(Vector3.One, 0.3f);
            _app.Step(2);
            Assert.True(_node.Position is { X: not 0, Y: 0, Z: 0 } && _node.LocalScale.X > 1);
            if (hit == 2) _node.StopTweens();
        }

        _app.Run(1);
        Assert.Equal((Vector3.Zero, Vector3.One), (_node.Position, _node.LocalScale));
    }

    [Fact]
    public void A_sequence_plays_its_parts_in_order_in_every_loop()
    {
        // One pass lasts 1 s: x moves for 0.5 s with y alongside it for 0.25 s, then comes a pause
        // of 0.25 s and the last move of 0.25 s.
        Tweens.Sequence(_node)
            .Then(Note("first"))
            .Then(_node.TweenMoveX(1, 0.5f))
            .With(_node.TweenMoveY(1, 0.25f))
            .Pause(0.25f)
            .Then(_node.TweenMoveX(3, 0.25f).Eased(Ease.Linear))
            .Then(Note("last"))
            .Loops(2);
        // At 0.7 s the sequence is in its pause, with both first moves done.
        _app.Run(0.7);
        Assert.Equal(new Vector3(1, 1, 0), _node.Position);

        _app.Run(0.3);
        // At 1 s the second pass begins, so the node is back at the first pass's start, not at its
        // end.
        Assert.InRange(_node.Position.Length(), 0, 1e-4f);
        _app.Run(2);
        Assert.Equal(new Vector3(3, 1, 0), _node.Position);
        Assert.Equal(["first", "last", "first", "last"], _calls);
    }

    [Fact]
    public void A_tween_that_throws_is_counted_once_and_the_others_go_on()
    {
        _app.ExpectsFaults = true;
        // The callback would throw in each of 60 frames, so a count of 1 shows that the tween is
        // dropped after its first fault.
        Tweens.Value(null, 0, 1, 1, _ => throw new InvalidOperationException());
        _node.TweenMoveX(1, 1);
        _app.Run(1);
        Assert.Equal((1, 1f), (_app.App.Log.FaultCount, _node.Position.X));
    }

    [Fact]
    public void Stepping_allocates_nothing()
    {
        _node.TweenMove(Vector3.One, 0.1f).Loops(Tween.Forever, LoopKind.Yoyo);
        Tweens.Sequence().Then(_node.TweenRotate(Vector3.One, 0.1f)).With(_node.ShakeScale(0.2f, 1))
            .Then(() => { }).Loops(Tween.Forever);
        // Lets the endless loops go round several times, so that what is set up once is not
        // counted.
        _app.Run(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        _app.Run(1);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// Builds the callback now and writes the name when the tween calls it.
    /// </summary>
    private Action Note(string call) => () => _calls.Add(call);
}
