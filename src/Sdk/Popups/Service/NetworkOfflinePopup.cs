/*
 * Each click on the retry button runs the caller's onRetry, and the popup closes itself only if
 * there was a connection at the click.
 */
using TrigLoom.Engine.UI;

namespace TrigLoom.Sdk;

/// <summary>Says that there is no network, until a retry finds one.</summary>
public sealed class NetworkOfflinePopup() : MessagePopup(nameof(NetworkOfflinePopup), "Closing")
{
    internal Button? retryButton;

    public void Initialize(string content, string buttonLabel, Action onRetry)
    {
        Note("Initializing");
        SetContent(content, "Content set: " + content);
        Expected(retryButton)?.Labelled(buttonLabel.ToUpperInvariant()).Running(() => Retry(onRetry));
        ApplyStyle(PopupType.NetworkOffline);
    }

    private void Retry(Action onRetry)
    {
        Note("Retry button clicked");
        // Read before onRetry runs, so nothing the callback does can change whether the popup
        // closes.
        var isConnected = Utils.IsConnected();
        onRetry();
        if (isConnected) Close();
    }
}
