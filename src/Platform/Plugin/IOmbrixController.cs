namespace TrigLoom.Platform;

/// <summary>The service SDK's native plug-in: its dialogs, device queries, push and the ad networks' consent flags.</summary>
public interface IOmbrixController
{
    /// <summary>
    /// From now on answers go to <paramref name="receiver"/> as a name from <see cref="PluginCallback"/> and one text, on the
    /// main thread and never inside the call that asked for them.
    /// </summary>
    void Create(Action<string, string> receiver);

    void ShowAlertDialog(string title, string message);

    void ShowForceUpdate(string title, string message);

    void ShowConsent(string dialogSubviewType, string text, string buttonTitle, Link privacyPolicy, Link terms, Link dataRequest);

    void ShowCcpaDialog(
        string action, string title, string content, Link privacyPolicy, string decline, string agree, string back);

    void ShowReturningUserDialog(string action, string title, string content, Link privacyPolicy, string back);

    void ShowSettingsView(string dialogSubviewType, string actions, bool showCmpButton, string ombrixId);

    void ShowBlockedDialog(string title, string content, string warningContent, string buttonTitle);

    void ShowNetworkOfflineDialog(string content, string buttonTitle);

    void ShowCollectibleDialog(string content, string buttonTitle);

    void ShowVppaDialog(string content, string buttonTitle);

    string GetBuildNumber();

    string GetLocale();

    string FetchAdId();

    /// <summary>In megabytes.</summary>
    int GameMemoryUsage();

    int GameMemoryUsagePercentage();

    float GetBatteryLevel();

    /// <summary>In milliseconds since 1970.</summary>
    long GetFirstInstallTime();

    /// <summary>Answered through <see cref="PluginCallback.ReceiveNotificationPermission"/>.</summary>
    void GetNotificationPermission();

    /// <summary>Answered through <see cref="PluginCallback.SetDeviceToken"/>.</summary>
    void GetToken();

    /// <summary>Asks for the deep link or notification that brought the game to the front, if one did.</summary>
    void AskForIntent();

    /// <summary>Answered through <see cref="PluginCallback.ReceiveLocalizedPrice"/> as "id:label:amount:currency;...".</summary>
    void RequestLocalizedPrices(IReadOnlyList<string> productIds);

    /// <param name="consent">"True" or "False".</param>
    void SetGdprConsent(AdNetwork network, string consent);
}

/// <summary>A piece of a dialog's text that opens an address.</summary>
public readonly record struct Link(string Text, string Url);

/// <summary>The ad networks whose consent flag the plug-in sets.</summary>
public enum AdNetwork
{
    Mediation,
    EngineAds,
    NetworkC,
    SecondMediation,
    NetworkF,
}
