/*
 * Draws white shapes with Skia and wraps their textures as sprites, which take their colour from a
 * tint. The fixed shapes are made once, when the class is initialised; rounded rectangles are made
 * on request and cached. All go through Draw, which supplies the paint that each callback adjusts
 * and draws with.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace TrigLoom.Engine.UI;

/// <summary>Plain white sprites, to be tinted.</summary>
public static class PlainSprites
{
    private const int CircleSize = 128;

    // The stretch between the corners of a sliced sprite.
    private const int Waist = 8;

    /// <summary>
    /// Entries are never removed, so each new pair of radius and line keeps another sprite, shared
    /// by all who ask for it.
    /// </summary>
    private static readonly ConcurrentDictionary<(int Radius, int Line), Sprite> Frames = new();

    public static Sprite Circle { get; } =
        Draw("Circle", CircleSize, (canvas, paint) => canvas.DrawOval(SKRect.Create(CircleSize, CircleSize), paint));

    public static Sprite Tick { get; } = Stroke("Tick", "M14 34 27 47 51 18");

    public static Sprite Cross { get; } = Stroke("Cross", "M16 16 48 48M48 16 16 48");

    /// <summary>Points down.</summary>
    public static Sprite Chevron { get; } = Stroke("Chevron", "M14 24 32 42 50 24");

    /// <summary>A sliced rectangle. Where it is too small for its corners they shrink, so a large radius gives a pill.</summary>
    public static Sprite Rounded(int radius) => Frame(radius, line: 0);

    /// <summary>The rim of <see cref="Rounded"/>.</summary>
    public static Sprite Frame(int radius, int line) => Frames.GetOrAdd((radius, line), static shape =>
    {
        var (size, inset) = (2 * shape.Radius + Waist, shape.Line / 2f);
        var texture = Draw($"Rounded {shape}", size, (canvas, paint) =>
        {
            (paint.IsStroke, paint.StrokeWidth) = (shape.Line > 0, shape.Line);
            // A stroke straddles its path, so pulling the path in by half the line keeps its outer
            // edge on the texture's edge.
            var radius = shape.Radius - inset;
            canvas.DrawRoundRect(new SKRect(inset, inset, size - inset, size - inset), radius, radius, paint);
        }).Texture;
        // Radius 20 gives a 48 pixel texture with borders of 22, leaving 4 to stretch.
        return new Sprite(texture, new Vector4(shape.Radius + Waist / 4));
    });

    /// <summary>
    /// Paths use a 64 pixel square, y down; strokes reach 4.5 beyond them.
    /// </summary>
    private static Sprite Stroke(string name, string svgPath) => Draw(name, 64, (canvas, paint) =>
    {
        (paint.IsStroke, paint.StrokeWidth, paint.StrokeCap, paint.StrokeJoin) = (true, 9, SKStrokeCap.Round, SKStrokeJoin.Round);
        using var path = SKPath.ParseSvgPathData(svgPath);
        canvas.DrawPath(path, paint);
    });

    private static Sprite Draw(string name, int size, Action<SKCanvas, SKPaint> draw) =>
        new(Texture.FromDrawing(name, size, size, canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            draw(canvas, paint);
        }));
}
