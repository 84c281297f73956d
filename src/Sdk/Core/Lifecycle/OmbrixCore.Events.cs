/*
 * Offers the core's events as static members while keeping their subscribers in CoreEvents, which
 * App.State supplies. Subscribing and unsubscribing change the delegate fields there, and the
 * SDK's own code raises an event by invoking the field. The game can thus subscribe before a core
 * exists. Events are not replayed, so a handler added late misses what has already happened.
 */
namespace TrigLoom.Sdk;

public sealed partial class OmbrixCore
{
    /// <summary>The open request is about to go out.</summary>
    public static event Action? onInitialized
    {
        add => CoreEvents.Current.Initialized += value;
        remove => CoreEvents.Current.Initialized -= value;
    }

    /// <summary>Start-up has passed its gates: told whether the terms must be shown, and the terms.</summary>
    public static event Action<bool, ComplianceTosResponse>? onOpen
    {
        // CoreStartUp checks this field when it comes to the terms, and passes them over if it is
        // null.
        add => CoreEvents.Current.Open += value;
        remove => CoreEvents.Current.Open -= value;
    }

    /// <summary>The SDK has become ready.</summary>
    public static event Action? onRemoteConfigLoaded
    {
        // Raised once start-up finishes. Code that may subscribe later should look at sdkIsReady
        // first.
        add => CoreEvents.Current.RemoteConfigLoaded += value;
        remove => CoreEvents.Current.RemoteConfigLoaded -= value;
    }

    public static event Action? onNotificationOpened
    {
        add => CoreEvents.Current.NotificationOpened += value;
        remove => CoreEvents.Current.NotificationOpened -= value;
    }

    /// <summary>An offer waits in <see cref="OfferAssetManager"/> to be shown.</summary>
    public static event Action? onOfferUIFetched
    {
        add => CoreEvents.Current.OfferUIFetched += value;
        remove => CoreEvents.Current.OfferUIFetched -= value;
    }

    /// <summary>
    /// Raised by FrameWatch with the new state, and so only while the SDK is ready and monitoring
    /// is enabled.
    /// </summary>
    public static event Action<bool>? OnInternetConnectionChanged
    {
        add => CoreEvents.Current.InternetConnectionChanged += value;
        remove => CoreEvents.Current.InternetConnectionChanged -= value;
    }

    public static event Action<string>? OnAgeRangeReceived
    {
        add => CoreEvents.Current.AgeRangeReceived += value;
        remove => CoreEvents.Current.AgeRangeReceived -= value;
    }

    public static event Action<string>? OnAgeRangeError
    {
        add => CoreEvents.Current.AgeRangeError += value;
        remove => CoreEvents.Current.AgeRangeError -= value;
    }

    /// <summary>
    /// CoreEvents is internal, so this gives code in other assemblies a way to raise the event.
    /// </summary>
    public static void TriggerOnOfferUIFetched() => CoreEvents.Current.OfferUIFetched?.Invoke();
}

/// <summary>The subscribers of the core's static events.</summary>
internal sealed class CoreEvents
{
    /// <summary>
    /// These are plain delegate fields, not events, so that other classes of the SDK can invoke
    /// them. A field is null while it has no subscriber, hence the null checks where they are
    /// raised.
    /// </summary>
    public Action? Initialized;
    public Action<bool, ComplianceTosResponse>? Open;
    public Action? RemoteConfigLoaded;
    public Action? NotificationOpened;
    public Action? OfferUIFetched;
    public Action<bool>? InternetConnectionChanged;
    public Action<string>? AgeRangeReceived;
    public Action<string>? AgeRangeError;

    /// <summary>
    /// Looked up at each use and not kept in a static field, so the subscribers belong to whatever
    /// App.State holds at that moment.
    /// </summary>
    public static CoreEvents Current => App.State<CoreEvents>();
}
