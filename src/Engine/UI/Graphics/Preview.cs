namespace TrigLoom.Engine.UI;

/// <summary>A window in the UI on the models below its <see cref="Stage"/>, seen along +z.</summary>
public sealed class Preview : Graphic
{
    /// <summary>Models go below this node, in world units about its origin. They are seen here and nowhere else.</summary>
    public Node Stage => field ??= Node.AddChild("Stage");

    /// <summary>How many world units at the stage's origin fill the rectangle's height.</summary>
    public float ViewHeight { get; set; } = 2;
}
