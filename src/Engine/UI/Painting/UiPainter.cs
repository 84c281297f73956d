using System.Runtime.InteropServices;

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
    private readonly Dictionary<Group, Look> _looks = [];
    private readonly List<Look> _fading = [];
    private readonly List<Group> _gone = [];
    private App? _app;
    private bool _isWithinLook;

    /// <summary>
    /// Paints what shows, and over it the fading looks of what has just been hidden; but beneath what has opened since, so
    /// that a popup that opens as another closes stands in front from its first frame instead of under the fading one.
    /// </summary>
    public void Paint(IUiSurface surface)
    {
        if (_app != App.Current) ForgetLooks();

        App.State<UiSystem>().HandPicturesAhead(surface);
        var shown = Collect(keepsLooks: true);
        FadeWhatIsGone();
        PlaceTheFading(shown.Count);
        for (var i = 0; i < shown.Count; i++)
        {
            PaintTheFading(surface, before: i);
            Paint(surface, shown[i], alpha: 1);
        }

        PaintTheFading(surface, before: shown.Count);
    }

    private void PlaceTheFading(int end)
    {
        foreach (var fading in _fading)
        {
            fading.PaintsBefore = end;
            foreach (var look in _looks.Values)
                if (look.FirstSeenAt > fading.SeenAt) fading.PaintsBefore = Math.Min(fading.PaintsBefore, look.Start);
        }
    }

    private void PaintTheFading(IUiSurface surface, int before)
    {
        foreach (var look in _fading)
        {
            if (look.PaintsBefore != before) continue;

            var alpha = look.AlphaAt(Time.Unscaled);
            foreach (var shown in look.Graphics)
                if (shown.Graphic is not Preview) Paint(surface, shown, alpha);
        }
    }

    /// <summary>The list is reused by the next call.</summary>
    internal List<ShownGraphic> Collect() => Collect(keepsLooks: false);

    private static void Paint(IUiSurface surface, ShownGraphic shown, float alpha)
    {
        surface.ClipTo(shown.Clip);
        shown.Graphic.Paint(surface, alpha == 1 ? shown.Tint : shown.Tint.Times(Color.White.WithAlpha(alpha)));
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

    private List<ShownGraphic> Collect(bool keepsLooks)
    {
        _shown.Clear();
        foreach (var canvas in App.State<UiSystem>().Sorted())
            Collect(canvas.Rect, Area.At(Vector2.Zero, Screen.Size), Inherited(canvas.Rect.Parent), keepsLooks);
        return _shown;
    }

    private void Collect(Rect rect, Area clip, Tint tint, bool keepsLooks)
    {
        var parts = rect.Parts;
        tint = Below(parts, tint);
        if (parts.Clip is { Enabled: true }) clip = clip.Intersect(rect.ScreenArea);
        if (tint.Color.A < Invisible || clip.IsEmpty || rect.ToScreen.GetDeterminant() == 0) return;

        var look = keepsLooks && !_isWithinLook && parts.Group is { Enabled: true, FadeOutSeconds: > 0 } group ? LookOf(group) : null;
        var first = _shown.Count;
        _isWithinLook |= look is not null;
        if (parts.Graphic is { Enabled: true, Alpha: > Invisible } graphic && !graphic.InkOnScreen.Intersect(clip).IsEmpty)
            _shown.Add(new ShownGraphic(graphic, clip, tint));
        foreach (var child in parts.Children)
            if (child.Parts.Canvas is null) Collect(child, clip, tint, keepsLooks);

        if (look is null) return;

        _isWithinLook = false;
        look.Keep(CollectionsMarshal.AsSpan(_shown)[first..], first, Time.Unscaled);
    }

    private Look LookOf(Group group)
    {
        for (var i = _fading.Count - 1; i >= 0; i--)
            if (_fading[i].Group == group) _fading.RemoveAt(i);
        if (!_looks.TryGetValue(group, out var look)) _looks[group] = look = new Look(group, Time.Unscaled);
        return look;
    }

    /// <summary>A look that was not kept in this painting has gone, and starts to fade from when it was last seen.</summary>
    private void FadeWhatIsGone()
    {
        var now = Time.Unscaled;
        for (var i = _fading.Count - 1; i >= 0; i--)
            if (_fading[i].AlphaAt(now) < Invisible) _fading.RemoveAt(i);
        foreach (var (group, look) in _looks)
        {
            if (look.IsKept) look.IsKept = false;
            else _gone.Add(group);
        }

        foreach (var group in _gone)
        {
            if (_looks.Remove(group, out var look) && look.AlphaAt(now) >= Invisible) _fading.Add(look);
        }

        _gone.Clear();
    }

    /// <summary>A painter that is handed from one App to another owes the new one nothing of the old.</summary>
    private void ForgetLooks()
    {
        _app = App.Current;
        _looks.Clear();
        _fading.Clear();
    }

    private sealed class Look(Group group, double firstSeenAt)
    {
        public Group Group => group;

        public List<ShownGraphic> Graphics { get; } = [];

        public bool IsKept { get; set; }

        /// <summary>When it began to show, this time round.</summary>
        public double FirstSeenAt => firstSeenAt;

        public double SeenAt { get; private set; }

        /// <summary>Where its graphics begin in this painting's order.</summary>
        public int Start { get; private set; }

        /// <summary>Once it fades: before which of this painting's graphics it is painted.</summary>
        public int PaintsBefore { get; set; }

        public void Keep(ReadOnlySpan<ShownGraphic> graphics, int start, double now)
        {
            Graphics.Clear();
            Graphics.AddRange(graphics);
            (Start, SeenAt, IsKept) = (start, now, true);
        }

        public float AlphaAt(double now) => 1 - Maths.Clamp01((float)((now - SeenAt) / group.FadeOutSeconds));
    }
}
