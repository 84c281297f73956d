/*
 * Steps dynamic bodies in a Jitter2 world that is created when the first one is added. Each step
 * clears out finished bodies and outdated ground, copies in missing ground, pushes the game's
 * changes to the twins, advances the world and pulls the results back. Ground copies are static
 * boxes that stay from step to step until their collider changes.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace TrigLoom.Engine;

/// <summary>Moves the dynamic bodies over a copy of the ground. With none about it does nothing at all.</summary>
internal sealed class BodySolver : IDisposable
{
    // What has fallen this far is out of sight for good.
    private const float Abyss = -60;

    private readonly List<BodyTwin> _twins = [];
    /// <summary>
    /// Looked up by collider when copying and walked by index when dropping. The version tells
    /// whether a copy still matches.
    /// </summary>
    private readonly OrderedDictionary<Collider, (RigidBody Rigid, int SolidVersion)> _ground = [];
    private World? _world;

    public LayerMask GroundLayers { get; set; }

    private World World => _world ??= NewWorld();

    public void Add(Body body)
    {
        if (body.IsSimulated) return;

        body.IsSimulated = true;
        _twins.Add(new BodyTwin(body, World.CreateRigidBody()));
    }

    public void Step(float seconds, ReadOnlySpan<ColliderProxy> colliders)
    {
        DropFinished();
        DropGoneGround(); // Even with nothing to fall on it: a copy holds its collider, and with it a whole unloaded scene.
        if (_twins.Count == 0 || seconds == 0) return;

        CopyGround(colliders);
        foreach (var twin in _twins) twin.Push();
        World.Step(seconds, multiThread: false);
        foreach (var twin in _twins) twin.Pull();
    }

    /// <summary>
    /// Goes by the field, since the property would create a world just to dispose of it.
    /// </summary>
    public void Dispose() => _world?.Dispose();

    private static World NewWorld() => new() { SolverIterations = (4, 1), DynamicTree = { Filter = IsBodyOnGround } };

    /// <summary>
    /// Pairs only a dynamic body with a static one, so falling pieces pass through one another.
    /// </summary>
    private static bool IsBodyOnGround(IDynamicTreeProxy a, IDynamicTreeProxy b) =>
        ((RigidBodyShape)a).RigidBody.MotionType != ((RigidBodyShape)b).RigidBody.MotionType;

    /// <summary>
    /// A body at exactly -60 goes too. Clearing IsSimulated lets Add take the body again when it is
    /// next enabled.
    /// </summary>
    private void DropFinished()
    {
        for (var i = _twins.Count - 1; i >= 0; i--)
        {
            var body = _twins[i].Body;
            if (body is { IsRunning: true, IsKinematic: false, Node.Position.Y: > Abyss }) continue;

            World.Remove(_twins[i].Rigid);
            _twins.RemoveAt(i);
            body.IsSimulated = false;
        }
    }

    /// <summary>
    /// A moved collider, say at version 4 with a copy from version 3, loses that copy here and gets
    /// a new one in CopyGround.
    /// </summary>
    private void DropGoneGround()
    {
        for (var i = _ground.Count - 1; i >= 0; i--)
        {
            var (collider, copy) = _ground.GetAt(i);
            if (IsGround(collider) && collider.SolidVersion == copy.SolidVersion) continue;

            World.Remove(copy.Rigid);
            _ground.RemoveAt(i);
        }
    }

    private void CopyGround(ReadOnlySpan<ColliderProxy> colliders)
    {
        foreach (var proxy in colliders)
            if (proxy.Collider is var collider && IsGround(collider) && !_ground.ContainsKey(collider))
                _ground.Add(collider, (Copy(collider.Solid), collider.SolidVersion));
    }

    private bool IsGround(Collider collider) =>
        GroundLayers.Contains(collider.Layer) && collider is { IsRunning: true, IsTrigger: false };

    private RigidBody Copy(in Solid solid)
    {
        var rigid = World.CreateRigidBody();
        (rigid.Position, rigid.Orientation) = (solid.Center, Quaternion.Normalize(solid.Rotation));
        rigid.MotionType = MotionType.Static;
        BodyTwin.Shape(rigid, solid.Size);
        return rigid;
    }
}
