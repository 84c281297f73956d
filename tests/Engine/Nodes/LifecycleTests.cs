/*
 * Checks the order in which nodes and their components are created, enabled, started, updated and
 * destroyed, across frames, scene loads and loss of focus. Probe components write their name and
 * each call into one shared list. AssertCalls compares that list with an expected line and then
 * empties it, so every check covers what happened since the one before. Work that is put off, such
 * as starts, destruction and scene loads, becomes visible through stepping the app.
 */
namespace TrigLoom.Engine.Tests;

public sealed class LifecycleTests : IDisposable
{
    private readonly TestApp _app = new();
    private readonly List<string> _calls = [];

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_template_is_created_inside_the_call_and_started_before_its_first_step()
    {
        new Template("a", root =>
        {
            root.Add(new Probe(_calls));
            root.AddChild("b").Add(new Probe(_calls));
            // Components added by the builder stay silent until it returns, so the whole tree
            // exists before the first create call.
            Assert.Empty(_calls);
        }).Instantiate();
        AssertCalls("a:create a:enable b:create b:enable");

        _app.Step();
        // Each phase runs through both nodes before the next phase begins.
        AssertCalls("a:start b:start a:update b:update a:late b:late");
    }

    [Fact]
    public void Start_waits_while_the_node_is_inactive_and_runs_once()
    {
        var node = Probed("a").Node;
        // Switched off before the first frame, so the step that follows neither starts nor updates
        // it.
        node.Active = false;
        _app.Step();
        AssertCalls("a:create a:enable a:disable");

        node.Active = true;
        _app.Step();
        // Off and on again within a frame repeats disable and enable, but not start.
        node.Active = false;
        node.Active = true;
        _app.Step();
        AssertCalls("a:enable a:start a:update a:late a:disable a:enable a:update a:late");
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_spares_a_child_moved_out()
    {
        var probe = Probed("a");
        var (lost, saved) = (probe.Node.AddChild("lost"), probe.Node.AddChild("saved"));
        probe.Node.Destroy();
        // Moved out after Destroy but before the frame ends, so it no longer belongs to the doomed
        // tree; lost stays and goes with its parent.
        saved.SetParent(null);
        Assert.True(probe.IsAlive && lost.IsAlive);

        _app.Step();
        Assert.False(probe.Exists() || lost.Exists());
        Assert.Same(saved, Scenes.FindNode("saved"));
        AssertCalls("a:create a:enable a:disable a:destroy");
    }

    [Fact]
    public void Load_hooks_run_between_creation_and_start()
    {
        _app.App.Stage.Define(0, scene => scene.AddChild("a").Add(new Probe(_calls)));
        _app.App.AddLoadHook(() => _calls.Add("hook"));
        _app.App.Start();
        _app.Step();
        AssertCalls("a:create a:enable hook a:start a:update a:late");
    }

    [Fact]
    public void A_load_ends_the_old_scene_before_the_new_one_begins_and_spares_kept_nodes()
    {
        _app.App.Stage.Define(1, scene => scene.AddChild("new").Add(new Probe(_calls)));
        _app.App.Stage.Define("extra", scene => scene.AddChild("extra"));
        Probed("a");
        Probed("b");
        var kept = Node.Create("kept");
        kept.KeepAcrossScenes();
        // A value other than the default, to show at the end that loading does not reset it.
        Time.Scale = 0;
        _app.Step();

        Scenes.Load(1);
        // The load takes effect in the next step, so the old scene is still here.
        Assert.NotNull(Scenes.FindNode("a"));
        _calls.Clear();
        _app.Step();
        // Frame calls are dropped because this check concerns the order of teardown and creation.
        _calls.RemoveAll(call => call.EndsWith("update") || call.EndsWith("late"));
        // Both old nodes are disabled before either is destroyed, and the new scene begins after
        // that.
        AssertCalls("a:disable b:disable a:destroy b:destroy new:create new:enable new:start");

        Scenes.LoadAdditive("extra");
        _app.Step();
        Assert.All(["kept", "new", "extra"], name => Assert.NotNull(Scenes.FindNode(name)));
        Assert.Equal(0, Time.Scale);
    }

    [Fact]
    public void A_held_background_load_stops_at_nine_tenths()
    {
        _app.App.Stage.Define(2, _ => { });
        var load = Scenes.LoadInBackground(2);
        load.AllowActivation = false;
        _app.Step(30);
        // Even 30 frames do not carry it past 0.9, and no scene is active yet, hence -1. One step
        // after activation is allowed, it is done.
        Assert.Equal((0.9f, false, -1), (load.Progress, load.IsDone, Scenes.ActiveIndex));

        load.AllowActivation = true;
        _app.Step();
        Assert.Equal((true, 2), (load.IsDone, Scenes.ActiveIndex));
    }

    [Fact]
    public void Frames_stop_in_the_background_and_closing_disables_nothing()
    {
        Probed("a");
        var intervalAtReturn = 0f;
        // Called on losing focus too; the value checked below is the one from the return, which
        // came last.
        _app.App.FocusChanged += _ => intervalAtReturn = Time.UnscaledDelta;
        _app.App.LoseFocus();
        _app.Step();
        _app.App.GainFocus(TimeSpan.FromSeconds(90));
        // The 90 seconds away count as real time and as the interval seen by handlers, but scaled
        // time stays at 0.
        Assert.Equal((90f, 90.0, 0.0), (intervalAtReturn, Time.Real, Time.Scaled));

        _app.App.Close();
        // No start or update appears, as the step in the background ran no frame, and closing adds
        // blur and quit without disable or destroy.
        AssertCalls("a:create a:enable a:blur a:focus a:blur a:quit");
    }

    [Fact]
    public void Searches_go_depth_first_and_pass_over_inactive_nodes_unless_asked()
    {
        var root = Probed("root").Node;
        var first = root.AddChild("first");
        var deep = first.AddChild("deep").Add(new Probe(_calls));
        root.AddChild("second").Add(new Probe(_calls));
        first.Active = false;

        // Deep is itself active but hidden by its inactive parent, so it is passed over.
        Assert.Equal(["root", "second"], Scenes.FindAll<Probe>().Select(probe => probe.Node.Name));
        Assert.Equal(
            ["root", "deep", "second"], root.AllInChildren<Probe>(includeInactive: true).Select(probe => probe.Node.Name));
        // The search upwards begins at the node itself; from first, which has no probe, it goes on
        // to root.
        Assert.Same(deep, deep.InParents<Probe>());
        Assert.Same(root, first.InParents<Probe>()!.Node);
    }

    private Probe Probed(string name) => Node.Create(name).Add(new Probe(_calls));

    private void AssertCalls(string expected)
    {
        Assert.Equal(expected, string.Join(' ', _calls));
        _calls.Clear();
    }
}
