/*
 * Writes the settings of level records into the components of objects that have already been
 * placed. Apply chooses by the record's type, finds the component in the node's tree and passes
 * both to a setter. Records that contain another record, such as guarded gates, gear gates and
 * some pedestals, call Apply again on the same node for the inner one. Most movable kinds end in
 * SetMovementableData, and where an inner gate may write movement to an object above it, the order
 * of the calls decides whose movement stays. LevelSpawner sets pose and parent before it calls in
 * here.
 */
namespace TrigLoom.Game;

/// <summary>Copies a record's settings into the components of a placed object.</summary>
internal static class RecordAppliers
{
    /// <summary>Gives the record to the first component of its kind at or below <paramref name="node"/>.</summary>
    public static void Apply(this Node node, PlacedRecord record)
    {
        // A record that matches no case, or is null, changes nothing, and the object stays as its
        // template made it. A new kind of record with settings therefore needs a case here, as
        // nothing reports that it is missing.
        switch (record)
        {
            case CollectableData data: node.Part<CollectableController>().SetCollectableData(data); break;
            case MiniGameData data: node.Part<GunEvolutionGateController>().IsMainGate = data.IsMainGate; break;
            case GateData data: node.Part<GateController>().SetGateData(data); break;
            case DoubleGateData data: node.Part<GateGroupController>().SetDoubleGateData(data); break;
            case BulletGateData data: node.Part<BulletGateController>().SetBulletGateData(data); break;
            case SpeedPathData data: node.Part<SpeedPathController>().SetSpeedPathData(data); break;
            case JumpingData data: node.Part<JumpingController>()._jumpOffset = data.JumpOffset; break;
            case PortalData data: node.Part<PortalController>().SetPortalData(data); break;
            case MoneyGateData data: node.Part<MoneyGateController>().SetMoneyGateData(data); break;
            // The rotation belongs to the first child, so the template must have one.
            case CollectMoneyData data: node.Children[0].LocalRotation = data.ChildRot; break;
            case ExplodeBarrelData data: node.Part<ExplodeBarrelController>().SetBarrelData(data); break;
            case GearGateData data: node.Part<GearGateController>().SetGearGateData(data); break;
            case BulletSeperatorsData data: node.Part<BulletSeperatorController>().SetSeperatorData(data); break;
            case AimTargetBoardData data: node.Part<AimTargetBoardController>().SetAimTargetData(data); break;
            case BulletBoxData data: node.Part<BulletBoxController>().SetBulletBoxData(data); break;
            case GlassCollectableData data: node.Part<GlassCollectableController>().SetGlassCollectableData(data); break;
            case TargetBoardGateData data: node.Part<TargetBoardGateController>().SetTargetBoardGateData(data); break;
            case PedestalData data: node.Part<PedestalCollectable>().SetPedestalData(data); break;
            case MagazineCollectableData data: node.Part<MagazineCollectableController>().SetMagazineCollectableData(data); break;
            case VerticalCollectableData data: node.Part<VerticalCollectableController>().SetMovementableData(data); break;
            // Spawning uses only position and rotation, so a kind whose scale matters has to copy
            // it itself.
            case PlatformData data: node.LocalScale = data.TransformDatas.scale; break;
            // A chest has a single enemy record, wrapped in a list so that it can share the group
            // code.
            case ChestEnemyData data: node.Part<EnemyInteractableController>().SetGroupData([data.EnemyData], data); break;
            case EnemyGroupRecord data: node.Part<EnemyInteractableController>().SetGuardData(data); break;
        }
    }

    /// <summary>A component that the template must have.</summary>
    public static T Part<T>(this Node node) where T : Component =>
        node.InChildren<T>() ?? throw new InvalidOperationException($"The template \"{node.Name}\" has no {typeof(T).Name}.");

