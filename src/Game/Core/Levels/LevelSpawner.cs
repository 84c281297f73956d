/*
 * Turns a level's records into objects in the scene. Spawn(LevelData) walks the record lists in a
 * fixed order, and a record then takes one path: TemplateFor picks its template, the private Spawn
 * instantiates it at the recorded pose and hangs it on a holder or the root, and Fill hands over
 * the settings. Stairs, turntables and enemy carriers come back into Spawn from Fill to place what
 * they carry. Plain objects go to the Apply extension, which writes the record into their
 * components. The templates are read from the shared PrefabsData and are not changed here.
 */
namespace TrigLoom.Game;

/// <summary>
/// Places a copy of the right template for every record of a level. Objects start in the order they are placed.
/// </summary>
/// <param name="root">What the objects go below; without it they go to the top of the scene.</param>
public sealed class LevelSpawner(PrefabsData prefabs, Node? root = null)
{
    /// <summary>
    /// A splitter with this many barrel records takes template 1, unless its multiplier is x6.
    /// </summary>
    private const int TripleSplitterBarrels = 3;

    /// <summary>
    /// Because objects start in placing order, moving a list to another call or position changes
    /// which object starts first. The lists and endGameData must not be null, and template indexes
    /// must be in range; LevelFile.Read rejects levels that break this.
    /// </summary>
    public void Spawn(LevelData level)
    {
        SpawnAll(level.CollectableDatas);
        Spawn(level.endGameData);
        SpawnAll(level.MiniGameDatas, level.GateDatas, level.DoubleGateDatas, level.BulletGateDatas, level.SpeedPathDatas,
            level.ObstacleDatas, level.ParavaneDatas, level.JumpingDatas, level.PortalDatas, level.MoneyGateDatas,
            level.CollectMoneyDatas, level.ExplodeBarrelDatas, level.GearGatelDatas);

        // The gate faces the way the finish does, whatever its own record says.
        if (level.DoubleGunGateDatas is { IsThereDoubleGunGate: true } gate)
            prefabs.DoubleHandGate.Instantiate(gate.TransformDatas.position, level.endGameData.TransformDatas.rotation, root);

        // Applying a splitter record sets its multiplier, time scale and barrels but no movement,
        // so movement is written here, on the component of the splitter's own node. Splitters that
        // belong to a turntable do not pass through this loop and get none.
        foreach (var splitter in level.BulletSeperatorsData) Spawn(splitter).Get<Movementable>().SetMovementableData(splitter);
        SpawnAll(level.AimTargetBoardDatas, level.BulletBoxDatas, level.GlassCollectableDatas, level.TargetBoardGateDatas,
            level.ChestEnemyDatas, level.PedestalDatas, level.EnemySingleGateDatas, level.EnemyMoneyGateDatas,
            level.CylinderDatas, level.EnemyCollectableDatas, level.EnemyBulletGateDatas, level.EnemyBulletBoxDatas,
            level.StairDatas, level.RotateObjectData, level.PlatformDatas, level.ShieldEnemyDatas, level.MagazineCollectableData,
            level.VerticalCollectableData);
    }

    /// <summary>Places one object at its recorded world pose, also when it goes on a <paramref name="holder"/>.</summary>
    public Node Spawn(PlacedRecord record, Node? holder = null) => Spawn(record, TemplateFor(record), holder);

    /// <summary>
    /// The template is a separate argument so that a caller can overrule TemplateFor, as FillStair
    /// does for its carriers.
    /// </summary>
    private Node Spawn(PlacedRecord record, Template template, Node? holder)
    {
        // Recorded poses are world poses, so the node is placed first and joins its parent
        // afterwards. Fill comes last because contents and enemies get world poses too, and would
        // be carried along if the container were moved after them.
        var node = template.Instantiate(record.TransformDatas.position, record.TransformDatas.rotation);
        node.SetParent(holder ?? root);
        Fill(node, record);
        return node;
    }

    /// <summary>
    /// A null holder makes the objects fall back to the root, or to the top of the scene if there
    /// is none.
    /// </summary>
    private void SpawnAll(params ReadOnlySpan<IEnumerable<PlacedRecord>> lists) => SpawnOn(null, lists);

    private void SpawnOn(Node? holder, params ReadOnlySpan<IEnumerable<PlacedRecord>> lists)
    {
        foreach (var list in lists)
            foreach (var record in list) Spawn(record, holder);
    }

