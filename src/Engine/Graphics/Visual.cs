namespace TrigLoom.Engine;

/// <summary>Something that cameras see, for as long as it is running.</summary>
public abstract class Visual : Component
{
    /// <summary>The box around what is drawn, in the node's space.</summary>
    public abstract Bounds LocalBounds { get; }

    public Bounds WorldBounds => LocalBounds.Transformed(Node.WorldMatrix);
}
