namespace TrigLoom.Game;

/// <summary>One enemy. The health is its whole group's.</summary>
public sealed class EnemyData : PlacedRecord
{
    public int EnemyShield;
    public bool IsShield;
    public int EnemyHealth;
    public bool IsActive;
}

/// <summary>The record of a group of enemies, listed in the template's child order.</summary>
public abstract class EnemyGroupRecord : MovableRecord
{
    public List<EnemyData> EnemyDatas = [];
}

/// <summary>A chest that fights back.</summary>
public sealed class ChestEnemyData : MovableRecord
{
    public EnemyData EnemyData = new();
}

/// <summary>Enemies that guard nothing but themselves.</summary>
public sealed class ShieldEnemyData : EnemyGroupRecord;

/// <summary>Enemies before a skill gate.</summary>
public sealed class EnemyGateData : EnemyGroupRecord
{
    public GateData GateDatas = new();
}

/// <summary>Enemies before a money gate.</summary>
public sealed class EnemyMoneyGateData : EnemyGroupRecord
{
    public MoneyGateData MoneyGateDatas = new();
}

/// <summary>Enemies before a bullet gate.</summary>
public sealed class EnemyBulletGateData : EnemyGroupRecord
{
    public BulletGateData BulletGateDatas = new();
}

/// <summary>Enemies before a bullet box.</summary>
public sealed class EnemyBulletBoxData : EnemyGroupRecord
{
    public BulletBoxData BulletBoxDatas = new();
}

/// <summary>An enemy that carries a block, and perhaps a target board.</summary>
public sealed class EnemyCollectableData : EnemyGroupRecord
{
    public CollectableData CollectableDatas = new();
    public AimTargetBoardData? AimTargetBoardDatas;
}
