/*
 * Splits marked-up text into glyphs that each carry their look, for TextLayout to place. Read
 * walks the tag matches in order, sends the text before each accepted tag to Append under the look
 * in force, then takes the look that Apply returns. Pen positions stay at their default here.
 */
using System.Text.RegularExpressions;

namespace TrigLoom.Engine;

/// <summary>Reads the tags b, i, u, color, link and br. Anything else, a bad colour included, stays as it is written.</summary>
internal static partial class Markup
{
    public static void Read(string text, TextLook look, List<PlacedGlyph> glyphs)
    {
        var (plain, position) = (look, 0);
        var colors = new Stack<Color?>();
        foreach (Match tag in Tag().Matches(text))
        {
            // A null look leaves position alone, so a refused tag is appended as text along with
            // what follows it.
            if (Apply(tag.Groups["name"].Value.ToLowerInvariant(), tag.Groups["value"].Value) is not { } next) continue;

            Append(text.AsSpan(position, tag.Index - position), look, glyphs);
            if (tag.Groups["name"].Value.Equals("br", StringComparison.OrdinalIgnoreCase)) Append("\n", look, glyphs);
            (look, position) = (next, tag.Index + tag.Length);
        }

        Append(text.AsSpan(position), look, glyphs);

        TextLook? Apply(string name, string value)
        {
            if (name == "color" && Color.TryParseHtml(value, out var color))
            {
                // The stack keeps the outer colour, so a blue closed inside red returns to red; a
                // closing tag with nothing stacked gives null.
                colors.Push(look.Color);
                return look with { Color = color };
            }

            return name switch
            {
                "/color" => look with { Color = colors.TryPop(out var outer) ? outer : null },
                "b" or "/b" => look with { Font = name == "b" ? Font.Heavy : plain.Font },
                "u" or "/u" => look with { IsUnderlined = name == "u" },
                "link" or "/link" => look with { Link = name == "link" ? value : null },
                "i" or "/i" or "br" => look,
                _ => null,
            };
        }
    }

    public static void Append(ReadOnlySpan<char> text, TextLook look, List<PlacedGlyph> glyphs)
    {
        // Runes keep a surrogate pair as one glyph.
        foreach (var character in text.EnumerateRunes()) glyphs.Add(new PlacedGlyph(character, look));
    }

    [GeneratedRegex("""<(?<name>/?[a-zA-Z]+)(?:=(?:"(?<value>[^"]*)"|(?<value>[^<>"]*)))?\s*/?>""")]
    private static partial Regex Tag();
}
