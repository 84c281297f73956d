/*
 * Plays the timed removal of ads through whole games: the clock it counts on, adding and running
 * out of days, the offer chosen by remote switches, and buying. A test sets up a TestGame,
 * launches it, then moves the device clock or leaves the game and reads the result from screen
 * texts and the stored expiry. NoAds and StoredExpiry look up shared state at the moment of use,
 * so the game must have launched before NoAds is touched.
 */
using StudioVannic.TimeSystem;
using TrigLoom.Service;

namespace TrigLoom.Game.Tests;

public sealed class TimedNoAdsTests
{
    /// <summary>
    /// Five minutes before midnight UTC, so ten minutes away from the game cross into the next
    /// date. At an offset of three hours, 00:05 UTC reads as 03:05 local time.
    /// </summary>
    private static readonly DateTime ServiceTime = new(2031, 3, 9, 23, 55, 0, DateTimeKind.Utc);

    private static TimedNoAdsController NoAds => TimedNoAdsController.Instance!;

    /// <summary>
    /// The expiry is kept as text: a tick count while time is left, "0" once it has run out.
    /// </summary>
    private static string StoredExpiry => KeyValues.GetString(TimedNoAdsController.KEY_EXPIRY);

    [Fact]
    public void The_clock_runs_on_from_the_services_date_whatever_the_device_says()
    {
        using var game = TestGame.ForAds(1);
        game.Service.Clock.UtcNow = ServiceTime;
        game.Launch().LeaveFor(TimeSpan.FromMinutes(10));
        // The device jumps three days after the service has answered. A clock that followed the
        // device would be three days off, far outside the ten-second tolerance.
        game.App.Clock.UtcNow += TimeSpan.FromDays(3);
        game.App.Clock.UtcOffset = TimeSpan.FromHours(3);

        Assert.Equal(ServiceTime.AddMinutes(10), VannicTime.Instance!.NowTime(isLocalTime: false), TimeSpan.FromSeconds(10));
        Assert.Equal(3, VannicTime.Instance.NowTime(isLocalTime: true).Hour);
    }

    /// <summary>
    /// The first row fails the request. The second answers with success but no body and has the
    /// local-time switch on. Both must still complete the clock, or whatever waits for
    /// IsResultComplete would hang.
    /// </summary>
    [Theory]
    [InlineData(500, false)]
    [InlineData(200, true)]
    public void The_clock_is_the_devices_after_a_failure_and_in_test_mode(int status, bool isTestMode)
    {
        using var game = TestGame.ForAds(1).WithRemote("daily_login_use_local_time", isTestMode);
        game.Service.Clock.UtcNow = ServiceTime;
        game.Scripted("/v2/time", Fault.Answer(status, "")).Launch();

        Assert.True(VannicTime.Instance!.IsResultComplete);
        Assert.Equal(Time.UtcNow, VannicTime.Instance.NowTime(isLocalTime: false), TimeSpan.FromSeconds(1));
    }

    /// <summary>
    /// The countdown rounds down to whole hours. One day less 3.5 h leaves 20.5 h, shown as "20h";
    /// seven more days less 1 h leave 7 d 19.5 h, shown as "7d 19h".
    /// </summary>
    [Fact]
    public void Days_add_up_are_counted_down_and_run_out()
    {
        using var game = TestGame.ForAds(4).Launch();
        game.RunUntil(() => game.Mediation.Banners.IsShowing);
        NoAds.Activate(1);
        Assert.False(game.Mediation.Banners.IsShowing);
        Assert.Equal("20h", CountdownAfter(hours: 3.5));

        NoAds.Activate(7);
        Assert.Equal("7d 19h", CountdownAfter(hours: 1));
        // While time is left, the request for an offer must open no popup, which its "No thanks"
        // button would betray.
        NoAds.ShowAfterInterstitialOffer();
        game.Run(1);
        Assert.False(game.CanTap("No thanks"));

        Assert.Null(CountdownAfter(hours: 7 * 24 + 20));
        Assert.Equal("0", StoredExpiry);

        // A new term after expiry counts from now: half an hour later 6 d 23.5 h are left, with
        // nothing taken off for the time since the old one ended.
        NoAds.Activate(7);
        Assert.Equal("6d 23h", CountdownAfter(hours: 0.5));

        // Refreshes the timer by hand, then steps once so the text is on screen before it is read.
        // Returns null when no text ends in a lower-case h, so a new label with such an ending
        // would disturb it.
        string? CountdownAfter(double hours)
        {
            game.LeaveFor(TimeSpan.FromHours(hours));
            NoAds.UpdateNoAdsTimerUI();
            game.Step();
            return game.Texts().Find(text => text.EndsWith('h'));
        }
    }

