/*
 * Checks how money earned by ads and purchases travels through the SDK, down to the simulated
 * services that record it. The tests play ads in a rig, or hand in amounts directly, then read
 * what those services recorded. They also cover work passed from another thread, which waits for a
 * frame.
 */
using TrigLoom.Sdk;
using TrigLoom.Simulator;

namespace TrigLoom.Ads.Tests;

public sealed class RevenueTests
{
    [Fact]
    public void An_impression_reaches_attribution_analytics_the_social_network_and_the_lifetime_value()
    {
        using var rig = new AdRig().Start();
        // Raises the video's revenue callback off the main thread, so the assertions below cover
        // that handover too.
        rig.Rewarded.Script.PaysOnAnotherThread = true;

        rig.ShowRewarded();
        rig.Leave();
        rig.Ads.loadBanner(autoShow: true);
        rig.Game.Run(1);

        var revenues = rig.Game.App.Get<SimulatedAttribution>().AdRevenues;
        var (video, banner) = (revenues.First(), revenues.Last());
        Assert.Equal(
            (0.02, "USD", rig.Ids.Rewarded.AdUnit), (video.Amount, video.Currency, video.PartnerParameters["ad_unit_id"]));
        var tap = Assert.Single(rig.Events("ad_placement_rewarded_ad_tapped"));
        Assert.EndsWith(video.CallbackParameters["ad_uuid"], (string?)tap.Parameter("mediation_info"));
        Assert.Equal(["ad_format", "network_placement", "creative_id"], banner.CallbackParameters.Keys);

        // The two events come from the video, which was shown before the banner.
        var analytics = rig.Game.App.Get<SimulatedAnalytics>().Events.Take(2).ToList();
        Assert.Equal(["ad_impression", "custom_ad_impression"], analytics.Select(sent => sent.Name));
        Assert.Equal(0.02, analytics[0].Parameters["value"]);
        Assert.Equal([0.02f, 0.0004f], rig.Game.App.Get<SimulatedSocialNetwork>().Events.Select(sent => sent.Value));
        // The video's 0.02 and the banner's 0.0004 add up to 0.0204.
        Assert.Equal(0.0204, LtvManager.GetInstance().LifeTimeRevenue, 1e-6);
    }

    [Fact]
    public void Work_handed_over_from_another_thread_runs_on_the_main_one_in_the_next_frame()
    {
        using var rig = new AdRig().Start();
        int? ranOn = null;
        var worker =
            new Thread(() => VNAdvertisementManager.ExecuteOnMainThread(() => ranOn = Environment.CurrentManagedThreadId));

        worker.Start();
        worker.Join();
        // Join has proved the handover complete, so null means the work is queued, not late.
        Assert.Null(ranOn);
        rig.Game.Step();

        Assert.Equal(Environment.CurrentManagedThreadId, ranOn);
    }

    [Theory]
    [InlineData(23, new[] { 12f, 1.5f })]
    [InlineData(25, new float[0])]
    public void Revenue_is_forwarded_once_a_first_day_reaches_the_threshold_and_in_tenths_from_then_on(
        int hoursOld, float[] forwarded)
    {
        // With a threshold of 10, 6 is held back and 6 + 6 sends 12. The next 0.75 is below a
        // tenth, 1, and waits through the relaunch until another 0.75 makes 1.5; the last 0.5
        // waits again. At 25 hours the first day is over, so even 12.75 sends nothing.
        using var rig = new AdRig("", ("rev_fw_threshold", 10)).Start();
        rig.Game.App.Clock.UtcNow += TimeSpan.FromHours(hoursOld);
        var purchases = Earn(6, 6, 0.75);

        rig.Relaunch().Start().Game.App.Clock.UtcNow += TimeSpan.FromDays(3);

        Assert.Equal(forwarded, (float[])[.. purchases, .. Earn(0.75, 0.5)]);

        // Returns whatever the current app's network has recorded, so purchases from before the
        // relaunch must be kept aside.
        float[] Earn(params double[] amounts)
        {
            foreach (var amount in amounts) RevenueForwardingUtils.GetInstance(0, 0).UpdateRevenue(amount);
            return [.. rig.Game.App.Get<SimulatedSocialNetwork>().Purchases.Select(purchase => purchase.Amount)];
        }
    }
}
