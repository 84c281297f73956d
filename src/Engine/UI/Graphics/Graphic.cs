namespace TrigLoom.Engine.UI;

/// <summary>Something that is seen in a rectangle. A node has at most one, drawn under its children.</summary>
public abstract class Graphic : Widget
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether it is drawn without its hues.</summary>
    public bool IsGrey { get; set; }

    /// <summary>Whether it stops taps, however transparent it is.</summary>
    public bool TakesTaps { get; set; }

    internal virtual Area InkOnScreen => Rect.ScreenArea;

    /// <param name="inherited">What groups and controls above do to it; its own colour comes on top.</param>
    internal abstract void Paint(IUiSurface surface, Tint inherited);
}
