using TrigLoom.Engine.UI;

namespace TrigLoom.Sdk;

/// <summary>A gift from the service.</summary>
public sealed class CollectiblesPopup() : MessagePopup(nameof(CollectiblesPopup))
{
    internal Button? confirmButton;

    public void Initialize(string message, string buttonLabel)
    {
        SetContent(message);
        Expected(confirmButton)?.Labelled(buttonLabel).Running(Confirm);
        ApplyStyle(PopupType.Collectibles);
    }

    private void Confirm()
    {
        confirmButton?.RemoveListeners();
        OmbrixCore.Instance?.ReceiveCollectibleResponse("OK");

        // Otherwise the next gift's popup is the current one by now.
        if (OmbrixStorageManager.GetInstance().GetPendingCollectiblesCount() == 0) Close();
    }
}
