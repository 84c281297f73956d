/*
 * Checks the revolver: which chambers fire and when, how magazines fill its layers of six, and how
 * a full cylinder merges. Armed starts a game on an empty level 4 and attaches a ShotLog, whose
 * shots and volleys the tests read after stepping a known number of frames. Hands hold six slots
 * plus the saved magazine count, up to eighteen, which explains most of the expected numbers. Time
 * is counted in frames where the rhythm of the shots matters, because a gap of one frame more or
 * less is a failure.
 */
namespace TrigLoom.Game.Tests;

public sealed class GunTests
{
    /// <summary>
    /// The default fire rate is a period of 0.65 seconds, which at 60 frames a second makes 39
    /// frames.
    /// </summary>
    private const int FramesPerShot = 39;

    [Fact]
    public void The_gun_fires_its_chambers_in_turn_at_the_saved_rate_and_range()
    {
        using var game = Armed(out var log);
        var hand = game.Player.Hands[0];
        // Giving each slot its own power lets the log show which chamber fired.
        foreach (var (slot, bullet) in hand.LoadedBullets.Index()) bullet.LevelUp(10 + slot, isRw: false);
        game.StartRun();
        var end = hand.Node.Position.Z + 13;
        // The first shot falls at the start, so six periods hold seven shots and the last comes
        // from slot 0 again.
        game.Step(6 * FramesPerShot);

        Assert.Equal([10, 11, 12, 13, 14, 15, 10], log.Shots.Select(shot => shot.Power));
        Assert.All(Gaps(log), gap => Assert.Equal(FramesPerShot, gap));
        Assert.Equal(end, log.Shots[0].From.Z + log.Shots[0].Reach, tolerance: 0.15);
    }

    /// <summary>
    /// The six basic slots come on top of the saved magazines: 8 magazines make 14 bullets, fired
    /// as 3, 3, 2, 2, 2, 2. The deepest chamber sets the number of barrels.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { 2, 2, 1, 1, 1, 1 }, 2)]
    [InlineData(6, new[] { 2, 2, 2, 2, 2, 2 }, 2)]
    [InlineData(8, new[] { 3, 3, 2, 2, 2, 2 }, 3)]
    [InlineData(12, new[] { 3, 3, 3, 3, 3, 3 }, 3)]
    public void Every_loaded_layer_fires_through_a_barrel_of_its_own(int magazines, int[] volleys, int barrels)
    {
        using var game = Armed(out var log, save => save.CurrentMagazineCount = magazines).StartRun();
        game.Step(5 * FramesPerShot);

        Assert.Equal(volleys, log.Volleys.Select(volley => volley.Length));
        // Meshes at the same height count as one barrel.
        Assert.Equal(barrels,
            game.Player.Hands[0]._revolverBarrelsHolder.AllInChildren<MeshRenderer>().DistinctBy(b => b.Node.Position.Y).Count());
    }

    /// <summary>
    /// One magazine gives 7 loaded slots and opens the second layer, so 5 of 12 chambers are empty.
    /// In the last case 16 + 4 = 20 slots overflow, merge into 6 and take the surplus of 2, leaving
    /// 8 loaded and 4 empty.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 6)]
    [InlineData(1, 0, 12)]
    [InlineData(5, 0, 12)]
    [InlineData(6, 0, 12)]
    [InlineData(7, 0, 18)]
    [InlineData(12, 0, 18)]
    [InlineData(10, 4, 12)]
    public void Every_chamber_of_an_open_layer_shows_one_sleeve_loaded_or_empty(int magazines, int more, int chambers)
    {
        using var game = Armed(out _, save => save.CurrentMagazineCount = magazines);
        var hand = game.Player.Hands[0];
        game.Player.AddMagazine(more, shouldSkinChange: false);
        game.Run(1);

        var (loaded, empty) = (Shown(hand._magazineHolder), Shown(hand._emptyChambers));
        Assert.Equal(Enumerable.Range(0, hand.MagazineCount), loaded);
        Assert.Equal(Enumerable.Range(hand.MagazineCount, chambers - hand.MagazineCount), empty);

        // Returns positions rather than a count, so a gap or an overlap between loaded and empty
        // sleeves fails the test.
        static IEnumerable<int> Shown(Node sleeves) => sleeves.Children.Index().Where(s => s.Item.Active).Select(s => s.Index);
    }

    [Fact]
    public void Past_eighteen_slots_the_layers_merge_and_the_surplus_is_loaded_again()
    {
        using var game = Armed(out var log, save => save.CurrentMagazineCount = 10);
        var (hand, merges) = (game.Player.Hands[0], 0);
        EventManager.OnMagazineMergeComplete += () => merges++;
        game.Player.AddMagazine(4, shouldSkinChange: false);

        Assert.Equal(0.451, game.RunUntil(() => merges > 0), tolerance: 0.02);
        // Three layers of power 1 became one layer, and each bullet carries the sum and the number
        // of layers merged.
        Assert.Equal(Enumerable.Repeat((3f, 3), 6), hand.LoadedBullets.Select(bullet => (bullet.Power, bullet.BulletMergeCount)));
        // The surplus is 10 + 6 + 4 - 18 = 2, loaded on top of the six merged bullets.
        Assert.Equal(0.15, game.RunUntil(() => hand.MagazineCount == 8), tolerance: 0.02);

        game.Step();
        game.StartRun().Step(2 * FramesPerShot);
        Assert.Equal([[3f, 1f], [3f, 1f], [3f]], log.Volleys.Select(volley => volley.Select(shot => shot.Power).ToArray()));
        Assert.Equal(1, merges);
    }

