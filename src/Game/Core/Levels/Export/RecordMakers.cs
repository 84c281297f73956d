/*
 * Copies the settings of placed objects into fresh records, one maker per kind. A typical maker
 * fills the kind's own values in an initializer and passes the record through Placed, which adds
 * the pose, or Moving, which adds movement and pose. Enemy groups go through Guarding or Enemies
 * as well, so that their enemies are stored beside what they guard. LevelHandler and
 * ContainerRecordMakers use these makers for loose and carried objects alike, so a change to a
 * maker affects both.
 */
namespace TrigLoom.Game;

/// <summary>Reads a placed object's settings into a new record: the way back of <see cref="RecordAppliers"/>.</summary>
internal static class RecordMakers
{
    /// <summary>
    /// Mixes two spaces: position and rotation are in the world, while scale is relative to the
    /// parent. Whoever applies the record has to use the same mix.
    /// </summary>
    public static TransformData GetTransformData(Node node) =>
        new() { position = node.Position, rotation = node.Rotation, scale = node.LocalScale };

    /// <summary>
    /// Copies value by value, so a setting added to Movementable is lost from levels until it is
    /// added here too.
    /// </summary>
    public static MovementableData GetMovementableData(Movementable mover) => new()
    {
        MovementType = mover._movementType,
        MovementSpeed = mover._movementSpeed,
        HorizontalMoveOffset = mover._horizontalMoveOffset,
        VerticalMoveOffset = mover._verticalMoveOffset,
        PingPongOffset = mover._pingPongOffset,
        IsAutoMove = mover.IsAutoMove,
        IsObjectUnderPlatform = mover.IsObjectUnderPlatform,
        PlayerDistanceActiveObject = mover.PlayerDistanceActiveObject,
    };

    /// <summary>
    /// For records that hold nothing beyond their pose.
    /// </summary>
    public static T Placed<T>(Component source) where T : PlacedRecord, new() => Placed(source, new T());

    /// <summary>
    /// Fills in the record it is given and returns the same one, which lets makers nest these
    /// calls. A pose set beforehand is replaced.
    /// </summary>
    public static T Placed<T>(Component source, T record) where T : PlacedRecord
    {
        record.TransformDatas = GetTransformData(source.Node);
        return record;
    }

    public static T Moving<T>(Movementable source) where T : MovableRecord, new() => Moving(source, new T());

    /// <summary>
    /// Replaces any movement already in the record, then leaves the pose to Placed.
    /// </summary>
    public static T Moving<T>(Movementable source, T record) where T : MovableRecord
    {
        record.MovementableDatas = GetMovementableData(source);
        return Placed(source, record);
    }

    public static bool Holds<T>(Component container) where T : Component => container.InChildren<T>() is not null;

    /// <summary>
    /// Starts at the parent, so a component on the part's own node does not count. A node without a
    /// parent gives false.
    /// </summary>
    public static bool IsBelow<T>(this Component part) where T : Component => part.Node.Parent?.InParents<T>() is not null;

    /// <summary>A gate does not move by itself, so its record holds the movement of its group.</summary>
    public static GateData CreateGateData(GateController gate) => Placed(gate, new GateData
    {
        SkillType = gate._skillType,
        SkillAmount = gate._skillAmount,
        GateLockAmount = gate._gateLockAmount,
        IsArmorGate = gate.IsArmorGate,
        ArmorAmount = gate._armorAmount,
        BrickAmount = gate._brickAmount,
        ConcreteWallAmount = gate._concreteWallAmount,
        DefArmorAmount = gate._defArmorAmount,
        MovementableDatas = gate.InParents<Movementable>() is { } group ? GetMovementableData(group) : new(),
    });

    /// <summary>
    /// WithoutScale has to be the outer call, since Moving writes the scale and would overwrite the
    /// zero.
    /// </summary>
    public static BulletGateData CreateBulletGateData(BulletGateController gate) => WithoutScale(Moving(gate, new BulletGateData
    {
        IsCollectableLocked = gate._isCollectableLocked,
        GateLockAmount = gate._gateLockAmount,
        IsArmor = gate._isArmor,
        ArmorLockAmount = gate._armorLockAmount,
        BrickLockAmount = gate._brickLockAmount,
        BulletPower = gate.BulletPower,
        StartBulletCount = gate._startBulletCount,
    }));

    /// <summary>
    /// A loose block of scale (2, 2, 2) is recorded with its position and rotation but scale (0, 0,
    /// 0). A guarded block goes through CreateEnemyCollectableData instead, which keeps the scale.
    /// </summary>
    public static CollectableData CreateCollectableData(CollectableController block) =>
        WithoutScale(Moving(block, Contents(block)));

