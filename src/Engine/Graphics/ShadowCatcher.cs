namespace TrigLoom.Engine;

/// <summary>A level surface that takes the shadows of what stands on it, where it lies above the atmosphere's ground.</summary>
public sealed class ShadowCatcher : Component
{
    /// <summary>In the node's space. The surface is its top.</summary>
    public Bounds Slab { get; init; }

    public Bounds WorldSlab => Slab.Transformed(Node.WorldMatrix);
}
