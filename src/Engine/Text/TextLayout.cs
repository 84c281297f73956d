using System.Runtime.InteropServices;

namespace TrigLoom.Engine;

/// <summary>
/// Text broken into lines, in ems, filling the area from (0, 0) to <see cref="Size"/> with y up. Keep it and reuse it.
/// </summary>
public sealed class TextLayout
{
    // Lets text that was measured to fit exactly still fit after rounding.
    private const float Slack = 1e-3f;

    private readonly List<PlacedGlyph> _glyphs = [];
    private readonly List<(int Start, int End, float Width)> _lines = [];

    /// <summary>Every character but the markup, blanks and line breaks included.</summary>
    public ReadOnlySpan<PlacedGlyph> Glyphs => CollectionsMarshal.AsSpan(_glyphs);

    public Vector2 Size { get; private set; }

    public int LineCount => _lines.Count;

    /// <summary>Whether a word was too long for its line and had to be cut.</summary>
    public bool CutsAWord { get; private set; }

    /// <summary>Takes new text, which <see cref="Arrange"/> then places.</summary>
    public TextLayout Read(string text, Font font, bool isRich = false)
    {
        _glyphs.Clear();
        if (isRich && text.Contains('<')) Markup.Read(text, new TextLook(font), _glyphs);
        else Markup.Append(text, new TextLook(font), _glyphs);
        return this;
    }

    /// <summary>Breaks lines at line feeds and where they would pass <paramref name="maxWidth"/>, and lines them up.</summary>
    public TextLayout Arrange(Align align = Align.Center, float maxWidth = float.PositiveInfinity)
    {
        BreakLines(maxWidth + Slack);
        var width = 0f;
        foreach (var line in _lines) width = Math.Max(width, line.Width);
        Size = new Vector2(width, _lines.Count * Font.LineHeight);

        var baseline = Size.Y - Font.Baseline;
        foreach (var (start, end, lineWidth) in _lines)
        {
            var x = (width - lineWidth) * align.Share().X;
            foreach (ref var glyph in CollectionsMarshal.AsSpan(_glyphs)[start..end])
            {
                glyph = glyph with { Pen = new Vector2(x, baseline) };
                x += glyph.Advance;
            }

            baseline -= Font.LineHeight;
        }

        return this;
    }

    private void BreakLines(float maxWidth)
    {
        _lines.Clear();
        CutsAWord = false;
        var start = 0;
        do
        {
            var (end, width) = MeasureLine(start, maxWidth);
            _lines.Add((start, end, width));
            start = end;
        }
        while (start < _glyphs.Count);
    }

    /// <summary>Blanks at the end of a line belong to it, but do not count towards its width.</summary>
    private (int End, float Width) MeasureLine(int start, float maxWidth)
    {
        (int End, float Width)? lastBreak = null;
        var (pen, width) = (0f, 0f);
        for (var i = start; i < _glyphs.Count; i++)
        {
            var character = _glyphs[i].Character.Value;
            if (character == '\n') return (i + 1, width);

            pen += _glyphs[i].Advance;
            if (character != ' ' && pen > maxWidth && i > start)
            {
                CutsAWord |= lastBreak is null;
                return lastBreak ?? (i, width);
            }

            if (character != ' ') width = pen;
            if (character is ' ' or '-') lastBreak = (i + 1, width);
        }

        return (_glyphs.Count, width);
    }
}
