/*
 * Links the live-ops adapter, the game's offer listener and the analytics of offers.
 * TriggerLiveOpsReady stores whether offers can be shown and tells the listener; SetOfferListener
 * covers a listener that arrives later, so the two may come in either order. The other Trigger
 * methods only pass news to the listener, while the methods ending in Event queue analytics
 * through OfferEvent. Some of those also update the stored offer history or raise an event for the
 * game.
 */
using TrigLoom.Sdk;

namespace OmbrixSDK;

public static partial class Ombrix
{
    private static readonly AppLocal<IOfferListener?> OfferListener = new();
    private static readonly AppLocal<bool> LiveOpsReady = new();

    public static bool isLiveOpsReady => LiveOpsReady.Value;

    /// <summary>Replaces the present listener. One that comes after the offers are ready is told so at once.</summary>
    public static void SetOfferListener(IOfferListener? offerListener)
    {
        // Stored before the check below, so a listener that calls back into this class from
        // OnLiveOpsReady is already in place. Null removes the listener.
        OfferListener.Value = offerListener;
        if (isLiveOpsReady) offerListener?.OnLiveOpsReady();
    }

    /// <param name="callback">Called once, with null when no offer came; never while live-ops is off or absent.</param>
    public static void IsOfferEligibleToShow(OfferMetaData offerMetaData, Action<OfferData?>? callback)
    {
        if (CoreOrError() is not { } core) return;
        // Reached only with a core, so a null callback goes unnoticed until the SDK is up.
        if (callback is null) throw new NullReferenceException("IsOfferEligibleToShow callback cannot be null!");

        if (!OmbrixLiveOpsManager.IsEnabled)
        {
            OmbrixLog.LogError("<OFFER>", "Live-Ops Tool Disabled");
        }
        else if (core.LiveOpsOmbrixAdapter is not { } liveOps)
        {
            OmbrixLog.LogError(ErrorTag, "Ombrix LiveOps is not implemented");
        }
        else
        {
            OmbrixLog.Log("OFFER", "Checking offer eligibility: " + offerMetaData.triggerPoint);
            liveOps.OfferGenerateRequest(offerMetaData, callback);
        }
    }

    public static void DismissOfferUI() => Subscribers.DismissOfferUI?.Invoke();

    public static void TriggerLiveOpsReady(bool isOfferAssetsReady, bool isOfferProductsReady)
    {
        // Both parts must be ready. A later call with either one false takes the readiness back
        // without telling the listener, and each call with both true notifies it again.
        LiveOpsReady.Value = isOfferAssetsReady && isOfferProductsReady;
        if (isLiveOpsReady) OfferListener.Value?.OnLiveOpsReady();
    }

    /// <summary>
    /// Does nothing without a listener, and queues no analytics event.
    /// </summary>
    public static void TriggerOfferPurchaseRequested(PurchaseOption purchaseOption) =>
        OfferListener.Value?.OnLiveOpsOfferPurchaseRequested(purchaseOption);

    public static void TriggerOfferShown(List<PurchaseOption> purchaseOptions) =>
        OfferListener.Value?.OnLiveOpsOfferShown(purchaseOptions);

    public static void TriggerOfferDismissed(List<PurchaseOption> purchaseOptions) =>
        OfferListener.Value?.OnLiveOpsOfferDismissed(purchaseOptions);

    public static void OfferShownEvent(string? userSegment, string? iapItemName, string? offerName, string? triggerPoint)
    {
        // Without the adapter the method stops here, so the shown event is not sent either.
        if (OmbrixCore.Instance?.LiveOpsOmbrixAdapter is not { } liveOps)
        {
            OmbrixLog.LogError("LIVEOPS", "LiveOpsOmbrixAdapter is NULL");
            return;
        }

        // Only the stored history depends on a current offer; the event below is sent with or
        // without one.
        if (liveOps.GetCurrentOfferResponse() is { } offer)
        {
            MetaDataUtils.GetInstance().AddOffer(offer);
            MetaDataUtils.GetInstance().AddFirstOffer(offer, triggerPoint);
        }

        // For an offer "starter" at the trigger point "shop", the third text slot gets the key
        // "starter" and the value "shop". The fourth is closeReason, which is null here. A missing
        // offer name becomes an empty key, since the dictionary does not accept null.
        OfferEvent("ombrix_offer_shown", SetOfferParameters(userSegment, iapItemName, offerName, triggerPoint));
    }

    public static void OfferAcceptedEvent(string? userSegment, string? iapItemName, string? offerName, string? triggerPoint)
    {
        // Adds the purchase to the stored data by name; unlike the shown event, this needs no
        // live-ops adapter.
        MetaDataUtils.GetInstance().AddPurchasedOffer(offerName);
        OfferEvent("ombrix_offer_purchased", SetOfferParameters(userSegment, iapItemName, offerName, triggerPoint));
    }

    /// <summary>The purchase did not go through, and the offer is still on screen.</summary>
    public static void OfferCanceledEvent(
        string? closeReason, string? userSegment, string? iapItemName, string? offerName, string? triggerPoint)
    {
        // Subscribers to OnOfferClosed hear of a cancelled purchase here; OfferClosedEvent does
        // not raise that event.
        Subscribers.OfferClosed?.Invoke();
        OfferEvent("ombrix_offer_canceled", SetOfferParameters(userSegment, iapItemName, offerName, triggerPoint, closeReason));
    }

    public static void OfferClosedEvent(string? userSegment, string? iapItemName, string? offerName, string? triggerPoint) =>
        OfferEvent("ombrix_offer_closed", SetOfferParameters(userSegment, iapItemName, offerName, triggerPoint));

    /// <summary>The service's reports expect the offer's name as a key, with the trigger point as its value.</summary>
    public static Params SetOfferParameters(
        string? userSegment, string? iapItemName, string? offerName, string? triggerPoint, string? closeReason = null) =>
        Params.New()
            .Set("userSegment", userSegment)
            .Set("iapItemName", iapItemName)
            .Set(offerName ?? "", triggerPoint)
            .Set("closeReason", closeReason);

    /// <summary>
    /// Gives no level id, so Record takes it from the current level, the same one that supplies the
    /// number.
    /// </summary>
    private static void OfferEvent(string type, Params parameters) => Event(type, CurrentLevel.level, parameters);
}
