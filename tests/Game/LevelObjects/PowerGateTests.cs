/*
 * Checks how bullet and money gates gain levels or money from hits, what a lock holds back, and
 * what the character gets on walking through. Gate values are set in the record, changed by Fire,
 * and then read either from the gate itself or from the loaded bullets and the saved money after
 * WalkTo. Remote settings must go to the ShootingRange constructor, as it applies them before the
 * game starts.
 */
namespace TrigLoom.Game.Tests;

/// <summary>Bullet and money gates.</summary>
public sealed class PowerGateTests
{
    /// <summary>
    /// Used where a gate's progress must hold between shots, so that levels depend on the hits
    /// alone.
    /// </summary>
    private static readonly (string, string) NoDrain = ("BulletGate_StaminaForce_Speed", "0");

    [Fact]
    public void A_bullet_gate_levels_up_to_its_cap_and_loads_its_bullets()
    {
        using var range = new ShootingRange(null, NoDrain, ("Bullet_Gate_Max_Level", "3"));
        var gate = range.Put<BulletGateController>(new BulletGateData { BulletPower = 1, StartBulletCount = 2 });
        range.Fire(power: 5, times: 2);
        Assert.Equal(2, gate.BulletPower);
        range.Fire(power: 40);
        Assert.Equal(2, gate.BulletPower); // It counts as 15, and at level 2 of 3 that is 0.79 of a bar.
        // The first of these shots already fills the bar to level 3, and the others press against
        // the cap of 3.
        range.Fire(power: 40, times: 4);
        Assert.Equal(3, gate.BulletPower);

        range.WalkTo();
        range.Game.Run(0.6);
        // The gate's two bullets of level 3 replace two of the six that were loaded, and four of
        // power 1 remain. The powers are sorted, as their place in the drum does not matter here.
        Assert.Equal([1, 1, 1, 1, 3, 3], range.LoadedPowers.Order());
    }

    [Fact]
    public void A_bullet_gate_of_level_zero_shows_the_first_colour()
    {
        using var range = new ShootingRange();
        var gate = range.Put<BulletGateController>(new BulletGateData());
        // The gate must use the very material object at index 0 of the list, not a copy of it.
        Assert.Same(LevelManager.Instance.BulletMatsOnAsset[0], gate.CurrentBulletMats[1]);
        Assert.Equal(0, gate.BulletPower);
    }

    [Fact]
    public void Bullets_handed_to_a_gate_in_consecutive_frames_all_arrive()
    {
        using var range = new ShootingRange();
        var gate = range.Put<BulletGateController>(new BulletGateData { BulletPower = 7, StartBulletCount = 3 });
        // The second bullet is handed over one frame after the first, while that one may still be
        // on its way in. Neither may displace the other: 3 + 2 = 5 bullets, all showing 7.
        for (var i = 0; i < 2; i++)
        {
            gate.SetBulletCountOnMiniGame(1);
            range.Game.Step();
        }

        range.Game.Step(2);
        Assert.Equal(Enumerable.Repeat("7", 5), gate._bulletHolder.AllInChildren<WorldText>().Select(text => text.Text));
    }

    [Fact]
    public void A_closed_bullet_gate_loads_nothing()
    {
        using var range = new ShootingRange();
        var gate = range.Put<BulletGateController>(
            new BulletGateData { BulletPower = 9, IsCollectableLocked = true, GateLockAmount = 2 });
        // One hit leaves 1 on the lock of 2, so walking through removes the gate but loads none of
        // its bullets of 9.
        range.Fire();
        range.WalkTo();
        range.Game.Run(0.6);
        Assert.False(gate.IsAlive);
        Assert.All(range.LoadedPowers, power => Assert.Equal(1, power));
    }

    /// <summary>
    /// One hit leaves the lock closed and pays nothing. The second opens it for the 8, the third
    /// adds nothing yet, and the fourth adds the BulletPower of 3 for 11.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 8)]
    [InlineData(3, 8)]
    [InlineData(4, 11)]
    public void A_padlocked_money_gate_pays_once_its_count_is_zero_and_earns_two_hits_later(int hits, float paid)
    {
        using var range = new ShootingRange();
        range.Put<MoneyGateController>(
            new MoneyGateData { Money = 8, BulletPower = 3, IsCollectableLocked = true, GateLockAmount = 2 });
        range.Fire(times: hits);
        range.WalkTo();
        Assert.Equal(paid, range.Game.Save.Money);
    }

    /// <summary>
    /// Dividing by these gives infinity, huge or negative numbers, or NaN. The upper limit of 201
    /// is the starting level of 1 plus 100 for each of the two hits.
    /// </summary>
    [Theory]
    [InlineData("0")]
    [InlineData("1e-40")]
    [InlineData("-1e-30")]
    [InlineData("NaN")]
    public void A_wild_impact_divider_raises_a_gate_a_bounded_number_of_levels_per_hit(string divider)
    {
        using var range = new ShootingRange(null, NoDrain, ("Power_Gate_Impact_Divider", divider));
        var gate = range.Put<MoneyGateController>(new MoneyGateData { BulletPower = 1 });
        range.Fire(times: 2);
        Assert.InRange(gate.BulletPower, 1, 201);
    }
}
