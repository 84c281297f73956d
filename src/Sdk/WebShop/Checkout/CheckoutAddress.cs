/*
 * Puts together the checkout address from the SDK settings, the remote configuration and the
 * caller's choices. The web view type is settled first, because the header, height and background
 * options depend on it. The variant for a custom tab calls the general builder with fixed options
 * and then makes sure a success path is present.
 */
using System.Globalization;
using System.Text;

namespace TrigLoom.Sdk;

/// <summary>Builds the address of the checkout page. The page expects its values unescaped.</summary>
internal static class CheckoutAddress
{
    public const string DefaultSuccessPath = "/" + CloseReasons.Success;
    public const string SuccessPathKey = "success_path=";

    private const string SystemCheckoutV2 = "system_v2";

    private static RemoteConfig Config => RemoteConfig.GetInstance();

    private static string? RemoteSuccessPath => Config.Get("ds_checkout_success_path", "");

    /// <summary>
    /// An empty configured value is treated like a missing one and gives the V2 type.
    /// </summary>
    public static string GetWebViewType() =>
        Config.Get("ds_webview_type", SystemCheckoutV2) is { Length: > 0 } type ? type : SystemCheckoutV2;

    /// <summary>V2 is a transparent sheet with its own header; all else is V1, a white page that may open windows.</summary>
    public static bool IsSystemCheckoutV2(string? webviewType) =>
        SystemCheckoutV2.Equals(webviewType, StringComparison.OrdinalIgnoreCase);

    public static string BuildCheckoutUrl(
        string escrowCode, long expiry, bool useWebView, bool hideHeader, bool forceFullHeight, string? webviewType = null)
    {
        if (string.IsNullOrEmpty(webviewType)) webviewType = GetWebViewType();
        var isV2 = IsSystemCheckoutV2(webviewType);
        var settings = SdkSettings.Current;

        // The first parameter is appended without a separator, so the configured address must
        // already end in "?" or "&". The invariant culture keeps the expiry's format independent
        // of the device's language.
        var url = new StringBuilder(IsOn("ds_payments_checkout_dev_url_enabled") ? settings.DevCheckoutUrl : settings.CheckoutUrl)
            .Append(CultureInfo.InvariantCulture, $"code={escrowCode}&expiry={expiry}")
            .Append("&checkout_context=").Append(useWebView ? "shop_webview" : "shop_direct")
            .Append("&checkout_var=").Append(Config.Get("ds_checkout_var", "default"))
            .Append("&client_id=3&webview_type=").Append(webviewType);

        if (hideHeader || (isV2 && IsOn("ds_checkout_hide_header"))) url.Append("&hide_header=true");
        // Full height and the background image are added for V2 only, even if the caller or the
        // configuration asks for them; hideHeader works for both types.
        if (isV2 && (forceFullHeight || IsOn("ds_checkout_full_height"))) url.Append("&full_height=true");
        if (isV2 && IsOn("ds_checkout_background_image")) url.Append("&background_image=true");
        if (useWebView) url.Append("&auto_redirect=true");

        // Inside the web view the path is fixed, whatever the configuration says. Elsewhere the
        // configured path is used, and when that is empty the parameter is left out.
        var successPath = useWebView ? DefaultSuccessPath : RemoteSuccessPath;
        return string.IsNullOrEmpty(successPath) ? url.ToString() : $"{url}&{SuccessPathKey}{successPath}";
    }

    /// <summary>For a custom tab, whose address always carries a success path.</summary>
    public static string BuildCheckoutUrlForAndroidSafeBrowsing(string escrowCode, long expiry, bool isV2, string? webviewType)
    {
        var url = BuildCheckoutUrl(escrowCode, expiry, useWebView: false, hideHeader: isV2, forceFullHeight: isV2, webviewType);
        // The builder has already added a configured path, if there is one; the default is
        // appended only when none is found, so the parameter is not doubled.
        return url.Contains(SuccessPathKey, StringComparison.OrdinalIgnoreCase)
            ? url
            : $"{url}&{SuccessPathKey}{DefaultSuccessPath}";
    }

    private static bool IsOn(string key) => Config.GetBool(key, false);
}
