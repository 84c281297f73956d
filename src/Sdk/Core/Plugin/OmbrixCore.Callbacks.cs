/*
 * Turns the plug-in's named text callbacks into SDK actions: analytics events, consent updates,
 * web views and calls to adapters. Receive looks the name up in HandlerOf and invokes the method
 * found with the text; the handlers are public, so they can also be called directly. Adapters and
 * the compliance manager may be null, and a callback meant for an absent one then does nothing.
 * Two results stay behind as state: the age range answer with its done flag, and consentStatus,
 * which both consent status handlers write last.
 */
using TrigLoom.Platform;

namespace TrigLoom.Sdk;

public sealed partial class OmbrixCore
{
    private const string DeniedStatus = "denied";

    /// <summary>
    /// Set by a successful answer alone; an error leaves it as it was, so null with the done flag
    /// set means that no range was obtained.
    /// </summary>
    internal string? _lastAgeRangeResult { get; private set; }

    /// <summary>
    /// Becomes true on an answer and on an error alike: it tells that the request ended, not that a
    /// range is known.
    /// </summary>
    internal bool _ageRangeRequestDone { get; private set; }

    /// <summary>The plug-in's way in: one of its callbacks, by name. Names that mean nothing here are ignored.</summary>
    public void Receive(string callback, string text) => HandlerOf(callback)?.Invoke(text);

    /// <summary>
    /// Texts that match no case do nothing.
    /// </summary>
    public void UserConsentAction(string userAction)
    {
        switch (userAction)
        {
            case UserAction.VppaAccept:
                OmbrixComplianceManager?.SendVppaAccept();
                break;
            case UserAction.TosAccept:
                OmbrixComplianceManager?.SendTosAccept();
                break;
            // Both choices share one call, and the comparison makes the flag: GdprAgree sends
            // true, GdprDecline sends false. The ads case below works the same way.
            case UserAction.GdprAgree or UserAction.GdprDecline:
                OmbrixComplianceManager?.SendGdprAdConsentStatus(userAction == UserAction.GdprAgree);
                break;
            case UserAction.PersonalizedAdsAgree or UserAction.PersonalizedAdsDecline:
                OmbrixComplianceManager?.SendCcpaStatus(userAction == UserAction.PersonalizedAdsAgree);
                break;
            case UserAction.CallDataRequest:
                PinRequest();
                break;
            case UserAction.DeleteRequestCancel:
                UserOps.CancelDeleteRequest();
                break;
            // The guard is evaluated when the user retries: with a connection the game resumes,
            // without one control reaches the next case, which shows the offline dialog again.
            case UserAction.RetryConnection when Utils.IsConnected():
                Utils.ResumeGame();
                break;
            case UserAction.RetryConnection:
                Ombrix.ShowNetworkOfflineDialog();
                break;
        }
    }

    /// <summary>
    /// The storage manager hears of the claim before the event is sent and the claim is announced,
    /// so listeners run last.
    /// </summary>
    public void ReceiveCollectibleResponse(string msg)
    {
        OmbrixStorageManager.GetInstance().ReceiveCollectibleResponse();
        Ombrix.Event("collectible_claimed", OmbrixLevel.None, Params.New().CustomString(msg));
        Ombrix.TriggerCollectibleClaimed();
    }

    public void ReceiveLocalizedPrice(string text) => LiveOpsOmbrixAdapter?.ReceiveLocalizedPrice(text);

    public void ReceiveLocalizedPriceError(string text) => OmbrixLog.LogError("OFFER PRICE", text);

    /// <summary>
    /// A failed registration arrives here too, as an empty text or "ERROR"; neither may reach the
    /// push adapter as if it were a token.
    /// </summary>
    public void SetDeviceToken(string token)
    {
        if (token is "" or "ERROR") OmbrixLog.Log(nameof(SetDeviceToken), "Device token registration failed");
        else PushOmbrixAdapter?.SetDeviceToken(token);
    }

    public void ReceiveNotificationPermission(string response) => PushOmbrixAdapter?.ReceiveNotificationPermission(response);

    /// <summary>
    /// The opened notification is announced even when there is no push adapter to take the ids.
    /// </summary>
    public void SendPushNotificationOpenEvent(string combinedIds)
    {
        CoreEvents.Current.NotificationOpened?.Invoke();
        PushOmbrixAdapter?.SendPushNotificationOpenEvent(combinedIds);
    }

    public void ReceiveNotificationMessage(string message) => OmbrixLog.Log(nameof(ReceiveNotificationMessage), message);

    public void OnDeepLink(string deeplinkURL) => Ombrix.TriggerDeepLink(deeplinkURL);

    public void OnWebViewClosed(string reason) => Ombrix.TriggerWebViewClosed(reason);

    /// <summary>
    /// An empty address opens nothing.
    /// </summary>
    public void OnOpenUrlInWebView(string url)
    {
        if (url.Length > 0) OmbrixWebView.Open(url, onClosed: null, forceLightToolbar: false, showSpinnerWhileLoading: false);
    }

