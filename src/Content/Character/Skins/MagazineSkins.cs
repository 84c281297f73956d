/*
 * Turns a number into a finished cylinder skin. Each row of the table gives a sleeve shape, a body
 * colour, a pattern with its colour, and a rim colour. Numbered draws the pattern as a texture,
 * lays it over the body's colour, and passes the shape and two materials to MagazineModels.Skin.
 */
using TrigLoom.Game;
using static TrigLoom.Content.Pattern;
using static TrigLoom.Content.SleeveShape;

namespace TrigLoom.Content;

/// <summary>The cylinder's skins, numbered from 1. Each differs from the next in shape, pattern and colours.</summary>
internal static class MagazineSkins
{
    /// <summary>
    /// Serves as both the texture's side and the pattern's, so the drawing holds one whole repeat:
    /// a pattern of 32 is enlarged 1.5 times.
    /// </summary>
    private const int Tile = 48;

    /// <summary>
    /// A row's place sets its number, so a row put in between renumbers the skins after it. A shape
    /// and a pattern may meet again further on in other colours, as Keg and Dots do in 8 and 25.
    /// </summary>
    private static readonly Design[] Designs =
    [
        new(Round, 0xF5434F, Twist, 0xFFFFFF, 0xFFFFFF),
        new(Nut, 0xFFC62E, Hoops, 0x2A2438, 0x2A2438),
        new(Rocket, 0x2C96F5, Stars, 0xFFFFFF, 0xF5434F),
        new(Keg, 0xB8703A, Stripes, 0x7A4220, 0x59607F),
        new(Crystal, 0x8FE9FF, Harlequin, 0xFFFFFF, 0x2C96F5),
        new(Spiked, 0x33304F, Flames, 0xFF7F2A, 0xF5434F),
        new(Round, 0x6FA83C, Camo, 0x35592B, 0xC9B47A),
        new(Keg, 0xFF8CCB, Dots, 0xFFFFFF, 0xFFFFFF),
        new(Finned, 0x16213F, Circuit, 0x2BF0E0, 0x2BF0E0),
        new(Nut, 0xFFFFFF, Checks, 0x221A4F, 0xF5434F),
        new(Spiked, 0xFF9A24, Tiger, 0x33243F, 0x33243F),
        new(Crystal, 0xA45CFF, Teeth, 0xE2C4FF, 0x4A1FA0),
        new(Keg, 0x2FAE4A, Stripes, 0x11562A, 0xFF5D73),
        new(Rocket, 0xF4F7FF, Hoops, 0xF5434F, 0x363080),
        new(Round, 0x1B5FCB, Waves, 0x7FDBFF, 0xFFFFFF),
        new(Nut, 0xC9553A, Bricks, 0xF3DFC8, 0x7A2E1C),
        new(Finned, 0x12B886, Scales, 0x08614A, 0xFFD21F),
        new(Keg, 0xFFCF5C, Spots, 0x7A3A08, 0x7A3A08),
        new(Crystal, 0xF5304A, Harlequin, 0xFF9AA5, 0x8C0F2E),
        new(Rocket, 0x351677, Stars, 0xFFE65C, 0xCB8BFF),
        new(Spiked, 0x7CCB3A, Stripes, 0x2F8A33, 0xF857B0),
        new(Round, 0xFFFFFF, Spots, 0x2A2438, 0xFF9AD5),
        new(Finned, 0xFF7F2A, Zigzag, 0xFFFFFF, 0x1B5FCB),
        new(Nut, 0x5FD0FF, Plaid, 0x16357F, 0x16357F),
        new(Keg, 0xE5283C, Dots, 0x221A4F, 0x221A4F),
        new(Crystal, 0x25D97A, Teeth, 0xB8FFD5, 0x0B7F4B),
        new(Rocket, 0xFFD21F, Twist, 0x2A2438, 0xFF7F2A),
        new(Round, 0xF857B0, Hearts, 0xFFFFFF, 0x8C1F6B),
        new(Spiked, 0xC3CCE6, Bricks, 0x646E9A, 0x353B63),
        new(Finned, 0x9552F5, Waves, 0x2BF0E0, 0xA6E22E),
        new(Keg, 0xFF8A1F, Teeth, 0x5A2408, 0x45C92E),
        new(Nut, 0x1E8F33, Plaid, 0xE5384A, 0xFFF1DC),
        new(Round, 0xFFFFFF, Tiger, 0x221A4F, 0x221A4F),
        new(Crystal, 0x2A4CF0, Zigzag, 0x9FC4FF, 0xFFD21F),
        new(Rocket, 0xD9283E, Flames, 0xFFE65C, 0xFFB81F),
        new(Keg, 0x7A4630, Waves, 0xFFF1DC, 0xFF9AD5),
        new(Spiked, 0xA6E22E, Dots, 0x632CC4, 0x632CC4),
        new(Finned, 0xE6EEFF, Camo, 0x7F9CCB, 0x38C6FF),
        new(Nut, 0xD92BD0, Checks, 0x221A4F, 0x2BF0E0),
        new(Round, 0xE8C27A, Zigzag, 0x0FA3A3, 0xC9553A),
        new(Crystal, 0x2A2438, Circuit, 0xFF5A1F, 0xFF5A1F),
        new(Finned, 0xFFFFFF, Scales, 0xF857B0, 0x9552F5),
        new(Spiked, 0xFFC62E, Harlequin, 0xFFF3B0, 0xB81F44),
    ];

    /// <summary>The body's colour is the material's, so that the green of a firing chamber replaces it.</summary>
    public static MagazineSkin Numbered(int number)
    {
        // Takes the record apart by position, so reordering Design's parameters could silently
        // swap its colours, which are all uint. What is called ink here is its Print.
        var (shape, body, pattern, ink, rim) = Designs[number - 1];
        var print = Texture.FromDrawing(
            $"Magazine {number}", Tile, Tile, canvas => pattern.Cover(canvas, Tile, Tile, Tile, Color.Hex(ink)));
        // TextureScale repeats the single tile 4 by 2 times, which needs a pattern whose edges
        // meet. The rim has a material of its own, so the print stays off it.
        return MagazineModels.Skin(
            shape,
            new Material(Color.Hex(body)) { Texture = print, TextureIsDecal = true, TextureScale = new(4, 2), Gloss = 0.5f },
            new Material(Color.Hex(rim)) { Gloss = 0.5f });
    }

    private sealed record Design(SleeveShape Shape, uint Body, Pattern Pattern, uint Print, uint Rim);
}
