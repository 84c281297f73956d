namespace TrigLoom.Sdk;

/// <summary>The steps that the flows which show popups have in common.</summary>
internal static class PopupFlows
{
    private const float LoadingTimeoutSeconds = 5;

    public static T? Show<T>(string path) where T : Component => OmbrixPopupManager.Instance.ShowPopup<T>(path);

    public static void CloseCurrent() => OmbrixPopupManager.Instance.CloseCurrentPopup();

    public static void LogUse(string flowName, string tag = "OMBRIX") =>
        OmbrixLog.Log(tag, flowName + " - Using New Popup System");

    public static void ShowLoading() => Show<LoadingPopup>(PopupPaths.Loading)?.Initialize("Loading...", LoadingTimeoutSeconds);

    public static void ShowError() =>
        Show<ErrorPopup>(PopupPaths.Error)?.Initialize("Something went wrong.\nPlease try again.", "OK", CloseCurrent);
}