    public void OnAndroidAgeRangeResult(string jsonResult) => AgeRangeAnswers.FromAndroid(jsonResult);

    public void OniOSAgeRangeResult(string jsonResult) => AgeRangeAnswers.FromIos(jsonResult);

    public void OnAgeRangeReceivedForInit(string ageRange) => (_lastAgeRangeResult, _ageRangeRequestDone) = (ageRange, true);

    /// <summary>
    /// Marks the request as done without touching the last result, then reports the error text as
    /// an event.
    /// </summary>
    public void OnAgeRangeErrorForInit(string error)
    {
        _ageRangeRequestDone = true;
        Ombrix.Event("age_range_error", OmbrixLevel.None, Params.New().Set("error", error));
    }

    public void ReferralData(string referralDataJson) =>
        Ombrix.Event("referralData", OmbrixLevel.None, Params.New().CustomString(referralDataJson));

    /// <summary>
    /// Resolves the consent result, reports the change and stores the status, in that order, so
    /// code that runs during the first two steps still reads the previous consentStatus.
    /// </summary>
    public void setConsentStatus(string message)
    {
        triggerConsentResult(message);
        SendStatusEvent("idfa_consent_change", message);
        consentStatus = message;
    }

    /// <summary>
    /// The value is set before the status becomes Resolved, so whoever sees Resolved finds the
    /// value already there.
    /// </summary>
    public void triggerConsentResult(string message)
    {
        SendStatusEvent("set_idfa_consent_result", message);
        IdfaConsentResult.GetInstance().SetIdfaResultValue(message);
        IdfaConsentResult.GetInstance().SetStatus(IdfaConsentResult.Status.Resolved);
    }

    /// <summary>
    /// Only the exact text "denied" settles the consent result here. It sends
    /// set_idfa_consent_result and then idfa_ui_consent_change; any other text sends just the
    /// second and leaves the result open.
    /// </summary>
    public void sendUiConsentStatus(string message)
    {
        if (message == DeniedStatus) triggerConsentResult(message);
        SendStatusEvent("idfa_ui_consent_change", message);
        consentStatus = message;
    }

    public void ReportSocialNetworkTracking(bool enabled) =>
        Ombrix.Event(enabled ? "social_network_tracking_enabled" : "social_network_tracking_disabled", OmbrixLevel.None);

    /// <summary>
    /// The message is ignored; the parameter lets the method fit the handler type that HandlerOf
    /// returns.
    /// </summary>
    public void ShowSecondLayer(string? message = null) => ConsentPlatformOmbrixAdapter?.ShowSecondLayer();

    private static void SendStatusEvent(string type, string status) =>
        Ombrix.Event(type, OmbrixLevel.None, Params.New().Set("status", status));

    /// <summary>
    /// A new callback needs an arm here, or Receive drops it silently because of the null. The
    /// tracking callback's text is parsed as a boolean: "true" or "True" reports enabled, while "1"
    /// or an empty text fails to parse and reports disabled.
    /// </summary>
    private Action<string>? HandlerOf(string callback) => callback switch
    {
        PluginCallback.ReceiveCollectibleResponse => ReceiveCollectibleResponse,
        PluginCallback.ReceiveLocalizedPrice => ReceiveLocalizedPrice,
        PluginCallback.ReceiveLocalizedPriceError => ReceiveLocalizedPriceError,
        PluginCallback.SetDeviceToken => SetDeviceToken,
        PluginCallback.ReceiveNotificationPermission => ReceiveNotificationPermission,
        PluginCallback.SendPushNotificationOpenEvent => SendPushNotificationOpenEvent,
        PluginCallback.ReceiveNotificationMessage => ReceiveNotificationMessage,
        PluginCallback.OnDeepLink => OnDeepLink,
        PluginCallback.OnWebViewClosed => OnWebViewClosed,
        PluginCallback.OnOpenUrlInWebView => OnOpenUrlInWebView,
        PluginCallback.OnAndroidAgeRangeResult => OnAndroidAgeRangeResult,
        PluginCallback.OniOSAgeRangeResult => OniOSAgeRangeResult,
        PluginCallback.OnAgeRangeReceivedForInit => OnAgeRangeReceivedForInit,
        PluginCallback.OnAgeRangeErrorForInit => OnAgeRangeErrorForInit,
        PluginCallback.ReferralData => ReferralData,
        PluginCallback.SetConsentStatus => setConsentStatus,
        PluginCallback.TriggerConsentResult => triggerConsentResult,
        PluginCallback.SendUiConsentStatus => sendUiConsentStatus,
        PluginCallback.ReportSocialNetworkTracking => text => ReportSocialNetworkTracking(bool.TryParse(text, out var on) && on),
        PluginCallback.ShowSecondLayer => ShowSecondLayer,
        PluginCallback.UserConsentAction => UserConsentAction,
        _ => null,
    };
}