    [Fact]
    public void Magazines_that_arrive_during_a_merge_are_loaded_after_it()
    {
        using var game = Armed(out var log, save => save.CurrentMagazineCount = 12).StartRun();
        game.Player.AddMagazine(1, shouldSkinChange: false);
        game.Run(0.2);
        // At 0.2 seconds the merge, which takes about 0.45, is still going on. In total 18 + 1 + 3
        // = 22 slots are wanted, 4 more than fit, so 6 + 4 = 10 remain.
        game.Player.AddMagazine(3, shouldSkinChange: false);
        game.Run(5);

        Assert.All(game.Player.Hands, hand => Assert.Equal((10, 10), (hand.MagazineCount, hand.LoadedBullets.Count)));
        // Six volleys are one full turn of the cylinder, so their shots add up to the loaded
        // bullets.
        Assert.Equal(10, log.Volleys.TakeLast(6).Sum(volley => volley.Length));
    }

    /// <summary>
    /// With shouldSkinChange set, the merge doubles the saved power from 2.5 to 5 and leaves the
    /// merge count at 1, unlike a merge within a run, which sums the layers.
    /// </summary>
    [Fact]
    public void A_merge_of_permanent_magazines_doubles_the_saved_power_once()
    {
        using var game = Armed(out _, save => (save.CurrentMagazineCount, save.BulletLevelUp) = (12, 2.5f));
        game.Player.AddMagazine(1, shouldSkinChange: true);
        game.Run(1);

        Assert.Equal(5, game.Save.BulletLevelUp);
        Assert.All(game.Player.Hands[0].LoadedBullets, bullet => Assert.Equal((5f, 1), (bullet.Power, bullet.BulletMergeCount)));
    }

    [Fact]
    public void Collected_bullets_fill_the_slots_in_turn_and_wrap_round()
    {
        using var game = Armed(out _);
        var hand = game.Player.Hands[0];
        // Seven bullets meet six slots: powers 2 to 7 fill them in order, then 8 wraps round and
        // replaces the 2 in slot 0.
        for (var power = 2; power <= 8; power++) hand.GetBullet(Model(), power, []);
        game.Run(0.6);

        Assert.Equal([8, 3, 4, 5, 6, 7], hand.LoadedBullets.Select(bullet => bullet.Power));
        Assert.All(hand.LoadedBullets, bullet => Assert.True(bullet.Node.IsActiveInScene));
        Assert.Equal(8, hand.GetBulletMaxPower());

        static Node Model() => Node.Create("Bullet").Add<MeshRenderer>().Node;
    }

    [Fact]
    public void The_second_hand_fires_half_a_period_after_the_first_and_the_third_a_quarter()
    {
        using var game = Armed(out var log, save => save.FireRate = 0.4f);
        EventManager.OnGetDoubleHand!();
        game.Run(1.1);
        EventManager.OnGetTripleHand!();
        game.Run(0.6);
        game.StartRun().Step(40);

        // A period of 0.4 seconds is 24 frames. The first hand fires at 0, the third at 6 and the
        // second at 12, and the next round begins at 24.
        Assert.Equal([6, 6, 12, 6, 6], Gaps(log));
        // Rounding the x position to a sign tells the hands apart: the third stands in the middle,
        // between the other two.
        Assert.Equal([-1, 0, 1, -1, 0, 1], log.Shots.Select(shot => Math.Sign(MathF.Round(shot.From.X))));
        var offset = game.Find<CameraController>()._runnerCam.FollowOffset;
        Assert.Equal((0.25f, -3.67f), (offset.X, offset.Z));
    }

    [Fact]
    public void An_obstacle_throws_the_character_back_and_silences_the_guns_for_a_second()
    {
        using var game =
            Armed(out var log, level: TestLevels.With(level => level.ObstacleDatas.Add(new ObstacleData().At(0, 8))));
        var movement = game.Player.Movement;
        movement._playerSettings = movement._playerSettings with { MovementSpeed = 8 };
        movement.Speed = 8;
        game.StartRun();
        game.RunUntil(() => movement.Speed < 0);
        Assert.Equal(-16, movement.Speed, tolerance: 0.3);
        movement.BounceBackGate(); // A second hit during the knock-back is ignored.
        Assert.Equal(-16, movement.Speed, tolerance: 0.3);

        // A hand granted now is started both by the end of the knock-back and by the first hand's shot.
        EventManager.OnGetDoubleHand!();
        // With the obstacle gone, the character cannot run into it again once it moves forward.
        game.Find<ObstacleController>().Node.Destroy();
        log.Shots.Clear();
        // The guns stay silent for 58 frames after the hit, and by the next frame the speed is
        // positive again.
        game.Step(58);
        Assert.Empty(log.Shots);
        game.Step();
        Assert.Equal(1, movement.Speed, tolerance: 0.15);
        game.Run(1);
        Assert.Equal(8, movement.Speed);

        game.Step(FramesPerShot);
        // Half of 39 frames is not whole, so the gaps alternate between 20 and 19. A second hand
        // started twice would break this rhythm or put two shots in one volley.
        Assert.Equal([20, 19, 20, 19, 20], Gaps(log));
        Assert.All(log.Volleys, volley => Assert.Single(volley));
    }

