/*
 * Checks the post-bid chain, in which a format has several units and a later one is asked for more
 * than an earlier one fetched, by a multiplier that makes its floor. AdRig.Chain writes the
 * configuration, the simulated ads set what each unit fetches and whether it fills, and the list
 * of loads shows the order and the floors asked. Later tests cover shows that fail: they fall back
 * along the chain, or stay pending until an ad can be shown, without costing or doubling a reward.
 */
using TrigLoom.Sdk;
using static TrigLoom.Ads.VNRewardedAdResult;

namespace TrigLoom.Ads.Tests;

public sealed class PostBidTests
{
    /// <summary>
    /// The multiplier starts at 1.2, rises by 0.05 with a fill and falls by 0.1 without one, and
    /// stays between 1 and 1.5.
    /// </summary>
    private const string Dynamic =
        """ "multiplier": 1.2, "min_multiplier": 1, "max_multiplier": 1.5, "step_up": 0.05, "step_down": 0.1 """;
    /// <summary>
    /// Holds the multiplier of the interstitial chain's second unit from one launch to the next.
    /// </summary>
    private const string MultiplierFile = "postbid_dynamic_multiplier_interstitial_b";

    [Fact]
    public void The_second_unit_must_beat_the_first_is_shown_first_and_is_where_the_refill_starts()
    {
        using var rig = new AdRig(AdRig.Chain("interstitial", "", "", """ "multiplier": 1.23456 """));
        var (a, b) = (rig.Ids.Interstitial.PostbidA, rig.Ids.Interstitial.PostbidB);
        rig.Interstitials.ScriptOf(a).Ecpm = 2.5;

        rig.Start().ShowInterstitial();
        rig.Leave();

        // The floor is 2.5 × 1.23456 = 3.0864, sent with two decimals. The first unit has no
        // floor. Since it was not shown, the refill skips it and asks the second unit again,
        // within the same cycle.
        Assert.Equal([(a, null), (b, "3.09"), (b, "3.09")], rig.Interstitials.Loads.Select(load => (load.UnitId, load.Floor)));
        Assert.Equal([b], rig.Interstitials.Shows);
        Assert.Equal([1, 1, 1], rig.Records("OnInterstitialRequested").Select(record => (int)record["cycleId"]!));
    }

    [Fact]
    public void Units_load_in_their_configured_order_and_a_disabled_one_is_left_out()
    {
        using var rig = new AdRig(AdRig.Chain("rewarded", "", """ "order": 2 """, """ "order": 1 """, ""));
        // Chain writes every unit as enabled, so the third is switched off in the scenario
        // afterwards, before the start reads it.
        rig.Game.Service.Scenario = rig.Game.Service.Scenario.With("open.ad_config.postbid_rewarded.adunit_c.enabled", false);

        rig.Start();

        Assert.Equal([rig.Ids.Rewarded.PostbidB, rig.Ids.Rewarded.PostbidA], rig.Rewarded.Loads.Select(load => load.UnitId));
    }

    // The first unit fetches 10, and the second never fills. These are the floors it asks for until it gives up.
    [Theory]
    [InlineData("", """ "multiplier": 1.2, "max_retry": 2 """, "12.00 12.00 12.00")]
    [InlineData("", Dynamic, "12.00 11.00 10.00 10.00")]
    [InlineData(""" "mid_mult_retries": true, """, Dynamic, "12.00 12.00 11.00 11.00 10.00 10.00")]
    [InlineData(""" "fail_apply_next_cycle": true, """, Dynamic, "12.00")]
    [InlineData(""" "fail_apply_next_cycle": true, "mid_mult_retries": true, """, Dynamic, "12.00 12.00")]
    public void A_unit_that_gets_no_fill_retries_lowers_its_floor_and_gives_up(string switches, string unit, string floors)
    {
        using var rig = new AdRig(AdRig.Chain("interstitial", switches, "", unit));
        rig.Interstitials.Script.Ecpm = 10;
        rig.Interstitials.ScriptOf(rig.Ids.Interstitial.PostbidB).Fills = false;

        rig.Start().Game.Run(70);

        // Skip(1) leaves out the first unit's own load. A fixed 1.2 asks for 12.00 and retries
        // twice. A dynamic one goes 1.2, 1.1, 1.0, asks once more at its minimum and gives up.
        // With mid_mult_retries a floor is asked twice before it falls, and with
        // fail_apply_next_cycle it does not fall within this cycle. The 70 s leave time for any
        // further load to show up.
        Assert.Equal(floors, string.Join(' ', rig.Interstitials.Loads.Skip(1).Select(load => load.Floor)));
        // The first unit's ad is kept while the second fails, so there is still something to show.
        Assert.True(rig.Ads.isInterstitialReady());
    }

