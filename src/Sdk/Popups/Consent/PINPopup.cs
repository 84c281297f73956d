/*
 * Shows the text of a data request with links for privacy, terms and the request itself, and a
 * back button that hands the caller's action to Finish.
 */
using TrigLoom.Engine.UI;

namespace TrigLoom.Sdk;

/// <summary>The PIN for a data request.</summary>
public sealed class PINPopup() : MessagePopup(nameof(PINPopup), "Closing")
{
    internal Button? backButton;

    public void Initialize(Pin pinData, string backButtonLabel, Action onBack)
    {
        Note("Initializing PIN request");
        SetLinkedContent(
            pinData.content,
            "Link clicked: ",
            HyperlinkData.Privacy(pinData.privacy_policy_text, pinData.privacy_policy_url),
            HyperlinkData.Terms(pinData.terms_of_service_text, pinData.terms_of_service_url),
            HyperlinkData.DataRequest(pinData.data_request_text, pinData.data_request_url));
        ApplyStyle(PopupType.Pin);
        // Upper-cased invariantly, so that a Turkish device does not turn "i" into a dotted
        // capital.
        Expected(backButton)?.Labelled(backButtonLabel.ToUpperInvariant()).Running(() => Finish("Back button clicked", onBack));
    }
}
