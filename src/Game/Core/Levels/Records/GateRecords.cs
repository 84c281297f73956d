namespace TrigLoom.Game;

/// <summary>A skill gate and its locks.</summary>
public sealed class GateData : MovableRecord
{
    public GateController.SkillTypes SkillType;
    public float SkillAmount;
    public int GateLockAmount;
    public bool IsArmorGate;
    public int ArmorAmount;
    public int BrickAmount;
    public int ConcreteWallAmount;
    public int DefArmorAmount;
}

/// <summary>Skill gates side by side, in the group's child order.</summary>
public sealed class DoubleGateData : MovableRecord
{
    public List<GateData> GateDatas = [];
}

/// <summary>A gate that loads the guns.</summary>
public sealed class BulletGateData : MovableRecord
{
    public bool IsCollectableLocked;
    public float GateLockAmount;
    public bool IsArmor;
    public int ArmorLockAmount;
    public int BrickLockAmount;
    public float BulletPower;
    public int StartBulletCount;
}

/// <summary>A gate that pays; a capacity of 0 is no cap.</summary>
public sealed class MoneyGateData : MovableRecord
{
    public bool IsCollectableLocked;
    public bool IsArmorGate;
    public int ArmorAmount;
    public int MaxMoneyCapacity;
    public float GateLockAmount;
    public float BulletPower;
    public int Money;
}

/// <summary>A skill gate behind gears.</summary>
public sealed class GearGateData : MovableRecord
{
    public int GateLockAmount;
    public GateData GateData = new();
}

/// <summary>A rack of prizes that shots drive off its end.</summary>
public sealed class TargetBoardGateData : MovableRecord
{
    public TargetBoardGateController.GateType GateType;
    public float BulletImpactOnGateSpeed;
    public float FillDecreaseSpeed;
    public float MoneyAmount;
}

/// <summary>A gun-evolution gate.</summary>
public sealed class MiniGameData : PlacedRecord
{
    public bool IsMainGate;
}

/// <summary>The gate that grants the second gun, if the level has one.</summary>
public sealed class DoubleGunGateData : PlacedRecord
{
    public bool IsThereDoubleGunGate;
}
