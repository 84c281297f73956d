namespace TrigLoom.Game;

/// <summary>A gate that gathers money as it is shot.</summary>
public sealed class MoneyGateController : Movementable
{
    internal bool _isCollectableLocked;
    internal float _gateLockAmount;
    internal int _armorAmount;
    internal int _maxMoneyCapacity;
    internal int _money = 1;

    public bool IsArmorGate { get; set; }

    public float BulletPower { get; set; } = 1;
}
