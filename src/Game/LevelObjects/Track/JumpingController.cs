namespace TrigLoom.Game;

/// <summary>A jump pad.</summary>
public sealed class JumpingController : Component
{
    internal Vector3 _jumpOffset;
}
