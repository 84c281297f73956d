/*
 * Keeps the collectable's count out of reach until its crate or ice has been shot away. FitLocks
 * seals the blocks at the start, and TryHitLock then sends each hit to the lock that is still
 * closed. When a lock's amount runs out, its flag is cleared and the blocks grow back to their
 * normal sizes.
 */
namespace TrigLoom.Game;

// The crate and the ice that can seal a collectable.
public sealed partial class CollectableController
{
    private const float UnsealSeconds = 0.4f;
    private const float FrozenScale = 0.9f;
    private const float FrozenHeight = -0.389f;
    private const float IceHalfWidth = 0.65f;
    private const float IceHalfHeight = 0.6f;
    private const float IceFront = 1.018f;
    private const float SplinterOffset = 0.2f;
    private const int CrateFront = 2;
    private const int CrateLid = 4;

    internal int _woodenLockAmount;
    internal WorldText _woodenLockText = null!;
    internal WorldText _iceLockText = null!;
    internal Node _woodObj = null!;
    internal Node _iceObj = null!;
    internal Node[] _woodenCubeSides = [];

    private bool _isWoodenLock;
    private bool _isIceLock;

    public int IceLockAmount { get; set; }

    public void HitWoodenLock(BulletController other)
    {
        _woodenLockAmount = other.WearDown(_woodenLockAmount);
        _woodenLockText.WriteLock(_woodenLockAmount);
        Sounds.WoodenGateSoundEffect();
        // Takes X and Y from the bullet but Z from the crate's front, then shifts the mark 0.2
        // down and 0.2 towards negative Z.
        var mark = other.Position.WithZ(_woodenCubeSides[CrateFront].Position.Z) - new Vector3(0, SplinterOffset, SplinterOffset);
        Particles.SpawnWoodenGateParticle(mark, _woodenCubeSides[0]);
        if (_woodenLockAmount > 0) return;

        _isWoodenLock = false;
        GrowBlocks();
        _woodenLockText.Hide();
        foreach (var side in _woodenCubeSides) side.TweenLocalRotate(Vector3.Zero, 0.35f);
        _woodenCubeSides[CrateLid].Active = false;
    }

    public void HitIceLock(BulletController other)
    {
        IceLockAmount = other.WearDown(IceLockAmount);
        _iceLockText.WriteLock(IceLockAmount);
        var (ice, hit) = (_iceObj.Position, other.Position);
        // Keeps the mark on the ice: with the ice at X 0, a hit at 0.9 is shown at 0.65. Height is
        // capped only at the top.
        var x = Math.Clamp(hit.X, ice.X - IceHalfWidth, ice.X + IceHalfWidth);
        Particles.CollectableIceBulletHit(new Vector3(x, Math.Min(hit.Y, ice.Y + IceHalfHeight), ice.Z - IceFront), _iceObj);
        Sounds.GlassCollectableSoundEffect();
        if (IceLockAmount > 0) return;

        SetFrozen(false);
        GrowBlocks();
        // Undoes the drop of 0.389 that FitLocks gave the blocks.
        foreach (var block in Blocks()) block.TweenLocalMove(Vector3.Zero, UnsealSeconds).Eased(Ease.OutBounce);
        Particles.CollectableIceExplode(ice);
    }

    private bool TryHitLock(BulletController other)
    {
        // Wood is tested first, so with both locks the ice wears only once the crate is open. The
        // hit that opens a lock is used up on it.
        if (_isWoodenLock) HitWoodenLock(other);
        else if (_isIceLock) HitIceLock(other);
        else return false;
        return true;
    }

    /// <summary>
    /// Needs the waiting block, so it must run after AddWaitingBlock.
    /// </summary>
    private void FitLocks()
    {
        if (_woodenLockAmount > 0)
        {
            _woodObj.Active = _isWoodenLock = true;
            _woodenLockText.WriteLock(_woodenLockAmount);
            foreach (var block in Blocks()) block.LocalScale = Vector3.Zero;
        }

        if (IceLockAmount <= 0) return;

        SetFrozen(true);
        _iceLockText.WriteLock(IceLockAmount);
        foreach (var block in Blocks())
            (block.LocalScale, block.LocalPosition) = (new Vector3(FrozenScale), Vector3.UnitY * FrozenHeight);
    }

    private void SetFrozen(bool isFrozen)
    {
        _iceObj.Active = _isIceLock = isFrozen;
        _staminaBar.Node.Active = _collectableCountText.Node.Active = !isFrozen;
    }

    private void GrowBlocks()
    {
        _collectableMeshes.TweenScale(1, UnsealSeconds).Eased(Ease.OutBounce);
        _nextCollectable.Node.TweenScale(WaitingScale, UnsealSeconds).Eased(Ease.OutBounce);
    }

    /// <summary>
    /// Built afresh on each call, because the waiting block is replaced whenever a block bursts.
    /// </summary>
    private Node[] Blocks() => [_collectableMeshes, _nextCollectable.Node];
}
