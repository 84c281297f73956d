/*
 * Checks how time away from the game affects sessions, play time and monitoring. LeaveFor sends
 * the game to the background and back, and the tests then read the core's session, the counters in
 * MetaDataUtils or the records that reached the service. A return always gives the session a new
 * start time in the cases tried, but only an absence of more than 300 seconds makes it a counted
 * one.
 */
namespace TrigLoom.Sdk.Tests;

public sealed class SessionTests
{
    private static OmbrixCore Core => OmbrixCore.Required;

    private static MetaDataUtils Statistics => MetaDataUtils.GetInstance();

    [Theory]
    [InlineData(300, false)]
    [InlineData(301, true)]
    public void Only_a_long_absence_starts_a_counted_session(int secondsAway, bool isCounted)
    {
        using var game = TestGame.Create().StartSdk();
        var firstId = Core.realSessionId;
        Ombrix.LevelStarted(1);
        Statistics.AddOffer(new Offer { offer_name = "starter" });

        game.LeaveFor(TimeSpan.FromSeconds(secondsAway));

        Assert.NotEqual(firstId, Core.GetCurrentSession().start_time);
        Assert.Equal(isCounted, Core.realSessionId != firstId);
        // The values are total sessions, levels started and offers shown in this session. At 301
        // seconds the total rises to 2 and the other two return to zero; at 300 nothing changes.
        Assert.Equal(isCounted ? (2, 0, 0) : (1, 1, 1), (
            Statistics.GetTotalSessionCount(), Statistics.GetSessionLevelStartCount(), Statistics.GetSessionOfferList().Count));
        // The overall offer history outlives the session's own list.
        Assert.Single(Statistics.GetOfferList());
    }

    [Fact]
    public void Daily_sessions_start_over_with_the_local_day()
    {
        using var first = TestGame.Create().StartSdk();
        var game = first.Restart();
        Assert.Equal(2, Statistics.GetDailySessionCount());

        game.LeaveFor(TimeSpan.FromDays(1));
        // The return is the third session in total but the first of its day.
        Assert.Equal((1, 3), (Statistics.GetDailySessionCount(), Statistics.GetTotalSessionCount()));
    }

    [Fact]
    public void Play_time_counts_no_second_twice_after_a_short_absence()
    {
        using var game = TestGame.Create().StartSdk();
        game.Run(4);
        game.LeaveFor(TimeSpan.FromSeconds(60));
        game.Run(2);

        Ombrix.IsOfferEligibleToShow(new OfferMetaData.Builder("test").Build(), _ => { });
        game.Deliver();

        // Four and two seconds of play make 6000 ms. Counting the first stretch again would give
        // about 10000, and counting the absence about 66000.
        Assert.InRange((long)game.Service.Received.To("/api/v2/offers")[^1].Data["total_stats"]!["playtime"]!, 6000, 6300);
    }

    [Fact]
    public void Monitoring_samples_each_second_of_play_once_and_watches_the_network()
    {
        using var game = TestGame.Create().StartSdk();
        var changes = new List<bool>();
        OmbrixCore.OnInternetConnectionChanged += changes.Add;
        game.Run(2);
        game.LeaveFor(TimeSpan.FromSeconds(1));

        Ombrix.LevelStarted(7);
        Http.Gateway.IsConnected = false;
        game.Run(2);
        Http.Gateway.IsConnected = true;
        game.Run(1);
        game.LeaveFor(TimeSpan.FromSeconds(1));
        game.Deliver();

        // The first absence sent record 0. Record 1 covers the three seconds played since, hence
        // three samples, each with level 7.
        var record = game.Service.Received.To("/v3/monitoring")[1].Data;
        Assert.Equal(("[60,60,60]", "[7,7,7]"), (record["fpsLogs"]!.ToJsonString(), record["currentLevelLog"]!.ToJsonString()));
        Assert.Equal([false, true], changes);
    }

    [Fact]
    public void A_subscriber_that_throws_at_the_return_does_not_stop_the_queue()
    {
        using var game = TestGame.Create().StartSdk();
        game.ExpectsFaults = true;
        Ombrix.OnApplicationFocusTrue += () => throw new InvalidOperationException();

        // The return raises the event with the throwing subscriber; the queue must still resume
        // and send what follows.
        game.LeaveFor(TimeSpan.FromSeconds(1));
        Ombrix.Event("after", 1);

        Assert.Single(game.SentEvents("after"));
    }
}
