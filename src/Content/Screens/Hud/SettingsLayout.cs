/*
 * Builds the hidden settings popup and wires it to the HUD: the settings button shows it, its
 * closer sets the time scale back to 1, and two switches and two links fill its body. The HUD
 * receives the switch buttons and both sprites, so it can redraw a switch after a press.
 */
using TrigLoom.Engine.UI;
using TrigLoom.Game;

namespace TrigLoom.Content;

/// <summary>The settings panel, behind which the game is paused.</summary>
internal static class SettingsLayout
{
    public static void AddSettings(this Widget canvas, InGameUIManager hud)
    {
        var popup = canvas.AddPopup("Settings panel", "SETTINGS", Tone.Blue);
        popup.Shade.Hidden();
        popup.AddCloser().Bind(() => hud.ChangeGameTimeScale(1));
        hud._settingsButton.Bind(() => popup.Shade.Node.Active = true);

        // Index 0 is the off sprite and index 1 the on sprite; swapping them would invert both
        // switches.
        hud._sliderButtonSprites = [ThemeSprites.SwitchOff, ThemeSprites.SwitchOn];
        hud._soundButton = popup.Body.AddSetting("Sound", Icons.Sound);
        hud._vibrationButton = popup.Body.AddSetting("Vibration", Icons.Vibration);

        var links = popup.Body.AddRow("Links", spacing: 24);
        links.AddButton("Privacy", "Privacy", Tone.Blue, Icons.Shield, height: 130).Flexible().Bind(hud.DirectPrivacy);
        links.AddButton("Contact", "Contact", Tone.Green, Icons.Mail, height: 130).Flexible().Bind(hud.ContactUs);
    }

    private static Button AddSetting(this Widget body, string name, Sprite icon)
    {
        var row = body.AddWell($"{name} row").High(150).AsRow(spacing: 24).Padded(28, 0);
        row.AddIcon("Icon", icon, 96);
        row.AddCaption("Name", name, 50).Aligned(Align.Left).Flexible();
        // Starts with the on sprite whatever the saved setting is, and only the press sound is
        // attached here.
        return row.AddImage(name, ThemeSprites.SwitchOn).AsButton().With(button => button.Pressed += ButtonSound.Play);
    }
}
