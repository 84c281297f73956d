using SkiaSharp;

namespace TrigLoom.Engine.UI;

/// <summary>A colour picked from a disc: the angle gives the hue, the distance from the middle the saturation.</summary>
public sealed class ColorWheel() : ValueControl<Color>(Color.White)
{
    private const int DiscSize = 512;

    /// <summary>The picture that matches the picking.</summary>
    public static Sprite Disc { get; } = new(Texture.FromDrawing("Color wheel", DiscSize, DiscSize, DrawDisc));

    /// <summary>A child that is anchored where the finger last was.</summary>
    public Rect? Marker { get; set; }

    protected internal override bool Drags => true;

    protected internal override void OnDrag(Vector2 point)
    {
        var offset = (Rect.FromScreen(point) - Rect.LocalArea.Center) / (Rect.Size / 2);
        offset /= Math.Max(1, offset.Length());
        if (Marker is not null) Marker.AnchorMin = Marker.AnchorMax = (offset + Vector2.One) / 2;
        Value = Color.FromHsv(MathF.Atan2(offset.Y, offset.X) / MathF.Tau, Math.Min(1, offset.Length()), 1);
    }

    protected override void Show() => Marker?.InChildren<Image>()?.Color = Value;

    private static void DrawDisc(SKCanvas canvas)
    {
        var middle = new SKPoint(DiscSize / 2f, DiscSize / 2f);
        SKColor[] clockwise = [.. Enumerable.Range(0, 7).Select(sixth => SKColor.FromHsv((6 - sixth) % 6 * 60, 100, 100))];
        using var hues = SKShader.CreateSweepGradient(middle, clockwise);
        using var pale = SKShader.CreateRadialGradient(middle, middle.X, [SKColors.White, SKColors.White.WithAlpha(0)],
            SKShaderTileMode.Clamp);
        using var both = SKShader.CreateCompose(hues, pale);
        using var paint = new SKPaint { Shader = both, IsAntialias = true };
        canvas.DrawCircle(middle, middle.X, paint);
    }
}
