namespace TrigLoom.Game;

/// <summary>A pendulum that carries another object.</summary>
public sealed class CylinderCollectableController : Component
{
    internal float swingSpeed = 2;
    internal float maxAngle = 30;
}