    [Fact]
    public void A_device_clock_set_forward_does_not_erase_paid_time_before_the_service_answers()
    {
        using var first = TestGame.ForAds(4).Launch();
        NoAds.Activate(1);
        first.App.Clock.UtcNow += TimeSpan.FromDays(30);

        // The delayed answer opens a stretch in which just the wrong device clock is known. The
        // day counts as over then, but the stored expiry must stay, or the second check could not
        // find it active again.
        var game = first.Kill().Scripted("/v2/time", Fault.Delay(10)).Launch();
        Assert.False(TimedNoAdsController.IsActive);

        game.RunUntil(() => VannicTime.Instance!.IsResultComplete);
        Assert.True(TimedNoAdsController.IsActive);
    }

    /// <summary>
    /// Rows with two switches fix the precedence: one day beats seven days, and seven days beat the
    /// special offer. With none named, the permanent offer at $2.99 is left.
    /// </summary>
    [Theory]
    [InlineData("", "No ads", "FOREVER|$2.99")]
    [InlineData("no_ads_special_offer", "No ads", "SPECIAL OFFER FOR YOU|$3.99|$2.99")]
    [InlineData("seven_day_no_ads no_ads_special_offer", "No ads for 7 DAYS", "7 DAYS|$0.99")]
    [InlineData("one_day_no_ads seven_day_no_ads", "No ads for 1 DAY", "1 DAY|$0.99")]
    public void The_remote_switches_choose_one_offer(string switches, string button, string popupTexts)
    {
        using var game = TestGame.ForAds(4);
        foreach (var name in switches.Split(' ')) game.WithRemote($"is_{name}_active", true);
        game.Launch();
        Assert.Equal([button], ((string[])["No ads", "No ads for 1 DAY", "No ads for 7 DAYS"]).Where(game.CanTap));

        NoAds.ShowAfterInterstitialOffer();
        game.Run(1);
        Assert.All(popupTexts.Split('|'), text => Assert.Contains(text, game.Texts()));
        Assert.Empty(game.TextProblems());

        game.Tap("No thanks");
        // Starting a run after declining shows that the popup left time at normal speed.
        game.StartRun();
        Assert.Equal(1, Time.Scale);
    }

    [Theory]
    [InlineData("one_day", "1 DAY", "23h")]
    [InlineData("seven_day", "7 DAYS", "6d 23h")]
    public void Days_are_bought_from_the_popup_and_again_from_the_start_screen(string plan, string term, string countdown)
    {
        using var game = TestGame.ForAds(4).WithRemote($"is_{plan}_no_ads_active", true).Launch();
        game.RunUntil(() => game.Mediation.Banners.IsShowing);
        NoAds.ShowAfterInterstitialOffer();

        var expiry = Buy(term);
        Assert.False(game.Mediation.Banners.IsShowing || game.CanTap("No thanks"));
        NoAds.UpdateTimerText();
        Assert.Contains(countdown, game.Texts());

        // A few seconds have passed since buying, so the remainder is just under 1 or 7 days;
        // rounding restores the term. The second purchase must then add exactly that to the old
        // expiry, to the tick.
        var days = Math.Round((expiry - TimedNoAdsController.Now).TotalDays);
        Assert.Equal(expiry.AddDays(days), Buy($"No ads for {term}"));
        game.StartRun().Step();
        Assert.Equal((1, false), (Time.Scale, game.CanTap($"No ads for {term}")));

        // Taps through the offer and the purchase dialog, allows three seconds for the purchase to
        // arrive, and returns the expiry then stored.
        DateTime Buy(string button)
        {
            game.WaitAndTap(button);
            game.WaitAndTap("Buy");
            game.Run(3);
            return new DateTime(long.Parse(StoredExpiry, null));
        }
    }
}
