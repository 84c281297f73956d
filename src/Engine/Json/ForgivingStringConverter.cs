using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace TrigLoom.Engine;

/// <summary>Reads a number or a boolean as its text: services are loose about quotes.</summary>
internal sealed class ForgivingStringConverter : JsonConverter<string>
{
    public override string? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.TokenType is JsonTokenType.Number or JsonTokenType.True or JsonTokenType.False
            ? Encoding.UTF8.GetString(reader.ValueSpan)
            : reader.GetString();

    public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value);
}
