/*
 * Plays two parts. A gate holds a plain instance and calls SetDestructableType, which builds the
 * matching subclass and puts it in CurrentDescrutable for later hits. The subclasses inherit the
 * start values and the subtraction.
 */
namespace TrigLoom.Game;

/// <summary>Picks a kind of crumbling lock, and is the base of all of them.</summary>
public class DestructableController : IDestructable
{
    public enum DestructableTypes
    {
        ConcreteWall,
    }

    public int StartLockAmount { get; private set; }

    public Node DestructableHolder { get; private set; } = null!;

    public IDestructable CurrentDescrutable { get; private set; } = null!;

    public void SetDestructableType(DestructableTypes destructableType, int startLockAmount, Node destructableHolder)
    {
        // A new kind needs its own branch here, or CurrentDescrutable stays null and the next line
        // fails.
        if (destructableType == DestructableTypes.ConcreteWall) CurrentDescrutable = new ConcreteWall();
        CurrentDescrutable.InitializeDestructable(startLockAmount, destructableHolder);
    }

    public virtual void InitializeDestructable(int startLockAmount, Node destructableHolder)
    {
        (StartLockAmount, DestructableHolder) = (startLockAmount, destructableHolder);
        destructableHolder.Active = true;
    }

    /// <summary>
    /// Overrides call this first, so that they work from the lowered amount, which never drops
    /// below zero.
    /// </summary>
    public virtual void TakeHit(ref int currentLockAmount, Collider other, int damage) =>
        currentLockAmount = Math.Max(0, currentLockAmount - damage);
}
