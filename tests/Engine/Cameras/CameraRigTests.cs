/*
 * Checks that a CameraRig takes the view of the active virtual camera with the highest priority,
 * blends when that choice changes and applies noise. View creates virtual cameras that follow one
 * runner, and positions are compared relative to it. That way a lag behind the moving target shows
 * up as a wrong offset.
 */
namespace TrigLoom.Engine.Tests;

public sealed class CameraRigTests : IDisposable
{
    private readonly TestApp _app = new();
    private readonly Node _runner = Node.Create("runner");
    private readonly Camera _camera = Node.Create("camera").Add<Camera>();

    public CameraRigTests() => _camera.Node.Add<CameraRig>();

    private Vector3 Offset => _camera.Node.Position - _runner.Position;

    public void Dispose() => _app.Dispose();

    [Fact]
    public void The_highest_priority_shows_at_once_and_a_change_blends_without_falling_behind()
    {
        var start = View(priority: 1, height: 2, fieldOfView: 40);
        View(priority: 0, height: 4, fieldOfView: 60);
        // Moves the runner at 8 units a second, so blending from a stale position would miss the
        // expected offset.
        _runner.TweenMoveZ(80, 10).Eased(Ease.Linear);
        _app.Step();
        Assert.Equal((2, 40), (Offset.Y, _camera.FieldOfView));

        start.Node.Active = false;
        _app.Step(31);
        // Halfway through the blend, height 3 lies between 2 and 4, and field of view 50 between
        // 40 and 60.
        Assert.InRange(Vector3.Distance(new Vector3(0, 3, -3), Offset), 0, 1e-3f);
        Assert.Equal(50, _camera.FieldOfView, 0.01f);

        _app.Run(1);
        Assert.Equal((4, 60), (Offset.Y, _camera.FieldOfView));
    }

    [Fact]
    public void Noise_turns_the_view_only_while_its_gain_is_up()
    {
        var view = View(0, 2, 60);
        view.NoiseGain = 1;
        _app.Step();
        Assert.NotEqual(Vector3.UnitZ, _camera.Node.Forward);

        view.NoiseGain = 0;
        _app.Step();
        Assert.Equal(Vector3.UnitZ, _camera.Node.Forward);
    }

    private VirtualCamera View(int priority, float height, float fieldOfView) => Node.Create("view").Add(new VirtualCamera
    {
        Priority = priority,
        Follow = _runner,
        FollowOffset = new Vector3(0, height, -3),
        FieldOfView = fieldOfView,
    });
}
