namespace TrigLoom.Game;

/// <summary>A board that folds when shot.</summary>
public sealed class AimTargetBoardController : Movementable
{
    internal int _lockAmount;
}
