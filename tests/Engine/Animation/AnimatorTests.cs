/*
 * Checks how an Animator picks its state and plays the clips, timed events and weighted layers
 * that go with it. The constructor defines three states, a flag and a trigger on one node, and
 * every test drives them through a TestApp. The node's position and the count of events show what
 * was played.
 */
namespace TrigLoom.Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    private readonly TestApp _app = new();
    private readonly Animator _animator = Node.Create("enemy").Add<Animator>();
    private int _events;

    public AnimatorTests() => _animator
        .Define("Idle")
        .Define("Run", clip => clip.Then(_animator.Node.TweenMoveY(1, 1)).At(0.5f, () => _events++).Loops(Tween.Forever))
        .Define("Fall")
        .While("IsRunning", "Run")
        .OnTrigger("Die", "Fall");

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_state_fires_its_timed_events_in_each_loop_until_another_takes_over()
    {
        _animator.Play("Run");
        // Events fall at 0.5 and 1.5 seconds; the third, due at 2.5, must not come once Idle has
        // taken over.
        _app.Run(2.25);
        _animator.Play("Idle");
        var pose = _animator.Node.Position;
        _app.Run(2);
        Assert.Equal((2, pose), (_events, _animator.Node.Position));
    }

    [Fact]
    public void Flags_choose_the_resting_state_but_do_not_undo_a_trigger()
    {
        _animator.DefaultState = "Idle";
        _animator.Play("Idle");
        _animator.SetBool("IsRunning", true);
        Assert.Equal("Run", _animator.State);

        _animator.SetTrigger("Die");
        _animator.SetBool("IsRunning", false);
        Assert.Equal("Fall", _animator.State);
    }

    [Fact]
    public void Switching_it_on_starts_the_default_state_or_the_one_asked_for_meanwhile()
    {
        _animator.DefaultState = "Idle";
        _animator.Play("Run");
        _animator.Node.Active = false;
        // Run would have counted an event in this second; switched off it counts none, and it is
        // forgotten in favour of the default state.
        _app.Run(1);
        _animator.Node.Active = true;
        Assert.Equal(("Idle", 0), (_animator.State, _events));

        _animator.Node.Active = false;
        _animator.Play("Run");
        _animator.Node.Active = true;
        _app.Run(1);
        Assert.Equal(1, _events);
    }

    [Fact]
    public void A_layer_is_laid_over_the_clip_by_its_weight()
    {
        _animator.DefineLayer(1, weight => _animator.Node.Position = new Vector3(0, 10 * weight, 0)).Play("Run");
        _app.Step();
        _animator.SetLayerWeight(1, 0.5f);
        // The layer's 10 * 0.5 replaces the height set by the clip.
        _app.Run(0.5);
        Assert.Equal(5, _animator.Node.Position.Y);

        _animator.SetLayerWeight(1, 0);
        _app.Step();
        Assert.InRange(_animator.Node.Position.Y, 0.5f, 1);
    }
}
