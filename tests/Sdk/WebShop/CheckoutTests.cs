/*
 * Plays whole checkouts against a simulated browser and service, from buying to the reported end.
 * Launch gives a shop whose Calls, Pending and Reported show what the host was told, which
 * payments are being looked for and what analytics received; Checkout and Overlay are the web
 * views now open. Most tests buy, let frames run until a condition holds, act on the page and then
 * check the reason for closing. The variants system_v2 and classic differ in toolbar, waiting time
 * and custom tab look. Tests of popup windows build the checkout's parts by hand and feed them a
 * popup that records its listeners.
 */
using TrigLoom.Platform;
using TrigLoom.Service;
using TrigLoom.Simulator;
using static TrigLoom.Sdk.Tests.ShopHost;

namespace TrigLoom.Sdk.Tests;

public sealed class CheckoutTests
{
    /// <summary>
    /// The event that ends a checkout. Its reason parameter tells how, and no event at all means
    /// that the checkout still runs or was replaced.
    /// </summary>
    private const string Completed = "ombrix_ds_checkout_completed";

    [Fact]
    public void The_sheet_is_invisible_until_it_is_ready_and_closes_when_it_is_paid()
    {
        var shop = Launch();
        using var game = shop.Game;
        var visibleAt = new List<(string, bool)>();
        // Visibility is recorded inside the callback, because a frame later the sheet may already
        // be shown.
        OmbrixPayments.OnCheckoutStatusChange = status => visibleAt.Add((status, Checkout!.IsVisible));
        shop.Buy();
        // Also stops when the sheet becomes visible too early, so that the list below would then
        // be too short and the test would fail.
        game.RunUntil(() => visibleAt.Count == 2 || Checkout?.IsVisible == true);
        Assert.Equal([("checkout_start_loading", false), ("checkout_ready", false)], visibleAt);
        Assert.True(Checkout!.IsVisible && Checkout.TakesInput);

        game.Tap("Pay now");
        game.RunUntil(() => shop.Pending.Count > 0);
        Assert.Equal(["ready", "closed"], shop.Calls);
        Assert.Null(Checkout);
        Assert.Equal([CloseReasons.Success], shop.Reported(Completed, "reason"));
        // The page's own message reported the success here, not a visit to the success path as in
        // the wallet test.
        Assert.Equal(["channel"], shop.Reported("ombrix_ds_checkout_success", "source"));
        Assert.Matches(
            @"/checkout-v3\?code=\w+&expiry=\d+&checkout_context=shop_webview&checkout_var=default&client_id=3"
            + "&webview_type=system_v2&auto_redirect=true&success_path=/checkout-completed-successfully$",
            shop.Reported("ombrix_ds_checkout_started", "url")[0]);
    }

    /// <summary>
    /// The wallet page replaces the sheet in the same view, so the toolbar has to appear in both
    /// variants, although system_v2 hides it on the sheet itself.
    /// </summary>
    [Theory]
    [InlineData("system_v2")]
    [InlineData("classic")]
    public void The_wallet_is_moved_into_the_main_view_and_ends_on_the_return_address(string variant)
    {
        var shop = Launch(("ds_webview_type", variant));
        using var game = shop.Game;
        shop.OpenCheckout();
        Assert.Equal(variant == "classic", Checkout!.IsToolbarShown);

        game.Tap("Pay with a wallet");
        game.RunUntil(() => game.CanTap("Approve"));
        Assert.StartsWith("http://wallet.localhost", Checkout.Url);
        Assert.True(Checkout.IsToolbarShown);

        game.Tap("Approve");
        game.RunUntil(() => shop.Pending.Count == 1);
        Assert.Equal(["success_path"], shop.Reported("ombrix_ds_checkout_success", "source"));
        // The return address is recognised before it is loaded, so the service never gets a
        // request for it.
        Assert.Empty(game.Service.Received.To("/checkout-completed-successfully"));
    }

