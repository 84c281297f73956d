/*
 * Keeps a rigid body and its game body in agreement, with Push before the solver's step and Pull
 * after it. The solver places the collider's centre and the game the node's origin, so the offset
 * between them is kept in the node's own axes. The last seen pose version tells the game's moves
 * from those that Pull made.
 */
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace TrigLoom.Engine;

/// <summary>A dynamic <see cref="Engine.Body"/>'s counterpart in the solver, and the copying between the two.</summary>
internal sealed class BodyTwin(Body body, RigidBody rigid)
{
    private const float SmallestSide = 0.02f;
    private const float Friction = 0.7f;
    private const float Bounciness = 0.2f;

    private Vector3 _size;
    private Vector3 _centerFromNode;
    private int _poseVersion = -1;

    public Body Body => body;

    public RigidBody Rigid => rigid;

    public static void Shape(RigidBody rigid, Vector3 size)
    {
        rigid.ClearShapes(MassInertiaUpdateMode.Preserve);
        rigid.AddShape(new BoxShape(Vector3.Max(size, new Vector3(SmallestSide))), MassInertiaUpdateMode.Preserve);
        // Body.Mass is not read here; it counts where Body turns impulses into velocities.
        rigid.SetMassInertia(1);
        (rigid.Friction, rigid.Restitution) = (Friction, Bounciness);
    }

    /// <summary>Hands the solver whatever the game has changed since the last step.</summary>
    public void Push()
    {
        if (_poseVersion != body.Node.PoseVersion) Place();
        if (body.Velocity != (Vector3)rigid.Velocity) rigid.Velocity = body.Velocity;
        // Body caps its spin at 12: if the solver reached 15, Pull stored 12, and the difference
        // writes 12 back here.
        if (body.AngularVelocity != (Vector3)rigid.AngularVelocity) rigid.AngularVelocity = body.AngularVelocity;
        rigid.AffectedByGravity = body.UseGravity;
    }

    /// <summary>
    /// Velocities return even from a sleeping body, so that the next Push finds no difference.
    /// </summary>
    public void Pull()
    {
        (body.Velocity, body.AngularVelocity) = (rigid.Velocity, rigid.AngularVelocity);
        if (!rigid.IsActive) return;

        body.Node.Rotation = rigid.Orientation;
        body.Node.Position = (Vector3)rigid.Position - Vector3.Transform(_centerFromNode, rigid.Orientation);
        _poseVersion = body.Node.PoseVersion;
    }

    private static Collider? FirstSolid(Node node)
    {
        foreach (var component in node.Components)
            if (component is Collider { IsTrigger: false, IsRunning: true } own) return own;
        foreach (var child in node.ChildSpan)
            if (FirstSolid(child) is { } below) return below;
        return null;
    }

    private void Place()
    {
        var (node, solid) = (body.Node, FirstSolid(body.Node)?.Solid);
        var center = solid?.Center ?? node.Position;
        if (solid is { Size: var size } && Vector3.Distance(size, _size) > SmallestSide) Shape(rigid, _size = size);

        // On an unturned node, a centre 0.5 above it gives (0, 0.5, 0). Once that is upside down,
        // Pull puts the node 0.5 above the centre.
        _centerFromNode = Vector3.Transform(center - node.Position, Quaternion.Conjugate(node.Rotation));
        (rigid.Position, rigid.Orientation) = (center, Quaternion.Normalize(node.Rotation));
        // Pull takes no pose from a sleeping body, so one that was moved must wake to fall from
        // its new place.
        rigid.SetActivationState(true);
        _poseVersion = node.PoseVersion;
    }
}