    /// <summary>
    /// Overwrites the mover's settings completely, so when two records reach the same mover the
    /// later call wins.
    /// </summary>
    public static void SetMovementableData(this Movementable mover, MovableRecord record)
    {
        var data = record.MovementableDatas;
        mover._movementType = data.MovementType;
        mover._movementSpeed = data.MovementSpeed;
        mover._horizontalMoveOffset = data.HorizontalMoveOffset;
        mover._verticalMoveOffset = data.VerticalMoveOffset;
        mover._pingPongOffset = data.PingPongOffset;
        mover.IsAutoMove = data.IsAutoMove;
        mover.IsObjectUnderPlatform = data.IsObjectUnderPlatform;
        mover.PlayerDistanceActiveObject = data.PlayerDistanceActiveObject;
    }

    public static void SetBarrels(this BulletSeperatorController splitter, BulletSeperatorsData data)
    {
        // Barrels and records are paired by position, and pairing stops at the shorter side. With
        // three barrels in the template and two records, the third barrel keeps its template pose
        // and active state. Poses are relative to the barrel holder, unlike the world poses of
        // placed objects.
        foreach (var (barrel, info) in splitter._namluHolder.Children.Zip(data.NamluInfosList))
            (barrel.LocalRotation, barrel.LocalPosition, barrel.Active) = (info.Rot, info.Pos, info.ActiveSelf);
    }

    public static void SetEnemyCollectableData(this EnemyInteractableController group, EnemyCollectableData data)
    {
        // Only the first enemy record is used, so further enemies in the template keep their own
        // settings.
        group.SetGroupData(data.EnemyDatas.Take(1), data);
        // The carried block is looked up below the group and gets its own record, including its
        // own movement.
        group.Node.Apply(data.CollectableDatas);
    }

    /// <summary>
    /// Movement goes to the block itself. Callers that want the block's amounts without its
    /// movement, such as the pedestal, set the fields directly.
    /// </summary>
    private static void SetCollectableData(this CollectableController block, CollectableData data)
    {
        block.CollectableCount = data.CollectableCount;
        block._woodenLockAmount = data.WoodenLockAmount;
        block.IceLockAmount = data.IceLockAmount;
        block.SetMovementableData(data);
    }

    private static void SetGateData(this GateController gate, GateData data)
    {
        gate._skillType = data.SkillType;
        gate._skillAmount = data.SkillAmount;
        gate._gateLockAmount = data.GateLockAmount;
        gate.IsArmorGate = data.IsArmorGate;
        gate._armorAmount = data.ArmorAmount;
        gate._brickAmount = data.BrickAmount;
        gate._concreteWallAmount = data.ConcreteWallAmount;
        gate._defArmorAmount = data.DefArmorAmount;
        // The mover is looked up among the gate's parents, so this can overwrite the movement of
        // whatever the gate is part of. Without such a mover the gate's movement is dropped
        // silently.
        gate.InParents<Movementable>()?.SetMovementableData(data);
    }

    /// <summary>Each gate sets its group's movement in turn, so the last one decides.</summary>
    private static void SetDoubleGateData(this GateGroupController group, DoubleGateData data)
    {
        // This movement stays only if no gate below writes its own to the group.
        group.SetMovementableData(data);
        // Gates and records are paired in order up to the shorter list; a gate without a record
        // keeps its template settings.
        foreach (var (gate, gateData) in group.AllInChildren<GateController>().Zip(data.GateDatas)) gate.SetGateData(gateData);
    }

    private static void SetBulletGateData(this BulletGateController gate, BulletGateData data)
    {
        gate._isCollectableLocked = data.IsCollectableLocked;
        gate._gateLockAmount = data.GateLockAmount;
        gate._isArmor = data.IsArmor;
        gate._armorLockAmount = data.ArmorLockAmount;
        gate._brickLockAmount = data.BrickLockAmount;
        gate.BulletPower = data.BulletPower;
        gate._startBulletCount = data.StartBulletCount;
        gate.SetMovementableData(data);
    }

