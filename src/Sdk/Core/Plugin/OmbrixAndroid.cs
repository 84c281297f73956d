/*
 * Forwards the SDK's calls to the platform's IOmbrixController, so the rest of the SDK needs no
 * reference to that interface. Init hands the controller OmbrixCore.Receive as the callback for
 * its answers. The dialog methods bundle each text with its address into a Link, the getters
 * return the controller's value directly, and the consent setters meet in SetGdprConsent. Apart
 * from Init, no method catches exceptions, so those thrown by the controller reach the caller.
 */
using TrigLoom.Platform;

namespace TrigLoom.Sdk;

/// <summary>The SDK's calls into its native plug-in. Answers come back through <see cref="OmbrixCore.Receive"/>.</summary>
public static class OmbrixAndroid
{
    /// <summary>
    /// Looked up on every call rather than kept in a field, so a change of the registered service
    /// takes effect at once.
    /// </summary>
    private static IOmbrixController Controller => App.Service<IOmbrixController>();

    public static void Init()
    {
        // A failure is logged and not passed on, so the caller goes on as if Init had succeeded.
        // Reading OmbrixCore.Required is inside the try, so a failure there is logged as well.
        try
        {
            Controller.Create(OmbrixCore.Required.Receive);
        }
        catch (Exception exception)
        {
            Log.Error(exception.ToString());
        }
    }

    public static void showAlertDialog(string title, string message) => Controller.ShowAlertDialog(title, message);

    public static void showForceUpdate(string title, string message) => Controller.ShowForceUpdate(title, message);

    /// <summary>
    /// The optional texts default to empty strings, so a link the caller leaves out still reaches
    /// the controller, as a Link with two empty strings.
    /// </summary>
    public static void ShowConsentDialogOnUiThread(
        string dialogSubviewType, string text = "", string buttonTitle = "", string privacyPolicyText = "",
        string privacyPolicyUrl = "", string termsOfServiceText = "", string termsOfServiceUrl = "", string dataRequestText = "",
        string dataRequestUrl = "") =>
        Controller.ShowConsent(
            dialogSubviewType, text, buttonTitle, new Link(privacyPolicyText, privacyPolicyUrl),
            new Link(termsOfServiceText, termsOfServiceUrl), new Link(dataRequestText, dataRequestUrl));

    /// <summary>
    /// The decline text comes before the agree text. All arguments are strings, so swapping them
    /// compiles and puts the wrong label on each button.
    /// </summary>
    public static void ShowCcpaDialog(
        string action, string title, string content, string privacyPolicyText, string privacyPolicyUrl,
        string declineActionButtonText, string agreeActionButtonText, string backToGameActionButtonText) =>
        Controller.ShowCcpaDialog(
            action, title, content, new Link(privacyPolicyText, privacyPolicyUrl), declineActionButtonText, agreeActionButtonText,
            backToGameActionButtonText);

    public static void ShowReturningUserDialog(
        string action, string title, string content, string privacyPolicyText, string privacyPolicyUrl,
        string backToGameButtonText) =>
        Controller.ShowReturningUserDialog(
            action, title, content, new Link(privacyPolicyText, privacyPolicyUrl), backToGameButtonText);

    public static void ShowSettingsViewOnUiThread(
        string dialogSubviewType, string actions, bool showCMPButton, string ombrixId) =>
        Controller.ShowSettingsView(dialogSubviewType, actions, showCMPButton, ombrixId);

    public static void showBlockedDialog(string title, string content, string warningContent, string buttonTitle) =>
        Controller.ShowBlockedDialog(title, content, warningContent, buttonTitle);

    public static void ShowNetworkOfflineDialog(string content, string buttonTitle) =>
        Controller.ShowNetworkOfflineDialog(content, buttonTitle);

    public static void ShowCollectibleDialog(string content, string buttonTitle) =>
        Controller.ShowCollectibleDialog(content, buttonTitle);

    public static void ShowVppaDialog(string content, string buttonTitle) => Controller.ShowVppaDialog(content, buttonTitle);

    public static string getBuildNumber() => Controller.GetBuildNumber();

    public static string GetLocale() => Controller.GetLocale();

    public static string FetchAdId() => Controller.FetchAdId();

    public static int GameMemoryUsage() => Controller.GameMemoryUsage();

    public static int GameMemoryUsagePercentage() => Controller.GameMemoryUsagePercentage();

    public static float GetBatteryLevel() => Controller.GetBatteryLevel();

    public static long GetFirstInstallTime() => Controller.GetFirstInstallTime();

    public static void getNotificationPermission() => Controller.GetNotificationPermission();

    public static void getToken() => Controller.GetToken();

    public static void askForIntent() => Controller.AskForIntent();

    /// <summary>
    /// Returns nothing, as prices do not come back from this call. OmbrixLiveOpsManager passes ids
    /// of iap options only, and the list is empty when there are none.
    /// </summary>
    public static void RequestLocalizedPrices(IReadOnlyList<string> productIds) => Controller.RequestLocalizedPrices(productIds);

    /// <summary>
    /// This setter and the four after it differ only in the AdNetwork value they pass, so consent
    /// for one network leaves the others untouched.
    /// </summary>
    public static void setMediationGdprConsent(bool consent) => SetGdprConsent(AdNetwork.Mediation, consent);

    public static void setEngineAdsGdprConsent(bool consent) => SetGdprConsent(AdNetwork.EngineAds, consent);

    public static void setNetworkCGdprConsent(bool consent) => SetGdprConsent(AdNetwork.NetworkC, consent);

    public static void setSecondMediationGdprConsent(bool consent) => SetGdprConsent(AdNetwork.SecondMediation, consent);

    public static void setNetworkFGdprConsent(bool consent) => SetGdprConsent(AdNetwork.NetworkF, consent);

    /// <summary>
    /// The controller takes the consent as text: ToString gives "True" or "False" with a capital
    /// letter, in every culture.
    /// </summary>
    private static void SetGdprConsent(AdNetwork network, bool consent) => Controller.SetGdprConsent(network, consent.ToString());
}
