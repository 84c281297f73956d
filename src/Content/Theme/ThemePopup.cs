using TrigLoom.Engine.UI;

namespace TrigLoom.Content;

/// <summary>The parts of a popup.</summary>
/// <param name="Shade">The root, which fills its parent and swallows taps: switch its node to open and close the popup.</param>
/// <param name="Body">The window: a column that grows with what is put into it.</param>
public sealed record ThemePopup(Image Shade, Stack Body, Label Title)
{
    /// <summary>Adds a button in the corner that hides the popup.</summary>
    public Button AddCloser() => Body.AddCloseButton().At(-14, -14).Bind(() => Shade.Node.Active = false);
}

public static class ThemePopups
{
    private const float Margin = ThemeSprites.PanelRim + 40;
    private const float RibbonRoom = 124;

    /// <summary>A titled window over a shade. Each time it is shown the shade fades in and the window springs open.</summary>
    public static ThemePopup AddPopup(this Widget parent, string name, string title, Tone tone, float width = 900)
    {
        var shade = parent.AddBox(name, Palette.Shade).Fill().FadingIn();
        var body = shade.AddWindow("Window", title, tone, width).PoppingIn();
        return new ThemePopup(shade, body, body.Caption);
    }

    /// <summary>
    /// A popup's window alone, for a screen that brings its own shade and motion. Its title is its <c>Caption</c>.
    /// </summary>
    public static Stack AddWindow(this Widget parent, string name, string title, Tone tone, float width = 900) =>
        parent.AddRect(name).AsWindow(title, tone, width);

    /// <summary>Makes such a window of the widget's own node.</summary>
    public static Stack AsWindow(this Widget widget, string title, Tone tone, float width)
    {
        var window = widget.Fit(width: false).AsColumn(spacing: 30).Wide(width).Backed(ThemeSprites.Panel(tone))
            .Padded(Margin, Margin + ThemeSprites.Lip, Margin, RibbonRoom);
        window.AddRibbon("Title", title, tone, width - 170).Floating().CenterAt(Align.Top, 0, -16);
        return window;
    }
}
