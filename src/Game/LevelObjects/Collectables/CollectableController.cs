namespace TrigLoom.Game;

/// <summary>A pile of cubes that is shot down for capacity.</summary>
public sealed class CollectableController : Movementable
{
    internal int _woodenLockAmount;

    public float CollectableCount { get; set; } = 50;

    public int IceLockAmount { get; set; }
}
