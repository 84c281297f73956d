/*
 * Rasterises a mesh in software into one depth and one colour per pixel. The sprite's drawing
 * callback makes a new instance for each drawing and calls Render on it once. Render fits the mesh
 * to the picture, fills its triangles, inks the creases and adds the outline, in that order:
 * creases are found by comparing finished depths, and the outline is stamped from the finished
 * colours. A smaller z is nearer throughout.
 */
using SkiaSharp;

namespace TrigLoom.Content;

/// <summary>Draws a painted mesh as an outlined icon, seen along +z, so that a thing and its picture cannot differ.</summary>
internal sealed class Portrait
{
    private const int Oversampling = 2;
    private const int OutlineStamps = 20;
    private const float OutlineShare = 0.018f;

    /// <summary>A step in depth of this share of the picture's width gets a line.</summary>
    private const float CreaseShare = 0.022f;

    private static readonly Vector3 ToLight = new Vector3(-0.3f, 0.8f, -0.55f).Normalized();
    /// <summary>
    /// Halfway between the light and the viewer, who is towards -z, so a surface that faces this
    /// way shines the brightest.
    /// </summary>
    private static readonly Vector3 Mirroring = (ToLight - Vector3.UnitZ).Normalized();

    private readonly int _width;
    private readonly int _height;
    private readonly float[] _depths;
    private readonly SKColor[] _colors;

    private Portrait(int width, int height)
    {
        (_width, _height, _depths, _colors) = (width, height, new float[width * height], new SKColor[width * height]);
        // Infinity marks a pixel that nothing covers, so the first triangle to reach it passes the
        // depth test.
        Array.Fill(_depths, float.PositiveInfinity);
    }

    /// <param name="subject">Not asked for until the picture is first shown.</param>
    public static Sprite Of(string name, int width, int height, Func<Mesh> subject) =>
        new(Texture.FromDrawing(name, width, height, canvas =>
        {
            // Portrait pixels per canvas unit: at a canvas scale of 1.5, a width of 64 becomes 64
            // * 3 + 1 = 193 pixels, which are smoothed when drawn down to size.
            var detail = canvas.TotalMatrix.ScaleX * Oversampling;
            using var image = new Portrait((int)(width * detail) + 1, (int)(height * detail) + 1).Render(subject());
            canvas.DrawImage(image, SKRect.Create(width, height), new SKSamplingOptions(SKFilterMode.Linear));
        }));

    private static float Cross(Vector3 from, Vector3 to, float x, float y) =>
        (to.X - from.X) * (y - from.Y) - (to.Y - from.Y) * (x - from.X);

    private static Color Shade(Color paint, Vector3 normal)
    {
        var light = 0.74f + 0.45f * Vector3.Dot(normal, ToLight);
        var shine = MathF.Pow(Math.Max(Vector3.Dot(normal, Mirroring), 0), 24);

        // Shade leans to purple, since plain grey turns yellows muddy.
        return (paint * new Color(float.Lerp(light, 1, 0.3f), light, float.Lerp(light, 1, 0.2f))).Lighter(0.55f * shine);
    }

    private SKImage Render(Mesh mesh)
    {
        // The outline takes one OutlineShare on each side, so 2.4 of them leave a little to spare.
        // The margin also keeps the pixels that Fill computes inside the arrays.
        var (size, margin) = (mesh.Bounds.Size, 2.4f * OutlineShare * _width);
        var scale = Math.Min((_width - margin) / size.X, (_height - margin) / size.Y);
        var fitted = mesh.At(-mesh.Bounds.Center).Scale(scale).At(_width / 2f, _height / 2f, 0);
        foreach (var corners in fitted.CopySlots().SelectMany(indices => indices.Chunk(3)))
            Fill(fitted.Vertices[corners[0]], fitted.Vertices[corners[1]], fitted.Vertices[corners[2]]);
        InkCreases();
        return Outlined();
    }

    private SKImage Outlined()
    {
        using var bitmap = new SKBitmap(_width, _height) { Pixels = _colors };
        using var plain = SKImage.FromBitmap(bitmap);
        using var surface = SKSurface.Create(bitmap.Info);
        // SrcIn keeps the picture's alpha but replaces its colours with ink, so each stamp is a
        // silhouette.
        using var ink = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(Palette.Ink.ToSkia(), SKBlendMode.SrcIn) };
        foreach (var shift in Outlines.Circle(_width * OutlineShare, OutlineStamps))
            surface.Canvas.DrawImage(plain, shift.X, shift.Y, SKSamplingOptions.Default, ink);
        surface.Canvas.DrawImage(plain, 0, 0, SKSamplingOptions.Default);
        return surface.Snapshot();
    }

    private void Fill(Vertex a, Vertex b, Vertex c)
    {
        var (p, q, r) = (a.Position, b.Position, c.Position);
        var area = Cross(p, q, r.X, r.Y);
        // Only triangles that run clockwise, with y up, face the viewer: (0, 0), (0, 4), (4, 0)
        // gives -16 and is drawn. Leaving at 0 also avoids dividing by it below.
        if (area >= 0) return;

        var (min, max) = (Vector3.Min(p, Vector3.Min(q, r)), Vector3.Max(p, Vector3.Max(q, r)));
        for (var y = (int)min.Y; y <= max.Y; y++)
        {
            for (var x = (int)min.X; x <= max.X; x++)
            {
                // The corners' weights, which add up to 1. Inside the triangle the cross products
                // are negative like the area, so no weight falls below 0.
                var (u, v, w) = (Cross(q, r, x, y) / area, Cross(r, p, x, y) / area, Cross(p, q, x, y) / area);
                var (pixel, depth) = ((_height - 1 - y) * _width + x, u * p.Z + v * q.Z + w * r.Z);
                if (u < 0 || v < 0 || w < 0 || depth >= _depths[pixel]) continue;

                _depths[pixel] = depth;
                _colors[pixel] = Shade(a.Paint, (u * a.Normal + v * b.Normal + w * c.Normal).Normalized()).ToSkia();
            }
        }
    }

    /// <summary>Darkens what lies just behind the edge of something nearer.</summary>
    private void InkCreases()
    {
        var reach = Math.Max(1, (int)(_width * OutlineShare / 3));
        var (row, ink) = (reach * _width, Palette.Ink.ToSkia());
        for (var pixel = row; pixel < _depths.Length - row; pixel++)
        {
            // On a plain slope, however steep, a point lies midway between its neighbours.
            var between = Math.Min(_depths[pixel - reach] + _depths[pixel + reach], _depths[pixel - row] + _depths[pixel + row]);
            // With a width of 200 the limit is 4.4: depth 10 between 4 and 10 gives 20 - 14 = 6
            // and is inked, while the nearer side gives 8 - 14. Infinite neighbours never pass.
            if (_colors[pixel].Alpha > 0 && 2 * _depths[pixel] - between > CreaseShare * _width) _colors[pixel] = ink;
        }
    }
}
