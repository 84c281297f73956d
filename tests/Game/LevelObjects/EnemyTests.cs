/*
 * Checks enemy groups as guards of gates and boxes, as shield bearers, as carriers of blocks and
 * chests, and as a group that flees. The Enemy helper makes placed enemies of 3 health, which the
 * tests hang into a group record and spawn through ShootingRange.Put. Shots aimed by x and z then
 * pick out single enemies, and the tests read health, animator state, gate texts, loaded bullets
 * or saved money. Most outcomes turn on exact hit counts, so a change to the helper's health or
 * shield values shifts the expected numbers.
 */
using TrigLoom.Content;
using static TrigLoom.Game.MovementHelper;

namespace TrigLoom.Game.Tests;

/// <summary>Enemy groups and what they guard or carry.</summary>
public sealed class EnemyTests
{
    /// <summary>
    /// Guards stand this far in front of what they guard, so shots at them are aimed at this z and
    /// not at the gate's.
    /// </summary>
    private const float GuardsZ = ShootingRange.Z - TrackLayout.GuardLead;

    [Fact]
    public void A_guarded_money_gate_is_grey_until_both_guards_die_and_then_pays()
    {
        using var range = new ShootingRange();
        var gate = range.Put<MoneyGateController>(GuardedMoney());
        var frame = gate.InChildren<MeshRenderer>()!.OwnMaterial;
        var grey = new Color(0.4f, 0.4f, 0.4f);
        // Three hits kill the left guard, while two leave the right one with 1 health. The shot at
        // the gate must then change neither its colour nor its 8. The third enemy is inactive and
        // needs no shot.
        range.Fire(x: -1, z: GuardsZ, times: 3);
        range.Fire(x: 1, z: GuardsZ, times: 2);
        range.Fire();
        Assert.Equal((grey, "8"), (frame.Color, gate._moneyText.Text));

        range.Fire(x: 1, z: GuardsZ);
        Assert.NotEqual(grey, frame.Color);
        // With the guards dead the shot adds its gate's BulletPower of 3, but 8 + 3 = 11 is held
        // at the MaxMoneyCapacity of 10.
        range.Fire();
        Assert.Equal(("10", false), (gate._moneyText.Text, gate._moneyPopup.Node.Active));
        range.WalkTo();
        Assert.Equal(10, range.Game.Save.Money);
        Assert.Equal(10, InGameUIManager.Instance.Node.Children.Count(child => child.Name == "Coin"));
        Assert.Contains("10$", range.Game.Texts());
    }

    [Fact]
    public void A_group_that_is_still_guarded_sinks_without_reward()
    {
        using var range = new ShootingRange();
        var gate = range.Put<MoneyGateController>(GuardedMoney());
        range.WalkTo();
        Assert.False(gate.IsAlive);
        Assert.Equal(0, range.Game.Save.Money);
    }

    /// <summary>
    /// An ungained prize leaves range 13 and power 1. The skill gate's 20 makes the range 15, the
    /// bullet gate loads its power of 7, and the box loads 1 + 4 = 5.
    /// </summary>
    [Theory]
    [InlineData("skill gate", 15, 1)]
    [InlineData("bullet gate", 13, 7)]
    [InlineData("bullet box", 13, 5)]
    public void A_guarded_gate_or_box_is_of_use_only_once_its_guards_are_down(string prize, float gainedRange, float gainedPower)
    {
        foreach (var guardsDown in (bool[])[false, true])
        {
            // The two halves need a range each, because bullets or range gained in one would spoil
            // the other.
            using var range = new ShootingRange();
            EnemyGroupRecord group = prize switch
            {
                "skill gate" => new EnemyGateData { GateDatas = { SkillAmount = 20 } },
                "bullet gate" => new EnemyBulletGateData { BulletGateDatas = { BulletPower = 7 } },
                _ => new EnemyBulletBoxData { BulletBoxDatas = { BulletAmountOffset = 4 } },
            };
            group.EnemyDatas = [Enemy(-1, GuardsZ), Enemy(1, GuardsZ), Enemy(0, GuardsZ, isActive: false)];
            range.Put<EnemyInteractableController>(group);
            // A merged shot of 3 matches the 3 health and fells a guard at once. The inactive
            // enemy in the middle is left out, and must not keep the prize closed.
            if (guardsDown) foreach (var x in (float[])[-1, 1]) range.Fire(merge: 3, x: x, z: GuardsZ);

            range.WalkTo();
            range.Game.Run(0.6);
            Assert.Equal(guardsDown ? (gainedRange, gainedPower) : (13, 1), (range.Player.Range, range.LoadedPowers.Max()));
        }
    }

