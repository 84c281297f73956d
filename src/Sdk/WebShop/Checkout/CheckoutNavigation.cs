/*
 * Decides what each event of the checkout's web view leads to. Before a load, an address is let
 * through, taken as the end of the checkout, or handed to the overlay or the popups; the started
 * and finished events check it again. Messages posted by the page report its status and may also
 * end the checkout. IsPageLoaded, set here when a page finishes or fails, must be true before the
 * overlay may open or a success or failure message counts. Endings go through the delegate passed
 * in, and Close detaches the handlers.
 */
using TrigLoom.Platform;

namespace TrigLoom.Sdk;

/// <summary>Answers all that an in-app checkout's web view reports: navigations, errors and the page's messages.</summary>
internal sealed class CheckoutNavigation
{
    private const int FirstErrorStatus = 400;

    private readonly IWebView _view;
    private readonly CheckoutRoutes _routes;
    private readonly CheckoutReporter _reporter;
    private readonly bool _isV2;
    private readonly Action<string> _end;
    private readonly CheckoutOverlay _overlay;
    private readonly CheckoutPopups _popups;
    /// <summary>
    /// Why the checkout should end once the overlay closes; null while no ending is waiting.
    /// </summary>
    private string? _pendingCloseReason;

    public CheckoutNavigation(IWebView view, CheckoutRoutes routes, CheckoutReporter reporter, bool isV2, Action<string> end)
    {
        (_view, _routes, _reporter, _isV2, _end) = (view, routes, reporter, isV2, end);
        Sheet = new CheckoutSheet(view, routes, isV2);
        _overlay = new CheckoutOverlay(view, Sheet, routes, OnOverlayClosed);
        _popups = new CheckoutPopups(view, Sheet, _overlay, routes, reporter, isV2);

        view.ShouldClose = OnInAppShouldClose;
        view.ShouldLoad = OnInAppShouldHandleRequest;
        view.PageStarted += OnInAppPageStarted;
        view.PageCommitted += OnInAppPageCommitted;
        view.PageFinished += OnInAppPageFinished;
        view.MessagePosted += OnInAppChannelMessage;
        view.LoadingFailed += OnInAppLoadingError;
        if (!isV2) view.PopupOpened += _popups.OnInAppPopupWindowOpened;
    }

    public CheckoutSheet Sheet { get; }

    public void Close()
    {
        // Comes first, to stop a promotion that is still due and close the active popup before the
        // view's handlers go.
        _popups.Close();
        _view.ShouldClose = null;
        _view.PageStarted -= OnInAppPageStarted;
        _view.PageCommitted -= OnInAppPageCommitted;
        _view.PageFinished -= OnInAppPageFinished;
        _view.MessagePosted -= OnInAppChannelMessage;
        _view.LoadingFailed -= OnInAppLoadingError;
        // Harmless for V2, which never subscribed: removing a handler that is not there does
        // nothing.
        _view.PopupOpened -= _popups.OnInAppPopupWindowOpened;
        CheckoutReporter.Attempt("UnregisterShouldHandleRequest", () => _view.ShouldLoad = null);
        Sheet.Close();
    }

    private bool OnInAppShouldHandleRequest(string url, bool isMainFrame)
    {
        if (!CheckoutRoutes.TryParseAbsoluteUri(url, out var uri)) return true;

        // A return address is the page's way of saying that it is done. It is not loaded: the view
        // turns invisible at once and the checkout ends a frame later, outside this callback.
        if (_routes.TryGetReturnReason(uri, out var reason))
        {
            _view.Alpha = 0;
            OmbrixCore.Instance.IfAlive()?.After(Wait.NextFrame, () => _end(reason));
            return false;
        }

        if (_isV2 && isMainFrame && _overlay.TryInterceptSecondaryOverlayRequest(url, uri)) return false;
        // Sub-frames are tested as well as redirects of the main frame, since a provider's
        // checkout may begin in either. When the popups take the address, the load here is refused
        // and the main view loads it itself.
        if ((!isMainFrame || _routes.IsPaymentPlatformRedirectUrl(uri)) && _popups.TryRoutePaymentPopupToMainWebView(null, url))
            return false;

        if (isMainFrame && _routes.IsPaymentProviderCheckoutUrl(uri)) Sheet.RevealInAppContent();
        return true;
    }

    private void OnInAppPageStarted(string url)
    {
        if (_routes.TryGetReturnReason(url, out _)) return;

        _reporter.PageStarted();
        if (PageThatStays(url) is not { } page) return;

        // Back on the sheet, the last overlay address is forgotten, so that the same page can be
        // opened in the overlay again.
        if (_routes.IsCheckoutSheetUrl(page)) _overlay.LastInterceptUrl = null;
        if (_isV2)
        {
            Sheet.UpdateInAppToolbarForV2Navigation(page);
            return;
        }

        var isProvider = _routes.IsPaymentProviderCheckoutUrl(page);
        // Ends the state in which further popups are closed unseen, now that the main view has
        // reached a provider's page or the sheet.
        if (isProvider || _routes.IsCheckoutSheetUrl(page)) _popups.IsPaymentPromoted = false;
        if (isProvider) Sheet.ShowInAppEscapeChrome();
        Sheet.ApplyInAppToolbarForWebViewType(page);
    }

