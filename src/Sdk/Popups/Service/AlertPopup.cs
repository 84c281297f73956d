/*
 * Initialize fills the first title label, with an empty text for a null title, sets the message
 * and lets the one button close the popup.
 */
using TrigLoom.Engine.UI;

namespace TrigLoom.Sdk;

/// <summary>A message from the service.</summary>
public sealed class AlertPopup() : MessagePopup(nameof(AlertPopup))
{
    internal Button? okButton;

    public void Initialize(string? title, string? message)
    {
        titleTexts.FirstOrDefault()?.Text = HyperlinkUtils.CleanText(title);
        SetContent(message);
        Expected(okButton)?.Running(Close);
        ApplyStyle(PopupType.Alert);
    }
}
