/*
 * Declares the templates of the privacy view and the in-game settings. Both use Window, so they
 * have no service text, and their lambdas store the controls in the popup's fields. Privacy leaves
 * a scrolling column for actions together with a template for their buttons, while InGame has a
 * fixed set, with AddSwitch building its two switches.
 */
using TrigLoom.Engine.UI;
using TrigLoom.Sdk;
using static TrigLoom.Content.PopupParts;

namespace TrigLoom.Content;

/// <summary>The SDK's two settings views.</summary>
internal static class SettingsPopups
{
    public static readonly Template Privacy = Window<SettingsPopup>("PRIVACY", Tone.Blue, (window, popup) =>
    {
        popup.closeButton = window.AddCloseButton().At(-14, -14);
        // This is the column inside the scroll view, so a long list of actions scrolls while the
        // foot stays in place.
        popup.actionButtonsContainer = window.AddOverflow("Actions").Padded(70, 0).Node;
        popup.actionButtonTemplate = new Template("Action", node =>
            node.AsThickButton(Tone.Blue, 0, LesserButtonHeight).Face.AddHeading("Text", "", 54).Fill(20, 0));

        var foot = window.AddButtonArea(popup).Padded(70, 50, 70, 0);
        foot.AddLabel("Hint", "Your player ID (tap to copy)", SmallTextSize, Palette.SoftInk).InFont(Font.Regular);
        popup.ombrixIdButton = foot.AddStyledButton("Player id", "", Tone.Slate, height: 120);
        // The button's caption doubles as the ID's text, so the player taps the very thing that is
        // copied.
        popup.ombrixIdText = popup.ombrixIdButton.Caption;
        // Hung on the button, so it appears over the ID, and hidden until a copy is confirmed.
        popup.copyFeedbackText = popup.ombrixIdButton.AddHeading("Feedback", "", 60, Tone.Green.Light)
            .CenterAt(Align.Bottom, 0, -40).PoppingIn().Hidden();
    });

    public static readonly Template InGame = Window<InGameSettingsPopup>("SETTINGS", Tone.Blue, (window, popup) =>
    {
        popup.closeButton = window.AddCloseButton().At(-14, -14);
        // The clear backing shows nothing but gives the panel an Image, which the next line needs
        // and a style can colour.
        var panel = window.AddColumn("Panel", spacing: 20).Padded(14).Backed(Color.Clear, radius: 40);
        popup.panelBackground = panel.Get<Image>();
        popup.soundSwitch = AddSwitch(panel, "Sound", Icons.Sound, SdkPopupArt.SoundOff);
        popup.vibrationSwitch = AddSwitch(panel, "Vibration", Icons.Vibration, SdkPopupArt.VibrationOff);
        (popup._toggleOnBackgroundColor, popup._toggleOffBackgroundColor) = (Tone.Green.Main, Tone.Slate.Main);

        var buttons = window.AddButtonArea(popup);
        popup.chatButton = buttons.AddStyledButton("Chat", "Team Chat", Tone.Green);
        // The node is kept beside the button, so that the whole entry can be shown or hidden.
        popup.chatButtonObj = popup.chatButton.Node;
        popup.restorePurchasesButton = buttons.AddStyledButton("Restore", "Restore Purchases", Tone.Blue, icon: Icons.Restart);
        popup.supportButton = buttons.AddStyledButton("Support", "Support", Tone.Blue, icon: Icons.Mail);
        popup.legalTermsButton = buttons.AddStyledButton("Legal", "Legal Terms", Tone.Blue, icon: Icons.Shield);
    });

    private static SettingSwitch AddSwitch(Stack panel, string name, Sprite onSprite, Sprite offSprite)
    {
        // The name serves as both the node's name and the words on the row, so changing it changes
        // what players read.
        var row = panel.AddSettingRow(name, name);
        // The key takes 16 + 190 = 206 at the right end, so a margin of 250 leaves 44 between it
        // and the words.
        row.Caption.Fill(50, 0, 250, 0);
        var key = row.AddCard("Key", Tone.White).Sized(190, 124).At(Align.Right, -16, -2);
        // The icon starts with the "on" sprite, and the switch receives both sprites so that it
        // can swap them.
        return new SettingSwitch(row.Node.Add<Toggle>(), key, key.AddIcon("Icon", onSprite, 88).At(0, 4), onSprite, offSprite);
    }
}
