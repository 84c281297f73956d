/*
 * Plays the screens that can stand between launch and the level: update, block, terms, video
 * privacy, ad choice and consent. Requiring serves an open answer with the given compliance JSON,
 * and the tests tap through the dialogs by their texts. While a required screen is open, the
 * active scene stays at 0; afterwards the game loads on to the level. The last tests open the
 * settings and PIN dialogs in a running game and check the errors and default texts.
 */
using TrigLoom.Game;
using TrigLoom.Platform;
using TrigLoom.Service;
using TrigLoom.Simulator;

namespace TrigLoom.Sdk.Tests;

/// <summary>
/// The consent gate and the privacy settings, played through the plug-in's dialogs with every adapter registered.
/// </summary>
public sealed class NativeGateTests
{
    /// <summary>
    /// Terms are required as well, so a player who is let in still has the Accept screen ahead.
    /// </summary>
    private const string Blocked = """{"blocked": {"is_blocked": true}, "tos": {"required": true}}""";

    private static OmbrixCore Core => OmbrixCore.Required;

    [Fact]
    public void Every_required_screen_is_shown_in_turn_and_every_answer_reaches_the_service()
    {
        using var game = Requiring("""
            {"tos": {"required": true}, "vppa": {"required": true},
             "ccpa": {"required": true}, "gdpr_ad_consent": {"required": true}}
            """).Start();
        game.Run(3);
        // Three seconds is well past the normal loading time, so it is the gate that holds the
        // game in scene 0.
        Assert.Equal(0, Scenes.ActiveIndex);

        // Following the link must leave the terms open, since the loop below still has to accept
        // them.
        game.Tap("Privacy Policy");
        Assert.EndsWith("/privacy.html", Assert.Single(game.App.Get<SimulatedAddressOpener>().Opened));
        // The order is terms, video privacy, ad choice, consent. Only the ad choice is refused, so
        // that the two status requests must carry different answers.
        foreach (var (words, button) in ((string, string)[])[
            ("please accept", "Accept"), ("Trig Loom may tell", "Accept"), ("choose the ads", "Don't allow"),
            ("do you consent", "Agree")])
        {
            game.RunUntil(() => game.Shows(words));
            Assert.Empty(game.TextProblems());
            game.Tap(button);
        }

        game.RunUntilLevelScene();
        game.Deliver();
        Assert.All(["/v3/tos/accept", "/v3/vppa/accept"], path => Assert.Single(game.Service.Received.To(path)));
        Assert.Equal((false, true), (Accepted(game, "/v3/ccpa/status"), Accepted(game, "/v3/gdpr/status")));

        // Nothing is tapped in this launch, so it reaches the level only if the earlier answers
        // were remembered.
        game.NextLaunch().Start().RunUntilLevelScene();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Video_privacy_alone_holds_the_gate_unless_it_is_switched_off(bool showsVppa)
    {
        using var game = Requiring("""{"vppa": {"required": true}}""").WithRemote("show_vppa", showsVppa).Start();

        game.Run(2);

        // With the switch on, the dialog shows and scene 0 stays active; with it off, neither is
        // true although the service requires the screen.
        Assert.Equal((showsVppa, showsVppa), (game.Shows("Video privacy"), Scenes.ActiveIndex == 0));
    }

    [Fact]
    public void A_version_that_is_too_old_never_gets_past_the_update_dialog()
    {
        // Versions compare part by part as numbers: 1.10 is newer than 1.2 because 10 is more than
        // 2. Compared as text, 1.2 would pass.
        using var game = Requiring("{}").Serving("""{"open": {"internal_config": {"min_app_version": "1.10"}}}""");
        // The version has to be in place before Start, as the gate reads it during the launch.
        game.App.Provide(new AppIdentity { Version = "1.2" });

        game.Start().Run(5);
        Assert.Empty(game.SentEvents());
        game.Tap("Update");
        game.Run(5);

        Assert.Equal(
            "market://details?id=" + AppIdentity.Current.Identifier,
            Assert.Single(game.App.Get<SimulatedAddressOpener>().Opened));
        Assert.Equal("1.2", (string?)Assert.Single(game.SentEvents("force_update_seen")).Parameter("version_seen"));
        // Tapping Update opens the store but does not close the dialog, so a player who comes back
        // finds it again.
        Assert.Equal((false, 0, true), (Core.sdkIsReady, Scenes.ActiveIndex, game.CanTap("Update")));
    }

    [Theory]
    [InlineData(500, "")]
    [InlineData(204, "")]
    [InlineData(200, """{"compliance": {"blocked": {"is_blocked": true, "button_text": "Keep playing"}}}""")]
    public void A_blocked_user_keeps_their_button_until_the_service_lets_them_in(int status, string body)
    {
        // The first user request fails, is empty or still says blocked. Later ones get the normal
        // answer, so the second tap succeeds.
        using var game = Requiring(Blocked).Scripted("/v4/user", Fault.Answer(status, body), times: 1).Start();
        var (opens, loads) = (0, 0);
        // These count how often listeners are told. The retries must not raise either event a
        // second time.
        OmbrixCore.onOpen += (_, _) => opens++;
        OmbrixCore.onRemoteConfigLoaded += () => loads++;

        game.WaitAndTap("Keep playing");
        game.Run(2);
        Assert.False(Core.sdkIsReady);
        game.Tap("Keep playing");
        // Unblocking does not skip the terms, which the first answer also required.
        game.WaitAndTap("Accept");
        game.RunUntilLevelScene();

        Assert.Equal((1, 1), (opens, loads));
        Assert.Single(game.SentEvents("pubsdk_status"));
        Assert.NotEmpty(Core.userId);
        // The id must be stored as well as held in memory, so that later launches can use it.
        Assert.Equal(Core.userId, Utils.ReadFromFile("USER_DB_ID"));
    }

    [Theory]
    [InlineData("DE", true)]
    [InlineData("US", false)]
    public void Only_a_player_in_Europe_meets_the_consent_platform(string country, bool isAsked)
    {
        using var game = Requiring("{}").Serving($$$"""{"open": {"user_country": "{{{country}}}"}}""").Start();
        var loads = new List<int>();
        game.App.Stage.Loaded += loads.Add;

        if (isAsked) game.WaitAndTap("Accept all");
        game.RunUntilLevelScene();

        // Each scene loads once, in this order, with or without the consent dialog.
        Assert.Equal([GameScenes.Loader, GameScenes.Level], loads);
        Assert.Equal(
            isAsked ? [0] : [], game.SentEvents("cmp_popup_dismissed").Select(sent => (int)sent.Parameter("user_interaction")!));
        // The choice is stored and goes out with the next launch's open request; for a player who
        // was not asked, the text is missing or empty.
        var open = game.NextLaunch().StartSdk().Service.Received.To("/v3/open")[0];
        Assert.Equal(isAsked, (string?)open.Data["tc_string"] is { Length: > 0 });
    }

    [Fact]
    public void The_settings_lead_to_the_ad_question_and_the_pin_while_the_game_is_paused()
    {
        using var game = Requiring("{}").StartSdk();
        // With scaled time standing still, dialogs and requests that waited on it would never
        // finish.
        Time.Scale = 0;

        Ombrix.ShowSettingsView();
        Assert.True(game.Shows("Loading..."));
        game.WaitAndTap("Personalized Ads");
        game.WaitAndTap("Allow");
        Ombrix.ShowSettingsView();
        game.WaitAndTap("Request My Data");
        // The PIN is fetched from the service first, so its dialog appears only after a wait.
        game.RunUntil(() => game.Shows("Your sample PIN"));
        game.Tap("Go Back");
        game.Run(0.1);

        Assert.True(Accepted(game, "/v3/ccpa/status"));
        var pinRequest = Assert.Single(game.Service.Received.To("/v3/gdpr/pin")).Data;
        Assert.Equal((Core.userId, null), ((string?)pinRequest["user_id"], pinRequest["bundle"]));
        // Opening the settings and answering the ad question must not count as accepting the
        // terms.
        Assert.Empty(game.Service.Received.To("/v3/tos/accept"));
    }

    [Theory]
    [InlineData("/v3/gdpr/pin", 500)]
    [InlineData("/v3/gdpr/pin", 204)]
    [InlineData("/v3/settings", 500)]
    [InlineData("/v3/settings", 204)]
    public void A_failed_request_ends_in_an_error_that_can_be_closed(string path, int status)
    {
        using var game = Requiring("{}").Scripted(path, Fault.Answer(status)).StartSdk();

        // The settings view depends on the settings request, and the compliance dialog on the PIN
        // request, so each path has its own way in.
        if (path == "/v3/settings") Ombrix.ShowSettingsView();
        else Ombrix.ShowComplianceDialog();
        game.RunUntil(() => game.Shows("Something went wrong."));
        game.Tap("OK");

        // The loading dialog must be gone too, or it would still cover the game after the error is
        // closed.
        Assert.False(game.Shows("Something went wrong.") || game.Shows("Loading..."));
    }

    [Theory]
    [InlineData("""{"content": "x", "buttonText": "", "parlowText": null}""", "x")]
    [InlineData("not JSON", "A new version")]
    public void The_update_texts_fall_back_to_their_defaults(string remote, string content)
    {
        using var game = TestGame.Create().WithRemote("force_update_config", remote).StartSdk();

        var texts = Core.OmbrixComplianceManager!.GetForceUpdateConfig();

        Assert.StartsWith(content, texts.content);
        Assert.Equal(("Update", "Contact Support"), (texts.buttonText, texts.parlowText));
    }

    /// <summary>
    /// With three dollar signs only triple braces insert a value, so the JSON's own braces can
    /// stand as they are.
    /// </summary>
    private static TestGame Requiring(string compliance) =>
        TestGame.Create().WithNativeDialogs().Serving($$$"""{"open": {"compliance": {{{compliance}}} }}""");

    private static bool Accepted(TestGame game, string path) =>
        (bool)Assert.Single(game.Service.Received.To(path)).Data["accepted"]!;
}
