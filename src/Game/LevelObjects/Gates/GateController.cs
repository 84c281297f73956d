namespace TrigLoom.Game;

/// <summary>A panel that carries a signed amount of one skill.</summary>
public sealed class GateController : Component
{
    public enum SkillTypes { Range, FireRate }

    internal SkillTypes _skillType;
    internal float _skillAmount;
    internal int _gateLockAmount;
    internal int _armorAmount;
    internal int _brickAmount;
    internal int _concreteWallAmount;
    internal int _defArmorAmount;

    public bool IsArmorGate { get; set; }
}
