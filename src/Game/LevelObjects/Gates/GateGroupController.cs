namespace TrigLoom.Game;

/// <summary>One or two skill gates that move together.</summary>
public sealed class GateGroupController : Movementable
{
}
