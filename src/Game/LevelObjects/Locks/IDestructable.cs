namespace TrigLoom.Game;

/// <summary>A lock that crumbles where it is hit.</summary>
public interface IDestructable
{
    void InitializeDestructable(int startLockAmount, Node destructableHolder);

    void TakeHit(ref int currentLockAmount, Collider other, int damage);
}
