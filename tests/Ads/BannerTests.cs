/*
 * Follows a banner from load to destruction on simulated mediation: when it loads, when it shows
 * and what stops it. A test scripts the fills and latency on its rig, calls the facade, then runs
 * the game for some seconds to let waits, bids and retries pass. The outcome is read from the
 * simulated banners and from the records that reached the service.
 */
using TrigLoom.Platform;
using TrigLoom.Simulator;

namespace TrigLoom.Ads.Tests;

public sealed class BannerTests
{
    [Fact]
    public void A_banner_waits_for_mediation_to_warm_up_bids_first_and_stays_hidden_until_it_is_shown()
    {
        using var rig = new AdRig().StartSdk();
        var (banners, unit) = (rig.Mediation.Banners, rig.Ids.BannerAdUnit);
        rig.Game.RunUntil(() => rig.Ads._isMediationInitialized);

        rig.Ads.loadBanner(autoShow: false);
        rig.Game.Run(3);
        // The time is counted from the start of mediation, not from loadBanner: the load goes out
        // at 2 s.
        Assert.Equal(2, Assert.Single(banners.Loads).At - rig.Mediation.StartedAt!.Value, 0.05);
        Assert.IsType<Bid>(banners.Attachments[(unit, IHeaderBidding.BidKey)]);
        Assert.False(banners.IsShowing);

        rig.Ads.showBanner();
        rig.Game.WaitAndTap("Banner");
        Assert.Equal("MY_BANNER_PLACEMENT", (string?)Assert.Single(rig.Records("OnAdClickedEvent"))["placement"]);
        Assert.Single(rig.Records("OnAdCollapsedEvent"));
        Assert.Equal(150, rig.Ads.GetBannerHeight());

        rig.Ads.hideBanner();
        Assert.False(rig.Game.Shows("SIMULATED AD"));
    }

    [Fact]
    public void A_failed_bid_blocks_nothing_and_a_retried_banner_shows_itself()
    {
        using var rig = new AdRig().Start();
        var banners = rig.Mediation.Banners;
        rig.Game.App.Get<SimulatedHeaderBidding>().Bids = banners.Script.Fills = false;

        rig.Ads.SetBannerBackground("#ff0000");
        rig.Ads.loadBanner(autoShow: false);
        rig.Game.Run(1);
        banners.Script.Fills = true;
        rig.Game.Run(2);

        // The banner was loaded with autoShow: false and showBanner was not called, yet the retry
        // after the failed load puts it on the screen.
        Assert.True(banners.IsShowing);
        Assert.Equal(Color.Red, banners.Backgrounds[rig.Ids.BannerAdUnit]);
        Assert.Equal([1, 2], rig.Records("OnBannerRequested").Select(record => (int)record["cycleId"]!));
    }

    // It waits 2 s for mediation, 1 s for the bid and 1 s for the load, which fails; then 2 s for the retry.
    [Theory]
    [InlineData(1)]
    [InlineData(2.5)]
    [InlineData(3.5)]
    [InlineData(5)]
    public void A_destroyed_banner_stays_away_whatever_it_was_waiting_for(double destroyedAfter)
    {
        using var rig = new AdRig().StartSdk();
        var banners = rig.Mediation.Banners;
        rig.Game.App.Get<SimulatedHeaderBidding>().LatencySeconds = banners.Script.LatencySeconds = 1;
        banners.Script.Fills = false;
        rig.Game.RunUntil(() => rig.Ads._isMediationInitialized);
        rig.Ads.loadBanner(autoShow: true);
        // By the times above, 1 s falls in the wait for mediation, 2.5 s in the bid, 3.5 s in the
        // load and 5 s in the wait for the retry.
        rig.Game.Run(destroyedAfter);

        rig.Ads.destroyBanner();
        banners.Script.Fills = true;
        // Fills are back and 20 s outlast the waits above, so a step left over from before the
        // destruction would bring the banner up here.
        rig.Game.Run(20);
        Assert.False(banners.IsShowing);

        rig.Ads.loadBanner(autoShow: true);
        rig.Game.RunUntil(() => banners.IsShowing);
    }
}
