namespace TrigLoom.Game;

/// <summary>A skill gate behind a shutter.</summary>
public sealed class GearGateController : Movementable
{
    internal int _gateLockAmount;
}
