/*
 * Checks the order in which popups get their turn before a run: live-ops offers, then the level's
 * rewarded offer, then the daily login, while the start is held. At launch three trigger points
 * are asked about: session_started_dg, session_started and level_loaded. Tests either let the
 * simulated service answer, through LaunchWithLiveOps, and read the requests with Asked, or use
 * HeldOffers to give the answers themselves in that order. Dismissing a shown offer is what moves
 * the queue on.
 */
using TrigLoom.Sdk;
using TrigLoom.Service;
using static TrigLoom.Game.Tests.ScreenSteps;

namespace TrigLoom.Game.Tests;

public sealed class PopupQueueTests
{
    private const string OffersPath = "/api/v2/offers";
    /// <summary>
    /// A level with a rewarded offer that can be refused. Tests that want none in the way use level
    /// 4.
    /// </summary>
    private const int OfferLevel = 9;

    private static PopupManager Queue => PopupManager.Instance;

    /// <summary>
    /// The two session triggers belong to the launch, so a change of level adds only level_loaded.
    /// Skip(3) drops the launch's requests, which Asked returns again.
    /// </summary>
    [Fact]
    public void The_first_level_asks_three_times_and_later_ones_once()
    {
        using var game = LaunchWithLiveOps(Arrange(1));
        Assert.Equal(["session_started_dg", "session_started", "level_loaded"], Asked(game));

        GameManager.Instance.NextLevel();
        game.Run(0.5);
        Assert.Equal(["level_loaded"], Asked(game).Skip(3));
    }

    /// <summary>
    /// An empty body, a server error and an offer without a layout must all let the chain go on.
    /// Three requests show that it reached its end.
    /// </summary>
    [Theory]
    [InlineData(200, "")]
    [InlineData(500, "down")]
    [InlineData(200, """{"show": true, "offer_name": "no layout"}""")]
    public void An_empty_answer_or_an_offer_that_cannot_be_drawn_does_not_block_the_start(int status, string body)
    {
        using var game = LaunchWithLiveOps(Arrange(4).Scripted(OffersPath, Fault.Answer(status, body)));
        game.StartRun();
        Assert.Equal(3, Asked(game).Count);
    }

    [Fact]
    public void Shown_offers_hold_the_start_then_comes_the_rewarded_offer_and_only_then_the_daily_login()
    {
        var offers = new HeldOffers();
        using var game = offers.Launch(Arrange(OfferLevel).WithRemote("DailyLoginActive", true));
        offers.Answer("session_started_dg", show: true);
        Assert.False(game.Shows("TAP TO START"));
        Ombrix.TriggerOfferDismissed([]);
        offers.Answer("session_started", show: false);
        offers.Answer("level_loaded", show: true);
        // The third offer is still open here, so a whole second passes without the start being
        // freed or the rewarded offer appearing.
        game.Run(1);
        Assert.False(GameManager.Instance.CanGameStart || game.CanTap("Claim"));

        Ombrix.TriggerOfferDismissed([]);
        game.Run(2);
        // The rewarded offer does not count as a hold: CanGameStart is true while it is open. Only
        // the daily login still waits for it.
        Assert.True(GameManager.Instance.CanGameStart);
        Assert.False(DailyLoginRewardManager.Instance!.HasClaimableReward());

        game.Tap("No thanks");
        game.RunUntil(DailyLoginRewardManager.Instance.HasClaimableReward, within: 1);
    }

    [Fact]
    public void A_tap_while_the_daily_login_waits_for_its_clock_does_not_start_the_run()
    {
        using var game = ClosedOfferWithClockHanging();
        // Such a tap would otherwise start the run, with the calendar opening on top of it.
        game.TapAt(RunDriving.OpenTrack);
        Assert.Equal(PlayerController.PlayerStates.Idle, game.State);

        game.Service.Heal();
        game.WaitAndTap("Close calendar", within: 1);
        game.Run(1);
        game.StartRun();
    }

    /// <summary>
    /// The wait for the clock gives up after about 3 s. An answer that comes later, during the run,
    /// must not open the calendar.
    /// </summary>
    [Fact]
    public void A_clock_that_never_answers_holds_the_start_only_briefly_and_the_calendar_keeps_off_the_run()
    {
        using var game = ClosedOfferWithClockHanging();
        Assert.InRange(game.RunUntil(() => GameManager.Instance.CanGameStart), 2.5, 3.5);
        game.StartRun();

        game.Service.Heal();
        game.Run(2);
        Assert.False(game.CanTap("Claim daily reward"));
    }

