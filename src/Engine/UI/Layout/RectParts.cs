namespace TrigLoom.Engine.UI;

/// <summary>What sits on and below a rectangle's node, looked up again only when the tree has changed.</summary>
internal sealed class RectParts
{
    private int _version = -1;

    /// <summary>The nearest active rectangles below the node, in drawing order.</summary>
    public List<Rect> Children { get; } = [];

    public Canvas? Canvas { get; private set; }

    public Group? Group { get; private set; }

    public Clip? Clip { get; private set; }

    public Stack? Stack { get; private set; }

    public Graphic? Graphic { get; private set; }

    public Control? Control { get; private set; }

    public RectParts Of(Node node)
    {
        if (_version == node.StructureVersion) return this;

        _version = node.StructureVersion;
        (Canvas, Group, Clip, Stack) = (On<Canvas>(node), On<Group>(node), On<Clip>(node), On<Stack>(node));
        (Graphic, Control) = (On<Graphic>(node), On<Control>(node));
        Children.Clear();
        CollectChildren(node);
        return this;
    }

    private static T? On<T>(Node node) where T : class => node.TryGet<T>(out var part) ? part : null;

    private void CollectChildren(Node node)
    {
        foreach (var child in node.ChildSpan)
        {
            if (!child.Active) continue;

            if (child.TryGet<Rect>(out var rect)) Children.Add(rect);
            else CollectChildren(child);
        }
    }
}
