/*
 * Gives the payment classes static helpers to start routines, post requests and report events, and
 * one shared instance through which failures reach the host. Post builds a request routine and
 * runs it by way of Start, which needs the core; HasCore lets a caller test for it first.
 */
namespace TrigLoom.Sdk;

/// <summary>What all parts of the web shop share: its requests, its analytics events and its errors.</summary>
internal sealed class WebShopLink
{
    public const string LogTag = "OmbrixPayments";

    private const int ErrorEventRawErrorMaxLength = 256;

    public static bool HasCore => OmbrixCore.Instance.Exists();

    public Action<OmbrixPaymentsError>? OnError { get; set; }

    public static Routine Start(IEnumerator<Wait> steps) => OmbrixCore.Required.StartRoutine(steps);

    public static void Post<T>(
        string url, BaseData request, Action<T?> onAnswer, Action<string> onError, float? timeout = null) =>
        Start(DirectRequest.Post<T>(url, BaseData.Filled(request), response => onAnswer(response.data), onError, timeout));

    public static void Report(string eventName, Params? parameters = null) =>
        Ombrix.Event(eventName, OmbrixLevel.None, parameters);

    /// <summary>
    /// A null product is allowed and gives a null id and a price of 0.
    /// </summary>
    public static Params Describe(OmbrixProduct? product, string transactionId) => Params.New()
        .Set("product_id", product?.ProductId).Set("price", product?.Price ?? 0).Set("transaction_id", transactionId);

    public void Raise(OmbrixPaymentsError error)
    {
        var raw = error.RawError ?? "";
        OmbrixLog.LogError(LogTag, $"[OmbrixPayments] {error.Message}{(raw.Length > 0 ? " | " + raw : "")}");
        Report(WebShopEvents.EVENT_ERROR, Params.New()
            .Set("type", error.Type.ToString())
            .Set("message", error.Message)
            .SetUnlessEmpty("raw_error", raw[..Math.Min(raw.Length, ErrorEventRawErrorMaxLength)])
            .SetUnlessEmpty("product_id", error.ProductId)
            .SetUnlessEmpty("transaction_id", error.TransactionId));
        // Comes last, so the failure is logged and reported even if the host's handler throws.
        OnError?.Invoke(error);
    }
}
