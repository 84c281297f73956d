using TrigLoom.Engine.UI;

namespace Halvora.WonderWheel;

/// <summary>Passes on the presses and releases of its node's control.</summary>
public sealed class PointerEventTrigger : Component
{
    public event Action OnPointerDownEvent = () => { };

    public event Action OnPointerUpEvent = () => { };

    protected override void OnCreate()
    {
        Get<Control>().Pressed += () => OnPointerDownEvent();
        Get<Control>().Released += () => OnPointerUpEvent();
    }
}
