namespace TrigLoom.Sdk;

/// <summary>The hosts and path patterns by which <see cref="CheckoutRoutes"/> judges an address.</summary>
internal sealed record RoutingLists(
    string PaymentPlatformDomain,
    string PaymentPlatformHelpHost,
    string[] PaymentProviderHosts,
    string[] OverlayPathPatterns,
    string[] ContactPathPatterns,
    string[] PaymentSecondaryPathPatterns)
{
    public static RoutingLists LoadCheckoutRoutingConfig() => new(
        SdkSettings.Current.PaymentPlatformDomain,
        SdkSettings.Current.PaymentPlatformHelpHost,
        List("ds_checkout_payment_provider_hosts", SdkSettings.Current.PaymentProviderDomain),
        List(
            "ds_checkout_overlay_path_patterns",
            "refund-policy,refund_policy,/terms,/privacy,/legal,cookie-policy,/cookie,/eula"),
        List("ds_checkout_contact_path_patterns", "/contact,/smarthelp,/cshelp,legalhub,policies"),
        List("ds_checkout_payment_secondary_path_patterns", "/webapps/mpp/"));

    private static string[] List(string key, string fallback)
    {
        var value = RemoteConfig.GetInstance().Get(key, fallback);
        return (string.IsNullOrWhiteSpace(value) ? fallback : value).Split(',', StringSplitOptions.RemoveEmptyEntries);
    }
}
