using TrigLoom.Engine.UI;

namespace TrigLoom.Sdk;

/// <summary>Tells the user that they are blocked, and lets them ask to be let in again.</summary>
public sealed class BlockedPopup() : MessagePopup("BLOCKEDPopup", "Closing")
{
    internal Label? warningText;
    internal Button? actionButton;

    public void Initialize(string content, string warning, string buttonLabel, Action onAction)
    {
        Note("Initializing...");
        SetContent(content, "Content set: " + Excerpt(content));
        if (Expected(warningText) is { } label)
        {
            label.Text = warning;
            Note("Warning set: " + warning);
        }

        Expected(actionButton)?.Labelled(buttonLabel.ToUpperInvariant()).Running(() => Finish("Action button clicked", onAction));
        ApplyStyle(PopupType.Blocked);
    }
}
