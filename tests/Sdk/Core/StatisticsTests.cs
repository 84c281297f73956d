/*
 * Checks the stored statistics and the frame rate calculation without starting the whole SDK. A
 * TestApp supplies the storage, and MetaDataUtils is read through its current instance, so a
 * relaunch shows which values are stored and which belong to the session. Some tests write raw
 * values under the storage keys first, to control what the statistics will load.
 */
namespace TrigLoom.Sdk.Tests;

public sealed class StatisticsTests
{
    private static MetaDataUtils Statistics => MetaDataUtils.GetInstance();

    [Fact]
    public void The_offer_history_keeps_the_last_ten_shown_the_first_time_at_a_trigger_and_every_count()
    {
        var first = new TestApp();
        // Twelve showings of eleven offers. The last ten are o3 to o11 and the second o5, so o5 is
        // in the list twice.
        foreach (var name in Enumerable.Range(1, 11).Select(i => $"o{i}").Append("o5"))
            Statistics.AddOffer(new Offer { offer_name = name });
        // The second time, 6, must not replace the first, 5. The key joins offer and trigger as
        // "o1_start".
        foreach (var time in (long[])[5, 6]) Statistics.AddFirstOffer(new Offer { offer_name = "o1", timestamp = time }, "start");
        Statistics.AddPurchasedOffer("o2");
        Statistics.AddPurchasedOffer("o2");
        string[] lastTen = [.. Enumerable.Range(3, 9).Select(i => $"o{i}"), "o5"];
        Assert.Equal(lastTen, Statistics.GetSessionOfferList().Select(offer => offer.offer_name));

        using var app = first.Relaunch();

        Assert.Equal(lastTen, Statistics.GetOfferList().Select(offer => offer.offer_name));
        Assert.Empty(Statistics.GetSessionOfferList());
        var counts = Statistics.GetOfferCounts();
        // Counts are not cut to ten: o1 and o2 have left the history but are still among the 11
        // entries.
        Assert.Equal((11, 2), (counts.Count, counts.Single(entry => entry.key == "o5").count));
        var firstShown = Assert.Single(Statistics.GetFirstOfferTimestamps());
        Assert.Equal(("o1_start", 5L), (firstShown.key, firstShown.timestamp));
        Assert.Equal(["o2", "o2"], Statistics.GetPurchasedOffers());
    }

    [Fact]
    public void An_unreadable_history_is_logged_and_leaves_what_was_read()
    {
        using var app = new TestApp();
        OmbrixLog.GetInstance(OmbrixLogLevel.Debug);
        KeyValues.SetString(MetaDataKeys.KeyPurchasedOffers, """["o1"]""");
        // One key holds valid JSON and the other does not, so a failure in one list must leave the
        // other readable.
        KeyValues.SetString(MetaDataKeys.KeyOfferList, "not JSON");

        Assert.Equal(["o1"], Statistics.GetPurchasedOffers());
        Assert.Empty(Statistics.GetOfferList());
        Assert.Contains(app.Logged, line => line.Contains("LoadOffers exception: "));
    }

    [Fact]
    public void The_sessions_ad_revenue_counts_from_the_sessions_start()
    {
        using var app = new TestApp();
        KeyValues.SetFloat(MetaDataKeys.KeyTotalAdLtv, 0.2f);
        // The first reading sets the baseline at 0.2, so revenue from before the session counts as
        // 0. At 0.25 the session has earned 0.05.
        Assert.Equal(0, Statistics.GetSessionAdLtv());

        KeyValues.SetFloat(MetaDataKeys.KeyTotalAdLtv, 0.25f);
        Assert.Equal(0.05f, Statistics.GetSessionAdLtv(), 0.0001f);
    }

    [Fact]
    public void Stored_values_read_back_as_their_type_and_others_are_refused()
    {
        using var app = new TestApp();

        // The number is too large for an int and negative, and it must read back whole as text.
        Statistics.SetToPrefs("when", -1_700_000_000_000L);

        Assert.Equal(("-1700000000000", null), (Statistics.GetFromPrefs("when", ""), Statistics.GetFromPrefs<string?>("none", null)));
        Assert.Equal(
            "Type Double not supported.", Assert.Throws<NotSupportedException>(() => Statistics.SetToPrefs("x", 1.5)).Message);
    }

    [Theory]
    [InlineData(new float[] { 59, 60 }, 60)]
    [InlineData(new float[] { 58, 59 }, 58)]
    [InlineData(new float[] { 60, 61, 61 }, 61)]
    public void The_frame_rate_is_the_mean_rounded_half_to_even(float[] buffer, float fps) =>
        Assert.Equal(fps, MonitoringUtils.CalculateFps(buffer));
}
