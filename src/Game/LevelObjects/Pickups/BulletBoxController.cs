namespace TrigLoom.Game;

/// <summary>One bullet behind a glass door.</summary>
public sealed class BulletBoxController : Movementable
{
    internal int _boxLockAmount;
    internal int _bulletAmountOffset;
}
