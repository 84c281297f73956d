namespace TrigLoom.Game;

/// <summary>A barrel whose blast hits its neighbours.</summary>
public sealed class ExplodeBarrelController : Component
{
    internal float _power;
    internal int _gateLockAmount;
    internal int _wallPowerAmount;
}
