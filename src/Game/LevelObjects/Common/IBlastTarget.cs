namespace TrigLoom.Game;

/// <summary>An object that an exploding barrel damages.</summary>
internal interface IBlastTarget
{
    /// <param name="blast">The barrel, standing in for a shot.</param>
    void TakeBlast(BulletController blast);
}
