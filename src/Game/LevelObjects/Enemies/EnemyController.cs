namespace TrigLoom.Game;

/// <summary>One enemy.</summary>
public sealed class EnemyController : Movementable
{
    internal bool _isChest;
    internal bool _isShield;

    public bool IsSingleShield { get; internal set; }
}
