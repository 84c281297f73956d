/*
 * Runs the ad flow against a simulated mediation: interstitials between levels, rewarded videos
 * and banners. Most tests launch through the RewardSteps helpers, move game time or the device
 * clock forward, and then read what the mediation showed, what AdManager answers and which events
 * were sent. Interstitials and videos share one cooldown and exclude each other while one is under
 * way. ShowVideo asks for a rewarded ad with fixed labels, as only its answer matters here.
 */
using TrigLoom.Simulator;
using static TrigLoom.Ads.VannicRewardedAd;

namespace TrigLoom.Game.Tests;

public sealed class AdManagerTests
{
    /// <summary>
    /// Seconds of game time between ads.
    /// </summary>
    private const double Cooldown = 30;

    [Fact]
    public void Interstitials_start_after_level_two_and_the_second_is_followed_by_the_no_ads_offer()
    {
        using var game = TestGame.ForAds(1).Launch();
        // Waiting out the cooldown first means that the level alone can explain the missing ad
        // after level one.
        game.Run(Cooldown);
        game.LeaveLevel();
        Assert.Null(game.Mediation.Playing);

        // One entry for each level left from level two on; only the second interstitial brings up
        // the offer.
        foreach (var isOfferDue in (bool[])[false, true, false, false])
        {
            game.Run(Cooldown);
            game.LeaveLevel();
            game.Run(5);
            // The game stands still while the ad is on screen, and the scale must be back at 1
            // once it is left.
            Assert.Equal(0, Time.Scale);

            game.LeaveAd();
            Assert.Equal((1, isOfferDue), (Time.Scale, game.CanTap("FOREVER")));
            if (isOfferDue) game.Tap("No thanks");
        }

        Assert.Equal(4, game.SentEvents("int_ad_impression").Count);
        Assert.Single(game.SentEvents("ads_init"));
        Assert.Single(game.FindAll<AdManager>());
    }

    [Fact]
    public void Only_an_ad_seen_to_its_end_restarts_the_cooldown()
    {
        using var game = TestGame.ForAds(2).Launch().WaitForVideo();
        var ads = AdManager.Instance;
        game.RunUntil(ads.CanDisplayInterstitialAd, within: Cooldown);
        // The first cooldown counts from the start of the game, and the check may come up to a
        // step and a half late.
        Assert.Equal(Cooldown, Time.Scaled, tolerance: Clock.StepSeconds * 1.5);

        ShowVideo(_ => { });
        game.LeaveAd("Skip");
        Assert.True(ads.CanDisplayInterstitialAd());

        game.WaitForVideo();
        ShowVideo(_ => { });
        game.LeaveAd();
        // LeaveAd runs one more second after its tap, so that much of the new cooldown is already
        // gone: at least 28.9 of the 30 seconds remain.
        Assert.InRange(game.RunUntil(ads.CanDisplayInterstitialAd), Cooldown - 1.1, Cooldown);
    }

    [Fact]
    public void An_ad_under_way_shuts_out_others_until_it_fails()
    {
        using var game = TestGame.ForAds(2).Launch();
        game.Run(Cooldown);
        game.Mediation.Interstitials.Script.FailsToDisplay = true;
        List<string> answers = [];

        // True means only that the request was taken. The display fails later, and until then the
        // video below is refused.
        Assert.True(AdManager.Instance.DisplayInterstitialAd(isClosed => answers.Add($"interstitial {isClosed}")));
        Assert.False(ShowVideo(isWatched => answers.Add($"refused {isWatched}")));
        game.Run(0.5);
        Assert.True(game.Shows("No video is ready yet"));
        Assert.Equal((1, 0), (Time.Scale, game.Save.TotalInterCount));

        Assert.True(ShowVideo(isWatched => answers.Add($"video {isWatched}")));
        game.LeaveAd();
        Assert.Equal(["refused False", "interstitial False", "video True"], answers);
        // The refused request must not be reported as a tap, so just the second video counts.
        Assert.Single(game.SentEvents("rw_tapped"));
    }

