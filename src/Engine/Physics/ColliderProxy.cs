using Jitter2.Collision;
using Jitter2.LinearMath;

namespace TrigLoom.Engine;

/// <summary>What the contact search remembers of a collider from one step to the next.</summary>
internal sealed class ColliderProxy(Collider collider, int order) : IDynamicTreeProxy
{
    // Anything faster than this, in units a step, was put there and did not travel.
    private const float LongestMove = 2;

    // Moving a proxy in the tree is dear, so a mover is filed with room for some steps more.
    private const float StepsOfRoom = 8;

    private Vector3? _lastCenter;
    private int _solidVersion = -1;
    private int _layer = -1;

    public Collider Collider => collider;

    /// <summary>Breaks ties, so that the order of contacts does not depend on the search tree.</summary>
    public int Order => order;

    /// <summary>How far it came since the last step.</summary>
    public Vector3 Move { get; private set; }

    public bool HasChanged { get; private set; }

    public bool IsInTree { get; set; }

    /// <summary>Round all that it touched in this step.</summary>
    public JBoundingBox Swept { get; private set; }

    /// <summary>The box that the tree knows it by.</summary>
    public JBoundingBox WorldBoundingBox { get; private set; }

    public JVector Velocity => default;

    public int NodePtr { get; set; }

    public int SetIndex { get; set; } = -1;

    /// <summary>Makes the present place the one that its next move is counted from.</summary>
    public void Anchor() => _lastCenter = collider.Solid.Center;

    public void Forget() => (_lastCenter, _layer) = (null, -1);

    public void Follow()
    {
        var version = collider.SolidVersion;
        HasChanged = version != _solidVersion || collider.Layer != _layer;
        Move = default;
        if (!HasChanged) return;

        (_solidVersion, _layer) = (version, collider.Layer);
        if (collider.Solid.Center - _lastCenter is { } move && move.Length() <= LongestMove) Move = move;
        Anchor();
        var swept = (collider.Solid with { Trail = -Move }).Bounds;
        Swept = new JBoundingBox(swept.Min, swept.Max);
    }

    /// <summary>Gives it a new box if it has left its old one, and tells whether it had.</summary>
    public bool Refit()
    {
        if (JBoundingBox.Contains(WorldBoundingBox, Swept)) return false;

        var room = Vector3.Abs(Move) * StepsOfRoom;
        WorldBoundingBox = new JBoundingBox((Vector3)Swept.Min - room, (Vector3)Swept.Max + room);
        return true;
    }
}
