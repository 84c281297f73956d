namespace TrigLoom.Engine;

/// <summary>
/// The space that a node takes up. Two colliders whose layers have contact report it to the components of their nodes, and to
/// those of the nearest <see cref="Body"/> above them.
/// </summary>
public abstract class Collider : Component
{
    private Solid _solid;
    private int _solidPose = -1;
    private int _solidVersion;

    public Vector3 Center
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>A trigger reports contacts like any collider, but neither rests on the ground nor carries a body.</summary>
    public bool IsTrigger { get; set; }

    public int Layer => Node.Layer;

    /// <summary>In world space.</summary>
    public Bounds Bounds => Solid.Bounds;

    internal ref readonly Solid Solid
    {
        get
        {
            Refresh();
            return ref _solid;
        }
    }

    /// <summary>Changes whenever <see cref="Solid"/> has.</summary>
    internal int SolidVersion => Refresh();

    internal ColliderProxy? Proxy { get; set; }

    internal List<Collider>? Ignored { get; set; }

    /// <summary>The point of the collider nearest to a world point, which is that point itself if it lies inside.</summary>
    public Vector3 ClosestPoint(Vector3 point) => Solid.ClosestPoint(point);

    internal bool Ignores(Collider other) => Ignored?.Contains(other) ?? false;

    protected sealed override void OnEnable() => Node.App.Get<PhysicsWorld>().Add(this);

    private protected abstract (Vector3 HalfCore, float Radius) Measure(Vector3 scale);

    private protected void Reshape<T>(ref T measure, T value)
    {
        measure = value;
        _solidPose = -1;
    }

    private int Refresh()
    {
        if (_solidPose == Node.PoseVersion) return _solidVersion;

        _solidPose = Node.PoseVersion;
        var (halfCore, radius) = Measure(Vector3.Abs(Node.WorldScale));
        _solid = new Solid(Node.ToWorld(Center), Node.Rotation, halfCore, radius);
        return ++_solidVersion;
    }
}

public sealed class BoxCollider : Collider
{
    public Vector3 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector3.One;

    private protected override (Vector3 HalfCore, float Radius) Measure(Vector3 scale) => (Size * scale / 2, 0);
}

public sealed class SphereCollider : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    private protected override (Vector3 HalfCore, float Radius) Measure(Vector3 scale) =>
        (Vector3.Zero, Radius * Math.Max(scale.X, Math.Max(scale.Y, scale.Z)));
}

/// <summary>Stands along y; its height includes both caps.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    public float Height
    {
        get;
        set => Reshape(ref field, value);
    } = 2;

    private protected override (Vector3 HalfCore, float Radius) Measure(Vector3 scale)
    {
        var radius = Radius * Math.Max(scale.X, scale.Z);
        return (Vector3.UnitY * Math.Max(0, Height * scale.Y / 2 - radius), radius);
    }
}