    [Fact]
    public void Milestones_of_watched_interstitials_are_reported()
    {
        // With both waiting times at zero, sixteen interstitials can follow one another directly.
        using var game = TestGame.ForAds(2).WithRemote("Inter_Display_Period", 0)
            .WithRemote("no_ads_popup_interstitial_cooldown", 0);
        game.Launch().Mediation.Interstitials.Script.Viewer = AdViewer.Patient;
        for (var shown = 1; shown <= 16; shown++)
        {
            // The condition is itself the request: it is repeated until one is accepted. The next
            // line then waits for the ad to be counted before another is asked for.
            game.RunUntil(() => AdManager.Instance.DisplayInterstitialAd(_ => { }));
            game.RunUntil(() => game.Save.TotalInterCount == shown);
        }

        int[] milestones = [3, 5, 7, 10, 13, 16];
        var reported = game.App.Get<SimulatedSocialNetwork>().Events.Select(sent => sent.Name);
        Assert.Equal(milestones.Select(total => $"Watched {total} Fullscreen Video"),
            reported.Where(name => name.StartsWith("Watched", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void No_ads_stops_banners_and_interstitials_but_not_videos(bool isPermanent)
    {
        using var first = TestGame.ForAds(2).Launch();
        // Seeing a banner in the first run shows that the setup does bring them, so their absence
        // after the restart is due to the no-ads state that was kept.
        first.RunUntil(() => first.Mediation.Banners.IsShowing);
        if (isPermanent) PermanentNoAds.IsOwned = true;
        else TimedNoAdsController.Instance!.Activate(1);

        var game = first.Kill().Launch();
        game.Run(Cooldown);
        Assert.Empty(game.Mediation.Banners.Loads);
        Assert.False(AdManager.Instance.CanDisplayInterstitialAd());
        Assert.True(ShowVideo(_ => { }));
    }

    [Fact]
    public void A_banner_waiting_to_retry_does_not_come_back_after_no_ads()
    {
        using var game = TestGame.ForAds(2);
        game.Mediation.Banners.Script.Fills = false;
        game.Launch().Run(2);
        Assert.NotEmpty(game.Mediation.Banners.Loads);

        TimedNoAdsController.Instance!.Activate(1);
        // Ads fill again only after no-ads is active, so a retry that still went out during the
        // 130 seconds would show a banner.
        game.Mediation.Banners.Script.Fills = true;
        game.Run(130);
        Assert.False(game.Mediation.Banners.IsShowing);
    }

    /// <summary>
    /// The threshold of 2 days is counted in hours: 47 is too early, 48 is enough, and the switch
    /// must be on as well.
    /// </summary>
    [Theory]
    [InlineData(true, 47, false)]
    [InlineData(true, 48, true)]
    [InlineData(false, 48, false)]
    public void The_banner_waits_for_its_switch_and_for_days_since_the_first_launch(bool isOn, int hoursLater, bool isShown)
    {
        using var first = TestGame.ForAds(2).WithRemote("Is_Banner_Active", isOn).WithRemote("Banner_Retention_Threshold", 2);
        // The clock moves only after the first launch, from which the days are counted; the second
        // launch then decides about the banner.
        first.Launch().App.Clock.UtcNow += TimeSpan.FromHours(hoursLater);
        Assert.Empty(first.Mediation.Banners.Loads);

        var game = first.Close().Launch();
        game.Run(5);
        Assert.Equal((isShown, isShown), (game.Mediation.Banners.IsShowing, AdManager.Instance.IsBannerLoaded));
    }

    private static bool ShowVideo(Action<bool> answer) => AdManager.Instance.DisplayRewardedAd("rw_test", answer,
        EventLogManager.RewardedTypes.Offer, RewardedAdCategory.Other, RewardedAdSource.NormalLevel);
}
