using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace TrigLoom.Sdk;

/// <summary>Says what each address that a checkout navigates to is. It never changes, and its comparisons ignore case.</summary>
internal sealed class CheckoutRoutes
{
    private const StringComparison AnyCase = StringComparison.OrdinalIgnoreCase;
    private const string StoreReturnPath = "/store-return";
    private const string RedirectPath = "/pages/redirect";

    private readonly string? _checkoutHost;
    private readonly string _successPathMarker;
    private readonly RoutingLists _lists;

    public CheckoutRoutes(string checkoutUrl, RoutingLists lists)
    {
        _checkoutHost = TryParseAbsoluteUri(checkoutUrl, out var uri) ? uri.Host : null;
        _successPathMarker =
            NormalizeSuccessPathMarker(ResolveSuccessPathMarker(checkoutUrl)) ?? CheckoutAddress.DefaultSuccessPath;
        _lists = lists;
    }

    /// <summary>The scheme must be written out: on its own, .NET takes "/store-return" for the address of a file.</summary>
    public static bool TryParseAbsoluteUri(string? url, [NotNullWhen(true)] out Uri? uri) =>
        Uri.TryCreate(url, UriKind.Absolute, out uri) && url.TrimStart().StartsWith(uri.Scheme + ":", AnyCase);

    public static bool NavigationUrlsEquivalent(Uri? a, Uri? b) =>
        a is not null && b is not null
        && a.Host.Equals(b.Host, AnyCase) && BarePath(a).Equals(BarePath(b), AnyCase) && a.Query.Equals(b.Query, AnyCase);

    /// <summary>Whether the address, on whatever host, ends the checkout.</summary>
    public bool TryGetReturnReason(Uri uri, [NotNullWhen(true)] out string? reason)
    {
        var path = BarePath(uri);
        reason = path.Equals(_successPathMarker, AnyCase) ? CloseReasons.Success
            : (path + "/").StartsWith(StoreReturnPath + "/", AnyCase) ? CloseReasons.StoreReturn
            : null;
        return reason is not null;
    }

    public bool TryGetReturnReason(string url, [NotNullWhen(true)] out string? reason)
    {
        reason = null;
        return TryParseAbsoluteUri(url, out var uri) && TryGetReturnReason(uri, out reason);
    }

    public bool IsCheckoutSheetUrl(Uri uri) =>
        IsCheckoutHost(uri) && (PathHas(uri, "/checkout-v") || uri.AbsolutePath.Equals("/checkout", AnyCase));

    public bool IsCheckoutSecondaryPage(Uri uri) => !TryGetReturnReason(uri, out _) && !IsCheckoutSheetUrl(uri);

    /// <summary>Whether a failed load of that address, or of one that is not known, was a load of the checkout itself.</summary>
    public bool IsCheckoutMainFrameLoadingError(string? failingUrl) =>
        string.IsNullOrEmpty(failingUrl)
        || (TryParseAbsoluteUri(failingUrl, out var uri) && (_checkoutHost is null || IsCheckoutHost(uri)));

    public bool IsPaymentProviderCheckoutUrl(Uri uri) =>
        IsPaymentProviderHost(uri) && (PathHas(uri, "checkoutnow") || BarePath(uri).EndsWith("/pay", AnyCase));

    public bool IsPaymentPlatformRedirectUrl(Uri uri) => IsPaymentPlatformLegalHost(uri) && PathHas(uri, RedirectPath);

    /// <summary>Whether it is a legal or help page, which opens over the checkout and not in its place.</summary>
    public bool IsOverlayAllowlistedUrl(Uri uri)
    {
        if (!IsCheckoutSecondaryPage(uri) || !IsWeb(uri)) return false;
        if (IsPaymentProviderHost(uri)) return IsPaymentProviderSecondaryUrl(uri);

        return uri.Host.Equals(_lists.PaymentPlatformHelpHost, AnyCase)
            || (IsPaymentPlatformLegalHost(uri) && PathMatchesAnyPattern(uri, _lists.OverlayPathPatterns))
            || IsPublisherLegalDocumentUrl(uri);
    }

