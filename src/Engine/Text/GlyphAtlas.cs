using System.Text;

namespace TrigLoom.Engine;

/// <summary>Where a character is drawn and where its picture lies. Both are empty for a blank.</summary>
/// <param name="Quad">In ems from the pen, y up.</param>
/// <param name="Uv">The texture coordinates of the quad's <see cref="Area.Min"/> and <see cref="Area.Max"/> corners.</param>
public readonly record struct GlyphPicture(Area Quad, Area Uv);

/// <summary>
/// One page of characters as distance fields, so that a single picture of each serves every size and outline. A value of 0.5
/// is a letter's edge, and 0 lies <see cref="Reach"/> ems outside it.
/// </summary>
public sealed class GlyphAtlas
{
    public const int Width = 1024;
    public const int Height = 2048;
    public const float Reach = 0.2f;

    private const float EmSize = 48;

    private readonly Dictionary<(Font, Rune), GlyphPicture> _pictures = [];
    private int _shelfX;
    private int _shelfY;

    /// <summary>One byte a pixel, the top row first.</summary>
    public byte[] Distances { get; } = new byte[Width * Height];

    /// <summary>Changes whenever <see cref="Distances"/> has.</summary>
    public int Version { get; private set; }

    /// <summary>How many rows hold anything.</summary>
    public int UsedHeight { get; private set; }

    /// <summary>Draws the character at first use. Once the page is full, new ones stay blank.</summary>
    public GlyphPicture this[Font font, Rune character] =>
        _pictures.TryGetValue((font, character), out var known) ? known : _pictures[(font, character)] = Draw(font, character);

    /// <summary>The value at the rim of an outline that is <paramref name="ems"/> thick.</summary>
    public static float OutlineEdge(float ems) => Math.Max(0.05f, 0.5f - ems / (2 * Reach));

    /// <summary>In pixels: farther from an edge, a pixel is wholly ink or wholly blank, with a pixel to spare.</summary>
    private static float FarthestMatter(Font font) => (Reach + Math.Abs(font.Swell)) * EmSize + 1;

    private GlyphPicture Draw(Font font, Rune character)
    {
        using var shape = font.Shape(character, EmSize);
        if (shape.IsEmpty || Rune.IsControl(character)) return default;

        var ink = shape.Bounds;
        var bounds = new Area(new Vector2(ink.Left, ink.Top), new Vector2(ink.Right, ink.Bottom))
            .Grow((Reach + font.Swell) * EmSize);
        var (width, height) = ((int)MathF.Ceiling(bounds.Size.X), (int)MathF.Ceiling(bounds.Size.Y));
        if (_shelfX + width > Width) (_shelfX, _shelfY) = (0, UsedHeight);
        if (_shelfY + height > Height) return default;

        var field = new DistanceField(shape);
        var depths = new float[width];
        for (var y = 0; y < height; y++)
        {
            field.FillRow(bounds.Min, y, depths, FarthestMatter(font));
            for (var x = 0; x < width; x++)
            {
                var depth = depths[x] / EmSize + font.Swell;
                Distances[(_shelfY + y) * Width + _shelfX + x] = Color.ToByte(0.5f + depth / (2 * Reach));
            }
        }

        var quad = Area.At(new Vector2(bounds.Min.X, -bounds.Min.Y - height), new Vector2(width, height)).Scale(1 / EmSize);
        var page = new Vector2(Width, Height);
        var uv = new Area(new Vector2(_shelfX, _shelfY + height) / page, new Vector2(_shelfX + width, _shelfY) / page);
        _shelfX += width + 1;
        UsedHeight = Math.Min(Height, Math.Max(UsedHeight, _shelfY + height + 1));
        Version++;
        return new GlyphPicture(quad, uv);
    }
}
