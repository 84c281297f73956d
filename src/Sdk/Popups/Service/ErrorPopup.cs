/*
 * Initialize sets the message and upper-cases the button's label by invariant rules; a click goes
 * to the inherited Finish, which is handed the caller's onOk.
 */
using TrigLoom.Engine.UI;

namespace TrigLoom.Sdk;

/// <summary>Says that a request failed.</summary>
public sealed class ErrorPopup() : MessagePopup(nameof(ErrorPopup), "Closing")
{
    internal Button? okButton;

    public void Initialize(string errorMessage, string buttonLabel, Action onOk)
    {
        Note("Initializing with error message");
        SetContent(errorMessage, "Error message set: " + HyperlinkUtils.CleanText(errorMessage));
        Expected(okButton)?.Labelled(buttonLabel.ToUpperInvariant()).Running(() => Finish("OK button clicked", onOk));
        ApplyStyle(PopupType.Error);
    }
}
