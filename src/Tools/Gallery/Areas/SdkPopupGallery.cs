/*
 * Walks through the popups of the SDK, in its own look and in the plug-in's native dialogs, and
 * photographs them. Play chooses the simulated service's scenario, starts the app and hands over
 * to a method that answers or opens popups. Those methods shoot through Shoot, which can perform a
 * step, waits for the popup to open and takes the picture. The order within a method matters,
 * since each step starts from the popup the last one left.
 */
using OmbrixSDK;
using TrigLoom.Game;
using TrigLoom.Sdk;
using TrigLoom.Service;

namespace TrigLoom.Tools;

/// <summary>The first scene, every popup of the SDK, and the live-ops offer.</summary>
internal sealed class SdkPopupGallery : IGalleryArea
{
    private const double SecondsToOpen = 0.6;

    // Naming one kind of popup leaves all the others to the plug-in as well.
    private const string NativeOnly = """{"remote": {"popup_ui_config": {"tos": false}}}""";

    public string Name => "sdk-popups";

    public void Photograph(Studio studio)
    {
        // The plain scenario has no question to answer, so the game passes from the first scene to
        // the loader without a tap.
        Play(studio, "plain", game =>
        {
            game.Run(0.75);
            game.Shoot("first-scene");
            game.RunUntil(() => Scenes.ActiveIndex == GameScenes.Loader);
            game.Shoot("loader-scene");
        });
        Play(studio, "consent", AnswerEveryQuestion);
        Play(studio, "styled", AnswerEveryQuestion);
        Play(studio, "blocked", game => Shoot(game));
        Play(studio, "update", game => Shoot(game));
        Play(studio, "offer", game =>
        {
            EnterLevel(game);
            Shoot(game);
        });
        Play(studio, "europe", ShowSettings);
        Play(studio, "offline", ShowNotices);
        Play(studio, "native-dialogs", ShowNativeDialogs);
        // The scenarios already shown above are played again with native dialogs; the added moment
        // keeps the names apart, as in "blocked-native".
        foreach (var scenario in (string[])["blocked", "update"])
            Play(studio, scenario, game => Shoot(game), moment: "native", isNative: true);
    }

    /// <param name="isNative">Whether every popup is left to the plug-in's dialogs.</param>
    private static void Play(
        Studio studio, string scenario, Action<GalleryGame> play, string? moment = null, bool isNative = false) => studio.Game(
        moment is null ? scenario : $"{scenario}-{moment}",
        game =>
        {
            // The service is changed before Start, so the app's first request already gets this
            // answer.
            if (isNative) game.Service.Change(NativeOnly);
            game.App.Start();
            play(game);
        },
        options => options with { Scenario = scenario });

    /// <summary>
    /// The step runs first and the wait follows, so the picture shows what the step opened. With no
    /// step it shows what is already on its way.
    /// </summary>
    private static void Shoot(GalleryGame game, string? moment = null, Action? after = null)
    {
        after?.Invoke();
        game.Run(SecondsToOpen);
        game.Shoot(moment);
    }

    private static void EnterLevel(GalleryGame game, params string[] furtherTaps)
    {
        // "Accept" is put before the further taps: "Accept all" as argument gives the taps
        // "Accept", "Accept all". Without arguments only the first is made.
        foreach (var tap in furtherTaps.Prepend("Accept")) game.WaitAndTap(tap);
        game.RunUntil(() => Scenes.ActiveIndex == GameScenes.Level);
    }

    private static void AnswerEveryQuestion(GalleryGame game)
    {
        // The names follow the order in which the questions come up; they name the pictures and
        // choose nothing. One tap on the primary button leads from each question to the next.
        foreach (var question in (string[])["terms", "video-privacy", "ccpa", "gdpr"])
        {
            Shoot(game, question);
            game.Tap("Primary");
        }
    }

    private static void ShowSettings(GalleryGame game)
    {
        EnterLevel(game, "Accept all");
        Shoot(game, "in-game-settings", () =>
        {
            Ombrix.SetInGameSoundEnabled(false);
            Ombrix.ShowInGameSettingsPopup(null, null, null, () => { });
        });
        Shoot(game, "privacy", () => game.Tap("Legal Terms"));
        Shoot(game, "copied", () => game.Tap("Player id"));
        Shoot(game, "pin", () => game.Tap("Request My Data"));
        // The answer is held back for a second and then fails. The picture after 0.6 seconds still
        // shows loading; the next step runs one more second, past the delay, and so shows the
        // error.
        game.Service.Script("/v3/settings", Fault.Delay(1) with { Status = 500 });
        Shoot(game, "loading", Ombrix.ShowSettingsView);
        Shoot(game, "error", () => game.Run(1));
    }

    private static void ShowNativeDialogs(GalleryGame game)
    {
        // The native dialogs have a different button for each question, so the answer is listed
        // beside it.
        foreach (var (question, answer) in ((string, string)[])[
            ("terms", "Accept"), ("video-privacy", "Accept"), ("ccpa", "Allow"), ("gdpr", "Agree")])
        {
            Shoot(game, question);
            game.Tap(answer);
        }

        game.RunUntil(() => Scenes.ActiveIndex == GameScenes.Level);
        Shoot(game, "privacy", Ombrix.ShowSettingsView);
        Shoot(game, "pin", () => game.Tap("Request My Data"));
        Shoot(game, "alert", () =>
        {
            // The dialog left by the previous picture is closed before the next is opened, here
            // and in the step for the gift.
            game.Tap("Go Back");
            Ombrix.ShowAlertDialog("Purchases paused", "Please write to our support desk.");
        });
        Shoot(game, "gift", () =>
        {
            game.Tap("OK");
            OmbrixStorageManager.GetInstance().ShowCollectiblePopUpView("500 coins, with our thanks!", "Claim");
        });
        game.Tap("Claim");
        // The connection is cut last, because the popups before it belong to a connected game.
        Http.Gateway.IsConnected = false;
        Shoot(game, "offline", Ombrix.ShowNetworkOfflineDialog);
    }

    private static void ShowNotices(GalleryGame game)
    {
        EnterLevel(game);
        // Forty sentences of 46 characters with spaces between them make 1,879 characters, enough
        // to need scrolling.
        var longText = string.Join(' ', Enumerable.Repeat("A text that is longer than the screen scrolls.", 40));
        Shoot(game, "alert", () => Ombrix.ShowAlertDialog("Purchases paused", "Please write to our support desk."));
        Shoot(game, "long-alert", () => Ombrix.ShowAlertDialog("A long read", longText));
        Shoot(game, "gift", () =>
            OmbrixStorageManager.GetInstance().ShowCollectiblePopUpView("500 coins, with our thanks!", "Claim"));
        Shoot(game, "follow", OmbrixSocialIntegration.ShowSocialPopup);
        // The popup is shown and then filled with its links in the same step, before the wait, so
        // it is never photographed empty.
        Shoot(game, "age", () => OmbrixPopupManager.Instance.ShowPopup<AgeBlockedPopup>(PopupPaths.AgeBlocked)!
            .Initialize(SdkSettings.Current.TermsUrl, SdkSettings.Current.PrivacyUrl));
        Http.Gateway.IsConnected = false;
        // No moment is given, so this picture goes by the name of the game alone.
        Shoot(game, after: Ombrix.ShowNetworkOfflineDialog);
    }
}
