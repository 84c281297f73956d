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

    /// <summary>Paints what shows, and over it the fading looks of what has just been hidden.</summary>
    public void Paint(IUiSurface surface)
    {
        if (_app != App.Current) ForgetLooks();

        foreach (var shown in Collect(keepsLooks: true)) Paint(surface, shown, alpha: 1);
        FadeWhatIsGone();
        foreach (var look in _fading)
        {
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
        look.Keep(CollectionsMarshal.AsSpan(_shown)[first..], Time.Unscaled);
    }

    private Look LookOf(Group group)
    {
        for (var i = _fading.Count - 1; i >= 0; i--)
            if (_fading[i].Group == group) _fading.RemoveAt(i);
        if (!_looks.TryGetValue(group, out var look)) _looks[group] = look = new Look(group);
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

    private sealed class Look(Group group)
    {
        private double _seenAt;

        public Group Group => group;

        public List<ShownGraphic> Graphics { get; } = [];

        public bool IsKept { get; set; }

        public void Keep(ReadOnlySpan<ShownGraphic> graphics, double now)
        {
            Graphics.Clear();
            Graphics.AddRange(graphics);
            (_seenAt, IsKept) = (now, true);
        }

        public float AlphaAt(double now) => 1 - Maths.Clamp01((float)((now - _seenAt) / group.FadeOutSeconds));
    }
}
