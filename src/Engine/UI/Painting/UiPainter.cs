namespace TrigLoom.Engine.UI;

/// <summary>A graphic that is showing, with what the nodes above it do to it.</summary>
public readonly record struct ShownGraphic(Graphic Graphic, Area Clip, Tint Tint);

/// <summary>Goes through the current App's UI in drawing order.</summary>
public sealed class UiPainter
{
    private const float Invisible = 0.004f;

    private static readonly Color PressedShade = new(0.86f, 0.86f, 0.86f);
    private static readonly Color DisabledShade = new(1, 1, 1, 0.75f);

    private readonly List<ShownGraphic> _shown = [];

    public void Paint(IUiSurface surface)
    {
        foreach (var (graphic, clip, tint) in Collect())
        {
            surface.ClipTo(clip);
            graphic.Paint(surface, tint);
        }
    }

    /// <summary>The list is reused by the next call.</summary>
    internal List<ShownGraphic> Collect()
    {
        _shown.Clear();
        foreach (var canvas in App.State<UiSystem>().Sorted())
            Collect(canvas.Rect, Area.At(Vector2.Zero, Screen.Size), Inherited(canvas.Rect.Parent));
        return _shown;
    }

    private static Tint Inherited(Rect? rect) => rect is null ? new Tint(Color.White) : Below(rect.Parts, Inherited(rect.Parent));

    private static Tint Below(RectParts parts, Tint tint)
    {
        if (parts.Group is { Enabled: true } group)
            tint = tint.Times(Color.White.WithAlpha(Maths.Clamp01(group.Alpha)), group.IsGrey);
        if (parts.Control is not { Enabled: true, ShowsState: true } control) return tint;
        if (!control.Interactable) return tint.Times(DisabledShade, isGrey: true);

        return control.IsPressed ? tint.Times(PressedShade) : tint;
    }

    private void Collect(Rect rect, Area clip, Tint tint)
    {
        var parts = rect.Parts;
        tint = Below(parts, tint);
        if (parts.Clip is { Enabled: true }) clip = clip.Intersect(rect.ScreenArea);
        if (tint.Color.A < Invisible || clip.IsEmpty || rect.ToScreen.GetDeterminant() == 0) return;

        if (parts.Graphic is { Enabled: true, Alpha: > Invisible } graphic && !graphic.InkOnScreen.Intersect(clip).IsEmpty)
            _shown.Add(new ShownGraphic(graphic, clip, tint));
        foreach (var child in parts.Children)
            if (child.Parts.Canvas is null) Collect(child, clip, tint);
    }
}
