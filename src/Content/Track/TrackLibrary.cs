using TrigLoom.Game;

namespace TrigLoom.Content;

/// <summary>All that a level is built from.</summary>
public static class TrackLibrary
{
    public static void Install(ResourceCatalog resources)
    {
        resources.Add(PrefabsData.ResourceName, Prefabs);
        BulletTemplates.Install(resources);
        BlockTemplates.Install(resources);
    }

    internal static PrefabsData Prefabs() => new()
    {
        Collectable = BlockTemplates.Collectable,
        EndGame = FinishTemplates.Finish,
        MiniGame = GunGateTemplates.Evolution,
        SingleGate = SkillGateTemplates.Single,
        DoubleGate = SkillGateTemplates.Double,
        BulletGate = PowerGateTemplates.Bullets,
        SpeedPath = ModifierTemplates.SpeedPath,
        Obstacles = [.. ModifierTemplates.Obstacles],
        Paravane = ModifierTemplates.Paravane,
        JumpingObject = ModifierTemplates.JumpPad,
        Portal = ModifierTemplates.Portal,
        MoneyGate = PowerGateTemplates.Money,
        CollectMoney = MoneyTemplates.Coin,
        ExplodeBarrel = TargetTemplates.Barrel,
        GearGate = SkillGateTemplates.Geared,
        DoubleHandGate = GunGateTemplates.DoubleHand,
        BulletSeperatorControllers = [.. SplitterTemplates.All],
        AimTargetBoard = TargetTemplates.AimTarget,
        BulletBox = AmmoTemplates.BulletBox,
        GlassCollectable = BlockTemplates.GlassBox,
        TargetBoardGate = TargetTemplates.TargetBoard,
        ChestEnemy = EnemyTemplates.ChestCarrier,
        PedestalCollectables = [.. CarrierTemplates.Pedestals],
        EnemySingleGate = EnemyTemplates.SkillGateGuards,
        EnemyMoneyGate = EnemyTemplates.MoneyGateGuards,
        CylinderCollectab = [.. CarrierTemplates.Swings],
        CollectableEnemy = EnemyTemplates.BlockCarrier,
        BackwardCollectableEnemy = EnemyTemplates.ChargingBlockCarrier,
        BulletGateEnemy = EnemyTemplates.BulletGateGuards,
        EnemyBulletBox = EnemyTemplates.BulletBoxGuards,
        StairGate = PlatformTemplates.Stair,
        RotateObject = ModifierTemplates.Carousel,
        ShieldEnemy = EnemyTemplates.ShieldBearers,
        Platform = PlatformTemplates.Platform,
        MagazineCollectable = AmmoTemplates.Magazine,
        VerticalCollectable = BlockTemplates.Stack,
    };
}
