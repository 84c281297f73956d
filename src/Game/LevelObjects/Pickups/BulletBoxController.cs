/*
 * Adds a lock to the bullet pickup. Shots wear down _boxLockAmount until the door swings open, and
 * only then does touching the box give its bullet to the guns. The base class works out the level,
 * stops the bullets and removes the box.
 */
namespace TrigLoom.Game;

/// <summary>One bullet behind a glass door that must be shot open.</summary>
public sealed class BulletBoxController : BulletPickup, IBlastTarget
{
    /// <summary>
    /// Keeps the hit mark from being drawn above this height: a hit at 1.4 is marked at 1.
    /// </summary>
    private const float HighestMark = 1;
    private static readonly Vector3 DoorSwing = new(0, -235, 0);
    private static readonly Vector3 HandleTurn = new(0, 0, -25);

    internal int _boxLockAmount;
    internal int _bulletAmountOffset;
    internal WorldText _boxLockAmountText = null!;
    internal WorldText _bulletAmountText = null!;
    internal Node _gateDoor = null!;
    internal Node _handle = null!;
    internal Node _bullet = null!;

    private bool IsOpen => _boxLockAmount <= 0;

    public override void TakeHit(BulletController other)
    {
        // An open box still takes shots, with a spark and a sound, but they change neither the
        // lock nor the level.
        if (IsOpen)
        {
            Sounds.IronWallGateSoundEffect();
            Particles.ChainHitParticle(other.Position);
        }
        else HitDoor(other);

        Haptics.Medium();
    }

    void IBlastTarget.TakeBlast(BulletController blast) => TakeHit(blast);

    protected override void OnStart()
    {
        base.OnStart();
        _boxLockAmountText.WriteLock(_boxLockAmount);
    }

    private protected override int LevelOffset() => _bulletAmountOffset;

    private protected override void ShowLevel()
    {
        _bulletAmountText.Text = NumberText.Fixed(BulletLevel);
        CurrentBulletMats = BulletLevels.Paint([_bullet], BulletLevel);
    }

    private protected override void HandOver()
    {
        // The base class destroys the box after this either way, so a closed one is lost with its
        // bullet.
        if (!IsOpen) return;

        ShowLevel();
        _bulletAmountText.Hide();
        foreach (var (_, gun) in BulletLevels.Guns(Player)) gun.GetBullet(_bullet, BulletLevel, CurrentBulletMats);
    }

    private void HitDoor(BulletController other)
    {
        _boxLockAmount = other.WearDown(_boxLockAmount);
        _boxLockAmountText.WriteLock(_boxLockAmount);
        // Runs once, because TakeHit sends no more shots here after the box is open. The turn is
        // relative and would otherwise add up.
        if (IsOpen)
        {
            _gateDoor.TweenLocalRotate(DoorSwing, 0.4f).Relative();
            _boxLockAmountText.Hide();
        }

        Sounds.GlassCollectableSoundEffect();
        // The mark takes its place across and its height from the hit, but its depth from the
        // door, so it lies on the glass.
        var point = other.PointNearest(Node.Position);
        Particles.GlassBulletBoxHit(
            new Vector3(point.X, Math.Min(point.Y, HighestMark), _gateDoor.Position.Z), -Vector3.UnitZ, _gateDoor);
        // Relative, so each hit turns the handle 25 degrees further, the one that opens the door
        // included.
        _handle.TweenLocalRotate(HandleTurn, 0.2f).Relative().Eased(Ease.Linear);
    }
}
