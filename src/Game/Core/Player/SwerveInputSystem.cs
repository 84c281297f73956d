namespace TrigLoom.Game;

/// <summary>Turns a drag into a sideways amount for each frame.</summary>
public sealed class SwerveInputSystem : Component
{
    private float _lastFrameFingerPositionX;

    /// <summary>How many pixels the finger went to the right in this frame.</summary>
    public float MoveFactorX { get; private set; }

    protected override void OnUpdate()
    {
        var x = Input.PointerPosition.X;
        MoveFactorX = Input.PointerIsHeld && !Input.PointerWentDown ? x - _lastFrameFingerPositionX : 0;
        _lastFrameFingerPositionX = x;
    }
}
