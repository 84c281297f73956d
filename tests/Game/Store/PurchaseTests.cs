/*
 * Takes a purchase through its stages, which are the tap, the ban check, the store's sheet, the
 * charge, the verification and the grant, and breaks them one by one. Faults are scripted for the
 * service's ban and verify paths, while refusals and withdrawn products are set on the simulated
 * store. The outcome is read from Belongings, which lists the goods as text, and from the store's
 * Charges. AfterAKill starts a new game from what was saved; its Charges begin empty, but a charge
 * that was never granted is still owed.
 */
using StudioVannic.IAPSystem;
using TrigLoom.Platform;
using TrigLoom.Service;
using TrigLoom.Simulator;
using static TrigLoom.Game.Tests.StoreSteps;

namespace TrigLoom.Game.Tests;

/// <summary>A purchase from the tap to the grant, and all that can go wrong on the way.</summary>
public sealed class PurchaseTests
{
    private const string Pack = "Money pack 2";
    private const string PackId = "trigloom_money_pack_2";
    private const string PackGoods = "7500 money";
    private const string BanPath = "/v3/user/iap/status";
    private const string VerifyPath = "/v3/iap/verify";
    /// <summary>
    /// Marks the row that leaves the sheet by key, as opposed to the rows whose answer is the
    /// button to tap.
    /// </summary>
    private const string BackKey = "the back key";

    [Fact]
    public void A_purchase_is_verified_granted_announced_reported_and_kept_after_a_kill()
    {
        using var game = AtMoneyPacks();
        game.Buy(Pack);
        Assert.True(game.Shows(Success) && game.Shows("7.5K"));
        Assert.Equal(1.25, game.RunUntil(() => !game.Shows(Success)), tolerance: 0.04);

        var request = game.Service.Received.To(VerifyPath).Single().Data;
        // Two prices travel with the request: the base price of 1, which analytics reports as
        // revenue, and the local 1.99, which goes to attribution together with its currency.
        Assert.Equal((1f, 1.99f, "shop"), ((float)request["price"]!, (float)request["local_price"]!, $"{request["source"]}"));
        Assert.Equal(["money_pack"], game.Reported("iap_item_tapped", "item_name"));
        Assert.Equal(["1"], game.Reported("iap_item_purchased", "revenue"));
        Assert.Equal(["accepted"], game.Reported("iap_popup_shown", "status"));
        Assert.Equal([new AttributionEvent("money1", 1.99, "USD", "simulated-order-1")], Revenue(game));

        Assert.Equal(PackGoods, game.AfterAKill().Belongings);
    }

    /// <summary>
    /// The answer is what the player does on the sheet, and null stands for a sheet that never
    /// opens.
    /// </summary>
    [Theory]
    [InlineData("UserCancelled", "Cancel")]
    [InlineData("UserCancelled", BackKey)]
    [InlineData("PaymentDeclined", "Buy")]
    [InlineData("ProductUnavailable", null)]
    [InlineData("PurchasingUnavailable", null)]
    public void A_failure_at_the_store_says_so_grants_nothing_and_frees_the_shop(string reason, string? answer)
    {
        using var game = Customer();
        game.Store.IsReachable = reason != "PurchasingUnavailable";
        // Set in every row, but it only takes effect when "Buy" is tapped.
        game.Store.Refusal = PurchaseFailureReason.PaymentDeclined;
        if (reason == "ProductUnavailable") game.Store.Withdrawn.Add(PackId);
        game.Launched().InShop("MONEY");

        // The second round shows that the first failure released the shop. A purchase still marked
        // as running would swallow the tap.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            game.Tap(Pack);
            if (answer == BackKey) LeaveTheSheet(game);
            else if (answer is not null) game.WaitAndTap(answer);
            game.Run(0.2);
            Assert.True(game.Shows(Failure) && !game.Shows(Loading));
        }

