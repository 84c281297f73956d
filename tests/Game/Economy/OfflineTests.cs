/*
 * Plays one long session in which the network is absent, comes back and goes again, and checks ads
 * and purchases in each phase. The phases build on each other: the money and the single charge
 * from the connected phase are what the last phase must leave unchanged.
 */
using TrigLoom.Ads;
using TrigLoom.Simulator;
using static TrigLoom.Game.Tests.StoreSteps;

namespace TrigLoom.Game.Tests;

/// <summary>A phone without a network: the ad networks and the store do not answer, and the game says so in its own words.</summary>
public sealed class OfflineTests
{
    private const string Pack = "Money pack 2";

    [Fact]
    public void Without_a_network_no_ad_fills_and_nothing_sells_while_it_is_gone()
    {
        using var game = TestGame.Create(options => options with { IsOffline = true }).WithLevel(TestLevels.Empty(100))
            .WithSave(8, save => (save.IsPopupDisabled, save.StoreReviewDone, save.IsStarterSecondCurrencyAssigned) =
                (true, true, true));
        var ads = game.Mediation;
        game.Launched().Run(40);
        // Ads were requested and simply not filled, which differs from never having asked.
        Assert.NotEmpty(ads.Rewarded.Loads);
        Assert.NotEmpty(ads.Banners.Loads);
        Assert.False(VNAdvertisementManager.Instance.isRewardedVideoAvailable() || ads.Banners.IsShowing);

        game.Tap("Gate boost");
        game.Run(0.5);
        Assert.True(game.Shows("No video") && game.CanTap("Gate boost"));

        game.Run(2);
        game.InShop("MONEY").Tap(Pack);
        game.Run(0.5);
        Assert.True(game.Shows(Failure) && !game.Shows("SIMULATED STORE"));

        Http.Gateway.IsConnected = true;
        // The ads must recover by themselves within 20 seconds, without a restart.
        game.RunUntil(() => VNAdvertisementManager.Instance.isRewardedVideoAvailable() && ads.Banners.IsShowing, within: 20);
        game.Buy(Pack);
        Assert.Equal(("7500 money", 1), (game.Belongings, game.Store.Charges.Count));
        // One entry only: the attempt made offline. The purchase that went through adds none.
        Assert.Equal(["PurchasingUnavailable"], game.Reported("iap_payment_failed", "failure_reason"));

        // The network may go while the store's sheet is open.
        game.Tap(Pack);
        // Waiting for the sheet first makes the connection fail at the confirmation and not at the
        // opening.
        game.RunUntil(() => game.CanTap("Buy"), within: 2);
        Http.Gateway.IsConnected = false;
        game.Tap("Buy");
        game.WaitForOutcome();
        Assert.Equal(("7500 money", 1), (game.Belongings, game.Store.Charges.Count));
        Assert.True(game.Shows(Failure));
    }
}
