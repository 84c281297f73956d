using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace TrigLoom.Engine;

/// <summary>A typeface at one weight. All measures are in ems, and all Apps share it.</summary>
public sealed class Font
{
    public const float LineHeight = 1.2f;

    /// <summary>From the top of a line down to its baseline. It centres capitals and digits in the line.</summary>
    public const float Baseline = (LineHeight + CapHeight) / 2;

    public const float CapHeight = 0.714f;

    private const float DesignSize = 256;

    // Swollen letters are set apart by this many times their swell, a little less than they grew.
    private const float Tracking = 1.6f;

    /// <summary>For running text.</summary>
    public static readonly Font Regular = new("OpenSans-SemiBold", swell: 0);

    /// <summary>For titles, buttons and numbers.</summary>
    public static readonly Font Heavy = new("OpenSans-Bold", swell: 0.024f);

    private readonly Lazy<SKFont> _face;
    private readonly ConcurrentDictionary<Rune, float> _advances = new();

    private Font(string file, float swell) => (_face, Swell) = (new Lazy<SKFont>(() => Load(file)), swell);

    /// <summary>How far the letters are grown on every side, which also rounds their corners.</summary>
    internal float Swell { get; }

    public bool Has(Rune character)
    {
        lock (_face) return _face.Value.ContainsGlyph(character.Value);
    }

    public bool HasAll(string text) => text.EnumerateRunes().All(Has);

    public float Advance(Rune character) => _advances.GetOrAdd(character, static (rune, font) => font.MeasureAdvance(rune), this);

    /// <summary>The character's shape before swelling, with the pen at the origin and y down.</summary>
    internal SKPath Shape(Rune character, float emSize)
    {
        lock (_face)
        {
            var shape = _face.Value.GetGlyphPath(_face.Value.GetGlyph(character.Value)) ?? new SKPath();
            shape.Transform(SKMatrix.CreateScaleTranslation(
                emSize / DesignSize, emSize / DesignSize, Swell * Tracking / 2 * emSize, 0));
            return shape;
        }
    }

    private static SKFont Load(string file)
    {
        using var stream = typeof(Font).Assembly.GetManifestResourceStream($"{file}.ttf");
        using var data = SKData.Create(stream);
        return new SKFont(SKTypeface.FromData(data), DesignSize) { Hinting = SKFontHinting.None, LinearMetrics = true };
    }

    private float MeasureAdvance(Rune character)
    {
        if (Rune.IsControl(character)) return 0;

        lock (_face) return _face.Value.MeasureText(character.ToString()) / DesignSize + Swell * Tracking;
    }
}
