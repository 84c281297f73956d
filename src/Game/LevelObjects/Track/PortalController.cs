/*
 * Moves whatever enters to the matching place at the second mouth, keeping its sideways offset
 * from the portal. Shots jump there and fly on, the character is tweened across, and gates and
 * enemy groups shrink, move while invisible and grow again before they resume their movement. Only
 * the character's passage spends the portal; otherwise it sinks away once it has fallen behind.
 */
namespace TrigLoom.Game;

/// <summary>Two mouths: shots, the character, gates and enemy groups that enter the first leave the second.</summary>
public sealed class PortalController : TrackObject
{
    private const int TrailChild = 1;
    private const float PlayerSeconds = 0.15f;
    private const float PlayerLead = 2;
    private const float SwallowSeconds = 0.25f;
    private const float SwallowLift = 1.3f;
    private const float RegrowSeconds = 0.15f;
    private const float CargoLead = 1.2f;

    internal Node _secondPortalSpawnPos = null!;
    internal Node _firstPortalSpawnPos = null!;
    internal Node _blackPortal = null!;

    // A group touches the portal once for each of its enemies, and must go through only once.
    private readonly HashSet<Movementable> _inTransit = [];

    private float Lift => Math.Abs(_firstPortalSpawnPos.Position.Y - _secondPortalSpawnPos.Position.Y);

    protected override void OnUpdate()
    {
        if (IsSpent || DistanceAhead >= 0) return;

        Node.StopTweens();
        SinkAway();
    }

    protected override void OnBulletContact(BulletController bullet)
    {
        bullet.Node.Children[TrailChild].Active = true;
        bullet.Node.StopTweens();
        bullet.WaitAndAction(0, () => SendOn(bullet));
    }

    protected override void OnPlayerContact(Collider hitBox)
    {
        var player = Player.Node;
        // The hit box is off the player layer during the trip, and gets it back only when the
        // tween completes.
        hitBox.Node.Layer = Layers.Spent;
        PlayerMovement.StopJump();
        player.StopTweens();
        _blackPortal.Pulse(1.15f, 0.1f, ease: Ease.Linear);
        // The entry height is the portal's own, so height left over from an interrupted jump is
        // not carried to the exit.
        player.TweenMove(ExitFor(player.Position.WithY(Node.Position.Y), PlayerLead), PlayerSeconds)
            .OnComplete(() => hitBox.Node.Layer = Layers.Player);
        Haptics.Light();
        Spend();
    }

    protected override void OnOtherContact(Collider other)
    {
        // A gate has its Movementable beside the collider, while an enemy's collider leads up to
        // the group it belongs to.
        var cargo = other.Layer == Layers.Gate ? other.Get<Movementable>() : other.InParents<EnemyInteractableController>();
        if (cargo is not null && _inTransit.Add(cargo)) Swallow(cargo);
    }

    private Vector3 ExitFor(Vector3 entry, float lead)
    {
        var mouth = _secondPortalSpawnPos.Position;
        // With the portal at x 2 and the second mouth at x -3, an entry at 2.5 leaves at -2.5.
        return new Vector3(entry.X - Node.Position.X + mouth.X, entry.Y + Lift, mouth.Z + lead);
    }

    private void SendOn(BulletController bullet)
    {
        Particles.PortalBulletParticle(bullet.Position);
        // Taken before the move and added to the new place, so the jump itself costs the shot none
        // of its range.
        var remaining = bullet.CalculateRemainingDistance();
        bullet.Node.Position = ExitFor(bullet.Position, 0);
        bullet.FlyTo(bullet.Position.Z + remaining);
        Haptics.Light();
        Particles.PortalBulletParticle(bullet.Position);
        Sounds.PlayGateSoundEffect();
    }

    private void Swallow(Movementable cargo)
    {
        var node = cargo.Node;
        node.StopTweens();
        // Exit, scale, distance and speed are read before the tweens start, which lift the cargo
        // and shrink it to nothing; read later, they would bring it out too high and with no size.
        var (exit, scale) = (ExitFor(node.Position, CargoLead), node.LocalScale);
        var (distance, speed) = cargo.CalculateRemainingDistance();
        node.TweenMoveY(node.Position.Y + SwallowLift, SwallowSeconds);
        node.TweenScale(0, SwallowSeconds).Eased(Ease.InBack).OnComplete(() =>
        {
            // Forgotten only now, after the shrink, so further contacts of the same group during
            // it are ignored.
            _inTransit.Remove(cargo);
            Particles.PortalGateEnterParticle(_blackPortal.Position);
            node.Position = exit;
            node.TweenScale(scale, RegrowSeconds);
            MovementHelper.SetMovement(node, MovementHelper.MovementTypes.Forward, speed, 0, distance, 0, cargo.StopGateMovement);
        });
    }
}
