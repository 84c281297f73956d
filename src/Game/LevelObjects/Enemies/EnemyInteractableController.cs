namespace TrigLoom.Game;

/// <summary>Enemies and what they guard.</summary>
public sealed class EnemyInteractableController : Movementable
{
    internal int _enemyHealth;
}
