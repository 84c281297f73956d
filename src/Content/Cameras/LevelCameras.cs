using TrigLoom.Game;

namespace TrigLoom.Content;

/// <summary>The level scene's camera, and its three views of the character.</summary>
public static class LevelCameras
{
    // A little lag sideways lets the hand lead the picture when it is steered; none along the track keeps it in its place.
    private static readonly Vector3 Lag = new(0.14f, 0.18f, 0);

    // The saved offset and pitch alone would put all beyond 13 units under the HUD, and the horizon out of the picture.
    private const float MountTilt = 10;
    private static readonly Vector3 MountOffset = new(0, -0.25f, -1.2f);

    // Tilted this much further down about the gun, the start view leaves the first gates' numbers wholly beyond its top
    // edge: looking as far as it did, it cut them across under the top bar. The gun stays where it was in the picture.
    private const float StartTiltDegrees = 7;
    private const float StartGunDistance = 4.1f;

    // Backed away a little and raised, the start view sets the gun, of whatever model and with one to three hands, wholly
    // between "TAP TO START" under the weapon bar and the upgrade cards.
    private const float StartPullBack = 0.45f;
    private const float StartRise = 0.16f;

    public static CameraController AddCameras(this Node scene, Node character)
    {
        var cameras = scene.AddChild("Cameras");
        var main = cameras.AddChild("Main camera");
        main.Add<Camera>();
        main.Add<CameraRig>();

        var finish = AddView("Finish", priority: 2, new(0, 5.1f, -2.8f), pitch: 36, fieldOfView: 68, blendSeconds: 1.2f);
        finish.Node.Active = false;

        // From the thumb's side, to show off gun and grip, which sit between the start screen's title and its cards.
        var start = AddView("Start", priority: 1, new(0, 4.47f, -1.83f), pitch: 47.3f, fieldOfView: 56, blendSeconds: 0);
        start.MountOffset += new Vector3(-1.81f, 0, 0);
        start.Node.LocalEuler += new Vector3(0, 21.5f, 0);
        TiltAbout(start, StartTiltDegrees, StartGunDistance);
        start.MountOffset += StartRise * UpOf(start) - StartPullBack * SightLine.Of(start);
        SightLine.Keep(start);
        var running = AddView("Running", priority: 0, new(0, 4.79f, -3), pitch: 34.52f, fieldOfView: 60, blendSeconds: 0.8f);
        StairGaze.Keep(running);
        return cameras.Add(new CameraController
        {
            _idleCam = start,
            _runnerCam = running,
            _endGameCam = finish.Node,
        });

        static void TiltAbout(VirtualCamera camera, float degrees, float distance)
        {
            var before = SightLine.Of(camera);
            camera.Node.LocalEuler += new Vector3(degrees, 0, 0);
            camera.MountOffset += (before - SightLine.Of(camera)) * distance;
        }

        static Vector3 UpOf(VirtualCamera camera) =>
            Vector3.Transform(Vector3.UnitY, camera.Node.Rotation * Rotations.FromEuler(-camera.MountTilt, 0, 0));

        VirtualCamera AddView(string name, int priority, Vector3 offset, float pitch, float fieldOfView, float blendSeconds)
        {
            var node = cameras.AddChild($"{name} camera");
            node.LocalEuler = new Vector3(pitch, 0, 0);
            return node.Add(new VirtualCamera
            {
                Priority = priority,
                Follow = character,
                FollowOffset = offset,
                MountOffset = MountOffset,
                MountTilt = MountTilt,
                Lag = Lag,
                FieldOfView = fieldOfView,
                BlendSeconds = blendSeconds,
                NoiseDegrees = new Vector3(0.45f, 0.35f, 0.5f),
                NoiseFrequency = 11,
            });
        }
    }
}
