using System.Diagnostics.CodeAnalysis;

namespace TrigLoom.Engine.UI;

/// <summary>Text in a rectangle. Unless it wraps or shrinks, what does not fit runs over the edges.</summary>
public sealed class Label : Graphic
{
    private const float MinShrink = 0.3f;
    private const float ShrinkStep = 0.96f;
    private const float UnderlineDepth = 0.17f;
    private const float UnderlineThickness = 0.07f;

    private readonly TextLayout _layout = new();
    private (string Text, Font Font, bool IsRich)? _read;
    private (Vector2 Box, float FontSize, Align Align, bool Wraps, bool Shrinks)? _arranged;
    private (float Width, float Height)? _wrapped;
    private float _naturalWidth;
    private float _shownSize;

    [AllowNull]
    public string Text
    {
        get;
        set => field = value ?? "";
    } = "";

    public Font Font { get; set; } = Font.Heavy;

    public float FontSize { get; set; } = 48;

    public Align Align { get; set; } = Align.Center;

    public bool Wraps { get; set; }

    public bool ShrinksToFit { get; set; }

    /// <summary>Whether the tags b, u, color, link and br are obeyed. Leave it off for what players write.</summary>
    public bool IsRich { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>In the units of <see cref="FontSize"/>, and at most a sixth of it.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>How far below the text a shadow in the outline's colour shows.</summary>
    public float ShadowDrop { get; set; }

    /// <summary>At full size, without wrapping.</summary>
    public float PreferredWidth
    {
        get
        {
            ReadText();
            return _naturalWidth * FontSize;
        }
    }

    /// <summary>At full size, wrapped to the present width if it wraps.</summary>
    public float PreferredHeight
    {
        get
        {
            ReadText();
            var width = WrapWidth(FontSize);
            if (_wrapped?.Width != width) (_wrapped, _arranged) = ((width, _layout.Arrange(Align, width).Size.Y), null);
            return _wrapped.Value.Height * FontSize;
        }
    }

    /// <summary>The text as it reads, without markup.</summary>
    public string PlainText => string.Concat(Layout.Glyphs.ToArray().Select(glyph => glyph.Character));

    /// <summary>The font size after shrinking.</summary>
    public float ShownSize => Arranged()._shownSize;

    /// <summary>What the lines take up, in the node's own space.</summary>
    public Area TextArea
    {
        get
        {
            var (size, share) = (Layout.Size * _shownSize, Align.Share());
            return Area.At(Rect.LocalArea.Point(share) - size * share, size);
        }
    }

    internal TextLayout Layout => Arranged()._layout;

    /// <summary>From the ems of <see cref="Layout"/>.</summary>
    internal Matrix3x2 TextToScreen =>
        Matrix3x2.CreateScale(ShownSize) * Matrix3x2.CreateTranslation(TextArea.Min) * Rect.ToScreen;

    /// <summary>From the baseline of the last line to the top of the first one's capitals.</summary>
    internal Area Ink
    {
        get
        {
            var leading = new Vector2(0, (Font.LineHeight - Font.Baseline) * ShownSize);
            return new Area(TextArea.Min + leading, TextArea.Max - leading);
        }
    }

    internal override Area InkOnScreen => Ink.Bounds(Rect.ToScreen);

    /// <summary>The address of the link at a point on the screen.</summary>
    public string? LinkAt(Vector2 screenPoint)
    {
        var point = (Rect.FromScreen(screenPoint) - TextArea.Min) / _shownSize;
        foreach (var glyph in Layout.Glyphs)
            if (glyph.Look.Link is { } link && glyph.Cell.Contains(point)) return link;
        return null;
    }

    internal override void Paint(IUiSurface surface, Tint inherited)
    {
        var toScreen = TextToScreen;
        var (swell, rim) = (OutlineWidth / FontSize, inherited.Times(OutlineColor.WithAlpha(OutlineColor.A * Alpha), IsGrey));
        if (ShadowDrop > 0) PaintRims(surface, Matrix3x2.CreateTranslation(0, -ShadowDrop / FontSize) * toScreen, swell, rim);
        if (OutlineWidth > 0) PaintRims(surface, toScreen, swell, rim);

        foreach (ref readonly var glyph in Layout.Glyphs)
        {
            var tint = inherited.Times(glyph.Look.Color is { } own ? own.WithAlpha(own.A * Alpha) : Color, IsGrey);
            surface.DrawGlyph(glyph, toScreen, swell: 0, tint);
            if (!glyph.Look.IsUnderlined) continue;

            var line = Area.At(glyph.Pen - new Vector2(0, UnderlineDepth), new Vector2(glyph.Advance, UnderlineThickness));
            surface.DrawPicture(null, Vector2.One, Corners.Of(Area.Unit), Corners.Of(line).Transform(toScreen), tint);
        }
    }

    private void PaintRims(IUiSurface surface, Matrix3x2 toScreen, float swell, Tint tint)
    {
        foreach (ref readonly var glyph in Layout.Glyphs) surface.DrawGlyph(glyph, toScreen, swell, tint);
    }

    private float WrapWidth(float fontSize) => Wraps ? Rect.Width / fontSize : float.PositiveInfinity;

    private void ReadText()
    {
        if (_read == (Text, Font, IsRich)) return;

        (_read, _wrapped, _arranged) = ((Text, Font, IsRich), null, null);
        _naturalWidth = _layout.Read(Text, Font, IsRich).Arrange().Size.X;
    }

    private Label Arranged()
    {
        ReadText();
        var settings = (Rect.Size, FontSize, Align, Wraps, ShrinksToFit);
        if (_arranged == settings) return this;

        _arranged = settings;
        _shownSize = FontSize;
        while (!TryArrange() && ShrinksToFit && _shownSize * ShrinkStep > FontSize * MinShrink) _shownSize *= ShrinkStep;
        return this;
    }

    private bool TryArrange()
    {
        const float Tolerance = 0.5f;
        var excess = _layout.Arrange(Align, WrapWidth(_shownSize)).Size * _shownSize - Rect.Size;
        return excess is { X: < Tolerance, Y: < Tolerance } && !_layout.CutsAWord;
    }
}
