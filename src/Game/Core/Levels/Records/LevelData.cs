/*
 * Gathers the records of one level, in a list for each kind, with single records for the finish
 * and the second-gun gate. RecordTree works on it by reflection: Add picks a list by the type of
 * its items, and Walk goes through the public fields and down into containers. What a container
 * carries stays in the container's own record, so searching one list here does not find it.
 */
namespace TrigLoom.Game;

/// <summary>A level: every object on its track, by kind.</summary>
public sealed class LevelData
{
    public List<CollectableData> CollectableDatas = [];
    public List<MiniGameData> MiniGameDatas = [];
    public List<GateData> GateDatas = [];
    public List<DoubleGateData> DoubleGateDatas = [];
    public List<BulletGateData> BulletGateDatas = [];
    public List<SpeedPathData> SpeedPathDatas = [];
    public List<ObstacleData> ObstacleDatas = [];
    public List<ParavaneData> ParavaneDatas = [];
    public List<JumpingData> JumpingDatas = [];
    public List<PortalData> PortalDatas = [];
    public List<MoneyGateData> MoneyGateDatas = [];
    public List<CollectMoneyData> CollectMoneyDatas = [];
    public List<ExplodeBarrelData> ExplodeBarrelDatas = [];
    public List<GearGateData> GearGatelDatas = [];
    /// <summary>
    /// This is a single record, so RecordTree.Add finds no list for its kind and throws; assign the
    /// field instead.
    /// </summary>
    public EndGameData endGameData = new();
    /// <summary>
    /// Present in every new level; its flag starts false, which means no such gate.
    /// </summary>
    public DoubleGunGateData DoubleGunGateDatas = new();
    public List<BulletSeperatorsData> BulletSeperatorsData = [];
    public List<AimTargetBoardData> AimTargetBoardDatas = [];
    public List<BulletBoxData> BulletBoxDatas = [];
    public List<GlassCollectableData> GlassCollectableDatas = [];
    public List<TargetBoardGateData> TargetBoardGateDatas = [];
    public List<ChestEnemyData> ChestEnemyDatas = [];
    public List<PedestalData> PedestalDatas = [];
    /// <summary>
    /// The inner gate is not copied to GateDatas. RecordTree.All still finds it, at
    /// "EnemySingleGateDatas[0].GateDatas".
    /// </summary>
    public List<EnemyGateData> EnemySingleGateDatas = [];
    public List<EnemyMoneyGateData> EnemyMoneyGateDatas = [];
    public List<CylinderData> CylinderDatas = [];
    public List<EnemyCollectableData> EnemyCollectableDatas = [];
    public List<EnemyBulletGateData> EnemyBulletGateDatas = [];
    public List<EnemyBulletBoxData> EnemyBulletBoxDatas = [];
    public List<StairData> StairDatas = [];
    public List<RotateObjectData> RotateObjectData = [];
    public List<ShieldEnemyData> ShieldEnemyDatas = [];
    public List<MagazineCollectableData> MagazineCollectableData = [];
    public List<PlatformData> PlatformDatas = [];
    public List<VerticalCollectableData> VerticalCollectableData = [];
}
