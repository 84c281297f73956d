using static TrigLoom.Sdk.OmbrixPaymentErrorType;
using static TrigLoom.Sdk.WebShopEvents;

namespace TrigLoom.Sdk;

/// <summary>
/// The client of the publisher's web shop. A product is paid for on a web page; the host grants it when the shop reports the
/// payment, and then confirms it. Nothing happens until <see cref="Initialize"/>.
/// </summary>
public static class OmbrixPayments
{
    /// <summary>Raised once in a purchase, when its page can be seen or will not come.</summary>
    public static Action? OnCheckoutReady
    {
        get => Shop.Flow.OnCheckoutReady;
        set => Shop.Flow.OnCheckoutReady = value;
    }

    /// <summary>Raised with every status that the checkout page posts.</summary>
    public static Action<string>? OnCheckoutStatusChange
    {
        get => Shop.OnCheckoutStatusChange;
        set => Shop.OnCheckoutStatusChange = value;
    }

    private static State Shop => App.State<State>();

    /// <summary>Call it once remote configuration is loaded. A second call does nothing.</summary>
    public static void Initialize(
        Action<List<OmbrixProduct>>? onProductsFetched,
        Action<OmbrixPayment>? onPaymentPending,
        Action<OmbrixPaymentsError>? onError)
    {
        if (Shop.IsInitialized) return;

        Shop.IsTestMode = RemoteConfig.GetInstance().GetBool("ds_payments_test_enabled", false);
        OmbrixConstants.IsDevUrlEnabled = RemoteConfig.GetInstance().GetBool("ds_payments_dev_env_enabled", false);
        (Shop.Pending.OnPaymentPending, Shop.Link.OnError) = (onPaymentPending, onError);
        Shop.Confirmations.Load();
        Ombrix.OnApplicationFocusTrue += OnAppFocus;
        Shop.IsInitialized = true;

        FetchProducts(onProductsFetched);
        CheckForPendingPurchases();
        Shop.Confirmations.Process();
    }

    /// <summary>The callback runs once when the purchase ends, however it ends, unless a later purchase replaces it.</summary>
    public static void PurchaseWeb(string productId, Action? onPaymentDialogueClosed)
    {
        Shop.Flow.OnPaymentDialogueClosed = onPaymentDialogueClosed;
        WebShopLink.Report(EVENT_ESCROW_STARTED, Params.New().Set("product_id", productId));

        if (!Shop.IsInitialized) Shop.Flow.Refuse(productId, "OmbrixPayments not initialized.");
        else if (!WebShopLink.HasCore) Shop.Flow.Refuse(productId, "OmbrixCore.Instance is null.");
        else Shop.Flow.Begin(productId, Shop.IsTestMode);
    }

    public static void CheckForPendingPurchases()
    {
        if (Shop.IsInitialized) Shop.Pending.CheckPendingPayments();
    }

    /// <summary>Says that the host has granted a pending payment, which is then never reported again.</summary>
    public static void ConfirmPurchase(OmbrixPayment? payment)
    {
        if (payment is not { TransactionId: { Length: > 0 } id })
        {
            Shop.Link.Raise(new(ConfirmPurchaseInvalidTransaction, "ConfirmPurchase called with null or empty transactionId."));
            return;
        }

        if (!Shop.Pending.IsPending(id) && !Shop.Confirmations.IsQueued(id))
        {
            const string Message = "ConfirmPurchase called for transaction that is not reported as pending.";
            Shop.Link.Raise(new(
                ConfirmPurchaseInvalidTransaction, Message, ProductId: payment.PurchasedProduct?.ProductId, TransactionId: id));
            return;
        }

        if (!Shop.Confirmations.WasGranted(id))
        {
            OmbrixCore.Instance.IfAlive()?.AttributionOmbrixAdapter?
                .TrackPurchaseRevenue(AttributionTokens.Ds_payment, payment.PurchasedProduct?.Price ?? 0, "USD");
            Shop.Confirmations.Add(id, payment);
        }

        Shop.Confirmations.Process();
    }

    internal static void NotifyCheckoutReady() => Shop.Flow.NotifyCheckoutReady();

    private static void FetchProducts(Action<List<OmbrixProduct>>? onProductsFetched)
    {
        if (!WebShopLink.HasCore)
        {
            Shop.Link.Raise(new(ProductsFetchFailed, "OmbrixCore.Instance is null while fetching products."));
            return;
        }

        WebShopLink.Report(EVENT_PRODUCT_FETCHING);
        WebShopLink.Post<List<OmbrixProduct>>(
            OmbrixConstants.DS_LIST_PRODUCTS,
            new ListProductsRequest(),
            products =>
            {
                WebShopLink.Report(EVENT_PRODUCT_FETCHED, Params.New().Set("product_count", products?.Count ?? 0));
                onProductsFetched?.Invoke(products ?? []);
            },
            error => Shop.Link.Raise(new(ProductsFetchFailed, "Failed to fetch products.", error)));
    }

    private static void OnCheckoutClosed(string reason)
    {
        if (Shop.Flow.IsActive) Shop.Flow.Complete(reason);
        else CheckForPendingPurchases();

        Shop.Confirmations.Process();
        Ombrix.TriggerWebViewClosed(reason);
    }

    private static void OnAppFocus()
    {
        if (!Shop.Flow.IsActive) CheckForPendingPurchases();
        else if (OmbrixCheckoutWebView.IsSessionActive) OmbrixCheckoutWebView.HandleAppResumed();
        else Shop.Flow.Complete(CloseReasons.Focus); // Back from the phone's own browser.

        Shop.Confirmations.Process();
    }

    private sealed class State
    {
        public readonly WebShopLink Link = new();
        public readonly ConfirmationQueue Confirmations;
        public readonly PendingPayments Pending;
        public readonly PurchaseFlow Flow;
        public Action<string>? OnCheckoutStatusChange;
        public bool IsInitialized;
        public bool IsTestMode;

        public State()
        {
            Confirmations = new ConfirmationQueue(Link);
            Pending = new PendingPayments(Link, Confirmations);
            Flow = new PurchaseFlow(Link, Pending, OnCheckoutClosed);
        }
    }
}
