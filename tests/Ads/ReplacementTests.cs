/*
 * Checks when an interstitial stands in for a rewarded video, and that the game can't tell the
 * difference. There are two grounds, each with its own remote switch: no video has filled, or the
 * interstitial pays enough more. Prices, fills and failed displays are scripted on the rig, and
 * the reason is read from the interstitial's records. The last two tests cover the recent prices
 * kept in a file, which the guard against cheap replacements compares with.
 */
using TrigLoom.Sdk;
using TrigLoom.Simulator;
using static TrigLoom.Ads.VNRewardedAdResult;

namespace TrigLoom.Ads.Tests;

public sealed class ReplacementTests
{
    private static readonly (string, object) ForNoFill = ("quillet_rewarded_replacement_no_fill_enabled", true);
    private static readonly (string, object) ForEcpm = ("quillet_rewarded_replacement_enabled", true);

    [Fact]
    public void Without_a_rewarded_fill_an_interstitial_pays_the_reward_and_the_game_hears_only_of_a_video()
    {
        using var rig = new AdRig("", ForNoFill);
        rig.Rewarded.Script.Fills = false;
        List<string> heard = [];
        VNAdvertisementManager.OnVannicAdsInterstitialShownEvent += () => heard.Add("interstitial shown");
        VNAdvertisementManager.OnVannicAdsInterstitialDismissedEvent += () => heard.Add("interstitial closed");
        VNAdvertisementManager.OnVannicAdsRewardedVideoShownEvent += () => heard.Add("shown");
        VNAdvertisementManager.OnVannicAdsRewardedVideoReceivedRewardEvent += _ => heard.Add("reward");
        VNAdvertisementManager.OnVannicAdsRewardedVideoClosedEvent += () => heard.Add("closed");

        // No video has filled, but an interstitial that may stand in for one counts as an
        // available video.
        Assert.True(rig.Start().Ads.isRewardedVideoAvailable());
        rig.ShowRewarded();
        // Asked while the replacement is on the screen, this second request adds neither a show
        // nor a result.
        rig.ShowRewarded();
        rig.Leave();
        rig.ShowInterstitial();
        rig.Leave();

        Assert.Equal([Finished], rig.Results);
        Assert.Equal(["shown", "reward", "closed", "interstitial shown", "interstitial closed"], heard);
        const string Mark = "\"isRewardedReplacement\":true,\"replacementReason\":\"no_fill\"";
        // The first record is the replacement's and the second the plain interstitial's, which
        // must not inherit the mark.
        foreach (var step in (string[])["OnInterstitialShownEvent", "OnInterstitialDismissedEvent"])
            Assert.Equal([true, false], rig.Records(step).Select(record => record.ToJsonString().Contains(Mark)));

        var revenue = rig.Game.App.Get<SimulatedAttribution>().AdRevenues.First().CallbackParameters;
        Assert.Equal(("true", "spin"), (revenue["is_rewarded_replacement"], revenue["ad_placement_item"]));
    }

    [Theory]
    [InlineData(30.5, "ecpm")]
    [InlineData(30, null)]
    public void An_interstitial_takes_the_place_of_a_ready_video_only_when_it_pays_enough_more(double ecpm, string? reason)
    {
        // The bar is 20 × 1.5 = 30, and the price has to be above it: 30.5 replaces the video, 30
        // does not.
        using var rig = new AdRig("", ForEcpm, ("quillet_rewarded_replacement_ecpm_multiplier", 1.5));
        (rig.Interstitials.Script.Ecpm, rig.Rewarded.Script.Ecpm) = (ecpm, 20);

        rig.Start().ShowRewarded();
        rig.Leave();

        Assert.Equal([Finished], rig.Results);
        // Where the video itself was shown there is no such record, and the reason is null.
        Assert.Equal(reason, (string?)rig.Records("OnInterstitialShownEvent").SingleOrDefault()?["replacementReason"]);
    }

    [Theory]
    [InlineData(true, Finished)]
    [InlineData(false, Failed)]
    public void A_replacement_that_cannot_be_displayed_falls_back_on_the_video_or_fails(
        bool videoFills, VNRewardedAdResult result)
    {
        using var rig = new AdRig("", ForEcpm, ForNoFill);
        (rig.Interstitials.Script.Ecpm, rig.Interstitials.Script.FailsToDisplay) = (50, true);
        (rig.Rewarded.Script.Fills, rig.Rewarded.Script.Viewer) = (videoFills, AdViewer.Patient);

        rig.Start().ShowRewarded();
        rig.Game.Run(4);

        // The failed replacement is not tried again: the video takes over, or, if there is none,
        // the answer is Failed.
        Assert.Single(rig.Interstitials.Shows);
        Assert.Equal([result], rig.Results);
    }

    [Fact]
    public void The_guard_refuses_a_cheap_interstitial_reports_that_once_and_lifts_after_a_drought()
    {
        using var rig = new AdRig("", ForNoFill, ("quillet_rewarded_replacement_no_fill_ecpm_multiplier", 2));
        (rig.Interstitials.Script.Ecpm, rig.Rewarded.Script.Fills) = (6, false);
        // The average is (2 + 3 + 4) / 3 = 3: -1 and 10000.5 are not accepted as prices, and 90 is
        // too old to count. The guard then asks for more than 2 × 3 = 6, which a price of 6 does
        // not meet.
        Utils.SaveToFile(RecentEcpms.RecentEcpmsFileName, """{"rewardedEcpms": [90, 2, -1, 3, 10000.5, 4]}""");

        rig.Start();
        Assert.False(rig.Ads.isRewardedVideoAvailable());
        var waited = rig.Game.RunUntil(rig.Ads.isRewardedVideoAvailable, within: 70);

        // The guard lifts after 60 s without a video, and Start has used up 3.5 of them.
        Assert.Equal(60 - 3.5, waited, 0.1);
        // The question was put over and over during the wait, yet the refusal is reported once.
        Assert.Equal(
            3, (double)Assert.Single(rig.Events("rw_replacement_no_fill_guard_blocked")).Parameter("recent_rw_ecpm_avg")!);
    }

    [Fact]
    public void The_last_shown_prices_outlast_a_restart_and_a_damaged_file_of_them_is_dropped()
    {
        using var rig = new AdRig();
        Utils.SaveToFile(RecentEcpms.RecentEcpmsFileName, "{ damaged");
        rig.Interstitials.Script.Ecpm = 5;
        rig.Start();
        Assert.False(Utils.IsFileExists(RecentEcpms.RecentEcpmsFileName));

        for (var shows = 0; shows < 4; shows++)
        {
            // The new price applies to the next load, as the ad about to be shown is already
            // loaded. So the four shows fetch 5, 7, 9 and 11, and the 13 is not shown.
            rig.Interstitials.Script.Ecpm += 2;
            rig.ShowInterstitial();
            rig.Leave();
        }

        rig.Relaunch().Start().Ads.isInterstitialReady();
        var window = Assert.Single(rig.Records("OnInterstitialUserShowCall"))["recentInterstitialEcpms"]!.AsArray();
        // The window holds the last three prices shown, so the 5 has dropped out.
        Assert.Equal([7, 9, 11], window.Select(ecpm => Math.Round((double)ecpm!, 6)));
    }
}
