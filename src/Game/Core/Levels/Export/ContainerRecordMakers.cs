/*
 * Turns containers into records that hold their own pose and settings together with the records of
 * what they carry. Pedestals and swings take one payload, chosen by a fixed order of kinds, while
 * stairs and turntables gather a list for each kind they have a place for. The inner records come
 * mostly from RecordMakers, and LevelHandler calls these makers once it has found the containers.
 * What is recorded here has to agree with what LevelHandler leaves out of the level's own lists,
 * or an object is recorded twice or lost; IsCarried answers that question for barrels.
 */
using static TrigLoom.Game.RecordMakers;

namespace TrigLoom.Game;

/// <summary>Records pedestals, swings, stairs and turntables, each with what it carries.</summary>
internal static class ContainerRecordMakers
{
    /// <summary>
    /// Carries the first kind found, in the order block, gate, glass, magazine, and returns a
    /// record without a payload if there is none. Glass and magazine records made here hold just
    /// their amount, without the pose and movement that the RecordMakers versions add.
    /// </summary>
    public static PedestalData CreatePedestalData(PedestalCollectable pedestal)
    {
        // The scale is read from the first child, so the pedestal's node must have at least one.
        var data = Moving(pedestal, new PedestalData { ChildScale = pedestal.Node.Children[0].LocalScale });
        if (pedestal.InChildren<CollectableController>() is { } block)
            data.Carry(CountAndCrate(block));
        else if (pedestal.InChildren<GateController>() is { } gate)
            data.Carry(CreateGateData(gate));
        else if (pedestal.InChildren<GlassCollectableController>() is { } glass)
            data.Carry(new GlassCollectableData { LockAmount = glass.LockAmount });
        else if (pedestal.InChildren<MagazineCollectableController>() is { } magazine)
            data.Carry(new MagazineCollectableData { BulletCount = magazine.BulletCount });
        return data;
    }

    /// <summary>
    /// Expects something to be on the swing: without a payload it logs an error and still returns
    /// the swing's own record. The layout name serves only that message.
    /// </summary>
    public static CylinderData CreateCylinderData(CylinderCollectableController cylinder, string layoutName)
    {
        var data = Placed(cylinder, new CylinderData { SwingSpeed = cylinder.swingSpeed, MaxAngle = cylinder.maxAngle });
        if (PayloadOf(cylinder) is { } payload) data.Carry(payload);
        else Log.Error($"Cylinder Data Error, Level : {layoutName}");
        return data;
    }

    /// <summary>
    /// Searches the whole subtree once per kind. Gates below a gear gate and blocks below an enemy
    /// group are filtered out because the gear gate's and the group's records already contain them;
    /// without the filters they would be recorded twice.
    /// </summary>
    public static StairData CreateStairData(StairGateController stair)
    {
        return Placed(stair, new StairData
        {
            SkillAmount = stair._skillAmount,
            MoneyGateData = All<MoneyGateController>().ConvertAll(CreateMoneyGateData),
            PortalData = All<PortalController>().ConvertAll(CreatePortalData),
            GearGateData = All<GearGateController>().ConvertAll(CreateGearGateData),
            GateDatas = All<GateController>().FindAll(gate => !gate.IsBelow<GearGateController>()).ConvertAll(CreateGateData),
            GlassCollectableData = All<GlassCollectableController>().ConvertAll(CreateGlassCollectableData),
            BulletBoxData = All<BulletBoxController>().ConvertAll(CreateBulletBoxData),
            CollectableData = All<CollectableController>().FindAll(IsNotCarried).ConvertAll(CreateCollectableData),
            TargetBoardGateData = All<TargetBoardGateController>().ConvertAll(CreateTargetBoardGateData),
            EnemyCollectableData =
                All<EnemyInteractableController>().FindAll(Holds<CollectableController>).ConvertAll(CreateEnemyCollectableData),
            MagazineCollectableData = All<MagazineCollectableController>().ConvertAll(CreateMagazineCollectableData),
            VerticalCollectableData = All<VerticalCollectableController>().ConvertAll(Moving<VerticalCollectableData>),
        });

        // Asks for inactive objects too, so parts of the stair that are hidden while it is
        // recorded still reach the record.
        List<T> All<T>() where T : Component => stair.AllInChildren<T>(includeInactive: true);
    }

