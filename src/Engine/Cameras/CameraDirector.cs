/*
 * Tracks each virtual camera in the Cameras phase, foremost or not, then shows the foremost to the
 * rigs; without one, the rigs are left as they are.
 */
namespace TrigLoom.Engine;

/// <summary>Steps an App's virtual cameras and rigs, once everything that they follow has moved.</summary>
internal sealed class CameraDirector
{
    private readonly Clock _clock = App.Current.Clock;

    public CameraDirector() => App.Current.OnPhase(FramePhase.Cameras, Step);

    public List<VirtualCamera> Cameras { get; } = [];

    public List<CameraRig> Rigs { get; } = [];

    private void Step()
    {
        VirtualCamera? foremost = null;
        foreach (var camera in Cameras)
        {
            camera.Track(_clock.Delta);
            // On equal priority the camera later in the list wins.
            if (foremost is null || camera.Priority >= foremost.Priority) foremost = camera;
        }

        if (foremost is null) return;

        foreach (var rig in Rigs) rig.Show(foremost, _clock);
    }
}
