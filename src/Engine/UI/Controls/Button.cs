namespace TrigLoom.Engine.UI;

/// <summary>Tells its listeners of a click, in the order they were added.</summary>
public sealed class Button : Control
{
    private Action? _bound;

    public Button() => ShowsState = true;

    public event Action? Clicked;

    /// <summary>The image on the button's own node.</summary>
    public Image Image => Get<Image>();

    /// <summary>
    /// Adds a listener that belongs to the layout: it hears first, and <see cref="RemoveListeners"/> leaves it.
    /// </summary>
    public Button Bind(Action listener)
    {
        _bound += listener;
        return this;
    }

    /// <summary>A click that is under way still reaches them all.</summary>
    public void RemoveListeners() => Clicked = null;

    /// <summary>Tells the listeners as a click does, whatever state the button is in.</summary>
    public void Click() => Raise(_bound + Clicked);

    protected internal override void OnClick(Vector2 point) => Click();
}
