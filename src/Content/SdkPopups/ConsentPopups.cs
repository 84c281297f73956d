/*
 * Declares the templates of the popups for terms, privacy, age and forced updates. Message and
 * Window from PopupParts build the common window and popup component, then call the lambda given
 * here, which adds the popup's own controls and stores them in its fields. Rows stack in the order
 * in which they are added, so the button area comes after the text it belongs to.
 */
using TrigLoom.Engine.UI;
using TrigLoom.Sdk;
using static TrigLoom.Content.PopupParts;

namespace TrigLoom.Content;

/// <summary>The popups that stand between the launch and the game.</summary>
internal static class ConsentPopups
{
    public static readonly Template Terms = Message<TOSPopup>(
        "WELCOME!", Tone.Blue, (window, popup) => popup.acceptButton = window.AddOnlyButton(popup, "ACCEPT"));

    public static readonly Template VideoPrivacy = Message<VPPAPopup>(
        "VIDEO PRIVACY", Tone.Blue, (window, popup) => popup.acceptButton = window.AddOnlyButton(popup, "ACCEPT"));

    public static readonly Template PersonalizedAds = Message<CcpaPopup>("YOUR ADS", Tone.Purple, (window, popup) =>
    {
        popup.consentCheckbox = AddCheckbox(window, "Allow personalized ads");
        popup.submitButton = window.AddOnlyButton(popup, "SAVE");
    });

    public static readonly Template AdConsent = Message<GdprPopup>("AD CONSENT", Tone.Purple, (window, popup) =>
    {
        // The area is made once and shared by the three buttons, as each call adds another divider
        // and replaces the popup's buttonAreaImage.
        var buttons = window.AddButtonArea(popup);
        popup.agreeButton = buttons.AddPrimaryButton(popup, "AGREE");
        // Given the primary button's height of 170 instead of the default 140, so that declining
        // is as large a target as agreeing.
        popup.declineButton = buttons.AddStyledButton("Secondary", "DECLINE", Tone.Blue, ButtonHeight);
        popup.cancelButton = buttons.AddTextButton("Cancel", "BACK", isOnPaper: true);
    });

    public static readonly Template Pin = Message<PINPopup>(
        "YOUR DATA", Tone.Blue, (window, popup) => popup.backButton = window.AddOnlyButton(popup, "GO BACK"));

    public static readonly Template Blocked = Message<BlockedPopup>("GAME LOCKED", Tone.Red, (window, popup) =>
    {
        // Message has set contentText before this runs. Its nearest Stack is the column inside the
        // scroll view, so the warning scrolls along with the text instead of taking room from the
        // buttons.
        popup.warningText = popup.contentText!.InParents<Stack>()!.AddParagraph("Warning", "", TextSize, Tone.Red.Dark)
            .InFont(Font.Heavy);
        popup.actionButton = window.AddOnlyButton(popup, "CONTINUE");
    });

    public static readonly Template ForceUpdate = Message<ForceUpdatePopup>("NEW VERSION", Tone.Orange, (window, popup) =>
    {
        var buttons = window.AddButtonArea(popup);
        popup.updateButton = buttons.AddPrimaryButton(popup, "UPDATE");
        popup.parlowButton = buttons.AddStyledButton("Support", "Contact Support", Tone.Blue);
        // Added to the window and not to the button area, which puts it below the buttons.
        popup.userIDText = window.AddLabel("User id", "", SmallTextSize, Palette.SoftInk).InFont(Font.Regular).Sized(0, 50);
    });

    /// <summary>
    /// Built with Window, not Message, because its text is fixed here and no contentText is needed.
    /// </summary>
    public static readonly Template AgeBlocked = Window<AgeBlockedPopup>("SORRY!", Tone.Red, (window, popup) =>
    {
        window.AddBody("Content", "You are not yet old enough to play this game.", TextSize);
        var buttons = window.AddButtonArea(popup);
        popup.termsOfServiceButton = buttons.AddStyledButton("Terms", "Terms of Service", Tone.Blue);
        popup.privacyPolicyButton = buttons.AddStyledButton("Privacy", "Privacy Policy", Tone.Blue);
        popup.okButton = buttons.AddPrimaryButton(popup, "OK");
    });

    private static Toggle AddCheckbox(Stack window, string text)
    {
        var row = window.AddSettingRow("Checkbox", text);
        // Replaces the row's usual margins: the right end holds no control, so the words may run
        // up to 30 from it. On the left the box covers 36 to 132, which the margin of 160 clears.
        row.Caption.Fill(160, 0, 30, 0);
        var box = row.AddCard("Box", Tone.White).Sized(96, 102).CenterAt(Align.Left, 84, -3);
        // The toggle belongs to the whole row, with the tick in the box as its mark.
        return row.Node.Add(new Toggle { Mark = box.AddIcon("Tick", Icons.Tick, 110).At(10, 14).Node });
    }
}
