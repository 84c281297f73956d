using TrigLoom.Game;
using static TrigLoom.Game.BulletSeperatorController;
using static TrigLoom.Game.TargetBoardGateController;

namespace TrigLoom.Content;

/// <summary>
/// The words that a level is written in. Each makes the record of one object about its own origin, for a <see cref="Course"/> to
/// put in its place. Hits count shots; an amount or a count goes by the shots' power.
/// </summary>
public static class Props
{
    /// <summary>The game multiplies a block's count by this, unless it is tuned otherwise.</summary>
    private const float BlockCountFactor = 2;

    private const float BoardDrain = 8;
    private const float BullseyeFactor = 4;
    private const int RankSize = 3;
    private const int FanSize = 5;
    private const float CoverLead = 1.2f;
    private const float OrbitRadius = 1.7f;

    public static GateData FireRate(float amount) =>
        new() { SkillType = GateController.SkillTypes.FireRate, SkillAmount = amount };

    public static GateData Range(float amount) => new() { SkillType = GateController.SkillTypes.Range, SkillAmount = amount };

    /// <summary>Two skill gates, of which the character can take only one.</summary>
    public static DoubleGateData Pair(GateData left, GateData right) => new() { GateDatas = [left, right] };

    public static GearGateData Geared(GateData gate, int hits) => new() { GateData = gate, GateLockAmount = hits };

    public static BulletGateData Bullets(int level, int count) => new() { BulletPower = level, StartBulletCount = count };

    public static MoneyGateData Money(int amount, int perHit, int cap = 0) =>
        new() { Money = amount, BulletPower = perHit, MaxMoneyCapacity = cap };

    public static DoubleGunGateData DoubleGun() => new() { IsThereDoubleGunGate = true };

    public static CollectableData Block(float shownCount) => new() { CollectableCount = shownCount / BlockCountFactor };

    public static GlassCollectableData Glass(int hits) => new() { LockAmount = hits };

    public static VerticalCollectableData Stack() => new();

    public static CollectMoneyData Coin() => new();

    /// <param name="gain">How much stronger its bullet is than the strongest loaded one.</param>
    public static BulletBoxData Box(int hits, int gain) => new() { BoxLockAmount = hits, BulletAmountOffset = gain };

    public static MagazineCollectableData Magazine(int bullets) => new() { BulletCount = bullets };

    public static TargetBoardGateData MoneyBoard(int amount, int bullseyes) => Board(GateType.Money, bullseyes, amount);

    public static TargetBoardGateData BlockBoard(int bullseyes) => Board(GateType.Collectable, bullseyes, 0);

    public static AimTargetBoardData Target(int hits) => new() { LockAmount = hits };

    /// <summary>
    /// Its blast takes <paramref name="power"/> from blocks, and counts as <paramref name="blastHits"/> on locks.
    /// </summary>
    public static ExplodeBarrelData Barrel(int hits, int power, int blastHits) =>
        new() { GateLockAmount = hits, Power = power, WallPowerAmount = blastHits };

    /// <param name="spread">Degrees between one barrel and the next.</param>
    public static BulletSeperatorsData Splitter(int barrels, float spread = 0)
    {
        var isTriple = barrels == 3;
        var pitch = isTriple ? 1.5f * SplitterTemplates.BarrelPitch : SplitterTemplates.BarrelPitch;
        return new BulletSeperatorsData
        {
            MultiplierType = spread == 0 ? MultiplierTypes.Straight : MultiplierTypes.Angled,
            TargetTimeScale = 1,
            NamluInfosList = [.. Enumerable.Range(0, isTriple ? barrels : FanSize).Select(BarrelAt)],
        };

        BulletSeperatorsData.NamluInfos BarrelAt(int index)
        {
            var place = index < barrels ? index - (barrels - 1) / 2f : 0;
            var position = new Vector3(place * pitch, SplitterTemplates.BarrelHeight, 1);
            return new(position, Rotations.FromEuler(0, place * spread, 0), index < barrels);
        }
    }

    public static BulletSeperatorsData Turret() => new() { MultiplierType = MultiplierTypes.x6, TargetTimeScale = 3 };

    public static ObstacleData Obstacle(Hazard look) => new() { ObstacleMeshIndex = (int)look };

    public static ParavaneData Divider() => new();

    public static JumpingData JumpPad(float distance) => new() { JumpOffset = Vector3.UnitZ * distance };

