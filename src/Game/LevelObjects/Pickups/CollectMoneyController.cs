namespace TrigLoom.Game;

/// <summary>A coin, which pays the player's income once.</summary>
public sealed class CollectMoneyController : TrackObject
{
    protected override void OnPlayerContact(Collider hitBox)
    {
        Spend();
        Player.CollectMoney(Save.Income);
        Particles.MoneyParticle(Node.Position + Vector3.UnitY);
        Node.Destroy();
    }
}
