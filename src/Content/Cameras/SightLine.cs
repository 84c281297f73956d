namespace TrigLoom.Content;

/// <summary>
/// Turns a change of the follow offset along the track into a move along the lens's line of sight. A camera that looks down
/// and aside would otherwise push what it follows up and sideways into the screen's buttons as it pulls back; this way
/// the character only grows smaller where it stands in the picture.
/// </summary>
internal sealed class SightLine : Component
{
    /// <summary>As long as the camera takes to glide to a new follow offset, so that the two moves keep step.</summary>
    private const float GlideSeconds = 0.15f;

    private VirtualCamera _camera = null!;
    private float _baseZ;
    private Vector3 _baseMount;
    private float _back;

    /// <summary>Takes the camera's offsets as they are now as the ones it was framed with.</summary>
    public static void Keep(VirtualCamera camera) =>
        camera.Node.Add(new SightLine { _camera = camera, _baseZ = camera.FollowOffset.Z, _baseMount = camera.MountOffset });

    /// <summary>Which way the lens looks.</summary>
    public static Vector3 Of(VirtualCamera camera) =>
        Vector3.Transform(Vector3.UnitZ, camera.Node.Rotation * Rotations.FromEuler(-camera.MountTilt, 0, 0));

    protected override void OnUpdate()
    {
        var sight = Of(_camera);
        _back = float.Lerp(_back, _camera.FollowOffset.Z - _baseZ, 1 - MathF.Exp(-Time.Delta / GlideSeconds));
        _camera.MountOffset = _baseMount + _back / sight.Z * sight.WithZ(0);
    }
}
