/*
 * Plays logins on chosen days and checks the seven-day reward calendar: which day it offers, what
 * it pays, when the streak breaks and when it stays hidden. LogIn sets the service's date and
 * launches the game, so the same save can be closed or killed and opened again on a later day.
 * OnStreakDay writes the stored streak directly, to be read by the launch that follows. The
 * calendar goes by the service's date, while the second gun's time runs by the device clock.
 */
using TrigLoom.Service;

namespace TrigLoom.Game.Tests;

public sealed class DailyLoginTests
{
    private const string Claim = "Claim daily reward";
    private const string Close = "Close calendar";

    /// <summary>
    /// The week crosses the end of a month: day 3 is 28 February and day 4 is 1 March.
    /// </summary>
    private static readonly DateTime FirstDay = new(2031, 2, 26, 12, 0, 0, DateTimeKind.Utc);

    private static DailyLoginRewardManager Calendar => DailyLoginRewardManager.Instance!;

    /// <summary>
    /// Days are numbered from 1 to 7, not from 0.
    /// </summary>
    private static int[] CollectedDays => [.. Enumerable.Range(1, 7).Where(DailyLoginRewardManager.IsRewardCollected)];

    [Fact]
    public void A_week_of_logins_pays_every_day_even_one_left_unclaimed_and_then_starts_over()
    {
        using var first = AtLevel(4);
        var game = LogIn(first, day: 1);
        Assert.Empty(game.TextProblems());
        game.Tap(Claim);

        (game = LogIn(game.Kill(), day: 2)).Tap(Claim);
        (game = LogIn(game.Kill(), day: 3)).Tap(Close);
        (game = LogIn(game.Kill(), day: 4)).Tap(Claim);
        // Day 3 was closed without a claim, yet it counts as collected once day 4 has been
        // claimed.
        Assert.Equal([1, 2, 3, 4], CollectedDays);
        Assert.Equal((4, 500), (game.Save.BulletLevelUpLevel, game.Save.Money));

        (game = LogIn(game.Kill(), day: 5)).Tap(Claim);
        (game = LogIn(game.Kill(), day: 6)).Tap(Claim);
        (game = LogIn(game.Kill(), day: 7)).Tap(Claim);
        var save = game.Save;
        Assert.Equal((3, 3, 4, 4, 2000),
            (save.FireRateLevel, save.CapacityLevel, save.BulletLevelUpLevel, save.IncomeLevel, save.Money));
        game.Run(3);
        // The second gun is the reward of day 7.
        Assert.Equal(2, game.CountGuns());

        game = LogIn(game.Kill(), day: 8);
        // Day 8 wraps round to day 1 and clears the collected marks, so that the new week can be
        // claimed.
        Assert.Equal((1, true), (Calendar.CurrentDay, game.CanTap(Claim)));
        Assert.Empty(CollectedDays);
    }

    [Fact]
    public void After_a_claim_the_calendar_closes_itself_and_stays_away_for_the_day()
    {
        using var first = AtLevel(4);
        LogIn(first, day: 1).Tap(Claim);
        Assert.False(first.CanTap(Claim));
        first.Run(3);
        first.StartRun();

        var game = LogIn(first.Close(), day: 1);
        Assert.False(game.Shows("DAILY REWARDS"));
        game.StartRun();
    }

    /// <summary>
    /// With 26 February as today and a stored day 3, yesterday moves on to day 4 and today stays on
    /// 3. An older date, one in the future and text that is no date all start again at day 1.
    /// </summary>
    [Theory]
    [InlineData("2031-02-25", 4)]
    [InlineData("2031-02-26", 3)]
    [InlineData("2031-02-24", 1)]
    [InlineData("2031-02-27", 1)]
    [InlineData("last week", 1)]
    public void Only_yesterday_and_today_keep_the_streak(string lastLogin, int day)
    {
        using var game = OnStreakDay(3, lastLogin);
        LogIn(game, day: 1);

        Assert.Equal((day, true), (Calendar.CurrentDay, game.CanTap(Claim)));
        // Logging in on day 4 does not by itself collect the missed day 3, so just the stored 1
        // and 2 remain; a broken streak clears them.
        Assert.Equal(day == 1 ? [] : [1, 2], CollectedDays);
    }

