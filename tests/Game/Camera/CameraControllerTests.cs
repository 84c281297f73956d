/*
 * Runs the game's three cameras in a small scene with a character at the origin, and checks how
 * they answer game events and panel settings. Events are raised by invoking EventManager's
 * delegates directly, which works only once the controller has been added and has subscribed.
 * Moves take time, so tests run the app for two seconds before they read the settled view.
 */
using TrigLoom.Content;

namespace TrigLoom.Game.Tests;

public sealed class CameraControllerTests : IDisposable
{
    private readonly TestApp _app = new();
    private readonly Node _scene = Node.Create("scene");
    private readonly Node _character;
    private readonly CameraController _cameras;

    public CameraControllerTests()
    {
        _character = _scene.AddChild("character");
        _cameras = _scene.AddCameras(_character);
        _app.Step();
    }

    /// <summary>
    /// The order is start, run, finish, and the expected arrays below rely on it.
    /// </summary>
    private VirtualCamera[] Views => [_cameras._idleCam, _cameras._runnerCam, _cameras._endGameCam.Get<VirtualCamera>()];

    public void Dispose() => _app.Dispose();

    [Fact]
    public void The_view_goes_from_the_start_to_the_run_to_the_finish()
    {
        // The delegates are read as this array is built, after the constructor has set up the
        // cameras. The leading null raises nothing and so records the start view.
        var shown = new[] { null, EventManager.OnGameStart, EventManager.OnFinishWall }.Select(raise =>
        {
            raise?.Invoke();
            _app.Run(2);
            return Camera.Main!.Node.Position;
        });
        // Select is lazy, so ToList is what raises the events, once each and in order. With the
        // character at the origin, the camera's position is simply the sum of the two offsets.
        Assert.Equal(Views.Select(view => view.FollowOffset + view.MountOffset), shown.ToList());
    }

    [Fact]
    public void A_third_hand_pulls_back_and_only_a_second_one_shifts_sideways()
    {
        EventManager.OnGetTripleHand!();
        Assert.Equal([(0, -2.95f), (0, -3.67f), (0, -3.07f)], Views.Select(view => (view.FollowOffset.X, view.FollowOffset.Z)));

        EventManager.OnGetDoubleHand!();
        Assert.Equal([0, 0.25f, 0.25f], Views.Select(view => view.FollowOffset.X));
    }

    [Fact]
    public void A_third_hand_backs_the_start_view_away_along_its_line_of_sight()
    {
        _app.Run(2);
        var (before, sight) = (Camera.Main!.Node.Position, Camera.Main.Node.Forward);
        EventManager.OnGetTripleHand!();
        _app.Run(2);

        var moved = Camera.Main.Node.Position - before;
        // Rules out a near-zero move, whose direction would mean nothing in the next check.
        Assert.True(moved.Length() > 1);
        Assert.Equal(-1, Vector3.Dot(moved.Normalized(), sight), 3);
    }

    [Fact]
    public void Overlapping_shakes_spare_the_finish_camera_and_end_still()
    {
        for (var i = 0; i < 3; i++)
        {
            EventManager.CameraShake!();
            _app.Run(0.15);
            // Each shake begins 0.15 seconds after the last. At the second check the first shake
            // is 0.3 seconds old and would be over by itself, so its end must not silence the
            // newer one.
            Assert.Equal([1, 1, 0], Views.Select(view => view.NoiseGain));
        }

        _app.Run(0.15);
        Assert.All(Views, view => Assert.Equal(0, view.NoiseGain));
    }

    [Fact]
    public void The_saves_default_panel_values_give_the_running_camera_as_it_is_built()
    {
        EventManager.OnGameStart!();
        _app.Run(2);
        var built = Camera.Main!.WorldToScreen(Vector3.One);
        var save = new PersistData();

        // Turns the view off its default first. The later call has to replace this angle, not add
        // to it, or the views would not match.
        _cameras.CameraRotateY(20);
        _cameras.CameraXPos(save.CameraPosX);
        _cameras.CameraYPos(save.CameraPosY);
        _cameras.CameraZPos(save.CameraPosZ);
        _cameras.CameraRotateX(save.CameraRotX);
        _cameras.CameraRotateY(save.CameraRotY);
        _cameras.Fov(save.CameraFov);
        _app.Run(2);
        // One projected point takes in position, rotation and field of view together, to a tenth
        // of a pixel.
        Assert.InRange(Vector3.Distance(built, Camera.Main.WorldToScreen(Vector3.One)), 0, 0.1f);
    }

    [Fact]
    public void The_running_view_looks_up_the_way_to_a_stair_about_the_character_and_level_again_on_its_landing()
    {
        EventManager.OnGameStart!();
        PlatformTemplates.Stair.Instantiate(new Vector3(0, TrackLayout.Surface, 30), Quaternion.Identity, _scene);
        var running = _cameras._runnerCam;
        var level = running.MountTilt;

        // The character nears the stair at 30 in three stops. ToList makes the visits happen here,
        // before the character is moved on to the landing.
        var seen = new[] { 0, 22, 26 }.Select(z =>
        {
            _character.Position = new Vector3(0, 0, z);
            _app.Run(2);
            return (Tilt: running.MountTilt - level, Character: Camera.Main!.WorldToScreen(_character.Position));
        }).ToList();
        _character.Position = new Vector3(0, TrackLayout.LandingRise - TrackLayout.Surface, 45);
        _app.Run(2);

        Assert.Equal(0, seen[0].Tilt, 3);
        Assert.InRange(seen[1].Tilt, 5, 20);
        Assert.True(seen[2].Tilt > seen[1].Tilt);
        // The tilt must turn about the character, who therefore stays within 2 pixels on the
        // screen while the view looks up.
        Assert.InRange(Vector3.Distance(seen[0].Character, seen[2].Character), 0, 2);
        Assert.Equal(level, running.MountTilt, 2);
    }
}
