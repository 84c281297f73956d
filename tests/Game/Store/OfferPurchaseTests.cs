/*
 * Covers purchases that the Ombrix SDK requests from a server offer, and the shop's own offer that
 * depends on the level. Most tests reach an open level_loaded offer with AtAnOffer, send a
 * purchase with Request, and then check the goods, the charges and the reported events. However a
 * purchase ends, the offer has to be dismissed exactly once and the start freed, which
 * AssertOfferIsOver checks. The last test needs no server offer and calls the level popup
 * directly.
 */
using TrigLoom.Sdk;
using static TrigLoom.Game.IapOfferSettings;
using static TrigLoom.Game.Tests.StoreSteps;

namespace TrigLoom.Game.Tests;

/// <summary>Purchases that start from one of the server's offers, and the offers that go by level.</summary>
public sealed class OfferPurchaseTests
{
    private readonly HeldOffers _offers = new();
    /// <summary>
    /// Counts the SDK's dismissals after AtAnOffer has subscribed. xUnit creates a new instance for
    /// each test case, so it starts at 0.
    /// </summary>
    private int _dismissals;

    /// <summary>
    /// The request always carries the amounts 1, 20 and 300, and the id decides which are used. The
    /// second starter pack takes 20 as money and 300 as tokens, the money pack takes only the 1,
    /// and the double gun ignores them. With tokens off, the third starter pack gives 10 skips, a
    /// number that is not in the request.
    /// </summary>
    [Theory]
    [InlineData("noads_trigloom_2", "no-ads")]
    [InlineData("noads_trigloom_3", "no-ads")]
    [InlineData("trigloom_starter_pack_2", "no-ads, 20 money, 300 tokens")]
    [InlineData("trigloom_starter_pack_3", "no-ads, 20 money, 10 skips", false)]
    [InlineData("trigloom_best_seller_pack_2", "1 money, 20 tokens")]
    [InlineData("trigloom_doublegun_pack_2", "double gun")]
    [InlineData("trigloom_doublegun_pack_3", "double gun")]
    [InlineData("trigloom_doublegun_noads_pack_2", "no-ads, double gun")]
    [InlineData("trigloom_doublegun_noads_pack_3", "no-ads, double gun")]
    [InlineData("trigloom_money_pack_2", "1 money")]
    [InlineData("trigloom_skipit_x20_2", "1 tokens")]
    [InlineData("trigloom_skipit_x20_3", "1 tokens")]
    [InlineData("trigloom_skipit_x60_2", "1 tokens")]
    [InlineData("trigloom_skipit_x60_3", "1 tokens")]
    [InlineData("trigloom_skipit_x100_2", "1 tokens")]
    [InlineData("trigloom_skipit_x100_3", "1 tokens")]
    public void An_offer_grants_what_it_lists_saves_it_and_lets_the_run_start(string id, string goods, bool hasTokens = true)
    {
        using var game = AtAnOffer(Customer(hasTokens));
        Request(id, 1, 20, 300);
        game.Pay();

        Assert.Equal([id], game.Store.Charges);
        Assert.Single(game.SentEvents("ombrix_offer_purchased"));
        AssertOfferIsOver();
        // Read after a kill, so goods that were granted but not saved would be missing.
        Assert.Equal(goods, game.AfterAKill().Belongings);
    }

    /// <summary>
    /// Several rows send too few amounts: the starter pack needs three and gets 2, the best seller
    /// needs two and gets 1, the money pack gets none. The last row sends enough, but the player
    /// already has no-ads.
    /// </summary>
    [Theory]
    [InlineData("trigloom_money_pack_3", 3)]
    [InlineData("trigloom_limitless_skip", 3)]
    [InlineData("trigloom_starter_pack", 2)]
    [InlineData("trigloom_best_seller_pack", 1)]
    [InlineData("trigloom_money_pack_2", 0)]
    [InlineData("trigloom_skipit_x20", 0)]
    [InlineData("trigloom_starter_pack", 3, true)]
    public void An_offer_that_cannot_be_granted_is_closed_unsold(string id, int products, bool hasNoAds = false)
    {
        using var game = AtAnOffer(Customer(change: _ => PermanentNoAds.IsOwned = hasNoAds));
        // An offer that can be sold is looked up first. If the failed lookup below kept that
        // result, the sheet would open for the wrong product and "Buy" could be tapped.
        IapPopupController.Instance.FindLiveOpsOffer("trigloom_doublegun_pack");
        Request(id, [.. Enumerable.Repeat(5, products)]);
        game.Run(0.5);

        Assert.False(game.CanTap("Buy"));
        AssertCancelled(game, "ProductUnavailable");
    }

    [Theory]
    [InlineData(true, "IAP Banned")]
    [InlineData(false, "UserCancelled")]
    public void A_ban_or_a_change_of_mind_closes_the_offer_with_its_own_reason(bool isBanned, string reason)
    {
        using var game = AtAnOffer(Customer());
        // Served after the launch, so the ban has to be noticed at the purchase. It shows a
        // message with "OK" where the store's sheet would otherwise offer "Cancel".
        if (isBanned) game.Serving("""{"purchase_ban": {"is_banned": true}}""");
        Request("noads_trigloom");
        game.WaitAndTap(isBanned ? "OK" : "Cancel");
        AssertCancelled(game, reason);
    }

