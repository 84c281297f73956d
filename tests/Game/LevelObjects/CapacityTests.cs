/*
 * Follows capacity from the shot to the gun: hits wear down seals and blocks, blocks pay capacity,
 * and the evolution gate turns it into magazines, during a run or for good in the save. Tests pass
 * a change to the save and remote settings to ShootingRange, put objects in place and fire. They
 * then read range.Capacity, the gate's label, the save or the loaded gun. Two tests follow the
 * debris that broken blocks leave on the belt.
 */
using static TrigLoom.Game.PlayerController;

namespace TrigLoom.Game.Tests;

/// <summary>Blocks, stacks, and the evolution gate that counts what they give.</summary>
public sealed class CapacityTests
{
    private const float GateZ = 40;

    /// <summary>
    /// Keeps the stamina bar from moving by itself between two shots, so its level depends on the
    /// hits.
    /// </summary>
    private static readonly (string, string) NoDrain = ("Collectable_StaminaForce_Speed", "0");

    [Fact]
    public void Fourteen_hits_on_a_block_earn_a_seventh_chamber_at_the_gate()
    {
        using var range = new ShootingRange();
        var block = range.Put<CollectableController>(new CollectableData { CollectableCount = 50 });
        var gate = range.Put<GunEvolutionGateController>(new MiniGameData { IsMainGate = true }, z: GateZ);
        Assert.Equal("100", block._collectableCountText.Text);

        range.StartRun();
        // Holds the player still, so that all fourteen shots are fired before the gate is near.
        range.Player.Movement.SpeedMultiplier = 0;
        range.Fire(times: 13);
        Assert.Equal("+0 Capacity", gate._capacityText.Text);
        range.Fire();
        Assert.Equal("+1 Capacity", gate._capacityText.Text);

        // Subscribed after the firing, so the list holds what the gate orders: cease fire on
        // arrival, then shoot again when the run goes on.
        var orders = new List<bool>();
        EventManager.OnShouldShoot += orders.Add;
        range.Player.Movement.SpeedMultiplier = 1;
        range.Game.RunUntil(() => range.Game.State == PlayerStates.MiniGamePrepare);
        Assert.InRange(GateZ - range.Player.Node.Position.Z, 5.7f, 6);

        range.Game.RunUntil(() => gate.IsSpent);
        Assert.Equal(7, range.LoadedPowers.Count());
        Assert.Equal(0.5, range.Game.RunUntil(() => range.Game.State == PlayerStates.Run), 0.02);
        Assert.Equal([false, true], orders);
        Assert.False(gate.IsMainGate);
    }

    /// <summary>
    /// The first hit pays twice its power, 9 to 18, and the second half of it, 7 to 3.5, so the
    /// payout does not simply follow power. The multiplier of 2 in the save must not show in these
    /// amounts.
    /// </summary>
    [Fact]
    public void A_burst_shares_its_capacity_by_the_rounded_bar_and_leaves_out_the_offer()
    {
        using var range = new ShootingRange(save => save.CollectableOfferUpgradeMultiplier = 2, NoDrain);
        var block = range.Put<CollectableController>(new CollectableData { CollectableCount = 50 });
        range.Fire(power: 9);
        range.Fire(power: 7);
        Assert.Equal([18, 3.5f], range.Capacity);
        Assert.Equal(0.6f, block._staminaBar.Level, 0.001f);
    }

    /// <summary>
    /// Two shots with a merge count of 2 use up a seal of 3, and the surplus does not reach the
    /// block. The next shot has power 7 but earns 5, which is all the block held: 2.5 doubled.
    /// </summary>
    [Theory]
    [InlineData(3, 0)]
    [InlineData(0, 3)]
    public void A_seal_takes_the_hits_until_it_breaks(int wood, int ice)
    {
        using var range = new ShootingRange();
        var block = range.Put<CollectableController>(
            new CollectableData { CollectableCount = 2.5f, WoodenLockAmount = wood, IceLockAmount = ice });
        range.Fire(power: 7, merge: 2, times: 2);
        Assert.Empty(range.Capacity);
        range.Fire(power: 7);
        Assert.Equal([5], range.Capacity);
        Assert.True(block.IsSpent);
    }

    [Fact]
    public void A_blast_that_removes_nothing_grants_no_magazine()
    {
        using var range = new ShootingRange();
        // Near enough for the blast, which carries at least 7 units from one barrel to the next.
        // The barrel is given no Power, so there is nothing to pay for.
        range.Put<CollectableController>(new CollectableData { CollectableCount = 50 }, z: ShootingRange.Z + 4);
        var barrel = range.Put<ExplodeBarrelController>(new ExplodeBarrelData { GateLockAmount = 1 });
        range.Fire();
        Assert.True(barrel.IsSpent);
        Assert.Empty(range.Capacity);
    }

    [Fact]
    public void A_stack_is_shot_row_by_row_and_then_lets_shots_pass()
    {
        using var range = new ShootingRange();
        var stack = range.Put<VerticalCollectableController>(new VerticalCollectableData());
        var blocks = stack.AllInChildren<CollectableController>();
        // Each of the three counts is about 1.75 times the one before, rounded to a whole number.
        Assert.Equal(["1750", "3063", "5359"], blocks.Select(block => block._collectableCountText.Text).Distinct());

        // 6000 exceeds the largest count, 5359. Two shots clear five of the six blocks, and the
        // third clears the last and with it the stack.
        range.Fire(power: 6000, times: 2);
        Assert.Equal([true, true, true, true, true, false], blocks.Select(block => block.IsSpent));
        range.Fire(power: 6000);
        Assert.True(stack.IsSpent);
    }

