using TrigLoom.Sdk;

namespace TrigLoom.Game;

/// <summary>Loads the level scene, and holds it back until the server's offers are ready or the wait is over.</summary>
public sealed class SceneLoader : Component, IOfferListener
{
    private const float LongestWaitSeconds = 8;

    private SceneLoad? _asyncOperation;

    public void OnLiveOpsOfferPurchaseRequested(PurchaseOption purchaseOption)
    {
    }

    public void OnLiveOpsOfferShown(List<PurchaseOption> purchaseOptions)
    {
    }

    public void OnLiveOpsOfferDismissed(List<PurchaseOption> purchaseOptions)
    {
    }

    /// <summary>A report from within the registration, before there is a load, counts for nothing.</summary>
    public void OnLiveOpsReady() => _asyncOperation?.AllowActivation = true;

    protected override void OnCreate() => StartRoutine(LoadScene());

    private IEnumerator<Wait> LoadScene()
    {
        yield return Wait.NextFrame;
        Ombrix.SetOfferListener(this);
        _asyncOperation = Scenes.LoadInBackground(GameScenes.Level);
        _asyncOperation.AllowActivation = false;

        yield return Wait.Seconds(LongestWaitSeconds);
        _asyncOperation.AllowActivation = true;
    }
}
