using System.Text;

namespace TrigLoom.Engine;

/// <summary>How a run of text is set. Plain text has one look; markup changes it on the way.</summary>
/// <param name="Color">Null for the colour of whatever shows the text.</param>
public readonly record struct TextLook(Font Font, Color? Color = null, bool IsUnderlined = false, string? Link = null);

/// <summary>One character of a <see cref="TextLayout"/>, in ems.</summary>
/// <param name="Pen">Where its baseline starts.</param>
public readonly record struct PlacedGlyph(Rune Character, TextLook Look, Vector2 Pen = default)
{
    public float Advance => Look.Font.Advance(Character);

    /// <summary>Its share of the line.</summary>
    public Area Cell => Area.At(Pen - new Vector2(0, Font.LineHeight - Font.Baseline), new Vector2(Advance, Font.LineHeight));
}
