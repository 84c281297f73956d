/*
 * Blocks an outdated version behind a notice with a store button and an optional support button.
 * Initialize fills the controls and subscribes to the application's focus event; OnDestroy ends
 * that subscription. None of the handlers closes the popup: they open the store or the FAQ, or
 * write a note when the player returns without having updated.
 */
using TrigLoom.Engine.UI;
using TrigLoom.Platform;

namespace TrigLoom.Sdk;

/// <summary>Tells the user that this version is too old. Nothing closes it.</summary>
public sealed class ForceUpdatePopup() : MessagePopup(Tag)
{
    public const string Tag = "UpdatePopup";

    internal Label? userIDText;
    internal Button? updateButton;
    internal Button? parlowButton;

    public void Initialize(string content, string buttonLabel, string parlowLabel, bool parlowEnabled)
    {
        Note("Initializing force update popup...");
        SetContent(content, "Content set: " + content);
        updateButton?.Labelled(buttonLabel.ToUpperInvariant()).Running(OpenStore);
        parlowButton?.Labelled(parlowLabel).Running(OpenSupport).ShownIf(parlowEnabled);
        userIDText?.Text = "UserID: " + OmbrixCore.Instance?.userId;
        // The event is static and would keep calling a destroyed popup, hence OnDestroy. Each
        // Initialize adds one subscription and OnDestroy removes one, so call it once for each
        // popup.
        Ombrix.OnApplicationFocusTrue += CheckOnReturn;
        ApplyStyle(PopupType.ForceUpdate);
    }

    protected override void OnDestroy() => Ombrix.OnApplicationFocusTrue -= CheckOnReturn;

    private static void Report(string type) =>
        Ombrix.Event(type, OmbrixLevel.None, Params.New().Set("version_seen", AppIdentity.Current.Version));

    private void OpenStore()
    {
        Note("Update button clicked - Opening app store...");
        Report("force_update_button_click");
        var identifier = AppIdentity.Current.Identifier;
        // The market link opens the store app directly. If the opener throws
        // InvalidOperationException, the store's web page is opened instead.
        try
        {
            var link = "market://details?id=" + identifier;
            App.Service<IAddressOpener>().Open(link);
            Note("Opened the store: " + link);
        }
        catch (InvalidOperationException exception)
        {
            var page = SdkSettings.Current.StoreWebUrl + identifier;
            Ombrix.OpenURL(page);
            Note("Opened the store in the browser: " + page);
            Note("Market URL failed: " + exception.Message);
        }
    }

    private void OpenSupport()
    {
        Note("Parlow button clicked");
        Report("force_update_parlow_click");
        Ombrix.ShowFAQ();
    }

    private void CheckOnReturn()
    {
        // A missing core or compliance manager gives null, which is not true, so nothing is noted.
        if (OmbrixCore.Instance?.OmbrixComplianceManager?.IsForceUpdateNeeded() == true)
            Note("Update not completed. Keeping popup open");
    }
}
