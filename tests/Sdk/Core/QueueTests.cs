/*
 * Checks that the SDK's request queue neither loses nor doubles records through failures, closed
 * windows, kills and restarts. Spend makes a transaction whose amount serves as its identity, and
 * Delivered lists the amounts that the service answered with 200. Between the two, the tests
 * script faults, cut the network or end the process, then let the next launch send what was
 * stored. Others fix the retry pauses, the storage limit and the handling of the queue's file.
 */
using TrigLoom.Service;

namespace TrigLoom.Sdk.Tests;

public sealed class QueueTests
{
    private const string Path = "/v3/transaction";

    [Fact]
    public void What_a_stopped_service_missed_arrives_once_after_both_restart()
    {
        using var first = TestGame.Create().StartSdk();
        first.Service.Stop();
        Ombrix.LevelStarted(3, "third");
        first.Run(1);

        var game = first.NextLaunch();
        game.Service.Start();
        game.StartSdk().Run(10);

        // A crash after the delivery must not bring the records back from the file.
        game = game.Kill().StartSdk();
        game.Run(10);

        Assert.Equal("third", (string?)Assert.Single(game.SentEvents("level_started")).Data["level_id"]);
        Assert.Single(game.Service.Received.To("/v3/monitoring"));
        // A positive end time shows that the session sent is the finished one from the first
        // launch.
        Assert.True((long)Assert.Single(game.Service.Received.To("/v3/session")).Data["end_time"]! > 0);
    }

    [Fact]
    public void Records_delivered_while_the_window_closes_are_not_sent_again()
    {
        using var first = TestGame.Create().StartSdk();
        Spend(1);

        var game = first.Close().StartSdk();
        game.Run(10);

        Assert.Single(game.Service.Received.To(Path));
        Assert.Single(game.Service.Received.To("/v3/session"));
    }

    [Fact]
    public void A_record_made_in_the_background_outlives_the_process()
    {
        using var first = TestGame.Create().StartSdk();
        // Focus is lost before the record is made, so saving only at the moment of leaving would
        // miss it.
        first.App.LoseFocus();
        Spend(1);

        var game = first.Close().StartSdk();
        game.Run(10);

        Assert.Equal([1], Delivered(game));
    }

    [Theory]
    [InlineData("refused")]
    [InlineData("hanging")]
    [InlineData("waiting for a network")]
    public void No_record_is_lost_or_doubled_by_going_to_the_background_again_and_again(string trouble)
    {
        using var first = TestGame.Create()
            .Serving("""{"open": {"internal_config": {"reachability_check_enabled": true}}}""").StartSdk();
        first.Service.Script(Path, trouble == "hanging" ? Fault.Hang : Fault.Answer(503));
        Http.Gateway.IsConnected = trouble != "waiting for a network";
        // Each round sends the queue through one more save and return, with an older record still
        // undelivered from the second round on.
        for (var amount = 1; amount <= 3; amount++)
        {
            Spend(amount);
            first.LeaveFor(TimeSpan.FromSeconds(5));
            first.Run(0.5);
        }

        // Losing focus is the last chance to save, since the kill that follows gives no orderly
        // close.
        first.App.LoseFocus();
        var game = first.Kill();
        game.Service.Stop();
        game.Service.Heal();
        game.Service.Start();
        game.StartSdk().Run(15);

        // Sorting ignores the order of arrival, while a lost or doubled amount still changes the
        // list.
        Assert.Equal([1, 2, 3], Delivered(game).Order());
    }

    [Fact]
    public void The_pause_between_attempts_doubles_and_starts_over_after_six()
    {
        using var game = TestGame.Create()
            .Serving("""{"open": {"internal_config": {"request_logic_enabled": false}}}""").StartSdk();
        // An answer of 204 counts as a failure here: the second attempt carries is_fail.
        game.Service.Script(Path, Fault.Answer(204));
        Spend(1);

        // The query is lazy. The game plays only when ToList runs it below, each step returning
        // the seconds until the next attempt, so it must be enumerated just once.
        var pauses = Enumerable.Range(1, 8)
            .Select(count => game.RunUntil(() => game.Service.Received.To(Path).Count == count, within: 40));

        // After failure n the pause is 2^n seconds: 2, 4, 8, 16, 32. The sixth failure sets the
        // exponent back to zero, giving 1 and then 2. The leading 0 is the immediate first
        // attempt.
        Assert.Equal([0, 2, 4, 8, 16, 32, 1, 2], pauses.Select(seconds => (int)Math.Round(seconds)).ToList());
        Assert.Equal([false, true], game.Service.Received.To(Path).Take(2).Select(request => (bool)request.Json["is_fail"]!));
    }

