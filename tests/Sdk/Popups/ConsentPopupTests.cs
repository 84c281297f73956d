/*
 * Drives the SDK's popups from the first screen to the level scene: terms, privacy consents,
 * forced update, block and missing network. Each test sets the service's answers and remote values
 * before Start, then reads the open popup and taps its buttons as a player would. Reaching the
 * level scene shows that the gate has opened, and the requests received by the service show that
 * the answers got there.
 */
using TrigLoom.Platform;
using TrigLoom.Service;
using TrigLoom.Simulator;

namespace TrigLoom.Sdk.Tests;

/// <summary>The consent gate, played through the SDK's own popups with every adapter, the ads' too, registered.</summary>
public sealed class ConsentPopupTests
{
    [Fact]
    public void Every_required_popup_is_shown_in_turn_and_every_answer_reaches_the_service()
    {
        using var game = TestGame.Create().Requiring("tos", "vppa", "ccpa", "gdpr_ad_consent")
            .WithRemote("ombrix_minimum_time_to_load_gamescene", 2.5).Start();
        // Notes the game time at which scene 1 loads, to be held against the minimum loading time
        // of 2.5.
        var leftAt = 0.0;
        game.App.Stage.Loaded += index => leftAt = index == 1 ? Time.Scaled : leftAt;

        game.Read<TOSPopup>();
        game.Tap("Terms of Service");
        game.Tap("Privacy Policy");
        game.Tap("Accept");
        game.Read<VPPAPopup>();
        Assert.True(game.Shows("Trig Loom may tell"));
        game.Tap("ACCEPT");
        game.Read<CcpaPopup>();
        // The level scene arrives while the CCPA popup is still unanswered, so this popup and the
        // GDPR one after it do not hold up loading, as the terms and the VPPA do.
        game.RunUntilLevelScene();
        game.Tap("Allow personalized ads");
        game.Tap("SAVE");
        game.Read<GdprPopup>();
        game.Tap("AGREE");

        Assert.Null(game.Popup);
        Assert.InRange(leftAt, 2.5, 2.6);
        Assert.Equal(["terms.html", "privacy.html"], game.OpenedAddresses.Select(Path.GetFileName));
        // Tapping "Allow personalized ads" switches it off, so the CCPA answer is false and the
        // mediation must forbid the sale of data. AGREE gives true and becomes its consent.
        Assert.Equal([false, true], [.. game.AnswersTo("ccpa"), .. game.AnswersTo("gdpr")]);
        var mediation = game.App.Get<SimulatedMediation>();
        Assert.Equal((true, true), (mediation.IsSaleForbidden, mediation.HasConsent));
        Assert.All(["/v3/tos/accept", "/v3/vppa/accept"], path => Assert.Single(game.Service.Received.To(path)));
    }

    /// <summary>
    /// The configuration names the terms alone, and with false. The terms then appear outside the
    /// SDK's popup system, which is why Popup stays null while Accept can be tapped, and the types
    /// left unnamed are not taken over by that system either.
    /// </summary>
    [Fact]
    public void Naming_one_popup_in_the_configuration_leaves_all_the_others_to_the_plug_in()
    {
        using var game = TestGame.Create().Requiring("tos").WithRemote("popup_ui_config", """{"tos": false}""").Start();

        game.RunUntil(() => game.CanTap("Accept"));
        Assert.Null(game.Popup);
        game.Tap("Accept");
        game.RunUntilLevelScene();

        Assert.DoesNotContain(Enum.GetValues<PopupType>(), Ombrix.UseNewPopupSystem);
    }

    /// <summary>
    /// Version 1.2 is older than 1.10, since 2 is less than 10, although it would sort later as
    /// text. Without a store app the button leads to a page of the service instead.
    /// </summary>
    [Theory]
    [InlineData(true, "market://details?id=com.drovane.trigloom")]
    [InlineData(false, "/files/store.html")]
    public void A_version_that_is_too_old_is_sent_to_the_store_and_goes_no_further(bool hasStore, string address)
    {
        using var game = WithVersion("1.2", minimum: "1.10").Start();
        game.App.Get<SimulatedAddressOpener>().HasStore = hasStore;

        game.Read<ForceUpdatePopup>();
        game.Tap("UPDATE");
        game.Run(10);

        Assert.Contains(address, Assert.Single(game.OpenedAddresses));
        Assert.Contains("UserID: " + OmbrixCore.Required.userId, game.Texts());
        // One button and, ten seconds later, still scene 0: the popup offers no way past it.
        Assert.Equal(["Primary"], game.Buttons());
        Assert.Equal(0, Scenes.ActiveIndex);
        Assert.Equal("1.2", (string?)Assert.Single(game.SentEvents("force_update_button_click")).Parameter("version_seen"));
    }

