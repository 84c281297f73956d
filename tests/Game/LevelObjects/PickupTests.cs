/*
 * Checks things that are shot open and then picked up, and things that shield others from shots:
 * boxes, magazines, glass, pedestals, aim targets, towers and target boards. The usual path is
 * Put, a counted number of shots, then a walk through, after which LoadedPowers, Capacity or the
 * saved money shows what was gained. Where something acts as a shield, the object behind or on top
 * of it serves as the witness that no shot got through too early.
 */
using TrigLoom.Content;

namespace TrigLoom.Game.Tests;

/// <summary>Bullet boxes, magazines, glass, pedestals and target boards.</summary>
public sealed class PickupTests
{
    /// <summary>
    /// The level is the strongest bullet plus the offset: 6 - 2 = 4, while 1 - 2 = -1 is raised to
    /// 1.
    /// </summary>
    [Theory]
    [InlineData(6, -2, 4)]
    [InlineData(1, -2, 1)]
    public void A_bullet_box_follows_the_strongest_bullet_but_never_below_one(float strongest, int offset, float level)
    {
        using var range = new ShootingRange(save => save.BulletLevelUp = strongest);
        var box = range.Put<BulletBoxController>(new BulletBoxData { BoxLockAmount = 2, BulletAmountOffset = offset });
        Assert.Equal($"{level}", box._bulletAmountText.Text);

        // A merged shot of 2 opens the lock of 2 at once. The weakest loaded bullet is compared
        // because the box adds bullets no stronger than those already held.
        range.Fire(merge: 2);
        range.WalkTo();
        range.Game.Run(0.6);
        Assert.Equal(level, range.LoadedPowers.Min());
    }

    [Fact]
    public void A_magazine_levels_up_for_five_hundred_power_and_loads_only_the_bullets_it_shows()
    {
        using var range = new ShootingRange(save => save.BulletLevelUp = 10);
        var magazine = range.Put<MagazineCollectableController>(new MagazineCollectableData { BulletCount = 3 });
        // The starting level may lie anywhere from 5 to 19, so it is read from the text and the
        // later check builds on it.
        var level = int.Parse(magazine._bulletAmountText[0].Text);
        Assert.InRange(level, 5, 19);

        range.Fire(power: 501);
        range.WalkTo();
        range.Game.Run(0.6);
        // The three bullets of the magazine come first, one level up, and the other three chambers
        // keep their 10.
        Assert.Equal(new float[] { level + 1, level + 1, level + 1, 10, 10, 10 }, range.LoadedPowers);
    }

    /// <summary>
    /// A merged shot of 2 leaves the lock of 3 closed and nothing is reported. One of 5 bursts it,
    /// and 20 is fetched at x 2.3, to the side of the box.
    /// </summary>
    [Theory]
    [InlineData(2, new float[0])]
    [InlineData(5, new[] { 20f })]
    public void A_glass_box_is_worth_capacity_only_once_it_has_burst(int merge, float[] capacity)
    {
        using var range = new ShootingRange();
        range.Put<GlassCollectableController>(new GlassCollectableData { LockAmount = 3 });
        range.Fire(merge: merge);
        range.WalkTo(x: 2.3f);
        Assert.Equal(capacity, range.Capacity);
    }

    [Fact]
    public void A_pedestal_shields_its_block_until_it_is_shot_down()
    {
        using var range = new ShootingRange();
        var block = range.Put<CollectableController>(
            new PedestalData { PedestalIndex = 1, CollectableData = { CollectableCount = 50 } });
        // The pedestal takes all seven shots, so the block still has its 100, which is how a
        // record's 50 reads. The eighth shot is the first to count.
        range.Fire(times: 7);
        range.Game.Run(0.2);
        Assert.Equal((100, 1.24f), (block.CollectableCount, block.Node.LocalPosition.Y));
        range.Fire();
        Assert.Equal(99, block.CollectableCount);
    }

