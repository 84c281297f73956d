/*
 * Checks the adapters between the SDK core and its partners: analytics, attribution, the social
 * network, push and the support desk. Partners are simulated and are set up before StartSdk,
 * because their settings are read during the start. The tests then compare what a partner received
 * with what the core holds, what was sent as events and what was logged. Several also cover a
 * partner that is missing, late or switched off, which must not stop the game.
 */
using TrigLoom.Engine.UI;
using TrigLoom.Platform;
using TrigLoom.Simulator;

namespace TrigLoom.Sdk.Tests;

public sealed class PartnerTests
{
    /// <summary>
    /// Before the start an event is lost, not queued, and a request for the id is answered at once
    /// with null.
    /// </summary>
    [Fact]
    public void Analytics_drops_calls_until_it_has_started_and_then_converts_parameters()
    {
        using var game = TestGame.Create();
        var (adapter, partner) = (new OmbrixAnalyticsManager(), game.App.Get<SimulatedAnalytics>());
        List<string?> ids = [];
        adapter.LogEvent("early", null);
        adapter.GetAnalyticsInstanceId(ids.Add);
        Assert.Equal([null], ids);

        adapter.InitializeAnalytics(() => adapter.GetAnalyticsInstanceId(ids.Add));
        game.RunUntil(() => ids.Count == 2);
        // Five parameters go in and four come out: whole numbers and true become the long 1, the
        // float becomes a double, the character becomes text, and the null is left out.
        adapter.LogEvent(
            "late", new Dictionary<string, object?> { ["a"] = 1, ["b"] = true, ["c"] = 2.5f, ["d"] = null, ["e"] = 'x' });
        // A null value is stored as empty text, whereas an empty key is ignored, so just one key
        // arrives.
        adapter.SetCustomKey("key", null);
        adapter.SetCustomKey("", "value");

        Assert.Equal(partner.InstanceId, ids[1]);
        Assert.Equal([1L, 1L, 2.5, "x"], Assert.Single(partner.Events).Parameters.Values);
        Assert.Equal(KeyValuePair.Create("key", ""), Assert.Single(partner.CrashKeys));
    }

    /// <summary>
    /// Four partners fail in different ways at once, and the level scene must still be reached. A
    /// missing ads plugin makes the pixel conversion give 0 instead of throwing.
    /// </summary>
    [Fact]
    public void The_game_starts_although_its_partners_do_not()
    {
        using var game = TestGame.Create();
        game.App.Get<SimulatedAnalytics>().Status = AnalyticsStatus.Missing;
        game.App.Get<SimulatedSocialNetwork>().FailsToStart = true;
        game.App.Get<SimulatedAttribution>().Id = null;
        game.App.Get<SimulatedAdsPlugin>().IsInstalled = false;

        game.StartSdk().RunUntilLevelScene();

        Assert.Contains(game.Logged, line => line.EndsWith("Could not resolve Analytics dependencies: Missing"));
        Assert.Empty(game.App.Get<SimulatedAnalytics>().Breadcrumbs);
        Assert.Equal(0, VannicAdsAndroid.ConvertDpToPixel(50));
    }

    /// <summary>
    /// The SDK is deliberately not started, so the hook finds no core and must answer with a log
    /// line, not an exception.
    /// </summary>
    [Fact]
    public void A_hook_that_runs_without_the_core_warns()
    {
        using var game = TestGame.Create();

        OmbrixAttributionLoad.FirstSceneLoading();

        Assert.Contains(
            "Ombrix-Attribution failed to load due to uninitialized OmbrixCore. Check scene loading order.", game.Logged);
    }

    [Fact]
    public void Attribution_starts_with_the_token_of_the_settings_and_tells_the_core_where_the_player_came_from()
    {
        // Logging is switched on so that the search for secrets at the end looks through the SDK's
        // detailed output too.
        using var game = TestGame.Create().WithRemote("ombrix_logs_enabled", true);
        var partner = game.App.Get<SimulatedAttribution>();
        partner.Source = new InstallSource("network", "campaign", "group", "creative", Cost: 0.4);

        game.StartSdk().Step(5);

        var core = OmbrixCore.Required;
        Assert.Equal(
            ("network", "campaign", "group", "creative"),
            (core.networkName, core.campaignName, core.adGroupName, core.creativeName));
        Assert.Equal((0.4, partner.Id), (core.uaCost, core.attributionId));
        Assert.Equal(SdkSettings.Current.AttributionAppToken, partner.Options!.AppToken);
        Assert.Equal(["0", "1", "1"], Assert.Single(partner.Sharing).Options.Select(option => option.Value));
        // Neither partner token may turn up inside any log line, even as part of a longer text.
        string[] secrets = [partner.Options.AppToken, SdkSettings.Current.SocialClientToken];
        Assert.DoesNotContain(game.Logged, line => secrets.Any(line.Contains));
    }