    [Theory]
    [InlineData("X", false)]
    [InlineData("Cancel and return to the shop", true)]
    public void Back_to_the_sheet_it_shows_at_once_and_forward_after_a_moment(string way, bool hides)
    {
        var shop = Launch();
        using var game = shop.Game;
        shop.OpenCheckout();
        game.Tap("Pay with a wallet");
        game.RunUntil(() => game.CanTap("Approve"));
        game.Tap(way);

        var wasHidden = false;
        // The sheet may be hidden for only a few frames, so each of the 60 frames is checked.
        // Looking once at the end would miss it.
        for (var frame = 0; frame < 60; frame++)
        {
            game.Step();
            wasHidden |= !Checkout!.IsVisible;
        }

        Assert.Equal((hides, false), (wasHidden, Checkout!.IsToolbarShown));
        game.Tap("Back to the game");
        game.Run(1);
        Assert.Equal([CloseReasons.StoreReturn], shop.Reported(Completed, "reason"));
    }

    [Fact]
    public void A_success_that_comes_before_any_page_has_loaded_is_only_passed_on()
    {
        var shop = Launch();
        using var game = shop.Game;
        var statuses = new List<string>();
        OmbrixPayments.OnCheckoutStatusChange = statuses.Add;
        shop.Buy();
        // The message has to arrive after loading has begun but before the page reports its first
        // status, which is why the expected list starts with checkout_success.
        game.RunUntil(() => Checkout?.Loader.IsLoading == true);
        Checkout!.Follow(new WebTarget("channel:status_change?checkout_success"));
        game.Run(1);

        // The early success reaches the status callback, but it neither ends the session nor is
        // reported as a success, and loading goes on to ready as usual.
        Assert.Equal(["checkout_success", "checkout_start_loading", "checkout_ready"], statuses);
        Assert.True(OmbrixCheckoutWebView.IsSessionActive);
        Assert.Empty(shop.Reported("ombrix_ds_checkout_success", "source"));
    }

    [Theory]
    [InlineData("system_v2")]
    [InlineData("classic")]
    public void A_legal_page_opens_over_the_checkout_and_holds_back_its_end(string variant)
    {
        var shop = Launch(("ds_webview_type", variant));
        using var game = shop.Game;
        shop.OpenCheckout();
        game.Tap("Terms of sale");
        game.Run(1);
        Assert.Equal((true, false), (Overlay!.IsVisible, Checkout!.IsVisible));
        Assert.Equal(new Color(0.95f, 0.95f, 0.97f), Overlay.Toolbar!.Background); // Light, whatever the variant.
        Assert.Single(game.Service.Received.To("/terms"));

        // The blanks and quotation marks around the word must not keep the message from being
        // understood.
        Checkout.Follow(new WebTarget("channel:status_change? \"checkout_success\" "));
        game.Run(1);
        // The payment has succeeded, but the session stays open while the player reads the legal
        // page. Closing that page then ends both views at once, with Success as the reason.
        Assert.True(OmbrixCheckoutWebView.IsSessionActive);

        game.Tap("X");
        Assert.Equal((null, null), (Overlay, Checkout));
        Assert.Equal([CloseReasons.Success], shop.Reported(Completed, "reason"));
    }

    [Fact]
    public void A_page_that_fails_gets_a_close_button_and_is_reloaded_when_the_network_returns()
    {
        var shop = Launch();
        using var game = shop.Game;
        shop.Buy();
        game.RunUntil(() => Checkout is not null);
        // The connection is cut only once the view exists, so that it is the page that fails and
        // not the purchase before it.
        Http.Gateway.IsConnected = false;
        Assert.InRange(game.RunUntil(() => game.CanTap("X")), 0, 1);

        game.Run(3);
        Http.Gateway.IsConnected = true;
        // The close button was only a way out of the failed page, so it has to go again after the
        // reload.
        game.RunUntil(() => game.CanTap("Pay now") && !game.CanTap("X"), within: 2);
    }

