/*
 * Plays the wonder wheel from its introduction to the prize in the save, and checks the timers of
 * Run separately in a game with just the SDK started. Config writes a remote configuration in
 * which one slice is certain to win, AtWheel brings a fresh save to the open wheel, and WatchVideo
 * uses up one spin. Tests then read labels, the wheel's angle, sent events and the save, often
 * across a restart or kill.
 */
using Halvora.WonderWheel;

namespace TrigLoom.Game.Tests;

public sealed class WheelTests
{
    private const string ConfigKey = "wonder_wheel_config_v2";

    [Fact]
    public void The_wheel_is_introduced_once_and_its_prizes_follow_the_upgrade_price()
    {
        // The winner does not matter here, as the labels are what is read. With the upgrade price
        // at 110, set in AtWheel, the third slice pays that price and the second half of it.
        using var game = AtWheel(Config(winner: 0));
        Assert.Equal(
            ["30", "55", "110", "135", "155", "200", "SKIP IT\nx3", "15"],
            game.Find<WonderWheelManager>()._wheelPartDatas.Select(part => part.ValueText.InChildren<Engine.UI.Label>()!.Text));
        Assert.True(game.Shows("Remaining Daily Spin: x10"));
        Assert.Empty(game.TextProblems());

        var next = game.Restart().WaitForStartScreen();
        next.Run(1);
        Assert.Equal((false, true), (next.CanTap("LET'S GO!"), next.CanTap("Wheel button")));
        next.StartRun().Step();
        Assert.False(next.CanTap("Wheel button"));
    }

    /// <summary>
    /// Money and tokens are what the slice adds to the save. 135 is the label of slice 3 at an
    /// upgrade price of 110.
    /// </summary>
    [Theory]
    [InlineData(3, WonderWheelRewardType.Money, 135, 0)]
    [InlineData(6, WonderWheelRewardType.SkipIt, 0, 3)]
    [InlineData(7, WonderWheelRewardType.NoAds1Day, 0, 0)]
    public void A_spin_stops_on_its_slice_and_its_prize_survives_a_kill(
        int slice, WonderWheelRewardType type, int money, int tokens)
    {
        using var game = AtWheel(Config(slice, type));
        var before = (game.Save.Money, game.Save.SecondCurrencyAmount);
        WatchVideo(game);
        // Nothing reopens the wheel after this tap, so the wait for "Spin" also shows that closing
        // it during a spin does not take it away.
        game.Tap("Close wheel");
        game.RunUntil(() => game.CanTap("Spin"));

        var wheel = game.Find<WheelSpinShow>()._wheelSpinObjects[0];
        // Eight slices take 45 degrees each, so slice 3 rests at -135. A slice reaches 22.5
        // degrees to either side of its middle; the limit of 20 keeps the stop off the borders.
        Assert.InRange(Rotations.Delta(-45 * slice, wheel.LocalEuler.Z), -20, 20);
        Assert.Equal(type == WonderWheelRewardType.NoAds1Day, TimedNoAdsController.IsActive);
        var claim = Assert.Single(game.SentEvents("wonder_wheel_reward_claimed"));
        Assert.Equal(($"{type}", "1"), ($"{claim.Parameter("reward_type")}", $"{claim.Parameter("remaining_limit")}"));

        // Killing the game straight after the claim shows that the prize was already saved. The
        // no-ads prize is covered by the IsActive check above.
        var saved = game.Kill().Save;
        if (type != WonderWheelRewardType.NoAds1Day)
            Assert.Equal((before.Money + money, before.SecondCurrencyAmount + tokens), (saved.Money, saved.SecondCurrencyAmount));
    }

