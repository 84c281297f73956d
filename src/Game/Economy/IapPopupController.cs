/*
 * Closes the purchase offer by raising UIElementOnOff with true, then shows the queued rewarded
 * popup unless a live offer is current.
 */
namespace TrigLoom.Game;

/// <summary>The purchase-offer popup.</summary>
public sealed class IapPopupController : MonoSingleton<IapPopupController>
{
    public void FindLiveOpsOffer(string? offerID)
    {
    }

    public void DisablePopUp()
    {
        EventManager.UIElementOnOff?.Invoke(true);
        if (PopupManager.Instance.CurrentLiveOps is null) PopupManager.Instance.ShowQueuedRewardedPopup();
    }
}