    [Fact]
    public void A_shield_must_fall_first_and_its_bearer_does_not_run()
    {
        using var range = new ShootingRange();
        var group = range.Put<EnemyInteractableController>(new ShieldEnemyData
        {
            EnemyDatas = [Enemy(-1, shield: 2), Enemy(1, shield: 2), Enemy(0)],
            MovementableDatas = { MovementType = MovementTypes.Forward, VerticalMoveOffset = 1 },
        });
        var enemies = group.AllInChildren<EnemyController>();
        // Two hits use up the shield of 2 without touching the health of 3, and the group does not
        // start to move.
        range.Fire(x: -1, times: 2);
        Assert.Equal((3, false), (enemies[0].Health, group.IsMoving));

        // The first hit on health sets the group off. The enemy whose shield is gone now runs like
        // the one who never had any, while the other bearer keeps his shield pose.
        range.Fire(x: -1);
        Assert.Equal(2, enemies[0].Health);
        Assert.Equal(["Run", "Shield", "Run"], enemies.Select(enemy => enemy._animator.State));
        // The group's way is 1 long, so half a second is enough to finish it and bring all three
        // to rest.
        range.Game.Run(0.5);
        Assert.All(enemies, enemy => Assert.Equal("Idle", enemy._animator.State));
    }

    [Theory]
    [InlineData(MovementTypes.Standard)]
    [InlineData(MovementTypes.Backward)]
    public void A_fallen_carrier_throws_his_block_onto_the_track(MovementTypes movement)
    {
        using var range = new ShootingRange();
        var block = range.Put<CollectableController>(new EnemyCollectableData
        {
            EnemyDatas = [Enemy(0)],
            CollectableDatas = { CollectableCount = 50 },
            MovementableDatas = { MovementType = movement },
        });
        // The merged shot of 5 more than covers the 3 health, and its surplus must not reach the
        // block. Whatever the movement type, the block has to land 4 beyond where its carrier
        // stood.
        range.Fire(merge: 5);
        range.Game.Run(1.1);
        Assert.True(Vector3.Distance(new(0, TrackLayout.BlockHeight, ShootingRange.Z + 4), block.Node.Position) < 0.01f);
        // A count of 50 in the record reads 100 on the block, so 99 proves that this is the first
        // shot to reach it.
        range.Fire(z: ShootingRange.Z + 4);
        Assert.Equal(99, block.CollectableCount);
    }