    /// <summary>The payment provider's checkout that the address is, or that the payment platform's redirect leads to.</summary>
    public bool TryResolvePaymentProviderUrl(string url, [NotNullWhen(true)] out Uri? paymentUri) =>
        TryParseAbsoluteUri(url, out paymentUri)
        && (IsPaymentProviderCheckoutUrl(paymentUri) || TryDecodePaymentPlatformRedirectUri(paymentUri, out paymentUri));

    private static string ResolveSuccessPathMarker(string url) =>
        url.IndexOf(CheckoutAddress.SuccessPathKey, AnyCase) is >= 0 and var start
            ? Uri.UnescapeDataString(url[(start + CheckoutAddress.SuccessPathKey.Length)..].Split('&')[0])
            : CheckoutAddress.DefaultSuccessPath;

    private static string? NormalizeSuccessPathMarker(string marker)
    {
        if (marker.Length == 0) return null;

        var path = TryParseAbsoluteUri(marker, out var uri) ? BarePath(uri) : marker.TrimEnd('/');
        return path.StartsWith('/') ? path : "/" + path;
    }

    private static string BarePath(Uri uri) => uri.AbsolutePath.TrimEnd('/');

    private static bool PathHas(Uri uri, string pattern) => uri.AbsolutePath.Contains(pattern, AnyCase);

    private static bool PathMatchesAnyPattern(Uri uri, string[] patterns) => patterns.Any(pattern => PathHas(uri, pattern));

    /// <summary>Only a web address is on a site, although "javascript://wallet/pay" has a host too.</summary>
    private static bool IsWeb(Uri uri) => uri.Scheme is "http" or "https";

    private static bool IsWithinDomain(Uri uri, string domain) => IsWeb(uri) && $".{uri.Host}".EndsWith($".{domain}", AnyCase);

    private bool IsCheckoutHost(Uri uri) => IsWeb(uri) && uri.Host.Equals(_checkoutHost, AnyCase);

    private bool IsPaymentProviderHost(Uri uri) => _lists.PaymentProviderHosts.Any(domain => IsWithinDomain(uri, domain));

    private bool IsPaymentPlatformLegalHost(Uri uri) => IsWithinDomain(uri, _lists.PaymentPlatformDomain);

    private bool IsPaymentProviderSecondaryUrl(Uri uri) =>
        !IsPaymentProviderCheckoutUrl(uri) && !PathHas(uri, "/interstitial/")
        && PathMatchesAnyPattern(
            uri, [.. _lists.OverlayPathPatterns, .. _lists.ContactPathPatterns, .. _lists.PaymentSecondaryPathPatterns]);

    private bool IsPublisherLegalDocumentUrl(Uri uri)
    {
        var isPaymentFlowPath = PathHas(uri, "payflow") || PathHas(uri, RedirectPath);
        return !isPaymentFlowPath && _checkoutHost is not null && !IsCheckoutHost(uri)
            && PathMatchesAnyPattern(uri, _lists.OverlayPathPatterns);
    }

    private bool TryDecodePaymentPlatformRedirectUri(Uri redirect, [NotNullWhen(true)] out Uri? paymentUri)
    {
        const string Key = "url=";
        var parts = IsPaymentPlatformRedirectUrl(redirect) ? redirect.Query.TrimStart('?').Split('&') : [];
        foreach (var part in parts.Where(part => part.StartsWith(Key, AnyCase)))
        {
            var encoded = Uri.UnescapeDataString(part[Key.Length..]);
            var bytes = new byte[encoded.Length];
            if (encoded.Length == 0 || !Convert.TryFromBase64String(encoded, bytes, out var length)) break;

            var target = Encoding.UTF8.GetString(bytes, 0, length);
            if (TryParseAbsoluteUri(target, out paymentUri) && IsPaymentProviderCheckoutUrl(paymentUri))
                return true;
        }

        paymentUri = null;
        return false;
    }
}