    /// <summary>
    /// The amounts are large enough to reach the limit in each case. FireRate is a period, so a
    /// positive gate lowers it, and how far depends on the saved value: 0.65 stops at 0.4, but 0.4
    /// stops at 0.2125.
    /// </summary>
    [Theory]
    [InlineData(GateController.SkillTypes.FireRate, 1000, 0.65f, 0.4f, 20)]
    [InlineData(GateController.SkillTypes.FireRate, 1000, 0.4f, 0.2125f, 20)]
    [InlineData(GateController.SkillTypes.FireRate, -1000, 0.4f, 0.65f, 20)]
    [InlineData(GateController.SkillTypes.Range, 400, 0.4f, 0.4f, 35)]
    [InlineData(GateController.SkillTypes.Range, -5000, 0.4f, 0.4f, 13)]
    public void Gates_change_the_run_within_limits(GateController.SkillTypes skill, float amount, float saved, float fireRate,
        float range)
    {
        using var game = Armed(out _, save => (save.FireRate, save.Range) = (saved, 20)).StartRun();
        EventManager.OnGateCollect!(skill, amount);

        Assert.Equal(fireRate, game.Player.FireRate, precision: 4);
        // Gates change only the player's values for this run; the saved ones must stay as they
        // were.
        Assert.Equal((range, saved, 20f), (game.Player.Range, game.Save.FireRate, game.Save.Range));
    }

    /// <summary>
    /// Four bullets are handed out in both cases. From the first gate they go to the two bullet
    /// gates before the second mini game at 60, two each; otherwise all three gates share them in
    /// turn as 2, 1, 1.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { 3, 3, 1 })]
    [InlineData(false, new[] { 3, 2, 2 })]
    public void New_slots_stock_the_bullet_gates_ahead(bool isFirstGate, int[] bullets)
    {
        using var game = Armed(out _, save => save.CurrentMagazineCount = 4, TestLevels.With(level =>
        {
            level.MiniGameDatas = [new MiniGameData().At(0, 20), new MiniGameData().At(0, 60)];
            level.BulletGateDatas =
                [.. new[] { 30, 40, 70 }.Select(z => new BulletGateData { BulletPower = 1, StartBulletCount = 1 }.At(0, z))];
        }));
        game.Player.Hands[0].EnterMiniGame(12, isFirstGate);
        game.Run(0.5);

        Assert.Equal(bullets, game.FindAll<BulletGateController>().Select(gate => gate._bulletHolder.Bullets.Count));
    }

    [Fact]
    public void A_loaded_bullets_number_stands_on_its_base_lifted_towards_the_camera_while_the_cylinder_turns()
    {
        using var game = Armed(out _, save => save.CurrentMagazineCount = 12).StartRun();
        // One and a half periods puts the check between two shots.
        game.Step(FramesPerShot + FramesPerShot / 2);
        var camera = Camera.Main!.Node.Position;
        var loaded = game.Player.Hands[0].LoadedBullets.Where(bullet => bullet.Node.LocalScale.X != 0).ToList();

        Assert.Equal(18, loaded.Count);
        foreach (var bullet in loaded)
        {
            var (onBase, number) = (bullet.Node.ToWorld(-Vector3.UnitZ), bullet.Node.Find("Power")!.Position);
            Assert.Equal(0.3f, Vector3.Distance(onBase, number), precision: 3);
            // A dot product near 1 means that the number is lifted straight towards the camera.
            Assert.InRange(Vector3.Dot(Vector3.Normalize(number - onBase), Vector3.Normalize(camera - onBase)), 0.999f, 1.001f);
        }
    }

    /// <summary>
    /// Pairs each volley with the next one, so n volleys give n - 1 gaps in frames.
    /// </summary>
    private static IEnumerable<long> Gaps(ShotLog log) => log.Volleys.Zip(log.Volleys.Skip(1), (a, b) => b[0].Frame - a[0].Frame);

    /// <summary>
    /// The log is attached after the first second, so it holds only what is fired later. Without a
    /// level of its own, the test gets an empty track.
    /// </summary>
    private static TestGame Armed(out ShotLog log, Action<PersistData>? save = null, LevelData? level = null)
    {
        var game = TestGame.AtLevel(4, save, level ?? TestLevels.Empty());
        game.Run(1);
        log = new ShotLog(game);
        return game;
    }
}
