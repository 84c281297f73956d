/*
 * Holds the handler lists behind the facade's static events: the facade's accessors change them,
 * and the ad classes invoke them. A field is null while nobody listens, so raise it with ?.Invoke.
 */
namespace TrigLoom.Ads;

/// <summary>One App's handlers of the facade's static events.</summary>
internal sealed class AdEvents
{
    /// <summary>
    /// These must stay fields: the facade passes them by ref to an atomic update, which a property
    /// does not allow.
    /// </summary>
    public Action? SdkInitialized;

    public Action? BannerLoaded;
    public Action<string>? BannerFailed;
    public Action? BannerClicked;
    public Action<string>? BannerExpanded;
    public Action<string>? BannerCollapsed;

    public Action<string>? InterstitialLoaded;
    public Action<MediationError>? InterstitialFailed;
    public Action? InterstitialDismissed;
    public Action<string>? InterstitialExpired;
    public Action? InterstitialShown;
    public Action? InterstitialShowFailed;
    public Action? InterstitialClicked;

    public Action<string>? RewardedLoaded;
    public Action<string, string>? RewardedFailed;
    public Action? RewardedShown;
    public Action? RewardedClicked;
    public Action? RewardedFailedToPlay;
    public Action<string>? RewardedReceivedReward;
    public Action? RewardedClosed;
    public Action<string>? RewardedLeavingApplication;

    public Action? AnalyticsInitialized;
}