    [Fact]
    public void A_sheet_that_answers_with_an_error_gets_a_close_button_and_is_reloaded_on_the_return_to_the_game()
    {
        var shop = Launch();
        using var game = shop.Game;
        // The error is answered once only, so the reload on returning to the game gets the real
        // page: first 503, then 200. The host still hears ready a single time.
        game.Service.Script("/checkout-v3", Fault.Answer(503, "<h1>Busy</h1>"), times: 1);
        shop.Buy();
        Assert.InRange(game.RunUntil(() => game.CanTap("X")), 0, 1);

        game.LeaveFor(TimeSpan.FromSeconds(5));
        game.RunUntil(() => game.CanTap("Pay now") && !game.CanTap("X"), within: 2);
        Assert.Equal(["503", "200"], shop.Reported("ombrix_ds_checkout_webview_page_finished", "status_code"));
        Assert.Equal(["ready"], shop.Calls);
    }

    /// <summary>
    /// A hanging page never reports a failure, so only a timer can offer the way out, after 7
    /// seconds or 2.5 in the classic variant. Game time is stopped before the purchase, so the
    /// timer has to use real time.
    /// </summary>
    [Theory]
    [InlineData("system_v2", 7)]
    [InlineData("classic", 2.5)]
    public void A_page_that_hangs_gets_a_close_button_after_a_while_even_while_paused(string variant, double seconds)
    {
        var shop = Launch(("ds_webview_type", variant));
        using var game = shop.Game;
        game.Service.Script("/checkout-v3", Fault.Hang);
        Time.Scale = 0;
        shop.Buy();
        Assert.InRange(game.RunUntil(() => game.CanTap("X")), seconds, seconds + 0.2);

        game.Tap("X");
        // The host hears ready even though the page never arrived, and the closing counts as
        // Dismissed, not as Failed.
        Assert.Equal(["ready", "closed"], shop.Calls);
        Assert.Equal([CloseReasons.Dismissed], shop.Reported(Completed, "reason"));
    }

    [Fact]
    public void Without_a_web_view_the_checkout_fails_and_the_host_hears_of_it()
    {
        var shop = Launch();
        using var game = shop.Game;
        App.State<SimulatedWebBrowser>().HasWebViews = false;
        shop.Buy();
        game.Run(1);

        // The host gets closed without a ready before it, so it can't rely on the two coming in
        // pairs.
        Assert.Equal((false, "closed"), (OmbrixCheckoutWebView.IsSessionActive, Assert.Single(shop.Calls)));
        Assert.Equal([CloseReasons.Failed], shop.Reported(Completed, "reason"));
    }

    [Fact]
    public void Without_the_core_the_checkout_fails_at_once()
    {
        using var game = TestGame.Create();
        var reasons = new List<string>();

        // No frame is run after this call, so the callback has to come before Open returns.
        OmbrixCheckoutWebView.Open("https://shop.test/checkout-v3?", reasons.Add, isV2: true, useSafeBrowsing: false, "code");

        Assert.Equal((false, CloseReasons.Failed), (OmbrixCheckoutWebView.IsSessionActive, Assert.Single(reasons)));
    }

    /// <summary>
    /// The first checkout sends neither closed nor a completed event, so the host sees two ready
    /// calls in a row. A custom tab leaves no web view behind; otherwise exactly one remains, that
    /// of the second checkout.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_second_checkout_closes_the_first_silently(bool inCustomTab)
    {
        var shop = Launch(("ds_android_use_safe_browsing", inCustomTab));
        using var game = shop.Game;
        shop.OpenCheckout();
        shop.Buy();
        game.Run(1);

        Assert.Equal(["ready", "ready"], shop.Calls);
        Assert.Empty(shop.Reported(Completed, "reason"));
        Assert.Equal(inCustomTab ? 0 : 1, Scenes.FindAll<SimulatedWebView>().Count);
    }