    [Theory]
    [InlineData("nothing")]
    [InlineData("a block")]
    [InlineData("a chest")]
    public void A_fallen_enemy_lowers_his_arms_at_once_only_when_he_lets_go_of_a_load(string load)
    {
        using var range = new ShootingRange();
        MovableRecord group = load switch
        {
            "a block" => new EnemyCollectableData { EnemyDatas = [Enemy(0)] },
            "a chest" => new ChestEnemyData { EnemyData = Enemy(0) },
            _ => new ShieldEnemyData { EnemyDatas = [Enemy(0)] },
        };
        var enemy = range.Put<EnemyController>(group);
        var arm = enemy.Node.Find("Arm")!;
        var (weights, armTurns) = (new List<float>(), new List<float>());

        enemy.Die();
        // The loop samples frame by frame from the moment of death, since a jump of the arms would
        // be lost in a longer step.
        for (var frame = 0; frame < 20; frame++)
        {
            var armBefore = arm.LocalRotation;
            range.Game.Step();
            weights.Add(enemy._animator.GetLayerWeight(1));
            // The angle between two rotations is twice the arc cosine of their dot product. The
            // absolute value is there because q and -q are the same rotation, and the cap at 1
            // keeps rounding from giving NaN. A dot of 0.966 gives 2 * 15 = 30 degrees.
            armTurns.Add(2 * MathF.Acos(Math.Min(1, Math.Abs(Quaternion.Dot(armBefore, arm.LocalRotation)))) * 180 / MathF.PI);
        }

        if (load != "nothing") Assert.All(weights, weight => Assert.Equal(0, weight));
        else
        {
            // With empty hands the arm layer fades: it has started to drop after one frame, never
            // rises again, and is at 0 by the ninth frame.
            Assert.InRange(weights[0], 0.5f, 0.99f);
            Assert.Equal(weights.OrderDescending(), weights);
            Assert.Equal(0, weights[8]); // 0.15 s
        }

        // He may fling them up as he is hit, but from then on they move as a body does, and do not jump.
        Assert.InRange(armTurns.Skip(1).Max(), 0, 30);
    }

    [Fact]
    public void A_standing_chest_drops_one_coin_that_can_be_picked_up_and_pays_once_when_open()
    {
        using var range = new ShootingRange();
        var chest = range.Put<ChestController>(new ChestEnemyData { EnemyData = Enemy(0) });
        range.Fire(times: 3);
        range.WalkTo(ShootingRange.Z + 5);
        // The sum is exact, so a second coin worth Income, or a second payment by the chest, would
        // fail the test.
        Assert.Equal(range.Game.Save.Income + chest._moneyAmount, range.Game.Save.Money);
    }

    [Fact]
    public void A_fleeing_group_goes_through_a_portal_once_and_comes_out_whole()
    {
        const float portalZ = ShootingRange.Z + 3;
        using var range = new ShootingRange();
        range.Put<PortalController>(
            new PortalData { FirstPortalSpawnPos = new(0, 0, portalZ), SecondPortalSpawnPos = new(0, 0, 50) }, z: portalZ);
        var group = range.Put<EnemyInteractableController>(new ShieldEnemyData
        {
            EnemyDatas = [Enemy(-1), Enemy(1), Enemy(0)],
            MovementableDatas = { MovementType = MovementTypes.Forward, VerticalMoveOffset = 8 },
        }).Node;

        // One hit takes 1 of the middle enemy's 3 health, enough to make the group flee with
        // nobody lost.
        range.Fire();
        range.Game.Run(5);
        Assert.Equal((Vector3.One, TrackLayout.Surface), (group.LocalScale, group.Position.Y));
        // The group enters the portal after 3 of its 8, and the rest is walked beyond the exit at
        // 50. Full size and the normal surface height show that the passage has ended.
        Assert.InRange(group.Position.Z, 56, 59);
    }

    /// <summary>
    /// The shield flag follows from the amount, so a shield of 0 makes a plain enemy.
    /// </summary>
    private static EnemyData Enemy(float x, float z = ShootingRange.Z, int shield = 0, bool isActive = true) =>
        ShootingRange.Placed(
            new EnemyData { EnemyHealth = 3, IsActive = isActive, IsShield = shield > 0, EnemyShield = shield }, x, z);

    private static EnemyMoneyGateData GuardedMoney() => new()
    {
        MoneyGateDatas = { Money = 8, BulletPower = 3, MaxMoneyCapacity = 10 },
        EnemyDatas = [Enemy(-1, GuardsZ), Enemy(1, GuardsZ), Enemy(0, GuardsZ, isActive: false)],
    };
}
