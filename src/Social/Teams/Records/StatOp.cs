/*
 * Defines the two ways to change a stat and how they appear in JSON. The attribute on the enum
 * ties it to its converter, so request bodies carry lower-case words and not numbers.
 */
using System.Text.Json;

namespace OmbrixSocial;

[JsonConverter(typeof(StatOpJsonConverter))]
public enum StatOp
{
    /// <summary>
    /// First, and so the default: a request whose Op is never set is written as "incr".
    /// </summary>
    Incr,
    Set,
}

/// <summary>Writes "set" or "incr", and reads anything but "set" as an increment.</summary>
public sealed class StatOpJsonConverter : JsonConverter<StatOp>
{
    /// <summary>
    /// The kind is checked first because ValueEquals throws on a number or an object. The match is
    /// case-sensitive, so "Set" reads as Incr.
    /// </summary>
    public override StatOp Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        JsonElement.ParseValue(ref reader) is { ValueKind: JsonValueKind.String } token && token.ValueEquals("set")
            ? StatOp.Set
            : StatOp.Incr;

    /// <summary>
    /// An undefined value such as (StatOp)7 throws, so it never reaches the server as some other
    /// operation.
    /// </summary>
    public override void Write(Utf8JsonWriter writer, StatOp value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value switch
        {
            StatOp.Set => "set",
            StatOp.Incr => "incr",
            _ => throw new ArgumentOutOfRangeException(nameof(value), value, null),
        });
}
