using TrigLoom.Engine.UI;

namespace TrigLoom.Game;

/// <summary>The listeners that a screen gives its controls when it is enabled, and takes away when it is disabled.</summary>
internal sealed class Wiring
{
    private Action? _disconnect;

    public void On(Button button, Action clicked)
    {
        button.Clicked += clicked;
        _disconnect += button.RemoveListeners;
    }

    public void On<T>(ValueControl<T> control, Action<T> changed)
    {
        control.Changed += changed;
        _disconnect += control.RemoveListeners;
    }

    public void Clear()
    {
        _disconnect?.Invoke();
        _disconnect = null;
    }
}
