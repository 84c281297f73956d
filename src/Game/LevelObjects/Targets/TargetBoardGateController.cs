namespace TrigLoom.Game;

/// <summary>A round target that works a rack.</summary>
public sealed class TargetBoardGateController : Movementable
{
    public enum GateType { Money, Collectable }

    internal GateType _gateType;
    internal float _bulletImpactOnGateSpeed;
    internal float _fillDecreaseSpeed;
    internal float _moneyAmount;
}
