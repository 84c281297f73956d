namespace TrigLoom.Game;

/// <summary>A shot in flight.</summary>
public sealed class BulletController : Component
{
    public float Power { get; set; }

    public int BulletMergeCount { get; set; } = 1;
}
