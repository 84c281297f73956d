namespace TrigLoom.Engine;

/// <summary>
/// Drives its node's <see cref="Camera"/> from the foremost <see cref="VirtualCamera"/>, and blends when that changes.
/// </summary>
public sealed class CameraRig : Component
{
    private Camera _camera = null!;
    private double _liveSince;

    // Where the blend began, relative to the live camera, so that it keeps up with a target that runs on.
    private (Vector3 Offset, Quaternion Rotation, float FieldOfView)? _blendFrom;

    public VirtualCamera? Live { get; private set; }

    internal void Show(VirtualCamera view, Clock clock)
    {
        if (view != Live) BlendTo(view, clock);

        var (position, rotation, fieldOfView) = (view.LensPosition, view.LensRotation, view.FieldOfView);
        if (_blendFrom is { } from && clock.Scaled - _liveSince < view.BlendSeconds)
        {
            var blend = Ease.InOutSine.At((float)(clock.Scaled - _liveSince) / view.BlendSeconds);
            position += from.Offset * (1 - blend);
            rotation = Quaternion.Slerp(from.Rotation, rotation, blend);
            fieldOfView = float.Lerp(from.FieldOfView, fieldOfView, blend);
        }

        (Node.Position, Node.Rotation, _camera.FieldOfView) = (position, rotation * view.NoiseAt(clock.Scaled), fieldOfView);
    }

    protected override void OnCreate() => _camera = Get<Camera>();

    protected override void OnEnable() => Node.App.Get<CameraDirector>().Rigs.Add(this);

    protected override void OnDisable() => Node.App.Get<CameraDirector>().Rigs.Remove(this);

    private void BlendTo(VirtualCamera view, Clock clock)
    {
        // The picture is a frame old, and the target has run on since.
        if (Live is not null)
            _blendFrom = (Node.Position + view.LastMove - view.LensPosition, Node.Rotation, _camera.FieldOfView);
        (Live, _liveSince) = (view, clock.Scaled);
    }
}
