/*
 * Turns the steps of one checkout into analytics events that share a name prefix and carry the
 * escrow code when there is one. Page events may add a number, while status events add the method
 * and the source. The static helpers hold no state, so the other checkout classes can log and
 * guard calls without a reporter.
 */
namespace TrigLoom.Sdk;

/// <summary>The analytics events and log lines of one checkout.</summary>
internal sealed class CheckoutReporter(string? escrowCode, bool useSafeBrowsing)
{
    private const string LogPrefix = "[MarlPane] ";

    /// <summary>
    /// Keeps success from being reported twice by the same reporter, whichever source calls first.
    /// </summary>
    private bool _checkoutSuccessEventFired;

    /// <summary>
    /// Built anew on each access, so a key set for one event does not carry over to the next.
    /// </summary>
    private Params Base => Params.New().SetUnlessEmpty("escrow_code", escrowCode);

    public static string MethodOf(bool useSafeBrowsing) => useSafeBrowsing ? "marlpane_safe_browsing" : "marlpane";

    public static void LogError(string message) => OmbrixLog.LogError(WebShopLink.LogTag, LogPrefix + message);

    /// <summary>The browser may throw at any call; the checkout goes on without it.</summary>
    public static bool Attempt(string what, Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception exception)
        {
            // The exception ends here as a log line; a caller that depends on the outcome must
            // look at the returned false.
            OmbrixLog.Log(WebShopLink.LogTag, $"{LogPrefix}{what} failed: {exception.Message}");
            return false;
        }
    }

    public void PageStarted() => Report("webview_page_started", Base);

    public void PageCommitted(string frame) => Report("webview_page_committed", Base.Set("frame", frame));

    public void PageFinished(int? status = null) => Report("webview_page_finished", BaseWith("status_code", status));

    public void LoadError(int? code = null) => Report("webview_load_error", BaseWith("error_code", code));

    /// <summary>One of "start_loading", "ready" and "failed", as the page has posted it.</summary>
    public void Status(string step) => ReportStep(step, source: "channel");

    public void TryFireCheckoutSuccess(string source)
    {
        if (!_checkoutSuccessEventFired) ReportStep("success", source);
        _checkoutSuccessEventFired = true;
    }

    private static void Report(string what, Params parameters) => WebShopLink.Report("ombrix_ds_checkout_" + what, parameters);

    private void ReportStep(string step, string source) =>
        Report(step, Base.Set("method", MethodOf(useSafeBrowsing)).Set("source", source));

    /// <summary>
    /// Null leaves the key out, whereas 0 is a value and is sent, as for a popup error whose code
    /// is not a number.
    /// </summary>
    private Params BaseWith(string key, int? number) => number is { } value ? Base.Set(key, value) : Base;
}
