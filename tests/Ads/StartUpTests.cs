/*
 * Checks what the ads SDK does between launch and its first loads, and what it tells the mediation
 * platform. Each test prepares an AdRig with remote settings, ad units or a scenario, then starts
 * it and reads the simulated services. Settings and event handlers go in before the start, because
 * loading and the announcement follow from it. The cases cover timing, disabled ads, choice of
 * units, the attribution time-out, segments and consent.
 */
using TrigLoom.Engine.UI;
using TrigLoom.Sdk;
using TrigLoom.Service;
using TrigLoom.Simulator;

namespace TrigLoom.Ads.Tests;

public sealed class StartUpTests
{
    [Fact]
    public void Ads_load_behind_the_terms_one_and_two_seconds_after_mediation_has_started()
    {
        using var rig = new AdRig();
        // Makes accepting the terms a requirement, so their dialog is open while the ads load.
        rig.Game.WithNativeDialogs().Serving("""{"open": {"compliance": {"tos": {"required": true}}}}""");
        var announcements = 0;
        VNAdvertisementManager.OnVannicAdsSdkInitializedEvent += () => announcements++;

        rig.Start();

        // The button can still be tapped, which proves that the loads below did not wait for the
        // player's answer.
        Assert.True(rig.Game.CanTap(OmbrixCore.Required.openResponse.compliance.tos.consent_text_action_button));
        var startedAt = rig.Mediation.StartedAt!.Value;
        Assert.Equal(1, Assert.Single(rig.Interstitials.Loads).At - startedAt, 0.02);
        Assert.Equal(2, Assert.Single(rig.Rewarded.Loads).At - startedAt, 0.04);
        // Banners wait for a request of their own, unlike the two full-screen formats.
        Assert.Empty(rig.Mediation.Banners.Loads);
        Assert.Equal(1, announcements);
        Assert.Equal($"{OmbrixCore.Required.userId}|simulated-attribution-id", rig.Mediation.UserId);
        Assert.Equal("7.4.1.0", rig.Game.App.Get<SimulatedAnalytics>().CrashKeys["mediation_network_paperkite_android_adapter"]);
    }

    [Fact]
    public void The_account_key_comes_from_the_settings_and_is_never_logged()
    {
        using var rig = new AdRig().Start();

        var key = rig.Mediation.AccountKey!;
        Assert.Matches("^[A-Za-z0-9_-]{86}$", key);
        // Ties the key in use to the settings file, so the search of the logs below looks for the
        // real one.
        Assert.Contains(key, File.ReadAllText(rig.Game.Folder["settings.json"]));
        Assert.DoesNotContain(
            rig.Game.Logged.Concat(rig.Game.App.Get<SimulatedAnalytics>().Breadcrumbs), line => line.Contains(key));
    }

    [Fact]
    public void With_ads_disabled_nothing_starts_and_the_facade_says_so()
    {
        using var rig = new AdRig();
        rig.Game.Service.Change("""{"open": {"internal_config": {"ads_disabled": true}}}""");

        rig.Start().Ads.loadBanner(autoShow: true);
        // Longer than the one and two seconds that loads normally take, so an empty list means no
        // load rather than a late one.
        rig.Game.Run(5);

        rig.AssertLogged("Ads are disabled via config");
        rig.AssertLogged("VNAdvertisementManager is not initialized properly!");
        Assert.Equal(-1, rig.Ads.GetBannerHeight());
        Assert.False(rig.Ads.isRewardedVideoAvailable());
        Assert.Equal(0, rig.Interstitials.Loads.Count + rig.Rewarded.Loads.Count + rig.Mediation.Banners.Loads.Count);
    }

    [Fact]
    public void Init_chooses_the_formats_and_remote_keys_choose_their_units()
    {
        // The empty banner key counts as unset and leaves the built-in unit in place, while the
        // rewarded key replaces its unit.
        using var rig = new AdRig(
            "", ("vn_custom_rewarded_ad_unit_id_android", "remote-unit"), ("vn_custom_banner_ad_unit_id_android", ""));

        // StartSdk leaves the call to Init to the test, which needs its own choice of formats.
        rig.StartSdk().Ads.Init(new AdInitConfig { loadInterstitial = false, loadBanner = true });
        rig.Game.Run(5);

        Assert.Empty(rig.Interstitials.Loads);
        Assert.Equal("remote-unit", Assert.Single(rig.Rewarded.Loads).UnitId);
        Assert.Equal(rig.Ids.BannerAdUnit, Assert.Single(rig.Mediation.Banners.Loads).UnitId);
        // Loading at Init does not show the banner.
        Assert.False(rig.Mediation.Banners.IsShowing);
        Assert.Equal(0, (int)Assert.Single(rig.Events("ads_init")).Parameter("load_interstitial")!);
    }