    /// <summary>
    /// The height is the screen height times the ratio, so 900 at 0.8 gives 720. Halves go to the
    /// even number: 661.5 becomes 662 and 664.5 becomes 664. At 600 and 0.1 the result is 600 and
    /// not 60, and an unknown screen counts as 1920 high. The classic tab isn't a sheet and gets 0.
    /// </summary>
    [Theory]
    [InlineData("system_v2", 900, 0.8, 720)]
    [InlineData("system_v2", 600, 0.1, 600)]
    [InlineData("system_v2", 882, 0.75, 662)]
    [InlineData("system_v2", 886, 0.75, 664)]
    [InlineData("system_v2", null, 0.5, 960)]
    [InlineData("classic", 900, 0.8, 0)]
    public void A_custom_tab_is_a_sheet_whose_closing_starts_the_search_for_the_payment(
        string variant, int? screen, double ratio, int height)
    {
        var shop = Launch(
            ("ds_android_use_safe_browsing", true), ("ds_webview_type", variant), ("ds_checkout_sheet_height_ratio", ratio));
        using var game = shop.Game;
        App.State<SimulatedWebBrowser>().PhysicalHeight = screen;
        shop.OpenCheckout();
        var tab = App.State<SimulatedWebBrowser>().LastTab!;
        var isSheet = variant == "system_v2";
        Assert.Equal(
            new CustomTabLook
            {
                ColorScheme = isSheet ? TabColorScheme.Light : TabColorScheme.System,
                InitialHeight = height,
                Resize = isSheet ? TabResize.Fixed : TabResize.Default,
                HidesAddressBar = true,
            },
            tab.Look);
        Assert.EndsWith(
            (isSheet ? "&hide_header=true&full_height=true" : "&webview_type=classic")
            + "&success_path=/checkout-completed-successfully",
            tab.Url);

        game.Tap("Pay now");
        game.Run(1);
        game.Tap("X");
        game.RunUntil(() => shop.Pending.Count == 1);
        // The reason is Focus even though the payment was made in the tab: the checkout ends with
        // the return to the game, and the payment is then searched for.
        Assert.Equal([CloseReasons.Focus], shop.Reported(Completed, "reason"));
    }

    [Fact]
    public void A_popup_window_that_is_closed_is_heard_no_more_while_the_phone_takes_it_down()
    {
        var shop = Launch();
        using var game = shop.Game;
        var popups = PopupHandling();
        var popup = new SlowlyClosingPopup();
        popups.OnInAppPopupWindowOpened(popup);

        // The first failure makes the checkout close the window. The window stays alive, as a slow
        // phone would leave it, and goes on to send a wallet address and a second failure. Neither
        // may have an effect: no payment is promoted and one error is reported.
        popup.Fail("-6");
        popup.Start("https://www.wallet.test/checkoutnow/");
        popup.Fail("-6");
        game.Step(2);

        Assert.Equal((1, 0, false), (popup.Closes, popup.Listeners, popups.IsPaymentPromoted));
        Assert.Single(shop.Reported("ombrix_ds_checkout_webview_load_error", "error_code"));
    }

    [Fact]
    public void A_popup_window_that_went_away_by_itself_is_heard_until_its_page_fails()
    {
        var shop = Launch();
        using var game = shop.Game;
        var popups = PopupHandling();
        // The window is gone from the start, so Close must not be called on it. Its events still
        // count up to the first failure: the commit and -2 are reported, then the listeners are
        // removed and -6 is no longer heard.
        var popup = new SlowlyClosingPopup { IsAlive = false };
        popups.OnInAppPopupWindowOpened(popup);

        popup.Commit("https://shop.test/help");
        popup.Fail("-2");
        popup.Fail("-6");
        game.Step(2);

        Assert.Equal((0, 0), (popup.Closes, popup.Listeners));
        Assert.Equal(["popup"], shop.Reported("ombrix_ds_checkout_webview_page_committed", "frame"));
        Assert.Equal(["-2"], shop.Reported("ombrix_ds_checkout_webview_load_error", "error_code"));
    }

