/*
 * Fetches the list of payments from the web shop, remembers their ids and passes those not yet
 * granted to OnPaymentPending. CheckPendingPayments does a single round, while
 * StartPollingIfNeeded runs a routine that repeats such rounds until one notifies the host or the
 * attempts run out. The two id sets differ in life: the known ids mirror the latest answer, the
 * notified ids only grow.
 */
using static TrigLoom.Sdk.OmbrixPaymentErrorType;

namespace TrigLoom.Sdk;

/// <summary>Asks the web shop for payments that wait to be granted, and hands each to the host once in a run.</summary>
internal sealed class PendingPayments(WebShopLink link, ConfirmationQueue confirmations)
{
    private readonly HashSet<string> _knownPendingTransactionIds = [];
    private readonly HashSet<string> _notifiedPendingThisSession = [];
    /// <summary>
    /// Allows one request at a time. Both callbacks clear it before they call onComplete, which may
    /// therefore start another check.
    /// </summary>
    private bool _isCheckingPurchases;
    private Routine? _poll;

    public Action<OmbrixPayment>? OnPaymentPending { get; set; }

    public bool HasLoggedCheckingEvent { get; set; }

    public bool IsPending(string transactionId) => _knownPendingTransactionIds.Contains(transactionId);

    public void CheckPendingPayments(float? timeout = null, Action? onComplete = null)
    {
        if (_isCheckingPurchases || !WebShopLink.HasCore)
        {
            // Called even though nothing is sent, because the poll waits for this callback and
            // would otherwise hang.
            onComplete?.Invoke();
            return;
        }

        if (!HasLoggedCheckingEvent) WebShopLink.Report(WebShopEvents.EVENT_PAYMENT_CHECKING);
        HasLoggedCheckingEvent = _isCheckingPurchases = true;
        WebShopLink.Post<OmbrixPayment?[]>(
            OmbrixConstants.DS_LIST_PAYMENTS, new ListPaymentsRequest(), OnAnswer, OnError, timeout);

        void OnAnswer(OmbrixPayment?[]? payments)
        {
            _isCheckingPurchases = false;
            Receive(payments ?? []);
            onComplete?.Invoke();
        }

        void OnError(string error)
        {
            _isCheckingPurchases = false;
            link.Raise(new(PendingCheckFailed, "Failed to check pending payments.", error));
            onComplete?.Invoke();
        }
    }

    /// <summary>Checks at ever longer intervals until a new payment turns up. It replaces a poll that is running.</summary>
    public void StartPollingIfNeeded()
    {
        if (!WebShopLink.HasCore) return;

        _poll?.Stop();
        _poll = WebShopLink.Start(PollForPendingPayments());
    }

    private IEnumerator<Wait> PollForPendingPayments()
    {
        var config = RemoteConfig.GetInstance();
        var maxAttempts = config.GetInt("ds_polling_max_attempts", 8);
        var interval = config.GetFloat("ds_polling_initial_interval", 1);
        var maxInterval = config.GetFloat("ds_polling_max_interval", 32);
        var timeout = config.GetFloat("ds_polling_timeout", 5);
        // A payment notified before the poll began does not end it; only growth beyond this count
        // does.
        var notifiedBefore = _notifiedPendingThisSession.Count;

        for (var attempt = 0; attempt < maxAttempts; attempt++)
        {
            var isChecked = false;
            CheckPendingPayments(timeout, () => isChecked = true);
            yield return Wait.Until(() => isChecked);
            if (_notifiedPendingThisSession.Count > notifiedBefore) yield break;

            yield return Wait.Seconds(interval);
            // With the defaults the eight attempts are followed by waits of 1, 2, 4, 8, 16, 32, 32
            // and 32 seconds.
            interval = Math.Min(2 * interval, maxInterval);
        }
    }

    private void Receive(OmbrixPayment?[] payments)
    {
        // Rebuilt from each answer, so IsPending turns false for an id that is no longer listed. A
        // failed check leaves the old ids in place.
        _knownPendingTransactionIds.Clear();
        foreach (var payment in payments)
        {
            if (payment is not { TransactionId: { Length: > 0 } id }) continue;

            _knownPendingTransactionIds.Add(id);
            if (confirmations.WasGranted(id) || _notifiedPendingThisSession.Contains(id)) continue;

            WebShopLink.Report(WebShopEvents.EVENT_PAYMENT_PENDING, WebShopLink.Describe(payment.PurchasedProduct, id));
            // Without a host callback the id is not marked as notified, so a later check can still
            // hand the payment over.
            if (OnPaymentPending is null) continue;

            _notifiedPendingThisSession.Add(id);
            OnPaymentPending(payment);
        }
    }
}
