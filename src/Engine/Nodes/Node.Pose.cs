namespace TrigLoom.Engine;

// +x is right, +y up and +z forward. Angles are in degrees.
public sealed partial class Node
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _worldMatrix;
    private Quaternion _worldRotation;
    private bool _isWorldPoseStale = true;
    private int _poseVersion;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set => ChangePose(ref _localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set => ChangePose(ref _localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => ChangePose(ref _localScale, value);
    }

    /// <summary>Reads back as 0 to 360 on each axis.</summary>
    public Vector3 LocalEuler
    {
        get => Rotations.ToEuler(_localRotation);
        set => LocalRotation = Rotations.FromEuler(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Refreshed()._worldRotation;
        set => LocalRotation = Parent is { } parent ? Quaternion.Normalize(Quaternion.Inverse(parent.Rotation) * value) : value;
    }

    /// <summary>Reads back as 0 to 360 on each axis.</summary>
    public Vector3 Euler
    {
        get => Rotations.ToEuler(Rotation);
        set => Rotation = Rotations.FromEuler(value);
    }

    /// <summary>The scale along the node's own axes; a skew from a stretched ancestor is left out.</summary>
    public Vector3 WorldScale => ScaleAlong(Rotation, WorldMatrix);

    public ref readonly Matrix4x4 WorldMatrix => ref Refreshed()._worldMatrix;

    /// <summary>Changes whenever the world pose has, so that what is derived from it can be kept until then.</summary>
    public int PoseVersion => Refreshed()._poseVersion;

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>An axis that is scaled to nothing gives 0.</summary>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var inParent = Parent?.ToLocal(worldPoint) ?? worldPoint;
        return Divide(Vector3.Transform(inParent - _localPosition, Quaternion.Conjugate(_localRotation)), _localScale);
    }

    /// <summary>Turns the node about its own axes.</summary>
    public void Rotate(Vector3 euler) => LocalRotation = Quaternion.Normalize(_localRotation * Rotations.FromEuler(euler));

    public void LookAt(Vector3 worldPoint) => Rotation = Rotations.Look(worldPoint - Position);

    private static Vector3 Divide(Vector3 a, Vector3 b) =>
        new(b.X == 0 ? 0 : a.X / b.X, b.Y == 0 ? 0 : a.Y / b.Y, b.Z == 0 ? 0 : a.Z / b.Z);

    private static Vector3 ScaleAlong(Quaternion rotation, in Matrix4x4 matrix)
    {
        var unturned = matrix * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation));
        return new Vector3(unturned.M11, unturned.M22, unturned.M33);
    }

    private void ChangePose<T>(ref T part, T value) where T : IEquatable<T>
    {
        if (part.Equals(value)) return;

        part = value;
        InvalidateWorldPose();
    }

    /// <summary>Sets the local pose that gives the present world pose below <paramref name="parent"/>.</summary>
    private void RebaseOn(Node parent)
    {
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        _localPosition = parent.ToLocal(position);
        _localRotation = Quaternion.Normalize(Quaternion.Inverse(parent.Rotation) * rotation);
        _localScale = Divide(scale, ScaleAlong(rotation, Matrix4x4.CreateFromQuaternion(_localRotation) * parent.WorldMatrix));
    }

    private void InvalidateWorldPose()
    {
        if (_isWorldPoseStale) return; // Then so is everything below.

        _isWorldPoseStale = true;
        foreach (var child in _children) child.InvalidateWorldPose();
    }

    private Node Refreshed()
    {
        if (!_isWorldPoseStale) return this;

        var local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
        local.Translation = _localPosition;
        _worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
        _worldRotation = Parent is null ? _localRotation : Parent.Rotation * _localRotation;
        _isWorldPoseStale = false;
        _poseVersion++;
        return this;
    }
}
