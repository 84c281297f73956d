/*
 * Checks how level records are written, read back and turned into objects on the track. The first
 * test works on LevelFile alone; the others build a LevelData, start a game on it and look up the
 * controllers that were created. The last one follows a level's scene and records through a retry
 * and a full run, and then makes sure that both can be collected.
 */
using System.Runtime.CompilerServices;
using System.Text.Json;
using TrigLoom.Content;
using static TrigLoom.Game.MovementHelper;

namespace TrigLoom.Game.Tests;

public sealed class LevelLoadingTests
{
    [Fact]
    public void A_level_file_holds_only_what_differs_from_the_defaults_and_reads_back_the_same()
    {
        var level = TestLevels.With(level =>
        {
            // The speed of 0 differs from the default, so it has to be written; if it were left
            // out, reading would bring the default back.
            level.GateDatas.Add(new GateData { SkillAmount = -5, MovementableDatas = { MovementSpeed = 0 } }.At(1, 2));
            level.EnemyCollectableDatas = [new(), new() { AimTargetBoardDatas = new() }];
            level.BulletSeperatorsData.Add(new() { NamluInfosList = [default, new(Vector3.UnitX, Quaternion.Identity, true)] });
            level.CylinderDatas.Add(new() { SpawnIndex = 6, EnemyData = { EnemyDatas = [new() { IsActive = true }] } });
        });
        var text = LevelFile.Write(level);
        var prefabs = TrackLibrary.Prefabs();

        Assert.Contains("""
            {"SkillAmount": -5, "MovementableDatas": {"MovementSpeed": 0}, "TransformDatas": {"position": [1, -0.64, 2]}}
            """, text);
        // Both sides are written out by the same writer, so a field lost on the way shows up as a
        // difference in the text.
        Assert.Equal(Json.Write(level, Json.FieldsOnly), Json.Write(LevelFile.Read(text, prefabs), Json.FieldsOnly));
        // The real member is GateDatas, and an unknown name must raise an error, not be skipped.
        Assert.Throws<JsonException>(() => LevelFile.Read("""{"GateData":[]}""", prefabs));
    }

    [Fact]
    public void Every_kind_of_record_can_be_placed_and_started()
    {
        var level = TestLevels.Empty();
        var holders = new HolderRecord[] { new StairData().At(0, 50), new RotateObjectData().At(0, 70) };
        // Reflection puts one record of the matching type into each public list field of the two
        // holders and the level, so a new kind of record is covered without a change here. The
        // element type must derive from PlacedRecord and have a constructor without parameters,
        // and lists that are null are passed over.
        foreach (var owner in holders.Append<object>(level))
            foreach (var list in owner.GetType().GetFields()
                .Select(field => field.GetValue(owner)).OfType<System.Collections.IList>())
                list.Add(((PlacedRecord)Activator.CreateInstance(list.GetType().GenericTypeArguments[0])!).At(0, 30));
        // These lists are replaced after the loop, which had put plain records into them. The
        // stairs and the turntable now carry their own filled lists, and the cylinders and
        // pedestals cover a range of indexes.
        level.StairDatas = [(StairData)holders[0]];
        level.RotateObjectData = [(RotateObjectData)holders[1]];
        level.CylinderDatas =
            [.. Enumerable.Range(0, 12).Select(index => new CylinderData { SpawnIndex = index }.At(0, 100 + 10 * index))];
        level.PedestalDatas =
            [.. Enumerable.Range(0, 5).Select(index => new PedestalData { PedestalIndex = index }.At(0, 300 + 10 * index))];

        using var game = TestGame.AtLevel(4, level: level);
        game.Run(0.5);

        Assert.Equal(12, game.FindAll<CylinderCollectableController>().Count);
        Assert.NotNull(game.Find<StairGateController>()._stairGround.InChildren<PortalController>());
        var turntable = game.Find<RotateObjectController>()._rotateObjectsHolder;
        Assert.NotNull(turntable.InChildren<ExplodeBarrelController>());
        Assert.Null(turntable.InChildren<BulletSeperatorController>());
    }