    private static void SetSpeedPathData(this SpeedPathController path, SpeedPathData data)
    {
        // The length and width of the path come from the recorded scale, which spawning does not
        // set.
        path.Node.LocalScale = data.TransformDatas.scale;
        path._speedDirection = data.SpeedDirection;
        path._forwardSpeedBoostMultiplier = data.ForwardSpeedBoostMultiplier;
        path._backwardSpeedBoostMultiplier = data.BackwardSpeedBoostMultiplier;
    }

    private static void SetPortalData(this PortalController portal, PortalData data)
    {
        // Both spawn points are given in world space, so the portal must already stand at its
        // final pose.
        portal._secondPortalSpawnPos.Position = data.SecondPortalSpawnPos;
        portal._firstPortalSpawnPos.Position = data.FirstPortalSpawnPos;
        portal.Get<BoxCollider>().Center = data.ColliderCenter;
    }

    private static void SetMoneyGateData(this MoneyGateController gate, MoneyGateData data)
    {
        gate._isCollectableLocked = data.IsCollectableLocked;
        gate.IsArmorGate = data.IsArmorGate;
        gate._armorAmount = data.ArmorAmount;
        gate._maxMoneyCapacity = data.MaxMoneyCapacity;
        gate._gateLockAmount = data.GateLockAmount;
        gate.BulletPower = data.BulletPower;
        gate._money = data.Money;
        gate.SetMovementableData(data);
    }

    /// <summary>
    /// Barrels take no movement from their record.
    /// </summary>
    private static void SetBarrelData(this ExplodeBarrelController barrel, ExplodeBarrelData data)
    {
        barrel._power = data.Power;
        barrel._gateLockAmount = data.GateLockAmount;
        barrel._wallPowerAmount = data.WallPowerAmount;
    }

    private static void SetGearGateData(this GearGateController gate, GearGateData data)
    {
        gate._gateLockAmount = data.GateLockAmount;
        // The inner gate may write its movement to a mover above it, so it is applied first and
        // the gear gate's own movement, set next, is the one that stays.
        gate.Node.Apply(data.GateData);
        gate.SetMovementableData(data);
    }

    private static void SetSeperatorData(this BulletSeperatorController splitter, BulletSeperatorsData data)
    {
        splitter._multiplierType = data.MultiplierType;
        splitter._targetTimeScale = data.TargetTimeScale;
        // An x6 splitter keeps the barrels of its template and ignores the recorded ones. Movement
        // is not set here; LevelSpawner does that for splitters placed directly by the level.
        if (data.MultiplierType != BulletSeperatorController.MultiplierTypes.x6) splitter.SetBarrels(data);
    }

    private static void SetAimTargetData(this AimTargetBoardController board, AimTargetBoardData data)
    {
        board._lockAmount = data.LockAmount;
        // Boards have a recorded scale, which spawning leaves out.
        board.Node.LocalScale = data.TransformDatas.scale;
        board.SetMovementableData(data);
    }

    private static void SetBulletBoxData(this BulletBoxController box, BulletBoxData data)
    {
        box._boxLockAmount = data.BoxLockAmount;
        box._bulletAmountOffset = data.BulletAmountOffset;
        box.SetMovementableData(data);
    }

    private static void SetGlassCollectableData(this GlassCollectableController glass, GlassCollectableData data)
    {
        glass.LockAmount = data.LockAmount;
        glass.SetMovementableData(data);
    }

    private static void SetTargetBoardGateData(this TargetBoardGateController gate, TargetBoardGateData data)
    {
        gate._bulletImpactOnGateSpeed = data.BulletImpactOnGateSpeed;
        gate._fillDecreaseSpeed = data.FillDecreaseSpeed;
        gate._moneyAmount = data.MoneyAmount;
        gate._gateType = data.GateType;
        gate.SetMovementableData(data);
    }