    [Fact]
    public void Pieces_ride_the_belt_into_the_shredder()
    {
        using var range = new ShootingRange();
        range.Put<CollectableController>(new CollectableData { CollectableCount = 2 });
        range.Put<GunEvolutionGateController>(new MiniGameData(), z: GateZ);
        range.Fire(power: 4);
        // A block of 2 shows 4 and bursts into four pieces. The list is taken right after the
        // shot, so the wait below watches these same pieces.
        var pieces = range.Game.FindAll<Body>().FindAll(body => body.Node.Layer == Layers.Debris);
        Assert.Equal(4, pieces.Count);
        range.Game.RunUntil(() => pieces.TrueForAll(piece => !piece.IsAlive), within: 6);
    }

    [Fact]
    public void With_no_shredder_ahead_the_belt_carries_only_so_many_pieces_and_none_past_the_finish()
    {
        using var range = new ShootingRange();
        range.Game.Find<EndGameController>().Node.SetZ_Pos(100);
        // Four shots of 5 clear the 20 that a block of 10 holds, so the next can take its place.
        // Six blocks yield more pieces than the belt may carry.
        for (var block = 0; block < 6; block++)
        {
            range.Put<CollectableController>(new CollectableData { CollectableCount = 10 });
            range.Fire(power: 5, times: 4);
        }

        range.Game.Run(1);
        var pieces = range.Game.FindAll<Body>().FindAll(body => body.Node.Layer == Layers.Debris);
        Assert.Equal(Belt.MostRiders, pieces.Count);

        range.Game.RunUntil(() => pieces.TrueForAll(piece => !piece.IsAlive));
        // Pieces are removed exactly at the finish line, and their nodes still tell the position
        // afterwards.
        Assert.All(pieces, piece => Assert.Equal(100, piece.Node.Position.Z));
    }

    /// <summary>
    /// In the first row the 1000 stays whole and still buys a single magazine. In the second, an
    /// amount of zero lifts the capacity from 130 to 200 instead of leaving it. In the third, 3000
    /// + 900 less a step of 800 leaves 3100, and the count returns to 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1000, 1, 1000)] // One magazine at a time.
    [InlineData(3, 130, 0, 4, 200)] // Zero completes the step.
    [InlineData(12, 3000, 900, 0, 3100)] // The saved count wraps, and the last step's width is paid.
    public void Capacity_between_runs_makes_a_permanent_magazine(int saved, float capacity, float amount, int count, float left)
    {
        using var range = new ShootingRange(save => (save.CurrentMagazineCount, save.Capacity) = (saved, capacity));
        range.Put<GunEvolutionGateController>(new MiniGameData { IsMainGate = true });
        EventManager.OnCollectable!(amount);
        Assert.Equal((count, left), (range.Game.Save.CurrentMagazineCount, range.Game.Save.Capacity));
    }

    /// <summary>
    /// With five magazines saved, three steps are too few to look up the next one. The 700 comes
    /// from the default list, reached by the same zero amount that completes a step.
    /// </summary>
    [Fact]
    public void A_short_remote_step_list_gives_way_to_the_default()
    {
        using var range =
            new ShootingRange(save => (save.CurrentMagazineCount, save.Capacity) = (5, 400), ("Gun_Evolution_Steps", "0-5-10"));
        range.Put<GunEvolutionGateController>(new MiniGameData { IsMainGate = true });
        EventManager.OnCollectable!(0);
        Assert.Equal(700, range.Game.Save.Capacity);
    }

    /// <summary>
    /// The gun starts with 6 rounds. Adding 4 gives 10; adding 30 gives 36, which two merges bring
    /// down to 12. At most 18 rounds are announced and shown however large the amount, and a
    /// negative amount changes nothing.
    /// </summary>
    [Theory]
    [InlineData(4, 4, 10, 10)]
    [InlineData(30, 18, 18, 12)] // Two merges, with the rest loaded again.
    [InlineData(-3, 0, 6, 6)]
    [InlineData(int.MaxValue, 18, 18, null)] // The gun merges on for the rest of the run.
    public void The_one_time_capacity_reward_loads_the_gun_and_a_wild_amount_neither_freezes_nor_unloads_it(
        int amount, int rounds, int shown, int? loaded)
    {
        using var range = new ShootingRange(null, ("One_Time_Capacity_Increase_Amount", $"{amount}"));
        range.Put<GunEvolutionGateController>(new MiniGameData { IsMainGate = true }, z: GateZ);
        var raised = 0;
        EventManager.OnChangeMagazineUI += () => raised++;

        RewardedManager.Instance.CapacityIncreaseOneTime();
        // Announcements and the displayed count are complete as soon as the call returns. The gun
        // itself is checked after three seconds, which give it time to load and merge.
        Assert.Equal((rounds, shown), (raised, InGameUIManager.Instance._leftMagazineImage.Loaded));

        range.Game.Run(3);
        var hand = range.Player.Hands[0];
        // Where the row names a count, the hand's own number and the chambers really loaded must
        // agree. Without one the gun is still merging, so it need only stay between one full layer
        // and all its slots.
        if (loaded is { } count) Assert.Equal((count, count), (hand.MagazineCount, range.LoadedPowers.Count()));
        else Assert.InRange(hand.MagazineCount, PlayerAttackController.ChambersPerLayer, PlayerAttackController.SlotCount);
    }
}