    [Fact]
    public void A_silent_attribution_partner_delays_the_announcement_by_its_time_out_only()
    {
        using var rig = new AdRig("", ("attribution_id_timeout", 3));
        // A null id stands for a partner that never answers.
        rig.Game.App.Get<SimulatedAttribution>().Id = null;
        double? announcedAt = null;
        VNAdvertisementManager.OnVannicAdsSdkInitializedEvent += () => announcedAt = Time.Real;

        rig.Start();

        // The subtraction binds tighter than ??, so a missing announcement yields 0 and fails
        // against 3.
        Assert.Equal(3, announcedAt - rig.Mediation.StartedAt ?? 0, 0.05);
        // Without an attribution id no user id is sent at all, not even the half before the bar.
        Assert.Null(rig.Mediation.UserId);
    }

    [Fact]
    public void Mediation_hears_of_matching_segments_consent_changes_and_levels()
    {
        using var rig = new AdRig();
        // Segment 7 fails because the player is no buyer. Segment 8 matches through category 2 and
        // through category 4, which has no condition, while category 3 needs a level above 5.
        // Segment 9 has no categories and is left out, so the expected result is segment 8 with 2
        // and 4.
        rig.Game.Service.Change("""
            {"open": {"segment_config": {"segments": [
              {"segment_id": 7, "categories": [{"category_id": 1, "condition": "isBuyer == true"}]},
              {"segment_id": 8, "categories": [
                {"category_id": 2, "condition": "timespend >= 3 && ltv < 1"},
                {"category_id": 3, "condition": "level > 5"}, {"category_id": 4}]},
              {"segment_id": 9}]}}}
            """);
        // A stored play time of 200000 satisfies timespend >= 3 in category 2.
        File.WriteAllText(rig.Game.Folder[OmbrixConstants.TimeSpend], "200000");

        rig.Start();
        // Refusing here turns into a true flag, IsSaleForbidden, whereas accepting the GDPR
        // consent sets HasConsent directly.
        OmbrixCore.Required.OmbrixComplianceManager!.SendCcpaStatus(accepted: false);
        OmbrixCore.Required.OmbrixComplianceManager!.SendGdprAdConsentStatus(accepted: true);
        Ombrix.LevelStarted(4);

        var segment = Assert.Single(rig.Mediation.Segments!);
        Assert.Equal(8, segment.Id);
        Assert.Equal([2, 4], segment.Categories);
        Assert.Equal((true, true), (rig.Mediation.IsSaleForbidden, rig.Mediation.HasConsent));
        Assert.Equal("4", Assert.Single(rig.Mediation.Events).Parameters["value"]);
    }

    [Fact]
    public void The_trial_of_price_tiers_names_the_units_it_lacks_and_stays_off()
    {
        using var rig = new AdRig(
            """ "bidfloor_enabled": true, "bidfloor_int_enabled": true, "bidfloor_test_flow_enabled": true """);
        // The ordinary tiers are complete, so loading has something to fall back on when the trial
        // stays off.
        rig.Ids.Interstitial.Tiers = new AdTiers("high", "mid", "normal");
        // Each format lacks one test unit, interstitial the middle tier and rewarded the high one;
        // missing_ids must name exactly those two.
        rig.Ids.Interstitial.TestTiers = new AdTiers("test-high", "", "test-normal");
        rig.Ids.Rewarded.TestTiers = new AdTiers("", "test-mid", "test-normal");

        rig.Start();

        Assert.Equal(
            "TestInterstitialMidAdUnitAndroid,TestRewardedHighAdUnitAndroid",
            (string?)Assert.Single(rig.Events("bidfloor_test_flow_disabled")).Parameter("missing_ids"));
        // Getting "high" and not "test-high" shows that the ordinary tiers are in use.
        Assert.Equal("high", rig.Interstitials.Loads.First().UnitId);
    }

    [Fact]
    public void The_auction_scenario_fills_its_chains_and_names_its_segments()
    {
        using var rig = new AdRig();
        rig.Game.Service.Scenario = Scenario.Load("ad-auction");

        // Waits for the interstitial chain to reach its PostbidB unit; the rewarded chain must
        // have filled its own by that time.
        rig.Start().Game.RunUntil(() => rig.Interstitials.IsReady(rig.Ids.Interstitial.PostbidB));

        Assert.True(rig.Rewarded.IsReady(rig.Ids.Rewarded.PostbidB));
        // Single also fails the test if a segment carries more or fewer than one category.
        Assert.Equal([(1, 2), (2, 1)], rig.Mediation.Segments!.Select(segment => (segment.Id, segment.Categories.Single())));
    }
}
