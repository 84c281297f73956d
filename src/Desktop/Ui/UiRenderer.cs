using Raylib_cs;
using TrigLoom.Engine.UI;

namespace TrigLoom.Desktop;

/// <summary>Draws the current App's UI. Only a change of clip or a 3D preview costs another draw call.</summary>
internal sealed class UiRenderer : IUiSurface, IDisposable
{
    private readonly Action<Showcase, Area, Color> _drawShowcase;
    private readonly UiPainter _painter = new();
    private readonly UiBatch _batch = new();
    private readonly UiAtlas _atlas;
    private Area _viewport;
    private Area _clip;

    /// <param name="drawShowcase">Draws a showcase into the given pixels of the window, with a tint.</param>
    public UiRenderer(Action<Showcase, Area, Color> drawShowcase) => (_drawShowcase, _atlas) = (drawShowcase, new UiAtlas(Flush));

    private float PixelsPerUnit => _viewport.Size.Y / Screen.Height;

    /// <param name="viewport">The window's pixels that stand for the screen, y up.</param>
    public void Draw(Area viewport)
    {
        (_viewport, _clip) = (viewport, default);
        Rlgl.DrawRenderBatchActive();
        _atlas.PlaceDrawnAhead();
        _painter.Paint(this);
        Flush();
        Rlgl.DisableScissorTest();
    }

    public void ClipTo(Area area)
    {
        if (area == _clip) return;

        Flush();
        _clip = area;
        ApplyClip();
    }

    public void DrawPicture(Texture? texture, Vector2 scale, Corners part, Corners place, Tint tint)
    {
        var uv = part.Within(_atlas.Find(texture, scale * PixelsPerUnit));
        if (_batch.IsFull) Flush();
        _batch.Add(place, uv, tint);
    }

    public void DrawAhead(Texture texture, Vector2 scale) => _atlas.DrawAhead(texture, scale * PixelsPerUnit);

    public void DrawGlyph(in PlacedGlyph glyph, Matrix3x2 toScreen, float swell, Tint tint)
    {
        var (quad, uv) = _atlas.Find(glyph.Look.Font, glyph.Character);
        if (quad.IsEmpty) return;

        // The edge is a pixel wide, but never so soft that the quad's own rim would show.
        var edge = GlyphAtlas.OutlineEdge(swell);
        var pixelsPerEm = MathF.Sqrt(Math.Abs(toScreen.GetDeterminant())) * PixelsPerUnit;
        var gain = Math.Max(2 * GlyphAtlas.Reach * pixelsPerEm, 0.5f / edge);
        if (_batch.IsFull) Flush();
        _batch.Add(Corners.Of(quad.Shift(glyph.Pen)).Transform(toScreen), Corners.Of(uv), tint, gain, bias: 0.5f - edge * gain);
    }

    public void DrawShowcase(Showcase showcase, Area place, Tint tint)
    {
        Flush();
        _drawShowcase(showcase, ToPixels(place), tint.Color);
        ApplyClip();
    }

    public void Dispose()
    {
        _batch.Dispose();
        _atlas.Dispose();
    }

    private Area ToPixels(Area onScreen) =>
        new(Vector2.Round(_viewport.Point(onScreen.Min / Screen.Size)),
            Vector2.Round(_viewport.Point(onScreen.Max / Screen.Size)));

    private void ApplyClip()
    {
        var pixels = ToPixels(_clip);
        Rlgl.Viewport((int)_viewport.Min.X, (int)_viewport.Min.Y, (int)_viewport.Size.X, (int)_viewport.Size.Y);
        Rlgl.EnableScissorTest();
        Rlgl.Scissor((int)pixels.Min.X, (int)pixels.Min.Y, (int)pixels.Size.X, (int)pixels.Size.Y);
    }

    private void Flush() => _batch.Flush(_atlas.Id);
}
