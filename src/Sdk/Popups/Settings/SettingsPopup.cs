/*
 * Initialize builds one button for each action in the service's settings, and
 * OnActionButtonClicked picks the handler by the action's type when one is clicked. URL and
 * ad-question actions carry a JSON payload, which is parsed only at the click, so a bad payload
 * spoils that action and not the whole popup. An ad question opens an AdConsentPopup, whose answer
 * comes back to OnPersonalizedAdsAnswer and goes on to the compliance manager. Failures are logged
 * through NoteError and end the action quietly.
 */
using System.Text.Json;
using TrigLoom.Engine.UI;
using TrigLoom.Platform;

namespace TrigLoom.Sdk;

/// <summary>The privacy settings: a button for each action that the service names, and the player's id to copy.</summary>
public sealed class SettingsPopup() : BasePopup("SETTINGSPopup", "Closing settings popup")
{
    internal Label? ombrixIdText;
    internal Node? actionButtonsContainer;
    internal Button? closeButton;
    internal Button? ombrixIdButton;
    internal Label? copyFeedbackText;
    internal Template? actionButtonTemplate;

    private const float CopyFeedbackSeconds = 1.5f;

    /// <summary>
    /// Holds the buttons made by AddButton, so that a later CreateButtons can destroy them before
    /// it makes new ones.
    /// </summary>
    private readonly List<Node> _spawnedButtons = [];

    public void Initialize(SettingsResponse? settings, string? ombrixId, bool showCmpButton, Action? onCmpClicked)
    {
        Note("Initializing settings popup");
        // Wired before the null check, so that the player can still leave a popup that came
        // without settings.
        closeButton?.Running(() => Finish("Close button clicked"));
        if (settings is null)
        {
            NoteError("Settings data is null!");
            return;
        }

        // Without an id the button gets no click handler and the label keeps the text it had.
        if (ombrixIdButton is not null && !string.IsNullOrEmpty(ombrixId))
        {
            ombrixIdButton.Running(() => OnOmbrixIdClicked(ombrixId)).Recolor(PopupStyleApplier.PrimaryColor(PopupType.Settings));
            ombrixIdText?.Text = ombrixId;
        }

        // Null entries in the list are dropped. A null callback stands for "no consent button",
        // whether the flag is off or the caller gave none.
        CreateButtons([.. settings.actions?.OfType<SettingsActionResponse>() ?? []], showCmpButton ? onCmpClicked : null);
        ApplyStyle(PopupType.Settings);
    }

    private static string NameOfQuestion(bool isCcpa) => isCcpa ? "CCPA" : "GDPR";

    private void CreateButtons(List<SettingsActionResponse> actions, Action? onCmpClicked)
    {
        if (actions.Count == 0)
        {
            Note("No actions to display");
            return;
        }

        // Without this, a second Initialize would add its buttons below those of the first.
        _spawnedButtons.ForEach(button => button.Destroy());
        _spawnedButtons.Clear();
        foreach (var action in actions)
        {
            AddButton(
                action.title ?? "Unknown Action", () => OnActionButtonClicked(action), "Created action button: " + action.title);
        }

        if (onCmpClicked is not null)
            AddButton("Consent Settings", () => OnCmpButtonClicked(onCmpClicked), "Created CMP button as last item");
    }

    private void AddButton(string label, Action onClick, string logLine)
    {
        // A missing template means no button and no log line for it; a missing container puts the
        // button directly under the popup's own node.
        if (Expected(actionButtonTemplate)?.Instantiate(actionButtonsContainer ?? Node) is not { } button) return;

        _spawnedButtons.Add(button);
        button.Get<Button>().Labelled(label).Running(onClick).Recolor(PopupStyleApplier.PrimaryColor(PopupType.Settings));
        Note(logLine);
    }

