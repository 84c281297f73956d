using System.Globalization;
using TrigLoom.Platform;

namespace TrigLoom.Sdk;

/// <summary>Moves a payment provider's checkout out of a popup window or a sub-frame into the main view.</summary>
internal sealed class CheckoutPopups(
    IWebView view, CheckoutSheet sheet, CheckoutOverlay overlay, CheckoutRoutes routes, CheckoutReporter reporter, bool isV2)
{
    /// <summary>
    /// How to stop hearing each popup. A window asked to close may go on reporting until the phone takes it down, and one that
    /// went by itself is heard until it is closed here.
    /// </summary>
    private readonly Dictionary<IWebPopup, Action> _unregister = [];

    private IWebPopup? _activePopup;
    private Routine? _promotion;

    /// <summary>While a payment page stands in the main view, every further popup is closed.</summary>
    public bool IsPaymentPromoted { get; set; }

    public void OnInAppPopupWindowOpened(IWebPopup popup)
    {
        _activePopup = popup;
        Action<string> started = url => Route(popup, url);
        Action<string> committed = url =>
        {
            reporter.PageCommitted("popup");
            Route(popup, url);
        };
        Action<string?> failed = resultCode =>
        {
            reporter.LoadError(int.TryParse(resultCode, CultureInfo.InvariantCulture, out var code) ? code : 0);
            CloseInAppPopupSafely(popup);
        };
        popup.PageStarted += started;
        popup.PageCommitted += committed;
        popup.PageFailed += failed;
        _unregister[popup] = () =>
        {
            popup.PageStarted -= started;
            popup.PageCommitted -= committed;
            popup.PageFailed -= failed;
        };

        if (overlay is { IsOpen: true, LastInterceptUrl: not null }) CloseInAppPopupSafely(popup);
    }

    public bool TryRoutePaymentPopupToMainWebView(IWebPopup? popup, string url)
    {
        if (!routes.TryResolvePaymentProviderUrl(url, out var payment)) return false;

        CloseInAppPopupSafely(popup ?? _activePopup);
        if (IsPaymentPromoted && CheckoutRoutes.NavigationUrlsEquivalent(sheet.Page, payment)) sheet.RevealInAppContent();
        else if (!OmbrixCore.Instance.Exists()) CompletePromotePaymentPopupToMainWebView(payment);
        else
        {
            // A frame later, since the view is still in the middle of the navigation that led here.
            IsPaymentPromoted = true;
            _promotion?.Stop();
            _promotion = OmbrixCore.Instance.After(Wait.NextFrame, () => CompletePromotePaymentPopupToMainWebView(payment));
        }

        return true;
    }

    public void Close()
    {
        _promotion?.Stop();
        CloseInAppPopupSafely(_activePopup);
    }

    private void Route(IWebPopup popup, string url)
    {
        if (IsPaymentPromoted || (!TryRoutePaymentPopupToMainWebView(popup, url) && TryRoutePopupToOverlay(url)))
            CloseInAppPopupSafely(popup);
    }

    private bool TryRoutePopupToOverlay(string url) =>
        CheckoutRoutes.TryParseAbsoluteUri(url, out var uri)
        && overlay.TryRouteSecondaryToOverlay(uri, url, revertCheckoutNavigation: false);

    private void CompletePromotePaymentPopupToMainWebView(Uri payment)
    {
        CloseInAppPopupSafely(_activePopup);
        if (!CheckoutRoutes.NavigationUrlsEquivalent(sheet.Page, payment)) view.Load(payment.AbsoluteUri);
        sheet.RevealInAppContent();
        if (isV2) sheet.UpdateInAppToolbarForV2Navigation(payment);
        else sheet.ShowInAppEscapeChrome();
    }

    private void CloseInAppPopupSafely(IWebPopup? popup)
    {
        if (popup is null) return;

        if (popup == _activePopup) _activePopup = null;
        if (_unregister.Remove(popup, out var unregister)) unregister();
        if (popup.IsAlive) CheckoutReporter.Attempt("popup close", popup.Close);
    }
}
