namespace TrigLoom.Game;

/// <summary>Pieces behind glass.</summary>
public sealed class GlassCollectableController : Movementable
{
    public int LockAmount { get; set; }
}
