namespace TrigLoom.Game;

/// <summary>Gives the character a second gun.</summary>
public sealed class DoubleHandGateController : Component
{
}
