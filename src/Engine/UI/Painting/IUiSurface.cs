namespace TrigLoom.Engine.UI;

/// <summary>What a picture's colours are multiplied by, and whether its hues are then taken out.</summary>
public readonly record struct Tint(Color Color, bool IsGrey = false)
{
    public Tint Times(Color color, bool isGrey = false) => new(Color * color, IsGrey || isGrey);
}

/// <summary>What the UI is painted on, from the back to the front. Places are on the <see cref="Screen"/>.</summary>
public interface IUiSurface
{
    void ClipTo(Area area);

    /// <param name="texture">Null for plain colour.</param>
    /// <param name="scale">Screen units to one of the texture's pixels, across and down: a stretched picture needs more of
    /// them one way than the other.</param>
    /// <param name="part">As shares of the texture, y up.</param>
    void DrawPicture(Texture? texture, Vector2 scale, Corners part, Corners place, Tint tint);

    /// <summary>Readies a picture that is soon to be painted at this scale, without painting it.</summary>
    /// <param name="scale">As for <see cref="DrawPicture"/>.</param>
    void DrawAhead(Texture texture, Vector2 scale);

    /// <param name="toScreen">From the layout's ems.</param>
    /// <param name="swell">By how many ems the letter is grown on every side.</param>
    void DrawGlyph(in PlacedGlyph glyph, Matrix3x2 toScreen, float swell, Tint tint);

    void DrawShowcase(Showcase showcase, Area place, Tint tint);
}
