/*
 * Checks what an event carries when it reaches the service and which calls raise one. Most tests
 * call the Ombrix facade on a started SDK and read the recorded events back through SentEvents;
 * the plug-in test sends callbacks to OmbrixController by name instead. Level outcomes and user
 * state are read from MetaDataUtils and UserStateManager, which build them up from earlier calls.
 */
using TrigLoom.Simulator;

namespace TrigLoom.Sdk.Tests;

public sealed class EventTests
{
    private static MetaDataUtils Statistics => MetaDataUtils.GetInstance();

    [Fact]
    public void Parameters_fill_their_slots_in_order_up_to_eight_of_a_kind()
    {
        using var game = TestGame.Create().StartSdk();
        Ombrix.LevelStarted(4, "fourth");
        Ombrix.SetUserState("gems", 3);
        var parameters = Params.New().Set("s1", 5).Set("ratio", 2.5).CustomString("free");
        // The ninth name finds all eight string slots taken and is refused with a log line. Each
        // kind has its own slots, so "s1" can be the whole number 5 and the text "v1" at once.
        for (var i = 1; i <= 9; i++) parameters.Set($"s{i}", $"v{i}");

        // Setting a name again overwrites its slot, so "s3" still works when the slots are full.
        Ombrix.Event("x", 3, parameters.Set("s3", "again"));

        var data = Assert.Single(game.SentEvents("x")).Data;
        Assert.Equal(
            ["s1=v1", "s2=v2", "s3=again", "s4=v4", "s5=v5", "s6=v6", "s7=v7", "s8=v8"],
            Enumerable.Range(1, 8).Select(i => $"{data[$"key_string{i}"]}={data[$"value_string{i}"]}"));
        string[] members =
            ["key_int1", "value_int1", "key_int2", "value_double1", "custom_data", "level_id", "user_state", "platform"];
        Assert.Equal(
            ["s1", "5", null, "2.5", "free", "fourth", """{"gems":3}""", "android"],
            members.Select(name => data[name]?.ToString()));
        Assert.Contains("You cannot set more than 8 string values for event parameters.", game.Logged);
    }

    [Fact]
    public void The_facades_own_parameters_win_over_the_callers_and_nulls_become_empty()
    {
        using var game = TestGame.Create().StartSdk();

        // The caller's text "mine" gives way to the facade's "shop" under the same name, but the
        // whole number 2 is of another kind and survives. The two nulls still take up slots 1 and
        // 2 as empty texts, and the level is -1 because none was started.
        Ombrix.IapItemTapped(null, 1.99, null, "shop", Params.New().Set("source", "mine").Set("source", 2).CustomString("note"));

        var data = Assert.Single(game.SentEvents("iap_item_tapped")).Data;
        string[] members =
        [
            "value_string1", "value_string2", "value_string3", "key_string4",
            "value_int1", "value_double1", "custom_data", "level",
        ];
        Assert.Equal(["", "", "shop", null, "2", "1.99", "note", "-1"], members.Select(name => data[name]?.ToString()));
    }

    [Fact]
    public void A_levels_time_counts_from_its_start_and_is_zero_without_one()
    {
        using var game = TestGame.Create().StartSdk();

        // A failure without a start reports 0 instead of a time measured from nowhere. Times are
        // in milliseconds, so two seconds must give 2000, give or take one.
        Ombrix.LevelFailed(1);
        Ombrix.LevelStarted(1);
        game.Run(2);
        Ombrix.LevelCompleted(1);

        Assert.Equal(0, (long)game.SentEvents("level_failed")[0].Data["level_time"]!);
        Assert.InRange((long)game.SentEvents("level_completed")[0].Data["level_time"]!, 1999, 2001);
    }

    [Fact]
    public void Outcomes_keep_the_last_ten_and_count_repeated_failures_of_one_level()
    {
        using var game = TestGame.Create().StartSdk();

        // Eight wins and three failures make eleven outcomes, so the oldest win drops out and
        // seven W and three F remain, oldest first. The session counts 3 failures, while the
        // recurring count ends at 2, with level 9 failed twice and level 10 once.
        for (var level = 1; level <= 8; level++) Ombrix.LevelCompleted(level);
        foreach (var level in (int[])[9, 9, 10]) Ombrix.LevelFailed(level);

        Assert.Equal("WWWWWWWFFF", Statistics.GetLastXLevelsFailCount());
        Assert.Equal((3, 2), (Statistics.GetSessionLevelFailCount(), Statistics.GetSessionLevelRecurringFailCount()));
    }

