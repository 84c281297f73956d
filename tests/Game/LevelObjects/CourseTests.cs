/*
 * Puts staircases, portals, speed paths, obstacles, dividers, jump pads and the double gun gate on
 * an otherwise empty level and checks what they do to the character and to shots. A test builds
 * its own ShootingRange, sets objects up with Put, works on them with Fire or Launch, and then
 * moves the character with WalkTo or StartRun, which hold the guns so that no stray shots
 * interfere. Positions are written as offsets from Z, and outcomes are read from live nodes, from
 * static game state or from events. Where a test bounds a duration, it uses the time that RunUntil
 * returns.
 */
using TrigLoom.Content;
using static TrigLoom.Game.PlayerMovementController;

namespace TrigLoom.Game.Tests;

/// <summary>Stairs, portals and the other things that change the character's way.</summary>
public sealed class CourseTests
{
    private const float Z = ShootingRange.Z;

    [Fact]
    public void A_staircase_grows_with_the_hits()
    {
        // Nine hits are one short of the SkillAmount of 10. The first leaves 3 children in the
        // holder and the ninth 20, with the stair ground switched off, yet the walk then ends at
        // height 0 and the stair is gone.
        using var range = new ShootingRange();
        var stair = range.Put<StairGateController>(new StairData { SkillAmount = 10 });
        range.Fire();
        Assert.Equal(3, stair._stairHolder.Children.Count);
        range.Fire(times: 8);
        Assert.Equal((20, false), (stair._stairHolder.Children.Count, stair._stairGround.Active));

        range.WalkTo();
        Assert.False(stair.IsAlive);
        Assert.Equal(0, range.Player.Node.Position.Y, 0.001f);
    }

    /// <summary>
    /// The cases finish the stair with ten single shots, with one shot for a count of 1, and with
    /// one merged shot of 5 that overshoots a count of 2.
    /// </summary>
    [Theory]
    [InlineData(10, 1, 10)]
    [InlineData(1, 1, 1)]
    [InlineData(2, 5, 1)]
    public void The_character_climbs_a_finished_staircase_takes_what_is_on_it_and_comes_down(float count, int merge, int hits)
    {
        using var range = new ShootingRange();
        // Placed overwrites the whole position, so the rise has to be added after it. Put places
        // the outer record alone, which leaves the prize at x 0 while the stair stands at x 1.5.
        var prize = ShootingRange.Placed(new GateData { SkillAmount = 10 }, z: Z + 15);
        prize.TransformDatas.position.Y += TrackLayout.LandingRise;
        range.Put<StairGateController>(new StairData { SkillAmount = count, GateDatas = [prize] }, x: 1.5f);
        range.Fire(merge: merge, x: 1.5f, times: hits);

        range.WalkTo(Z + 12, x: 1.5f);
        // Changing lanes on the landing must not drop the character. The range is 13 when nothing
        // has been taken, so at least 14 shows that the prize up there was collected.
        range.WalkTo(Z + 18, x: -1);
        Assert.Equal(TrackLayout.LandingRise, range.Player.Node.Position.Y, 0.001f);
        Assert.True(range.Player.Range >= 14);
        range.WalkTo(Z + 45);
        Assert.Equal(0, range.Player.Node.Position.Y, 0.001f);
        Assert.Equal(PlayerController.PlayerStates.Run, range.Game.State);
    }

    [Fact]
    public void A_portal_moves_shots_and_the_character_and_ends_a_speed_path()
    {
        using var range = new ShootingRange();
        range.Put<SpeedPathController>(new SpeedPathData { ForwardSpeedBoostMultiplier = 1.5f });
        range.Put<PortalController>(Portal());
        // The shot spends 2 of its range of 6 on the way to the portal and has 4 left from the
        // exit at Z + 20, so it ends near Z + 24. Its offset of 0.5 from the middle is kept: 1.5 +
        // 0.5 = 2.
        var shot = range.Launch(1, 1, x: 0.5f, z: Z - 2, range: 6);
        range.Game.RunUntil(() => !shot.IsAlive);
        Assert.Equal(2, shot.Position.X, 0.001f);
        Assert.Equal(Z + 24, shot.Position.Z, 0.7f);

        range.WalkTo(Z - 2);
        Assert.Equal(1.5f, range.Player.Movement.SpeedMultiplier);
        // The character goes from Z - 2 to Z + 22.1 in under 0.6, and must come out in the middle
        // of the second portal, at normal speed and back on its own layer.
        Assert.True(range.Game.RunUntil(() => range.Player.Node.Position.Z > Z + 22.1f) < 0.6);
        Assert.Equal((1.5f, 1, Layers.Player),
            (range.Player.Node.Position.X, range.Player.Movement.SpeedMultiplier, range.Player.Node.Layer));
    }