    private void OnInAppPageCommitted(string url)
    {
        if (!_routes.TryGetReturnReason(url, out _)) _reporter.PageCommitted("main");
    }

    private void OnInAppPageFinished(int statusCode, string url)
    {
        if (_routes.TryGetReturnReason(url, out var reason))
        {
            FadeOutAndEnd(reason);
            return;
        }

        // Must precede PageThatStays, because the overlay takes over no page while this is false.
        Sheet.IsPageLoaded = true;
        _reporter.PageFinished(statusCode);
        if (PageThatStays(url) is not { } page) return;

        // A V2 page that came back with 400 or above gets the escape controls, so the player can
        // still leave it.
        if (_isV2 && statusCode >= FirstErrorStatus)
        {
            Sheet.ShowInAppEscapeChrome();
            return;
        }

        if (_routes.IsCheckoutSheetUrl(page)) _overlay.LastInterceptUrl = null;
        if (_isV2) Sheet.UpdateInAppToolbarForV2Navigation(page);
        else Sheet.Present(page);
    }

    /// <summary>Null for an address that is not absolute, or that an overlay has taken over.</summary>
    private Uri? PageThatStays(string url) =>
        CheckoutRoutes.TryParseAbsoluteUri(url, out var page)
        && !(_isV2 && _overlay.TryRouteSecondaryToOverlay(page, url, revertCheckoutNavigation: true))
            ? page
            : null;

    private void OnInAppLoadingError(WebError error)
    {
        _reporter.LoadError(error.Code);
        var isForeign = !_routes.IsCheckoutMainFrameLoadingError(error.FailingUrl ?? _view.Url);
        // On a V2 sheet that is visible but not ready yet, an error from an address outside the
        // checkout's main frame is only reported; the sheet goes on loading.
        if (_isV2 && Sheet is { IsRevealed: true, IsReady: false } && isForeign) return;

        Sheet.IsPageLoaded = true;
        Sheet.ShowInAppEscapeChrome();
    }

    private void OnInAppChannelMessage(string action, string data)
    {
        if (action != "status_change") return;

        var status = data.Trim();
        // Strips one pair of quotes, as left by a JSON string: "\"checkout_ready\"" becomes
        // "checkout_ready". A lone quote does not match and stays.
        if (status is ['"', .. var unquoted, '"']) status = unquoted;
        // The listener hears each status, including those that the switch below does not know or
        // ignores because no page has loaded.
        OmbrixPayments.OnCheckoutStatusChange?.Invoke(status);

        switch (status)
        {
            case "checkout_start_loading":
                _reporter.Status("start_loading");
                break;
            case "checkout_ready":
                _reporter.Status("ready");
                Sheet.MarkReady();
                OmbrixPayments.NotifyCheckoutReady();
                break;
            case "checkout_success" when Sheet.IsPageLoaded:
                _reporter.TryFireCheckoutSuccess("channel");
                EndOnceNoOverlayIsOpen(CloseReasons.Success);
                break;
            case "checkout_failed" when Sheet.IsPageLoaded:
                _reporter.Status("failed");
                EndOnceNoOverlayIsOpen(CloseReasons.Failed);
                break;
        }
    }

    private void EndOnceNoOverlayIsOpen(string reason)
    {
        // While the overlay is open the reason is only stored, and OnOverlayClosed ends the
        // checkout with it later; a newer reason replaces an older one.
        if (_overlay.IsOpen) _pendingCloseReason = reason;
        else if (reason == CloseReasons.Failed) FadeOutAndEnd(reason);
        else _end(reason);
    }

    private void OnOverlayClosed()
    {
        if (_pendingCloseReason is { } reason) _end(reason);
    }

    /// <summary>
    /// Answers whether the view may close: false keeps it open after going back a page, true lets
    /// it go once the checkout has ended as dismissed.
    /// </summary>
    private bool OnInAppShouldClose()
    {
        // On a page that the sheet led to, the close button means "back to the sheet".
        if (!Sheet.HasEscapeChrome && _view.HistoryIndex > 0 && Sheet.Page is { } page && Sheet.ShouldShowInAppV2Header(page))
        {
            _view.GoBack();
            return false;
        }

        FadeOutAndEnd(CloseReasons.Dismissed);
        return true;
    }

    private void FadeOutAndEnd(string reason)
    {
        _view.Alpha = 0;
        _end(reason);
    }
}
