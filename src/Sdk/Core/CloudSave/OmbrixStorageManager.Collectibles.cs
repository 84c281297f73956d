/*
 * Queues the gifts fetched from the service and takes the player through them one at a time.
 * RequestCollectibles fills the queue, ShowNextCollectiblePopUp offers the gift at its head, and
 * the player's acceptance comes back through ReceiveCollectibleResponse. Claim then changes the
 * model, reports the gift and offers the next, until the queue is empty. ClaimNextCollectible
 * takes a gift without a popup having been shown.
 */
namespace TrigLoom.Sdk;

public sealed partial class OmbrixStorageManager
{
    private readonly CollectibleOps _collectibleOps = new();
    private readonly Queue<Collectible> _collectibles = new();
    private bool _autoClaimEnabled = true;

    public int GetPendingCollectiblesCount() => _collectibles.Count;

    public bool HasPendingCollectibles() => _collectibles.Count > 0;

    public List<CollectibleInfo> GetPendingCollectibles() => [.. _collectibles.Select(CollectibleInfo.Of)];

    public void ClaimNextCollectible()
    {
        if (_collectibles.TryDequeue(out var collectible)) Claim(collectible);
        else OmbrixLog.Log(LogTag, "No collectibles available to claim.");
    }

    /// <summary>The player has accepted the collectible on show.</summary>
    public void ReceiveCollectibleResponse()
    {
        if (_collectibles.TryDequeue(out var collectible)) Claim(collectible);
        else OmbrixLog.LogError(LogTag, "No collectible in queue but ReceiveCollectibleResponse was called.");
    }

    public void ShowCollectiblePopUpView(string message, string buttonText)
    {
        if (Ombrix.UseNewPopupSystem(PopupType.Collectibles))
        {
            if (PopupFlows.Show<CollectiblesPopup>(PopupPaths.Collectibles) is { } popup)
            {
                popup.Initialize(message, buttonText);
                return;
            }

            OmbrixLog.LogError(LogTag, "Failed to show CollectiblesPopup; falling back to native.");
        }

        OmbrixAndroid.ShowCollectibleDialog(message, buttonText);
    }

    private void RequestCollectibles() => Core.StartRoutine(_collectibleOps.GetCollectibles(
        collectibles =>
        {
            foreach (var collectible in collectibles.OfType<Collectible>()) _collectibles.Enqueue(collectible);
            // Marked only once the queue is filled, and on failure as well, so that waiting for
            // the flag ends either way.
            Core.isCollectiblesRequestDone = true;
        },
        error =>
        {
            Core.isCollectiblesRequestDone = true;
            OmbrixLog.LogError(LogTag, "Failed to get collectibles due to: " + error);
        }));

    private void ShowNextCollectiblePopUp()
    {
        // Only a peek: the gift stays queued, and counts as pending, until it is claimed.
        if (!_collectibles.TryPeek(out var next)) OmbrixLog.Log(LogTag, "No more collectibles to show.");
        else if (!_autoClaimEnabled) OmbrixLog.Log(LogTag, "AutoClaim disabled. Collectibles queued for manual claim.");
        else ShowCollectiblePopUpView(next.message, next.button_name);
    }

    /// <summary>
    /// The gift has already left the queue. The model must be loaded by now, since without it
    /// ModelPatch finds no member to change. The changes are stored by the next SaveStorage, not
    /// here.
    /// </summary>
    private void Claim(Collectible collectible)
    {
        foreach (var change in collectible.payload.OfType<KV>()) ModelPatch.Apply(_modelReference, change);
        Core.StartRoutine(_collectibleOps.NotifyClaimed($"{collectible.id}"));
        ShowNextCollectiblePopUp();
    }
}
