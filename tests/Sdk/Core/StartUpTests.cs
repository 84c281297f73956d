/*
 * Follows the SDK from launch to the level scene under good, slow, broken and absent service
 * answers. Start only begins a launch, while StartSdk also waits until the SDK is ready;
 * NextLaunch and Restart carry the stored files over to a new run. The open request decides the
 * path: a fresh answer, an unchanged one taken from the cache, or a fallback when it fails or
 * takes ten seconds. The tests read the requests received, the events sent and the core's fields
 * to see which path was taken.
 */
using TrigLoom.Game;
using TrigLoom.Service;

namespace TrigLoom.Sdk.Tests;

public sealed class StartUpTests
{
    private static OmbrixCore Core => OmbrixCore.Required;

    [Fact]
    public void The_first_launch_opens_with_no_hash_and_sends_its_events_only_once_ready()
    {
        // The slow download keeps the SDK from being ready after one second, although the open
        // request has been answered by then.
        using var game = TestGame.Create().Scripted("/v3/storage/download", Fault.Delay(2)).Start();
        game.Run(1);

        var open = Assert.Single(game.Service.Received.To("/v3/open"));
        Assert.Equal((200, ""), (open.Status, (string?)open.Data["hash"]));
        Assert.Equal(("application/json", "gzip"), (open.Header("Content-Type"), open.Header("Content-Encoding")));
        Assert.All(
            ["OMBRIX_FIRST_OPEN_TIME", "FIRST_OPEN_TS", "INSTALL_TIME_FOR_CV"], name => Assert.True(Utils.IsFileExists(name)));
        Assert.True(RemoteConfig.GetInstance().IsFirstOpen());
        Assert.Empty(game.SentEvents());

        game.RunUntilSdkIsReady();
        string[] expected = ["ombrix_sdk_versions_info", "open_request", "pubsdk_status"];
        // Events are sorted by their own order number, not by arrival. IntersectBy drops other
        // types and also repeats of the same type.
        var events = game.SentEvents()
            .OrderBy(sent => (int)sent.Data["order"]!).IntersectBy(expected, sent => (string?)sent.Data["type"]).ToList();
        Assert.Equal(expected, events.Select(sent => (string?)sent.Data["type"]));
        Assert.Equal(1, (int)events[1].Parameter("is_using_remote_config")!);
        Assert.Equal(0, (int)events[2].Parameter("has_pubsdk")!);
    }

    [Fact]
    public void An_unchanged_answer_comes_from_the_cache_and_reaches_the_tuning_table()
    {
        using var first = TestGame.Create().WithRemote("Inter_Display_Period", 45).StartSdk();
        // Copied now, because Core refers to another instance after the next launch.
        var before = (Core.userId, Core.firstOpenTimeStamp, Core.installTime, Core.installTimeForCv, Core.idfv);

        var game = first.NextLaunch().StartSdk();
        game.RunUntilLevelScene();

        // The 204 means that the hash sent matches the service's answer, so the cached copy is
        // used and no user request is needed.
        Assert.Equal(204, Assert.Single(game.Service.Received.To("/v3/open")).Status);
        Assert.Single(game.SentEvents("hashed_open_response"));
        Assert.Empty(game.Service.Received.To("/v4/user"));
        Assert.NotEqual(("", 0L), (before.userId, before.firstOpenTimeStamp));
        Assert.Equal(before, (Core.userId, Core.firstOpenTimeStamp, Core.installTime, Core.installTimeForCv, Core.idfv));
        Assert.Equal(45, RemoteController.Instance.AdDisplayPeriod);
    }

    [Fact]
    public void A_hanging_open_request_falls_back_to_the_cache_after_ten_seconds_and_keeps_it()
    {
        using var first = TestGame.Create().Serving("""{"open": {"user_country": "BR"}}""").StartSdk();
        var cache = Utils.ReadFromFile("CACHED_OPEN_RESPONSE");

        // The open answer comes after 12 seconds, two after the SDK has given up on it, and is an
        // error as well.
        var game = first.NextLaunch().Scripted("/v3/open", Fault.Delay(12) with { Status = 500 }).Start();
        Assert.InRange(game.RunUntilSdkIsReady(), 9.9, 10.2);
        // Three more seconds let the late error arrive, so the cache comparison below covers it
        // too.
        game.Run(3);

        Assert.Single(game.SentEvents("fallback_open_response"));
        // Here -1 marks the fallback; a launch with a fresh answer reports 1.
        Assert.Equal(-1, (int)Assert.Single(game.SentEvents("open_request")).Parameter("is_using_remote_config")!);
        Assert.Single(game.Service.Received.To("/v4/user"));
        Assert.Equal("BR", Core.openResponse.user_country);
        Assert.Equal(cache, Utils.ReadFromFile("CACHED_OPEN_RESPONSE"));
    }

