/*
 * Stores a gate's settings and start count, while its movement comes from Movementable.
 */
namespace TrigLoom.Game;

/// <summary>A gate that holds a row of bullets.</summary>
public sealed class BulletGateController : Movementable
{
    internal bool _isCollectableLocked;
    internal float _gateLockAmount;
    internal bool _isArmor;
    internal int _armorLockAmount;
    internal int _brickLockAmount;
    internal int _startBulletCount = 1;

    public float BulletPower { get; set; } = 1;

    /// <summary>
    /// Adds to the count instead of replacing it: 1 and then 4 gives 5.
    /// </summary>
    public void SetBulletCountOnMiniGame(int bulletCount) => _startBulletCount += bulletCount;
}