    [Fact]
    public void A_lost_connection_marks_the_next_attempt_as_offline_but_not_as_failed()
    {
        using var game = TestGame.Create().StartSdk();
        Http.Gateway.IsConnected = false;
        Spend(1);
        game.Deliver();
        Http.Gateway.IsConnected = true;
        game.Run(4);

        // The attempt made without a network never reached the service, so the only request there
        // is the repeat.
        var envelope = Assert.Single(game.Service.Received.To(Path)).Json;
        Assert.Equal((true, false), ((bool)envelope["is_offline"]!, (bool)envelope["is_fail"]!));
    }

    [Fact]
    public void Failures_are_kept_up_to_the_limit_and_sent_again_in_batches_of_ten()
    {
        using var game = TestGame.Create().StartSdk();
        game.RunUntilLevelScene();
        game.Run(1);
        Http.Gateway.IsConnected = false;
        // Five more than the queue keeps. The newest, 251 to 255, are the ones dropped, as the
        // last check shows.
        for (var amount = 1; amount <= 255; amount++) Spend(amount);
        game.Deliver();
        Http.Gateway.IsConnected = true;

        game.Run(3.5);
        // The first batch takes the newest ten of those kept, 241 to 250. The other 240 need 24
        // more batches, which fit into the next 75 seconds.
        Assert.Equal(Enumerable.Range(241, 10), Delivered(game).Order());
        game.Run(75);
        Assert.Equal(Enumerable.Range(1, 250), Delivered(game).Order());
    }

    [Theory]
    [InlineData(204, 0)]
    [InlineData(500, 1)]
    public void Only_a_health_check_that_succeeds_without_200_makes_the_queue_discard_its_failures(int status, int delivered)
    {
        // Only the first transaction request fails, so a record that is still queued after the
        // health check gets through on its repeat.
        using var game = TestGame.Create()
            .Scripted("/health_check", Fault.Answer(status)).Scripted(Path, Fault.Answer(500), 1).StartSdk();
        Spend(1);
        game.Run(10);

        Assert.Equal(delivered, Delivered(game).Count());
    }

    [Fact]
    public void A_damaged_file_is_emptied_and_the_queue_goes_on()
    {
        using var game = TestGame.Create();
        // The JSON breaks off in the middle of a string, like a write that was interrupted.
        DataFiles.WriteText("OMBRIX_DATA_QUEUE_", """{"queue": [{"url": "ht""");

        Assert.NotEmpty(game.StartSdk().SentEvents());
        Assert.Equal("", DataFiles.ReadText("OMBRIX_DATA_QUEUE_"));
    }

    [Fact]
    public void A_stored_record_follows_the_service_to_its_new_address()
    {
        using var game = TestGame.Create();
        // Nothing of the test's service is at this address. The record can arrive only if the
        // queue keeps the path and replaces the rest.
        var stored = new OmbrixRequest("http://127.0.0.1:1" + Path, new TransactionData { type = "token", amount = 7 });
        DataFiles.WriteText("OMBRIX_DATA_QUEUE_", Json.Write(new QueueData([stored])));

        Assert.Equal(7, (int)Assert.Single(game.StartSdk().Service.Received.To(Path)).Data["amount"]!);
    }

    private static void Spend(int amount) => Ombrix.Transaction("token", 1, amount, 0, "test");

    /// <summary>
    /// Refused attempts also appear among the received requests, so only those answered with 200
    /// count as delivered.
    /// </summary>
    private static IEnumerable<int> Delivered(TestGame game) =>
        game.Service.Received.To(Path).Where(request => request.Status == 200).Select(request => (int)request.Data["amount"]!);
}
