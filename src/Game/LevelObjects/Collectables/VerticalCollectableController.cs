namespace TrigLoom.Game;

/// <summary>Rows of small blocks.</summary>
public sealed class VerticalCollectableController : Movementable
{
}
