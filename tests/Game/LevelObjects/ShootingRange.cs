using TrigLoom.Content;

namespace TrigLoom.Game.Tests;

/// <summary>
/// An empty level on which a test puts real objects, fires real shots at them, and walks the character through.
/// </summary>
internal sealed class ShootingRange : IDisposable
{
    /// <summary>Where an object stands unless the test says otherwise: beyond every distance at which one wakes.</summary>
    public const float Z = 20;

    private const float ShotHeight = 0.35f;

    private readonly LevelSpawner _spawner;

    public ShootingRange(Action<PersistData>? save = null, params (string Key, string Value)[] remote)
    {
        var level = TestLevels.Empty();
        level.PlatformDatas = [Placed(new PlatformData { TransformDatas = { scale = new(1, 1, 20) } }, 0, -10)];
        Game = TestGame.Create().WithSave(4, save).WithLevel(level);
        if (remote.Length > 0) Game.WithRemote(remote);
        Game.Start(GameScenes.Level).WaitForStartScreen();
        _spawner = new LevelSpawner(Resources.Require<PrefabsData>(PrefabsData.ResourceName));
        EventManager.OnCollectable += Capacity.Add;
    }

    public TestGame Game { get; }

    public PlayerController Player => Game.Player;

    /// <summary>Every amount of capacity that was reported.</summary>
    public List<float> Capacity { get; } = [];

    public IEnumerable<BulletController> Shots =>
        Game.FindAll<BulletController>().Where(shot => shot.Node.Layer == Layers.Bullet);

    public IEnumerable<float> LoadedPowers =>
        Player.Hands[0].AllInChildren<RevolverFakeBulletController>().Select(bullet => bullet.Power);

    public static T Placed<T>(T record, float x = 0, float z = Z) where T : PlacedRecord
    {
        record.TransformDatas.position = new Vector3(x, TrackLayout.HeightOf(record), z);
        return record;
    }

    /// <summary>Puts the object up, and lets it settle.</summary>
    public T Put<T>(PlacedRecord record, float x = 0, float z = Z) where T : class
    {
        var node = _spawner.Spawn(Placed(record, x, z));
        Game.Step(3);
        return node.InChildren<T>()!;
    }

    /// <summary>Fires from 4 before <paramref name="z"/> to 4 beyond it, and runs until each shot has ended.</summary>
    public void Fire(float power = 1, int merge = 1, float x = 0, float z = Z, int times = 1)
    {
        for (var i = 0; i < times; i++)
        {
            var shot = Launch(power, merge, x, z - 4, range: 8);
            Game.RunUntil(() => !shot.IsAlive);
        }
    }

    public BulletController Launch(float power, int merge, float x, float z, float range)
    {
        var shot = BulletTemplates.Shot.Instantiate(new Vector3(x, ShotHeight, z), Quaternion.Identity).Get<BulletController>();
        (shot.Power, shot.BulletMergeCount) = (power, merge);
        shot.Shoot(range, shot.Node);
        return shot;
    }

    /// <summary>Starts the run, with the guns held.</summary>
    public void StartRun()
    {
        if (Game.State != PlayerController.PlayerStates.Idle) return;

        Game.StartRun();
        EventManager.OnShouldShoot!(false);
        foreach (var shot in Shots) shot.Absorb();
    }

    public void WalkTo(float z = Z + 2, float x = 0)
    {
        StartRun();
        Player.Node.SetX_Pos(x);
        Game.RunTo(z);
    }

    public void Dispose() => Game.Dispose();
}
