/*
 * Builds the web shop's pages as replies, and maps the ones that need no order. WebShopEndpoints
 * looks up the order and hands Sheet or Wallet a CheckoutVisit, whose links carry the query on
 * from page to page. Page and Document wrap a body in the shared style and turn statuses into
 * channel links. They insert their text as it stands, so Line encodes the product id before it
 * gets there.
 */
using System.Globalization;
using System.Text;
using static System.Net.WebUtility;

namespace TrigLoom.Service;

/// <summary>The web shop's HTML. The pages have no scripts: they tell the game their status through channel links.</summary>
internal static class CheckoutPages
{
    public const string SheetPath = "/checkout-v3";
    public const string PayPath = SheetPath + "/confirm";
    public const string WalletPath = "/checkoutnow";
    public const string SuccessPath = "/checkout-completed-successfully";

    private const string ReturnPath = "/store-return";
    private const string ShopName = "Trig Loom web shop";

    public static Reply Paid { get; } = Page("Thank you!", "<p>Your purchase is on its way to the game.</p>", "checkout_success");

    /// <summary>
    /// Shown for a code that matches no order as well as for an order still open at its expiry.
    /// </summary>
    public static Reply Expired { get; } = Page("This checkout has expired", "<p>Nothing was charged.</p>", "checkout_failed");

    public static void Map(Routes routes)
    {
        routes.Get(SuccessPath, _ => Paid);
        routes.Get(ReturnPath, _ => Page("Checkout cancelled", "<p>You can go back to the game now.</p>"));
        // CheckoutVisit spells out /terms, /help and /pages/redirect in its links, so a path
        // changed here must change there too.
        routes.Get("/terms", _ => Page("Terms of sale", "<p>A sample text. This shop is simulated and takes no real money.</p>"));
        routes.Get("/help", _ => Page(
            "Help", "<p>A sample text. A purchase reaches the game as soon as its checkout closes.</p>"));
        routes.Get("/pages/redirect", Redirect);
    }

    /// <summary>
    /// Calls Document rather than Page, because the heading can be left out and the body class
    /// decides between bottom sheet and plain page. Pay is encoded since its query can join several
    /// keys with an ampersand.
    /// </summary>
    public static Reply Sheet(CheckoutVisit visit, string productId, double price) => Document(
        ShopName,
        visit.IsSheet ? "sheet" : "page",
        $"""
        {(visit.HidesHeader ? "" : $"<h1>{ShopName}</h1>")}
        <h2>Your order</h2>
        <p>{Line(productId, price)}</p>
        <form method="post" action="{HtmlEncode(visit.Pay)}"><button>Pay now</button></form>
        <nav>
        <a href="{visit.Wallet}" target="_blank">Pay with a wallet</a>
        <a href="{visit.Terms}" target="_blank">Terms of sale</a>
        <a href="{visit.Help}" target="_blank">Help</a>
        <a href="{ReturnPath}">Back to the game</a>
        </nav>
        """,
        "checkout_start_loading",
        "checkout_ready");

    public static Reply Wallet(CheckoutVisit visit, string productId, double price) => Page(
        "Sample Wallet",
        $"""
        <p>{Line(productId, price)}</p>
        <form method="post" action="{HtmlEncode(visit.PayFromWallet)}"><button>Approve</button></form>
        <nav><a href="{HtmlEncode(visit.BackToShop)}">Cancel and return to the shop</a></nav>
        """);

    /// <summary>
    /// The invariant culture keeps the decimal point on any machine: 4.5 becomes "$4.50".
    /// </summary>
    private static string Line(string productId, double price) =>
        string.Create(CultureInfo.InvariantCulture, $"{HtmlEncode(productId)}: ${price:F2} (simulated, no real money)");

    // Only ever to the wallet: an open redirect would send a visitor wherever a link told it to.
    private static Reply Redirect(Call call)
    {
        // Base64 decodes to fewer bytes than it has characters (8 give at most 6), so a buffer of
        // the text's length is enough. A missing url decodes to nothing, which is no absolute
        // address, and is refused.
        var bytes = new byte[call.Query("url").Length];
        return Convert.TryFromBase64String(call.Query("url"), bytes, out var length)
            && Uri.TryCreate(Encoding.UTF8.GetString(bytes, 0, length), UriKind.Absolute, out var target)
            && target is { Scheme: "http", Host: "wallet.localhost" }
                ? Reply.SeeOther(target.AbsoluteUri)
                : throw Refusal.BadRequest("No such destination");
    }

    private static Reply Page(string heading, string body, params string[] statuses) =>
        Document(heading, "page", $"<h1>{heading}</h1>{body}", statuses);

    private static Reply Document(string title, string bodyClass, string body, params string[] statuses) => Reply.Page($"""
        <!doctype html>
        <meta charset="utf-8">{PageStyle.Viewport}<title>{title}</title>
        {PageStyle.StyleSheet}
        {string.Concat(statuses.Select(status => $"""<link rel="channel" href="channel:status_change?{status}">"""))}
        <body class="{bodyClass}">
        <main>
        {body}
        </main>
        """);
}
