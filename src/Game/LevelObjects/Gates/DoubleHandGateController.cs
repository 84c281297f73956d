namespace TrigLoom.Game;

/// <summary>Gives a second gun to a character that has not bought one.</summary>
public sealed class DoubleHandGateController : TrackObject
{
    protected override void OnStart()
    {
        if (Save.IsPurchasedDoubleGun) Node.Destroy();
    }

    protected override void OnPlayerContact(Collider hitBox)
    {
        Spend();
        if (!Save.IsPurchasedDoubleGun) EventManager.OnGetDoubleHand?.Invoke();
        Node.Destroy();
    }

    protected override void OnBulletContact(BulletController bullet)
    {
        Particles.BulletGateParticle(MarkOf(bullet));
        bullet.Stop();
    }
}