    [Fact]
    public void A_page_without_an_address_opens_nothing_and_without_the_core_it_opens_in_the_browser()
    {
        using var game = TestGame.Create();
        var closed = 0;
        // An empty address opens neither a view nor the browser. Over both calls the callback runs
        // just once.
        OmbrixWebView.Open("", () => closed++, false, false);
        OmbrixWebView.Open("https://shop.test/terms", () => closed++, false, false);

        Assert.Equal(1, closed);
        Assert.Equal(["https://shop.test/terms"], game.App.Get<SimulatedAddressOpener>().Opened);
        Assert.Empty(Scenes.FindAll<SimulatedWebView>());
    }

    [Fact]
    public void A_page_replaces_the_one_before_and_its_callback_may_open_the_next()
    {
        var shop = Launch();
        using var game = shop.Game;
        var page = SdkSettings.Current.TermsUrl;
        // This callback is never heard, since opening the next page replaces this one without
        // telling it.
        OmbrixWebView.Open(page, () => shop.Calls.Add("replaced"), false, false);
        // The callback opens another page while its own is being closed. Clean-up that ran after
        // the callback would take the new page away, and the second tap on X would find nothing.
        OmbrixWebView.Open(page, () => OmbrixWebView.Open(page, () => shop.Calls.Add("next"), false, false), false, false);
        game.WaitAndTap("X");
        game.WaitAndTap("X");

        Assert.Equal(["next"], shop.Calls);
        Assert.Empty(Scenes.FindAll<SimulatedWebView>());
    }

    /// <summary>The checkout's handling of popup windows alone, over a view of the running game.</summary>
    private static CheckoutPopups PopupHandling()
    {
        var view = App.Service<IWebBrowser>().AttachView(Node.Create("Checkout"))!;
        // Only the wallet host is given and the other lists stay empty, so that an address there
        // would count as a payment if the popup were still being heard.
        var routes = new CheckoutRoutes("https://shop.test/checkout-v3?code=1", new("", "", ["wallet.test"], [], [], []));
        var sheet = new CheckoutSheet(view, routes, isV2: false);
        return new CheckoutPopups(
            view, sheet, new CheckoutOverlay(view, sheet, routes, () => { }), routes, new("code", false), isV2: false);
    }

    /// <summary>A phone's popup window, which may stay up for a while after it has been asked to close, or go by itself.</summary>
    private sealed class SlowlyClosingPopup : IWebPopup
    {
        /// <summary>
        /// The handlers are kept in lists instead of plain events so that Listeners can count them
        /// and show whether all have been removed.
        /// </summary>
        private readonly List<Action<string>> _started = [];
        private readonly List<Action<string>> _committed = [];
        private readonly List<Action<string?>> _failed = [];

        event Action<string>? IWebPopup.PageStarted { add => _started.Add(value!); remove => _started.Remove(value!); }

        event Action<string>? IWebPopup.PageCommitted { add => _committed.Add(value!); remove => _committed.Remove(value!); }

        event Action<string?>? IWebPopup.PageFailed { add => _failed.Add(value!); remove => _failed.Remove(value!); }

        public int Closes { get; private set; }

        /// <summary>
        /// Sums up all three events, so 0 means that the checkout has let go of the popup
        /// completely.
        /// </summary>
        public int Listeners => _started.Count + _committed.Count + _failed.Count;

        /// <summary>
        /// Set at creation and left unchanged by Close, which only counts its calls. That is how
        /// the popup stays up after being asked to go.
        /// </summary>
        public bool IsAlive { get; init; } = true;

        public void Close() => Closes++;

        public void Start(string url)
        {
            // Works on a copy, because a handler may remove itself while it runs, and changing a
            // list during its own loop would throw.
            foreach (var handler in _started.ToList()) handler(url);
        }

        public void Commit(string url)
        {
            foreach (var handler in _committed.ToList()) handler(url);
        }

        public void Fail(string resultCode)
        {
            foreach (var handler in _failed.ToList()) handler(resultCode);
        }
    }
}
