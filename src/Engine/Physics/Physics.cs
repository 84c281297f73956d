namespace TrigLoom.Engine;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance)
{
    public Node Node => Collider.Node;
}

/// <summary>The current App's rules of contact, and questions about its colliders as they stand at this moment.</summary>
public static class Physics
{
    /// <summary>The layers that dynamic bodies land on. They pass through all else, and through each other.</summary>
    public static LayerMask GroundLayers
    {
        get => World.Bodies.GroundLayers;
        set => World.Bodies.GroundLayers = value;
    }

    private static PhysicsWorld World => App.State<PhysicsWorld>();

    /// <summary>Lets a layer report contacts with others. No pair does at first, and layer 0 never can.</summary>
    public static void SetContact(int layer, params ReadOnlySpan<int> otherLayers)
    {
        foreach (var other in otherLayers) World.Contacts.Allow(layer, other);
    }

    /// <summary>Keeps two colliders from reporting each other for good. Name the shorter-lived one first.</summary>
    public static void Ignore(Collider collider, Collider other) => (collider.Ignored ??= []).Add(other);

    /// <summary>Finds the nearest collider along a ray, leaving out any that the ray starts in.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, LayerMask layers, out RayHit hit)
    {
        direction = direction.Normalized();
        var (nearest, reach) = ((Collider?)null, maxDistance);
        foreach (var proxy in World.Proxies)
        {
            var collider = proxy.Collider;
            if (!IsAmong(collider, layers) || !PassesNear(collider.Solid, origin, direction)) continue;
            if (collider.Solid.IsHitBy(origin, direction, out var distance) && distance > 0 && distance < reach)
                (nearest, reach) = (collider, distance);
        }

        hit = nearest is null ? default : new RayHit(nearest, origin + direction * reach, reach);
        return nearest is not null;
    }

    /// <summary>The colliders within a distance of a point, the longest enabled first.</summary>
    public static List<Collider> OverlapSphere(Vector3 center, float radius, LayerMask layers)
    {
        var found = new List<Collider>();
        foreach (var proxy in World.Proxies)
            if (IsAmong(proxy.Collider, layers) && Vector3.Distance(proxy.Collider.ClosestPoint(center), center) <= radius)
                found.Add(proxy.Collider);
        return found;
    }

    private static bool IsAmong(Collider collider, LayerMask layers) => layers.Contains(collider.Layer) && collider.IsRunning;

    private static bool PassesNear(in Solid solid, Vector3 origin, Vector3 direction) =>
        Vector3.Cross(solid.Center - origin, direction).Length() <= solid.HalfCore.Length() + solid.Radius;
}
