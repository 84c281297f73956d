/*
 * Builds small tracks out of placed records and photographs them from the run camera. Gates,
 * Pickups, Enemies, Carriers and Course return named groups of records, and Exhibit shows each
 * group with the player held still, before and after two rounds of shots. Finish, Passing and
 * Landing let the player run and shoot at chosen positions. All of them start through Open, which
 * makes an empty level, starts it and spawns the records. The small factories at the end only fill
 * in records; At gives them their place.
 */
using TrigLoom.Content;
using TrigLoom.Game;
using static TrigLoom.Game.MovementHelper;

namespace TrigLoom.Tools;

/// <summary>Every object of the track from the run camera: as the player comes up to it, under fire, and after it.</summary>
internal sealed class TrackGallery : IGalleryArea
{
    private const float Left = -TrackLayout.Lane;
    private const float Right = TrackLayout.Lane;
    private const float Near = 8;
    private const float Far = 15;
    /// <summary>
    /// Guards stand in front of what they guard, so their z is smaller, nearer to the player.
    /// </summary>
    private const float GuardsZ = Near - TrackLayout.GuardLead;
    private const int ShotsPerVolley = 3;

    public string Name => "track";

    public void Photograph(Studio studio)
    {
        // The groups are laid out once, before the first game, and each is then used by one game
        // under its own name.
        foreach (var (name, records) in Gates().Concat(Pickups()).Concat(Enemies()).Concat(Carriers()).Concat(Course()))
            studio.Game(name, game => Exhibit(game, records));
        studio.Game("finish", Finish);
        studio.Game("passing", Passing);
        studio.Game("landing", Landing);
        studio.Model(TargetTemplates.Tower);
    }

    /// <summary>
    /// The first group adds a third gate in the middle at Far, behind the double gate at Near, so
    /// both are in view. Most other groups are a Pair, left and right at Near.
    /// </summary>
    private static (string, PlacedRecord[])[] Gates() =>
    [
        ("skill gates",
            [At(0, Near, new DoubleGateData { GateDatas = [Skill(12), Skill(-5, fireRate: true)] }), At(0, Far, Skill(140))]),
        ("planks and armour", Pair(
            Skill(8, gate => gate.GateLockAmount = 6), Skill(-20, gate => (gate.IsArmorGate, gate.ArmorAmount) = (true, 6)))),
        ("bricks and concrete", Pair(Skill(8, gate => gate.BrickAmount = 6), Skill(25, gate => gate.ConcreteWallAmount = 6))),
        ("power gates", Pair(
            new BulletGateData { BulletPower = 3, StartBulletCount = 3 }, new MoneyGateData { BulletPower = 3, Money = 25 })),
        ("locked power gates", Pair(
            new BulletGateData { BulletPower = 12, StartBulletCount = 6, IsCollectableLocked = true, GateLockAmount = 6 },
            new MoneyGateData { BulletPower = 1, Money = 150, IsArmorGate = true, ArmorAmount = 6 })),
        ("gear gate and double gun",
            Pair(new GearGateData { GateLockAmount = 6, GateData = Skill(30) }, new DoubleGunGateData())),
        ("evolution gate", [At(0, Near, new MiniGameData { IsMainGate = true })]),
        ("splitters", Pair(new BulletSeperatorsData(), Splitter(barrels: 3))),
        ("turret splitter",
            [At(Left, Near, new BulletSeperatorsData { MultiplierType = BulletSeperatorController.MultiplierTypes.x6 })]),
    ];

    /// <summary>
    /// The coins stand in a row in the right lane, two units apart: from Near 8 they come at z 8,
    /// 10, 12 and 14.
    /// </summary>
    private static (string, PlacedRecord[])[] Pickups() =>
    [
        ("block and glass", Pair(Block(), new GlassCollectableData { LockAmount = 6 })),
        ("crate and ice", Pair(Block(wood: 6), Block(ice: 6))),
        ("bullet box and magazine", Pair(
            new BulletBoxData { BoxLockAmount = 6, BulletAmountOffset = 4 }, new MagazineCollectableData { BulletCount = 5 })),
        ("target boards",
            Pair(Board(TargetBoardGateController.GateType.Money), Board(TargetBoardGateController.GateType.Collectable))),
        ("barrel and aim target", [.. Pair(Barrel(), new AimTargetBoardData { LockAmount = 6 }), At(0, Far, Block())]),
        ("stack and coins", [At(Left, Near, new VerticalCollectableData()),
            .. Enumerable.Range(0, 4).Select(i => At(Right, Near + 2 * i, new CollectMoneyData()))]),
    ];

