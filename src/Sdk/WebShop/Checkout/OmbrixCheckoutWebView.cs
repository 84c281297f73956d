namespace TrigLoom.Sdk;

/// <summary>A checkout page on screen, in one of the two ways of showing it.</summary>
internal interface ICheckoutSession
{
    void Start(string url);

    /// <summary>Takes it off the screen without telling anyone.</summary>
    void Abandon();
}

/// <summary>Shows one checkout at a time, and tells its caller once how it ended.</summary>
public static class OmbrixCheckoutWebView
{
    private static readonly AppLocal<ICheckoutSession?> Session = new();

    public static bool IsSessionActive => Session.Value is not null;

    /// <summary>A checkout that is still open is closed silently.</summary>
    public static void Open(string? url, Action<string>? onClosed, bool isV2, bool useSafeBrowsing, string? escrowCode)
    {
        if (string.IsNullOrEmpty(url))
        {
            CheckoutReporter.LogError("Checkout URL is null or empty.");
            return;
        }

        CloseCurrent();
        var reporter = new CheckoutReporter(escrowCode, useSafeBrowsing);
        ICheckoutSession? session = null;
        session = useSafeBrowsing
            ? new CustomTabCheckout(isV2, reporter, InvokeClosed)
            : new InAppCheckout(new CheckoutRoutes(url, RoutingLists.LoadCheckoutRoutingConfig()), isV2, reporter, InvokeClosed);
        Session.Value = session;
        session.Start(url);

        // A session that has been closed silently has lost its callback, whatever it may still report.
        void InvokeClosed(string reason)
        {
            if (Session.Value != session) return;

            Session.Value = null;
            onClosed?.Invoke(string.IsNullOrEmpty(reason) ? CloseReasons.Dismissed : reason);
        }
    }

    /// <summary>Ends the checkout without its callback, and closes whatever page <see cref="OmbrixWebView"/> shows.</summary>
    public static void CloseCurrent()
    {
        Session.Value?.Abandon();
        Session.Value = null;
        CloseLegalOverlay();
    }

    /// <summary>Reloads a checkout that waits for the network.</summary>
    public static void HandleAppResumed() => (Session.Value as InAppCheckout)?.Recover();

    internal static void CloseLegalOverlay() => CheckoutReporter.Attempt("Close legal overlay", OmbrixWebView.CloseCurrent);
}
