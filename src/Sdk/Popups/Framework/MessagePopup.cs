using TrigLoom.Engine.UI;

namespace TrigLoom.Sdk;

/// <summary>A popup round a text from the service.</summary>
public abstract class MessagePopup(string logTag, string? closingNote = null) : BasePopup(logTag, closingNote)
{
    internal Label? contentText;

    private const int LoggedLength = 50;

    /// <summary>As much of a long text as the log needs.</summary>
    protected static string Excerpt(string text) => text[..Math.Min(text.Length, LoggedLength)] + "...";

    protected void SetContent(string? content, string? logLine = null)
    {
        if (Expected(contentText) is not { } label) return;

        label.Text = HyperlinkUtils.CleanText(content);
        if (logLine is not null) Note(logLine);
    }

    /// <param name="clickNote">Logged before the address of a link that is tapped.</param>
    protected void SetLinkedContent(string content, string? clickNote, params HyperlinkData[] links)
    {
        SetContent(HyperlinkUtils.ProcessHyperlinks(content, links), "Content set with hyperlinks processed");
        if (contentText is null) return;

        contentText.Node.Ensure<TextLinkClickHandler>().Initialize(contentText, url =>
        {
            if (clickNote is not null) Note(clickNote + url);
            HyperlinkUtils.OpenURL(url);
        });
        Note("Link interaction setup complete");
    }
}
