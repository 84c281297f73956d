/*
 * Photographs the HUD, the level end, the offers and gifts and the developer panels on separate
 * games. All of them go through Picture, which prepares the save, starts the level, lets it
 * settle, performs an action, waits and shoots. A caller therefore states only what differs: the
 * level, changes to the save, the action and the wait. Changes to the save take effect before the
 * start, actions after it.
 */
using TrigLoom.Game;

namespace TrigLoom.Tools;

/// <summary>The HUD, the level-end screen, every offer and gift, and the developer panels.</summary>
internal sealed class ScreenGallery : IGalleryArea
{
    private const double Settling = 2;

    private static readonly int[] OfferLevels = [3, 5, 6, 7, 8, 9, 10, 11, 13, 14];

    public string Name => "screens";

    /// <summary>
    /// Looked up at each use, so an action gets the instance that exists once its own game has
    /// started.
    /// </summary>
    private static RewardedPopupController Popup => RewardedPopupController.Instance;

    public void Photograph(Studio studio)
    {
        PhotographHud(studio);
        PhotographLevelEnd(studio);
        PhotographPopups(studio);
        PhotographPanels(studio);
    }

    private static void PhotographHud(Studio studio)
    {
        Picture(studio, "hud-first-level", 1);
        Picture(studio, "hud-tutorial", 2);
        // With 60 in money and a cost of 1234 the income upgrade is out of reach. The offer that
        // covers the HUD is declined first.
        Picture(studio, "hud-mixed", 14, game => game.Tap("No thanks"), save =>
            (save.Money, save.IncomeUpgradeCost, save.WeaponProgressCapacityCounter, save.WeaponUpgradeCount) = (60, 1234, 3, 3));
        Picture(studio, "hud-extremes", 10_000, game => game.Tap("No thanks"), save =>
        {
            (save.Money, save.FireRateUpgradeCost, save.CurrentMagazineCount) = (999.9e12f, 999.9e12f, 9);
            (save.IsPurchasedDoubleGun, save.HighScore) = (true, 123_456);
        });
        // The wait is cut to half a second to catch the notice soon after the event.
        Picture(studio, "hud-no-video", 4, _ => EventManager.OnAdIsNotReady?.Invoke(), seconds: 0.5);
        Picture(studio, "hud-run", 4, game =>
        {
            game.TapAt(new Vector2(Screen.Width, Screen.Height) / 2);
            game.Run(3);
            // The money flies from a point four units ahead of the player, and the wait of 0.4
            // seconds catches it on its way.
            var ahead = LevelManager.Instance.PlayerController.Node.Position + 4 * Vector3.UnitZ;
            InGameUIManager.Instance.MoneySendUi(ahead, 120, 10);
        }, seconds: 0.4);
    }

    private static void PhotographLevelEnd(Studio studio)
    {
        // The same win is photographed at two ages: after 0.8 seconds while the screen opens, and
        // below after 3 seconds with its choices.
        Picture(studio, "end-opening", 4, _ => Win(), seconds: 0.8);
        Picture(studio, "end-choices", 4, _ => Win(), save => save.GiftFillAmount = 0.25f, seconds: 3);
        Picture(studio, "end-without-tokens", 4, _ => Win(), save =>
            (save.IsPurchasedLimitlessSkip, save.IsGloveFillReady, save.CurrentPlayerRank) = (true, false, 1), seconds: 3);
        Picture(studio, "end-claimed", 4, game =>
        {
            Win();
            game.WaitAndTap("Pay tokens");
        }, seconds: 0.6);
        Picture(studio, "end-lost", 4, _ => EventManager.OnGameLose?.Invoke());
    }

    private static void PhotographPopups(Studio studio)
    {
        // No action and no further wait: the offer has to open by itself within the settling time.
        foreach (var level in OfferLevels) Picture(studio, $"offer-level-{level}", level, seconds: 0);
        Picture(studio, "offer-without-tokens", 5, arrange: save => save.IsPurchasedLimitlessSkip = true, seconds: 0);
        Picture(studio, "offer-glove", 4, _ => Win(), save => save.GiftFillAmount = 0.75f, seconds: 4);
        Picture(studio, "gift-tokens", 4, _ => Popup.OpenFreeSecondCurrencyPopup());
        Picture(studio, "gift-gun-skin", 4, _ => Popup.OnGetEndGameGun());
        Picture(studio, "gift-weapon", 4, arrange: save => save.WeaponUpgradeCount = 12);
    }

    private static void PhotographPanels(Studio studio)
    {
        Panel("settings", "Settings");
        Panel("no-ads", "No ads");
        Panel("debug", "Debug");
        Panel("debug-ads", "Debug", "Ads", "No banner");
        Panel("creative", "Debug", "Creative");
        Panel("creative-wheel", "Debug", "Creative", "Sky wheel");
        Panel("test", "Debug", "Test");

        void Panel(string name, params string[] taps) => Picture(studio, $"panel-{name}", 4, game =>
        {
            // Each tap waits for its button, as a later one may appear only once the earlier panel
            // is open.
            foreach (var tap in taps) game.WaitAndTap(tap);
        });
    }

    /// <summary>
    /// Ends the level as a win by letting the player die with money collected; the order matters,
    /// as the money must be there before the level ends. A loss is raised through OnGameLose
    /// instead.
    /// </summary>
    private static void Win()
    {
        var player = LevelManager.Instance.PlayerController;
        player.CollectMoney(250);
        player.Die(0);
    }

    /// <summary>
    /// The picture is taken after the settling time, the action's own time and the given seconds: 3
    /// seconds in all with the defaults and no action.
    /// </summary>
    private static void Picture(Studio studio, string name, int level, Action<AppDriver>? act = null,
        Action<PersistData>? arrange = null, double seconds = 1) => studio.Game(name, game =>
    {
        game.App.MakeCurrent();
        var save = PersistData.Instance;
        (save.CurrentLevel, save.LevelCounter) = (level, Math.Min(level, LevelManager.ShippedLevels));
        // These flags are set before the arrangement runs, so a caller could still change them.
        save.StoreReviewDone = save.IsGameUpdated_v3_2_0 = save.IsGameUpdatedGenericWeaponProgress = true;
        arrange?.Invoke(save);

        game.App.Start(GameScenes.Level);
        game.Run(Settling);
        act?.Invoke(game);
        game.Run(seconds);
        game.Shoot();
    });
}
