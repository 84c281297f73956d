namespace TrigLoom.Engine.UI;

/// <summary>An App's showing canvases: it lays them out in every frame and feeds them the pointer.</summary>
internal sealed class UiSystem
{
    private readonly List<Canvas> _canvases = [];

    // A set, so that a screen announced again and again before anything paints holds no more.
    private readonly HashSet<(Texture Texture, Vector2 Scale)> _picturesAhead = [];

    public UiSystem()
    {
        Pointer = new UiPointer(this);
        App.Current.OnPhase(FramePhase.Pointer, Pointer.Step);
        App.Current.OnPhase(FramePhase.Layout, LayOut);
    }

    public UiPointer Pointer { get; }

    public void Add(Canvas canvas) => _canvases.Add(canvas);

    public void Remove(Canvas canvas) => _canvases.Remove(canvas);

    public void DrawAhead(Texture texture, Vector2 scale) => _picturesAhead.Add((texture, scale));

    /// <summary>Hands the pictures announced since the last painting to the surface, once.</summary>
    public void HandPicturesAhead(IUiSurface surface)
    {
        foreach (var (texture, scale) in _picturesAhead) surface.DrawAhead(texture, scale);
        _picturesAhead.Clear();
    }

    public List<Canvas> Sorted()
    {
        _canvases.Sort(static (a, b) => (a.SortOrder, a.Node.Id).CompareTo((b.SortOrder, b.Node.Id)));
        return _canvases;
    }

    public void LayOut()
    {
        foreach (var canvas in _canvases)
            if (canvas.Rect.Parent is null) canvas.Rect.LayOut();
    }

    public Rect? HitTest(Vector2 point)
    {
        var canvases = Sorted();
        for (var i = canvases.Count - 1; i >= 0; i--)
            if (HitTest(canvases[i].Rect, point) is { } hit) return hit;
        return null;
    }

    private static Rect? HitTest(Rect rect, Vector2 point)
    {
        var parts = rect.Parts;
        if (parts.Group is { Enabled: true, TakesTaps: false }) return null;
        if (parts.Clip is { Enabled: true } && !rect.ScreenArea.Contains(point)) return null;

        for (var i = parts.Children.Count - 1; i >= 0; i--)
            if (parts.Children[i] is { Parts.Canvas: null } child && HitTest(child, point) is { } hit) return hit;

        var takesTaps = parts.Graphic is { Enabled: true, TakesTaps: true } || parts.Control is { Enabled: true };
        return takesTaps && rect.Contains(point) ? rect : null;
    }
}
