/*
 * Counts a lock down with each shot or blast, and folds the board flat when it reaches zero. Both
 * kinds of hit go through TakeHit, but only a real shot is then absorbed and pushes the board.
 */
namespace TrigLoom.Game;

/// <summary>A board that stops shots until enough of them have folded it down.</summary>
public sealed class AimTargetBoardController : Movementable, IBlastTarget
{
    private const float MarkStandoff = 0.065f;

    internal int _lockAmount;
    internal WorldText _lockAmountText = null!;
    internal Node _aimTargetMesh = null!;

    public void TakeHit(BulletController other)
    {
        DecreaseLock(other);
        var point = other.PointNearest(Node.Position);
        // The mark keeps the sideways place of the hit, but its height is held between 0 and 1 and
        // it sits slightly off the board's own plane.
        Particles.SpawnWoodenGateParticle(new Vector3(point.X, Maths.Clamp01(point.Y), Node.Position.Z - MarkStandoff), Node);
        Sounds.TargetGateSound();
        Haptics.Medium();
        if (_lockAmount == 0) DestroyTarget();
    }

    public void DecreaseLock(BulletController other)
    {
        _lockAmount = other.WearDown(_lockAmount);
        _lockAmountText.WriteLock(_lockAmount);
    }

    public void DestroyTarget()
    {
        // The board is not destroyed here: its mesh turns by 90 degrees and remains.
        _aimTargetMesh.TweenLocalRotate(new Vector3(90, 0, 0), 0.25f).Eased(Ease.Linear);
        _lockAmountText.Hide();
        Spend();
    }

    void IBlastTarget.TakeBlast(BulletController blast) => TakeHit(blast);

    protected override void OnStart() => _lockAmountText.WriteLock(_lockAmount);

    protected override void OnBulletContact(BulletController bullet)
    {
        TakeHit(bullet);
        bullet.Absorb();
        MoveOnBulletHit();
    }

    protected override void OnPlayerContact(Collider hitBox) => Node.Destroy();
}
