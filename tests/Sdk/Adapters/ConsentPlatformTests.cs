/*
 * Checks when the consent platform asks, who hears the answer, and when it must let the game go
 * on. A test serves a scenario that sets the country and remote switches, starts the SDK, and
 * answers by tapping the simulated dialog. Leaving scene 0 is the sign that the game is no longer
 * held, so the tests watch the active scene or count loads of the loader scene.
 */
using TrigLoom.Engine.UI;
using TrigLoom.Game;
using TrigLoom.Simulator;

namespace TrigLoom.Sdk.Tests;

public sealed class ConsentPlatformTests
{
    private const string InGermany = """{"open": {"user_country": "DE"}, "remote": {"consent_mode_v2_enabled": true}}""";

    /// <summary>
    /// The answer fans out to five ad networks as "True" or "False" and to attribution as "1" or
    /// "0". The first of attribution's three options stays "1" whatever the answer.
    /// </summary>
    [Theory]
    [InlineData("Accept all", 0, "True", "1")]
    [InlineData("Deny all", 1, "False", "0")]
    public void The_first_layer_holds_the_game_until_it_is_answered_and_is_not_shown_again(
        string button, int interaction, string networksHear, string attributionHears)
    {
        using var game = TestGame.Create().Serving(InGermany);
        var loads = 0;
        // Replaces the loader scene with a counter, so the test sees exactly when, and how often,
        // the game is let through.
        game.App.Stage.Define(GameScenes.Loader, _ => loads++);
        game.StartSdk().Run(5);
        Assert.Equal(0, loads);
        Assert.Empty(game.TextProblems());

        game.Tap(button);
        game.Run(5);

        Assert.Equal(1, loads);
        Assert.Equal(interaction, (int)Assert.Single(game.SentEvents("cmp_popup_dismissed")).Parameter("user_interaction")!);
        Assert.Equal(Enumerable.Repeat(networksHear, 5), game.App.Get<OmbrixController>().GdprConsents.Values);
        var sharing = Assert.Single(game.App.Get<SimulatedAttribution>().Sharing);
        Assert.Equal(["1", attributionHears, attributionHears], sharing.Options.Select(option => option.Value));

        var next = game.NextLaunch().StartSdk();
        // Nothing is tapped in this second launch, so it gets past scene 0 only if the stored
        // answer is used.
        next.RunUntil(() => Scenes.ActiveIndex != 0);
        // The consent string repeats the answer's digit eight times: accepting gives
        // SIM1.11111111, denying SIM1.00000000.
        Assert.Equal(
            $"SIM1.{new string(attributionHears[0], 8)}", (string?)next.Service.Received.To("/v3/open")[0].Data["tc_string"]);
        Assert.False(OmbrixCore.Required.ConsentPlatformOmbrixAdapter!.DidAnalyticsConsentSet());
    }

    /// <summary>
    /// Asking and holding the game go together: the dialog can be tapped exactly when scene 0 is
    /// still active. The last row shows that the remote switch wins even in Germany.
    /// </summary>
    [Theory]
    [InlineData("""{"open": {"user_country": "US"}}""", false)]
    [InlineData("""{"open": {"user_country": "US"}, "remote": {"brivolt_forced": true}}""", true)]
    [InlineData("""{"open": {"user_country": "DE"}, "remote": {"consent_platform_enabled": false}}""", false)]
    public void Outside_Europe_or_switched_off_it_asks_only_when_forced(string scenario, bool asks)
    {
        using var game = TestGame.Create().Serving(scenario).StartSdk();

        game.Run(2);

        Assert.Equal((asks, asks), (game.CanTap("Accept all"), Scenes.ActiveIndex == 0));
    }

    [Fact]
    public void A_platform_that_cannot_start_does_not_hold_the_game()
    {
        using var game = TestGame.Create().Serving(InGermany);
        game.App.Get<SimulatedConsentPlatform>().StartError = "No connection.";

        game.StartSdk().RunUntil(() => Scenes.ActiveIndex != 0);

        Assert.False(OmbrixCore.Required.ConsentPlatformOmbrixAdapter!.GetIsConsentPlatformInitialized());
    }

    /// <summary>
    /// Granting crash reports alone changes that service's status, but the string stays at the
    /// zeros of "Deny all", and no second dismissal is reported.
    /// </summary>
    [Fact]
    public void The_second_layer_changes_single_services_and_leaves_the_consent_string()
    {
        using var game = TestGame.Create().Serving(InGermany).StartSdk();
        var adapter = OmbrixCore.Required.ConsentPlatformOmbrixAdapter!;
        game.WaitAndTap("Deny all");
        game.Step(5);

        Ombrix.OnCmpButtonClicked();
        game.WaitAndTap("Crash reports");
        game.Tap("Save choices");
        game.Step(5);

        Assert.Equal((true, false), (adapter.GetCrashReportingConsentStatus(), adapter.GetAnalyticsConsentStatus()));
        Assert.Equal("SIM1.00000000", OmbrixCore.Required.GetTCString());
        Assert.Single(game.SentEvents("cmp_popup_dismissed"));
    }

    /// <summary>
    /// A delay of 1000 hours is 3,600,000,000 milliseconds. In a signed 32-bit number this would
    /// wrap to -694,967,296, and the wait would seem to be over at once.
    /// </summary>
    [Theory]
    [InlineData(24, 23, false)]
    [InlineData(24, 25, true)]
    [InlineData(1000, 25, false)] // Beyond 32 bits in milliseconds.
    public void A_delayed_start_waits_for_the_install_to_age_and_may_then_deny_all_unasked(
        int delayHours, int ageHours, bool starts)
    {
        using var game = TestGame.Create().WithRemote("cmp_delay_hour", delayHours).StartSdk();
        game.App.Clock.UtcNow += TimeSpan.FromHours(ageHours);
        List<string> heard = [];

        OmbrixCore.Required.ConsentPlatformOmbrixAdapter!.InitializeConsentPlatform(
            true, isEea: true, false, isAutoDeny: true, shouldInitWithDelay: true,
            (isInitialized, asks) => heard.Add($"{isInitialized} {asks}"), () => heard.Add("tracking"), () => heard.Add("load"));
        game.Step(5);

        // Expects one callback only, saying whether the platform started and that no dialog is
        // shown. The tracking and load callbacks must stay silent.
        Assert.Equal([$"{starts} False"], heard);
        // Denying unasked records a refusal for each of the eight services. While the delay lasts,
        // nothing may be recorded.
        Assert.Equal(starts ? 8 : 0, game.App.Get<SimulatedConsentPlatform>().Consents.Count(consent => !consent.IsGranted));
    }
}
