/*
 * Knocks loose the block closest to each shot, throwing it away from the tower's axis with a fixed
 * upward push and some spin.
 */
namespace TrigLoom.Game;

/// <summary>A tower that loses the block nearest to each shot.</summary>
public sealed class TowerBlocksController : TrackObject
{
    internal Node _currentCube = null!;

    protected override void OnBulletContact(BulletController bullet)
    {
        bullet.Stop();
        // MinBy gives null once no blocks are left; the shot is still stopped.
        if (_currentCube.Children.MinBy(block => Vector3.Distance(block.Position, bullet.Position)) is not { } nearest) return;

        var outward = (nearest.Position - Node.Position).Normalized();
        var body = nearest.Get<Body>().Loosen();
        body.AddVelocity((outward * 4).WithY(2));
        body.AddSpin((outward * 3).WithY(1.5f));
        Particles.ChainHitParticle(bullet.Position);
    }
}
