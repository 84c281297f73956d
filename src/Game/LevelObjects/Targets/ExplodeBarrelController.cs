/*
 * Wears down a lock with each shot and explodes when none is left. The blast is passed to its
 * victims as a BulletController carried by the barrel itself, so they can treat it like an
 * ordinary shot. Other barrels in reach are not hit but told to explode after a short delay, which
 * makes a chain run from one to the next.
 */
namespace TrigLoom.Game;

/// <summary>A barrel whose blast hits everything near it as one shot would, and sets off other barrels.</summary>
public sealed class ExplodeBarrelController : TrackObject
{
    private const float Radius = 8;
    private const float ChainSeconds = 0.25f;
    private const float HighestMark = 1.15f;
    private const float MarkStandoff = 0.567f;

    internal float _power;
    internal int _gateLockAmount;
    internal int _wallPowerAmount;
    internal Node _barrelMesh = null!;
    internal Node _explodeParticleObj = null!;
    internal WorldText _lockText = null!;

    private bool _isExploded;

    private BulletController Blast => Get<BulletController>();

    public void TakeDamage(BulletController other)
    {
        // A barrel whose lock is already at zero ignores shots, so only a chain can still set it
        // off.
        if (_gateLockAmount <= 0) return;

        _gateLockAmount = other.WearDown(_gateLockAmount);
        if (_gateLockAmount == 0) Explode();
        _lockText.WriteLock(_gateLockAmount);
        var mark = new Vector3(other.Position.X, Math.Clamp(other.Position.Y, 0, HighestMark), Node.Position.Z - MarkStandoff);
        Particles.BarrelHit(mark, _barrelMesh);
        Sounds.IronWallGateSoundEffect();
    }

    public void Explode()
    {
        // Neighbouring barrels schedule each other, and the delayed call may find this one already
        // exploded or destroyed.
        if (_isExploded || !IsAlive) return;

        // Set before the search, so a call that comes back from a neighbour, or from finding its
        // own collider, ends at the check above.
        _isExploded = true;
        Spend();
        _barrelMesh.Active = false;
        _lockText.Hide();
        _explodeParticleObj.Active = true;
        foreach (var collider in Physics.OverlapSphere(Node.Position, Radius, LayerMask.Of(Layers.Collectable, Layers.Gate)))
        {
            // Explode skips the lock, so a chained barrel goes off however much of its lock is
            // left.
            if (collider.TryGet<ExplodeBarrelController>(out var barrel)) this.WaitAndAction(ChainSeconds, barrel.Explode);
            else Hit(collider.Node);
        }
    }

    protected override void OnStart()
    {
        _lockText.WriteLock(_gateLockAmount);
        (Blast.Power, Blast.BulletMergeCount) = (_power, _wallPowerAmount);
    }

    protected override void OnBulletContact(BulletController bullet)
    {
        bullet.Absorb();
        TakeDamage(bullet);
    }

    protected override void OnPlayerContact(Collider hitBox) => SinkAway();

    private void Hit(Node victim)
    {
        victim.TryGet<IBlastTarget>(out var target);
        var label = victim.InChildren<WorldText>()?.Node ?? victim;
        // A number appears over the victim even if it is no blast target: the power for a
        // collectable, the wall amount for anything else.
        Particles.ExplodeTextParticle(label.Position, target is CollectableController ? (int)_power : _wallPowerAmount);
        target?.TakeBlast(Blast);
    }
}
