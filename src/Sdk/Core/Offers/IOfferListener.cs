namespace TrigLoom.Sdk;

/// <summary>The game's side of live-ops offers. The SDK holds one listener at a time.</summary>
public interface IOfferListener
{
    void OnLiveOpsOfferPurchaseRequested(PurchaseOption purchaseOption);

    void OnLiveOpsOfferShown(List<PurchaseOption> purchaseOptions);

    void OnLiveOpsOfferDismissed(List<PurchaseOption> purchaseOptions);

    /// <summary>Pictures and products are ready. It can be told more than once.</summary>
    void OnLiveOpsReady();
}