    private static void SetMagazineCollectableData(this MagazineCollectableController magazine, MagazineCollectableData data)
    {
        magazine.BulletCount = data.BulletCount;
        magazine.SetMovementableData(data);
    }

    /// <summary>
    /// The pedestal's index picks both its template and the payload read here, so the template at
    /// index 1 must contain a block, at 2 a gate, at 3 a glass and at 4 a magazine. With any other
    /// index only scales and movement are set.
    /// </summary>
    private static void SetPedestalData(this PedestalCollectable pedestal, PedestalData data)
    {
        var node = pedestal.Node;
        switch (data.PedestalIndex)
        {
            case 1:
                // Just two amounts are copied instead of applying the whole record, so the block's
                // ice lock and movement stay as in the template and it does not get a movement
                // apart from the pedestal's.
                var block = node.Part<CollectableController>();
                block.CollectableCount = data.CollectableData.CollectableCount;
                block._woodenLockAmount = data.CollectableData.WoodenLockAmount;
                break;
            // A gate is applied whole and may write its movement to the pedestal, which is why the
            // pedestal's own movement is set at the end.
            case 2: node.Apply(data.GateData); break;
            case 3: node.Part<GlassCollectableController>().LockAmount = data.GlassCollectableData.LockAmount; break;
            case 4: node.Part<MagazineCollectableController>().BulletCount = data.MagazineCollectableData.BulletCount; break;
        }

        node.LocalScale = data.TransformDatas.scale;
        // The first child is scaled on top of the pedestal's scale: 2 on the pedestal and 0.5 on
        // the child show the child at its original size.
        node.Children[0].LocalScale = data.ChildScale;
        pedestal.SetMovementableData(data);
    }

    private static void SetGuardData(this EnemyInteractableController group, EnemyGroupRecord data)
    {
        // Enemies and group movement come first, then the guarded object. A guarded gate that
        // finds the group as its mover therefore replaces the group's movement with its own.
        group.SetGroupData(data.EnemyDatas, data);
        // A group of another kind guards nothing that needs settings, and is finished after its
        // enemies and movement.
        switch (data)
        {
            case EnemyGateData guarded: group.Node.Apply(guarded.GateDatas); break;
            case EnemyMoneyGateData guarded: group.Node.Apply(guarded.MoneyGateDatas); break;
            case EnemyBulletGateData guarded: group.Node.Apply(guarded.BulletGateDatas); break;
            case EnemyBulletBoxData guarded: group.Node.Apply(guarded.BulletBoxDatas); break;
        }
    }

    private static void SetGroupData(this EnemyInteractableController group, IEnumerable<EnemyData> enemies, MovableRecord data)
    {
        // Enemies and records are paired in order up to the shorter list, so surplus enemies of
        // the template stay untouched and surplus records are ignored.
        foreach (var (enemy, enemyData) in group.AllInChildren<EnemyController>().Zip(enemies))
        {
            enemy.SetEnemyData(enemyData);
            // The group has one health value, overwritten for each pair, so the last one counts:
            // healths of 10, 20 and 30 leave 30. Without a pair it keeps the template's value.
            group._enemyHealth = enemyData.EnemyHealth;
        }

        group.SetMovementableData(data);
    }

    private static void SetEnemyData(this EnemyController enemy, EnemyData data)
    {
        enemy._isShield = data.IsShield;
        // The shield may be switched off in the template, so inactive objects are searched too. An
        // enemy without a shield component is accepted, and its shield value is then not used.
        if (data.IsShield) enemy.InChildren<ShieldController>(includeInactive: true)?._health = data.EnemyShield;
        // An inactive enemy still gets its pose, which is in world space and so does not depend on
        // where the group stands.
        enemy.Node.Active = data.IsActive;
        (enemy.Node.Position, enemy.Node.Rotation) = (data.TransformDatas.position, data.TransformDatas.rotation);
    }
}
