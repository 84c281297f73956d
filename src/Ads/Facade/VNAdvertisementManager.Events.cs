/*
 * Gives the game static events whose handlers are kept in the App's AdEvents rather than in static
 * fields. An accessor looks up that object through Events and passes a reference to the matching
 * field to Add or Remove, which swap in a new delegate atomically. The ad classes raise the same
 * fields through AdSystem.Events. Subscribing does not create the facade, so handlers can be in
 * place before mediation starts.
 */
using System.Collections.Immutable;

namespace TrigLoom.Ads;

// Any thread may add or remove a handler; all are raised on the main thread.
public sealed partial class VNAdvertisementManager
{
    /// <summary>
    /// Mediation has started. It is raised once, so a late listener asks <see cref="_isMediationInitialized"/>.
    /// </summary>
    public static event Action OnVannicAdsSdkInitializedEvent
    {
        // A new event needs a field in AdEvents and this pair of accessors. Both must name the
        // same field, or handlers could never be taken off again.
        add => Add(ref Events.SdkInitialized, value);
        remove => Remove(ref Events.SdkInitialized, value);
    }

    /// <summary>A banner has loaded.</summary>
    public static event Action OnVannicAdsAdLoadedEvent
    {
        // BannerAds raises this after its reports and before the automatic Show, so a handler runs
        // while that Show is still to come.
        add => Add(ref Events.BannerLoaded, value);
        remove => Remove(ref Events.BannerLoaded, value);
    }

    /// <summary>A banner did not load; carries the message.</summary>
    public static event Action<string> OnVannicAdsAdFailedEvent
    {
        // The retry has already been scheduled when this is raised, so a handler need not load
        // again. Destroying the banner from a handler calls that retry off.
        add => Add(ref Events.BannerFailed, value);
        remove => Remove(ref Events.BannerFailed, value);
    }

    public static event Action OnVannicAdsAdClickedEvent
    {
        // Raised last, once the click has been recorded and passed to the publishing reports.
        add => Add(ref Events.BannerClicked, value);
        remove => Remove(ref Events.BannerClicked, value);
    }

    /// <summary>Carries the network's name, as the collapse, the loads and the reward do.</summary>
    public static event Action<string> OnVannicAdsAdExpandedEvent
    {
        add => Add(ref Events.BannerExpanded, value);
        remove => Remove(ref Events.BannerExpanded, value);
    }

    public static event Action<string> OnVannicAdsAdCollapsedEvent
    {
        // Collapse and expansion share BannerAds.OnResized, which sends the record first and then
        // passes on the ad's network.
        add => Add(ref Events.BannerCollapsed, value);
        remove => Remove(ref Events.BannerCollapsed, value);
    }

    public static event Action<string> OnVannicAdsInterstitialLoadedEvent
    {
        add => Add(ref Events.InterstitialLoaded, value);
        remove => Remove(ref Events.InterstitialLoaded, value);
    }

    public static event Action<MediationError> OnVannicAdsInterstitialFailedEvent
    {
        add => Add(ref Events.InterstitialFailed, value);
        remove => Remove(ref Events.InterstitialFailed, value);
    }

    public static event Action OnVannicAdsInterstitialDismissedEvent
    {
        add => Add(ref Events.InterstitialDismissed, value);
        remove => Remove(ref Events.InterstitialDismissed, value);
    }

    /// <summary>Never raised: the mediation platform renews its ads by itself.</summary>
    public static event Action<string> OnVannicAdsInterstitialExpiredEvent
    {
        add => Add(ref Events.InterstitialExpired, value);
        remove => Remove(ref Events.InterstitialExpired, value);
    }

    public static event Action OnVannicAdsInterstitialShownEvent
    {
        add => Add(ref Events.InterstitialShown, value);
        remove => Remove(ref Events.InterstitialShown, value);
    }

