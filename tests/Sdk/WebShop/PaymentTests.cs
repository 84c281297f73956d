/*
 * Plays purchases in the web shop through a simulated game and checks what the payment client
 * tells the game, sends to the service and keeps in storage. ShopHost starts the client and
 * gathers its callbacks in lists, which the tests read beside the requests that the service
 * received. Passing the result of Close or Kill to a new ShopHost stands for a restart, with the
 * stored queue and the service carried over. Waits and answers need the game to run, so most
 * checks follow a Run, RunUntil or LeaveFor.
 */
using TrigLoom.Service;
using TrigLoom.Simulator;

namespace TrigLoom.Sdk.Tests;

public sealed class PaymentTests
{
    /// <summary>
    /// Storage key of the confirmations still to be sent, kept as the text of a JSON array, so "[]"
    /// means that none is left.
    /// </summary>
    private const string Queue = "OMBRIX_CONFIRM_QUEUE";
    private const string Confirm = "/v3/direct_store/mark_ds_payment_processed";
    private const string ListPayments = "/v3/direct_store/list_ds_payments";

    [Fact]
    public void A_payment_reaches_the_host_once_in_each_run_until_it_is_confirmed()
    {
        var shop = ShopHost.Launch();
        using var game = shop.Game;
        var payment = shop.BuyAndPay();
        game.LeaveFor(TimeSpan.FromSeconds(5));
        game.Run(5);
        // Assert.Single would fail if the five seconds away, or the five after them, had delivered
        // the payment again.
        Assert.Equal(new OmbrixProduct("money_bag", 1.99), Assert.Single(shop.Pending).PurchasedProduct);
        Assert.Contains(payment.PurchasedProduct, shop.Products);

        var second = new ShopHost(game.Close());
        second.Game.Run(1);
        // The new host begins with an empty list, so this payment was delivered afresh, because
        // the first run ended without confirming it.
        Assert.Equal([payment], second.Pending);
        OmbrixPayments.ConfirmPurchase(payment);
        OmbrixPayments.ConfirmPurchase(payment); // While the first is under way,
        second.Game.RunUntil(() => KeyValues.GetString(Queue) == "[]");
        OmbrixPayments.ConfirmPurchase(payment); // and once it has been answered.
        second.Game.Run(1);

        // Three calls to ConfirmPurchase led to one request. The first game's Service also holds
        // what the second run sent, so the count spans both runs.
        Assert.Equal((200, "[]"), (Assert.Single(game.Service.Received.To(Confirm)).Status, KeyValues.GetString(Queue)));
        Assert.Single(App.State<SimulatedAttribution>().Events, tracked => tracked.Revenue == 1.99);

        var third = new ShopHost(second.Game.Close());
        third.Game.Run(1);
        // Joining both lists as objects lets one check cover a payment that comes back and an
        // error raised on the way.
        Assert.Empty(third.Pending.Concat<object>(second.Errors));
    }

    [Fact]
    public void A_failed_confirmation_is_sent_after_a_kill_and_a_stale_list_grants_nothing()
    {
        var shop = ShopHost.Launch();
        using var game = shop.Game;
        var payment = shop.BuyAndPay();
        // The 500 leaves the confirmation in the stored queue, from which the next run has to send
        // it again.
        game.Service.Script(Confirm, Fault.Answer(500, ""));
        OmbrixPayments.ConfirmPurchase(payment);
        game.Run(1);
        Assert.Equal(
            (OmbrixPaymentErrorType.ConfirmPurchaseBackendFailed, "Request Error"),
            (shop.Errors[0].Type, shop.Errors[0].RawError));

        // The body cannot be parsed, so the queue can empty below only if status 200 alone counts
        // as success.
        game.Service.Script(Confirm, Fault.Answer(200, "not even JSON"));
        // Holds the list back for 3 seconds, so that it arrives after the confirmation but within
        // the 5 seconds of the run. A payment it still names must not reach Pending.
        game.Service.Script(ListPayments, Fault.Delay(3));
        var next = new ShopHost(game.Kill());
        next.Game.Run(5);

        Assert.Equal((0, 0, "[]"), (next.Pending.Count, next.Errors.Count, KeyValues.GetString(Queue)));
        // The confirmation sent after the restart is reported with price 0 and, below, without a
        // product id.
        Assert.Equal(["0"], next.Reported("ombrix_ds_payment_completed", "price"));
        Assert.Equal([null], next.Reported("ombrix_ds_payment_completed", "product_id"));
    }

