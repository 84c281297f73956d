/*
 * Walks the layout below its node and sorts the objects into the lists of a new LevelData, one
 * Record method per theme. Each object kind is fetched through Every, which takes all that the
 * search finds, or through Loose, which drops those inside a container because the container's
 * record holds them. RecordMakers and ContainerRecordMakers build the records themselves. Choosing
 * between Every and Loose is the main decision when a kind is added, and it depends on whether
 * some container's record has a place for that kind.
 */
using static TrigLoom.Game.ContainerRecordMakers;
using static TrigLoom.Game.RecordMakers;

namespace TrigLoom.Game;

/// <summary>Sits on the root of a layout, and records what stands below it as the level that loads back to it.</summary>
public sealed class LevelHandler : Component
{
    /// <summary>Whether the object is inside a container, which then answers for it.</summary>
    public static bool CheckParentNullable(Node node) => node.GetComponentsInParentOfAsset<Component>().Any(above =>
        above is PedestalCollectable or EnemyInteractableController or CylinderCollectableController or RotateObjectController
            or GearGateController or StairGateController);

    /// <summary>Call it before the layout's first frame: its objects change as they start.</summary>
    /// <exception cref="InvalidOperationException">The layout has no finish, or several.</exception>
    public LevelData GenerateLevelData()
    {
        // The finish comes first, so a layout without exactly one stops here before anything else
        // is recorded. The steps after it fill different members of the level and do not depend on
        // one another.
        var level = new LevelData { endGameData = Placed<EndGameData>(TheFinish()) };
        RecordGateGroups(level);
        RecordGates(level);
        RecordPickups(level);
        RecordTrack(level);
        RecordEnemies(level);
        RecordContainers(level);
        return level;
    }

    /// <summary>
    /// The list pattern matches a list of exactly one; none, or two and more, lead to the
    /// exception.
    /// </summary>
    private EndGameController TheFinish() => Every<EndGameController>() is [var finish]
        ? finish
        : throw new InvalidOperationException($"The layout \"{Node.Name}\" needs exactly one finish.");

    /// <summary>
    /// The number of gates decides the record. With one, the gate goes in alone, as its record
    /// already holds the group's movement. With two or more, the group gets its own pose and
    /// movement with the gates inside. An empty group is logged and skipped.
    /// </summary>
    private void RecordGateGroups(LevelData level)
    {
        foreach (var group in Loose<GateGroupController>())
        {
            var gates = group.AllInChildren<GateController>().ConvertAll(CreateGateData);
            if (gates.Count == 0) Log.Error($"gateEmptyChild Level: {Node.Name}");
            else if (gates.Count == 1) level.GateDatas.Add(gates[0]);
            else level.DoubleGateDatas.Add(Moving(group, new DoubleGateData { GateDatas = gates }));
        }
    }

    private void RecordGates(LevelData level)
    {
        // Taken from anywhere in the layout, as no container records these gates.
        level.MiniGameDatas = Every<GunEvolutionGateController>()
            .ConvertAll(gate => Placed(gate, new MiniGameData { IsMainGate = gate.IsMainGate }));
        level.BulletGateDatas = Loose<BulletGateController>().ConvertAll(CreateBulletGateData);
        level.MoneyGateDatas = Loose<MoneyGateController>().ConvertAll(CreateMoneyGateData);
        level.GearGatelDatas = Loose<GearGateController>().ConvertAll(CreateGearGateData);
        level.TargetBoardGateDatas = Loose<TargetBoardGateController>().ConvertAll(CreateTargetBoardGateData);
        // Records the first such gate found; without one, the level keeps its initial value.
        if (Node.InChildren<DoubleHandGateController>() is { } doubleGun)
            level.DoubleGunGateDatas = Placed(doubleGun, new DoubleGunGateData { IsThereDoubleGunGate = true });
    }

    private void RecordPickups(LevelData level)
    {
        level.CollectableDatas = Loose<CollectableController>().ConvertAll(CreateCollectableData);
        // Reads the rotation from the coin's first child, so each coin needs one.
        level.CollectMoneyDatas = Every<CollectMoneyController>()
            .ConvertAll(coin => Placed(coin, new CollectMoneyData { ChildRot = coin.Node.Children[0].LocalRotation }));
        level.BulletBoxDatas = Loose<BulletBoxController>().ConvertAll(CreateBulletBoxData);
        level.GlassCollectableDatas = Loose<GlassCollectableController>().ConvertAll(CreateGlassCollectableData);
        level.MagazineCollectableData = Loose<MagazineCollectableController>().ConvertAll(CreateMagazineCollectableData);
        level.VerticalCollectableData = Loose<VerticalCollectableController>().ConvertAll(Moving<VerticalCollectableData>);
    }

