namespace TrigLoom.Game;

/// <summary>An enemy's shield.</summary>
public sealed class ShieldController : Component
{
    internal int _health;
}
