/*
 * Turns one table of designs into both a glove model and its icon, so that the two agree in
 * colours, pattern, badge and cut. Worn draws a texture for the back of the hand and gives the
 * model one material for each of its three slots. Icon paints a flat picture from path data with
 * the same pattern and badge. A number picks the design at number - 1, so numbers run from 1 to
 * Count.
 */
using SkiaSharp;
using static TrigLoom.Content.Emblem;
using static TrigLoom.Content.GloveCut;
using static TrigLoom.Content.Pattern;

namespace TrigLoom.Content;

/// <summary>The gloves, numbered from 1 in the order they are won, as worn and as pictured.</summary>
internal static class Gloves
{
    private const int Side = 128;
    /// <summary>
    /// Marks fingers that show the skin, so plain black cannot be used as a finger colour.
    /// </summary>
    private const uint Bare = 0;

    private const string Outline = "M42 98 16 66Q10 56 18 52 25 49 31 57L38 65V24Q38 15 46 15T54 24V15Q54 6 62 6T71 15V20"
        + "Q71 11 79 11T88 20V32Q88 24 96 24T104 33V72Q104 88 96 98Z";

    /// <summary>
    /// Runs past the edge of the hand, because DrawIcon draws it clipped to Outline.
    /// </summary>
    private const string Fingers = "M0 0H128V50L38 46V66L26 80 0 70Z";

    /// <summary>
    /// The place in the table is the number, so a design put in between shifts the numbers of those
    /// after it.
    /// </summary>
    private static readonly Design[] Designs =
    [
        new(0xE5384A, Stripes, 0xB81F44, Star, Bare, 0xFFFFFF, Band),
        new(0x2C96F5, Zigzag, 0x7FDBFF, Bolt, 0x1B5FCB, 0xFFD21F, Gauntlet),
        new(0x33304F, Plain, 0, Skull, Bare, 0x4A459E, Spiked),
        new(0xFF9A24, Tiger, 0x33243F, null, 0xFF9A24, 0x33243F, Furry),
        new(0x6FA83C, Camo, 0x35592B, null, 0x35592B, 0xC9B47A, Band),
        new(0xFF8CCB, Dots, 0xFFFFFF, Heart, 0xFF8CCB, 0xFFFFFF, Furry),
        new(0xB9C6E6, Bricks, 0x6C78A6, null, 0x8D9AC4, 0xE5484D, Gauntlet),
        new(0x2A2438, Flames, 0xFF7F2A, Flame, 0xFF5A1F, 0xFFB81F, Spiked),
        new(0xFFFFFF, Checks, 0x221A4F, null, 0xE5384A, 0xE5384A, Band),
        new(0x8A46F0, Stars, 0xC9A0FF, Moon, 0x632CC4, 0xFFD21F, Gauntlet),
        new(0xFFCF5C, Spots, 0x7A3A08, null, Bare, 0x7A3A08, Furry),
        new(0x12B886, Scales, 0x08614A, Eye, 0xA6E22E, 0x08614A, Spiked),
        new(0xFFFFFF, Hoops, 0x1B5FCB, Anchor, 0x5FA8FF, 0x16357F, Band),
        new(0xD9283E, Plaid, 0x4A1024, null, 0x8A5630, 0xFFF1DC, Furry),
        new(0x16213F, Circuit, 0x2BF0E0, null, 0x2BF0E0, 0x2BF0E0, Gauntlet),
        new(0xFFD21F, Twist, 0x2A2438, null, 0x2A2438, 0xFF7F2A, Band),
        new(0xBDF0FF, Harlequin, 0x5FD0FF, Gem, 0x8FE0FF, 0x2C96F5, Spiked),
        new(0x0F6B34, Waves, 0x1E9E48, Clover, Bare, 0xFFB81F, Band),
        new(0xF4F7FF, Harlequin, 0xD92BD0, Spade, 0x363080, 0xD92BD0, Furry),
        new(0xFFC62E, Scales, 0xDB7A0B, Crown, 0xFFE65C, 0xB81F44, Gauntlet),
    ];

    public static int Count => Designs.Length;

    public static Model Worn(int number)
    {
        var design = Designs[number - 1];
        // Twice as wide as high, in 8 by 4 tiles. The badge's centre falls at 256 × 0.57 = 145.9
        // and 128 × 0.55 = 70.4.
        var print = Texture.FromDrawing($"Glove {number}", 2 * Side, Side, canvas =>
        {
            design.Pattern.Cover(canvas, 2 * Side, Side, tile: 32, Color.Hex(design.Print));
            design.Badge?.Stamp(canvas, 2 * Side * HandModels.BackOfHand.X, Side * HandModels.BackOfHand.Y, size: 58);
        });
        // The materials follow the order of the mesh's slots: back, fingers, cuff. The print is on
        // the first, so the fingers and the cuff stay plain.
        return new Model(
            HandModels.Glove(design.Cut),
            new Material(Color.Hex(design.Cloth)) { Texture = print, TextureIsDecal = true },
            new Material(design.FingerColor),
            new Material(Color.Hex(design.Cuff)));
    }

    public static Sprite Icon(int number) =>
        new(Texture.FromDrawing($"Glove icon {number}", Side, Side, canvas => DrawIcon(canvas, Designs[number - 1])));

    private static void DrawIcon(SKCanvas canvas, Design design)
    {
        canvas.Within(Outline, () =>
        {
            canvas.Fill(Outline, Color.Hex(design.Cloth));
            design.Pattern.Cover(canvas, Side, Side, tile: 22, Color.Hex(design.Print));
            // Goes over the print, which leaves the pattern on the back of the hand.
            canvas.Outlined(Fingers, design.FingerColor, outline: 3);
            canvas.Line("M104 30V72Q104 88 96 98H42", Palette.Ink.WithAlpha(0.18f), width: 18);
        });
        // Outside the clip, so that the line keeps its full width. The added strokes part the
        // fingers.
        canvas.Line(Outline + "M54 24V46M71 20V47M88 32V48", Palette.Ink, width: 5);
        design.Badge?.Stamp(canvas, 70, 72, size: 38);
        canvas.Outlined(CuffShape(design.Cut), Color.Hex(design.Cuff), outline: 5);
    }

    private static string CuffShape(GloveCut cut) => cut switch
    {
        Gauntlet => "M41 96H97L110 123H28Z",
        Furry => "M40 98Q48 90 56 97 69 89 82 97 90 90 98 98 112 108 98 119"
            + " 90 127 82 120 69 128 56 120 48 127 40 119 26 108 40 98Z",
        Spiked => "M38 97H100V102L116 109 100 116V121H38V116L22 109 38 102Z"
            + "M55 104 60 109 55 114 50 109ZM83 104 88 109 83 114 78 109Z",
        _ => "M44 96H94Q102 96 102 104V114Q102 122 94 122H44Q36 122 36 114V104Q36 96 44 96Z",
    };

    private sealed record Design(uint Cloth, Pattern Pattern, uint Print, Emblem? Badge, uint Fingers, uint Cuff, GloveCut Cut)
    {
        /// <summary>
        /// Fingers is here the record's own colour, which hides the path of that name in the outer
        /// class.
        /// </summary>
        public Color FingerColor => Fingers == Bare ? HandModels.SkinTone : Color.Hex(Fingers);
    }
}
