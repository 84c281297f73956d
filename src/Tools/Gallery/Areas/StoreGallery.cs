/*
 * Photographs the shop under different purchases and settings, a purchase from cancelled to paid,
 * and the pack offers. Open prepares the save and the remote values and starts the app; Browse
 * then goes through the tabs, while Purchase and Offers follow their own steps. The local Shoot
 * waits for the screen to come to rest before each picture.
 */
using TrigLoom.Game;
using TrigLoom.Sdk;

namespace TrigLoom.Tools;

/// <summary>The shop with and without tokens, the token shop, the pack offers, and the steps of a purchase.</summary>
internal sealed class StoreGallery : IGalleryArea
{
    private const int Level = 4;
    /// <summary>
    /// Sent as a remote configuration by Open, to turn off the second currency before the app
    /// starts.
    /// </summary>
    private const string TokensOff =
        """{"tag": "gallery", "data": {"keys": ["Is_Double_Currency_Active"], "values": ["false"]}}""";

    private static readonly int[] OfferLevels = [6, 9, 10, 15, 18];

    public string Name => "store";

    public void Photograph(Studio studio)
    {
        studio.Game("shop", game => Browse(Open(game), "PACKS", "TOKEN", "MONEY", "WEAPONS"));
        studio.Game("shop-without-tokens", game => Browse(Open(game, hasTokens: false), "SKIP-IT"));
        studio.Game("shop-with-no-ads", game => Browse(Open(game, hasTokens: false, save =>
        {
            // Ownership is set apart from the save, but within the arrangement, so it too is in
            // place before Start.
            PermanentNoAds.IsOwned = true;
            (save.IsPurchasedDoubleGun, save.CurrentGunEvolveSkinIndex) = (true, 4);
        }), "PACKS", "WEAPONS"));
        studio.Game("shop-sold-out", game => Browse(Open(game, hasTokens: false, save =>
            (save.IsPurchasedDoubleGun, save.IsPurchasedLimitlessSkip) = (true, true)), "PACKS"));
        studio.Game("token-shop", game =>
        {
            Open(game);
            IapPanelController.Instance.DirectSecondCurrencyShop(isOutOfCurrency: false);
            Shoot(game);
        });
        studio.Game("purchase", Purchase, options => options with { Scenario = "plain" });
        studio.Game("offer", Offers);
    }

    /// <summary>
    /// Returns the game it was given, so that calls can be chained. The arrangement runs after the
    /// defaults and can override them, and it runs before Start so that the first screen reflects
    /// it.
    /// </summary>
    private static GalleryGame Open(GalleryGame game, bool hasTokens = true, Action<PersistData>? arrange = null,
        int scene = GameScenes.Level)
    {
        game.App.MakeCurrent();
        if (!hasTokens) RemoteConfig.GetInstance().Init(TokensOff);
        var save = PersistData.Instance;
        save.CurrentLevel = save.LevelCounter = Level;
        save.StoreReviewDone = save.IsPopupDisabled = save.IsGameUpdated_v3_2_0 = save.IsGameUpdatedGenericWeaponProgress = true;
        arrange?.Invoke(save);

        game.App.Start(scene);
        game.Run(1);
        return game;
    }

    private static void Browse(GalleryGame game, params string[] tabs)
    {
        game.WaitAndTap("Shop");
        foreach (var tab in tabs)
        {
            game.WaitAndTap(tab);
            Shoot(game, tab.ToLowerInvariant());
            // A tab gets a second picture of its end only if its list is longer than the view.
            // Without a list, or with a largest offset of 0, the next tab follows.
            if (Scenes.Find<Engine.UI.ScrollView>() is not { MaxOffset: > 0 } list) continue;

            list.Offset = list.MaxOffset;
            Shoot(game, $"{tab.ToLowerInvariant()}-end");
        }
    }

    private static void Purchase(GalleryGame game)
    {
        // The purchase starts from scene 0 and not directly in the level, so the scenes before it
        // are passed through as in a normal start.
        Open(game, scene: 0).RunUntil(() => Scenes.ActiveIndex == GameScenes.Level);
        game.Run(2);
        game.WaitAndTap("Shop");
        game.WaitAndTap("MONEY");
        // Cancelling comes first, so the same pack can be bought afterwards in the same game. The
        // sheet looks alike both times and is photographed only before buying.
        foreach (var (answer, outcome) in new[] { ("Cancel", "failed"), ("Buy", "success") })
        {
            game.WaitAndTap("Money pack 2");
            game.Run(1);
            if (answer == "Buy") game.Shoot("sheet");
            game.Tap(answer);
            Shoot(game, outcome);
            game.Run(1);
        }
    }

    private static void Offers(GalleryGame game)
    {
        Open(game, hasTokens: false);
        foreach (var level in OfferLevels)
        {
            // One running game serves all the offers: the level is changed in the save and the
            // popup is set up again for it. Declining clears the screen for the next.
            PersistData.Instance.CurrentLevel = level;
            IapPopupController.Instance.InitPopup();
            IapPopupController.Instance.ShowPopup();
            Shoot(game, $"level-{level}");
            game.Tap("No thanks");
        }
    }

    private static void Shoot(GalleryGame game, string? moment = null)
    {
        game.Run(0.6);
        game.Shoot(moment);
    }
}
