/*
 * Assembles working controls from the general Add, placing and styling calls. A control's method
 * makes a named child, puts the control component on that child's node, hangs pictures and labels
 * below it, and hands these to the control through properties such as Mark, Handle or Caption.
 * Starting values and options go in last, when the parts that display them are linked. The size
 * set here is only a start, as the returned control can be sized and placed again.
 */
namespace TrigLoom.Engine.UI;

/// <summary>Working controls in the flat look of a phone's own dialogs.</summary>
public static class PlainControls
{
    public static readonly Color Ink = Color.Hex(0x20242C);
    public static readonly Color Muted = Color.Hex(0x6B7280);
    public static readonly Color Field = Color.Hex(0xE9ECF2);
    public static readonly Color Accent = Color.Hex(0x2F6FED);

    private const float Height = 104;
    private const float Width = 420;
    private const float TextSize = 40;
    private const float Inset = 28;
    private const int Corner = 22;
    /// <summary>
    /// Half of Height, which rounds the ends of a button of that height completely. Change the two
    /// together.
    /// </summary>
    private const int Pill = 52;

    extension(Widget parent)
    {
        /// <summary>A screen-filling shade that swallows taps.</summary>
        public Image AddScrim(float alpha = 0.6f) => parent.AddBox("Scrim", Color.Black.WithAlpha(alpha)).Fill();

        /// <summary>A white card that is a column, as high as what is put into it.</summary>
        public Stack AddPlainCard(string name, float width = 900) =>
            parent.AddColumn(name, spacing: 32).Wide(width).Padded(56).Backed(Color.White, radius: 48);

        /// <summary>Named as it reads. A button that is not the primary one is pale.</summary>
        public Button AddPlainButton(string text, Action? clicked = null, bool isPrimary = true)
        {
            var button = parent.AddTapArea(text).Sized(Width, Height).Backed(isPrimary ? Accent : Field, Pill);
            // Fill stops the label from growing with its text, so a long text shrinks to the
            // button's width less 28 at both sides.
            button.AddLabel("Text", text, TextSize, isPrimary ? Color.White : Ink).Fill(Inset, 0).InFont(Font.Regular);
            // Bind, unlike Clicked, keeps the action through RemoveListeners and runs it before
            // the listeners of the event.
            return clicked is null ? button : button.Bind(clicked);
        }

        /// <summary>A tick box with its text to the right.</summary>
        public Toggle AddPlainToggle(string name, string text, bool isOn = false)
        {
            const float Side = 64;
            var toggle = parent.AddRect(name).Sized(Width, Height).Node.Add<Toggle>();
            var box = toggle.AddImage("Box", PlainSprites.Frame(14, 5), Muted).At(Align.Left).Sized(Side);
            var mark = box.AddBox("Mark", Accent, 14).Fill();
            mark.AddImage("Tick", PlainSprites.Tick).Fill(8);
            // The text starts 64 + 28 = 92 from the left edge, clear of the box.
            toggle.AddParagraph("Text", text, TextSize, Ink).Fill(Side + Inset, 0, 0, 0).Aligned(Align.Left);
            toggle.Mark = mark.Node;
            return toggle.With(_ => toggle.SetSilently(isOn));
        }

        public Slider AddPlainSlider(string name, float min, float max, float value)
        {
            // The limits go in before the value, because Constrain holds values to them and they
            // default to 0 and 1.
            var slider = parent.AddRect(name).Sized(Width, Height).Node.Add(new Slider { Min = min, Max = max });
            // The chain ends on the inner box, so slider.Fill is the coloured bar and not the
            // track. The margins of 44 leave a track 104 - 88 = 16 high, which a radius of 8
            // rounds fully.
            slider.Fill = slider.AddBox("Track", Field, 8).Fill(0, 44).AddBox("Fill", Accent, 8).Fill();
            slider.Handle = slider.AddImage("Handle", PlainSprites.Circle, Accent).Sized(56).Rect;
            return slider.With(_ => slider.SetSilently(value));
        }

        public Dropdown AddPlainDropdown(string name, params IReadOnlyList<string> options)
        {
            var dropdown = parent.AddRect(name).Sized(Width, Height).Backed(Field, Corner).Node.Add<Dropdown>();
            dropdown.AddImage("Arrow", PlainSprites.Chevron, Muted).At(Align.Right, -Inset).Sized(44);
            // This Fill replaces the one in AddFieldText. Its right margin of 84 clears the arrow,
            // which reaches 28 + 44 = 72 in from the edge.
            dropdown.Caption = dropdown.AddFieldText("Caption", "", Ink).Fill(Inset, 0, 3 * Inset, 0);
            // The setter applies the value again, so Caption has to be linked by now to receive
            // the chosen text.
            return dropdown.With(_ => dropdown.Options = options);
        }

        public TextField AddPlainTextField(string name, string placeholder = "")
        {
            var field = parent.AddRect(name).Sized(Width, Height).Backed(Field, Corner).Node.Add<TextField>();
            field.Placeholder = field.AddFieldText("Placeholder", placeholder, Muted).Node;
            field.Label = field.AddFieldText("Text", "", Ink);
            // Being a child of the label, the caret is placed relative to it. It starts out
            // inactive.
            field.Caret = field.Label.AddBox("Caret", Accent).Sized(4, TextSize * Font.LineHeight).Hidden().Node;
            return field;
        }

        public ColorWheel AddColorWheel(string name, float size)
        {
            var wheel = parent.AddImage(name, ColorWheel.Disc).Sized(size).Node.Add<ColorWheel>();
            wheel.Marker = wheel.AddImage("Marker", PlainSprites.Circle).Sized(56).Rect;
            // The negative margin lets the rim reach 3 beyond the marker on all sides, so it is 62
            // across.
            wheel.Marker.AddImage("Rim", PlainSprites.Frame(64, 12), Ink).Fill(-3);
            return wheel;
        }

        private Label AddFieldText(string name, string text, Color color) =>
            parent.AddLabel(name, text, TextSize, color).Fill(Inset, 0).Aligned(Align.Left).InFont(Font.Regular);
    }
}
