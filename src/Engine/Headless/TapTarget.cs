using TrigLoom.Engine.UI;

namespace TrigLoom.Engine;

/// <summary>A showing control, or one link in its text, as a finger looks for it.</summary>
internal sealed record TapTarget(Control Control, Area Area, IReadOnlyList<string> Names)
{
    // The middle first; a control that is partly covered may still be open near its rim.
    private static readonly float[] Shares = [0.5f, 0.25f, 0.75f, 0.05f, 0.95f];

    /// <summary>Null when no tap would reach it.</summary>
    public Vector2? OpenPoint => Shares.SelectMany(y => Shares.Select(x => (Vector2?)Area.Point(new Vector2(x, y))))
        .FirstOrDefault(point => Area.At(Vector2.Zero, Screen.Size).Contains(point!.Value)
            && Ui.ControlAt(point.Value) == Control);

    public bool IsTappable => Control.Answers && OpenPoint is not null;

    /// <summary>Why it is not tappable.</summary>
    public string Obstacle =>
        !Control.Answers ? "is not interactable"
        : Area.IsEmpty ? "is scaled to nothing"
        : Ui.HitTest(Area.Center) is { } cover && cover.NearestControl != Control ? $"is covered by \"{cover.Node}\""
        : "is off the screen, clipped or lets taps through";

    /// <summary>The front ones first.</summary>
    public static List<TapTarget> All()
    {
        Ui.LayOut();
        var controls = Ui.Canvases.SelectMany(canvas => canvas.AllInChildren<Control>()).Reverse().Distinct();
        return [.. controls.Where(control => control is { IsRunning: true } and not ScrollView).SelectMany(Of)];
    }

    public bool IsCalled(string name) => Names.Contains(name, StringComparer.OrdinalIgnoreCase);

    private static IEnumerable<TapTarget> Of(Control control)
    {
        var texts = control.AllInChildren<Label>().Where(label => label.Rect.NearestControl == control)
            .Select(label => label.PlainText);
        yield return new TapTarget(control, control.Rect.ScreenArea, [control.Node.Name, .. texts]);
        if (!control.TryGet<Label>(out var own)) yield break;

        var linked = own.Layout.Glyphs.ToArray().Where(glyph => glyph.Look.Link is not null);
        foreach (var link in linked.GroupBy(glyph => glyph.Look.Link!))
        {
            var text = string.Concat(link.Select(glyph => glyph.Character));
            yield return new TapTarget(control, link.First().Cell.Bounds(own.TextToScreen), [text, link.Key]);
        }
    }
}
