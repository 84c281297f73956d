/*
 * Parses path strings and paints them through Skia. Fill, Line and Outlined all end in Draw, while
 * At and Within change the canvas only for the length of a callback, so their calls can be nested.
 */
using SkiaSharp;

namespace TrigLoom.Content;

/// <summary>Draws shapes, given in SVG's path notation, on a canvas.</summary>
internal static class Inking
{
    public static SKColor ToSkia(this Color color) =>
        new(Color.ToByte(color.R), Color.ToByte(color.G), Color.ToByte(color.B), Color.ToByte(color.A));

    extension(SKCanvas canvas)
    {
        public void Fill(string shape, Color color) => canvas.Draw(shape, color, SKPaintStyle.Fill, 0);

        public void Line(string shape, Color color, float width) => canvas.Draw(shape, color, SKPaintStyle.Stroke, width);

        public void Outlined(string shape, Color color, float outline)
        {
            // The fill goes first because the stroke is centred on the edge: half the outline's
            // width covers the fill.
            canvas.Fill(shape, color);
            canvas.Line(shape, Palette.Ink, outline);
        }

        /// <summary>Draws with the origin moved and the units scaled.</summary>
        public void At(float x, float y, float scale, Action draw)
        {
            // Saves the canvas state here and restores it on leaving, even if the callback throws.
            using var restore = new SKAutoCanvasRestore(canvas);
            // Moving before scaling keeps x and y in the outer units: with x = 10 and scale = 2, a
            // point at 3 lands on 16, not 26.
            canvas.Translate(x, y);
            canvas.Scale(scale);
            draw();
        }

        /// <summary>Draws nothing outside the shape.</summary>
        public void Within(string shape, Action draw)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            using var path = SKPath.ParseSvgPathData(shape);
            canvas.ClipPath(path, antialias: true);
            draw();
        }

        private void Draw(string shape, Color color, SKPaintStyle style, float width)
        {
            if (shape.Length == 0) return;

            using var path = SKPath.ParseSvgPathData(shape);
            using var paint = new SKPaint { Color = color.ToSkia(), Style = style, StrokeWidth = width, IsAntialias = true };
            (paint.StrokeJoin, paint.StrokeCap) = (SKStrokeJoin.Round, SKStrokeCap.Round);
            canvas.DrawPath(path, paint);
        }
    }
}
