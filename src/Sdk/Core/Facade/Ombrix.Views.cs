/*
 * Opens the SDK's dialogs, either as popups drawn by the engine or as native Android ones. For
 * settings, the offline notice and alerts, UseNewPopupSystem decides which kind is used. Both
 * settings views show a loading state first, ask the core for the content, and then switch to the
 * content or to an error. PopupFlows.Show gives null when a popup cannot be shown, so its result
 * is checked before Initialize. The remaining methods hand over to the support chat, the consent
 * platform or the phone's own apps.
 */
using TrigLoom.Platform;
using TrigLoom.Sdk;

namespace OmbrixSDK;

public static partial class Ombrix
{
    private const string RetryLabel = "Try Again";

    /// <summary>
    /// False when there is no consent adapter. It is read again each time a view is shown, since
    /// the platform may come up while the content loads.
    /// </summary>
    private static bool IsConsentPlatformUp =>
        OmbrixCore.Required.ConsentPlatformOmbrixAdapter?.GetIsConsentPlatformInitialized() ?? false;

    /// <summary>Whether that popup is drawn by the engine; otherwise the plug-in shows a native dialog.</summary>
    public static bool UseNewPopupSystem(PopupType popupType) => PopupUIConfig.UseNewPopupSystem(popupType);

    public static void ShowSettingsView()
    {
        if (!UseNewPopupSystem(PopupType.Settings))
        {
            ShowNativeSettingsView();
            return;
        }

        PopupFlows.LogUse("ShowSettings");
        ShowSettingsViewInApp();
    }

    public static void ShowSettingsViewInApp()
    {
        // The loading popup stays up until the request answers, so each outcome below has to
        // replace it.
        PopupFlows.ShowLoading();
        OmbrixCore.Required.GetSettingsContent(
            response =>
            {
                // Closes the loading popup before the result is looked at. A response that is Ok
                // but carries no data counts as an error.
                PopupFlows.CloseCurrent();
                if (response is { responseCode: ResponseCode.Ok, data: { } settings }) ShowSettingsContentInApp(settings);
                else PopupFlows.ShowError();
            },
            _ => PopupFlows.ShowError());
    }

    public static void ShowSettingsContentInApp(SettingsResponse settingsData)
    {
        if (PopupFlows.Show<SettingsPopup>(PopupPaths.Settings) is { } popup)
            popup.Initialize(settingsData, OmbrixCore.Required.userId, IsConsentPlatformUp, OnCmpButtonClicked);
        else
            Log.Error("[Ombrix] Failed to show settings popup");
    }

    /// <summary>
    /// Handed to the settings popup as its button action. It does nothing if the core is gone by
    /// the time of the click.
    /// </summary>
    public static void OnCmpButtonClicked() => OmbrixCore.Instance?.ShowSecondLayer();

    public static void ShowInGameSettingsPopup(
        Action<bool>? onVibrationChanged, Action<bool>? onSoundChanged, Action? onChatRequested,
        Action? onRestorePurchasesRequested)
    {
        if (PopupFlows.Show<InGameSettingsPopup>(PopupPaths.InGameSettings) is not { } popup)
        {
            OmbrixLog.LogError(LogTag, "Failed to show in-game settings popup");
            return;
        }

        // Chat is switched by a remote setting and support by the service's open response, so
        // either can be on without the other. Both are off when their source has no value.
        var hasChat = RemoteConfig.GetInstance().GetBool("ombrix_chat_enabled", false);
        var hasSupport = OmbrixCore.Instance is { openResponse.internal_config.support_chat_enabled: true };
        // The order differs from this method's own parameters: sound comes before vibration here.
        // Those two callbacks have the same type, as do the chat and restore ones, so a swap would
        // compile unnoticed.
        popup.Initialize(hasChat, hasSupport, onChatRequested, onRestorePurchasesRequested, onSoundChanged, onVibrationChanged);
    }

    /// <summary>Does nothing while there is a network.</summary>
    public static void ShowNetworkOfflineDialog()
    {
        if (Utils.IsConnected()) return;

        OmbrixLog.LogError("NETWORK", "No internet connection detected");
        // Recorded before the dialog is chosen, so the session is marked even when the popup gives
        // way to another one.
        RecordOfflineSession();
        if (UseNewPopupSystem(PopupType.NetworkOffline)) ShowNetworkOfflinePopup();
        else OmbrixAndroid.ShowNetworkOfflineDialog("No internet connection.\nPlease check your internet settings.", RetryLabel);
    }