    /// <summary>
    /// Records what rides directly on the holder. Gates are reached through their group: a riding
    /// group that holds a gate gives one gate record, which brings the group's movement with it.
    /// </summary>
    public static RotateObjectData CreateRotateObjectData(RotateObjectController turntable)
    {
        // Read once, then filtered by what each group holds. The filters do not exclude one
        // another, so a group with both a block and a money gate goes into both lists.
        var groups = Riders<EnemyInteractableController>();
        return Placed(turntable, new RotateObjectData
        {
            RotationSpeed = turntable._rotationSpeed,
            GateDatas = Riders<GateGroupController>().FindAll(Holds<GateController>)
                .ConvertAll(group => CreateGateData(group.Node.Part<GateController>())),
            MoneyGateData = Riders<MoneyGateController>().ConvertAll(CreateMoneyGateData),
            GlassCollectableData = Riders<GlassCollectableController>().ConvertAll(CreateGlassCollectableData),
            BulletBoxData = Riders<BulletBoxController>().ConvertAll(CreateBulletBoxData),
            CollectableData = Riders<CollectableController>().ConvertAll(CreateCollectableData),
            TargetBoardGateData = Riders<TargetBoardGateController>().ConvertAll(CreateTargetBoardGateData),
            BulletSeperatorsData = Riders<BulletSeperatorController>().ConvertAll(CreateBulletSeperatorData),
            ExplodeBarrelData = Riders<ExplodeBarrelController>().ConvertAll(CreateExplodeBarrelData),
            GearGatelData = Riders<GearGateController>().ConvertAll(CreateGearGateData),
            BulletGateData = Riders<BulletGateController>().ConvertAll(CreateBulletGateData),
            PedestalData = Riders<PedestalCollectable>().ConvertAll(CreatePedestalData),
            AimTargetBoardData = Riders<AimTargetBoardController>().ConvertAll(CreateAimTargetData),
            EnemyCollectableData = groups.FindAll(Holds<CollectableController>).ConvertAll(CreateEnemyCollectableData),
            EnemyMoneyGateData = groups.FindAll(Holds<MoneyGateController>).ConvertAll(CreateEnemyMoneyGateData),
            EnemyGateData = groups.FindAll(Holds<GateGroupController>).ConvertAll(CreateEnemyGateData),
            EnemyBulletBox = groups.FindAll(Holds<BulletBoxController>).ConvertAll(CreateEnemyBulletBoxData),
        });

        // Looks at the active direct children of the holder and the components on those nodes, not
        // deeper. A block inside a riding enemy group is therefore not listed as a rider itself,
        // but comes in through the group's record.
        List<T> Riders<T>() where T : Component =>
            [.. turntable._rotateObjectsHolder.Children.Where(rider => rider.Active).SelectMany(rider => rider.GetAll<T>())];
    }

    /// <summary>Whether a turntable or a swing records the barrel. No other container has a place for one.</summary>
    public static bool IsCarried(ExplodeBarrelController barrel) =>
        (barrel.InParents<RotateObjectController>() is { } turntable && barrel.Node.Parent == turntable._rotateObjectsHolder)
        || (barrel.InParents<CylinderCollectableController>() is { } cylinder && PayloadOf(cylinder) is ExplodeBarrelData
            && cylinder.InChildren<ExplodeBarrelController>() == barrel);

    /// <summary>
    /// Leaves out the ice lock, pose and movement that CreateCollectableData would record.
    /// </summary>
    private static CollectableData CountAndCrate(CollectableController block) =>
        new() { CollectableCount = block.CollectableCount, WoodenLockAmount = block._woodenLockAmount };

    /// <summary>
    /// A block below an enemy group belongs to that group's record.
    /// </summary>
    private static bool IsNotCarried(CollectableController block) => !block.IsBelow<EnemyInteractableController>();

    /// <summary>
    /// The order of the kinds is a rule: a later kind is tried only when all earlier ones gave
    /// null. A swing with a money gate and a barrel yields the money gate, so IsCarried is false
    /// for that barrel unless a turntable holds it, and LevelHandler lists it on the level. Moving
    /// a kind in this chain changes both results. For a block guarded by enemies, the block step
    /// gives null and the enemy step then records the whole group.
    /// </summary>
    private static PlacedRecord? PayloadOf(CylinderCollectableController cylinder)
    {
        return First<MoneyGateController>(CreateMoneyGateData)
            ?? First<BulletGateController>(CreateBulletGateData)
            ?? First<GateController>(CreateGateData)
            ?? First<GlassCollectableController>(CreateGlassCollectableData)
            ?? First<BulletBoxController>(CreateBulletBoxData)
            ?? First<CollectableController>(block => IsNotCarried(block) ? CreateCollectableData(block) : null)
            ?? First<EnemyInteractableController>(group =>
                Holds<CollectableController>(group) ? CreateEnemyCollectableData(group) : null)
            ?? First<TargetBoardGateController>(CreateTargetBoardGateData)
            ?? First<ExplodeBarrelController>(CreateExplodeBarrelData)
            ?? First<BulletSeperatorController>(CreateBulletSeperatorData)
            ?? First<MagazineCollectableController>(CreateMagazineCollectableData)
            ?? First<VerticalCollectableController>(Moving<VerticalCollectableData>);

        // Gives null both when no such part is found and when the maker declines it, so either way
        // the chain goes on.
        PlacedRecord? First<T>(Func<T, PlacedRecord?> record) where T : Component =>
            cylinder.InChildren<T>() is { } found ? record(found) : null;
    }
}
