/*
 * Takes the shots meant for an enemy by switching that enemy's collider off in OnStart. TakeHit
 * wears _health down and calls Die at 0, which casts the shield off as a loose body and switches
 * the collider on again.
 */
namespace TrigLoom.Game;

/// <summary>A shield that must be shot away before its enemy can be hit.</summary>
public sealed class ShieldController : TrackObject
{
    private static readonly Vector3 Spin = new(1650, 2475, 2475);

    internal WorldText _healthText = null!;
    internal int _health;

    private EnemyController _enemyController = null!;

    public void TakeHit(BulletController other)
    {
        Particles.ChainHitParticle(other.Position);
        Sounds.IronWallGateSoundEffect();
        Haptics.Medium();
        _health = other.WearDown(_health);
        _healthText.Text = NumberText.Fixed(_health);
        Node.ShakeRotation(0.2f, strength: 15, vibrato: 15, randomness: 1);
        if (_health == 0) Die();
    }

    public void Die()
    {
        if (IsSpent) return;

        Spend();
        // Ends the shake that TakeHit has just begun, which would work against the spin given
        // below.
        Node.StopTweens();
        _healthText.Hide();
        Get<Collider>().IsTrigger = false;
        // Off its parent, the shield no longer holds the enemy back in the group's EnemyRun.
        var body = Get<Body>().Loosen();
        body.AddVelocity(new Vector3(2 * Rng.Range(-1, 1), 4, -2));
        body.AddSpin(Spin);
        _enemyController.Get<Collider>().Enabled = true;
        _enemyController.BrokeShield();
    }

    protected override void OnStart()
    {
        _enemyController = InParents<EnemyController>()!;
        _enemyController.Get<Collider>().Enabled = false;
        _healthText.Text = NumberText.Fixed(_health);
    }

    protected override void OnBulletContact(BulletController bullet)
    {
        TakeHit(bullet);
        bullet.Absorb();
    }
}
