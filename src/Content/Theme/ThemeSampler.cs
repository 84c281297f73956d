/*
 * Builds six example screens out of the theme's pieces and, for the last, the plain controls.
 * Sheet wraps each Show method in a template, whose callback makes a canvas of the node it is
 * given and hands the method a backdrop to fill. Buttons, pieces and icons are stacked in the
 * column from AddPage, settings and prize go into a popup's body, and the plain controls into a
 * card. The pieces are for show: apart from the popup's closer, no button is bound to an action
 * here.
 */
using System.Reflection;
using TrigLoom.Engine.UI;

namespace TrigLoom.Content;

/// <summary>Screens that show every piece of the theme, for the gallery and as examples of its use.</summary>
public static class ThemeSampler
{
    public static IReadOnlyList<Template> Sheets { get; } =
    [
        Sheet("buttons", ShowButtons), Sheet("pieces", ShowPieces), Sheet("icons", ShowIcons), Sheet("settings", ShowSettings),
        Sheet("prize", ShowPrize), Sheet("plain", ShowPlain),
    ];

    /// <summary>
    /// The method gets the backdrop and not the canvas, so what it adds becomes a child of the
    /// backdrop.
    /// </summary>
    private static Template Sheet(string name, Action<Widget> fill) =>
        new(name, node => fill(node.AsCanvas().AddBox("Backdrop", Tone.Blue.Light.Lighter(0.3f)).Fill()));

    private static Stack AddPage(this Widget screen) => screen.AddColumn("Page", spacing: 36, Align.Center).Fill(50);

    private static void ShowButtons(Widget screen)
    {
        var page = screen.AddPage();
        (string Text, Tone Tone, Sprite? Icon)[] samples =
        [
            ("PLAY", Tone.Green, null), ("CLAIM x3", Tone.Gold, Icons.Video), ("1,250", Tone.Blue, Icons.Coin),
            ("15", Tone.Purple, Icons.Token), ("$4.99", Tone.Orange, null), ("RESTART", Tone.Red, Icons.Restart),
            ("SKIP", Tone.Pink, Icons.Skip), ("LATER", Tone.Slate, null), ("A much longer text", Tone.Night, Icons.Gift),
            ("LOCKED", Tone.Green, Icons.Lock),
        ];
        // Ten samples in twos make five rows; with an odd number the last row would hold a single
        // button.
        foreach (var pair in samples.Chunk(2))
        {
            var row = page.AddRow("Pair", spacing: 40);
            // The text doubles as the node's name. A null icon differs from the lock too, so only
            // the last sample is switched off.
            foreach (var (text, tone, icon) in pair) row.AddButton(text, text, tone, icon).Interactable = icon != Icons.Lock;
        }

        var small = page.AddRow("Small", spacing: 30);
        foreach (var icon in new[] { Icons.Settings, Icons.Sound, Icons.Next, Icons.Plus })
            small.AddIconButton(icon.Name, icon, Tone.Blue);
        // AddButton works out the text and icon sizes from the height, so a smaller button needs
        // only its two measures.
        small.AddButton("Free", "FREE", Tone.Green, Icons.Video, width: 290, height: 110);

        var menu = page.AddRow("Menu", spacing: 50);
        // The sprite's name serves as the node's name and, in capitals, as the text. The invariant
        // form gives the same letters whatever the player's language, where Turkish rules would
        // change the i.
        foreach (var icon in new[] { Icons.Shop, Icons.NoAds, Icons.Calendar, Icons.Wheel })
            menu.AddMenuButton(icon.Name, icon, icon.Name.ToUpperInvariant());
        // Swells to 1.06 of its size and back, 0.55 seconds each way, for as long as it is shown.
        page.AddButton("Wide", "TAP TO START", Tone.Green, height: 210).Pulsing();
        page.AddTextButton("No thanks", "No thanks");
    }

    private static void ShowPieces(Widget screen)
    {
        var page = screen.AddPage();
        var counters = page.AddRow("Counters", spacing: 50);
        foreach (var (icon, amount) in new[] { (Icons.Coin, "12.4K"), (Icons.Token, "85"), (Icons.Skip, "3") })
            counters.AddCounter(icon.Name, icon, amount, width: 270);

        page.AddHeading("Level", "LEVEL 12", 110);
        page.AddRibbon("Won", "LEVEL COMPLETE", Tone.Red);
        // AddBar returns the whole bar and not its level, so the text is not a child of the part
        // that fills. The amount and the text are set apart: change both together.
        page.AddBar("Progress", Tone.Green, 0.65f).AddHeading("Text", "65%", 38);
        page.AddBar("Begun", Tone.Gold, 0.04f);

        var tags = page.AddRow("Tags", spacing: 24);
        tags.AddTag("New", "NEW", Tone.Red);
        tags.AddTag("Best", "BEST VALUE", Tone.Gold);
        tags.AddTag("Sale", "-50%", Tone.Pink);
        tags.AddTag("Timer", "23:59:10", Tone.Night);

        var cards = page.AddRow("Cards", spacing: 16);
        AddUpgradeCard(cards, "FIRE RATE", Tone.Blue, Icons.FireRate);
        AddUpgradeCard(cards, "POWER", Tone.Orange, Icons.Power);
        AddUpgradeCard(cards, "INCOME", Tone.Purple, Icons.Income);
        AddUpgradeCard(cards, "CAPACITY", Tone.Pink, Icons.Capacity).AsGroup().IsGrey = true;

        var panel = page.AddPanel("Panel", Tone.Purple).High(400);
        // At and Sized come before AddIcon in the chain and so place the well; the icon only gets
        // its own size.
        panel.AddWell("Well").At(Align.Left, 66, 6).Sized(260).AddIcon("Chest", Icons.Chest, 200);
        // The well starts at 66 and is 260 wide, so it ends at 326; the left margin of 360 keeps
        // the text clear of it.
        panel.AddBody("Text", "Running text wraps, and may be <b>bold</b> or <color=#F5434F>coloured</color>.", 44)
            .Fill(360, 60, 60, 50);
        panel.AddCloseButton();
    }