    /// <summary>
    /// The first gun leaves three steps for each upgrade. With two done one more is granted, with
    /// three done none, and the day is used up in both cases.
    /// </summary>
    [Theory]
    [InlineData(2, 1)]
    [InlineData(3, 0)]
    public void An_upgrade_reward_stops_at_its_share_of_the_next_gun(int stepsDone, int stepsGranted)
    {
        using var game = AtLevel(4);
        game.Save.WeaponProgressFireRateCounter = stepsDone;
        LogIn(game, day: 1).Tap(Claim);

        Assert.Equal(1 + stepsGranted, game.Save.FireRateLevel);
        Assert.Equal([1], CollectedDays);
    }

    [Fact]
    public void A_day_without_its_reward_is_left_as_it_was_and_the_others_are_shown()
    {
        using var game = AtLevel(4);
        LogIn(game, day: 1);
        var days = game.FindAll<RewardController>().OrderBy(slot => slot.Day).ToList();
        days[1].dailyReward = null!;
        // A marker text: it survives only if the slot without a reward is skipped and not redrawn.
        // The list counts from 0, so this slot is day 2.
        days[1].dayText.Text = "kept";

        Calendar.NotifyUIUpdate();

        Assert.Equal(("kept", "Day 3"), (days[1].dayText.Text, days[2].dayText.Text));
        Assert.Contains("[RewardController] Day : dailyReward veya manager null", game.Logged);
    }

    /// <summary>
    /// The gun is gone at exactly 24 hours, not just after them.
    /// </summary>
    [Theory]
    [InlineData(23.9, 2)]
    [InlineData(24, 1)]
    public void The_second_gun_lasts_a_day_by_the_devices_clock(double hoursLater, int guns)
    {
        using var first = OnStreakDay(7, "2031-02-26");
        LogIn(first, day: 1).Tap(Claim);
        // Only the device clock moves. LogIn below puts the service back on day 1, so the date of
        // the service cannot be what ends the gun.
        first.App.Clock.UtcNow += TimeSpan.FromHours(hoursLater);

        Assert.Equal(guns, LogIn(first.Kill(), day: 1).CountGuns());
    }

    /// <summary>
    /// The rows are too low a level, the calendar switched off, and the wheel active on the level
    /// where it starts. The row's own value is set last and so replaces the switch set by AtLevel.
    /// </summary>
    [Theory]
    [InlineData(2, "DailyLoginActive", "true")]
    [InlineData(4, "DailyLoginActive", "false")]
    [InlineData(4, "wonder_wheel_config_v2", """{"IsActive": true}""")]
    public void The_calendar_stays_away_when_early_or_off_or_while_the_wheel_is_introduced(int level, string key, string value)
    {
        using var game = AtLevel(level).WithRemote("wonder_wheel_start_level", 4).WithRemote(key, value);
        LogIn(game, day: 1);

        Assert.False(game.Shows("DAILY REWARDS"));
        // A hidden calendar must not record the login, or the day would count without having been
        // offered.
        Assert.False(KeyValues.Has(DailyLoginRewardManager.LastLoginDateKey));
    }

    [Fact]
    public void The_calendar_waits_for_the_services_date()
    {
        // The answer with the date comes ten seconds late, well after the launch has reached the
        // start screen.
        using var game = AtLevel(4).Scripted("/v2/time", Fault.Delay(10));
        LogIn(game, day: 1);
        Assert.False(game.Shows("DAILY REWARDS"));

        game.WaitAndTap(Claim);
        Assert.Equal("2031-02-26", KeyValues.GetString(DailyLoginRewardManager.LastLoginDateKey));
    }

    private static TestGame AtLevel(int level) => TestGame.ForAds(level).WithRemote("DailyLoginActive", true);

    /// <summary>Every day before that one has been collected.</summary>
    private static TestGame OnStreakDay(int day, string lastLogin)
    {
        var game = AtLevel(4);
        KeyValues.SetString(DailyLoginRewardManager.LastLoginDateKey, lastLogin);
        KeyValues.SetInt(DailyLoginRewardManager.CurrentDayKey, day);
        for (var past = 1; past < day; past++) KeyValues.SetInt(DailyLoginRewardManager.GetRewardKey(past), 1);
        return game;
    }

    private static TestGame LogIn(TestGame game, int day)
    {
        // Has to be set before the launch, during which the calendar asks for the date.
        game.Service.Clock.UtcNow = FirstDay.AddDays(day - 1);
        return game.Launch();
    }
}
