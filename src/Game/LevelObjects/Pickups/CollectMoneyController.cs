namespace TrigLoom.Game;

/// <summary>A coin.</summary>
public sealed class CollectMoneyController : Component
{
}
