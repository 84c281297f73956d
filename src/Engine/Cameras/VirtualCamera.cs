namespace TrigLoom.Engine;

/// <summary>
/// A way of looking at the scene, along its node's +z. The <see cref="CameraRig"/> takes the foremost running one.
/// </summary>
public sealed class VirtualCamera : Component
{
    private const float OffsetLagSeconds = 0.15f;

    private Vector3? _anchor;
    private Vector3 _shownOffset;

    /// <summary>The highest wins; among equals, the one enabled last.</summary>
    public int Priority { get; set; }

    /// <summary>How long the change from another camera to this one takes.</summary>
    public float BlendSeconds { get; set; } = 1;

    /// <summary>Without it the camera stays where its node is.</summary>
    public Node? Follow { get; set; }

    /// <summary>Along the world's axes. A change is glided to.</summary>
    public Vector3 FollowOffset { get; set; }

    /// <summary>The seconds by which the camera trails its target on each axis.</summary>
    public Vector3 Lag { get; set; }

    /// <summary>Where the lens sits from the node, along the world's axes. It reframes whatever offset is set.</summary>
    public Vector3 MountOffset { get; set; }

    /// <summary>The degrees by which the lens looks up from the node's +z.</summary>
    public float MountTilt { get; set; }

    public float FieldOfView { get; set; } = 60;

    /// <summary>How much of <see cref="NoiseDegrees"/> shows, from 0 to 1.</summary>
    public float NoiseGain { get; set; }

    /// <summary>The widest swing of the view about each of its axes.</summary>
    public Vector3 NoiseDegrees { get; set; } = Vector3.One;

    /// <summary>Swings a second.</summary>
    public float NoiseFrequency { get; set; } = 10;

    /// <summary>How far following took it in the last step.</summary>
    internal Vector3 LastMove { get; private set; }

    internal Vector3 LensPosition => Node.Position + MountOffset;

    internal Quaternion LensRotation => Node.Rotation * Rotations.FromEuler(-MountTilt, 0, 0);

    internal void Track(float seconds)
    {
        if (!Follow.Exists()) return;

        _shownOffset =
            _anchor is null ? FollowOffset : Vector3.Lerp(_shownOffset, FollowOffset, Share(seconds, OffsetLagSeconds));
        var shares = new Vector3(Share(seconds, Lag.X), Share(seconds, Lag.Y), Share(seconds, Lag.Z));
        var anchor = _anchor ?? Follow.Position;
        LastMove = (Follow.Position - anchor) * shares;
        _anchor = anchor + LastMove;
        Node.Position = _anchor.Value + _shownOffset;
    }

    internal Quaternion NoiseAt(double time)
    {
        // Rates that share no beat, so that the pattern never seems to repeat.
        var phase = time * NoiseFrequency * Math.Tau;
        var wave = new Vector3((float)Math.Sin(phase), (float)Math.Sin(phase * 0.73 + 2), (float)Math.Sin(phase * 1.19 + 4));
        return Rotations.FromEuler(wave * NoiseDegrees * NoiseGain);
    }

    protected override void OnEnable()
    {
        _anchor = null;
        Node.App.Get<CameraDirector>().Cameras.Add(this);
    }

    protected override void OnDisable() => Node.App.Get<CameraDirector>().Cameras.Remove(this);

    private static float Share(float seconds, float lag) => lag == 0 ? 1 : 1 - MathF.Exp(-seconds / lag);
}
