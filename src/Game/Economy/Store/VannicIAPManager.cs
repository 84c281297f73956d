using TrigLoom.Game;
using TrigLoom.Platform;
using TrigLoom.Sdk;

namespace StudioVannic.IAPSystem;

/// <summary>
/// Runs one purchase at a time, from the tap to the caller's grant: ban check, store, verification. It outlives scenes, so it
/// needs a node of its own.
/// </summary>
public sealed class VannicIAPManager : MonoSingleton<VannicIAPManager>
{
    private const string NotFoundReason = "ProductIdNotFound";
    private const string BannedReason = "IAP Banned";

    /// <summary>The SDK's own time-out counts game time, which stands still behind the no-ads panel.</summary>
    private const float LongestVerificationSeconds = 60;

    internal IReadOnlyList<string> _activeIAPProducts = [];
    internal IAPProductList _iapProductList = null!;

    private IIAPController _activeIAPController = null!;
    private Order? _purchaseInProgress;

    /// <summary>Raised for each product that a restore finds.</summary>
    public event Action<IAPProduct>? OnRestoreCompleted;

    public static void InitializeFailed(string reason) => PurchaseEvents.InitializeFailed(reason);

    /// <summary>
    /// Calls one of the two callbacks, perhaps in a later scene. It calls neither while another purchase is under way, for an
    /// unknown id, or for a product that is owned already, which is restored instead.
    /// </summary>
    public void BuyProduct(string productId, Action onPurchaseSuccess, Action onPurchaseFailed)
    {
        if (_purchaseInProgress is not null) return;

        if (_iapProductList.GetProductData(productId) is not { } product)
        {
            PurchaseEvents.NotFound(NotFoundReason);
            LiveOpsOffer.Current?.Cancel(NotFoundReason);
            return;
        }

        var order = _purchaseInProgress = new Order(product, onPurchaseSuccess, onPurchaseFailed);
        PurchaseEvents.Tapped(product);
        var answer = FirstAnswer(isBanned =>
        {
            if (isBanned) Refuse(order);
            else GoToStore(order);
        });
        Ombrix.IsIapBanned((isBanned, _) => answer(isBanned));
    }

    public void RestorePurchases()
    {
        if (_purchaseInProgress is null) _activeIAPController.RestorePurchases();
    }

    public string GetProductLocalizedPrice(string productId) => _activeIAPController.GetProductLocalizedPrice(productId);

    public void ClearLastPurchase() => _purchaseInProgress = null;

    /// <param name="confirm">Finishes the purchase at the store. Until it is called, the store keeps the player's claim.</param>
    public void ProcessPurchase(StorePurchase purchase, Action confirm)
    {
        if (_purchaseInProgress is not { } order) return;

        var answer = FirstAnswer(isVerified =>
        {
            if (isVerified) Faults.Guard(() => PurchaseEvents.Verified(order.Product, purchase));

            // The store has charged, and "not verified" may only mean that the network is down.
            Faults.Guard(() =>
            {
                order.OnSuccess();
                confirm();
            });
            CloseOfferAndEnd();
        });
        this.After(Wait.RealSeconds(LongestVerificationSeconds), () => answer(false));
        Ombrix.VerifyPurchase(VerifyRequestFor(purchase), answer);
    }

    public void PurchaseFailed(string productId, string failureReason)
    {
        if (_purchaseInProgress is not { } order || order.Product.ProductId != productId) return;

        End();
        PurchaseEvents.Failed(order.Product, failureReason);
        LiveOpsOffer.Current?.Abandon(failureReason);
        order.OnFailed();
    }

    /// <summary>Ends a purchase that turned into a restore.</summary>
    public void PurchaseAlreadyOwned() => CloseOfferAndEnd();

    public void RestorePurchaseComplete(IAPProduct product)
    {
        PurchaseEvents.Restored(product);
        Faults.Guard(OnRestoreCompleted, product);
    }

    protected override void OnCreate()
    {
        // Every level scene brings one; the first stays.
        if (Instance != this)
        {
            Node.Destroy();
            return;
        }

        Node.KeepAcrossScenes();
        _activeIAPController = new StoreIAPController(App.Service<IStore>());
        _activeIAPController.Initialize(this, _activeIAPProducts, _iapProductList);
    }

    /// <summary>A second answer would buy, or grant, a second time.</summary>
    private static Action<bool> FirstAnswer(Action<bool> act)
    {
        var isAnswered = false;
        return answer =>
        {
            if (isAnswered) return;

            isAnswered = true;
            act(answer);
        };
    }

    private static IapVerifyRequest VerifyRequestFor(StorePurchase purchase) => new IapVerifyRequest.Builder()
        .LocalPrice((float)purchase.Product.Price)
        .LocalCurrency(purchase.Product.Currency)
        .Price((int)purchase.Product.Price)
        .Receipt(purchase.Receipt)
        .ProductId(purchase.Product.Id)
        .Source(Ombrix.IapSource.SOURCE_SHOP)
        .Build();

    private void Refuse(Order order)
    {
        End();
        PurchaseEvents.Banned(order.Product, BannedReason);
        order.OnFailed();
        LiveOpsOffer.Current?.Abandon(BannedReason);
    }

    private void GoToStore(Order order)
    {
        IapPanelController.Instance.ActiveLoadingBar(true);
        _activeIAPController.BuyProductID(order.Product.ProductId);
    }

    private void CloseOfferAndEnd()
    {
        End();
        Ombrix.DismissOfferUI();
        PopupManager.Instance.CurrentLiveOps?.Invoke();
    }

    private void End()
    {
        ClearLastPurchase();
        IapPanelController.Instance.ActiveLoadingBar(false);
    }

    private sealed record Order(IAPProduct Product, Action OnSuccess, Action OnFailed);
}
