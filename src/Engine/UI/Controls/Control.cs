namespace TrigLoom.Engine.UI;

/// <summary>
/// Answers the pointer within its own rectangle, and wherever an image below it is hit. A node has at most one.
/// </summary>
public abstract class Control : Widget
{
    public event Action? Pressed;

    /// <summary>Follows every press, also one that is dragged away or turns into scrolling.</summary>
    public event Action? Released;

    /// <summary>When false, it still swallows taps.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether it and all below it are drawn darker while pressed, and grey while not interactable.</summary>
    public bool ShowsState { get; set; }

    public bool IsPressed { get; private set; }

    /// <summary>Whether it is showing, and neither it nor a <see cref="Group"/> above it is switched off.</summary>
    public bool Answers => IsRunning && Interactable && GroupsAllow(Rect);

    /// <summary>Whether it keeps a moving finger for itself, rather than giving it to a list that it lies in.</summary>
    protected internal virtual bool Drags => false;

    internal void Press(Vector2 point)
    {
        IsPressed = true;
        OnPress(point);
        Raise(Pressed);
    }

    internal void Release()
    {
        IsPressed = false;
        if (IsAlive) Raise(Released);
    }

    /// <summary>In every later frame for as long as it is held. Points are on the screen.</summary>
    protected internal virtual void OnDrag(Vector2 point)
    {
    }

    /// <summary>On a release over the control that was pressed.</summary>
    protected internal virtual void OnClick(Vector2 point)
    {
    }

    /// <summary>A listener that throws does not keep the later ones from hearing.</summary>
    protected static void Raise(Action? listeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners)) Faults.Guard(listener);
    }

    /// <inheritdoc cref="Raise(Action)"/>
    protected static void Raise<T>(Action<T>? listeners, T value)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners)) Faults.Guard(listener, value);
    }

    protected virtual void OnPress(Vector2 point)
    {
        if (Drags) OnDrag(point);
    }

    private static bool GroupsAllow(Rect? rect) =>
        rect is null || (rect.Parts.Group is not { Enabled: true, Interactable: false } && GroupsAllow(rect.Parent));
}