    public static event Action OnVannicAdsInterstitialAdShowFailedEvent
    {
        add => Add(ref Events.InterstitialShowFailed, value);
        remove => Remove(ref Events.InterstitialShowFailed, value);
    }

    public static event Action OnVannicAdsInterstitialClickedEvent
    {
        add => Add(ref Events.InterstitialClicked, value);
        remove => Remove(ref Events.InterstitialClicked, value);
    }

    public static event Action<string> OnVannicAdsRewardedVideoLoadedEvent
    {
        add => Add(ref Events.RewardedLoaded, value);
        remove => Remove(ref Events.RewardedLoaded, value);
    }

    /// <summary>A rewarded ad did not load; carries the unit and the message.</summary>
    public static event Action<string, string> OnVannicAdsRewardedVideoFailedEvent
    {
        add => Add(ref Events.RewardedFailed, value);
        remove => Remove(ref Events.RewardedFailed, value);
    }

    /// <summary>Like the rewarded events below, also raised for an interstitial that stands in for the video.</summary>
    public static event Action OnVannicAdsRewardedVideoShownEvent
    {
        add => Add(ref Events.RewardedShown, value);
        remove => Remove(ref Events.RewardedShown, value);
    }

    public static event Action OnVannicAdsRewardedVideoClickedEvent
    {
        add => Add(ref Events.RewardedClicked, value);
        remove => Remove(ref Events.RewardedClicked, value);
    }

    public static event Action OnVannicAdsRewardedVideoFailedToPlayEvent
    {
        add => Add(ref Events.RewardedFailedToPlay, value);
        remove => Remove(ref Events.RewardedFailedToPlay, value);
    }

    public static event Action<string> OnVannicAdsRewardedVideoReceivedRewardEvent
    {
        add => Add(ref Events.RewardedReceivedReward, value);
        remove => Remove(ref Events.RewardedReceivedReward, value);
    }

    public static event Action OnVannicAdsRewardedVideoClosedEvent
    {
        add => Add(ref Events.RewardedClosed, value);
        remove => Remove(ref Events.RewardedClosed, value);
    }

    /// <summary>Never raised: the mediation platform does not report it.</summary>
    public static event Action<string> OnVannicAdsRewardedVideoLeavingApplicationEvent
    {
        add => Add(ref Events.RewardedLeavingApplication, value);
        remove => Remove(ref Events.RewardedLeavingApplication, value);
    }

    public static event Action OnAnalyticsInitialized
    {
        // The facade hands this same AdEvents to the analytics start-up in OnCreate, so a handler
        // added before the first use of Instance is in the list by then.
        add => Add(ref Events.AnalyticsInitialized, value);
        remove => Remove(ref Events.AnalyticsInitialized, value);
    }

    /// <summary>
    /// Looked up at each access and not cached, because the handlers belong to an App while the
    /// events are static. A handler must be removed under the App it was added in.
    /// </summary>
    private static AdEvents Events => App.State<AdEvents>();

    /// <summary>
    /// Update reads the field, combines, and writes back if no other thread has changed the field
    /// meanwhile; otherwise it tries again with the new value. The lambda may therefore run more
    /// than once and must have no side effects. Combining with null gives the handler alone, and
    /// adding the same handler twice makes it run twice.
    /// </summary>
    private static void Add<T>(ref T? handlers, T handler) where T : Delegate =>
        ImmutableInterlocked.Update(ref handlers, current => (T)Delegate.Combine(current, handler));

    /// <summary>
    /// Takes off the last matching entry: with A, B, A in the list, removing A leaves A, B.
    /// Removing the last handler left gives null, and removing one that is not there changes
    /// nothing. Delegates are immutable, so a raise that has begun still runs the list it started
    /// with.
    /// </summary>
    private static void Remove<T>(ref T? handlers, T handler) where T : Delegate =>
        ImmutableInterlocked.Update(ref handlers, current => (T?)Delegate.Remove(current, handler));
}
