using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace TrigLoom.Game;

/// <summary>
/// A level as JSON. Whatever has its default value is left out, and vectors and rotations are arrays of numbers.
/// </summary>
public static class LevelFile
{
    private const int PoseDecimals = 4;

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

    /// <summary>
    /// Reads an empty level, on whatever thread calls: the first reading builds what all of them need, and takes long.
    /// </summary>
    public static void Prepare() => Json.Read<LevelData>("{}", Format);

    /// <exception cref="JsonException">
    /// The text is not a level that these templates can build, or has a misspelt member. The message names the field.
    /// </exception>
    public static LevelData Read(string text, PrefabsData prefabs)
    {
        var level = Parse(text);
        foreach (var (path, value) in RecordTree.Walk(level))
            if (FaultOf(path, value, prefabs) is { } fault) throw new JsonException(fault);
        return level;
    }

    /// <summary>One record to a line, so that a changed object is a changed line.</summary>
    public static string Write(LevelData level)
    {
        var members = JsonSerializer.SerializeToElement(level, Format).EnumerateObject()
            .Select(member => $"  \"{member.Name}\": {Lines(member.Value)}");
        return $"{{\n{string.Join(",\n", members)}\n}}\n";
    }

    private static LevelData Parse(string text)
    {
        try
        {
            return Json.ReadRequired<LevelData>(text, Format);
        }
        catch (JsonException error) when (error.Path is not null)
        {
            throw new JsonException($"{error.Path.TrimStart('$', '.')}, line {error.LineNumber + 1}: {error.Message}", error);
        }
    }

    private static string? FaultOf(string path, object? value, PrefabsData prefabs)
    {
        return value switch
        {
            null when !path.EndsWith(nameof(EnemyCollectableData.AimTargetBoardDatas), StringComparison.Ordinal)
                || path == nameof(LevelData.AimTargetBoardDatas) => $"{path} is null.",
            ObstacleData data => OutOfRange(nameof(data.ObstacleMeshIndex), data.ObstacleMeshIndex, prefabs.Obstacles),
            PedestalData data => OutOfRange(nameof(data.PedestalIndex), data.PedestalIndex, prefabs.PedestalCollectables),
            CylinderData data => OutOfRange(nameof(data.SpawnIndex), data.SpawnIndex, prefabs.CylinderCollectab),
            _ => null,
        };

        string? OutOfRange(string field, int index, Template[] templates) =>
            index >= 0 && index < templates.Length ? null : $"{path}.{field} is {index}, not 0 to {templates.Length - 1}.";
    }

    private static string Lines(JsonElement value) => value.ValueKind == JsonValueKind.Array
        ? $"[\n    {string.Join(",\n    ", value.EnumerateArray().Select(Line))}\n  ]"
        : Line(value);

    // A level holds no texts, so every comma and colon is JSON's own.
    private static string Line(JsonElement value) => value.GetRawText().Replace(",", ", ").Replace(":", ": ");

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

    /// <summary>Drops the noise that a pose picks up on its way through parents, and the sign of a zero.</summary>
    private static float Tidy(float number) => MathF.Round(number, PoseDecimals) + 0;

    private sealed class NumbersConverter<T>(int count, Func<float[], T> join, Func<T, float[]> split) : JsonConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            JsonSerializer.Deserialize<float[]>(ref reader, options) is { } numbers && numbers.Length == count
                ? join(numbers)
                : throw new JsonException($"A {typeof(T).Name} is an array of {count} numbers.");

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, Array.ConvertAll(split(value), Tidy), options);
    }
}
