namespace TrigLoom.Game;

/// <summary>Keeps the character on one side.</summary>
public sealed class ParavaneController : Component
{
}