    [Fact]
    public void A_pedestal_sinks_with_each_hit_and_leaves_nothing_flat_on_the_track()
    {
        using var range = new ShootingRange();
        var pedestal = range.Put<PedestalCollectable>(new PedestalData { PedestalIndex = 1 });
        range.Fire(times: 6);
        range.Game.Run(0.3);
        Assert.True(pedestal._obstacleMesh.Active);
        // Six of seven hits leave one seventh of the height. The last hit must switch the mesh
        // off, as a height of 0 would leave a flat sheet behind.
        Assert.Equal(1 / 7f, pedestal._obstacleMesh.LocalScale.Y, precision: 4);

        range.Fire();
        range.Game.Run(0.3);
        Assert.False(pedestal._obstacleMesh.Active);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_pedestal_shields_a_gate_a_glass_box_or_a_magazine_as_well(int payload)
    {
        // The setting of 0 stops the magazine's bar from changing by itself, so a changed state
        // can be put down to a shot.
        using var range = new ShootingRange(null, ("Collectable_StaminaForce_Speed", "0"));
        var pedestal = new PedestalData
        {
            PedestalIndex = payload,
            GlassCollectableData = { LockAmount = 9 },
            MagazineCollectableData = { BulletCount = 3 },
        };
        var carried = range.Put<PedestalCollectable>(pedestal)._collectObject.InChildren<Movementable>();
        // This picks the value that a hit would change on the carried object. A type without a
        // reader throws, so the test cannot pass without having looked at anything.
        Func<string> state = carried switch
        {
            GateGroupController gates => () => gates.InChildren<GateController>()!._skillAmountText.Text,
            GlassCollectableController glass => () => glass._lockText.Text,
            MagazineCollectableController magazine => () => NumberText.Plain(magazine._staminaBar.Level),
            _ => throw new InvalidOperationException($"The pedestal carries {carried}."),
        };
        var before = state();
        // Seven shots bring the pedestal down even at power 50, so it counts shots and not their
        // power, and none of that power may spill over to the load.
        range.Fire(power: 50, times: 7);
        Assert.Equal(before, state());
        range.Fire(power: 50);
        Assert.NotEqual(before, state());
    }

    [Fact]
    public void An_aim_target_takes_the_shots_until_it_folds()
    {
        using var range = new ShootingRange();
        range.Put<AimTargetBoardController>(new AimTargetBoardData { LockAmount = 3 }, z: ShootingRange.Z - 2);
        var block = range.Put<CollectableController>(new CollectableData { CollectableCount = 50 }, z: ShootingRange.Z + 2);

        // Shots run from Z - 4 to Z + 4 and can reach both objects. Two merged shots of 2 make 4
        // and fold the target of 3, and the third hits the block: 100 - 7 = 93.
        range.Fire(power: 7, merge: 2, times: 3);
        Assert.Equal(93, block.CollectableCount);
    }

    [Fact]
    public void A_tower_loses_its_nearest_block_to_each_shot_and_stops_shots_even_when_bare()
    {
        using var range = new ShootingRange();
        var tower = TargetTemplates.Tower.Instantiate(new Vector3(0, TrackLayout.Surface, ShootingRange.Z), Quaternion.Identity);
        var standing = tower.Get<TowerBlocksController>()._currentCube.Children;
        // The list is a copy, because the tower's children shrink as blocks are shot off.
        // Comparing the two reveals which block is gone.
        var blocks = standing.ToList();
        var gate = range.Put<GateController>(new GateData(), z: ShootingRange.Z + 3);

        range.Fire(x: 0.3f);
        var thrown = Assert.Single(blocks.Except(standing)).Get<Body>().Velocity;
        Assert.True(thrown is { X: > 0, Y: > 0, Z: < 0 }, $"The front right block flies up and out, not along {thrown}.");

        // One block has already fallen, so this many shots is one more than needed, and the last
        // meets a bare tower. The gate at Z + 3 is within reach and would show it if that shot got
        // past.
        range.Fire(times: blocks.Count);
        Assert.Empty(standing);
        Assert.Equal("+0", gate._skillAmountText.Text);
    }

    /// <summary>
    /// A hit in the middle brings the full 100 or a capacity of 12, one 0.95 beside it a fifth of
    /// the money, and one 1.5 beside it nothing.
    /// </summary>
    [Theory]
    [InlineData(TargetBoardGateController.GateType.Money, 0, 100, 0)]
    [InlineData(TargetBoardGateController.GateType.Money, 0.95f, 20, 0)]
    [InlineData(TargetBoardGateController.GateType.Collectable, 0, 0, 12)]
    [InlineData(TargetBoardGateController.GateType.Collectable, 1.5f, 0, 0)]
    public void A_target_board_pays_for_the_share_of_its_rack_that_fell(
        TargetBoardGateController.GateType type, float offCentre, float money, float capacity)
    {
        using var range = new ShootingRange();
        var board = range.Put<TargetBoardGateController>(
            new TargetBoardGateData { GateType = type, BulletImpactOnGateSpeed = 75, MoneyAmount = 100 });
        // The aim is taken from the board's own first radius position, since the rack need not
        // stand at x 0.
        range.Fire(x: board._radiusPoses[0].Position.X + offCentre);
        range.WalkTo();
        Assert.Equal(money, range.Game.Save.Money, 0.01f);
        // Where no capacity is expected, none may be reported at all, not even 0.
        Assert.Equal(capacity == 0 ? [] : [capacity], range.Capacity);
    }
}
