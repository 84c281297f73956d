/*
 * Checks how remote configuration shapes the checkout address and the routing lists. Each test
 * launches a shop with some keys set and then calls the static builders, which read those keys.
 */
namespace TrigLoom.Sdk.Tests;

public sealed class CheckoutAddressTests
{
    private const string Asked =
        "checkout_var=b&client_id=3&webview_type=system_v2&hide_header=true&full_height=true&background_image=true";

    [Fact]
    public void The_remote_keys_ask_the_sheet_for_more_and_the_success_path_leaves_the_game()
    {
        using var game = ShopHost.Launch(
            ("ds_checkout_var", "b"), ("ds_checkout_hide_header", true), ("ds_checkout_full_height", true),
            ("ds_checkout_background_image", true), ("ds_checkout_success_path", "/done")).Game;

        // The remote keys win over the false arguments here. The embedded view gets the fixed
        // success path with auto_redirect, while the two calls below carry the configured /done.
        // The classic call without a web view drops the sheet options even with forceFullHeight
        // set.
        Assert.EndsWith(
            Asked + "&auto_redirect=true&success_path=/checkout-completed-successfully",
            CheckoutAddress.BuildCheckoutUrl("c", 1, useWebView: true, hideHeader: false, forceFullHeight: false));
        Assert.EndsWith(
            Asked + "&success_path=/done", CheckoutAddress.BuildCheckoutUrlForAndroidSafeBrowsing("c", 1, true, "system_v2"));
        Assert.EndsWith(
            "checkout_var=b&client_id=3&webview_type=classic&success_path=/done",
            CheckoutAddress.BuildCheckoutUrl("c", 1, useWebView: false, hideHeader: false, forceFullHeight: true, "classic"));
    }

    /// <summary>
    /// Only a list that is blank as a whole falls back to the built-in patterns. Empty items are
    /// dropped, but the blank before /b stays part of its pattern.
    /// </summary>
    [Theory]
    [InlineData(" \t", "refund-policy|refund_policy|/terms|/privacy|/legal|cookie-policy|/cookie|/eula")]
    [InlineData("/a,,/b,", "/a|/b")]
    [InlineData("/a, /b", "/a| /b")]
    public void A_blank_routing_list_falls_back_and_a_given_one_is_split_as_it_stands(string value, string patterns)
    {
        using var game = ShopHost.Launch(("ds_checkout_overlay_path_patterns", value)).Game;

        Assert.Equal(patterns.Split('|'), RoutingLists.LoadCheckoutRoutingConfig().OverlayPathPatterns);
    }
}
