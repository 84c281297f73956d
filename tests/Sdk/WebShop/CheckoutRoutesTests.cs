/*
 * Checks the rules that decide what the checkout does with an address. Classify asks them one
 * after the other and turns the first that agrees into a word, so a table row pairs an address
 * with one meaning. The routes are built once from a checkout address and made-up host lists and
 * shared by the cases; the test without a checkout host builds its own. A random test at the end
 * covers input that nobody thought to list.
 */
using System.Text;
using CsCheck;

namespace TrigLoom.Sdk.Tests;

public sealed class CheckoutRoutesTests
{
    private const string Redirect = "https://pay.platform.test/pages/redirect?url=";

    private static readonly RoutingLists Lists =
        new("platform.test", "help.test", ["wallet.test"], ["/terms"], ["/contact"], ["/mpp/"]);
    /// <summary>
    /// The success path is percent-encoded here and has to be decoded to /done/ before it can
    /// match. It counts on any host.
    /// </summary>
    private static readonly CheckoutRoutes Routes = new("https://shop.test/checkout-v3?code=1&success_path=%2Fdone%2F", Lists);

    [Theory]
    [InlineData("https://shop.test/checkout-v3?x", "sheet")]
    [InlineData("https://SHOP.test/Checkout", "sheet")]
    [InlineData("https://any.test/done/", CloseReasons.Success)]
    [InlineData("https://any.test/STORE-RETURN", CloseReasons.StoreReturn)]
    [InlineData("https://any.test/store-return/x", CloseReasons.StoreReturn)]
    [InlineData("https://any.test/store-returns", "other")]
    [InlineData("/store-return", "not an address")]
    [InlineData("https://www.wallet.test/checkoutnow/", "payment")]
    [InlineData("https://wallet.test/x/pay/", "payment")]
    [InlineData("https://wallet.test/payment", "other")]
    [InlineData("https://wallet.test/contact", "overlay")]
    [InlineData("https://wallet.test/mpp/x", "overlay")]
    [InlineData("https://wallet.test/interstitial/terms", "other")]
    [InlineData("https://help.test/anything", "overlay")]
    [InlineData("https://any.test/terms", "overlay")]
    [InlineData("https://any.test/payflow/terms", "other")]
    [InlineData("https://shop.test/terms", "other")]
    [InlineData("ftp://any.test/terms", "other")]
    [InlineData("https://shop.test.evil.test/checkout-v3", "other")]
    [InlineData("https://shop.test@evil.test/checkout-v3", "other")]
    [InlineData("https://evilwallet.test/checkoutnow", "other")]
    [InlineData("https://wallet.test:x@evil.test/checkoutnow", "other")]
    [InlineData("javascript:wallet.test/checkoutnow", "other")]
    [InlineData("javascript://wallet.test/checkoutnow%0Aalert(1)", "other")]
    [InlineData("file://shop.test/checkout-v3", "other")]
    [InlineData(Redirect + "not*base64", "other")]
    public void Every_address_has_one_meaning(string url, string meaning) => Assert.Equal(meaning, Classify(url));

    /// <summary>
    /// In Base64 the first target ends in PT4+Pg==, so the plus sign has to survive the reading of
    /// the query instead of turning into a blank. With url given twice, a useless first value still
    /// lets the second be found, but an empty first value does not.
    /// </summary>
    [Theory]
    [InlineData(Redirect, "https://wallet.test/checkoutnow?a=>>>", "payment")]
    [InlineData(Redirect + "bm9wZQ==&url=", "https://wallet.test/pay", "payment")]
    [InlineData(Redirect + "&url=", "https://wallet.test/pay", "other")]
    [InlineData(Redirect, "https://evil.test/checkoutnow", "other")]
    [InlineData(Redirect, "javascript://wallet.test/pay", "other")]
    [InlineData("wss://platform.test/pages/redirect?url=", "https://wallet.test/pay", "other")]
    [InlineData("https://evilplatform.test/pages/redirect?url=", "https://wallet.test/pay", "other")]
    public void Only_the_platform_redirects_and_only_to_the_provider(string start, string target, string meaning) =>
        Assert.Equal(meaning, Classify(start + Convert.ToBase64String(Encoding.UTF8.GetBytes(target))));

    [Fact]
    public void Without_a_checkout_host_nothing_is_the_sheet_nor_a_legal_page_of_the_shop()
    {
        // An address without a host leaves nothing to compare the sheet with. The page then counts
        // as secondary and /terms is no longer allowed as an overlay, but the help host, which
        // comes from the lists, still is.
        var routes = new CheckoutRoutes("checkout-v3?code=1", Lists);
        var sheet = new Uri("https://shop.test/checkout-v3?x");

        Assert.Equal((false, true), (routes.IsCheckoutSheetUrl(sheet), routes.IsCheckoutSecondaryPage(sheet)));
        Assert.Equal(
            (false, true),
            (routes.IsOverlayAllowlistedUrl(new("https://any.test/terms")), routes.IsOverlayAllowlistedUrl(new("https://help.test/x"))));
    }

    /// <summary>
    /// Sample fails when the function returns false or throws. The kind chooses what stands before
    /// the random text: nothing, a foreign host or the platform's redirect.
    /// </summary>
    [Fact]
    public void No_text_makes_the_rules_throw_or_passes_for_a_trusted_host() =>
        Gen.Select(Gen.Int[0, 2], Gen.String).Sample((kind, text) =>
            Classify(new[] { "", "https://evil.test/", Redirect }[kind] + text) is not ("sheet" or "payment"));

    /// <summary>
    /// The order decides when several rules would agree: an address that ends the checkout comes
    /// before the sheet, the sheet before payment and payment before the overlay. The payment rule
    /// takes the raw text, the others the parsed address.
    /// </summary>
    private static string Classify(string url) =>
        !CheckoutRoutes.TryParseAbsoluteUri(url, out var uri) ? "not an address"
        : Routes.TryGetReturnReason(uri, out var reason) ? reason
        : Routes.IsCheckoutSheetUrl(uri) ? "sheet"
        : Routes.TryResolvePaymentProviderUrl(url, out _) ? "payment"
        : Routes.IsOverlayAllowlistedUrl(uri) ? "overlay"
        : "other";
}
