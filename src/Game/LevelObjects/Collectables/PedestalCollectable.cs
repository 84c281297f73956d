namespace TrigLoom.Game;

/// <summary>Holds another object out of reach, and sinks with every hit.</summary>
public sealed class PedestalCollectable : Movementable, IBlastTarget
{
    private const float SinkSeconds = 0.2f;

    /// <summary>How far above the ground the middle of a block collectable stands.</summary>
    internal const float CollectableHeight = 1.24f;

    internal Node _collectObject = null!;
    internal Node _obstacleMesh = null!;
    internal int _pedestalHitAmount = 7;
    internal Types _type;

    private Collider? _collectableCollider;
    private int _pedestalHitStartAmount;
    private float _collectableDefLocalY;

    public enum Types
    {
        /// <summary>An object whose origin is at its feet.</summary>
        Gates,
        Collectable,
    }

    public void PedestalDecrease(BulletController other)
    {
        _pedestalHitAmount = other.WearDown(_pedestalHitAmount);
        var standing = Maths.InverseLerp(0, _pedestalHitStartAmount, _pedestalHitAmount);
        var groundedY = _type == Types.Collectable ? CollectableHeight : 0;
        Sounds.PlayGateSoundEffect();
        // With no height left the block would lie in the track's own plane and flicker through it, so it goes.
        _obstacleMesh.TweenScaleY(standing, SinkSeconds).OnComplete(() => _obstacleMesh.Active = standing > 0);
        _collectObject.TweenLocalMoveY(float.Lerp(groundedY, _collectableDefLocalY, standing), SinkSeconds);
        if (_pedestalHitAmount > 0) return;

        Node.StopTweens();
        Get<Collider>().Enabled = false;
        _collectableCollider?.Enabled = true;
    }

    void IBlastTarget.TakeBlast(BulletController blast) => PedestalDecrease(blast);

    protected override void OnStart()
    {
        _collectableDefLocalY = _collectObject.LocalPosition.Y;
        _pedestalHitStartAmount = _pedestalHitAmount;
        if (_collectObject.TryGet(out _collectableCollider)) _collectableCollider.Enabled = false;
    }

    protected override void OnBulletContact(BulletController bullet)
    {
        bullet.Absorb();
        MoveOnBulletHit();
        if (_pedestalHitAmount > 0) PedestalDecrease(bullet);
    }

    protected override void OnPlayerContact(Collider hitBox) => Node.Destroy();
}