    [Fact]
    public void The_no_ads_offer_waits_for_a_recorded_offer_or_the_daily_login_and_only_the_latest_is_kept()
    {
        var (offers, shown) = (new HeldOffers(), new List<string>());
        using var game = offers.Launch(Arrange(4));
        offers.Answer("session_started_dg", show: false);
        offers.Answer("session_started", show: false);
        // Nothing is recorded for level_loaded yet, so this one runs immediately.
        Queue.QueueNoAdsOffer(() => shown.Add("at once"));

        offers.Answer("level_loaded", show: false);
        // The level_loaded answer showed nothing, yet a no-ads offer now waits until a dismissal
        // is reported. There is room for one: the second call replaces the first, which never
        // runs.
        Queue.QueueNoAdsOffer(() => shown.Add("replaced"));
        Queue.QueueNoAdsOffer(() => shown.Add("after the offer"));
        Assert.Single(shown);
        Ombrix.TriggerOfferDismissed([]);

        Queue.OnDailyLoginOpened();
        Queue.QueueNoAdsOffer(() => shown.Add("after the login"));
        Assert.Equal(2, shown.Count);
        Queue.OnDailyLoginClosed();
        Assert.Equal(["at once", "after the offer", "after the login"], shown);
    }

    /// <summary>
    /// The level changes while its level_loaded question is open. Two frames later the new level
    /// has asked too, so the first answer below belongs to the old level and must not free the
    /// start; the second one does.
    /// </summary>
    [Fact]
    public void An_answer_that_outlives_its_level_is_dropped()
    {
        var offers = new HeldOffers();
        using var game = offers.Launch(Arrange(4));
        offers.Answer("session_started_dg", show: false);
        offers.Answer("session_started", show: false);
        GameManager.Instance.NextLevel();
        game.Step(2);

        offers.Answer("level_loaded", show: false);
        Assert.False(GameManager.Instance.CanGameStart);
        offers.Answer("level_loaded", show: false);
        Assert.True(GameManager.Instance.CanGameStart);
    }

    [Fact]
    public void Running_out_of_money_and_watching_a_video_before_the_run_ask_for_offers()
    {
        // 44 is enough for POWER, which asks nothing, but what remains is too little for INCOME.
        using var game = LaunchWithLiveOps(Arrange(4, save => save.Money = 44));
        game.Tap("POWER");
        Assert.Equal(3, Asked(game).Count);

        game.Tap("INCOME");
        Assert.Equal(["not_enough_money"], Asked(game).Skip(3));
        Queue.CallAfterRewardedLiveOpsOffer();
        game.StartRun();
        // Called again during the run, it adds no request, so a single rw_tapped is expected.
        Queue.CallAfterRewardedLiveOpsOffer();
        Assert.Equal(["rw_tapped"], Asked(game).Skip(4));
    }

    /// <summary>The rewarded offer of a level has just been refused, and the calendar is still to come.</summary>
    private static TestGame ClosedOfferWithClockHanging()
    {
        var offers = new HeldOffers();
        // The hang is scripted before the launch, so that the clock cannot have answered by the
        // time the offer is refused. The caller disposes of the game.
        var game = offers.Launch(Arrange(OfferLevel).WithRemote("DailyLoginActive", true).Scripted("/v2/time", Fault.Hang));
        offers.Answer("session_started_dg", show: false);
        offers.Answer("session_started", show: false);
        offers.Answer("level_loaded", show: false);
        game.WaitAndTap("No thanks", within: 2);
        return game;
    }

    private static TestGame LaunchWithLiveOps(TestGame game)
    {
        // The SDK has to be started before it can report live ops as ready. The half second at the
        // end gives the chain of questions time to finish.
        game.StartSdk();
        Ombrix.TriggerLiveOpsReady(isOfferAssetsReady: true, isOfferProductsReady: true);
        game.WaitForStartScreen().Run(0.5);
        return game;
    }

    private static List<string> Asked(TestGame game)
    {
        // Requests still under way are delivered first, or the list would come up short. It holds
        // the trigger points since the launch, oldest first.
        game.Deliver();
        return game.Service.Received.To(OffersPath).ConvertAll(request => (string)request.Data["trigger_point"]!);
    }
}
