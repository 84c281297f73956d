/*
 * Runs the wheel with small implementations of its two contracts. After a delay, OnStart starts
 * the ad facade and then hands both objects to the wheel manager. AdvertisementAPI keeps the
 * callback of the latest request and forwards ad results to it, while WonderWheelAPI writes claims
 * to the log.
 */
using TrigLoom.Ads;

namespace Halvora.WonderWheel.Demo;

/// <summary>The least that a game needs to run the wheel: both of its contracts, wired straight to the ad facade.</summary>
public sealed class WonderWheelDemo(WonderWheelManager wheelManager) : Component
{
    private const float StartDelaySeconds = 2;

    protected override void OnStart() => Run.After(StartDelaySeconds, () =>
    {
        var advertisement = new AdvertisementAPI();
        advertisement.Init();
        wheelManager.Initialize(new WonderWheelAPI(), advertisement);
    });
}

public sealed class AdvertisementAPI : IAdvertisementAPI
{
    private Action<VNRewardedAdResult>? _rewardCallback;

    private static VNAdvertisementManager Ads => VNAdvertisementManager.Instance;

    public void Init()
    {
        Ads.init(false);
        // Init is meant to run once per object: a second call would add the handler again and
        // deliver each result twice.
        Ads.rewardedAdResultCallback += RewardedAdResultCallback;
    }

    public bool IsRewardedVideoAvailable() => Ads._isMediationInitialized && Ads.isRewardedVideoAvailable();

    public void ShowRewardedVideo(Action<VNRewardedAdResult> rewardCallback)
    {
        if (!IsRewardedVideoAvailable()) return;

        // Stored before the video starts, so that the handler has a callback when the result
        // comes.
        _rewardCallback = rewardCallback;
        Ads.showRewardedVideo(
            VannicRewardedAd.RewardedAdCategory.Gatcha, VannicRewardedAd.RewardedAdSource.Other, "WonderWheelGenericEvent");
    }

    private void RewardedAdResultCallback(VNRewardedAdResult result) => _rewardCallback?.Invoke(result);
}

public sealed class WonderWheelAPI : IWonderWheelAPI
{
    /// <summary>The harness shows the wheel's contracts, and has no haptics to give.</summary>
    public void Play(HapticPatterns hapticPattern)
    {
    }

    public void TrackWonderWheelSpinPointClaimed(int claimedValue, WonderWheelRewardType rewardType) =>
        Log.Info($"Claimed {claimedValue}");
}
