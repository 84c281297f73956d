using TrigLoom.Ads;
using TrigLoom.Sdk;

namespace TrigLoom.Game;

// The ads between levels.
public sealed partial class AdManager
{
    private int _sessionInterCount;

    public bool CanDisplayInterstitialAd() =>
        didInitialize
        && Time.Scaled - LastAdDisplayTime >= Tuning.AdDisplayPeriod
        && _adCompletionCallback is null
        && Save.CurrentLevel >= Tuning.FirstInterShowLevel
        && Facade.isInterstitialReady()
        && !IsAdFree;

    /// <param name="action">Told true when the ad is closed; false when it is refused or fails to show.</param>
    public bool DisplayInterstitialAd(Action<bool> action)
    {
        if (!CanDisplayInterstitialAd())
        {
            action(false);
            return false;
        }

        _adCompletionCallback = action;
        Facade.showInterstitial(VannicInterstitialAd.InterstitialAdSource.LevelComplete);
        return true;
    }

    private static bool IsMilestone(int total) => total is 3 or 5 or 7 or 10 || (total > 12 && total % 3 == 1);

    private static void OnInterstitialShown()
    {
        Log.Info("inter");
        PauseGame("AdManager::OnInterstitialShown");
        Ombrix.Event("int_ad_impression", Save.CurrentLevel);
    }

    private static void OnInterstitialClicked() => Ombrix.Event("int_ad_tapped", Save.CurrentLevel);

    private static void OfferNoAds() => TimedNoAdsController.Instance?.ShowAfterInterstitialOffer();

    private void OnInterstitialClosed()
    {
        if (IsMilestone((int)++Save.TotalInterCount)) ReportWatched(Save.TotalInterCount, "Fullscreen");
        _sessionInterCount++;
        LastAdDisplayTime = Time.Scaled;

        Log.Info(" -$- AdManager::OnInterstitialClosed (onInterstitialAdClosedEvent) callback");
        UnpauseGame("AdManager::OnInterstitialClosed");

        if (_sessionInterCount == TimedNoAdsController.Instance?.PopUpCooldown)
            PopupManager.InstanceOrNull?.QueueNoAdsOffer(OfferNoAds);
        AnswerInterstitial(true);
    }

    private void AnswerInterstitial(bool isCompleted)
    {
        // The facade makes up for a failed interstitial whenever it can, and that one must not answer for a video.
        if (!_isVideoAwaited) Answer(isCompleted);
    }
}
