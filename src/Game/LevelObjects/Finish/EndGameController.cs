namespace TrigLoom.Game;

/// <summary>The finish section.</summary>
public sealed class EndGameController : Component
{
}