    /// <summary>
    /// The network may mark the app as active before the terms are accepted, but advertiser
    /// tracking and the advertising id must wait for the tap.
    /// </summary>
    [Fact]
    public void The_social_network_tracks_nobody_until_the_terms_are_accepted()
    {
        using var game = TestGame.Create().WithNativeDialogs()
            .Serving("""{"open": {"compliance": {"tos": {"required": true}}}}""").StartSdk();
        var partner = game.App.Get<SimulatedSocialNetwork>();
        Assert.Equal((true, false, false), (partner.IsAppActive, partner.TracksForAdvertisers, partner.CollectsAdvertisingId));

        // The button's text comes from the service's answer, so the tap follows whatever wording
        // was served.
        game.WaitAndTap(OmbrixCore.Required.openResponse.compliance.tos.consent_text_action_button);
        game.Step(2);

        Assert.Equal((true, true), (partner.TracksForAdvertisers, partner.CollectsAdvertisingId));
    }

    [Theory]
    [InlineData(24, 23, false)]
    [InlineData(24, 25, true)]
    [InlineData(1000, 25, false)] // Beyond 32 bits in milliseconds.
    public void Push_is_asked_for_once_the_install_is_old_enough_and_its_token_goes_to_the_service_alone(
        int delayHours, int ageHours, bool asks)
    {
        using var game = TestGame.Create().WithRemote("push_delay_hour", delayHours).WithRemote("ombrix_logs_enabled", true);
        game.StartSdk();
        // Moving the clock after the start makes the install look older without running the game
        // for hours.
        game.App.Clock.UtcNow += TimeSpan.FromHours(ageHours);

        OmbrixCore.Required.PushOmbrixAdapter!.AskPushPermission();
        game.Step(5);

        // Holds one token if push was asked for and none otherwise, so the comparisons below serve
        // both cases.
        var tokens =
            game.Service.Received.To("/api/v1/register").Select(request => (string)request.Data["device_token"]!).ToList();
        Assert.Equal((asks, asks), (tokens.Count == 1, game.SentEvents("push_notification_permission").Count == 1));
        Assert.Equal(tokens, game.SentEvents("ombrix_send_device_token").Select(sent => (string?)sent.Parameter("device_token")));
        // The token may reach the service and its event, but not the log, which is why logging is
        // on in this test.
        Assert.DoesNotContain(game.Logged, line => tokens.Any(line.Contains));
    }

    /// <summary>
    /// The text is split at semicolons. "n;m;j" has three parts and is dropped, while
    /// "n;m;j;noon;more" is reported with "noon" as the scheduled time and its fifth part ignored.
    /// </summary>
    [Fact]
    public void An_opened_notification_is_reported_when_it_has_its_four_ids()
    {
        using var game = TestGame.Create().StartSdk();

        OmbrixCore.Required.PushOmbrixAdapter!.SendPushNotificationOpenEvent("n;m;j");
        OmbrixCore.Required.PushOmbrixAdapter!.SendPushNotificationOpenEvent("n;m;j;noon;more");

        var sent = Assert.Single(game.SentEvents("ombrix_push_notification_open"));
        Assert.Equal(("n", "noon"), ((string?)sent.Parameter("notification_id"), (string?)sent.Parameter("scheduled_at")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_support_desk_opens_with_the_players_facts_if_the_service_allows_it(bool isEnabled)
    {
        using var game = TestGame.Create();
        // The permission is part of the service's opening answer, so it has to be set before the
        // SDK starts.
        game.Service.Scenario = game.Service.Scenario.With("open.internal_config.support_chat_enabled", isEnabled);
        var desk = game.StartSdk().App.Get<SimulatedSupportChat>();

        OmbrixCore.Required.SupportChatOmbrixAdapter!.ShowConversationWithInitialMessage(
            "Help!", new Dictionary<string, object> { ["level"] = "mine" });
        game.Step();

        Assert.Equal(
            (isEnabled, isEnabled), (game.Shows("Help!"), game.SentEvents("supportchat_show_conversation_report").Count == 1));
        if (!isEnabled) return;

        var fields = Json.Write(desk.Context![ISupportChat.FieldsKey]);
        Assert.Contains($$"""{"type":"singleline","value":"{{OmbrixCore.Required.userId}}"}""", fields);
        // The spaces inside the raw literal keep its own quotes apart from the delimiters, and
        // Trim takes them off again. The caller's "level" is passed on as it is, in place of the
        // typed field.
        Assert.Contains(""" "level":"mine" """.Trim(), fields);
        Assert.Contains(""" "buyer":{"type":"checkbox","value":"false"} """.Trim(), fields);

        // Opening the desk again builds the facts anew: the level is now 12 as a typed number, and
        // the earlier caller's "mine" is gone.
        Ombrix.LevelStarted(12);
        Ombrix.ShowFAQ();
        Assert.Equal(12, (int)Assert.Single(game.SentEvents("supportchat_show_FAQ")).Data["level"]!);
        Assert.Contains(""" "level":{"type":"number","value":"12"} """.Trim(), Json.Write(desk.Context![ISupportChat.FieldsKey]));
    }
}
