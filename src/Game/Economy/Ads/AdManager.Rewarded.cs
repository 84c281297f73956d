/*
 * Shows a rewarded video and passes its outcome to whoever asked for it. DisplayRewardedAd stores
 * the callback, id and type, and OnRewardedResult uses them to log the outcome and answer; the
 * shown and closed events only pause and unpause the game.
 */
using TrigLoom.Ads;

namespace TrigLoom.Game;

// The videos that the player chooses to watch.
public sealed partial class AdManager
{
    private EventLogManager.RewardedTypes _lastRewardedType;
    private string _currentRewardedId = "";
    /// <summary>
    /// While this is true, AnswerInterstitial holds back, so that only the video's own result
    /// answers the request.
    /// </summary>
    private bool _isVideoAwaited;

    /// <param name="action">Told whether the video was watched to its end; false at once when there is none to show.</param>
    public bool DisplayRewardedAd(string logId, Action<bool> action, EventLogManager.RewardedTypes rewardedType,
        VannicRewardedAd.RewardedAdCategory adCategory, VannicRewardedAd.RewardedAdSource rwSource)
    {
        Haptics.Medium();
        if (!didInitialize || _adCompletionCallback is not null || !Facade.isRewardedVideoAvailable())
        {
            EventManager.OnAdIsNotReady?.Invoke();
            action(false);
            return false;
        }

        EventLogManager.LogRewardedAdEvent(logId, completed: false, granted: false, rewardedType);
        _lastRewardedType = rewardedType;
        // The request's state is stored before the video is shown, since OnRewardedResult depends
        // on it.
        _adCompletionCallback = action;
        (_currentRewardedId, _isVideoAwaited) = (logId, true);
        Facade.showRewardedVideo(adCategory, rwSource, logId);
        return true;
    }

    private static void OnRewardedShown()
    {
        Log.Info(" -$- AdManager::OnRewardedShown");
        PauseGame("AdManager::OnRewardedShown");
    }

    private static void OnRewardedClosed()
    {
        Log.Info(" -$- AdManager::OnRewardedClosed");
        UnpauseGame("AdManager::OnRewardedResult callback");
    }

    private void OnRewardedResult(VNRewardedAdResult result)
    {
        Log.Info($" -$- AdManager::OnRewardedResult: {result}");
        var granted = result == VNRewardedAdResult.Finished;
        EventLogManager.LogRewardedAdEvent(_currentRewardedId, completed: true, granted, _lastRewardedType);
        (_currentRewardedId, _isVideoAwaited) = ("", false);

        // Only a finished video restarts the interstitial cooldown and counts as watched.
        if (granted)
        {
            LastAdDisplayTime = Time.Scaled;
            ReportWatched(++Save.TotalRewardedCount, "Rewarded");
            PopupManager.InstanceOrNull?.CallAfterRewardedLiveOpsOffer();
        }

        // Comes last, with the id and flag already cleared, so that the callback can ask for
        // another ad without its state being wiped here.
        Answer(granted);
    }
}
