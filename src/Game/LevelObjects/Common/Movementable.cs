namespace TrigLoom.Game;

/// <summary>A level object that can move.</summary>
public abstract class Movementable : Component
{
    internal MovementHelper.MovementTypes _movementType;
    internal float _movementSpeed = 2.5f;
    internal float _horizontalMoveOffset;
    internal float _verticalMoveOffset;
    internal float _pingPongOffset = 3;

    public bool IsAutoMove { get; set; }

    public bool IsObjectUnderPlatform { get; set; }

    public float PlayerDistanceActiveObject { get; set; } = 12;
}