    [Fact]
    public void A_unit_that_gives_up_too_often_is_no_longer_asked()
    {
        using var rig = new AdRig(AdRig.Chain(
            "rewarded", """ "disable_unit_after_consecutive_fail_cycles": true, """,
            "", """ "multiplier": 2, "max_consecutive_fail_cycles": 1 """));
        var (a, b) = (rig.Ids.Rewarded.PostbidA, rig.Ids.Rewarded.PostbidB);

        rig.Start().Game.Run(10);
        rig.ShowRewarded();
        rig.Leave();
        // Gives the second unit time to be asked again. It gave up once, after two loads, and one
        // such cycle is its limit, so the refill after the show asks the first unit alone.
        rig.Game.Run(10);

        Assert.Equal([a, b, b, a], rig.Rewarded.Loads.Select(load => load.UnitId));
        var failure = rig.Records("OnRewardedVideoFailedEvent")[0];
        Assert.Equal(("postbid_rewarded_adunit_b", 1), ((string?)failure["adUnitName"], (int)failure["consecutiveFailCycles"]!));
    }

    [Theory]
    [InlineData(null, 1.2, "1.25")]
    [InlineData(" 1.48\n", 1.48, "1.5")]
    [InlineData("9", 1.2, "1.25")]
    [InlineData("abc", 1.2, "1.25")]
    public void A_dynamic_multiplier_starts_from_its_file_if_that_is_sound_and_rises_with_a_fill(
        string? stored, double asked, string kept)
    {
        using var rig = new AdRig(AdRig.Chain("interstitial", """ "persist_dynamic_multiplier": true, """, "", Dynamic));
        rig.Interstitials.ScriptOf(rig.Ids.Interstitial.PostbidA).Ecpm = 5;
        // The file has to be there before the start. Blanks around the number are accepted, but
        // "9" lies above the maximum of 1.5 and is dropped, not cut down to it, so the configured
        // 1.2 applies.
        if (stored is not null) Utils.SaveToFile(MultiplierFile, stored);

        rig.Start().ShowInterstitial();

        // The first unit is loaded without a multiplier, which leaves the second unit's record as
        // the single match.
        var loaded = rig.Records("OnInterstitialLoadedEvent").Single(record => record["floorMultiplier"] is not null);
        Assert.Equal(asked, (double)loaded["floorMultiplier"]!);
        Assert.Equal(asked * 5, (double)loaded["floorECPM"]!, 1e-9);
        // The shown ad reports the multiplier it was loaded with, not the one raised since.
        Assert.Equal(asked, (double)Assert.Single(rig.Records("OnInterstitialShownEvent"))["floorMultiplier"]!);
        // The fill turns 1.2 into 1.25, while 1.48 + 0.05 = 1.53 is held at the maximum.
        Assert.Equal(kept, Utils.ReadFromFile(MultiplierFile));
    }

    [Fact]
    public void A_failed_show_falls_back_along_the_chain_and_then_waits_for_the_next_load()
    {
        using var rig = new AdRig(AdRig.Chain("rewarded", "", "", """ "multiplier": 1 """)).Start();
        var (a, b) = (rig.Ids.Rewarded.PostbidA, rig.Ids.Rewarded.PostbidB);
        rig.Rewarded.Script.FailsToDisplay = true;

        rig.ShowRewarded();
        rig.Game.Step(5);
        Assert.Equal([b, a], rig.Rewarded.Shows);
        // Both units have failed, but the request is still open, so no Failed is given yet.
        Assert.Empty(rig.Results);

        rig.Rewarded.Script.FailsToDisplay = false;
        // No second ShowRewarded is needed: the pending request takes the next ad that loads, and
        // is answered once.
        rig.Leave();
        Assert.Equal([b, a, a], rig.Rewarded.Shows);
        Assert.Equal([Finished], rig.Results);
    }

    [Fact]
    public void A_pending_interstitial_that_runs_into_a_video_costs_no_reward()
    {
        using var rig = new AdRig(AdRig.Chain("interstitial", "", "")).StartInLevel();
        rig.Interstitials.Script.FailsToDisplay = true;
        rig.ShowInterstitial();
        rig.Game.Step(2);
        List<bool> answers = [];

        rig.AskAdManagerForVideo(answers.Add);
        rig.Leave();

        // Makes sure that the pending interstitial did try again; otherwise the single true answer
        // below would prove nothing.
        Assert.True(rig.Interstitials.Shows.Count > 1);
        Assert.Equal([true], answers);
    }

    [Fact]
    public void A_pending_show_that_takes_the_unit_of_a_running_replacement_leaves_that_one_to_pay()
    {
        using var rig = new AdRig(
            AdRig.Chain("interstitial", "", "", """ "multiplier": 1 """), ("quillet_rewarded_replacement_no_fill_enabled", true));
        var (a, b) = (rig.Ids.Interstitial.PostbidA, rig.Ids.Interstitial.PostbidB);
        rig.Rewarded.Script.Fills = rig.Interstitials.ScriptOf(b).Fills = false;
        rig.Start().ShowRewarded();
        rig.Game.Step(2);

        // The second unit runs into the replacement, and the first, which is on the screen, is asked to make up for it.
        rig.Interstitials.Show(b);
        rig.Leave();

        // The first show is the replacement for the video, and the third asks for the unit that is
        // already on the screen. Neither of the later two may settle the reward, which the running
        // ad still has to pay. Take(3) leaves further shows out of account.
        Assert.Equal([a, b, a], rig.Interstitials.Shows.Take(3));
        Assert.Equal([Finished], rig.Results);
    }
}
