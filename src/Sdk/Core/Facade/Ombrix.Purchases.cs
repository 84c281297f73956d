/*
 * Covers in-app purchases in two ways. IsIapBanned and VerifyPurchase ask the core and answer
 * through a callback, and they return without calling it when there is no core. The Iap methods
 * only report steps of a purchase: each builds its own parameters, mostly with Product, and sends
 * them through MergedEvent at no particular level. The caller's extra parameters are added where
 * their keys are not yet taken.
 */
using TrigLoom.Sdk;

namespace OmbrixSDK;

public static partial class Ombrix
{
    public const string IAP_SHOP_OPENED = "iap_shop_opened";
    public const string IAP_ITEM_TAPPED = "iap_item_tapped";
    public const string IAP_PURCHASE_STARTED = "iap_purchase_started";
    public const string IAP_PURCHASE_COMPLETED = "iap_purchase_completed";
    public const string IAP_PURCHASE_FAILED = "iap_purchase_failed";
    public const string IAP_PURCHASE_RESTORED = "iap_purchase_restored";

    /// <param name="callback">Told once whether the user is banned, and the service's message or what went wrong.</param>
    public static void IsIapBanned(Action<bool, string>? callback)
    {
        if (CoreOrWarning() is not { } core) return;

        // A null callback is only logged here, while VerifyPurchase throws for it.
        if (callback is null) Log.Error("IsIapBanned callback cannot be null!");
        else core.IsIapBanned(callback);
    }

    /// <param name="callback">Told once whether the service vouches for the purchase.</param>
    public static void VerifyPurchase(IapVerifyRequest request, Action<bool>? callback)
    {
        if (CoreOrError() is not { } core) return;

        // Set before the callback is checked, so a crash report names the product even when the
        // next line throws.
        OmbrixLog.LogCustomKey("last_iap_product", request.product_id);
        if (callback is null) throw new NullReferenceException("ValidatePurchase callback cannot be null!");

        OmbrixLog.Log("IAP", "Verifying purchase: " + request.product_id);
        core.VerifyPurchase(request, callback);
    }

    public static void IapShopOpened(string? source, Params? parameters = null) =>
        MergedEvent(IAP_SHOP_OPENED, Params.New().Set("source", source ?? ""), parameters);

    /// <summary>
    /// Product uses three text slots and one double slot, which leaves the caller five texts, seven
    /// doubles and eight integers. Further ones are logged and dropped.
    /// </summary>
    public static void IapItemTapped(
        string? productId, double price, string? currency, string? source, Params? parameters = null) =>
        MergedEvent(IAP_ITEM_TAPPED, Product(productId, price, currency, source), parameters);

    public static void IapPurchaseStarted(
        string? productId, double price, string? currency, string? source, Params? parameters = null) =>
        MergedEvent(IAP_PURCHASE_STARTED, Product(productId, price, currency, source), parameters);

    public static void IapPurchaseCompleted(
        string? productId, double price, string? currency, string? source, Params? parameters = null) =>
        MergedEvent(IAP_PURCHASE_COMPLETED, Product(productId, price, currency, source), parameters);

    /// <summary>
    /// The reason takes a fourth text slot, so four are left for the caller's own texts.
    /// </summary>
    public static void IapPurchaseFailed(
        string? productId, double price, string? currency, string? source, string? reason, Params? parameters = null) =>
        MergedEvent(IAP_PURCHASE_FAILED, Product(productId, price, currency, source).Set("reason", reason ?? ""), parameters);

    /// <summary>
    /// Has no price or currency, so a caller who knows them can pass them in parameters.
    /// </summary>
    public static void IapPurchaseRestored(string? productId, string? source, Params? parameters = null) =>
        MergedEvent(
            IAP_PURCHASE_RESTORED, Params.New().Set("product_id", productId ?? "").Set("source", source ?? ""), parameters);

    /// <summary>
    /// Nulls become empty texts. The price goes into a double slot, so a caller's text named
    /// "price" does not clash with it and both are sent.
    /// </summary>
    private static Params Product(string? productId, double price, string? currency, string? source) => Params.New()
        .Set("product_id", productId ?? "")
        .Set("currency", currency ?? "")
        .Set("source", source ?? "")
        .Set("price", price);

    /// <summary>The usual places where a purchase starts.</summary>
    public static class IapSource
    {
        /// <summary>
        /// Suggestions only: the source is a plain string, and other values are passed on
        /// unchanged.
        /// </summary>
        public const string SOURCE_SHOP = "shop";
        public const string SOURCE_OFFERWALL = "offerwall";
        public const string SOURCE_IN_GAME = "in_game";
        public const string SOURCE_LEVEL_END = "level_end";
    }
}
