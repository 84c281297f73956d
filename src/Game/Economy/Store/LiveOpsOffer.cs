using TrigLoom.Game;
using TrigLoom.Sdk;

namespace StudioVannic.IAPSystem;

/// <summary>The server's offer that a purchase is reported against.</summary>
internal sealed record LiveOpsOffer(OfferData Data, string? TriggerPoint)
{
    public static LiveOpsOffer? Current => PopupManager.InstanceOrNull is { CurrentOfferData: { } data } popups
        ? new LiveOpsOffer(data, popups.CurrentOfferMetaData?.triggerPoint)
        : null;

    public void Accept()
    {
        Log.Info("Ombrix.OfferAcceptedEvent");
        Ombrix.OfferAcceptedEvent(Data.Segment, Data.OfferName, Data.OfferName, TriggerPoint);
    }

    public void Cancel(string reason) =>
        Ombrix.OfferCanceledEvent(reason, Data.Segment, Data.OfferName, Data.OfferName, TriggerPoint);

    /// <summary>Takes the offer off the screen unsold, and lets the popups behind it go on.</summary>
    public void Abandon(string reason)
    {
        IapPopupController.Instance.DisablePopUp();
        PopupManager.Instance.CurrentLiveOps?.Invoke();
        Ombrix.DismissOfferUI();
        Cancel(reason);
    }
}