    /// <summary>
    /// The two spawn points are stored as world positions, not relative to the portal, so moving a
    /// portal's record alone does not move them.
    /// </summary>
    public static PortalData CreatePortalData(PortalController portal) => Placed(portal, new PortalData
    {
        FirstPortalSpawnPos = portal._firstPortalSpawnPos.Position,
        SecondPortalSpawnPos = portal._secondPortalSpawnPos.Position,
        ColliderCenter = portal.Get<BoxCollider>().Center,
    });

    /// <summary>
    /// Keeps its scale, unlike the bullet gate.
    /// </summary>
    public static MoneyGateData CreateMoneyGateData(MoneyGateController gate) => Moving(gate, new MoneyGateData
    {
        IsCollectableLocked = gate._isCollectableLocked,
        IsArmorGate = gate.IsArmorGate,
        ArmorAmount = gate._armorAmount,
        MaxMoneyCapacity = gate._maxMoneyCapacity,
        GateLockAmount = gate._gateLockAmount,
        BulletPower = gate.BulletPower,
        Money = gate._money,
    });

    public static SpeedPathData CreateSpeedPathData(SpeedPathController path) => Placed(path, new SpeedPathData
    {
        SpeedDirection = path._speedDirection,
        ForwardSpeedBoostMultiplier = path._forwardSpeedBoostMultiplier,
        BackwardSpeedBoostMultiplier = path._backwardSpeedBoostMultiplier,
    });

    public static ExplodeBarrelData CreateExplodeBarrelData(ExplodeBarrelController barrel) =>
        Placed(barrel, new ExplodeBarrelData
        {
            Power = barrel._power,
            GateLockAmount = barrel._gateLockAmount,
            WallPowerAmount = barrel._wallPowerAmount,
        });

    /// <summary>
    /// The inner gate is recorded whole, with its own pose, which is why callers must not list
    /// gates below a gear gate again.
    /// </summary>
    public static GearGateData CreateGearGateData(GearGateController gears) => Moving(gears, new GearGateData
    {
        GateLockAmount = gears._gateLockAmount,
        GateData = CreateGateData(gears.Node.Part<GateController>()),
    });

    /// <summary>
    /// Stores one pose per child of the holder, in child order and with hidden children included.
    /// </summary>
    public static BulletSeperatorsData CreateBulletSeperatorData(BulletSeperatorController splitter) =>
        Moving(splitter, new BulletSeperatorsData
        {
            MultiplierType = splitter._multiplierType,
            TargetTimeScale = splitter._targetTimeScale,
            NamluInfosList = [.. splitter._namluHolder.Children.Select(PoseOfBarrel)],
        });

    public static AimTargetBoardData CreateAimTargetData(AimTargetBoardController board) =>
        Moving(board, new AimTargetBoardData { LockAmount = board._lockAmount });

    public static BulletBoxData CreateBulletBoxData(BulletBoxController box) =>
        Moving(box, new BulletBoxData { BoxLockAmount = box._boxLockAmount, BulletAmountOffset = box._bulletAmountOffset });

    /// <summary>
    /// The full version with pose and movement; a pedestal makes a shorter record that holds just
    /// the lock amount.
    /// </summary>
    public static GlassCollectableData CreateGlassCollectableData(GlassCollectableController glass) =>
        Moving(glass, new GlassCollectableData { LockAmount = glass.LockAmount });

    public static MagazineCollectableData CreateMagazineCollectableData(MagazineCollectableController magazine) =>
        Moving(magazine, new MagazineCollectableData { BulletCount = magazine.BulletCount });

    public static TargetBoardGateData CreateTargetBoardGateData(TargetBoardGateController gate) =>
        Moving(gate, new TargetBoardGateData
        {
            GateType = gate._gateType,
            BulletImpactOnGateSpeed = gate._bulletImpactOnGateSpeed,
            FillDecreaseSpeed = gate._fillDecreaseSpeed,
            MoneyAmount = gate._moneyAmount,
        });

    /// <summary>
    /// Health belongs to the group, so each enemy of a group with health 50 is recorded with 50.
    /// The shield value is 0 when the enemy has no shield or no ShieldController is found, and the
    /// search includes inactive shields, so a hidden one still gives its health.
    /// </summary>
    public static EnemyData CreateEnemyData(EnemyController enemy, EnemyInteractableController group) =>
        Placed(enemy, new EnemyData
        {
            IsShield = enemy._isShield,
            EnemyShield = enemy._isShield ? enemy.InChildren<ShieldController>(includeInactive: true)?._health ?? 0 : 0,
            EnemyHealth = group._enemyHealth,
            IsActive = enemy.Node.Active,
        });

