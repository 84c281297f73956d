/*
 * Declares the templates for errors, notices, lost connection, gifts, loading and social links.
 * Those made with Message share its window and text and add only their controls, while Loading
 * builds a small panel by itself. Social leaves two rows empty and carries a second template, from
 * which BuildSocialButton makes a button for each copy.
 */
using TrigLoom.Engine.UI;
using TrigLoom.Sdk;
using static TrigLoom.Content.PopupParts;

namespace TrigLoom.Content;

/// <summary>The popups in which the service has something to say.</summary>
internal static class ServicePopups
{
    public static readonly Template Error = Message<ErrorPopup>(
        "OOPS!", Tone.Red, (window, popup) => popup.okButton = window.AddOnlyButton(popup, "OK"));

    public static readonly Template Alert = Message<AlertPopup>(
        "NOTICE", Tone.Orange, (window, popup) => popup.okButton = window.AddOnlyButton(popup, "OK"));

    public static readonly Template NetworkOffline = Message<NetworkOfflinePopup>("OFFLINE", Tone.Slate, (window, popup) =>
    {
        // Set after Message has made the label with the usual size of 48, so this value wins.
        popup.contentText!.FontSize = 42; // Its two sentences then take a line each.
        popup.retryButton = window.AddOnlyButton(popup, "TRY AGAIN");
    });

    public static readonly Template Collectibles = Message<CollectiblesPopup>(
        "A GIFT!", Tone.Purple, (window, popup) => popup.confirmButton = window.AddOnlyButton(popup, "CLAIM"));

    /// <summary>
    /// Made without Window, as it has no title, picture or buttons. It still names its root after
    /// the popup's type, as Window does, and makes its panel restylable.
    /// </summary>
    public static readonly Template Loading = new(nameof(LoadingPopup), node =>
    {
        var panel = node.AsRect().Sized(560, 500).Backed(ThemeSprites.Panel(Tone.Blue)).PoppingIn();
        panel.AddIcon("Cylinder", Icons.Capacity, 220).At(0, 66).Spinning(secondsPerTurn: 1.4f);
        node.Add(new LoadingPopup
        {
            loadingText = panel.AddCaption("Text", "Loading...", 60).Sized(460, 90).At(0, -120),
            popupBackgroundImage = panel.Get<Image>().Restylable(ThemeSprites.Panel),
        });
    });

    public static readonly Template Social = Message<SocialPopup>("FOLLOW US", Tone.Pink, (window, popup) =>
    {
        popup._closeButton = window.AddCloseButton().At(-14, -14);
        // Both rows start out empty, and only their nodes are handed over.
        popup._topContainer = window.AddRow("Top row", spacing: 24).Node;
        popup._bottomContainer = window.AddRow("Bottom row", spacing: 24).Node;
        // BuildSocialButton does not run here but when the template is instantiated, so each
        // button gets its own nodes.
        popup._buttonTemplate = new Template(nameof(SocialButtonItem), BuildSocialButton);
        // Pairs each network with its picture; a further network needs an entry here and a sprite
        // in SdkPopupArt.
        popup._iconList =
        [
            new(SocialMediaType.Instagram, SdkPopupArt.LetterI), new(SocialMediaType.Facebook, SdkPopupArt.LetterF),
            new(SocialMediaType.TikTok, SdkPopupArt.LetterT), new(SocialMediaType.Reddit, SdkPopupArt.LetterR),
        ];
    });

    private static void BuildSocialButton(Node node)
    {
        // With the rows' spacing of 24, three buttons take 3 x 296 + 2 x 24 = 936 of the window's
        // width of 1080; a fourth would need 1256.
        var button = node.AsThickButton(Tone.Blue, 296, 290);
        var reward = button.Face.AddRow("Reward", spacing: 8).Dock(Align.Bottom, 84);
        // The logo has no sprite and the coin text is empty at this point, since one template
        // serves all the networks.
        node.Add(new SocialButtonItem
        {
            _button = button,
            _buttonBackground = button.Image,
            _logo = button.Face.AddIcon("Logo", null, 156).At(Align.Top, 0, -18),
            _coinIcon = reward.AddIcon("Coin", Icons.Coin, 68).Node,
            _coinText = reward.AddHeading("Coins", "", TextSize),
        });
    }
}
