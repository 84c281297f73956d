/*
 * Wraps a GateController in a shutter that starts shut and turns open as shots lower
 * _gateLockAmount. Each hit cranks it to the angle for the share shot away, and at zero Release
 * enables the collider of the gate behind. Collecting that gate, or touching the shutter while it
 * is shut, makes the whole thing sink.
 */
namespace TrigLoom.Game;

/// <summary>A skill gate behind a shutter that shots crank down.</summary>
public sealed class GearGateController : Movementable, IBlastTarget
{
    private const float ShutAngle = -90;
    private const float CrankSeconds = 0.25f;

    internal int _gateLockAmount;
    internal Node _gateTransform = null!;
    internal Collider _gateCollider = null!;
    internal WorldText _lockText = null!;
    internal MeshRenderer[] _gateMesh = [];
    internal Node[] _gears = [];
    internal Vector3[] _directions = [];

    private readonly GreyCover _cover = new();
    private int _startLockAmount;

    public void PullGate(BulletController other)
    {
        if (_gateLockAmount <= 0) return;

        _gateLockAmount = other.WearDown(_gateLockAmount);
        // The share runs from 0 at the start to 1 at zero. With 10 at the start and 4 left it is
        // 0.6, and Crank turns the shutter to -90 * 0.4 = -36 degrees.
        Crank(Maths.InverseLerp(_startLockAmount, 0, _gateLockAmount));
        if (_gateLockAmount == 0) Release();
        _lockText.WriteLock(_gateLockAmount);
        Particles.ChainHitParticle(other.Position);
    }

    public void DestroyGate()
    {
        // The turn that would stop the sound goes with the gate.
        if (Tweens.AnyRunning(_gateTransform)) Sounds.GearGateSound(false);
        SinkAway();
    }

    void IBlastTarget.TakeBlast(BulletController blast) => PullGate(blast);

    protected override void OnCreate()
    {
        _gateTransform.LocalEuler = new Vector3(ShutAngle, 0, 0);
        // The enabled collider doubles as the mark that the shutter is open, which OnPlayerContact
        // reads.
        _gateCollider.Enabled = false;
        InChildren<GateController>()!.OnGateCollect += DestroyGate;
        base.OnCreate();
    }

    protected override void OnStart()
    {
        // Must be taken before the first shot, since every later share is measured against it.
        _startLockAmount = _gateLockAmount;
        _lockText.WriteLock(_gateLockAmount);
        this.WaitAndAction(0, () => _cover.Cover(_gateMesh));
    }

    protected override void OnBulletContact(BulletController bullet)
    {
        bullet.Absorb();
        PullGate(bullet);
        MoveOnBulletHit();
    }

    protected override void OnPlayerContact(Collider hitBox)
    {
        // Once the shutter is open, the gate behind it deals with the player and calls DestroyGate
        // through OnGateCollect.
        if (!_gateCollider.Enabled) DestroyGate();
    }

    private void Crank(float openShare)
    {
        // A quick second shot replaces the turn in progress, so the shutter heads for the newest
        // angle only.
        _gateTransform.StopTweens();
        _gateTransform.TweenLocalRotate(new Vector3(ShutAngle * (1 - openShare), 0, 0), CrankSeconds)
            .OnComplete(() => Sounds.GearGateSound(false));
        Sounds.GearGateSound(true);
        // Gears and directions are paired by index, and the longer array's surplus is ignored. The
        // turn is relative, so each shot carries the gears further on.
        foreach (var (gear, direction) in _gears.Zip(_directions)) gear.TweenLocalRotate(2 * direction, CrankSeconds).Relative();
    }

    private void Release()
    {
        _lockText.Hide();
        Spend();
        _cover.Lift();
        _gateCollider.Enabled = true;
    }
}
