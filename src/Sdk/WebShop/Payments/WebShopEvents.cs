/*
 * Holds the event names that the payment code passes to WebShopLink.Report, and a helper for
 * optional parameters. The strings themselves are what gets reported, so renaming one separates
 * new events from those already collected under the old name.
 */
namespace TrigLoom.Sdk;

/// <summary>The names of the payment client's analytics events.</summary>
internal static class WebShopEvents
{
    public const string EVENT_PRODUCT_FETCHING = "ombrix_ds_product_fetching";
    public const string EVENT_PRODUCT_FETCHED = "ombrix_ds_product_fetched";
    public const string EVENT_ESCROW_STARTED = "ombrix_ds_escrow_started";
    public const string EVENT_ESCROW_COMPLETED = "ombrix_ds_escrow_completed";
    public const string EVENT_ESCROW_FAILED = "ombrix_ds_escrow_failed";
    public const string EVENT_CHECKOUT_STARTED = "ombrix_ds_checkout_started";
    public const string EVENT_CHECKOUT_COMPLETED = "ombrix_ds_checkout_completed";
    public const string EVENT_PAYMENT_CHECKING = "ombrix_ds_payment_checking";
    public const string EVENT_PAYMENT_PENDING = "ombrix_ds_payment_pending";
    public const string EVENT_PAYMENT_COMPLETED = "ombrix_ds_payment_completed";
    public const string EVENT_ERROR = "ombrix_ds_error";

    /// <summary>
    /// Hands back the same parameters when the value is null or empty, which keeps call chains
    /// intact: a browser checkout passes a null method and its event has no such key.
    /// </summary>
    public static Params SetUnlessEmpty(this Params parameters, string key, string? value) =>
        string.IsNullOrEmpty(value) ? parameters : parameters.Set(key, value);
}
