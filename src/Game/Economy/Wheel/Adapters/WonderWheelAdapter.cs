/*
 * Lets the prize wheel ask for and show rewarded videos through AdManager, translating the game's
 * yes-or-no result into the wheel's own result type.
 */
using Halvora.WonderWheel;
using TrigLoom.Ads;

namespace TrigLoom.Game;

/// <summary>Shows the prize wheel's videos through the game's own door to ads.</summary>
public sealed class WonderWheelAdapter : Component, IAdvertisementAPI
{
    /// <summary>
    /// AdManager's flag is tested first, so the advertisement manager is not asked before that flag
    /// is set.
    /// </summary>
    public bool IsRewardedVideoAvailable() =>
        AdManager.didInitialize && VNAdvertisementManager.Instance.isRewardedVideoAvailable()
        && VNAdvertisementManager.Instance._isMediationInitialized;

    public void ShowRewardedVideo(Action<VNRewardedAdResult> rewardCallback) => AdManager.Instance.DisplayRewardedAd(
        "wonder_wheel_spin",
        isFinished => rewardCallback(isFinished ? VNRewardedAdResult.Finished : VNRewardedAdResult.Failed),
        EventLogManager.RewardedTypes.Offer,
        VannicRewardedAd.RewardedAdCategory.Income,
        VannicRewardedAd.RewardedAdSource.NormalLevel);
}
