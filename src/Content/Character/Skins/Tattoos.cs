/*
 * Draws a square texture for each tattoo number. Draw picks one layout, emblem, pattern and ink
 * from four lists, and the layout then places them, repeating the emblem on three faces side by
 * side around the arm.
 */
using SkiaSharp;
using static TrigLoom.Content.Emblem;
using static TrigLoom.Content.Pattern;

namespace TrigLoom.Content;

/// <summary>
/// The pictures that wrap the forearm, wrist at the top. Emblems, layouts, patterns and inks each come round at a pace of
/// their own, so that a tattoo shares none of them with the next.
/// </summary>
internal static class Tattoos
{
    /// <summary>
    /// Divides evenly by the faces, into 96 each, and by the tiles of 32 and 48, so that patterns
    /// meet where the texture's sides join round the arm.
    /// </summary>
    private const int Side = 288;
    private const int Faces = 3;
    private const float FaceWidth = Side / Faces;
    private const float Middle = 140;

    private static readonly Emblem[] Emblems =
        [Heart, Anchor, Skull, Bolt, Rose, Snake, Star, Gem, Flame, Spade, Crown, Eye, Butterfly, Dagger, Moon, Clover, Die];

    private static readonly Pattern[] Patterns = [Teeth, Waves, Flames, Zigzag, Scales, Harlequin, Tiger, Checks];
    private static readonly uint[] Inks = [0x221A4F, 0x1668C9, 0xC4183C, 0x0B7F6B, 0x6A2BC4];
    private static readonly Action<SKCanvas, Emblem, Pattern, Color>[] Layouts = [BetweenBands, FullSleeve, Procession];

    /// <summary>Number 0 is the bare arm.</summary>
    public static Texture Draw(int number) => Texture.FromDrawing($"Tattoo {number}", Side, Side, canvas =>
    {
        if (number > 0) Pick(Layouts)(canvas, Pick(Emblems), Pick(Patterns), Color.Hex(Pick(Inks)));

        // Number 18 gives 17, and so Heart (17 % 17), Waves (17 % 8), the third ink (17 % 5) and
        // Procession (17 % 3). The lengths 17, 8, 5 and 3 share no factor, so a full combination
        // comes back after 2040 numbers.
        T Pick<T>(T[] choices) => choices[(number - 1) % choices.Length];
    });

    private static void BetweenBands(SKCanvas canvas, Emblem emblem, Pattern pattern, Color ink)
    {
        const float Band = 32;
        // The bands span 46 to 78 and 202 to 234, which leaves the emblem, from 95 to 185, clear
        // of both.
        foreach (var top in (float[])[Middle - 62 - Band, Middle + 62])
        {
            canvas.At(0, top, 1, () =>
            {
                pattern.Cover(canvas, Side, Band, Band, ink);
                canvas.Line($"M0 0H{Side}M0 {Band}H{Side}", ink, width: 6);
            });
        }

        OnEachFace(canvas, () => emblem.Stamp(canvas, 0, Middle, 90));
    }

    private static void FullSleeve(SKCanvas canvas, Emblem emblem, Pattern pattern, Color ink)
    {
        const float Top = 40;
        canvas.At(0, Top, 1, () =>
        {
            canvas.Fill($"M0 0H{Side}V{Side}H0Z", ink.Lighter(0.45f).WithAlpha(0.7f));
            pattern.Cover(canvas, Side, Side, tile: 48, ink);
            canvas.Line($"M0 0H{Side}", ink, width: 8);
        });
        OnEachFace(canvas, () =>
        {
            canvas.Outlined($"M-44 {Middle}a44 50 0 1 0 88 0a44 50 0 1 0-88 0", HandModels.SkinTone.Lighter(0.35f), outline: 5);
            emblem.Stamp(canvas, 0, Middle, 72);
        });
    }

    private static void Procession(SKCanvas canvas, Emblem emblem, Pattern pattern, Color ink) => OnEachFace(canvas, () =>
    {
        const float Strip = 24;
        // The strip takes the left 24 of the face's 96, so the emblems are centred at 12, the
        // middle of the remaining 72.
        canvas.At(-FaceWidth / 2, 2 * Strip, 1, () => pattern.Cover(canvas, Strip, Side, Strip, ink));
        foreach (var (y, size) in new[] { (72, 52), (136, 64), (210, 70) }) emblem.Stamp(canvas, Strip / 2, y, size);
    });

    /// <summary>With an odd number of faces, one lies on top of the arm.</summary>
    private static void OnEachFace(SKCanvas canvas, Action draw)
    {
        for (var face = 0; face < Faces; face++) canvas.At((face + 0.5f) * FaceWidth, 0, 1, draw);
    }
}
