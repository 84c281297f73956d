/*
 * Drives the settings popups the way a player would, by button captions, against a scripted
 * service. Most tests go through OpenSettings, which starts the SDK, sets the time scale to zero
 * and only then opens the view, so waiting and closing have to work while game time stands still.
 * Results are read from the current popup, the addresses opened, the answers that reached the
 * service and the stored values.
 */
using TrigLoom.Platform;
using TrigLoom.Service;

namespace TrigLoom.Sdk.Tests;

/// <summary>The settings views, over a game that is paused.</summary>
public sealed class SettingsPopupTests
{
    [Fact]
    public void The_privacy_button_leads_to_the_id_and_the_pin()
    {
        // The delay of one second keeps the loading text up long enough to be seen after the tap
        // on Privacy.
        using var game = TestGame.Create().Scripted("/v3/settings", Fault.Delay(1)).Start();
        game.RunUntilLevelScene();
        game.WaitAndTap("Settings");
        game.WaitAndTap("Privacy");
        Assert.Equal((0, true), (Time.Scale, game.Shows("Loading...")));

        game.Read<SettingsPopup>();
        game.Tap(OmbrixCore.Required.userId);
        // The time scale is still 0 here, so the notice has to count its 1.5 seconds in real time.
        Assert.Equal(1.5, game.RunUntil(() => !game.Shows("Copied!")), tolerance: 0.05);
        Assert.Equal(OmbrixCore.Required.userId, App.Service<IClipboard>().Text);

        game.Tap("Request My Data");
        var pin = game.Read<PINPopup>();
        game.Tap("data request");
        game.Run(6);
        // Opening the address leaves the game's own popup alone: the same PIN popup must still be
        // there six seconds later. Only GO BACK ends it, and the game's settings below can be
        // tapped again.
        Assert.Same(pin, game.Popup);
        game.Tap("GO BACK");

        Assert.EndsWith("/data-request.html", Assert.Single(game.OpenedAddresses));
        Assert.True(game.CanTap("Privacy"));
    }

    /// <summary>
    /// Going back without an answer sends nothing, hence the empty array. In all three cases the
    /// settings view is gone too, not just the question on top of it.
    /// </summary>
    [Theory]
    [InlineData("Personalized Ads", "SAVE", "ccpa", new[] { true })]
    [InlineData("Ad Consent", "DECLINE", "gdpr", new[] { false })]
    [InlineData("Ad Consent", "BACK TO GAME", "gdpr", new bool[0])]
    public void An_ad_question_can_be_answered_again(string action, string answer, string question, bool[] sent)
    {
        using var game = OpenSettings(TestGame.Create());

        game.WaitAndTap(action);
        game.WaitAndTap(answer);

        Assert.Null(game.Popup);
        Assert.Equal(sent, game.AnswersTo(question));
    }

    [Theory]
    [InlineData("/v3/settings")]
    [InlineData("/v3/gdpr/pin")]
    public void A_failed_request_ends_in_an_error_that_can_be_closed(string path)
    {
        using var game = OpenSettings(TestGame.Create().Scripted(path, Fault.Answer(500)));
        // The PIN is requested only after this tap, whereas the settings request already fails
        // while the view opens.
        if (path == "/v3/gdpr/pin") game.WaitAndTap("Request My Data");

        game.Read<ErrorPopup>();
        Assert.Contains("Something went wrong.\nPlease try again.", game.Texts());
        game.Tap("OK");

        Assert.Null(game.Popup);
    }

    [Fact]
    public void A_silent_service_holds_the_screen_for_five_seconds()
    {
        using var game = OpenSettings(TestGame.Create().Scripted("/v3/settings", Fault.Hang));

        // The limit of five seconds has to run in real time, because OpenSettings has stopped game
        // time.
        Assert.Equal(5, game.RunUntil(() => game.Popup is null), tolerance: 0.05);
    }

    /// <summary>
    /// Each bad entry breaks in its own way: null, an unknown action, a missing action, a payload
    /// that is cut off, a file address, and payloads of the wrong kind or none. Tapping them must
    /// neither close the view nor open an address. The last entry shows that the action name may be
    /// in lower case.
    /// </summary>
    [Fact]
    public void Bad_actions_do_nothing_and_the_last_of_too_many_can_be_reached()
    {
        // Each copy ends in a comma, so the 30 entries fit between E and Last and make the list
        // too long for the screen.
        var filler = string.Concat(Enumerable.Repeat("""{"title": "Filler", "action": "CUSTOM_POPUP"},""", 30));
        using var game = OpenSettings(TestGame.Create().Serving($$$"""
            {"settings": {"actions": [
              null, {"action": "what"}, {"title": "A"}, {"title": "B", "action": "URL", "payload": "{"},
              {"title": "C", "action": "URL", "payload": {"url": "file:///etc/passwd"}},
              {"title": "D", "action": "CCPA", "payload": "[]"}, {"title": "E", "action": "GDPR_AD_CONSENT"}, {{{filler}}}
              {"title": "Last", "action": "url", "payload": {"url": "https://example.com/"}}]}}
            """));
        var settings = game.Read<SettingsPopup>();

        foreach (var action in (string[])["Unknown Action", "A", "B", "C", "D", "E", "Last"]) game.Tap(action);

        Assert.Same(settings, game.Popup);
        Assert.Equal(["https://example.com/"], game.OpenedAddresses);
        game.Tap("Close");
        Assert.Null(game.Popup);
    }

    /// <summary>
    /// An entry with a title but no action is enough to count as another action. With an empty list
    /// the consent button is left out, although the consent question was answered before.
    /// </summary>
    [Theory]
    [InlineData("""[{"title": "Any"}]""", true)]
    [InlineData("[]", false)]
    public void The_consent_platform_is_offered_only_below_other_actions(string actions, bool isOffered)
    {
        using var game = TestGame.Create().ServingAt("open.user_country", "DE")
            .Serving($$$"""{"settings": {"actions": {{{actions}}} }}""").Start();
        game.WaitAndTap("Accept all");

        Ombrix.ShowSettingsView();
        game.Read<SettingsPopup>();

        Assert.Equal(isOffered, game.CanTap("Consent Settings"));
    }

    [Fact]
    public void The_in_game_switches_are_stored_and_reported()
    {
        using var game = TestGame.Create().StartSdk();
        var heard = new List<string>();
        // A stored 2 counts as off: the tap on Vibration reports True and stores 1.
        KeyValues.SetInt(InGameSettingsPopup.VibrationPrefKey, 2);

        Ombrix.ShowInGameSettingsPopup(isOn => heard.Add($"vibration {isOn}"), isOn => heard.Add($"sound {isOn}"), null, null);
        game.Read<InGameSettingsPopup>();
        Assert.Equal(["Close", "Legal"], game.Buttons().Order());
        game.Tap("Sound");
        game.Tap("Vibration");
        game.Tap("Legal Terms");
        game.Read<SettingsPopup>();
        // Killing and starting the game again shows that the values were saved and not just held
        // in memory.
        game.Kill().Start();

        Assert.Equal(["sound False", "vibration True"], heard);
        Assert.Equal((false, 1), (Ombrix.IsInGameSoundEnabled(), KeyValues.GetInt(InGameSettingsPopup.VibrationPrefKey)));
    }

    /// <summary>
    /// Returns the game it was given, so the caller's using disposes of it.
    /// </summary>
    private static TestGame OpenSettings(TestGame game)
    {
        game.StartSdk();
        Time.Scale = 0;
        Ombrix.ShowSettingsView();
        return game;
    }
}