    /// <summary>
    /// In the first case the request itself fails; in the second it succeeds, but "{}" carries no
    /// escrow code. Each has its own error type.
    /// </summary>
    [Theory]
    [InlineData(500, "", OmbrixPaymentErrorType.StartCheckoutFailed)]
    [InlineData(200, "{}", OmbrixPaymentErrorType.NoEscrowCode)]
    public void A_checkout_that_cannot_start_still_ends_the_wait(int status, string body, OmbrixPaymentErrorType error)
    {
        var shop = ShopHost.Launch();
        using var game = shop.Game;
        game.Service.Script("/v3/direct_store/start_checkout", Fault.Answer(status, body));
        shop.Buy();
        game.Run(1);

        Assert.Equal((error, "money_bag"), (Assert.Single(shop.Errors).Type, shop.Errors[0].ProductId));
        // Even a checkout that failed calls "ready" and then "closed", so a game that waits on
        // either callback is released.
        Assert.Equal(["ready", "closed"], shop.Calls);
        Assert.Equal(["money_bag"], shop.Reported("ombrix_ds_escrow_failed", "product_id"));
    }

    [Fact]
    public void A_purchase_before_the_start_ends_at_once_and_an_empty_product_list_is_a_list()
    {
        // Uses TestGame directly, because the ShopHost constructor would call Initialize, and the
        // purchase has to come before that.
        using var game = TestGame.Create().Start();
        game.RunUntil(() => OmbrixCore.Instance!.sdkIsReady);
        game.Service.Script("/v3/direct_store/list_products", Fault.Answer(200, ""));
        var (closed, lists) = (0, new List<List<OmbrixProduct>>());
        OmbrixPayments.PurchaseWeb("money_bag", () => closed++);
        // No Run comes between the purchase and this check, so the callback must be called inside
        // PurchaseWeb itself.
        Assert.Equal(1, closed);

        // The payment and error handlers are null here, yet the early purchase still shows up as
        // an error event below.
        OmbrixPayments.Initialize(lists.Add, null, null);
        game.Run(1);
        Assert.Empty(Assert.Single(lists));
        Assert.Equal(["0"], ShopHost.Reported(game, "ombrix_ds_product_fetched", "product_count"));
        Assert.Equal(["StartCheckoutFailed"], ShopHost.Reported(game, "ombrix_ds_error", "type"));
        Assert.Empty(ShopHost.Reported(game, "ombrix_ds_escrow_failed", "product_id"));
    }

    [Fact]
    public void Bad_confirmations_and_a_damaged_queue_are_reported()
    {
        using var game = TestGame.Create();
        // Has to precede ShopHost, whose constructor starts the client that finds the damaged
        // text.
        KeyValues.SetString(Queue, "[oops");
        var shop = new ShopHost(game);
        OmbrixPayments.ConfirmPurchase(null);
        OmbrixPayments.ConfirmPurchase(new OmbrixPayment(null, "made-up"));
        game.Run(1);

        // "Unknown" comes from the damaged queue at the start; the other two come from the null
        // payment and the made-up one, in the order of the calls.
        Assert.Equal(
            ["Unknown", "ConfirmPurchaseInvalidTransaction", "ConfirmPurchaseInvalidTransaction"],
            shop.Reported("ombrix_ds_error", "type"));
        Assert.Empty(game.Service.Received.To(Confirm));
    }

    [Fact]
    public void After_a_dismissal_the_checks_back_off_and_then_stop()
    {
        var shop = ShopHost.Launch();
        using var game = shop.Game;
        shop.OpenCheckout();
        // Forgets the checks made while the checkout was open, so that the counts below begin at
        // the dismissal.
        game.Service.Received.Clear();
        game.PressKey(ConsoleKey.Escape);

        var (closedAt, checks) = (Time.Real, new List<int>());
        // The gaps are 1, 2, 4, 8, 16, 32 and 32 seconds: they double up to 32. Another check
        // would fall at 127, so watching until 140 shows that they have stopped.
        while (Time.Real - closedAt < 140)
        {
            game.Step();
            if (game.Service.Received.To(ListPayments).Count > checks.Count) checks.Add((int)(Time.Real - closedAt));
        }

        Assert.Equal([0, 1, 3, 7, 15, 31, 63, 95], checks);
    }

    [Fact]
    public void A_checkout_in_the_phones_browser_ends_when_the_player_comes_back()
    {
        var shop = ShopHost.Launch(("ds_webview_enabled", false));
        using var game = shop.Game;
        shop.Buy();
        // Waits for "ready" before leaving, so that the return ends a checkout that has begun.
        game.RunUntil(() => shop.Calls.Count > 0);
        game.LeaveFor(TimeSpan.FromMinutes(1));

        Assert.Equal(["ready", "closed"], shop.Calls);
        Assert.Equal(["focus"], shop.Reported("ombrix_ds_checkout_completed", "reason"));
        // Compares the end alone, which leaves the address and the code before it free to differ
        // between runs.
        Assert.EndsWith(
            "&checkout_context=shop_direct&checkout_var=default&client_id=3&webview_type=system_v2",
            shop.Reported("ombrix_ds_checkout_started", "url")[0]);
    }
}
