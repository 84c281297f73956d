namespace TrigLoom.Game;

/// <summary>A drum of bullets.</summary>
public sealed class MagazineCollectableController : Movementable
{
    public int BulletCount { get; set; }
}
