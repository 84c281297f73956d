/*
 * Takes interstitial and rewarded ads through the facade, from the load and its retries to the
 * show, the answer to the game and the reports to the service. A test scripts fills, prices or the
 * viewer on its rig, shows an ad and, unless the viewer or a failure ends it, closes it with
 * Leave, which also gives the next load half a second to come in. What the game hears arrives
 * through the facade's static events and rig.Results. What the service hears is read back as
 * records and events.
 */
using TrigLoom.Engine.UI;
using TrigLoom.Simulator;
using static TrigLoom.Ads.VNRewardedAdResult;

namespace TrigLoom.Ads.Tests;

public sealed class FullScreenTests
{
    [Theory]
    [InlineData("", new[] { 2, 4, 8, 16, 2 })]
    [InlineData(""" "parameters": [{"key": "retry_periods", "value": "3,x,10"}] """, new[] { 3, 0, 10, 3, 0 })]
    public void Failed_loads_are_retried_on_real_time_and_a_fill_starts_the_waits_over(string adConfig, int[] waits)
    {
        using var rig = new AdRig(adConfig).StartSdk();
        var (script, loads) = (rig.Interstitials.Script, rig.Interstitials.Loads);
        (script.Fills, script.LatencySeconds, script.Viewer, Time.Scale) = (false, 0, AdViewer.Patient, 0);

        // Game time stands still at scale 0, so loads that keep coming show that the waits run on
        // real time. With no latency the gap between two loads is the wait itself, and five gaps
        // take six loads. The default waits go 2, 4, 8, 16 and wrap round to 2; in "3,x,10" the
        // unreadable entry becomes a wait of 0.
        rig.Game.RunUntil(() => loads.Count == waits.Length + 1, within: 60);
        Assert.Equal(waits, Gaps());

        script.Fills = true;
        rig.Game.RunUntil(rig.Ads.isInterstitialReady);
        script.Fills = false;
        rig.ShowInterstitial();
        // There is no Leave here, because the Patient viewer closes the ad without a tap.
        rig.Game.RunUntil(() => loads.Count == waits.Length + 3);
        // Had the list gone on from where it stood, the wait would now be 4 or 10. The fill in
        // between brings back the first one, 2 or 3.
        Assert.Equal(waits[0], Gaps().Last());

        // Pairs each load with the one after it. The rounding to whole seconds absorbs the
        // fraction by which a load misses the exact time.
        IEnumerable<int> Gaps() => loads.Zip(loads.Skip(1), (load, next) => (int)Math.Round(next.At - load.At));
    }

