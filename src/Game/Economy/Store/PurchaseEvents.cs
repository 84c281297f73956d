/*
 * Turns the stages of a purchase into analytics events, and passes verified revenue on to the
 * attribution service. VannicIAPManager calls in here as an order moves from the tap through ban
 * check, store and verification. Because starts a parameter list with the failure reason and
 * Naming adds the product, so the events share one layout. The class keeps no state: level, offer
 * and product are read or passed in at the moment of the call.
 */
using TrigLoom.Game;
using TrigLoom.Platform;
using TrigLoom.Sdk;

namespace StudioVannic.IAPSystem;

/// <summary>What analytics and attribution hear of purchases. The order of the parameters decides their slots.</summary>
internal static class PurchaseEvents
{
    private const string PaymentFailed = "iap_payment_failed";

    private static int SavedLevel => PersistData.Instance.CurrentLevel;

    private static int MonitoredLevel => MonitoringUtils.GetInstance().GetCurrentLevel().level;

    public static void InitializeFailed(string reason) => Ombrix.Event("iap_initialize_failed", SavedLevel, Because(reason));

    public static void Tapped(IAPProduct product) => Ombrix.Event("iap_item_tapped", SavedLevel, Params.New().Naming(product));

    /// <summary>
    /// Carries no item name or id, because the catalogue lookup that failed would have supplied
    /// them.
    /// </summary>
    public static void NotFound(string reason) => Ombrix.Event(PaymentFailed, SavedLevel, Because(reason));

    public static void Banned(IAPProduct product, string reason) =>
        Ombrix.Event(PaymentFailed, MonitoredLevel, Because(reason).Naming(product));

    public static void Failed(IAPProduct product, string reason)
    {
        Ombrix.Event(PaymentFailed, SavedLevel, Because(reason).Naming(product));
        PopupStatus(product.ProductId, "rejected");
    }

    public static void Verified(IAPProduct product, StorePurchase purchase)
    {
        var (price, currency) = (purchase.Product.Price, purchase.Product.Currency);
        // The cast drops the fraction: a price of 4.99 is sent here as revenue 4, while the
        // attribution event below gets 4.99.
        Ombrix.Event(
            "iap_item_purchased", MonitoredLevel, Params.New().Naming(product).Set("revenue", (int)price).CustomString(currency));
        PopupStatus(product.ProductId, "accepted");
        // Current is null when no server offer is set, so an ordinary shop purchase skips this
        // step.
        LiveOpsOffer.Current?.Accept();
        App.Service<IAttributionService>()
            .Track(new AttributionEvent(product.AttributionKey, (double)price, currency, purchase.TransactionId));
    }

    public static void Restored(IAPProduct product) =>
        Ombrix.Event("iap_purchase_restored", SavedLevel, Params.New().Naming(product));

    public static void PopupStatus(string? productId, string status) =>
        Ombrix.Event("iap_popup_shown", SavedLevel, Params.New().Set("type", productId).Set("status", status));

    private static Params Because(string reason) => Params.New().Set("failure_reason", reason);

    /// <summary>
    /// Sets the group name before the id. After Because, the order is therefore reason, name, id.
    /// </summary>
    private static Params Naming(this Params parameters, IAPProduct product) =>
        parameters.Set("item_name", product.ProductGroup.Name).Set("product_id", product.ProductId);
}