    private void OnActionButtonClicked(SettingsActionResponse action)
    {
        Note($"Action clicked: {action.title} ({action.action})");
        // Upper-casing makes the match ignore case, so "url" and "Url" both reach the "URL" case.
        // A null action stays null and falls into the first case.
        switch (action.action?.ToUpperInvariant())
        {
            case null or "":
                NoteError("Action type is null or empty");
                break;
            case "URL":
                HandleUrlAction(action);
                break;
            case "DATA_REQUEST":
                // Finish comes before the request, so this popup is dealt with first when
                // PinRequest starts.
                Finish("Data request action triggered");
                OmbrixCore.Instance?.PinRequest();
                break;
            case "CCPA":
                Note("CCPA action triggered");
                ShowPersonalizedAdsPopup(action, isCcpa: true);
                break;
            case "GDPR_AD_CONSENT":
                Note("GDPR Ad Consent action triggered");
                ShowPersonalizedAdsPopup(action, isCcpa: false);
                break;
            case "CUSTOM_POPUP":
                Note("Custom popup action triggered - not implemented");
                break;
            default:
                Note("Unknown action type: " + action.action);
                break;
        }
    }

    private void HandleUrlAction(SettingsActionResponse action)
    {
        const string Invalid = "URL payload is invalid";
        // The pattern fails only for a null payload, which ReadPayload has already logged. An
        // empty address passes it and is caught by the length check.
        if (ReadPayload<URLPayload>(action, Invalid, "Failed to parse URL payload: ") is not { url: var url }) return;

        if (url.Length == 0)
        {
            NoteError(Invalid);
            return;
        }

        Note("Opening URL: " + url);
        Ombrix.OpenURL(url);
    }

    private void ShowPersonalizedAdsPopup(SettingsActionResponse action, bool isCcpa)
    {
        var question = ReadPayload<PersonalizedAdsPayload>(
            action, "Failed to parse PersonalizedAds payload", $"Error showing {NameOfQuestion(isCcpa)} ads consent popup: ");
        if (question is null) return;

        // The two laws differ here only in the path of the popup; the flag goes on into the
        // callbacks, so that the answer reaches the right one.
        if (PopupFlows.Show<AdConsentPopup>(isCcpa ? PopupPaths.Ccpa : PopupPaths.Gdpr) is not { } popup)
        {
            NoteError(isCcpa ? "Failed to show CCPA PersonalizedAds popup" : "Failed to show GDPR ads consent popup");
            return;
        }

        // Mind the order: the decline text comes before the agree text, but the callback for
        // accepting comes before the one for declining.
        popup.Initialize(
            question.title, question.content, question.privacy_policy_text, question.privacy_policy_url,
            question.decline_text_action_button, question.agree_text_action_button, question.consent_text_action_button,
            () => OnPersonalizedAdsAnswer(isCcpa, accepted: true), () => OnPersonalizedAdsAnswer(isCcpa, accepted: false));
    }

    /// <summary>
    /// Null stands for both failures, so callers need just one check. A payload that reads as null
    /// logs absentError, while malformed JSON logs malformedError with the parser's message.
    /// Exceptions other than JsonException pass through to the caller.
    /// </summary>
    private T? ReadPayload<T>(SettingsActionResponse action, string absentError, string malformedError) where T : class
    {
        try
        {
            var payload = WireJson.Read<T>(action.payload);
            if (payload is null) NoteError(absentError);
            return payload;
        }
        catch (JsonException exception)
        {
            NoteError(malformedError + exception.Message);
            return null;
        }
    }

    private void OnPersonalizedAdsAnswer(bool isCcpa, bool accepted)
    {
        Note((accepted ? "User agreed to " : "User declined ") + NameOfQuestion(isCcpa));
        // If there is no core or no manager, the answer is not sent, but Close still runs.
        var compliance = OmbrixCore.Instance?.OmbrixComplianceManager;
        if (isCcpa) compliance?.SendCcpaStatus(accepted);
        else compliance?.SendGdprAdConsentStatus(accepted);
        Close();
    }

    private void OnCmpButtonClicked(Action showConsentLayer)
    {
        Note("CMP button clicked");
        showConsentLayer();
    }

    private void OnOmbrixIdClicked(string ombrixId)
    {
        // Copying comes first, because the feedback label is optional and its absence ends the
        // method.
        App.Service<IClipboard>().Text = ombrixId;
        Note("Copied Ombrix ID to clipboard: " + ombrixId);
        if (copyFeedbackText is not { } feedback) return;

        (feedback.Text, feedback.Node.Active) = ("Copied!", true);

        // The game is paused under its settings panel, from which this view is opened.
        this.After(Wait.RealSeconds(CopyFeedbackSeconds), () => feedback.Node.Active = false);
    }
}