    /// <summary>
    /// Pair places only the outer record. The enemies inside it carry positions of their own on the
    /// track, not offsets, so they are given the lane and z again through Rank or Enemy.
    /// </summary>
    private static (string, PlacedRecord[])[] Enemies() =>
    [
        ("guarded gates", Pair(
            new EnemyGateData { GateDatas = Skill(30), EnemyDatas = Rank(Left, GuardsZ) },
            new EnemyMoneyGateData { MoneyGateDatas = new() { BulletPower = 2, Money = 40 },
                EnemyDatas = Rank(Right, GuardsZ) })),
        ("guarded bullets", Pair(
            new EnemyBulletGateData { BulletGateDatas = new() { BulletPower = 5, StartBulletCount = 2 },
                EnemyDatas = Rank(Left, GuardsZ) },
            new EnemyBulletBoxData { BulletBoxDatas = new() { BoxLockAmount = 3 }, EnemyDatas = Rank(Right, GuardsZ) })),
        ("carriers", Pair(
            Carrier(Left, Near, MovementTypes.Forward),
            new ChestEnemyData { EnemyData = Enemy(Right, Near), MovementableDatas = { MovementType = MovementTypes.Forward } })),
        ("shields and charger", [At(Left, Near, new ShieldEnemyData { EnemyDatas = Rank(Left, Near, shield: 5) }),
            At(Right, Far, Carrier(Right, Far, MovementTypes.Backward))]),
    ];

    /// <summary>
    /// Six pairs cover the swings 0 to 11: pair 0 holds 0 and 1, pair 5 holds 10 and 11. The
    /// pedestals 1 to 4 stand in pairs at Near, with pedestal 0 behind the first two.
    /// </summary>
    private static IEnumerable<(string, PlacedRecord[])> Carriers() =>
    [
        ("pedestals 0", [.. Pair(Pedestal(1), Pedestal(2)), At(0, Far, Pedestal(0))]),
        ("pedestals 1", Pair(Pedestal(3), Pedestal(4))),
        .. Enumerable.Range(0, 6).Select(i => ($"swings {i}", Pair(Swing(2 * i), Swing(2 * i + 1)))),
    ];

    /// <summary>
    /// Objects within a record are placed on the track itself: the carousel stands at x 0 and z 10,
    /// and its two loads at x -2 and 2 with the same z. The portals likewise name both their ends.
    /// </summary>
    private static (string, PlacedRecord[])[] Course() =>
    [
        ("obstacles", [.. Pair(new ObstacleData(), new ObstacleData { ObstacleMeshIndex = 1 }),
            At(0, Far - 3, new ObstacleData { ObstacleMeshIndex = 2 })]),
        ("divider and speed paths", [At(0, 4, new ParavaneData()),
            .. Pair(new SpeedPathData(), new SpeedPathData { SpeedDirection = SpeedPathController.SpeedDirections.Backward })]),
        ("jump pad and portal", Pair(new JumpingData(),
            new PortalData { FirstPortalSpawnPos = new(Right, 0, Near), SecondPortalSpawnPos = new(Left, 0, Far) })),
        ("carousel",
            [At(0, Near + 2, new RotateObjectData { RotationSpeed = 40, CollectableData = [At(-2, Near + 2, Block())],
            GlassCollectableData = [At(2, Near + 2, new GlassCollectableData { LockAmount = 9 })] })]),
        ("stair gate", [At(Right, Near, new StairData { SkillAmount = 6 })]),
    ];

    private static void Exhibit(GalleryGame game, PlacedRecord[] records)
    {
        // A speed of 0 holds the player in place, so the objects keep their distance and all
        // pictures have the same view. The finish at 200 is well out of the way.
        Open(game, finishZ: 200, records).SpeedMultiplier = 0;
        EventManager.OnShouldShoot?.Invoke(false);
        // The run has already begun in Open, so shots may be in the air when shooting is turned
        // off. They are removed, leaving only those fired below to hit the objects.
        foreach (var shot in Scenes.FindAll<BulletController>().Where(shot => shot.Node.Layer == Layers.Bullet)) shot.Absorb();
        game.Run(1.5);
        game.Shoot("1 ahead");
        foreach (var moment in (string[])["2 hit", "3 after"])
        {
            // Each round fires three times into both lanes, six shots in all, so the last picture
            // comes after twelve. A round takes 1.25 seconds: three times 0.3, then 0.35 for the
            // last shots to arrive.
            for (var i = 0; i < ShotsPerVolley; i++)
            {
                Fire(Left);
                Fire(Right);
                game.Run(0.3);
            }

            game.Run(0.35);
            game.Shoot(moment);
        }
    }

