using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace TrigLoom.Testing;

/// <summary>
/// Spoils texts as a hostile peer would: JSON keeps its shape with wild values in it, the JSON texts that it carries are spoiled
/// in turn, and anything else is cut, garbled or replaced. Any thread may use it.
/// </summary>
public sealed class Mutator(int seed)
{
    /// <summary>Set to a count, such as 10000, for a longer trial than the quick one that the tests run.</summary>
    public const string SizeVariable = "TRIGLOOM_HOSTILE_ANSWERS";

    private const double ValueOdds = 0.2;
    private const int LongText = 100_000;

    /// <summary>Values that each receiver must take in its stride: wrong types, extremes, and addresses that it must not open.</summary>
    private static readonly Func<JsonNode?>[] WildValues =
    [
        () => null, () => true, () => "", () => "x", () => -1, () => 0, () => int.MaxValue, () => long.MinValue,
        () => 1e308, () => -1e-300, () => "NaN", () => "-Infinity", () => "-1", () => "1e999", () => "1-2-x--3",
        () => new string('9', 400), () => new JsonArray(), () => new JsonObject(), () => new JsonArray(1, "a", null),
        () => "javascript:alert(1)", () => "file:///etc/passwd", () => "../../../outside", () => "/bin/sh -c 'touch x'",
        () => "intent://scan/#Intent;scheme=zxing;end", () => "mailto:a@b.c", () => "http://127.0.0.1:1/", () => "\u202e\0%00",
        () => "{\"nested\":", () => "2026-13-45T99:99:99Z",
    ];

    private readonly Random _random = new(seed);
    private readonly Lock _gate = new();

    /// <summary>How many things a hostile trial spoils: the quick count, unless <see cref="SizeVariable"/> names another.</summary>
    public static int TrialSize(int quick) =>
        int.TryParse(Environment.GetEnvironmentVariable(SizeVariable), out var size) && size > 0 ? size : quick;

    public byte[] Spoil(byte[] bytes) => Encoding.UTF8.GetBytes(Spoil(Encoding.UTF8.GetString(bytes)));

    public string Spoil(string text)
    {
        lock (_gate) return Parse(text) is { } json ? Spoiled(json)?.ToJsonString() ?? "null" : Garbled(text);
    }

    /// <summary>One of the wild values, as JSON.</summary>
    public string WildValue()
    {
        lock (_gate) return Pick(WildValues)()?.ToJsonString() ?? "null";
    }

    /// <summary>Between 0 and 1.</summary>
    public double Chance()
    {
        lock (_gate) return _random.NextDouble();
    }

    public T Pick<T>(IReadOnlyList<T> items)
    {
        lock (_gate) return items[_random.Next(items.Count)];
    }

    private static JsonNode? Parse(string text)
    {
        try
        {
            return text.TrimStart() is ['{' or '[', ..] ? JsonNode.Parse(text) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private JsonNode? Spoiled(JsonNode? node)
    {
        if (_random.NextDouble() < ValueOdds / 4) return Pick(WildValues)();

        switch (node)
        {
            case JsonObject members:
                foreach (var (name, value) in members.ToList())
                {
                    if (_random.NextDouble() < ValueOdds / 4) members.Remove(name);
                    else members[name] = _random.NextDouble() < ValueOdds ? Pick(WildValues)() : Spoiled(value?.DeepClone());
                }

                return members;
            case JsonArray items:
                for (var i = 0; i < items.Count; i++) items[i] = Spoiled(items[i]?.DeepClone());
                if (_random.NextDouble() < ValueOdds) items.Add(Pick(WildValues)());
                return items;
            case JsonValue value when value.TryGetValue(out string? text) && Parse(text) is { } carried:
                return Spoiled(carried)?.ToJsonString();
            default:
                return _random.NextDouble() < ValueOdds ? Pick(WildValues)() : node;
        }
    }

    private string Garbled(string text) => _random.Next(5) switch
    {
        0 => text[.._random.Next(text.Length + 1)],
        1 => new string([.. text.Select(c => _random.NextDouble() < 0.05 ? (char)_random.Next(0xFFFF) : c)]),
        2 => "",
        3 => new string('{', LongText),
        _ => text + Pick(WildValues)()?.ToJsonString(),
    };
}
