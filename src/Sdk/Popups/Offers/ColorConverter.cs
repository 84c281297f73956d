using System.Text.Json;
using System.Text.Json.Serialization;

namespace TrigLoom.Sdk;

/// <summary>A colour as hexadecimal digits without a "#". Null reads as black, and a text that is no colour as clear.</summary>
public sealed class ColorConverter : JsonConverter<Color>
{
    public override Color Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var token = JsonElement.ParseValue(ref reader);
        if (token.ValueKind == JsonValueKind.Null) return Color.Black;
        return Color.TryParseHtml($"#{token}", out var color) ? color : Color.Clear;
    }

    public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value.ToHex());
}
