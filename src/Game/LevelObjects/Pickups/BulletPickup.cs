/*
 * Shares the life of a bullet pickup between its kinds. The level is worked out just after the
 * start and again whenever the guns' bullets may have changed, and ShowLevel then displays it.
 * Shots go to the subclass through TakeHit, and the player's touch calls HandOver and removes the
 * pickup.
 */
namespace TrigLoom.Game;

/// <summary>Ready-made bullets whose level follows the strongest one in the guns.</summary>
public abstract class BulletPickup : Movementable
{
    public Material[] CurrentBulletMats { get; private protected set; } = [];

    private protected int BulletLevel { get; set; }

    public void CalculateBulletAmount()
    {
        // Never below 1: a strongest bullet of 3 with an offset of -5 would give -2, and becomes
        // 1.
        BulletLevel = Math.Max(1, Player.Hands[0].GetBulletMaxPower() + LevelOffset());
        ShowLevel();
    }

    public abstract void TakeHit(BulletController other);

    protected override void OnEnable()
    {
        EventManager.OnFirstMiniGameExit += CalculateBulletAmount;
        EventManager.OnMagazineMergeComplete += CalculateBulletAmount;
    }

    protected override void OnDisable()
    {
        EventManager.OnFirstMiniGameExit -= CalculateBulletAmount;
        EventManager.OnMagazineMergeComplete -= CalculateBulletAmount;
    }

    // The loaded bullets take their power at their own start.
    protected override void OnStart() => this.WaitAndAction(0, CalculateBulletAmount);

    protected override void OnBulletContact(BulletController bullet)
    {
        TakeHit(bullet);
        bullet.Stop();
        MoveOnBulletHit();
    }

    protected override void OnPlayerContact(Collider hitBox)
    {
        Spend();
        // Comes before the node is destroyed, because the bullets handed over belong to it.
        HandOver();
        Node.Destroy();
    }

    private protected abstract int LevelOffset();

    /// <summary>
    /// Must also set CurrentBulletMats for the level, since HandOver passes them on to the guns.
    /// </summary>
    private protected abstract void ShowLevel();

    private protected abstract void HandOver();
}