    private static void Finish(GalleryGame game)
    {
        // Open does not touch these two values, so they can be set before it and are in the save
        // when the level starts.
        PersistData.Instance.BulletLevelUp = 2000;
        PersistData.Instance.HighScoreSignPositionZ = 11;
        var player = Open(game, finishZ: Near, []).Node;
        // The finish is at z 8, so the first picture is taken before it and the others beyond it.
        // Each stretch has up to 60 seconds, as the distances grow.
        foreach (var z in (int[])[1, 10, 30, 100, 194])
        {
            game.RunUntil(() => player.Position.Z > z, within: 60);
            game.Shoot($"{z:000}");
        }
    }

    private static void Passing(GalleryGame game)
    {
        var player = Open(game, finishZ: 200, [.. Pair(Swing(11), Pedestal(2)), At(Right, Near + Far, Skill(9))]).Node;
        // The pictures lie close together around the pair at z 8. Each is taken half a unit early,
        // so "006" is shot just past 5.5 and "009" just past 8.5.
        foreach (var z in (int[])[6, 7, 8, 9])
        {
            game.RunUntil(() => player.Position.Z > z - 0.5f);
            game.Shoot($"{z:000}");
        }
    }

    private static void Landing(GalleryGame game)
    {
        var prize = At(Left, Far + 14, Skill(50));
        // At has set the usual height for a gate; the rise is added on top, because this one waits
        // where the player lands after the stair. It goes into the stair's own list and not to the
        // spawner.
        prize.TransformDatas.position.Y += TrackLayout.LandingRise;
        var player = Open(game, finishZ: 200, [At(0, Near, new StairData { SkillAmount = 1, GateDatas = [prize] })]).Node;
        // The stair is at z 8 and the prize at 29, so the pictures show the player just past the
        // stair, on the way, and beyond the prize.
        foreach (var z in (int[])[10, 18, 42])
        {
            game.RunUntil(() => player.Position.Z > z);
            game.Shoot($"{z:000}");
        }
    }

    /// <summary>Starts a run on a level of nothing but these objects.</summary>
    private static PlayerMovementController Open(GalleryGame game, float finishZ, PlacedRecord[] records)
    {
        // The same number names the level asset and goes into the save as the level counter; if
        // they differed, the game would not ask for this level.
        const int number = 4;
        var level = new LevelData { endGameData = At(0, finishZ, new EndGameData()) };
        // Platforms are laid backwards from the finish, one length apart, and go on past 0 while z
        // is above minus two lengths. The player thus has ground underfoot at the start, and the
        // camera has some behind.
        for (var z = finishZ - TrackLayout.PlatformLength; z > -2 * TrackLayout.PlatformLength; z -= TrackLayout.PlatformLength)
            level.PlatformDatas.Add(At(0, z, new PlatformData()));
        // The level is registered before Start, which loads it.
        game.App.Resources.Add(LevelManager.AssetName(number), () => level);
        var save = PersistData.Instance;
        (save.LevelCounter, save.IsPopupDisabled, save.IsTutorialDisabled) = (number, true, true);
        game.App.Start(GameScenes.Level);

        var spawner = new LevelSpawner(Resources.Require<PrefabsData>(PrefabsData.ResourceName));
        // The records are spawned into the running scene and not listed in the level. They get one
        // frame before the run begins, so that they are in place when the player starts to move.
        foreach (var record in records) spawner.Spawn(record);
        game.Step();
        EventManager.OnGameStart?.Invoke();
        return LevelManager.Instance.PlayerController.Movement;
    }

    private static void Fire(float x)
    {
        // The shots start at z 2, low and in the middle of a lane, instead of coming from the
        // player's gun. Both lanes can thus be hit while the player stands still.
        var shot = BulletTemplates.Shot.Instantiate(new Vector3(x, 0.35f, 2), Quaternion.Identity).Get<BulletController>();
        shot.Power = 4;
        shot.MultipleShoot(Far + 2);
    }

    /// <summary>
    /// Changes the record it is given and returns that same one, with its own type, so it can be
    /// used inside an initializer. The height depends on the record, so its data should be filled
    /// in before this call. Placing a record twice leaves it at the last place.
    /// </summary>
    private static T At<T>(float x, float z, T record) where T : PlacedRecord
    {
        record.TransformDatas.position = new Vector3(x, TrackLayout.HeightOf(record), z);
        return record;
    }

