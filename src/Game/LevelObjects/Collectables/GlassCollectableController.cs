/*
 * Guards a heap of pieces with glass that has to be shot down to a lock amount of 0. Burst then
 * frees the pieces, which lie scattered until the base class calls PlayerCollect, once, as the
 * character arrives. Only then do they go to the belt and earn their capacity.
 */
namespace TrigLoom.Game;

/// <summary>Pieces behind glass, which are worth capacity once the glass has burst.</summary>
public sealed class GlassCollectableController : PassByCollectable, IBlastTarget
{
    private const float Capacity = 20;
    private const float MarkStandoff = 0.17f;

    internal WorldText _lockText = null!;
    internal Node _collectablePieceHolder = null!;

    /// <summary>The cracked glass.</summary>
    internal Node _fakeMesh = null!;

    internal Node _realMesh = null!;

    private bool _isExploded;

    public int LockAmount { get; set; }

    public void BulletHit(BulletController other)
    {
        Node.Pulse(1.1f, 0.1f);
        Haptics.Medium();
        var centre = _fakeMesh.Position;
        var point = other.PointNearest(centre);
        // Puts the mark 0.17 beyond the struck point, on the line out from the centre, so that it
        // stands clear of the glass.
        Particles.GlassBulletHit(point + (point - centre).Normalized() * MarkStandoff, point - centre, _fakeMesh);
        Sounds.GlassCollectableSoundEffect();
        LockAmount = other.WearDown(LockAmount);
        _lockText.WriteLock(LockAmount);
        (_fakeMesh.Active, _realMesh.Active) = (true, false);
        if (LockAmount == 0) Burst();
    }

    void IBlastTarget.TakeBlast(BulletController blast) => BulletHit(blast);

    protected override void OnStart()
    {
        _lockText.WriteLock(LockAmount);
        Pieces.PaintAtRandom(_collectablePieceHolder);
    }

    protected override void OnBulletContact(BulletController bullet)
    {
        bullet.Stop();
        // Once the glass has burst, a bullet is stopped but changes nothing.
        if (LockAmount <= 0) return;

        BulletHit(bullet);
        MoveOnBulletHit();
    }

    private protected override void PlayerCollect()
    {
        // Glass that is still whole on arrival is removed with its pieces and earns nothing.
        if (!_isExploded)
        {
            Node.Destroy();
            return;
        }

        Belt.Carry(_collectablePieceHolder.Children, Belt.HeapSpread);
        EventManager.OnCollectable?.Invoke(Capacity);
    }

    private void Burst()
    {
        _isExploded = true;
        Spend();
        Node.StopTweens();
        _fakeMesh.Active = false;
        _lockText.Hide();
        Sounds.GlassCollectableExplodeSoundEffect();
        Particles.ExplodeGlassCollectable(_fakeMesh.Position);
        // Detached first, so that the pieces scatter and lie free of this object's own movement.
        _collectablePieceHolder.SetParent(null);
        foreach (var piece in _collectablePieceHolder.Children) Pieces.Scatter(piece);
    }
}
