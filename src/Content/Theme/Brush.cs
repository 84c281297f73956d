using SkiaSharp;

namespace TrigLoom.Content;

/// <summary>Draws a sprite in layers, with the origin at the top left.</summary>
internal sealed class Brush(SKCanvas canvas, int width, int height)
{
    // A clear rim keeps the edges smooth when the sprite is turned.
    private const float Rim = 1.5f;

    public static Sprite Draw(string name, int width, int height, Vector4 border, Action<Brush> draw) =>
        new(Texture.FromDrawing(name, width, height, canvas =>
        {
            canvas.Scale(1 - 2 * Rim / width, 1 - 2 * Rim / height, width / 2f, height / 2f);
            draw(new Brush(canvas, width, height));
        }), border);

    /// <summary>A rounded rectangle that keeps the given distances from the sprite's edges, shading from top to bottom.</summary>
    public void Slab(float sides, float top, float bottom, float radius, Color color, Color? lower = null)
    {
        var bounds = new SKRect(sides, top, width - sides, height - bottom);
        using var paint = Shaded(bounds, color, lower ?? color);
        canvas.DrawRoundRect(bounds, radius, radius, paint);
    }

    public void Disc(float x, float y, float radius, Color color, Color? lower = null)
    {
        using var paint = Shaded(new SKRect(x - radius, y - radius, x + radius, y + radius), color, lower ?? color);
        canvas.DrawCircle(x, y, radius, paint);
    }

    /// <summary>A shape in SVG's path notation, with an ink outline of the given thickness round it.</summary>
    public void Shape(string svgPath, float outline, Color color, Color? lower = null)
    {
        using var path = SKPath.ParseSvgPathData(svgPath);
        using var rim = Shaded(path.Bounds, Palette.Ink, Palette.Ink);
        (rim.IsStroke, rim.StrokeWidth, rim.StrokeJoin) = (true, 2 * outline, SKStrokeJoin.Round);
        if (outline > 0) canvas.DrawPath(path, rim);

        using var paint = Shaded(path.Bounds, color, lower ?? color);
        canvas.DrawPath(path, paint);
    }

    private static SKPaint Shaded(SKRect bounds, Color upper, Color lower)
    {
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, bounds.Top), new SKPoint(0, bounds.Bottom), [upper.ToSkia(), lower.ToSkia()], SKShaderTileMode.Clamp);
        return new SKPaint { Shader = shader, IsAntialias = true };
    }
}