    private void RecordTrack(LevelData level)
    {
        level.SpeedPathDatas = Every<SpeedPathController>().ConvertAll(CreateSpeedPathData);
        level.ObstacleDatas = Every<ObstacleController>()
            .ConvertAll(obstacle => Placed(obstacle, new ObstacleData { ObstacleMeshIndex = obstacle.ObstacleMeshIndex }));
        level.ParavaneDatas = Every<ParavaneController>().ConvertAll(Placed<ParavaneData>);
        level.JumpingDatas = Every<JumpingController>()
            .ConvertAll(pad => Placed(pad, new JumpingData { JumpOffset = pad._jumpOffset }));
        // Stairs are the only containers that record portals, so a portal anywhere else, even on a
        // turntable, has to be listed here.
        level.PortalDatas = Every<PortalController>().FindAll(portal => !portal.IsBelow<StairGateController>())
            .ConvertAll(CreatePortalData);
        // Being inside a container is not enough to leave a barrel out: a stair has no list for
        // barrels, so one on a stair is still recorded here.
        level.ExplodeBarrelDatas = Every<ExplodeBarrelController>().FindAll(barrel => !IsCarried(barrel))
            .ConvertAll(CreateExplodeBarrelData);
        level.BulletSeperatorsData = Loose<BulletSeperatorController>().ConvertAll(CreateBulletSeperatorData);
        level.AimTargetBoardDatas = Loose<AimTargetBoardController>().ConvertAll(CreateAimTargetData);
        level.PlatformDatas = Every<PlatformController>().ConvertAll(Placed<PlatformData>);
    }

    /// <summary>
    /// Chests and guarded bullet gates are picked from every group, because no container has a
    /// place for them. The other kinds come from loose groups. A group that passes several filters
    /// is recorded once for each.
    /// </summary>
    private void RecordEnemies(LevelData level)
    {
        var (every, loose) = (Every<EnemyInteractableController>(), Loose<EnemyInteractableController>());
        // The first enemy found decides whether the group is a chest.
        level.ChestEnemyDatas = every.FindAll(group => group.InChildren<EnemyController>() is { _isChest: true })
            .ConvertAll(CreateChestEnemyData);
        level.EnemySingleGateDatas = loose.FindAll(Holds<GateGroupController>).ConvertAll(CreateEnemyGateData);
        level.EnemyMoneyGateDatas = loose.FindAll(Holds<MoneyGateController>).ConvertAll(CreateEnemyMoneyGateData);
        level.EnemyCollectableDatas = loose.FindAll(Holds<CollectableController>).ConvertAll(CreateEnemyCollectableData);
        level.EnemyBulletGateDatas = every.FindAll(Holds<BulletGateController>).ConvertAll(CreateEnemyBulletGateData);
        level.EnemyBulletBoxDatas = loose.FindAll(Holds<BulletBoxController>).ConvertAll(CreateEnemyBulletBoxData);
        // All is true for an empty list, so a loose group in which no enemy is found also passes,
        // with an empty enemy list.
        level.ShieldEnemyDatas = loose.FindAll(group => group.AllInChildren<EnemyController>().All(one => one.IsSingleShield))
            .ConvertAll(CreateShieldEnemyData);
    }

    private void RecordContainers(LevelData level)
    {
        // Loose, because a turntable records the pedestals riding on it. Swings, stairs and
        // turntables use Every, as no container's record includes them.
        level.PedestalDatas = Loose<PedestalCollectable>().ConvertAll(CreatePedestalData);
        level.CylinderDatas = Every<CylinderCollectableController>().ConvertAll(swing => CreateCylinderData(swing, Node.Name));
        level.StairDatas = Every<StairGateController>().ConvertAll(CreateStairData);
        level.RotateObjectData = Every<RotateObjectController>().ConvertAll(CreateRotateObjectData);
    }

    private List<T> Every<T>() where T : Component => Node.AllInChildren<T>();

    /// <summary>
    /// The check starts above the object's own node, so a pedestal standing free is loose although
    /// it is a container itself. An object at any depth below a container is not.
    /// </summary>
    private List<T> Loose<T>() where T : Component => Every<T>().FindAll(one => !CheckParentNullable(one.Node));
}