    public static SpeedPathData FastPath() => Path(SpeedPathController.SpeedDirections.Forward);

    public static SpeedPathData SlowPath() => Path(SpeedPathController.SpeedDirections.Backward);

    /// <summary>Its exit lies that far to the right and ahead.</summary>
    public static PortalData Portal(float across, float distance) => new() { SecondPortalSpawnPos = new(across, 0, distance) };

    /// <summary>One to three bandits before a skill gate, a money gate, a bullet gate or a bullet box.</summary>
    public static EnemyGroupRecord Guarded(PlacedRecord prize, int guards, int health, int shield = 0)
    {
        EnemyGroupRecord group = prize switch
        {
            GateData gate => new EnemyGateData { GateDatas = gate },
            MoneyGateData gate => new EnemyMoneyGateData { MoneyGateDatas = gate },
            BulletGateData gate => new EnemyBulletGateData { BulletGateDatas = gate },
            BulletBoxData box => new EnemyBulletBoxData { BulletBoxDatas = box },
            _ => throw new ArgumentException($"Bandits do not guard a {prize.GetType().Name}.", nameof(prize)),
        };
        group.EnemyDatas = Rank(guards, -TrackLayout.GuardLead, health, shield);
        return group;
    }

    public static ShieldEnemyData Shields(int shield, int health) => new() { EnemyDatas = Rank(RankSize, 0, health, shield) };

    public static ChestEnemyData Chest(int health) => new() { EnemyData = Bandit(health, shield: 0) };

    /// <summary>A bandit with a block over his head, perhaps behind a target.</summary>
    public static EnemyCollectableData Carrier(CollectableData block, int health, AimTargetBoardData? cover = null) => new()
    {
        CollectableDatas = block,
        EnemyDatas = [Bandit(health, shield: 0)],
        AimTargetBoardDatas = cover?.Shifted(0, 0, -CoverLead),
    };

    /// <summary>It takes seven hits to bring its payload down.</summary>
    public static PedestalData Pedestal(PlacedRecord? payload = null)
    {
        var pedestal = new PedestalData();
        if (payload is not null) pedestal.Carry(payload);
        return pedestal;
    }

    public static CylinderData Swing(PlacedRecord payload, float speed = 1.4f, float angle = 14)
    {
        var swing = new CylinderData { SwingSpeed = speed, MaxAngle = angle };
        swing.Carry(payload.Shifted(0, CarrierTemplates.SeatHeight, 0));
        return swing;
    }

    /// <summary>The riders stand evenly about its middle.</summary>
    public static RotateObjectData Carousel(float degreesPerSecond, params PlacedRecord[] riders)
    {
        var carousel = new RotateObjectData { RotationSpeed = degreesPerSecond };
        foreach (var (i, rider) in riders.Index())
        {
            var place = Outlines.Direction(360f * i / riders.Length) * OrbitRadius;
            RecordTree.Add(carousel, rider.Shifted(place.X, TrackLayout.HeightOf(rider) - TrackLayout.Surface, place.Y));
        }

        return carousel;
    }

    private static TargetBoardGateData Board(GateType type, int bullseyes, int money) => new()
    {
        GateType = type,
        MoneyAmount = money,
        FillDecreaseSpeed = BoardDrain,
        BulletImpactOnGateSpeed = MathF.Ceiling(TargetBoardGateController.FillBarMaxScale / (BullseyeFactor * bullseyes)),
    };

    private static SpeedPathData Path(SpeedPathController.SpeedDirections direction) =>
        new() { SpeedDirection = direction, ForwardSpeedBoostMultiplier = 1.7f, BackwardSpeedBoostMultiplier = 0.5f };

    /// <summary>A template always holds a whole rank, so those who are not wanted are listed as switched off.</summary>
    private static List<EnemyData> Rank(int count, float z, int health, int shield) =>
    [
        .. Enumerable.Range(0, RankSize).Select(i => i < count
            ? Bandit(health, shield).Shifted((i - (count - 1) / 2f) * EnemyTemplates.GuardPitch, 0, z)
            : new EnemyData { EnemyHealth = health }),
    ];

    private static EnemyData Bandit(int health, int shield) =>
        new() { IsActive = true, EnemyHealth = health, IsShield = shield > 0, EnemyShield = shield };
}

/// <summary>The looks of an obstacle, in the order of their templates.</summary>
public enum Hazard { Roller, Barrier, Saw }