    [Fact]
    public void The_eleventh_spin_of_a_day_is_refused_and_the_next_day_starts_afresh()
    {
        using var game = AtWheel(Config(winner: 1));
        // Nine spins are written straight to the store, so WatchVideo makes the tenth and the
        // limit is reached without ten videos.
        WonderWheelSettingsStore.SetDailySpinCount(9);
        WatchVideo(game);
        // "Spin" can still be tapped after the tenth spin, but this tap is refused: the single tap
        // event comes from WatchVideo, and the button is gone afterwards.
        game.WaitAndTap("Spin");
        game.Run(5);
        Assert.Equal((false, true), (game.CanTap("Spin"), game.Shows("Remaining Daily Spin: x0")));
        Assert.Single(game.SentEvents("wonder_wheel_spin_button_tapped"));

        game.App.Clock.UtcNow += TimeSpan.FromDays(1);
        var next = game.Restart().WaitForStartScreen();
        next.Run(1);
        next.Tap("Wheel button");
        Assert.True(next.Shows("Remaining Daily Spin: x10"));
    }

    /// <summary>
    /// The first three rows spoil the configuration: empty, malformed, and with one slice in place
    /// of eight. The last leaves the slices at their defaults and lowers the level to 1 instead.
    /// </summary>
    [Theory]
    [InlineData("", 2)]
    [InlineData("{not json", 2)]
    [InlineData("""{"IsActive":true,"PartDatas":[{"Value":1,"Probability":1}]}""", 2)]
    [InlineData("""{"IsActive":true}""", 1)]
    public void Without_a_sound_configuration_or_before_its_level_the_wheel_stays_off(string config, int level)
    {
        using var game = TestGame.Create().WithSave(level).WithRemote(ConfigKey, config).Start().WaitForStartScreen();
        game.Run(1);
        Assert.Equal((false, false), (game.CanTap("Wheel button"), game.CanTap("LET'S GO!")));
    }

    /// <summary>
    /// One second is ample for the 0.1 s timers and for three ticks 0.2 s apart. An aborted timer
    /// neither calls back nor counts as finished, so Finished tells completion from mere stopping.
    /// </summary>
    [Fact]
    public void A_timer_runs_until_it_has_finished_or_is_aborted()
    {
        using var game = TestGame.Create().StartSdk();
        var (calls, ticks) = (new List<string>(), 0);
        var finishing = Run.After(0.1f, () => calls.Add("finished"));
        var aborted = Run.After(0.1f, () => calls.Add("aborted"));
        Run.EverySecondUntil(() => ticks == 3, 0.2f, () => ticks++, onComplete: () => calls.Add("counted"));
        aborted.Abort();
        Assert.Equal((true, false), (finishing.IsRunning(), aborted.IsRunning()));

        game.Run(1);
        Assert.Equal(["finished", "counted"], calls);
        Assert.Equal((false, true, false), (finishing.IsRunning(), finishing.Finished(), aborted.Finished()));
    }

    private static string Config(int winner, WonderWheelRewardType type = WonderWheelRewardType.Money)
    {
        var config = new WonderWheelConfig { IsActive = true };
        // With all weights at zero but the winner's, the draw has one possible result. The
        // winner's type is always overwritten, so a slice that is not to pay money needs its type
        // passed in.
        foreach (var part in config.PartDatas) part.Probability = 0;
        (config.PartDatas[winner].Probability, config.PartDatas[winner].RewardType) = (1, type);
        return Json.Write(config);
    }

    /// <summary>
    /// Relies on a fresh save, because the introduction with "LET'S GO!" appears once. Four more
    /// seconds let the wheel screen settle before a test taps it.
    /// </summary>
    private static TestGame AtWheel(string config)
    {
        var game =
            TestGame.Create().WithSave(4, save => save.BulletLevelUpUpgradeCost = 110).WithRemote(ConfigKey, config).Start();
        game.WaitAndTap("LET'S GO!");
        game.Run(4);
        return game;
    }

    /// <summary>
    /// Needs "Spin" to be on screen already. The count is read before the tap and awaited
    /// afterwards, so this returns once the spin is booked, which need not be when the wheel has
    /// stopped.
    /// </summary>
    private static void WatchVideo(TestGame game)
    {
        var spins = WonderWheelSettingsStore.GetDailySpinCount();
        game.Tap("Spin");
        game.WaitAndTap("Close");
        game.RunUntil(() => WonderWheelSettingsStore.GetDailySpinCount() > spins);
    }
}