    [Fact]
    public void An_interstitial_covers_the_game_for_two_seconds_across_a_scene_load_and_is_reported_step_by_step()
    {
        using var rig = new AdRig().Start();
        List<string> heard = [];
        VNAdvertisementManager.OnVannicAdsInterstitialShownEvent += () => heard.Add("shown");
        VNAdvertisementManager.OnVannicAdsInterstitialClickedEvent += () => heard.Add("clicked");
        VNAdvertisementManager.OnVannicAdsInterstitialDismissedEvent += () => heard.Add("dismissed");

        rig.ShowInterstitial();
        // Reloads the active scene while the ad is up; the checks below then find the ad still
        // there and still taking the touches.
        Scenes.Load(Scenes.ActiveIndex);
        rig.Game.Run(1);
        rig.Game.Tap("PLAY FREE");
        Assert.True(rig.Game.Shows("SIMULATED AD"));
        Assert.NotNull(Ui.HitTest(Screen.Center));
        Assert.Empty(rig.Game.TextProblems());
        // One second in, the ad can't be closed yet, and the ad on the screen no longer counts as
        // one that is ready.
        Assert.False(rig.Game.CanTap("Close") || rig.Ads.isInterstitialReady());
        rig.Leave();

        Assert.Equal(["shown", "clicked", "dismissed"], heard);
        Assert.Null(Ui.HitTest(Screen.Center));
        Assert.True(rig.Ads.isInterstitialReady());
        Assert.Equal(2, rig.Game.App.Get<SimulatedHeaderBidding>().Requests.Count); // The first request of each format.
        // The whole record is compared as text, so the order of the members matters, and so do the
        // nulls, which are written out and not dropped. The ad's own price of 12 is already in the
        // list of recent ones.
        Assert.Equal(
            $$"""
            {"revenue":null,"eCPM":12,"adUnitName":null,"floorMultiplier":null,"previousECPM":null,"floorECPM":null,
            "consecutiveFailCycles":null,"maxConsecutiveFailCycles":null,"recentInterstitialEcpms":[12],
            "networkName":"Paper Kite","adUnitId":"{{rig.Ids.Interstitial.AdUnit}}","placement":"",
            "networkPlacement":"simulated_interstitial","creativeId":"creative-1",
            "adFormat":"Fullscreen","cycleId":0,"isReadyToShow":false,"errorMessage":null,"adLoadFailInfo":null}
            """.ReplaceLineEndings(""),
            Assert.Single(rig.Records("OnInterstitialShownEvent")).ToJsonString());
        Assert.InRange((long)rig.Records("OnInterstitialDismissedEvent")[0]["displayDurationMs"]!, 2000, 2200);

        var call = Assert.Single(rig.Events("ad_placement_interstitial_ad_show_called"));
        Assert.Equal(("level_complete", -1), ((string?)call.Parameter("ad_placement_source"), (int)call.Parameter("result")!));
        // Four fields parted by bars: the creative, the network, one that is empty here, and 26
        // digits or capitals that differ from run to run, so that just their form is checked.
        Assert.Matches(@"^creative-1\|Paper Kite\|\|[0-9A-Z]{26}$", (string?)call.Parameter("mediation_info"));
        Assert.Equal(0, (int)Assert.Single(rig.Events("ad_placement_interstitial_ad_closed")).Parameter("result")!);
    }

    [Theory]
    [InlineData("Close", false, Finished, null)]
    [InlineData("Skip", false, Skipped, null)]
    [InlineData("Skip", true, Finished, true)]
    public void A_rewarded_ad_answers_once(string button, bool grantsOnDismiss, VNRewardedAdResult result, bool? grantedOnDismiss)
    {
        // With the switch on, a skipped ad still pays: the answer is Finished, the closed record
        // says grantedOnDismiss, and no skipped event is sent. In the other two cases that member
        // has no value.
        using var rig = new AdRig("", ("quillet_rewarded_grant_on_dismiss_enabled", grantsOnDismiss)).Start();

        rig.ShowRewarded();
        rig.Leave(button);

        Assert.Equal([result], rig.Results);
        Assert.Equal(grantedOnDismiss, (bool?)Assert.Single(rig.Records("OnRewardedVideoClosedEvent"))["grantedOnDismiss"]);
        Assert.Equal(result == Skipped ? 1 : 0, rig.Events("ad_placement_rewarded_ad_skipped").Count);
        // The category reaches the service as "gotcha", although the enum member is spelt Gatcha.
        Assert.Equal(
            "gotcha", (string?)Assert.Single(rig.Events("ad_placement_rewarded_ad_tapped")).Parameter("ad_placement_category"));
        Assert.True(rig.Ads.isRewardedVideoAvailable());
    }

    [Fact]
    public void A_grant_that_throws_does_not_keep_the_closed_event_from_the_game()
    {
        using var rig = new AdRig().Start();
        var isClosed = false;
        rig.Game.ExpectsFaults = true;
        // This handler joins after rig.Results.Add, which StartSdk attached, so the exception
        // comes from the last handler of the grant. The closed event must follow all the same.
        rig.Ads.rewardedAdResultCallback += _ => throw new InvalidOperationException();
        VNAdvertisementManager.OnVannicAdsRewardedVideoClosedEvent += () => isClosed = true;

        rig.ShowRewarded();
        rig.Leave();

        Assert.True(isClosed);
    }

