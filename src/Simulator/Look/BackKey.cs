namespace TrigLoom.Simulator;

/// <summary>The phone's back key on a screen of the phone's own: it does what that screen's way out does.</summary>
internal sealed class BackKey(Action pressed) : Component
{
    protected override void OnUpdate()
    {
        if (Input.BackWasPressed) pressed();
    }
}