    /// <summary>
    /// Holds a single enemy, not a list.
    /// </summary>
    public static ChestEnemyData CreateChestEnemyData(EnemyInteractableController group) =>
        Moving(group, new ChestEnemyData { EnemyData = CreateEnemyData(group.Node.Part<EnemyController>(), group) });

    /// <summary>
    /// Takes active enemies only, whereas the groups that go through Guarding store hidden ones as
    /// well.
    /// </summary>
    public static ShieldEnemyData CreateShieldEnemyData(EnemyInteractableController group) =>
        Moving(group, new ShieldEnemyData { EnemyDatas = Enemies(group, includeInactive: false) });

    /// <summary>
    /// The block gets a pose but not its own movement, because the group's movement is what gets
    /// recorded. The target board is optional and stays null when the group has none.
    /// </summary>
    public static EnemyCollectableData CreateEnemyCollectableData(EnemyInteractableController group)
    {
        var block = group.Node.Part<CollectableController>();
        return Moving(group, new EnemyCollectableData
        {
            EnemyDatas = Enemies(group, includeInactive: false),
            CollectableDatas = Placed(block, Contents(block)),
            AimTargetBoardDatas = group.InChildren<AimTargetBoardController>() is { } board ? CreateAimTargetData(board) : null,
        });
    }

    /// <summary>
    /// Stores one gate even if the group holds several. That gate's record also carries the
    /// movement of a Movementable above it, besides the movement recorded for the enemy group.
    /// </summary>
    public static EnemyGateData CreateEnemyGateData(EnemyInteractableController group) =>
        Guarding(group, new EnemyGateData { GateDatas = CreateGateData(group.Node.Part<GateController>()) });

    public static EnemyMoneyGateData CreateEnemyMoneyGateData(EnemyInteractableController group) =>
        Guarding(group, new EnemyMoneyGateData { MoneyGateDatas = CreateMoneyGateData(group.Node.Part<MoneyGateController>()) });

    public static EnemyBulletGateData CreateEnemyBulletGateData(EnemyInteractableController group) =>
        Guarding(group,
            new EnemyBulletGateData { BulletGateDatas = CreateBulletGateData(group.Node.Part<BulletGateController>()) });

    public static EnemyBulletBoxData CreateEnemyBulletBoxData(EnemyInteractableController group) =>
        Guarding(group, new EnemyBulletBoxData { BulletBoxDatas = CreateBulletBoxData(group.Node.Part<BulletBoxController>()) });

    /// <summary>
    /// The pose is relative to the holder, and the active flag tells shown barrels from hidden
    /// ones.
    /// </summary>
    private static BulletSeperatorsData.NamluInfos PoseOfBarrel(Node barrel) =>
        new(barrel.LocalPosition, barrel.LocalRotation, barrel.Active);

    /// <summary>
    /// Includes inactive enemies; the IsActive value in each enemy's record keeps them apart from
    /// the active ones.
    /// </summary>
    private static T Guarding<T>(EnemyInteractableController group, T record) where T : EnemyGroupRecord
    {
        record.EnemyDatas = Enemies(group, includeInactive: true);
        return Moving(group, record);
    }

    /// <summary>
    /// The group is passed along because CreateEnemyData reads the health from it.
    /// </summary>
    private static List<EnemyData> Enemies(EnemyInteractableController group, bool includeInactive) =>
        group.AllInChildren<EnemyController>(includeInactive).ConvertAll(enemy => CreateEnemyData(enemy, group));

    /// <summary>
    /// Shared by loose and guarded blocks, so an amount added here reaches both. Blocks on a
    /// pedestal use CountAndCrate and need their own change.
    /// </summary>
    private static CollectableData Contents(CollectableController block) => new()
    {
        CollectableCount = block.CollectableCount,
        WoodenLockAmount = block._woodenLockAmount,
        IceLockAmount = block.IceLockAmount,
    };

    /// <summary>
    /// Overwrites the scale in a pose that must already be filled in, and leaves position and
    /// rotation as they are.
    /// </summary>
    private static T WithoutScale<T>(T record) where T : PlacedRecord
    {
        record.TransformDatas.scale = Vector3.Zero;
        return record;
    }
}
