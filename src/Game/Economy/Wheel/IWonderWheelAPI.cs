using TrigLoom.Ads;

namespace Halvora.WonderWheel;

public enum HapticPatterns
{
    SoftImpact,
    LightImpact,
    MediumImpact,
}

/// <summary>What the wheel needs of the game that shows it.</summary>
public interface IWonderWheelAPI
{
    void Play(HapticPatterns hapticPattern);

    /// <summary>The prize is won, and the game must grant it.</summary>
    void TrackWonderWheelSpinPointClaimed(int claimedValue, WonderWheelRewardType rewardType);

    void TrackWonderWheelButtonTapped() { }

    void TrackWonderWheelInfoPressed() { }

    void TrackWonderWheelStarted() { }

    void TrackWonderWheelSpinTapped() { }

    void TrackWonderWheelClosed() { }

    void TrackWonderWheelTutorialShown() { }

    void TrackWonderWheelPopupShown() { }

    void TrackWonderWheelPopupClosed() { }

    void TrackWonderWheelPopupContinuePressed() { }
}

/// <summary>The wheel's only way to ads.</summary>
public interface IAdvertisementAPI
{
    bool IsRewardedVideoAvailable();

    void ShowRewardedVideo(Action<VNRewardedAdResult> rewardCallback);
}
