namespace TrigLoom.Game;

/// <summary>A bullet in a gun's cylinder.</summary>
public sealed class RevolverFakeBulletController : Component
{
    public float Power { get; set; }

    public int BulletMergeCount { get; set; } = 1;
}
