using OmbrixSDK;
using TrigLoom.Game;
using TrigLoom.Sdk;
using TrigLoom.Service;

namespace TrigLoom.Tools;

/// <summary>The first scene, every popup of the SDK, and the live-ops offer.</summary>
internal sealed class SdkPopupGallery : IGalleryArea
{
    private const double SecondsToOpen = 0.6;

    public string Name => "sdk-popups";

    public void Photograph(Studio studio)
    {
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
    }

    private static void Play(Studio studio, string scenario, Action<GalleryGame> play) => studio.Game(
        scenario,
        game =>
        {
            game.App.Start();
            play(game);
        },
        options => options with { Scenario = scenario });

    private static void Shoot(GalleryGame game, string? moment = null, Action? after = null)
    {
        after?.Invoke();
        game.Run(SecondsToOpen);
        game.Shoot(moment);
    }

    private static void EnterLevel(GalleryGame game, params string[] furtherTaps)
    {
        foreach (var tap in furtherTaps.Prepend("Accept")) game.WaitAndTap(tap);
        game.RunUntil(() => Scenes.ActiveIndex == GameScenes.Level);
    }

    private static void AnswerEveryQuestion(GalleryGame game)
    {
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
        game.Service.Script("/v3/settings", Fault.Delay(1) with { Status = 500 });
        Shoot(game, "loading", Ombrix.ShowSettingsView);
        Shoot(game, "error", () => game.Run(1));
    }

    private static void ShowNotices(GalleryGame game)
    {
        EnterLevel(game);
        var longText = string.Join(' ', Enumerable.Repeat("A text that is longer than the screen scrolls.", 40));
        Shoot(game, "alert", () => Ombrix.ShowAlertDialog("Purchases paused", "Please write to our support desk."));
        Shoot(game, "long-alert", () => Ombrix.ShowAlertDialog("A long read", longText));
        Shoot(game, "gift", () =>
            OmbrixStorageManager.GetInstance().ShowCollectiblePopUpView("500 coins, with our thanks!", "Claim"));
        Shoot(game, "follow", OmbrixSocialIntegration.ShowSocialPopup);
        Shoot(game, "age", () => OmbrixPopupManager.Instance.ShowPopup<AgeBlockedPopup>(PopupPaths.AgeBlocked)!
            .Initialize(SdkSettings.Current.TermsUrl, SdkSettings.Current.PrivacyUrl));
        Http.Gateway.IsConnected = false;
        Shoot(game, after: Ombrix.ShowNetworkOfflineDialog);
    }
}
