using System.Text.Json;
using System.Text.Json.Serialization;

namespace TrigLoom.Sdk;

/// <summary>
/// A colour as hexadecimal digits without a "#". Null reads as black, a text that is no colour as clear, and one that cannot
/// be read at all as black, so that one bad colour costs the offer nothing more.
/// </summary>
public sealed class ColorConverter : JsonConverter<Color>
{
    private const string LogTag = "COLOR_CONVERTER";

    public override Color Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        try
        {
            var token = JsonElement.ParseValue(ref reader);
            if (token.ValueKind == JsonValueKind.Null) return Color.Black;
            return Color.TryParseHtml($"#{token}", out var color) ? color : Color.Clear;
        }
        catch (Exception exception) when (exception is InvalidOperationException or JsonException)
        {
            OmbrixLog.LogError(LogTag, "Failed to parse color: " + exception.Message);
            return Color.Black;
        }
    }

    public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value.ToHex());
}
