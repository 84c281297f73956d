namespace TrigLoom.Game;

/// <summary>Builds a staircase as it is shot.</summary>
public sealed class StairGateController : Component
{
    internal float _skillAmount;
    internal Node _stairGround = null!;
}
