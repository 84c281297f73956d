/*
 * Offers the SDK's notifications to the game as static events. The accessors forward to one
 * Handlers object taken from App.State, so the subscriptions live with the app's state and not in
 * static fields. The Trigger methods raise some of the events; LevelCompleted, DismissOfferUI and
 * OfferCanceledEvent raise the others. Handlers run synchronously on the thread of whoever raises
 * the event.
 */
namespace OmbrixSDK;

public static partial class Ombrix
{
    /// <summary>
    /// Raised by LevelCompleted after the analytics event is queued and before any rating prompt.
    /// </summary>
    public static event Action? OnLevelCompleted
    {
        add => Subscribers.LevelCompleted += value;
        remove => Subscribers.LevelCompleted -= value;
    }

    /// <summary>The game wants the offer screen closed.</summary>
    public static event Action? OnDismissOfferUI
    {
        add => Subscribers.DismissOfferUI += value;
        remove => Subscribers.DismissOfferUI -= value;
    }

    /// <summary>The purchase of an offer was cancelled.</summary>
    public static event Action? OnOfferClosed
    {
        add => Subscribers.OfferClosed += value;
        remove => Subscribers.OfferClosed -= value;
    }

    public static event Action? OnCollectibleClaimed
    {
        add => Subscribers.CollectibleClaimed += value;
        remove => Subscribers.CollectibleClaimed -= value;
    }

    public static event Action<string>? OnDeepLink
    {
        add => Subscribers.DeepLink += value;
        remove => Subscribers.DeepLink -= value;
    }

    public static event Action? OnApplicationFocusTrue
    {
        add => Subscribers.ApplicationFocusTrue += value;
        remove => Subscribers.ApplicationFocusTrue -= value;
    }

    public static event Action<string>? OnWebViewClosed
    {
        add => Subscribers.WebViewClosed += value;
        remove => Subscribers.WebViewClosed -= value;
    }

    private static Handlers Subscribers => App.State<Handlers>();

    /// <summary>
    /// Does nothing without subscribers. An exception in one handler keeps the later ones from
    /// running and reaches the caller.
    /// </summary>
    public static void TriggerCollectibleClaimed() => Subscribers.CollectibleClaimed?.Invoke();

    public static void TriggerDeepLink(string url) => Subscribers.DeepLink?.Invoke(url);

    public static void TriggerApplicationFocusTrue() => Subscribers.ApplicationFocusTrue?.Invoke();

    public static void TriggerWebViewClosed(string reason) => Subscribers.WebViewClosed?.Invoke(reason);

    /// <summary>
    /// Plain delegate fields and not events, because an event could be raised only from inside this
    /// nested class.
    /// </summary>
    private sealed class Handlers
    {
        public Action? LevelCompleted;
        public Action? DismissOfferUI;
        public Action? OfferClosed;
        public Action? CollectibleClaimed;
        public Action<string>? DeepLink;
        public Action? ApplicationFocusTrue;
        public Action<string>? WebViewClosed;
    }
}
