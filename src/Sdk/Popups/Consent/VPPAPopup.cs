/*
 * Puts the game's name into the notice, then shows it with an accept button.
 */
using TrigLoom.Platform;

namespace TrigLoom.Sdk;

/// <summary>The video-privacy notice.</summary>
public sealed class VPPAPopup() : AcceptancePopup(nameof(VPPAPopup))
{
    public void Initialize(string content, string acceptButtonLabel, Action onAccept)
    {
        Note("Initializing...");
        // The double-braced forms go first, or "{{game_name}}" would keep an outer pair of braces.
        // Without a product name the placeholders stay.
        if (AppIdentity.Current.ProductName is { Length: > 0 } game)
            content = content.Replace("{{name}}", game).Replace("{{game_name}}", game).Replace("{game_name}", game);

        SetContent(content, "Content set: " + Excerpt(content));
        OfferAcceptance(acceptButtonLabel.ToUpperInvariant(), onAccept);
        ApplyStyle(PopupType.Vppa);
    }
}