    private static PlacedRecord[] Pair(PlacedRecord left, PlacedRecord right) => [At(Left, Near, left), At(Right, Near, right)];

    /// <summary>
    /// The lock is added last, to a gate that already has its amount and type, so it may change
    /// those too. Without fireRate the type is the default of its enum.
    /// </summary>
    private static GateData Skill(float amount, Action<GateData>? addLock = null, bool fireRate = false)
    {
        var gate = new GateData { SkillAmount = amount, SkillType = fireRate ? GateController.SkillTypes.FireRate : default };
        addLock?.Invoke(gate);
        return gate;
    }

    /// <summary>
    /// The barrels are numbered from -1, so three give -1, 0 and 1: they sit at x -0.75, 0 and 0.75
    /// and turn by -12, 0 and 12. Another count would not be centred.
    /// </summary>
    private static BulletSeperatorsData Splitter(int barrels) => new()
    {
        MultiplierType = BulletSeperatorController.MultiplierTypes.Angled,
        NamluInfosList = [.. Enumerable.Range(-1, barrels)
            .Select(i => new BulletSeperatorsData.NamluInfos(new(0.75f * i, 0.94f, 1), Rotations.FromEuler(0, 12 * i, 0), true))],
    };

    /// <summary>
    /// Both locks are 0 unless named, so a plain Block has neither wood nor ice.
    /// </summary>
    private static CollectableData Block(int wood = 0, int ice = 0) =>
        new() { CollectableCount = 50, WoodenLockAmount = wood, IceLockAmount = ice };

    private static ExplodeBarrelData Barrel() => new() { GateLockAmount = 6, Power = 20, WallPowerAmount = 5 };

    private static TargetBoardGateData Board(TargetBoardGateController.GateType type) =>
        new() { GateType = type, BulletImpactOnGateSpeed = 25, MoneyAmount = 100 };

    /// <summary>
    /// The flag and the strength of the shield come from one number, so they can't disagree: 5
    /// gives a shield of 5, and 0 gives none.
    /// </summary>
    private static EnemyData Enemy(float x, float z, int shield = 0) =>
        At(x, z, new EnemyData { IsActive = true, EnemyHealth = 5, IsShield = shield > 0, EnemyShield = shield });

    /// <summary>
    /// Three enemies side by side, one unit apart around x. Each call makes new ones, so no two
    /// groups share a record.
    /// </summary>
    private static List<EnemyData> Rank(float x, float z, int shield = 0) =>
        [Enemy(x - 1, z, shield), Enemy(x + 1, z, shield), Enemy(x, z, shield)];

    /// <summary>
    /// The movement is written into the MovementableDatas that the new record already holds. The
    /// enemy gets its own position here, so x and z must match those given to the carrier itself.
    /// </summary>
    private static EnemyCollectableData Carrier(float x, float z, MovementTypes movement) =>
        new() { EnemyDatas = [Enemy(x, z)], CollectableDatas = Block(), MovementableDatas = { MovementType = movement } };

    /// <summary>
    /// The contents are filled in alike for any index, so a caller need not know which of them a
    /// given pedestal shows. Braces without "new" set values on the object already in the record
    /// and do not replace it.
    /// </summary>
    private static PedestalData Pedestal(int index) => new()
    {
        PedestalIndex = index,
        CollectableData = Block(),
        GateData = Skill(40),
        GlassCollectableData = { LockAmount = 4 },
        MagazineCollectableData = { BulletCount = 6 },
    };

    /// <summary>
    /// As with Pedestal, a load of each kind is filled in and the index alone tells the swings
    /// apart. A new kind of load needs its data here, or it will appear with its defaults.
    /// </summary>
    private static CylinderData Swing(int index) => new()
    {
        SpawnIndex = index,
        MaxAngle = 8,
        MoneyGateData = { BulletPower = 2, Money = 10 },
        BulletGateData = { BulletPower = 2, StartBulletCount = 2 },
        GateData = Skill(15),
        GlassCollectableData = { LockAmount = 9 },
        BulletBoxData = { BoxLockAmount = 9 },
        CollectableData = Block(),
        EnemyData = Carrier(Left, Near, MovementTypes.Standard),
        TargetBoardGateData = Board(default),
        ExplodeBarrelData = Barrel(),
        MagazineCollectableData = { BulletCount = 4 },
    };
}
