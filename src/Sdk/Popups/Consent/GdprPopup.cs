/*
 * Asks for ad consent with separate agree, decline and back buttons. Agree and decline go through
 * Answer, which runs the callback and then closes; back only closes, so neither callback runs.
 */
using TrigLoom.Engine.UI;

namespace TrigLoom.Sdk;

/// <summary>The GDPR ad-consent question. Going back answers nothing.</summary>
public sealed class GdprPopup() : AdConsentPopup(nameof(GdprPopup))
{
    internal Button? agreeButton;
    internal Button? declineButton;
    internal Button? cancelButton;

    public override void Initialize(
        string title, string content, string privacyPolicyText, string privacyPolicyUrl, string declineButtonText,
        string agreeButtonText, string backButtonText, Action onAgree, Action onDecline)
    {
        Note("Initializing GDPR ads consent popup");
        SetLinkedContent(content, clickNote: null, HyperlinkData.Privacy(privacyPolicyText, privacyPolicyUrl));
        SetUp(agreeButton, agreeButtonText, () => Answer(onAgree));
        SetUp(declineButton, declineButtonText, () => Answer(onDecline));
        SetUp(cancelButton, backButtonText, Close);

        ApplyStyle(PopupType.Gdpr);
        // Done after ApplyStyle, so that the secondary colour is the one that stays on the decline
        // button. A colour that cannot be parsed leaves the button as styled.
        var secondary = PopupUIStyleConfig.GetStyle(PopupType.Gdpr)?.layout?.buttonSecondary;
        if (PopupStyleApplier.TryParseHexColor(secondary, out var color, convertForLinearProject: true))
            declineButton?.Recolor(color);
    }

    /// <summary>
    /// An empty text keeps the template's own label.
    /// </summary>
    private static void SetUp(Button? button, string text, Action action)
    {
        button?.Running(action);
        if (text.Length > 0) button?.Labelled(text.ToUpperInvariant());
    }
}
