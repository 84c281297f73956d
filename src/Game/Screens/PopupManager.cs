namespace TrigLoom.Game;

/// <summary>Runs the popups at the start of a level, and then lets the run start.</summary>
public sealed class PopupManager : MonoSingleton<PopupManager>
{
    public void QueueNoAdsOffer(Action showAction) => showAction();

    public void CallAfterRewardedLiveOpsOffer()
    {
    }

    public void OnDailyLoginOpened()
    {
    }

    public void OnDailyLoginClosed()
    {
    }

    protected override void OnStart() => GameManager.Instance.CanGameStart = true;
}
