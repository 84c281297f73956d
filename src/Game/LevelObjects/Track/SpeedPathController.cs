namespace TrigLoom.Game;

/// <summary>Changes the character's speed.</summary>
public sealed class SpeedPathController : Component
{
    public enum SpeedDirections { Forward, Backward }

    internal SpeedDirections _speedDirection;
    internal float _forwardSpeedBoostMultiplier = 1.5f;
    internal float _backwardSpeedBoostMultiplier = 0.5f;
}
