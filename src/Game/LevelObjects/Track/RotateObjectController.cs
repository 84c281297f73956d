namespace TrigLoom.Game;

/// <summary>A carousel.</summary>
public sealed class RotateObjectController : Component
{
    internal float _rotationSpeed;
    internal Node _rotateObjectsHolder = null!;
}
