/*
 * Shows the terms with privacy and terms links; OfferAcceptance wires the accept button, which
 * closes the notice before onAccept runs. The label is used as given.
 */
namespace TrigLoom.Sdk;

/// <summary>The terms of service.</summary>
public sealed class TOSPopup() : AcceptancePopup(nameof(TOSPopup))
{
    public void Initialize(
        string content, string tosText, string tosUrl, string privacyText, string privacyUrl, string acceptButtonLabel,
        Action onAccept)
    {
        Note("Initializing...");
        SetLinkedContent(
            content, "Link clicked: ", HyperlinkData.Privacy(privacyText, privacyUrl), HyperlinkData.Terms(tosText, tosUrl));
        OfferAcceptance(acceptButtonLabel, onAccept);
        ApplyStyle(PopupType.Tos);
    }
}
