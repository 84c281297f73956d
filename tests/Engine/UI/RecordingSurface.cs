using TrigLoom.Engine.UI;

namespace TrigLoom.Engine.Tests;

/// <summary>Keeps the pictures that are painted on it.</summary>
internal sealed class RecordingSurface : IUiSurface
{
    public List<(Corners Place, Tint Tint)> Pictures { get; } = [];

    public void ClipTo(Area area)
    {
    }

    public void DrawPicture(Texture? texture, Vector2 scale, Corners part, Corners place, Tint tint) => Pictures.Add((place, tint));

    public void DrawGlyph(in PlacedGlyph glyph, Matrix3x2 toScreen, float swell, Tint tint)
    {
    }

    public void DrawShowcase(Showcase showcase, Area place, Tint tint)
    {
    }
}
