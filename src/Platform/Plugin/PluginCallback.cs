/*
 * Lists the texts that the receiver given to IOmbrixController.Create gets as its first argument,
 * with the payload as its second. An answer comes after the call that asked for it has returned,
 * so this name is what ties the two together. A constant can be renamed freely, but its text has
 * to stay equal to what the plug-in sends, letter case included.
 */
namespace TrigLoom.Platform;

/// <summary>The names under which the plug-in calls the SDK back.</summary>
public static class PluginCallback
{
    public const string ReceiveCollectibleResponse = "ReceiveCollectibleResponse";
    public const string ReceiveLocalizedPrice = "ReceiveLocalizedPrice";
    public const string ReceiveLocalizedPriceError = "ReceiveLocalizedPriceError";
    public const string SetDeviceToken = "SetDeviceToken";
    public const string ReceiveNotificationPermission = "ReceiveNotificationPermission";
    public const string SendPushNotificationOpenEvent = "SendPushNotificationOpenEvent";
    public const string ReceiveNotificationMessage = "ReceiveNotificationMessage";
    public const string OnDeepLink = "OnDeepLink";
    public const string OnWebViewClosed = "OnWebViewClosed";
    public const string OnOpenUrlInWebView = "OnOpenUrlInWebView";
    public const string OnAndroidAgeRangeResult = "OnAndroidAgeRangeResult";
    public const string OniOSAgeRangeResult = "OniOSAgeRangeResult";
    public const string OnAgeRangeReceivedForInit = "OnAgeRangeReceivedForInit";
    public const string OnAgeRangeErrorForInit = "OnAgeRangeErrorForInit";
    public const string ReferralData = "ReferralData";
    /// <summary>
    /// This text and the next two begin with a small letter, unlike their constants, so
    /// nameof(SetConsentStatus) would not equal "setConsentStatus" in an ordinal comparison.
    /// </summary>
    public const string SetConsentStatus = "setConsentStatus";
    public const string TriggerConsentResult = "triggerConsentResult";
    public const string SendUiConsentStatus = "sendUiConsentStatus";
    public const string ReportSocialNetworkTracking = "ReportSocialNetworkTracking";
    public const string ShowSecondLayer = "ShowSecondLayer";
    public const string UserConsentAction = "UserConsentAction";
}
