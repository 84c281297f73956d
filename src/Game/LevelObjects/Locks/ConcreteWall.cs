/*
 * Knocks chunks out of a wall in step with the damage, starting nearest to the bullet. The base
 * class stores the full amount and lowers the current one, and TakeHit then works out how many
 * chunks should be gone in total and drops the difference.
 */
namespace TrigLoom.Game;

/// <summary>A wall that loses the chunks nearest to each hit.</summary>
public sealed class ConcreteWall : DestructableController
{
    private const int IntactWallChild = 1;

    private List<Body> _destructablePieceRigis = [];
    private int _explodedDestructableCount;

    public override void InitializeDestructable(int startLockAmount, Node destructableHolder)
    {
        base.InitializeDestructable(startLockAmount, destructableHolder);
        // Inactive ones are included because the chunks' parent is switched on only in the next
        // line.
        _destructablePieceRigis = destructableHolder.AllInChildren<Body>(includeInactive: true);
        _destructablePieceRigis[0].Node.Parent!.Active = true;
    }

    public override void TakeHit(ref int currentLockAmount, Collider other, int damage)
    {
        base.TakeHit(ref currentLockAmount, other, damage);
        SoundEffectController.Instance.GateBrickSoundEffect();
        DestructableHolder.Children[IntactWallChild].Active = false;

        // With 10 at the start, 5 left and 7 chunks, 0.5 * 7 = 3.5 rounds up to 4 gone in total.
        // If 2 had fallen before, this hit takes 2 more.
        var target = (int)MathF.Ceiling(Maths.InverseLerp(StartLockAmount, 0, currentLockAmount) * _destructablePieceRigis.Count);
        var chunks = _destructablePieceRigis
            .Where(piece => piece.IsKinematic)
            .OrderBy(piece => Vector3.Distance(piece.Node.Position, other.Node.Position))
            .Take(target - _explodedDestructableCount)
            .ToList();
        foreach (var chunk in chunks) chunk.KnockOut();
        if (chunks.Count > 0) ParticleManager.Instance.ConcreteWallParticle(chunks[0].Node.Position);
        _explodedDestructableCount = target;
    }
}