    /// <summary>
    /// Depth applies only when the counter is 1 and the save does not ask for the scene's own
    /// position.
    /// </summary>
    [Theory]
    [InlineData(1, false, LevelManager.FirstLevelStartDepth)]
    [InlineData(1, true, 0)]
    [InlineData(4, false, 0)]
    public void Only_the_first_level_starts_further_down_the_track(int counter, bool keepsScenePosition, float depth)
    {
        using var game = TestGame.Create().WithSave(counter, save => save.IsFirstLevelDefaultPos = keepsScenePosition)
            .WithLevel(TestLevels.Empty()).Start(GameScenes.Level);

        Assert.Equal(depth, game.Player.Node.Position.Z);
    }

    [Fact]
    public void The_nearest_evolution_gate_is_the_first()
    {
        // The nearest gate is second in the list, so the expected flag can only follow from depth,
        // not from the order of the records.
        using var game = TestGame.AtLevel(4, level: TestLevels.With(level =>
            level.MiniGameDatas = [.. new[] { 120, 40, 300 }.Select(z => new MiniGameData().At(0, z))]));

        Assert.Equal([false, true, false], game.FindAll<GunEvolutionGateController>().Select(gate => gate.IsFirstGate));
    }

    [Fact]
    public void In_a_group_the_last_record_decides_and_too_few_records_leave_the_rest_alone()
    {
        using var game = TestGame.AtLevel(4, level: TestLevels.With(level =>
        {
            level.DoubleGateDatas.Add(new DoubleGateData
            {
                MovementableDatas = { MovementType = MovementTypes.Forward },
                GateDatas = [new() { SkillAmount = 7, MovementableDatas = { MovementType = MovementTypes.Backward } }],
            }.At(0, 30));
            level.EnemyMoneyGateDatas.Add(new EnemyMoneyGateData
            {
                EnemyDatas =
                    [new EnemyData { EnemyHealth = 9 }.At(-1, 49), new EnemyData { EnemyHealth = 3, IsActive = true }.At(1, 49)],
            }.At(0, 50));
        }));

        // For the enemies the second of two records wins as well: health is 3, not 9.
        Assert.Equal(MovementTypes.Backward, game.Find<GateGroupController>()._movementType);
        Assert.Equal(7, game.Find<GateController>()._skillAmount);
        Assert.Equal(3, game.Find<EnemyInteractableController>()._enemyHealth);
        Assert.Equal(new Vector3(1, TrackLayout.Surface, 49), game.Find<EnemyController>().Node.Position);
    }

    [Fact]
    public void A_bought_double_gun_is_in_place_from_the_first_frame()
    {
        // No frame is run after loading, so a hand that only moved into place later would fail.
        using var game = TestGame.AtLevel(4, save => save.IsPurchasedDoubleGun = true, TestLevels.Empty());
        var hands = game.Player.Hands.Select(hand => hand.Node.LocalPosition).ToArray();

        Assert.Equal((-0.8f, 0.9f, hands[0].Z), (hands[0].X, hands[1].X, hands[1].Z));
    }

    [Fact]
    public void A_level_played_and_left_can_be_collected_with_its_records_while_a_retry_reads_the_same_records()
    {
        using var game = TestGame.AtLevel(20);
        var (scene, records) = PlayThroughAfterARetryAndLeave(game);

        // The first collection may leave objects waiting for their finalizers; the second takes
        // those once the finalizers have run.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(scene.TryGetTarget(out _), "The level's scene is still held.");
        Assert.False(records.TryGetTarget(out _), "The level's records are still held.");
    }

    // Apart, so that no local or temporary of the test's own frame keeps them alive in a build without optimisation.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static (WeakReference<LevelManager>, WeakReference<LevelData>) PlayThroughAfterARetryAndLeave(TestGame game)
    {
        // This strong reference stays in this method's frame, and only weak ones are returned.
        var records = Resources.Find<LevelData>(LevelManager.AssetName(20))!;
        GameManager.Instance.RestartLevel();
        game.Run(0.5);
        // The retry must find the same instance, not a freshly read copy.
        Assert.Same(records, Resources.Find<LevelData>(LevelManager.AssetName(20)));

        game.PlayToLevelEnd();
        game.Run(3); // The broken finish walls fall onto the ground.
        var left = (new WeakReference<LevelManager>(LevelManager.Instance), new WeakReference<LevelData>(records));
        GameManager.Instance.NextLevel();
        // The next level gets a second to replace the old scene before the caller collects.
        game.Run(1);
        return left;
    }
}
