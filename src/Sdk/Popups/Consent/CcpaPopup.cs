/*
 * Asks for consent to personalized ads with a checkbox and a save button. Initialize fills in the
 * text and wires both controls; Submit reads the box when the button is pressed and passes the
 * matching callback to Answer, which closes the popup even if that callback throws.
 */
using TrigLoom.Engine.UI;

namespace TrigLoom.Sdk;

/// <summary>The personalized-ads question: a box to tick, and one button that saves it.</summary>
public sealed class CcpaPopup() : AdConsentPopup(nameof(CcpaPopup))
{
    internal Toggle? consentCheckbox;
    internal Button? submitButton;

    private string _privacyPolicyUrl = "";

    public override void Initialize(
        string title, string content, string privacyPolicyText, string privacyPolicyUrl, string declineButtonText,
        string agreeButtonText, string backButtonText, Action onAgree, Action onDecline)
    {
        Note("Initializing personalized ads popup");
        _privacyPolicyUrl = privacyPolicyUrl;
        SetLinkedContent(content, "Privacy policy link clicked: ", HyperlinkData.Privacy(privacyPolicyText, privacyPolicyUrl));
        if (Expected(consentCheckbox) is { } checkbox)
        {
            // Old listeners go before the value is set, so that a repeated Initialize neither
            // triggers nor doubles them. The box starts ticked.
            checkbox.RemoveListeners();
            checkbox.Value = true;
            checkbox.Changed += isOn => Note($"Checkbox changed to: {isOn}");
        }

        Expected(submitButton)?.Labelled("SAVE").Running(() => Submit(onAgree, onDecline));
        ApplyStyle(PopupType.Ccpa);
    }

    /// <summary>For a template that has a privacy button.</summary>
    public void OnPrivacyPolicyClicked()
    {
        if (_privacyPolicyUrl.Length > 0) HyperlinkUtils.OpenURL(_privacyPolicyUrl);
        else Note("Privacy policy URL is empty");
    }

    private void Submit(Action onAgree, Action onDecline)
    {
        // Read at the moment of saving. A missing checkbox counts as a refusal.
        var agrees = consentCheckbox is { Value: true };
        Note(agrees ? "User AGREED to personalized ads" : "User DECLINED personalized ads");
        Answer(agrees ? onAgree : onDecline);
    }
}
