namespace TrigLoom.Game;

/// <summary>Holds an object out of reach.</summary>
public sealed class PedestalCollectable : Movementable
{
}
