/*
 * Replaces a bullet that touches it with one copy for each active barrel. OnStart fixes the list
 * of barrels and the label, so a barrel that is switched on or off later changes neither. Contact
 * with the player only dulls its mesh and sinks it away.
 */
namespace TrigLoom.Game;

/// <summary>Turns one shot into one for each of its barrels.</summary>
public sealed class BulletSeperatorController : Movementable
{
    private const float SpinStep = 10;
    private const float SpinStepSeconds = 0.15f;
    private const float SinkSeconds = 0.35f;

    internal MultiplierTypes _multiplierType;
    internal float _targetTimeScale = 1;
    internal Node _namluHolder = null!;
    internal WorldText _countText = null!;

    private Node[] _shootPoses = [];
    private Tween? _rotateTween;

    public enum MultiplierTypes
    {
        Straight,
        Angled,
        x6,
    }

    protected override void OnStart()
    {
        _shootPoses = [.. _namluHolder.Children.Where(barrel => barrel.Active)];
        _countText.Text = $"x{_shootPoses.Length}";
        if (_multiplierType != MultiplierTypes.x6) return;

        // Each loop adds another 10 degrees to the last pose, so at time scale 1 a full turn takes
        // 36 loops, or 5.4 seconds.
        _rotateTween = Node.Children[0].TweenLocalRotate(new Vector3(0, SpinStep, 0), SpinStepSeconds)
            .Relative().Eased(Ease.Linear).Loops(Tween.Forever, LoopKind.Incremental);
    }

    protected override void OnBulletContact(BulletController bullet)
    {
        _rotateTween?.TimeScale = _targetTimeScale;
        foreach (var pose in _shootPoses)
        {
            var rotation = _multiplierType == MultiplierTypes.Straight ? Quaternion.Identity : pose.Rotation;
            var copy = bullet.Split(pose.Position.WithY(bullet.Position.Y), rotation);
            copy.MultipleShoot(Player.Range);
            // The copy starts at this object, and without this it could touch the same collider
            // and be split again.
            Physics.Ignore(copy.Get<Collider>(), Get<Collider>());
        }

        MoveOnBulletHit();
        Particles.ChainHitParticle(bullet.Position);
        // Comes last, because each copy is split from this bullet and its position is still read
        // above.
        bullet.Absorb();
    }

    protected override void OnPlayerContact(Collider hitBox)
    {
        InChildren<MeshRenderer>()!.FadeToDull();
        SinkAway(seconds: SinkSeconds);
    }
}