    [Fact]
    public void A_gate_goes_on_beyond_a_portal_for_the_rest_of_its_way()
    {
        using var range = new ShootingRange();
        range.Put<PortalController>(Portal());
        var gate = range.Put<GateGroupController>(
            new GateData { MovementableDatas = { MovementType = MovementHelper.MovementTypes.Forward, VerticalMoveOffset = 8 } },
                z: Z - 3).Node;
        // A Forward object stands still until it is hit, so this shot sets the gate off. It starts
        // 3 before the portal, which leaves 5 of its way of 8 for the far side.
        range.Fire(z: Z - 3);
        range.Game.Run(5);
        Assert.Equal((1.5f, Vector3.One), (gate.Position.X, gate.LocalScale));
        Assert.Equal(Z + 20 + 1.2f + 5.45f, gate.Position.Z, 0.1f);
    }

    [Fact]
    public void An_obstacle_knocks_back_twice_and_is_gone()
    {
        using var range = new ShootingRange();
        var obstacle = range.Put<ObstacleController>(new ObstacleData());
        range.StartRun();
        // A knock is counted on the first frame of a backward stretch, so z values of 5.0, 4.8,
        // 4.6, 4.9 make one knock, not two. The limit of 1200 frames ends the loop if the
        // character never gets past.
        var (knocks, lastZ, wasFallingBack) = (0, 0f, false);
        for (var frame = 0; frame < 1200 && lastZ < Z + 2; frame++, range.Game.Step())
        {
            var z = range.Player.Node.Position.Z;
            if (z < lastZ && !wasFallingBack) knocks++;
            (wasFallingBack, lastZ) = (z < lastZ, z);
        }

        Assert.Equal((2, false), (knocks, obstacle.IsAlive));
    }

    /// <summary>
    /// The exact middle counts as left, and 0.1 beside it is already right.
    /// </summary>
    [Theory]
    [InlineData(0, ParavaneSides.Left)]
    [InlineData(0.1f, ParavaneSides.Right)]
    public void A_divider_holds_the_character_to_one_side_for_its_length(float x, ParavaneSides side)
    {
        using var range = new ShootingRange();
        range.Put<ParavaneController>(new ParavaneData());
        range.WalkTo(x: x);
        Assert.Equal(side, ParavaneSide);
        range.WalkTo(Z + 14);
        Assert.Equal(ParavaneSides.None, ParavaneSide);
    }

    [Fact]
    public void A_jump_pad_carries_the_character_over_an_obstacle()
    {
        using var range = new ShootingRange();
        range.Put<JumpingController>(new JumpingData { JumpOffset = new(0, 0, 10) });
        range.Put<ObstacleController>(new ObstacleData(), z: Z + 5);
        range.WalkTo(Z);
        // The pad's jump of 10 spans the obstacle, which stands 5 beyond it. A knock back would
        // cost time and break the limit of 1.1.
        Assert.True(range.Game.RunUntil(() => range.Player.Node.Position.Z > Z + 9) < 1.1);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void The_double_gun_gate_is_not_for_a_buyer(bool hasBought, int expectedGrants)
    {
        using var range = new ShootingRange(save => save.IsPurchasedDoubleGun = hasBought);
        var grants = 0;
        // The handler must be attached before the walk, as the grant is seen through this event
        // alone.
        EventManager.OnGetDoubleHand += () => grants++;
        range.Put<DoubleHandGateController>(new DoubleGunGateData());
        range.WalkTo();
        Assert.Equal(expectedGrants, grants);
    }

    /// <summary>
    /// The first end stands at Put's default z, so the placed record and its entrance coincide. The
    /// exit lies 20 further on and 1.5 to the right.
    /// </summary>
    private static PortalData Portal() =>
        new() { FirstPortalSpawnPos = new(0, 0, Z), SecondPortalSpawnPos = new(1.5f, 0, Z + 20) };
}