    public static void ShowAlertDialog(string title, string message)
    {
        if (UseNewPopupSystem(PopupType.Alert))
        {
            if (PopupFlows.Show<AlertPopup>(PopupPaths.Alert) is { } popup)
            {
                popup.Initialize(title, message);
                return;
            }

            // Reached only when the popup could not be shown; the message then still appears in
            // the native dialog below.
            OmbrixLog.LogError(LogTag, "Failed to show AlertPopup; falling back to native");
        }

        OmbrixAndroid.showAlertDialog(title, message);
    }

    public static void ShowComplianceDialog() => OmbrixCore.Required.PinRequest();

    /// <summary>Starts a mail to the support desk, with the ids that it needs to find the player.</summary>
    public static void ShowSupportView(string subject, string body)
    {
        var core = OmbrixCore.Required;
        var text = $"{body}\n\nOmbrix ID: {core.userId}\nIDFV: {core.idfv}\nGame ID: {core.gameID}";
        // Both texts are escaped because they go into a query: a bare "&" in the subject would end
        // it and start a new field.
        var query = $"subject={Utils.ReplaceEscapeCharsForUrl(subject)}&body={Utils.ReplaceEscapeCharsForUrl(text)}";
        OpenURL($"mailto:{SdkSettings.Current.SupportMail}?{query}");
    }

    /// <summary>
    /// Does nothing without a core or a support chat adapter.
    /// </summary>
    public static void ShowFAQ() => OmbrixCore.Instance?.SupportChatOmbrixAdapter?.ShowFAQs();

    public static void ShowConversation() => OmbrixCore.Instance?.SupportChatOmbrixAdapter?.ShowConversation();

    /// <summary>An address that the phone will not open is only logged.</summary>
    public static void OpenURL(string url) => App.Service<IAddressOpener>().OpenOrWarn(url);

    /// <summary>
    /// Calls the same native view again for each state: loading, then content as JSON, or error.
    /// Fail serves both a request that fails and a response whose code is not Ok.
    /// </summary>
    private static void ShowNativeSettingsView()
    {
        Show(DialogSubview.Loading);
        OmbrixCore.Required.GetSettingsContent(
            response =>
            {
                if (response.responseCode == ResponseCode.Ok) Show(DialogSubview.Content, Json.Write(response.data));
                else Fail($"{response.responseCode} {response.errorMessage}");
            },
            Fail);

        static void Show(string state, string content = "") =>
            OmbrixAndroid.ShowSettingsViewOnUiThread(state, content, IsConsentPlatformUp, OmbrixCore.Required.userId);

        static void Fail(string error)
        {
            Show(DialogSubview.Error);
            Log.Info("Settings Error: " + error);
        }
    }

    /// <summary>
    /// Keeps the session's start time in a crash key and in the offline flag file. Without a core
    /// there is no session to name, so nothing is written.
    /// </summary>
    private static void RecordOfflineSession()
    {
        if (OmbrixCore.Instance is not { } core) return;

        var sessionId = $"{core.GetCurrentSession().start_time}";
        OmbrixLog.LogCustomKey("last_offline_session", sessionId);
        Utils.SaveToFile(OmbrixConstants.OFFLINE_FLAG, sessionId);
    }

    private static void ShowNetworkOfflinePopup()
    {
        // Start-up waits for the answer to each of these, and a popup that is replaced never gives one.
        if (OmbrixPopupManager.Instance.CurrentPopup is TOSPopup or VPPAPopup or BlockedPopup or ForceUpdatePopup) return;

        PopupFlows.LogUse("ShowNetworkOffline");
        // If the popup cannot be shown, Initialize is skipped and no retry is offered. Otherwise
        // the button passes RetryConnection to the core, which is looked up at the time of the
        // click.
        PopupFlows.Show<NetworkOfflinePopup>(PopupPaths.NetworkOffline)?.Initialize(
            "Looks like there's no internet connection.\nPlease check your connection and try again.",
            RetryLabel,
            () => OmbrixCore.Instance?.UserConsentAction(UserAction.RetryConnection));
    }
}