        Assert.Equal([reason, reason], game.Reported("iap_payment_failed", "failure_reason"));
        Assert.Equal(["rejected", "rejected"], game.Reported("iap_popup_shown", "status"));
        Assert.Equal(("", 0), (game.Belongings, game.Store.Charges.Count));
    }

    [Fact]
    public void A_banned_player_never_sees_the_sheet_and_can_buy_once_the_ban_is_lifted()
    {
        using var game = AtMoneyPacks().Serving("""{"purchase_ban": {"is_banned": true, "message": "Not today."}}""");
        game.Tap(Pack);
        game.Run(0.5);
        Assert.True(game.Shows(Failure) && game.Shows("Not today.") && !game.Shows("SIMULATED STORE"));
        Assert.Equal(["IAP Banned"], game.Reported("iap_payment_failed", "failure_reason"));

        // The ban is looked up at each purchase, so lifting it works without a new launch. The
        // message has to be closed before the shop can be tapped again.
        game.Serving("""{"purchase_ban": {"is_banned": false}}""").Tap("OK");
        game.Run(0.5);
        game.Buy(Pack);
        Assert.Equal(PackGoods, game.Belongings);
    }

    [Fact]
    public void An_unknown_product_calls_neither_callback_and_blocks_nothing()
    {
        using var game = AtMoneyPacks();
        // The failure is only reported to analytics. The purchase that follows shows that no
        // pending state is left behind.
        VannicIAPManager.Instance.BuyProduct("nothing", () => Assert.Fail("Granted."), () => Assert.Fail("Failed."));
        game.Buy(Pack);
        Assert.Equal(["ProductIdNotFound"], game.Reported("iap_payment_failed", "failure_reason"));
    }

    [Fact]
    public void Further_taps_and_a_restore_during_a_slow_ban_check_are_ignored()
    {
        using var game = Customer().Launched().InShop();
        // Bought first so that "Restore" would have something to bring back, and its silence means
        // that it was ignored.
        game.Buy("DOUBLE GUN");
        game.InShopTab("MONEY").Scripted(BanPath, Fault.Delay(3));
        // All four taps fall within the 3 s that the ban check takes, and only the first counts.
        // After it is paid, no further sheet may open.
        foreach (var button in new[] { Pack, Pack, "Money pack 3", "Restore" }) game.Tap(button);
        game.Run(3);
        game.Pay();
        game.Run(5);

        Assert.False(game.CanTap("Buy"));
        Assert.Equal(["trigloom_doublegun_pack", PackId], game.Store.Charges);
        Assert.Equal($"{PackGoods}, double gun", game.Belongings);
        Assert.Empty(game.SentEvents("iap_purchase_restored"));
    }

    [Theory]
    [InlineData(200, """{"verified": false}""")]
    [InlineData(200, "")]
    [InlineData(500, "down")]
    public void A_service_that_fails_or_does_not_vouch_costs_the_analytics_but_not_the_goods(int status, string body)
    {
        // The ban check is dropped as well, so a check without an answer lets the purchase
        // through. Without a positive verification the goods still arrive, but neither analytics
        // nor attribution hears of revenue.
        using var game = AtMoneyPacks().Scripted(BanPath, Fault.Drop).Scripted(VerifyPath, Fault.Answer(status, body));
        game.Buy(Pack);
        Assert.Equal(PackGoods, game.Belongings);
        Assert.Empty(game.SentEvents("iap_item_purchased"));
        Assert.Empty(Revenue(game));
    }

    [Fact]
    public void A_verification_that_hangs_while_the_game_is_paused_ends_in_one_grant()
    {
        using var game = Customer().Launched().Scripted(VerifyPath, Fault.Hang);
        game.Tap("No ads");
        game.Run(0.5);
        game.Buy("FOREVER");
        // A time scale of 1 shows that the pause has ended along with the purchase.
        Assert.Equal(("no-ads", 1), (game.Belongings, Time.Scale));

        // The game runs again, so now the SDK's own time-out answers too.
        game.Run(65);
        Assert.Single(game.Logged, line => line.Contains("purchasesuccess"));
    }

    [Fact]
    public void A_grant_that_comes_a_level_later_arrives_once_and_the_manager_is_not_doubled()
    {
        using var game = AtMoneyPacks().InShopTab("PACKS").Scripted(VerifyPath, Fault.Delay(5));
        game.Tap("STARTER PACK");
        game.WaitAndTap("Buy");
        game.Run(1);
        // The level restarts about a second into a verification of 5 s, so the manager and its
        // pending purchase have to survive the change of scene.
        GameManager.Instance.RestartLevel();
        game.RunUntil(() => game.Shows(Success));
        // Long enough for a late time-out to answer as well, which must not grant the pack again.
        game.Run(65);

        Assert.Equal("no-ads, 5000 money, 30 tokens", game.Belongings);
        Assert.Single(game.FindAll<VannicIAPManager>());
        Assert.False(game.CanTap("No ads") || game.InShop().Shows("STARTER PACK"));
    }

    [Theory]
    [InlineData("MONEY", Pack, PackGoods)]
    [InlineData("PACKS", "STARTER PACK", "no-ads, 5000 money, 30 tokens")]
    public void After_a_kill_between_charge_and_grant_the_next_purchase_of_it_is_free(string tab, string button, string goods)
    {
        // Only the first verification hangs. The weapon bought after the kill needs one that
        // answers.
        using var game = Customer().Launched().InShop(tab).Scripted(VerifyPath, Fault.Hang, times: 1);
        // Saved before the tap, so the kill finds a save without the goods.
        game.Save.Save();
        game.Tap(button);
        game.WaitAndTap("Buy");
        game.Run(1);
        Assert.Single(game.Store.Charges);

        // Neither the launch, nor a restore, nor another purchase uses it up.
        var next = game.AfterAKill().InShop("WEAPONS");
        next.Tap("Restore");
        next.Buy("Weapon 1");
        Assert.Equal("weapon 1", next.Belongings);

        // A tap alone is enough: the old charge is used up without the sheet, and Charges holds
        // only the weapon.
        next.InShopTab(tab).Tap(button);
        next.Run(1);
        Assert.Equal($"{goods}, weapon 1", next.Belongings);
        Assert.Equal(["trigloom_weapon1"], next.Store.Charges);
    }

    /// <summary>
    /// The rule is 7500 for each charge, on both sides of the kill. Killed before the charge, the
    /// next tap pays: 0 + 1 gives 7500. Killed between charge and grant, the next tap is free: 1 +
    /// 0 gives 7500. Killed after a saved grant, the next tap pays again: 1 + 1 gives 15000.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(4)]
    [InlineData(30)]
    public void Whatever_frame_a_kill_comes_at_the_money_is_what_was_paid_for(int frames)
    {
        using var game = AtMoneyPacks();
        game.Tap(Pack);
        game.WaitAndTap("Buy");
        game.Step(frames);
        // Counted before the kill, since the next game's store begins its own list.
        var charges = game.Store.Charges.Count;

        // An order that the kill left unfinished is handed over at the next tap, without the store's sheet.
        var next = game.AfterAKill().InShop("MONEY");
        next.Tap(Pack);
        next.Run(0.5);
        if (next.CanTap("Buy")) next.Pay();
        else next.WaitForOutcome();
        Assert.Equal(7500 * (charges + next.Store.Charges.Count), next.Save.Money);
    }

    [Fact]
    public void A_consumable_is_paid_for_every_time()
    {
        using var game = AtMoneyPacks();
        game.Buy(Pack);
        game.Buy(Pack);
        Assert.Equal(("15000 money", 2), (game.Belongings, game.Store.Charges.Count));
    }

    private static TestGame AtMoneyPacks() => Customer().Launched().InShop("MONEY");

    /// <summary>
    /// Only purchases carry a transaction id, which keeps other attribution events out of the
    /// comparison.
    /// </summary>
    private static List<AttributionEvent> Revenue(TestGame game) =>
        [.. game.App.Get<SimulatedAttribution>().Events.Where(sent => sent.TransactionId is not null)];

    private static void LeaveTheSheet(TestGame game)
    {
        // The sheet opens only after the ban check, and a key pressed before that would not be
        // what closes it.
        game.RunUntil(() => game.Shows("SIMULATED STORE"));
        game.PressKey(ConsoleKey.Escape);
    }
}
