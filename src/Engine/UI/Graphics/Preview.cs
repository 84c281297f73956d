namespace TrigLoom.Engine.UI;

/// <summary>A window in the UI on the models below its <see cref="Showcase"/>.</summary>
public sealed class Preview : Graphic
{
    public Showcase Showcase => field ??= Node.AddChild("Stage").Add<Showcase>();

    /// <summary>Models go below this node. They are seen here and nowhere else, framed to fill the rectangle.</summary>
    public Node Stage => Showcase.Node;

    internal override void Paint(IUiSurface surface, Tint inherited) =>
        surface.DrawShowcase(Showcase, Rect.ScreenArea, inherited.Times(Color, IsGrey));
}
