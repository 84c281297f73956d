using TrigLoom.Engine.UI;

namespace TrigLoom.Engine.Tests;

/// <summary>Keeps the pictures that are painted on it.</summary>
internal sealed class RecordingSurface : IUiSurface
{
    public List<(Corners Place, Tint Tint)> Pictures { get; } = [];

    /// <summary>Each texture painted or announced, and the scale it was asked for at.</summary>
    public List<(Texture? Texture, Vector2 Scale, bool IsAhead)> Scales { get; } = [];

    public void ClipTo(Area area)
    {
    }

    public void DrawPicture(Texture? texture, Vector2 scale, Corners part, Corners place, Tint tint)
    {
        Pictures.Add((place, tint));
        Scales.Add((texture, scale, false));
    }

    public void DrawAhead(Texture texture, Vector2 scale) => Scales.Add((texture, scale, true));

    public void DrawGlyph(in PlacedGlyph glyph, Matrix3x2 toScreen, float swell, Tint tint)
    {
    }

    public void DrawShowcase(Showcase showcase, Area place, Tint tint)
    {
    }
}