    [Fact]
    public void Versions_are_compared_by_their_numbers()
    {
        using var game = WithVersion("1.10", minimum: "1.9.5").Start();

        game.RunUntilLevelScene();

        Assert.Null(game.Popup);
    }

    /// <summary>
    /// Requests to /v4/user are dropped in both rows, so the first tap fails with a network as well
    /// as without one. The popup must come back as a new instance, not be left closed or stuck.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_blocked_popup_comes_back_until_the_service_lets_the_player_in(bool hasNetwork)
    {
        using var game = TestGame.Create().ServingAt("open.compliance.blocked.is_blocked", true)
            .Scripted("/v4/user", Fault.Drop).Start();
        var first = game.Read<BlockedPopup>();

        Http.Gateway.IsConnected = hasNetwork;
        game.Tap("KEEP PLAYING");
        Assert.NotSame(first, game.Read<BlockedPopup>());

        Http.Gateway.IsConnected = true;
        game.Service.Heal();
        game.Tap("KEEP PLAYING");
        game.RunUntilLevelScene();
        // The repeated attempts must not report the status again.
        Assert.Single(game.SentEvents("pubsdk_status"));
    }

    [Fact]
    public void The_offline_popup_leaves_the_terms_alone_and_stays_until_there_is_a_network()
    {
        using var game = TestGame.Create().Requiring("tos").ServingAt("open.internal_config.reachability_check_enabled", true)
            .Start();
        var terms = game.Read<TOSPopup>();

        Http.Gateway.IsConnected = false;
        // Gives the SDK something to send while offline. The terms are open at that moment, so the
        // offline popup has to wait its turn and the same terms popup stays.
        Ombrix.Event("queued_offline", OmbrixLevel.None);
        game.Run(1);
        Assert.Same(terms, game.Popup);

        game.Tap("Accept");
        game.Read<NetworkOfflinePopup>();
        // Trying again without a network brings the popup back; it goes for good once the
        // connection is there.
        game.Tap("TRY AGAIN");
        game.Read<NetworkOfflinePopup>();
        Http.Gateway.IsConnected = true;
        game.Tap("TRY AGAIN");

        Assert.Null(game.Popup);
        // The terms were accepted offline, so the answer has to be kept and delivered later.
        game.RunUntil(() => game.Service.Received.To("/v3/tos/accept").Count == 1);
        game.RunUntilLevelScene();
    }

    /// <summary>
    /// The first row has nulls where texts and an address belong, the second has broken markup and
    /// a broken address. Both popup configurations are unusable as well: one is not JSON, the other
    /// has a number in place of a style.
    /// </summary>
    [Theory]
    [InlineData("""{"content": null, "consent_text_action_button": null, "privacy_policy_url": null}""")]
    [InlineData("""{"content": "<link=\"\"><color=#>{{terms}}</u>", "terms_of_service_url": "\"><"}""")]
    public void Malformed_terms_can_still_be_accepted(string tos)
    {
        using var game = TestGame.Create().Requiring("tos").Serving($$$"""{"open": {"compliance": {"tos": {{{tos}}} }} }""")
            .WithRemote("popup_ui_config", "[not JSON").WithRemote("popup_ui_style_config", """{"Tos": 7}""").Start();

        game.Read<TOSPopup>();
        // The button is found by its name, as the first row gives it no caption.
        game.Tap("Primary");

        game.RunUntilLevelScene();
    }

    /// <summary>
    /// Returns the game unstarted, because both the version and the minimum have to be in place
    /// before the SDK compares them.
    /// </summary>
    private static TestGame WithVersion(string version, string minimum)
    {
        var game = TestGame.Create().ServingAt("open.internal_config.min_app_version", minimum);
        game.App.Provide(new AppIdentity { Version = version });
        return game;
    }
}
