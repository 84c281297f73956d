/*
 * Photographs the login calendar, the offers without ads and the display of stored skips, each
 * from a prepared save and remote values. The helpers Calendar and NoAds wrap one game each, and
 * all of them enter the level through Open. Whatever the start of the app should see has to be set
 * before Open or passed to it, because Open starts the app and returns only when the level is up.
 */
using TrigLoom.Game;
using TrigLoom.Host;

namespace TrigLoom.Tools;

/// <summary>The login calendar, the offers to be rid of ads, and the ways in which a claim is paid.</summary>
internal sealed class RewardGallery : IGalleryArea
{
    private const int LevelWithoutOffer = 4;

    public string Name => "rewards";

    private static PersistData Save => PersistData.Instance;

    public void Photograph(Studio studio)
    {
        Calendar(studio, day: 1);
        Calendar(studio, day: 4);
        Calendar(studio, day: 7);

        NoAds(studio, "no-ads-forever");
        NoAds(studio, "no-ads-special", ("is_no_ads_special_offer_active", true), ("no_ads_special_offer_price", 1.99));
        NoAds(studio, "no-ads-one-day", ("is_one_day_no_ads_active", true));
        NoAds(studio, "no-ads-seven-days", ("is_seven_day_no_ads_active", true));

        studio.Game("skips", game =>
        {
            Open(game, ("Is_Double_Currency_Active", false));
            game.Shoot("none");
            Save.SkipRewardedAmount = 12;
            ShootAfterChange("stored");
            Save.IsPurchasedLimitlessSkip = true;
            ShootAfterChange("limitless");

            void ShootAfterChange(string moment)
            {
                // The amounts are written straight into the save, so the event is raised by hand
                // to make the display follow.
                EventManager.OnIncomeChange?.Invoke();
                game.Run(0.2);
                game.Shoot(moment);
            }
        }, Plain);
    }

    /// <summary>
    /// Keeps the other options and changes only the scenario, so these games all begin from the
    /// same one.
    /// </summary>
    private static HostOptions Plain(HostOptions options) => options with { Scenario = "plain" };

    private static void Calendar(Studio studio, int day) => studio.Game($"calendar-day-{day}", game =>
    {
        game.App.MakeCurrent();
        KeyValues.SetString(DailyLoginRewardManager.LastLoginDateKey, $"{Time.UtcNow:yyyy-MM-dd}");
        KeyValues.SetInt(DailyLoginRewardManager.CurrentDayKey, day);
        // Earlier days are marked as claimed: for day 4 the keys of days 1 to 3 are set, and day 4
        // itself is left to be tapped.
        for (var past = 1; past < day; past++) KeyValues.SetInt(DailyLoginRewardManager.GetRewardKey(past), 1);

        Open(game, ("DailyLoginActive", true));
        game.Shoot();
        game.Tap("Claim daily reward");
        game.Run(0.35);
        game.Shoot("claimed");
    }, Plain);

    private static void NoAds(Studio studio, string name, params (string, object)[] remote) => studio.Game(name, game =>
    {
        Open(game, remote);
        var timed = TimedNoAdsController.Instance!;
        timed.ShowAfterInterstitialOffer();
        game.Run(1);
        game.Shoot();
        // Only the seven-day offer goes on to a second picture, of the countdown after the offer
        // is declined and activated directly.
        if (!timed.IsSevenDayNoAdsActive) return;

        game.Tap("No thanks");
        timed.Activate(7);
        game.Run(1);
        InGameUIManager.Instance.HideBannerArea();
        timed.UpdateNoAdsTimerUI();
        game.Step();
        game.Shoot("countdown");
    }, Plain);

    private static void Open(GalleryGame game, params (string Key, object Value)[] remote)
    {
        game.App.MakeCurrent();
        (Save.CurrentLevel, Save.LevelCounter, Save.IsPopupDisabled) = (LevelWithoutOffer, LevelWithoutOffer, true);
        // WithRemote hands back a scenario, so each value is added to the result of the one
        // before. This must happen before Start.
        foreach (var (key, value) in remote) game.Service.Scenario = game.Service.Scenario.WithRemote(key, value);

        game.App.Start();
        game.RunUntil(() => Scenes.ActiveIndex == GameScenes.Level, within: 40);
        game.Run(1.5);
    }
}