    [Fact]
    public void Completing_the_chosen_level_asks_for_a_rating()
    {
        using var game = TestGame.Create().WithRemote("quillet_rate_us_show_on_level_completed", 5).StartSdk();

        // Level 4 must not ask, or the single RateUs_ShowCalled event expected below would be two.
        Ombrix.LevelCompleted(4);
        Ombrix.LevelCompleted(5);
        game.WaitAndTap("Not now");
        game.Run(0.2);

        Assert.Equal(5, (int)Assert.Single(game.SentEvents("RateUs_ShowCalled")).Data["level"]!);
        Assert.Equal("level_completed", (string?)Assert.Single(game.SentEvents("RateUs_Shown")).Parameter("source"));
    }

    /// <summary>
    /// Either switch is enough, the one in the open answer or the one in the remote configuration;
    /// with neither, no request is made.
    /// </summary>
    [Theory]
    [InlineData("{}", 0)]
    [InlineData("""{"open": {"ad_config": {"ad_callback_logs": true}}}""", 1)]
    [InlineData("""{"remote": {"quillet_ad_callback_logs_enabled": true}}""", 1)]
    public void Ad_steps_are_sent_only_when_the_service_asks_for_them(string scenario, int sent)
    {
        using var game = TestGame.Create().Serving(scenario).StartSdk();

        Ombrix.AdEventV2("Test", "{}");
        game.Deliver();

        Assert.Equal(
            sent, game.Service.Received.To("/v3/ad_event").Count(request => (string?)request.Data["type"] == "AdEvent_Test"));
    }

    [Fact]
    public void User_state_keeps_sixteen_fields_across_a_restart()
    {
        using var game = TestGame.Create().StartSdk();

        // The seventeenth key is refused because sixteen are held. Changing k1 keeps its place,
        // removing k2 leaves fifteen, and a key of 41 characters is refused although there is room
        // again. What remains is -1 followed by 3 to 16.
        for (var i = 1; i <= 17; i++) Ombrix.SetUserState($"k{i}", i);
        Ombrix.SetUserState("k1", -1);
        Ombrix.RemoveUserStateField("k2");
        Ombrix.SetUserState(new string('k', 41), 1);
        game.Kill();

        var state = Json.ReadRequired<Dictionary<string, int>>(UserStateManager.GetInstance().GetUserStateJson());
        Assert.Equal([-1, .. Enumerable.Range(3, 14)], state.Values);
    }

    [Fact]
    public void Without_the_core_an_event_is_dropped_with_a_warning()
    {
        using var game = TestGame.Create();

        // The event is not queued either: starting the SDK afterwards sends no level_started.
        Ombrix.LevelStarted(1);

        Assert.Contains(game.Logged, line => line.Contains("first scene"));
        Assert.Empty(game.StartSdk().SentEvents("level_started"));
    }

    /// <summary>
    /// A denied consent sends two events, an authorized one just one. An empty user status neither
    /// sends nor raises anything, whereas an error or an empty result reaches the error handler
    /// alone.
    /// </summary>
    [Theory]
    [InlineData("sendUiConsentStatus", "authorized", "idfa_ui_consent_change", "")]
    [InlineData("sendUiConsentStatus", "denied", "set_idfa_consent_result idfa_ui_consent_change", "")]
    [InlineData("OnAndroidAgeRangeResult", """{"userStatus": "VERIFIED", "ageLower": 18}""", "age_range_data", "received")]
    [InlineData("OnAndroidAgeRangeResult", """{"userStatus": ""}""", "", "")]
    [InlineData("OnAndroidAgeRangeResult", """{"error": "no store"}""", "", "no store")]
    [InlineData("OnAndroidAgeRangeResult", "", "", "Empty age range result")]
    [InlineData("SetDeviceToken", "ERROR", "", "")]
    [InlineData("OpenIdfaConsent", "", "", "")]
    public void The_plug_ins_callbacks_become_events(string callback, string text, string events, string raised)
    {
        using var game = TestGame.Create().WithRemote("ombrix_minimum_time_to_load_gamescene", 9).StartSdk();
        // Start-up gets a second to send its own events, which are then cleared, so that the ones
        // compared below come from the callback.
        game.Run(1);
        game.Service.Received.Clear();
        var heard = "";
        OmbrixCore.OnAgeRangeReceived += _ => heard += "received";
        OmbrixCore.OnAgeRangeError += error => heard += error;

        game.App.Get<OmbrixController>().Send(callback, text);
        game.Step(3);

        Assert.Equal((events, raised), (string.Join(' ', game.SentEvents().Select(sent => sent.Data["type"])), heard));
    }
}
