/*
 * Works out the pose, colours and texture coordinates of texts and sprites and hands them to the
 * shared quad batch. Quads may stay there after Draw returns, so the caller flushes before it
 * changes render state. The one layout is refilled for each text.
 */
using Raylib_cs;

namespace TrigLoom.Desktop;

/// <summary>Turns the texts and sprites of the world into quads.</summary>
internal sealed class Signs(Shot shot, QuadBatch quads, GlyphAtlas atlas, GpuCache<Texture, uint> pictures)
{
    private const float OutlineEms = 0.1f;
    private const float OutlineDropEms = 0.03f;

    private readonly TextLayout _layout = new();

    public void Draw(WorldText text, float opacity)
    {
        _layout.Read(text.Text, Font.Heavy).Arrange();
        // A layout 8 wide with a MaxWidth of 3 is scaled by at most 0.375, so long texts shrink
        // rather than wrap here.
        var size = Math.Min(text.Size, text.MaxWidth / _layout.Size.X);
        var pose = shot.Lifted(Matrix4x4.CreateScale(size) * PoseOf(text, text.FacesCamera), text.DepthLift);

        quads.Select(QuadKind.Glyph);
        var outline = text.OutlineColor.Premultiplied() * text.Color.A * opacity;
        // The outline goes first so that the letters cover it, and it fades with the text's own
        // alpha.
        if (outline.W > 0) AddGlyphs(pose, -_layout.Size / 2 - Vector2.UnitY * OutlineDropEms, OutlineEms, outline);
        AddGlyphs(pose, -_layout.Size / 2, 0, text.Color.Premultiplied() * opacity);
    }

    public void Draw(WorldSprite sprite, float opacity)
    {
        var pose = PoseOf(sprite, sprite.FacesCamera);
        var whole = new Area(-sprite.Size / 2, sprite.Size / 2);
        var filled =
            Area.At(whole.Min, sprite.Size * (sprite.FillsUpward ? new Vector2(1, sprite.Fill) : new Vector2(sprite.Fill, 1)));
        quads.Select(QuadKind.Picture, sprite.Sprite is null ? Rlgl.GetTextureIdDefault() : pictures[sprite.Sprite.Texture]);

        // A sliced sprite keeps the shape of its two ends, as a bar should.
        var (border, pixels) = (sprite.Sprite?.Border ?? default, sprite.Sprite?.Size ?? Vector2.One);
        // World units per pixel, limited so that both ends fit. A 4 by 1 sprite of 64 by 32 pixels
        // with borders of 16 gets 1/32, so its ends are 0.5 wide and its middle 3.
        var unit = Math.Min(sprite.Size.Y / pixels.Y, sprite.Size.X / (border.X + border.Z));
        ReadOnlySpan<float> xs = [whole.Min.X, whole.Min.X + border.X * unit, whole.Max.X - border.Z * unit, whole.Max.X];
        ReadOnlySpan<float> us = [0, border.X / pixels.X, 1 - border.Z / pixels.X, 1];
        for (var i = 0; i < 3; i++)
        {
            var slice = new Area(new Vector2(xs[i], whole.Min.Y), new Vector2(xs[i + 1], whole.Max.Y));
            var shown = slice.Intersect(filled);
            if (shown.IsEmpty) continue;

            // V runs from 1 at the bottom to 0 at the top.
            var uv = new Area(new Vector2(us[i], 1), new Vector2(us[i + 1], 0));
            // The fill starts at the sprite's lower left, so only the far corner of the UVs moves:
            // a half-filled slice shows half its picture, not a squeezed whole.
            quads.Add(pose, shown, uv with { Max = uv.Point(shown.Size / slice.Size) }, sprite.Color.Premultiplied() * opacity);
        }
    }

    private Matrix4x4 PoseOf(Visual visual, bool facesCamera) =>
        facesCamera ? shot.Facing(shot.PoseOf(visual.Node)) : shot.PoseOf(visual.Node);

    private void AddGlyphs(in Matrix4x4 pose, Vector2 origin, float swell, Vector4 color)
    {
        foreach (var glyph in _layout.Glyphs)
        {
            var (quad, uv) = atlas[glyph.Look.Font, glyph.Character];
            if (!quad.IsEmpty)
                quads.Add(pose, quad.Shift(origin + glyph.Pen), uv, color, new Vector2(GlyphAtlas.OutlineEdge(swell), 0));
        }
    }
}
