/*
 * Supplies the building blocks from which the developer panels are laid out, so that their rows
 * share one height and text size. AddSheet makes a hidden window and returns both the node to show
 * or hide and the column to fill. AddLine adds a row to that column, and the Stack extensions put
 * buttons, lists, fields and sliders into the row.
 */
using TrigLoom.Engine.UI;

namespace TrigLoom.Content;

/// <summary>The sheets and rows that the developer panels are made of.</summary>
internal static class DeveloperForms
{
    private const float RowHeight = 100;
    private const float NameWidth = 230;
    private const float TextSize = 36;

    /// <summary>A window over a light shade, through which the effect of a change can be seen. It starts hidden.</summary>
    public static (Node Root, Stack Form) AddSheet(this Widget canvas, string title, Action close)
    {
        // The shade is the root of the sheet, so showing or hiding it takes the form along. The
        // close button only calls the given action, which has to do the hiding.
        var shade = canvas.AddBox(title, Palette.Shade.WithAlpha(0.25f)).Fill().Hidden();
        var form = shade.AddColumn("Form", spacing: 14).Wide(1000).Padded(40, 50, 40, 24).At(0, 70)
            .Backed(ThemeSprites.Card(Tone.Night)).PoppingIn();
        form.AddHeading("Title", title, 60).High(RowHeight);
        form.AddCloseButton().At(-50, -50).Bind(close);
        return (shade.Node, form);
    }

    extension(Widget form)
    {
        // Without a name there is no label, and the controls share the whole width.
        public Stack AddLine(string? name = null)
        {
            var line = form.AddRow(name is null ? "Line" : $"{name} line", spacing: 16).High(RowHeight);
            if (name is not null) line.AddLabel("Name", name, TextSize).Aligned(Align.Left).Sized(NameWidth, RowHeight);
            return line;
        }

        // Both buttons have the same type, so callers tell them apart only by their order in the
        // tuple.
        public (TextField Amount, Button Increase, Button Decrease) AddMoneyLine()
        {
            var line = form.AddLine("Money");
            return (line.AddNumberField("Amount"), line.AddAction("Add", Tone.Green, 170), line.AddAction("Take", Tone.Red, 170));
        }
    }

    extension(Stack line)
    {
        /// <summary>Takes what room the line has, unless it is given a width.</summary>
        public Button AddAction(string text, Tone? tone = null, float? width = null)
        {
            var button = line.AddButton(text, text, tone ?? Tone.Blue, width: width ?? NameWidth, height: RowHeight);
            return width is null ? button.Flexible() : button;
        }

        public Dropdown AddList(string name, params IReadOnlyList<string> options) =>
            line.AddPlainDropdown(name, options).High(RowHeight - 12).Flexible();

        public TextField AddNumberField(string name) => line.AddPlainTextField(name, "0").High(RowHeight - 12).Flexible();

        /// <summary>The panel colours its text by its state.</summary>
        public Toggle AddTick(string text) => line.AddPlainToggle(text, text).Flexible().With(toggle =>
            toggle.Caption.InFont(Font.Heavy).With(label => (label.FontSize, label.Color) = (TextSize, Color.White)));

        // This lowers the whole line from 100 to 74, the height AddReading also uses. A second
        // slider in the same line sets the same height again. The slider fills a flexible rect of
        // its own, inset from its edges.
        public Slider AddRange(string name, float min, float max)
        {
            line.High(RowHeight - 26);
            return line.AddRect($"{name} room").High(RowHeight - 26).Flexible().AddSlider(name, min, max, min).Fill(44, -6);
        }

        public Label AddReading() => line.AddLabel("Reading", "0.0", TextSize).Sized(120, RowHeight - 26);
    }
}
