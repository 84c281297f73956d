/*
 * Checks the rules that decide whether an ad may come now: the switches, the ad-free days, the
 * first delays, the interval, the levels, and the separate rule for asking for a rating. Remote
 * values set a rule up, Ombrix.LevelStarted and LevelCompleted move the player on, and running the
 * game lets time pass. The facade answers with an AdShowResult and reports the reason to the
 * service.
 */
using TrigLoom.Sdk;
using TrigLoom.Simulator;
using static TrigLoom.Ads.AdShowResult;

namespace TrigLoom.Ads.Tests;

public sealed class PacingTests
{
    /// <summary>
    /// The save counts as installed today, so the ad-free period is set to zero days to let the
    /// other rules have their say.
    /// </summary>
    private static readonly (string, object) NoAdFreeDay = ("ad_free_days", 0);

    [Theory]
    [InlineData("quillet_interstitial_enabled", false, InterstitialDisabled, "quillet_interstitial_enabled", 0)]
    [InlineData("ad_free_days", 2, AdFreePeriod, "days_since_install", 0)]
    [InlineData("quillet_ads_first_interstitial_delay", 10, FirstDelayLock, "first_delay_remaining", 7)]
    [InlineData("quillet_ads_display_logic", "all", TimerCooldown, "time_since_last_ad", -1)]
    [InlineData("quillet_ads_interstitial_first_level_to_display", 16, LevelNotReached, "first_level_to_display", 16)]
    [InlineData("quillet_ads_interstitial_level_frequency", 17, LevelFrequency, "levels_since_last_ad", 16)]
    [InlineData("quillet_ads_display_logic", "level_based", Allowed, "level", 16)]
    public void Each_interstitial_rule_answers_and_reports_its_reason(
        string key, object value, AdShowResult result, string detail, int figure)
    {
        // The row's value is set after NoAdFreeDay, so the row for ad_free_days overrides it. Of
        // the delay of 10 s, 7 are left once Start has run its 3.5 s. With no ad shown so far, the
        // time since the last one is -1. Level 16 is still refused where the first level is 16,
        // and 16 levels fall short of a frequency of 17.
        using var rig = new AdRig("", NoAdFreeDay, (key, value)).Start();
        Ombrix.LevelStarted(16);

        Assert.Equal(result, rig.Ads.ShouldShowInterstitial());

        var check = Assert.Single(rig.Events("ads_interstitial_rule_check"));
        Assert.Equal((result.ToString(), figure), ((string?)check.Parameter("result"), (int)check.Parameter(detail)!));
        // The figure has to be sent as an integer member, not as text.
        Assert.StartsWith("value_int", check.Parameter(detail)!.GetPropertyName());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_ad_of_either_format_restarts_the_interval_and_the_count_of_levels(bool isRewarded)
    {
        using var rig = new AdRig("", NoAdFreeDay).Start();
        Ombrix.LevelStarted(16);
        if (isRewarded) rig.ShowRewarded();
        else rig.ShowInterstitial();
        rig.Leave();

        // At 55 s the interval still refuses. Once 60 s are over the levels decide: the ad came at
        // level 16, so 17 is one level on and too early, and 18 is two and allowed.
        rig.Game.Run(55);
        Assert.Equal(TimerCooldown, rig.Ads.ShouldShowInterstitial());
        rig.Game.Run(5);
        Ombrix.LevelStarted(17);
        Assert.Equal(LevelFrequency, rig.Ads.ShouldShowInterstitial());
        Ombrix.LevelStarted(18);
        Assert.Equal(Allowed, rig.Ads.ShouldShowInterstitial());
    }

    [Fact]
    public void A_first_delay_counts_earlier_sessions_and_lifts_one_second_after_it_has_run_out()
    {
        using var rig = new AdRig("", NoAdFreeDay, ("quillet_banner_enabled", true), ("quillet_ads_first_banner_delay", 10));
        // Written before StartSdk, so the session begins with time already spent. That is why the
        // lock lifts about 7 s on, and not after the full 10.
        Utils.SaveToFile(OmbrixConstants.TimeSpend, "4900");
        rig.StartSdk().Game.RunUntil(() => rig.Ads._isMediationInitialized);

        rig.Game.Run(6.9);
        Assert.Equal(BannerDelayLock, rig.Ads.ShouldShowBanner());
        rig.Game.Run(0.2);
        Assert.Equal(Allowed, rig.Ads.ShouldShowBanner());
    }

    [Fact]
    public void The_rate_us_rule_is_off_and_once_switched_on_asks_a_single_time_after_its_first_level()
    {
        using var rig = new AdRig("", ("quillet_rate_us_first_delay", 0)).Start();
        var review = rig.Game.App.Get<SimulatedReview>();
        rig.Ads.InitRateUs();
        Complete(11);
        Assert.Equal(0, review.Requests);

        rig.Ads.RateUs.IsEnabled = true;
        // The rule was off at the first call, so it is set up again. Level 11, which passed
        // without a request before, now asks; 10 is too early, and 12 must not ask a second time.
        rig.Ads.InitRateUs();
        Complete(10);
        Complete(11);
        rig.Leave("Not now");
        Complete(12);

        Assert.Equal(1, review.Requests);
        var refusals = rig.Events("RateUsEvent_NotShowCalled");
        Assert.Equal(["False", "False"], refusals.Select(sent => (string?)sent.Parameter("is_level_ready")));

        static void Complete(int level)
        {
            Ombrix.LevelStarted(level);
            Ombrix.LevelCompleted(level);
        }
    }
}
