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

        NoAds(studio, "forever", remoteSwitch: null);
        NoAds(studio, "special", "is_no_ads_special_offer_active");
        NoAds(studio, "one-day", "is_one_day_no_ads_active");
        NoAds(studio, "seven-days", "is_seven_day_no_ads_active");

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
                EventManager.OnIncomeChange?.Invoke();
                game.Run(0.2);
                game.Shoot(moment);
            }
        }, Plain);
    }

    private static HostOptions Plain(HostOptions options) => options with { Scenario = "plain" };

    private static void Calendar(Studio studio, int day) => studio.Game($"calendar-day-{day}", game =>
    {
        game.App.MakeCurrent();
        KeyValues.SetString(DailyLoginRewardManager.LastLoginDateKey, $"{Time.UtcNow:yyyy-MM-dd}");
        KeyValues.SetInt(DailyLoginRewardManager.CurrentDayKey, day);
        for (var past = 1; past < day; past++) KeyValues.SetInt(DailyLoginRewardManager.GetRewardKey(past), 1);

        Open(game, ("DailyLoginActive", true));
        game.Shoot();
        game.Tap("Claim daily reward");
        game.Run(0.35);
        game.Shoot("claimed");
    }, Plain);

    private static void NoAds(Studio studio, string name, string? remoteSwitch) => studio.Game($"no-ads-{name}", game =>
    {
        Open(game, remoteSwitch is null ? [] : [(remoteSwitch, true)]);
        var timed = TimedNoAdsController.Instance!;
        timed.ShowAfterInterstitialOffer();
        game.Run(1);
        game.Shoot();
        if (!timed.IsSevenDayNoAdsActive) return;

        game.Tap("No thanks");
        timed.Activate(7);
        game.Run(1);
        timed.UpdateNoAdsTimerUI();
        game.Step();
        game.Shoot("countdown");
    }, Plain);

    private static void Open(GalleryGame game, params (string Key, bool Value)[] switches)
    {
        game.App.MakeCurrent();
        (Save.CurrentLevel, Save.LevelCounter, Save.IsPopupDisabled) = (LevelWithoutOffer, LevelWithoutOffer, true);
        game.Service.Scenario = switches.Prepend(("DailyLoginActive", false))
            .Aggregate(game.Service.Scenario, (scenario, remote) => scenario.WithRemote(remote.Item1, remote.Item2));
        game.App.Start();
        game.RunUntil(() => Scenes.ActiveIndex == GameScenes.Level, within: 40);
        game.Run(1.5);
    }
}
