/*
 * Takes a purchase from the request for an escrow code through a checkout in a web view or browser
 * to its end. Begin leads to OpenCheckout when a code arrives and to FailEscrow otherwise.
 * Complete ends an opened checkout and starts the poll for its payment, whereas Refuse and
 * FailEscrow end in Release, which polls for nothing. The host follows along through
 * OnCheckoutReady and OnPaymentDialogueClosed, and IsActive becomes true only when a code has
 * arrived.
 */
using TrigLoom.Platform;
using static TrigLoom.Sdk.OmbrixPaymentErrorType;
using static TrigLoom.Sdk.WebShopEvents;

namespace TrigLoom.Sdk;

/// <summary>One purchase, from the request for an escrow code until its checkout page is gone.</summary>
internal sealed class PurchaseFlow(WebShopLink link, PendingPayments pending, Action<string> onCheckoutClosed)
{
    private const float EscrowRequestTimeoutSeconds = 45;

    /// <summary>
    /// Limits OnCheckoutReady to one call for a checkout; it is reset when a checkout opens and
    /// again when it ends.
    /// </summary>
    private bool _checkoutReadyNotified;
    private string? _activeEscrowCode;

    /// <summary>
    /// Stays set after it has run, unlike OnPaymentDialogueClosed, which is cleared on use.
    /// </summary>
    public Action? OnCheckoutReady { get; set; }

    public Action? OnPaymentDialogueClosed { get; set; }

    public bool IsActive { get; private set; }

    public void Begin(string productId, bool isTest)
    {
        // Read before the request goes out, so a configuration change during the wait does not
        // affect this purchase.
        var useWebView = RemoteConfig.GetInstance().GetBool("ds_webview_enabled", true);
        WebShopLink.Post<PaymentCheckoutResponse>(
            OmbrixConstants.DS_START_CHECKOUT,
            new StartCheckoutRequest { product_id = productId, is_test = isTest },
            OnAnswer,
            error => FailEscrow(new(StartCheckoutFailed, "Purchase failed while starting checkout.", error, productId)),
            EscrowRequestTimeoutSeconds);

        void OnAnswer(PaymentCheckoutResponse? answer)
        {
            // A missing answer, a null code and an empty code all fail the pattern and end as
            // NoEscrowCode.
            if (answer is { escrow_code: { Length: > 0 } code }) OpenCheckout(productId, code, answer.expiry, useWebView);
            else FailEscrow(new(NoEscrowCode, "Checkout could not start: no escrow code returned.", ProductId: productId));
        }
    }

    /// <summary>Fails a purchase for which nothing has been sent.</summary>
    public void Refuse(string productId, string message)
    {
        link.Raise(new(StartCheckoutFailed, message, ProductId: productId));
        Release();
    }

    public void NotifyCheckoutReady()
    {
        if (_checkoutReadyNotified) return;

        _checkoutReadyNotified = true;
        OnCheckoutReady?.Invoke();
    }

    /// <summary>The checkout is gone. Whether it was paid only the web shop can say, so polling begins.</summary>
    public void Complete(string reason)
    {
        IsActive = _checkoutReadyNotified = false;
        CloseDialogue();
        WebShopLink.Report(
            EVENT_CHECKOUT_COMPLETED, Params.New().Set("reason", reason).SetUnlessEmpty("escrow_code", _activeEscrowCode));
        pending.StartPollingIfNeeded();
    }

    private void OpenCheckout(string productId, string code, long expiry, bool useWebView)
    {
        WebShopLink.Report(
            EVENT_ESCROW_COMPLETED,
            Params.New().Set("product_id", productId).Set("escrow_code", code).Set("expiry", (double)expiry));
        (IsActive, _checkoutReadyNotified, _activeEscrowCode) = (true, false, code);
        // Lets the next check report EVENT_PAYMENT_CHECKING again, once for this checkout rather
        // than on each attempt of the poll.
        pending.HasLoggedCheckingEvent = false;

        if (useWebView) OpenInGame(code, expiry);
        else OpenInBrowser(code, expiry);
    }

    private void OpenInGame(string code, long expiry)
    {
        var webviewType = CheckoutAddress.GetWebViewType();
        var isV2 = CheckoutAddress.IsSystemCheckoutV2(webviewType);
        var useSafeBrowsing = RemoteConfig.GetInstance().GetBool("ds_android_use_safe_browsing", false);
        var url = useSafeBrowsing
            ? CheckoutAddress.BuildCheckoutUrlForAndroidSafeBrowsing(code, expiry, isV2, webviewType)
            : CheckoutAddress.BuildCheckoutUrl(
                code, expiry, useWebView: true, hideHeader: !isV2, forceFullHeight: false, webviewType);

        ReportStart(url, code, CheckoutReporter.MethodOf(useSafeBrowsing));
        OmbrixCheckoutWebView.Open(url, onCheckoutClosed, isV2, useSafeBrowsing, code);
    }

    private void OpenInBrowser(string code, long expiry)
    {
        var url = CheckoutAddress.BuildCheckoutUrl(code, expiry, useWebView: false, hideHeader: false, forceFullHeight: false);
        ReportStart(url, code, method: null);
        App.Service<IAddressOpener>().OpenOrWarn(url);
        // Nothing here waits for the browser to load the page, so the host is told at once.
        // IsActive stays true until Complete or Release.
        NotifyCheckoutReady();
    }

    private static void ReportStart(string url, string code, string? method) =>
        WebShopLink.Report(
            EVENT_CHECKOUT_STARTED, Params.New().Set("url", url).Set("escrow_code", code).SetUnlessEmpty("method", method));

    private void FailEscrow(OmbrixPaymentsError error)
    {
        link.Raise(error);
        WebShopLink.Report(EVENT_ESCROW_FAILED, Params.New().Set("product_id", error.ProductId));
        // Waiting a frame lets OnError and the request's callback finish before the host hears
        // that the purchase is over. Without a core there is nothing to schedule on, so the
        // release happens directly.
        if (OmbrixCore.Instance.Exists()) OmbrixCore.Instance.After(Wait.NextFrame, Release);
        else Release();
    }

    // Even a failed purchase ends the host's wait through both of its callbacks.
    private void Release()
    {
        IsActive = false;
        if (OmbrixCheckoutWebView.IsSessionActive) OmbrixCheckoutWebView.CloseCurrent();
        // Does nothing if the host was already told; otherwise ready still comes before closed, as
        // in a purchase that succeeds.
        NotifyCheckoutReady();
        CloseDialogue();
        _checkoutReadyNotified = false;
    }

    // Cleared before it runs: the callback may start the next purchase.
    private void CloseDialogue()
    {
        (var onClosed, OnPaymentDialogueClosed) = (OnPaymentDialogueClosed, null);
        // A second call finds null, so each callback that is set runs at most once.
        onClosed?.Invoke();
    }
}
