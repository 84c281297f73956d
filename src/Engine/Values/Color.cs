/*
 * Holds a colour as four floats and converts it from packed hex numbers, bytes,
 * hue-saturation-value and HTML-style text, and back to hex. Hex and text input end in FromBytes,
 * which divides by 255, while ToHex goes through ToByte. Construction does not clamp, so a channel
 * can leave 0 to 1 until ToByte limits it.
 */
using System.Globalization;
using System.Text.Json.Serialization;

namespace TrigLoom.Engine;

/// <summary>A colour with channels from 0 to 1, in gamma space, not premultiplied.</summary>
public readonly record struct Color(
    [property: JsonPropertyName("r")] float R,
    [property: JsonPropertyName("g")] float G,
    [property: JsonPropertyName("b")] float B,
    [property: JsonPropertyName("a")] float A = 1)
{
    public static readonly Color Clear = new(0, 0, 0, 0);
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Grey = new(0.5f, 0.5f, 0.5f);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Blue = new(0, 0, 1);
    public static readonly Color Yellow = new(1, 0.92f, 0.016f);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb).WithAlpha(alpha);

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Hue, saturation and value each run from 0 to 1; the hue wraps.</summary>
    public static Color FromHsv(float hue, float saturation, float value)
    {
        return new Color(Channel(5), Channel(3), Channel(1));

        float Channel(int offset)
        {
            // Counts the hue in sixths of the circle, shifted per channel. For pure green, hue 1/3
            // is 2 sixths: red gets sector 1 and blue 3, which both clamp to 1 and give 0, while
            // green gets 5, which clamps to 0 and keeps the full value.
            var sector = (offset + (hue - MathF.Floor(hue)) * 6) % 6;
            return value - value * saturation * Math.Clamp(Math.Min(sector, 4 - sector), 0, 1);
        }
    }

    public static Color Lerp(Color from, Color to, float t) => new(
        float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    /// <summary>Reads "#RGB", "#RGBA", "#RRGGBB", "#RRGGBBAA" or a colour's name.</summary>
    public static bool TryParseHtml(string? text, out Color color)
    {
        color = Clear;
        if (string.IsNullOrEmpty(text)) return false;
        if (text[0] != '#')
        {
            // FromName accepts any string without throwing, so IsKnownColor is what tells a real
            // name from an unknown one.
            var named = System.Drawing.Color.FromName(text);
            if (named.IsKnownColor) color = FromBytes(named.R, named.G, named.B, named.A);
            return named.IsKnownColor;
        }

        // Short forms double each digit: "#F80" becomes "FF8800", and the next line makes it
        // opaque as "FF8800FF".
        var digits = text.Length is 4 or 5 ? string.Concat(text[1..].Select(digit => $"{digit}{digit}")) : text[1..];
        if (digits.Length == 6) digits += "FF";
        if (digits.Length != 8 || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var rgba)) return false;

        color = Hex(rgba >> 8, (byte)rgba / 255f);
        return true;
    }

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    /// <summary>"RRGGBB", without a leading "#".</summary>
    public string ToHex() => $"{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}";

    /// <summary>
    /// The cast truncates, so adding a half rounds to the nearest step: 0.5 gives 127.5, then 128.
    /// </summary>
    public static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
