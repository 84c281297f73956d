/*
 * Sets up a notice with two optional links and an OK button that asks the application to quit.
 * Initialize wires the buttons through Link and OnOkClicked, then applies the style for this popup
 * type.
 */
using TrigLoom.Engine.UI;

namespace TrigLoom.Sdk;

/// <summary>Tells a player that they are too young. Its only way out ends the application.</summary>
public sealed class AgeBlockedPopup() : BasePopup(nameof(AgeBlockedPopup))
{
    internal Button? termsOfServiceButton;
    internal Button? privacyPolicyButton;
    internal Button? okButton;

    public void Initialize(string? tosUrl, string? ppUrl)
    {
        Note("Initializing age blocked popup");
        Link(Expected(termsOfServiceButton), tosUrl, "Opening Terms of Service");
        Link(Expected(privacyPolicyButton), ppUrl, "Opening Privacy Policy");
        Expected(okButton)?.Running(OnOkClicked);
        ApplyStyle(PopupType.AgeBlocked);
    }

    /// <summary>
    /// A link without an address has its button hidden. A button that the template lacks is
    /// skipped.
    /// </summary>
    private void Link(Button? button, string? url, string clickNote) => button?.ShownIf(!string.IsNullOrEmpty(url)).Running(() =>
    {
        Note(clickNote);
        HyperlinkUtils.OpenURL(url);
    });

    private void OnOkClicked()
    {
        Note("OK button clicked - quitting application");
        App.Current.RequestQuit();
    }
}
