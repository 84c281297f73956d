namespace TrigLoom.Game;

/// <summary>A block, and the crate or ice around it.</summary>
public sealed class CollectableData : MovableRecord
{
    public float CollectableCount;
    public int WoodenLockAmount;
    public int IceLockAmount;
}

/// <summary>A stack of small blocks.</summary>
public sealed class VerticalCollectableData : MovableRecord;

/// <summary>A glass box.</summary>
public sealed class GlassCollectableData : MovableRecord
{
    public int LockAmount;
}

/// <summary>One bullet behind a door, levelled against the strongest loaded one.</summary>
public sealed class BulletBoxData : MovableRecord
{
    public int BoxLockAmount;
    public int BulletAmountOffset;
}

/// <summary>A drum of bullets.</summary>
public sealed class MagazineCollectableData : MovableRecord
{
    public int BulletCount;
}

/// <summary>A money pickup, and its model's local rotation.</summary>
public sealed class CollectMoneyData : PlacedRecord
{
    public Quaternion ChildRot = Quaternion.Identity;
}
