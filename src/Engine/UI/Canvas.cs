namespace TrigLoom.Engine.UI;

/// <summary>
/// The root of a UI tree. It covers the screen, and the world position of a node below it is that node's place on the
/// <see cref="Screen"/>. A canvas inside another keeps its rectangle, and only sorts on its own.
/// </summary>
public sealed class Canvas : Widget
{
    /// <summary>A higher one is drawn over a lower one, and takes taps first. Of equals, the younger is on top.</summary>
    public int SortOrder { get; set; }

    /// <summary>The screen size that the contents were laid out for.</summary>
    public Vector2 ReferenceSize
    {
        get;
        set
        {
            field = value;
            CoverScreen();
        }
    } = Screen.Size;

    /// <summary>Whether the reference width (0) or height (1) is made to fit the screen, or something between.</summary>
    public float MatchHeight
    {
        get;
        set
        {
            field = value;
            CoverScreen();
        }
    }

    internal void CoverScreen()
    {
        if (Node is null || Node.Parent?.InParents<Rect>() is not null) return;

        var ratios = Screen.Size / Vector2.Max(ReferenceSize, Vector2.One);
        var scale = MathF.Pow(ratios.X, 1 - MatchHeight) * MathF.Pow(ratios.Y, MatchHeight);
        Rect.Size = Screen.Size / scale;
        Node.LocalScale = new Vector3(scale);
        Node.Position = new Vector3(Screen.Center, 0);
    }

    protected override void OnEnable()
    {
        CoverScreen();
        Node.App.Get<UiSystem>().Add(this);
    }

    protected override void OnDisable() => Node.App.Get<UiSystem>().Remove(this);
}
