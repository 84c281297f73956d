/*
 * Places barrels and splitters on a ShootingRange, hits them and follows what they pass on.
 * Barrels harm what stands near and set off further barrels after a delay; splitters turn one shot
 * into several new ones. Barrel supplies equal data for the blast tests, and SpinOver measures the
 * turret before and after it is shot.
 */
namespace TrigLoom.Game.Tests;

/// <summary>Barrels and splitters, which pass a hit on.</summary>
public sealed class BlastTests
{
    private const float Z = ShootingRange.Z;

    /// <summary>
    /// The shot's merge count of 3 breaks the barrel's lock of 2 at once. The block starts at twice
    /// its 50 and loses the Power of 20, leaving 80. The lock goes from 9 to 5 by the barrel's
    /// WallPowerAmount of 4; the shot's own 3 would have left 6.
    /// </summary>
    [Fact]
    public void A_blast_deals_power_to_blocks_and_merge_count_to_locks_and_chains_on()
    {
        using var range = new ShootingRange();
        var block = range.Put<CollectableController>(new CollectableData { CollectableCount = 50 }, z: Z - 6);
        var pair = range.Put<GateGroupController>(
            new DoubleGateData { GateDatas = [new() { GateLockAmount = 9 }, new()] }, z: Z - 7.5f);
        var barrels = Array.ConvertAll([0, 7, 14], ahead => range.Put<ExplodeBarrelController>(Barrel(), z: Z + ahead));
        range.Fire(merge: 3);

        var gates = pair.AllInChildren<GateController>();
        Assert.Equal((80, "-5", "+20"), (block.CollectableCount, gates[0]._lockText.Text, gates[1]._skillAmountText.Text));
        // Each wait starts where the last one ended. If the first blast reached the third barrel
        // 14 units away, the second wait would not take its 0.25 s.
        Assert.Equal(0.25, range.Game.RunUntil(() => barrels[1].IsSpent), 0.02);
        Assert.Equal(0.25, range.Game.RunUntil(() => barrels[2].IsSpent), 0.02);
    }

    [Fact]
    public void A_blast_spares_gates_and_barrels_that_are_gone()
    {
        using var range = new ShootingRange();
        var pair = range.Put<GateGroupController>(new DoubleGateData { GateDatas = [new() { BrickAmount = 9 }, new()] });
        var first = range.Put<ExplodeBarrelController>(Barrel(), x: 2, z: Z + 6);
        var second = range.Put<ExplodeBarrelController>(Barrel(), x: 2, z: Z + 8);
        // Walking through one gate of the pair removes it, so the blast meets a group with a
        // single gate left.
        range.WalkTo(x: -1.5f);
        first.Explode();
        // Destroyed within the 0.25 s before the chain would set it off; the run of 0.5 s goes
        // past that moment.
        second.Node.Destroy();
        range.Game.Run(0.5);
        Assert.Equal("+20", Assert.Single(pair.AllInChildren<GateController>())._skillAmountText.Text);
    }

    /// <summary>
    /// Copies keep the power of 5 but have a merge count of 1, not the 3 of the shot that hit.
    /// Inactive barrels add none, and the original shot is not among the results either.
    /// </summary>
    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 0)]
    public void A_splitter_fires_one_plain_copy_from_each_active_barrel(bool isActive, int copies)
    {
        using var range = new ShootingRange();
        range.Put<BulletSeperatorController>(new BulletSeperatorsData
        {
            NamluInfosList = [.. new[] { -1, 0, 1 }.Select(
                x => new BulletSeperatorsData.NamluInfos(new(x, 1, 0), Quaternion.Identity, isActive))],
        });
        range.StartRun();
        range.Fire(power: 5, merge: 3);
        range.Game.Step(5);
        Assert.Equal(Enumerable.Repeat((5f, 1), copies), range.Shots.Select(shot => (shot.Power, shot.BulletMergeCount)));
    }

    [Fact]
    public void The_turret_splitter_sprays_its_copies_round_and_spins_faster_once_shot()
    {
        using var range = new ShootingRange();
        var turret = range.Put<BulletSeperatorController>(
            new BulletSeperatorsData { MultiplierType = BulletSeperatorController.MultiplierTypes.x6, TargetTimeScale = 3 });
        var spin = SpinOver(range, turret.Node.Children[0]);
        Assert.Equal(20, spin, 0.5f); // Ten degrees each 0.15 s.

        range.StartRun();
        range.Fire(power: 5);
        // The heading is the angle about the vertical axis in radians. Rounding to two decimals
        // keeps tiny numeric differences from passing as separate directions.
        var headings = range.Shots.Select(shot => MathF.Round(MathF.Atan2(shot.Node.Forward.X, shot.Node.Forward.Z), 2));
        Assert.Equal(6, headings.Distinct().Count());
        Assert.Equal(3 * spin, SpinOver(range, turret.Node.Children[0]), 0.5f);
    }

    /// <summary>
    /// Moves the game on by 0.3 s, which is two of the turret's steps, so calls measure successive
    /// stretches of time.
    /// </summary>
    private static float SpinOver(ShootingRange range, Node turret)
    {
        var start = turret.LocalEuler.Y;
        range.Game.Run(0.3);
        return Rotations.Delta(start, turret.LocalEuler.Y);
    }

    private static ExplodeBarrelData Barrel() => new() { GateLockAmount = 2, Power = 20, WallPowerAmount = 4 };
}