    /// <summary>
    /// The narrower patterns must stay above the general ones. An x6 splitter takes template 2 even
    /// with three barrels; with another multiplier, three barrels give template 1 and two barrels
    /// give template 0. Likewise a carrier that moves Backward is caught before the ordinary
    /// carrier.
    /// </summary>
    private Template TemplateFor(PlacedRecord record) => record switch
    {
        CollectableData => prefabs.Collectable,
        EndGameData => prefabs.EndGame,
        MiniGameData => prefabs.MiniGame,
        GateData => prefabs.SingleGate,
        DoubleGateData => prefabs.DoubleGate,
        BulletGateData => prefabs.BulletGate,
        SpeedPathData => prefabs.SpeedPath,
        ObstacleData obstacle => prefabs.Obstacles[obstacle.ObstacleMeshIndex],
        ParavaneData => prefabs.Paravane,
        JumpingData => prefabs.JumpingObject,
        PortalData => prefabs.Portal,
        MoneyGateData => prefabs.MoneyGate,
        CollectMoneyData => prefabs.CollectMoney,
        ExplodeBarrelData => prefabs.ExplodeBarrel,
        GearGateData => prefabs.GearGate,
        DoubleGunGateData => prefabs.DoubleHandGate,
        BulletSeperatorsData { MultiplierType: BulletSeperatorController.MultiplierTypes.x6 } =>
            prefabs.BulletSeperatorControllers[2],
        BulletSeperatorsData { NamluInfosList.Count: TripleSplitterBarrels } => prefabs.BulletSeperatorControllers[1],
        BulletSeperatorsData => prefabs.BulletSeperatorControllers[0],
        AimTargetBoardData => prefabs.AimTargetBoard,
        BulletBoxData => prefabs.BulletBox,
        GlassCollectableData => prefabs.GlassCollectable,
        TargetBoardGateData => prefabs.TargetBoardGate,
        ChestEnemyData => prefabs.ChestEnemy,
        PedestalData pedestal => prefabs.PedestalCollectables[pedestal.PedestalIndex],
        EnemyGateData => prefabs.EnemySingleGate,
        EnemyMoneyGateData => prefabs.EnemyMoneyGate,
        CylinderData cylinder => prefabs.CylinderCollectab[cylinder.SpawnIndex],
        EnemyCollectableData { MovementableDatas.MovementType: MovementHelper.MovementTypes.Backward } =>
            prefabs.BackwardCollectableEnemy,
        EnemyCollectableData => prefabs.CollectableEnemy,
        EnemyBulletGateData => prefabs.BulletGateEnemy,
        EnemyBulletBoxData => prefabs.EnemyBulletBox,
        StairData => prefabs.StairGate,
        RotateObjectData => prefabs.RotateObject,
        ShieldEnemyData => prefabs.ShieldEnemy,
        PlatformData => prefabs.Platform,
        MagazineCollectableData => prefabs.MagazineCollectable,
        VerticalCollectableData => prefabs.VerticalCollectable,
        _ => throw new ArgumentException($"A {record.GetType().Name} is not placed by itself.", nameof(record)),
    };

    /// <summary>Containers place objects of their own; everything else only takes its settings.</summary>
    private void Fill(Node node, PlacedRecord record)
    {
        // A container missing here would fall to the default, which sets components but places no
        // contents.
        switch (record)
        {
            case StairData stair: FillStair(node.Get<StairGateController>(), stair); break;
            case RotateObjectData turntable: FillTurntable(node.Get<RotateObjectController>(), turntable); break;
            case CylinderData cylinder: FillCylinder(node.Get<CylinderCollectableController>(), cylinder); break;
            case EnemyCollectableData carrier: FillCarrier(node.Get<EnemyInteractableController>(), carrier); break;
            default: node.Apply(record); break;
        }
    }

    private void FillStair(StairGateController stair, StairData data)
    {
        stair._skillAmount = data.SkillAmount;
        var ground = stair._stairGround;
        SpawnOn(ground, data.MoneyGateData, data.TargetBoardGateData, data.CollectableData, data.GlassCollectableData,
            data.BulletBoxData, data.PortalData, data.GearGateData, data.GateDatas);
        // Naming the template skips the choice in TemplateFor, so on a stair even a carrier that
        // moves Backward is a CollectableEnemy. Its board and settings are still filled in.
        foreach (var carrier in data.EnemyCollectableData) Spawn(carrier, prefabs.CollectableEnemy, ground);
        SpawnOn(ground, data.MagazineCollectableData, data.VerticalCollectableData);
    }

    private void FillTurntable(RotateObjectController turntable, RotateObjectData data)
    {
        turntable._rotationSpeed = data.RotationSpeed;
        var holder = turntable._rotateObjectsHolder;
        // Carriers go through TemplateFor here, so one that moves Backward gets the backward
        // template, unlike on a stair.
        SpawnOn(holder, data.MoneyGateData, data.TargetBoardGateData, data.CollectableData, data.GlassCollectableData,
            data.BulletBoxData, data.GateDatas, data.EnemyCollectableData, data.PedestalData, data.AimTargetBoardData);
        SpawnAll(data.BulletSeperatorsData); // Splitters stay where they are while the holder turns.
        SpawnOn(holder, data.ExplodeBarrelData, data.GearGatelData, data.BulletGateData, data.EnemyGateData,
            data.EnemyMoneyGateData, data.EnemyBulletBox);
    }

    private void FillCylinder(CylinderCollectableController cylinder, CylinderData data)
    {
        (cylinder.swingSpeed, cylinder.maxAngle) = (data.SwingSpeed, data.MaxAngle);
        // The chosen template already contains the payload object, so the payload's record is
        // written into it and no second object is placed. A null payload matches no case and
        // leaves the template as it is.
        switch (data.Payload())
        {
            case EnemyCollectableData carrier:
                // The group is found by going down to an enemy and then up to the group that holds
                // it, so the template needs both.
                FillCarrier(cylinder.Node.Part<EnemyController>().InParents<EnemyInteractableController>()!, carrier);
                break;
            // Only the barrels are taken from the record; multiplier and time scale stay as the
            // template has them.
            case BulletSeperatorsData splitter: cylinder.Node.Part<BulletSeperatorController>().SetBarrels(splitter); break;
            case { } payload: cylinder.Node.Apply(payload); break;
        }
    }

    private void FillCarrier(EnemyInteractableController group, EnemyCollectableData data)
    {
        // The board is optional: LevelFile.Read lets this one member be null, and the carrier then
        // goes without.
        if (data.AimTargetBoardDatas is { } board) Spawn(board, group.Node);
        group.SetEnemyCollectableData(data);
    }
}
