using System.Text.Json;
using static TrigLoom.Sdk.OmbrixPaymentErrorType;

namespace TrigLoom.Sdk;

/// <summary>Payments that the host has granted. Each stays stored until the web shop has heard of it.</summary>
internal sealed class ConfirmationQueue(WebShopLink link)
{
    private const string ConfirmQueueKey = "OMBRIX_CONFIRM_QUEUE";

    private readonly HashSet<string> _activeConfirmations = [];
    private readonly Dictionary<string, OmbrixPayment> _pendingPaymentInfo = [];

    // A payment list that was asked for before a confirmation can arrive after it, and still name the payment.
    private readonly HashSet<string> _confirmedThisRun = [];

    private HashSet<string> _confirmationQueue = [];

    public bool IsQueued(string transactionId) => _confirmationQueue.Contains(transactionId);

    public bool WasGranted(string transactionId) => IsQueued(transactionId) || _confirmedThisRun.Contains(transactionId);

    public void Load()
    {
        try
        {
            _confirmationQueue = [.. Json.Read<string?[]>(KeyValues.GetString(ConfirmQueueKey))?.OfType<string>() ?? []];
        }
        catch (JsonException exception)
        {
            link.Raise(new(Unknown, "Failed to load confirmation queue, clearing local data.", exception.Message));
        }
    }

    public void Add(string transactionId, OmbrixPayment payment)
    {
        _confirmationQueue.Add(transactionId);
        _pendingPaymentInfo[transactionId] = payment;
        Save();
    }

    /// <summary>Sends every confirmation that is not under way already. No timer retries one that fails.</summary>
    public void Process()
    {
        if (!WebShopLink.HasCore) return;

        foreach (var id in _confirmationQueue.ToArray().Where(_activeConfirmations.Add))
        {
            var request = new MarkPaymentProcessedRequest { transaction_id = id };
            WebShopLink.Post<UnreadBody>(
                OmbrixConstants.DS_MARK_PAYMENT_PROCESSED, request, _ => OnConfirmed(id), error => OnFailed(id, error));
        }
    }

    private void OnConfirmed(string id)
    {
        _pendingPaymentInfo.Remove(id, out var payment);
        WebShopLink.Report(WebShopEvents.EVENT_PAYMENT_COMPLETED, WebShopLink.Describe(payment?.PurchasedProduct, id));
        _confirmedThisRun.Add(id);
        _confirmationQueue.Remove(id);
        _activeConfirmations.Remove(id);
        Save();
    }

    private void OnFailed(string id, string error)
    {
        _activeConfirmations.Remove(id);
        link.Raise(new(ConfirmPurchaseBackendFailed, "Failed to confirm purchase with backend.", error, TransactionId: id));
        Save();
    }

    private void Save()
    {
        KeyValues.SetString(ConfirmQueueKey, Json.Write(_confirmationQueue));
        if (!KeyValues.Flush())
            link.Raise(new(Unknown, "Failed to save confirmation queue.", "The settings could not be written."));
    }
}