    /// <summary>
    /// The height is fixed while the width is flexible, so the cards of a row share its room. The
    /// card is returned so that the caller can change it as a whole, as the greyed one shows.
    /// </summary>
    private static Image AddUpgradeCard(Widget row, string name, Tone tone, Sprite icon)
    {
        var card = row.AddCard(name, tone).High(350).Flexible();
        card.AddLabel("Name", name, 36).Inked(tone.Deep).Dock(Align.Top, 76, margin: 16);
        card.AddIcon("Icon", icon, 150).At(0, 26);
        card.AddButton("Buy", "240", Tone.Green, Icons.Coin, width: 200, height: 100).At(Align.Bottom, 0, 22);
        return card;
    }

    private static void ShowIcons(Widget screen)
    {
        // Tightens AddPage's spacing of 36, since the icons take up nine rows.
        var page = screen.AddPage().With(page => page.Spacing = 14);
        // Reflection brings in new icons by itself. The present 44 make eight rows of five and one
        // of four, in the order GetFields gives, which .NET does not promise to be that of the
        // source.
        foreach (var fields in typeof(Icons).GetFields(BindingFlags.Public | BindingFlags.Static).Chunk(5))
        {
            var row = page.AddRow("Row");
            foreach (var field in fields)
            {
                var cell = row.AddRect(field.Name).Sized(196, 186);
                // The fields are static, so GetValue needs no object. The cast throws on a field
                // of another type, where Prepare would pass it over, so the public static fields
                // of Icons must all be sprites.
                cell.AddIcon("Icon", (Sprite?)field.GetValue(null), 146).At(Align.Top);
                cell.AddCaption("Name", field.Name, 26).At(Align.Bottom);
            }
        }
    }

    private static void ShowSettings(Widget screen)
    {
        var popup = screen.AddPopup("Settings", "SETTINGS", Tone.Blue);
        // Closing switches off the shade's node, and the window goes with it as its child.
        popup.AddCloser();
        foreach (var (name, icon) in new[] { ("Sound", Icons.Sound), ("Vibration", Icons.Vibration) })
        {
            var row = popup.Body.AddWell(name).High(150).AsRow(spacing: 24).Padded(28, 0);
            row.AddIcon("Icon", icon, 96);
            row.AddCaption("Name", name, 50).Aligned(Align.Left).Flexible();
            // The comparison is true for the first row alone, so sound starts on and vibration
            // off.
            row.AddSwitch($"{name} switch", isOn: icon == Icons.Sound);
        }

        // Wide replaces the width of 560 that AddSlider sets.
        popup.Body.AddRow("Volume").AddSlider("Slider", 0, 1, 0.6f).Wide(680);
        var links = popup.Body.AddRow("Links", spacing: 24);
        links.AddButton("Privacy", "Privacy", Tone.Blue, Icons.Shield, height: 130).Flexible();
        links.AddButton("Contact", "Contact", Tone.Green, Icons.Mail, height: 130).Flexible();
        popup.Body.AddTextButton("Restore", "Restore purchases", isOnPaper: true);
    }

    private static void ShowPrize(Widget screen)
    {
        var body = screen.AddPopup("Prize", "FREE GIFT!", Tone.Purple).Body;
        var stage = body.AddCard("Stage", Tone.Night).High(560);
        stage.AddRays("Rays", 540);
        stage.AddIcon("Gift", Icons.Gift, 320).Pulsing();
        stage.AddTag("Worth", "+500", Tone.Gold, 52).At(Align.Bottom, 0, 40);
        body.AddBody("Text", "Watch a short video to open it.");
        body.AddRow("Choice").AddButton("Open", "OPEN", Tone.Green, Icons.Video, width: 540, height: 170);
        body.AddTextButton("No thanks", "No thanks", isOnPaper: true);
    }

    private static void ShowPlain(Widget screen)
    {
        screen.AddScrim();
        var card = screen.AddPlainCard("Dialog");
        card.AddLabel("Title", "Plain controls", 56, PlainControls.Ink);
        card.AddParagraph("Text", "For the phone's own dialogs, with <link=\"a\"><color=#2F6FED><u>links</u></color></link>.",
            40, PlainControls.Muted);
        card.AddPlainToggle("Toggle", "Remember my choice", isOn: true);
        card.AddPlainSlider("Slider", 0, 1, 0.3f);
        card.AddPlainDropdown("Dropdown", "Revolver", "Rifle");
        card.AddPlainTextField("Field", "Level number");
        card.AddRow("Wheel").AddColorWheel("Colour", 300);
        // Five rows of 76 with four gaps of 12 come to 428, more than the list's height of 200, so
        // there is something to scroll. Rows go into Content, not into the scroll itself.
        var list = card.AddScroll("List", spacing: 12).High(200).Content;
        for (var row = 1; row <= 5; row++)
            list.AddBox("Row", PlainControls.Field, 20).High(76).AddCaption("Text", $"Row {row}", 36);
        var buttons = card.AddRow("Buttons", spacing: 24);
        buttons.AddPlainButton("Cancel", isPrimary: false).Flexible();
        buttons.AddPlainButton("Accept").Flexible();
    }
}
