/*
 * Fires at gates on a shooting range, walks the player into them, and checks what the gate shows
 * and what the player gains. Each test makes its own ShootingRange, puts in a gate built from its
 * data, and then calls Fire and WalkTo, with the shots first where they are to count. The gain is
 * read from the player's Range, which starts at 13 here and grows by 0.1 for a point on the gate.
 */
using static TrigLoom.Game.GateController;

namespace TrigLoom.Game.Tests;

/// <summary>Skill gates, their locks and the gear gate.</summary>
public sealed class SkillGateTests
{
    [Fact]
    public void Shots_turn_a_bad_gate_good_and_only_one_of_a_pair_is_taken()
    {
        using var range = new ShootingRange();
        var group = range.Put<GateGroupController>(
            new DoubleGateData { GateDatas = [new() { SkillAmount = -5 }, new() { SkillAmount = 50 }] });
        var gate = group.InChildren<GateController>()!;
        Assert.Equal(("-5", new Color(0.83f, 0.1f, 0.1f)), (gate._skillAmountText.Text, gate._gateMesh.OwnMaterial.Color));

        // Two shots of power 3 lift -5 to +1, and the colour changes with the sign.
        range.Fire(power: 3, x: -1.5f, times: 2);
        Assert.Equal(("+1", new Color(0.07f, 0.55f, 0)), (gate._skillAmountText.Text, gate._gateMesh.OwnMaterial.Color));

        range.WalkTo(x: -1.5f);
        Assert.Equal(13.1f, range.Player.Range, 4);
        // The player goes back in front of the pair to try the other gate, whose 50 would bring
        // Range to 18.
        range.Player.Node.SetZ_Pos(ShootingRange.Z - 4);
        range.WalkTo(x: 1.5f);
        Assert.Equal(13.1f, range.Player.Range, 4);
    }

    [Fact]
    public void A_locked_gate_that_is_run_into_vanishes_without_effect()
    {
        using var range = new ShootingRange();
        var gate = range.Put<GateController>(new GateData { SkillAmount = 50, BrickAmount = 3 });
        range.WalkTo();
        Assert.False(gate.IsAlive);
        Assert.Equal(13, range.Player.Range);
    }

    [Fact]
    public void Locks_open_in_order_by_merge_count_before_power_counts()
    {
        using var range = new ShootingRange();
        var gate = range.Put<GateController>(
            new GateData { IsArmorGate = true, ArmorAmount = 4, GateLockAmount = 4, BrickAmount = 4, ConcreteWallAmount = 4 });
        // Each round deals 6 to a lock of 4, and the surplus is lost. If it carried over, the 12
        // of two rounds would open three locks.
        for (var opened = 1; opened <= 4; opened++)
        {
            range.Fire(power: 9, merge: 3, times: 2);
            bool[] closed = [gate.IsArmorGate, gate.IsLocked, gate.IsBrickGate, gate.IsConcreteGate];
            Assert.Equal(Enumerable.Range(0, 4).Select(index => index >= opened), closed);
        }

        Assert.Equal("+0", gate._skillAmountText.Text);
        Assert.Empty(gate.AllInChildren<Body>());
        range.Fire(power: 2.5f, merge: 3);
        Assert.Equal("+3", gate._skillAmountText.Text);
    }

    [Fact]
    public void A_big_hit_snaps_one_chain_only_and_later_ones_still_snap_theirs()
    {
        using var range = new ShootingRange();
        // The hit of 5 leaves 3 of the 8 and snaps one chain; the next shot takes 1, leaves 2 and
        // snaps another.
        var door = range.Put<ArmorDoor>(new GateData { IsArmorGate = true, ArmorAmount = 8 });
        range.Fire(merge: 5);
        Assert.Equal([true, true, false, true], door._chainHolder.Children.Select(chain => chain.Active));

        range.Game.Run(3);
        range.Fire();
        Assert.Equal([true, false, false, true], door._chainHolder.Children.Select(chain => chain.Active));
        Assert.Equal("-2", door._armorLockText.Text);
    }

    [Theory]
    [InlineData(SkillTypes.FireRate, "+6", true)]
    [InlineData(SkillTypes.Range, "+3", false)]
    public void The_rewarded_bonus_is_for_fire_rate_gates_alone(SkillTypes skill, string amount, bool showsSign)
    {
        using var range = new ShootingRange();
        var gate = range.Put<GateController>(new GateData { SkillType = skill });
        FireRateRWController.instance!.IsFireRateRWEnabled = true;
        // The event is raised by hand, so the gate has to be in place before it to hear it.
        FireRateRWController.instance.OnFireRateRWEvent!();
        range.Fire(power: 3);
        Assert.Equal((amount, showsSign), (gate._skillAmountText.Text, gate._RWExtraSignObj.Active));
    }

    [Theory]
    [InlineData(3, 13)]
    [InlineData(4, 15)]
    public void A_gear_gate_gives_its_skill_only_when_cranked_right_open(int hits, float expectedRange)
    {
        using var range = new ShootingRange();
        var gears = range.Put<GearGateController>(new GearGateData { GateLockAmount = 4, GateData = { SkillAmount = 20 } });
        range.Fire(times: hits);
        range.Game.Run(0.3);
        // A lock of 4 splits the 90 degrees into 22.5 for each hit, so three hits stop at -22.5
        // and four reach 0.
        Assert.Equal(-90 + 22.5f * hits, Rotations.Delta(0, gears._gateTransform.LocalEuler.X), 0.1f);

        range.WalkTo(ShootingRange.Z + 4);
        Assert.Equal(expectedRange, range.Player.Range);
        Assert.False(gears.IsAlive);
    }
}