    [Fact]
    public void The_id_from_a_user_answer_is_there_at_later_launches_even_after_one_without_a_network()
    {
        // The open request fails once, so the id has to come from the user request instead.
        using var first = TestGame.Create().Scripted("/v3/open", Fault.Answer(500), times: 1).StartSdk();
        var userId = Core.userId;
        var offline = first.NextLaunch();
        Http.Gateway.IsConnected = false;

        // Two launches: the first runs without a network, the second must still send the stored id
        // with its open request.
        var game = offline.StartSdk().NextLaunch().StartSdk();

        Assert.NotEmpty(userId);
        Assert.Equal(userId, (string?)game.Service.Received.To("/v3/open")[0].Data["user_id"]);
    }

    [Theory]
    [InlineData("down")]
    [InlineData("hanging")]
    [InlineData("<html>Sign in to the hotel's network</html>")]
    [InlineData("null")]
    [InlineData("[null]")]
    [InlineData("""{"internal_config": null, "player_data": null, "compliance": {"tos": null, "blocked": null}}""")]
    [InlineData("""{"remote_config_json": "{\"data\": 1}", "user_id": null, "compliance": null, "events": [null]}""")]
    public void The_game_starts_whatever_the_service_does(string answer)
    {
        using var game = TestGame.Create();
        // The pattern scripts every path, so no later request gets a proper answer either.
        if (answer == "down") game.Service.Stop();
        else game.Service.Script("/*", answer == "hanging" ? Fault.Hang : Fault.Answer(200, answer));

        game.Start().RunUntilLevelScene();
        Ombrix.LevelStarted(1);
        // An hour away also starts a new counted session, which must survive the same answers.
        game.LeaveFor(TimeSpan.FromHours(1));

        Assert.True(Core.sdkIsReady);
    }

    [Fact]
    public void The_level_is_up_soon_after_the_minimum_time()
    {
        using var game = TestGame.Create().Start();

        Assert.InRange(game.RunUntil(() => Scenes.ActiveIndex == GameScenes.Loader), 0.98, 1.05);
        Assert.InRange(game.RunUntilLevelScene(), 0, 1);
    }

    [Fact]
    public void Offline_start_up_waits_with_growing_pauses_and_the_next_launch_reports_the_session()
    {
        using var first = TestGame.Create().WithNativeDialogs()
            .Serving("""{"open": {"internal_config": {"reachability_check_enabled": true}}}""").StartSdk();
        var game = first.NextLaunch();
        Http.Gateway.IsConnected = false;

        // Stops just after the check at 7.5 seconds, leaving a long pause in which to try the
        // button.
        game.Start().Run(7.6);
        game.Tap("Try Again");
        game.Step(2);
        // Still offline, so the dialog is there again two frames after the tap.
        Assert.True(game.CanTap("Try Again"));

        // The checks come after 0.5, 1.5, 3.5, 7.5 and 12.5 seconds.
        Http.Gateway.IsConnected = true;
        game.RunUntilSdkIsReady();
        // The pauses are 0.5, 1, 2, 4 and then 5 seconds, so doubling stops at five. Being online
        // again is noticed only at the next check, at 12.5.
        Assert.InRange(Time.Scaled, 12.5, 12.7);
        game.Tap("Try Again");
        game.Step(2);
        Assert.False(game.CanTap("Try Again"));

        Http.Gateway.IsConnected = false;
        Ombrix.ShowNetworkOfflineDialog();
        // Read before the next launch replaces the core. That launch must report this id and then
        // empty the flag file.
        var sessionId = $"{Core.GetCurrentSession().start_time}";
        game = game.NextLaunch().StartSdk();

        Assert.Equal(sessionId, (string?)Assert.Single(game.SentEvents("previous_offline_session")).Parameter("sessionId"));
        Assert.Equal("", Utils.ReadFromFile("OFFLINE_FLAG"));
    }

    [Fact]
    public void A_second_core_removes_itself()
    {
        using var game = TestGame.Create().StartSdk();
        var core = Core;

        var second = Node.Create("Second").Add<OmbrixCore>();
        // The removal takes effect with the next frame, so one step is needed before looking.
        game.Step();

        Assert.False(second.IsAlive);
        Assert.Same(core, OmbrixCore.Instance);
    }
}