    [Fact]
    public void The_best_seller_pays_out_once_however_often_it_is_bought()
    {
        // The save already marks the pack as bought. The payment goes through, but neither amount
        // of 100 reaches the belongings.
        using var game = AtAnOffer(Customer(change: save => save.IsPurchasedBestSellerPack = true));
        Request("trigloom_best_seller_pack", 100, 100);
        game.Pay();
        Assert.Equal("", game.Belongings);
    }

    [Fact]
    public void An_offer_of_what_is_owned_restores_it_and_closes()
    {
        using var first = Customer().Launched().InShop();
        first.Buy("DOUBLE GUN");
        // The flag is cleared in the save while the store still knows of the purchase, so only a
        // restore can bring the gun back. Charges count from the new launch, hence the 0 below.
        var game = AtAnOffer(first.Kill().AsCustomer(save => save.IsPurchasedDoubleGun = false));
        Request("trigloom_doublegun_pack");
        game.Run(0.5);

        Assert.Equal(("double gun", 0), (game.Belongings, game.Store.Charges.Count));
        AssertOfferIsOver();
    }

    [Fact]
    public void A_purchase_in_the_session_chain_asks_for_the_next_offer_and_still_holds_the_run()
    {
        using var game = _offers.Launch(Customer());
        _offers.Answer("session_started_dg", show: true);
        Request("trigloom_doublegun_pack");
        game.Pay();

        // The purchase closes only the first link of the chain. The start stays held because
        // session_started is asked next and still has no answer.
        Assert.False(GameManager.Instance.CanGameStart);
        _offers.Answer("session_started", show: false);
    }

    /// <summary>
    /// Level 9 falls back to the limitless skip when no-ads is owned, while level 10 has nothing to
    /// fall back on and brings no offer.
    /// </summary>
    [Theory]
    [InlineData(6, false, IapTypes.BestSellerPack, "$2.99")]
    [InlineData(9, false, IapTypes.NoMoreAdsPack, "$49.99")]
    [InlineData(9, true, IapTypes.LimitlessSkip, "$44.99")]
    [InlineData(10, false, IapTypes.StarterPack, "$8.99")]
    [InlineData(10, true, null, null)]
    [InlineData(15, false, IapTypes.DoubleGunNoAdsPack, "$17.99")]
    [InlineData(18, true, IapTypes.DoubleGunPack, "$12.99")]
    public void The_offer_by_level_skips_what_is_owned(int level, bool hasNoAds, IapTypes? kind, string? price)
    {
        using var game = Customer(hasTokens: false, _ => PermanentNoAds.IsOwned = hasNoAds).Launched();
        // Set after the launch, so that the launch itself does not bring up this level's offer.
        game.Save.CurrentLevel = level;
        var popup = IapPopupController.Instance;
        // InitPopup makes the choice that CurrentOffer returns. Tuple elements are evaluated from
        // left to right, so their order matters here.
        Assert.Equal((kind is not null, kind), (popup.InitPopup(), popup.CurrentOffer?.IapType));
        if (price is null) return;

        popup.ShowPopup();
        game.Run(0.5);
        Assert.True(game.Shows(price));
        game.AssertTidy();
        game.Tap("No thanks");
        Assert.Equal(["shown", "rejected"], game.Reported("iap_popup_shown", "status"));
        game.StartRun();
    }

    /// <summary>
    /// The products share one name, so only the number and the order of the amounts can make a
    /// difference.
    /// </summary>
    private static void Request(string id, params int[] amounts) => Ombrix.TriggerOfferPurchaseRequested(new PurchaseOption
    {
        typeEnum = PurchaseType.iap,
        value = id,
        offer_products = [.. amounts.Select(amount => new OfferProduct { name = "goods", amount = amount })],
    });

    private TestGame AtAnOffer(TestGame game)
    {
        _offers.Launch(game);
        _offers.Answer("session_started_dg", show: false);
        _offers.Answer("session_started", show: false);
        _offers.Answer("level_loaded", show: true);
        // Subscribed once the offer is open, so only dismissals that the purchase causes are
        // counted.
        Ombrix.OnDismissOfferUI += () => _dismissals++;
        game.Run(0.5);
        return game;
    }

    private void AssertCancelled(TestGame game, string reason)
    {
        game.Run(0.1);
        // The offer must be cancelled once and with this reason. A second event, even with the
        // right reason, fails the test.
        Assert.Contains(reason, Assert.Single(game.SentEvents("ombrix_offer_canceled")).Body);
        Assert.Empty(game.Store.Charges);
        AssertOfferIsOver();
    }

    /// <summary>
    /// Exactly one dismissal: none would leave the offer open, and two could move the queue on
    /// twice.
    /// </summary>
    private void AssertOfferIsOver() => Assert.Equal((1, true), (_dismissals, GameManager.Instance.CanGameStart));
}
