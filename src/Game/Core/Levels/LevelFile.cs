using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace TrigLoom.Game;

/// <summary>
/// A level as JSON. Whatever has its default value is left out, and vectors and rotations are arrays of numbers.
/// </summary>
public static class LevelFile
{
    private static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { LeaveOutDefaults } },
        Converters =
        {
            new NumbersConverter<Vector3>(3, n => new Vector3(n), v => [v.X, v.Y, v.Z]),
            new NumbersConverter<Quaternion>(4, n => new Quaternion(n[0], n[1], n[2], n[3]), q => [q.X, q.Y, q.Z, q.W]),
        },
    };

    /// <exception cref="JsonException">The text is not a level; a misspelt member is an error too.</exception>
    public static LevelData Read(string text) => Json.ReadRequired<LevelData>(text, Format);

    public static string Write(LevelData level) => Json.Write(level, Format);

    private static void LeaveOutDefaults(JsonTypeInfo type)
    {
        if (type is not { Kind: JsonTypeInfoKind.Object, CreateObject: { } create }) return;

        var blank = create();
        foreach (var member in type.Properties)
        {
            var blankText = new Lazy<string>(() => Json.Write(member.Get!(blank), Format));
            member.ShouldSerialize = (_, value) => Json.Write(value, Format) != blankText.Value;
        }
    }

    private sealed class NumbersConverter<T>(int count, Func<float[], T> join, Func<T, float[]> split) : JsonConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            JsonSerializer.Deserialize<float[]>(ref reader, options) is { } numbers && numbers.Length == count
                ? join(numbers)
                : throw new JsonException($"A {typeof(T).Name} is an array of {count} numbers.");

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, split(value), options);
    }
}