    [Fact]
    public void With_nothing_loaded_the_interstitial_fails_aloud_and_the_rewarded_ad_says_nothing()
    {
        // The rig is not started yet: the scripts and handlers have to be in place before StartSdk
        // for the first failed load to be heard.
        using var rig = new AdRig();
        rig.Interstitials.Script.Fills = rig.Rewarded.Script.Fills = false;
        List<string> heard = [];
        VNAdvertisementManager.OnVannicAdsInterstitialFailedEvent += error => heard.Add($"{error.code} {error.description}");
        VNAdvertisementManager.OnVannicAdsInterstitialAdShowFailedEvent += () => heard.Add("show failed");
        rig.StartSdk().Game.Run(2.5);

        rig.ShowInterstitial();
        rig.ShowRewarded();
        rig.Game.Step(2);

        Assert.Equal(["204 No fill.", "show failed"], heard);
        Assert.Equal(2, rig.Interstitials.Loads.Count);
        // The interstitial's failed show has an event of its own, but the rewarded ad gives no
        // answer at all, not even Failed, and mediation is not asked to show anything.
        Assert.Empty(rig.Results);
        Assert.Empty(rig.Rewarded.Shows);
    }

    [Fact]
    public void Price_tiers_load_from_the_top_and_the_best_that_filled_is_shown()
    {
        using var rig = new AdRig(""" "bidfloor_enabled": true, "bidfloor_int_enabled": true, "bidfloor_rw_enabled": true """);
        rig.Ids.Interstitial.Tiers = new AdTiers("high", "mid", "normal");
        rig.Ids.Rewarded.Tiers = new AdTiers("r-high", "r-mid", "r-normal");
        rig.Interstitials.ScriptOf("high").Fills = false;
        // This unit fills but can't be displayed, unlike "high", which gets no fill. The first
        // case passes to the next tier; the second is answered with Failed, and no lower tier is
        // shown in its place.
        rig.Rewarded.ScriptOf("r-high").FailsToDisplay = true;
        rig.Start().Game.Run(1);

        Assert.True(rig.Ads.isInterstitialReady());
        rig.ShowInterstitial();
        rig.Leave();
        rig.ShowRewarded();
        rig.Game.Step(2);

        // The first three loads are one cycle, from the top tier down. The fourth opens cycle 2 at
        // the top again, although "mid" was the tier that was shown.
        Assert.Equal(["high", "mid", "normal", "high"], rig.Interstitials.Loads.Select(load => load.UnitId));
        Assert.Equal(["mid"], rig.Interstitials.Shows);
        Assert.Equal([1, 1, 1, 2], rig.Records("OnInterstitialRequested").Select(record => (int)record["cycleId"]!));
        Assert.Equal(["r-high", "r-mid", "r-normal", "r-mid"], rig.Rewarded.Loads.Select(load => load.UnitId));
        Assert.Equal([Failed], rig.Results);
        Assert.Equal("r-high,r-mid,r-normal", rig.Mediation.Options["no_preload_unit_ids"]);
        Assert.Equal("true", rig.Interstitials.Options[("mid", "disable_auto_retries")]);
    }

    [Fact]
    public void Readiness_questions_that_repeat_an_answer_are_counted_into_the_next_report()
    {
        using var rig = new AdRig().StartSdk();

        rig.Ads.isInterstitialReady();
        rig.Game.Run(2);
        // The first of these five changes the answer from false to true and is reported at once,
        // with no count. The other four repeat it and are held back; after 5.1 s the next question
        // is reported although its answer is the same, and carries the 4.
        for (var i = 0; i < 5; i++) rig.Ads.isInterstitialReady();
        rig.Game.Run(5.1);
        rig.Ads.isInterstitialReady();

        Assert.Equal(
            [(false, null), (true, null), (true, 4)],
            rig.Records("OnInterstitialUserShowCall")
                .Select(record => ((bool)record["isReadyToShow"]!, (int?)record["suppressedCalls"])));
    }
}
