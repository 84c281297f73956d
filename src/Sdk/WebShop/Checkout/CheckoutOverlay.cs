using TrigLoom.Platform;
using static TrigLoom.Sdk.CheckoutReporter;

namespace TrigLoom.Sdk;

/// <summary>Opens the legal and help pages of a ready checkout in a view of their own, while the checkout waits hidden.</summary>
internal sealed class CheckoutOverlay(IWebView view, CheckoutSheet sheet, CheckoutRoutes routes, Action onClosed)
{
    public bool IsOpen { get; private set; }

    /// <summary>The address last sent to the overlay, until that closes or the checkout sheet loads again.</summary>
    public string? LastInterceptUrl { get; set; }

    /// <summary>For an address that is not loading yet. True when the checkout must not load it.</summary>
    public bool TryInterceptSecondaryOverlayRequest(string url, Uri uri)
    {
        if (!ShouldInterceptSecondaryPage(uri)) return false;

        OpenSecondaryOverlay(url);
        return true;
    }

    /// <summary>For an address that is loading already, which <paramref name="revertCheckoutNavigation"/> takes back.</summary>
    public bool TryRouteSecondaryToOverlay(Uri pageUri, string url, bool revertCheckoutNavigation)
    {
        if (!ShouldInterceptSecondaryPage(pageUri)) return false;
        if (IsOpen || url.Equals(LastInterceptUrl, StringComparison.OrdinalIgnoreCase)) return true;

        OpenSecondaryOverlay(url);
        if (!revertCheckoutNavigation) return true;

        Attempt("Stop before secondary overlay", view.Stop);
        if (view.HistoryIndex > 0) Attempt("GoBack before secondary overlay", view.GoBack);
        return true;
    }

    private bool ShouldInterceptSecondaryPage(Uri uri) =>
        sheet is { IsPageLoaded: true, IsReady: true } && routes.IsOverlayAllowlistedUrl(uri);

    private void OpenSecondaryOverlay(string url)
    {
        LastInterceptUrl = url;
        if (IsOpen || !WebShopLink.HasCore) return;

        IsOpen = true;
        OmbrixWebView.Open(
            url, RestoreInAppCheckoutAfterSecondaryOverlay, forceLightToolbar: true, showSpinnerWhileLoading: true);
        Attempt("Hide checkout for overlay", () => view.IsShown = false);
    }

    private void RestoreInAppCheckoutAfterSecondaryOverlay()
    {
        (LastInterceptUrl, IsOpen) = (null, false);
        sheet.ShowAfterOverlay();
        onClosed();
    }
}
