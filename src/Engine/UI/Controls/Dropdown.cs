/*
 * Shows the chosen option in Caption and lets a click pick another. Open builds a separate canvas
 * with a screen-wide tap area behind a sheet of rows: a row leads to Choose, a tap outside only to
 * Close. The open list is held in _list alone, and Open calls Close first, so there is at most
 * one.
 */
namespace TrigLoom.Engine.UI;

/// <summary>One of a list of options, by index. A click opens the list over everything else.</summary>
public sealed class Dropdown() : ValueControl<int>(0)
{
    private const int ListSortOrder = 30000;
    private const int MaxRowsShown = 6;
    private const int Corner = 20;

    private Node? _list;

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            SetSilently(Value);
        }
    } = [];

    /// <summary>Shows the chosen option.</summary>
    public Label? Caption { get; set; }

    protected internal override void OnClick(Vector2 point) => Open();

    protected override void OnDisable() => Close();

    /// <summary>
    /// Without options the upper limit is -1, for which Math.Clamp would throw; this order of Min
    /// and Max gives 0.
    /// </summary>
    protected override int Constrain(int value) => Math.Max(0, Math.Min(value, Options.Count - 1));

    protected override void Show() => Caption?.Text = Options.Count > 0 ? Options[Value] : "";

    private void Open()
    {
        Close();
        var canvas = Node.Create("Options").AsCanvas(ListSortOrder);
        _list = canvas.Node;
        canvas.AddTapArea("Outside").Fill().Bind(Close);

        var own = Rect.ScreenArea;
        var height = own.Size.Y * Math.Min(Options.Count, MaxRowsShown);
        // The list goes below if it fits, otherwise above. At a height of 600, a lower edge at 700
        // puts the sheet's bottom at 100, while one at 400 puts it on the control's upper edge.
        var bottom = own.Min.Y >= height ? own.Min.Y - height : own.Max.Y;
        var sheet = canvas.AddBox("Sheet", PlainControls.Field, Corner).At(Align.BottomLeft, own.Min.X, bottom)
            .Sized(own.Size.X, height);
        var rows = sheet.AddScroll("Rows").Fill().Content;
        foreach (var (index, option) in Options.Index())
        {
            var color = index == Value ? PlainControls.Accent : PlainControls.Ink;
            var row = rows.AddTapArea(option).High(own.Size.Y).Bind(() => Choose(index));
            row.AddLabel("Text", option, own.Size.Y / 2, color).Fill(Corner, 0).Aligned(Align.Left);
        }
    }

    private void Choose(int index)
    {
        Close();
        Value = index;
    }

    private void Close()
    {
        _list?.Destroy();
        _list = null;
    }
}
