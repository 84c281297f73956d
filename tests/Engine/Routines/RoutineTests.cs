/*
 * Checks when routines, delayed calls and tasks resume, what ends them, and what happens when they
 * throw. Most tests start iterators made by Around on one host component; these write "name<"
 * before their wait and "name>" after it, so the shared list shows both order and timing.
 * StartRoutine runs a routine up to its first unfinished wait at once, and later parts run as the
 * app steps.
 */
namespace TrigLoom.Engine.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly TestApp _app = new();
    private readonly List<string> _calls = [];
    /// <summary>
    /// Has to come after the app, since initialisers run from top to bottom and the node needs an
    /// app to live in. The Probe merely serves as a component to host routines; its own list is
    /// thrown away.
    /// </summary>
    private readonly Component _host = Node.Create("host").Add(new Probe([]));

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// A frame lasts 1/60 s, and a wait ends on the first frame that reaches it: 0.451 * 60 = 27.06
    /// gives 28. The float 0.1 lies slightly above 6/60 and must still give 6.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.1f, 6)]
    [InlineData(0.451f, 28)]
    [InlineData(0.65f, 39)]
    public void Equal_waits_resume_on_time_and_in_start_order(float seconds, int frames)
    {
        _host.StartRoutine(Around("a", Wait.Seconds(seconds)));
        _host.StartRoutine(Around("b", Wait.Seconds(seconds)));
        _app.Step(frames - 1);
        Assert.Equal(["a<", "b<"], _calls);

        _app.Step();
        Assert.Equal(["a<", "b<", "a>", "b>"], _calls);
    }

    [Fact]
    public void A_pause_stops_only_the_waits_on_scaled_time()
    {
        _app.Step();
        Time.Scale = 0;
        _host.After(0.1, () => _calls.Add("scaled"));
        _host.After(Wait.RealSeconds(0.1), () => _calls.Add("real"));
        _host.After(Wait.FrameEnd, () => _calls.Add("end"));
        // A wait of zero needs no time to pass, so it ends even in the pause, and before the
        // frame's end although it was asked for later.
        _host.After(0, () => _calls.Add("zero"));
        var delay = FrameTasks.Delay(0.1);
        _app.Run(1);
        Assert.Equal(["zero", "end", "real"], _calls);
        Assert.False(delay.IsCompleted);

        Time.Scale = 1;
        // The full 0.1 s is still to go, so the pause has used up none of the delay.
        Assert.Equal(0.1, _app.RunUntil(() => delay.IsCompleted), 3);
    }

    [Fact]
    public void Waiting_for_another_routine_costs_no_frame_of_its_own()
    {
        _host.StartRoutine(Around("outer", Wait.For(Around("nested", Wait.NextFrame))));
        var other = _host.StartRoutine(Around("other", Wait.NextFrame));
        _host.StartRoutine(Around("waiter", Wait.For(other)));
        // Drops the "<" entries, which were written as the routines started.
        _calls.Clear();
        _app.Step();
        // The other routine is over by now, so this one runs to its end without a step.
        _host.StartRoutine(Around("late", Wait.For(other)));

        Assert.Equal(["nested>", "outer>", "other>", "waiter>", "late<", "late>"], _calls);
    }

    [Fact]
    public void A_condition_is_asked_at_once_and_then_once_a_frame()
    {
        var (asked, open) = (0, false);
        _host.StartRoutine(Around("now", Wait.Until(() => true)));
        // The counter goes up before open is looked at, so closed checks count too: one at the
        // start, three while closed and one that passes make 5.
        _host.StartRoutine(Around("later", Wait.Until(() => ++asked > 0 && open)));
        Assert.Equal(["now<", "now>", "later<"], _calls);

        _app.Step(3);
        open = true;
        _app.Step();
        Assert.Equal(["now<", "now>", "later<", "later>"], _calls);
        Assert.Equal(5, asked);
    }

    [Theory]
    [InlineData("stop", false)]
    [InlineData("deactivate", false)]
    [InlineData("destroy", false)]
    [InlineData("disable", true)]
    public void A_routine_ends_with_its_handle_or_its_host(string what, bool finishes)
    {
        var routine = _host.StartRoutine(Around("a", Wait.For(Around("b", Wait.Seconds(0.1)))));
        if (what == "stop") routine.Stop();
        if (what == "destroy") _host.Node.Destroy();
        _host.Enabled = what != "disable";
        _host.Node.Active = what != "deactivate";
        // Waking the node again must not revive routines that ended when it went inactive.
        _host.Node.Active = true;

        _app.Run(1);
        // Four entries mean that both the outer and the nested routine finished; two mean that
        // neither got past its wait.
        Assert.Equal(finishes ? 4 : 2, _calls.Count);
    }

    [Fact]
    public void An_exception_is_logged_and_counted_and_the_frame_goes_on()
    {
        _app.ExpectsFaults = true;
        _host.After(0, () => throw new InvalidOperationException("routine"));
        Task.FromException(new InvalidOperationException("task")).Forget();
        _host.After(0, () => _calls.Add("next"));
        Node.Create("faulty").Add<Faulty>();
        var later = new List<string>();
        Node.Create("later").Add(new Probe(later));
        _app.Step();

        Assert.Equal(["next"], _calls);
        Assert.Equal(["later:create", "later:enable", "later:start", "later:update", "later:late"], later);
        // One fault each from the routine, the task and the component's update.
        Assert.Equal(3, _app.App.Log.FaultCount);
        Assert.Contains(_app.Logged, line => line.Contains("routine") && line.Contains(nameof(RoutineTests)));
    }

    [Fact]
    public void Tasks_come_back_to_the_main_thread_and_can_be_cancelled()
    {
        _app.Step();
        var elsewhere = new TaskCompletionSource();
        var resumed = ThreadAfter(elsewhere.Task);
        // SetResult runs on the worker, where a plain continuation would run too. After Join the
        // result is set, yet the method has not gone on, because its continuation waits for the
        // main thread to run frames.
        var worker = new Thread(elsewhere.SetResult);
        worker.Start();
        worker.Join();
        Assert.False(resumed.IsCompleted);
        Assert.Equal(Environment.CurrentManagedThreadId, _app.Await(resumed));

        using var cancellation = new CancellationTokenSource();
        cancellation.CancelAfterGameTime(1);
        // The token fires after 1 s of game time, long before the delay of 5 and just inside the
        // limit of 1.1.
        Assert.ThrowsAny<OperationCanceledException>(() => _app.Await(FrameTasks.Delay(5, cancellation.Token), within: 1.1));

        static async Task<int> ThreadAfter(Task task)
        {
            await task;
            return Environment.CurrentManagedThreadId;
        }
    }

    private IEnumerator<Wait> Around(string name, Wait wait)
    {
        _calls.Add(name + "<");
        yield return wait;
        _calls.Add(name + ">");
    }

    private sealed class Faulty : Component
    {
        protected override void OnUpdate() => throw new InvalidOperationException("update");
    }
}
