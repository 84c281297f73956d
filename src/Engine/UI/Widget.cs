namespace TrigLoom.Engine.UI;

/// <summary>A component of the UI tree. Those on one node share its <see cref="UI.Rect"/>.</summary>
public abstract class Widget : Component
{
    /// <summary>The node's rectangle, added at first use.</summary>
    public Rect Rect => field ??= Node.AsRect();

    protected override void OnCreate() => Rect.FollowParent();
}
