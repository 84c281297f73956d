using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace TrigLoom.Tools;

/// <summary>The ways in which a file can come to harm: from the disk, and from a hand that edits it.</summary>
internal static class Damages
{
    private static readonly double[] WildNumbers = [-1, 99, -99999, 1e30, 0];

    /// <summary>By name, what each harm makes of the file's bytes. The two last ones are for files of JSON only.</summary>
    public static IEnumerable<(string Name, byte[] Bytes)> Of(byte[] bytes, int seed)
    {
        yield return ("empty", []);
        yield return ("cut", bytes[..(bytes.Length / 2)]);
        yield return ("noise", Noise(Math.Max(bytes.Length, 16), seed));
        if (ParseOrNull(bytes) is not { } json) yield break;

        yield return ("wrong types", Encode(Transform(json, WrongType)));
        yield return ("wild values", Encode(Transform(json, Wild)));
    }

    private static byte[] Noise(int length, int seed)
    {
        var bytes = new byte[length];
        new Random(seed).NextBytes(bytes);
        return bytes;
    }

    private static JsonNode? ParseOrNull(byte[] bytes)
    {
        try
        {
            return JsonNode.Parse(bytes);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static byte[] Encode(JsonNode? json) => Encoding.UTF8.GetBytes(json?.ToJsonString() ?? "null");

    /// <summary>Keeps the shape of objects, and hands every other value to <paramref name="change"/>, with its place.</summary>
    private static JsonNode? Transform(JsonNode? node, Func<JsonNode?, int, JsonNode?> change, int place = 0) => node switch
    {
        JsonObject members => new JsonObject(members.Select((member, index) =>
            KeyValuePair.Create(member.Key, Transform(member.Value, change, index)))),
        JsonArray items when items.Count > 0 => new JsonArray([.. items.Select((item, index) => Transform(item, change, index))]),
        _ => change(node, place),
    };

    private static JsonNode? WrongType(JsonNode? value, int place) => value?.GetValueKind() switch
    {
        JsonValueKind.Number => "7",
        JsonValueKind.String => place % 2 == 0 ? 7 : new JsonArray(),
        JsonValueKind.True or JsonValueKind.False => 1,
        JsonValueKind.Array => new JsonObject(),
        _ => place % 2 == 0 ? "none" : new JsonObject(),
    };

    private static JsonNode? Wild(JsonNode? value, int place)
    {
        var number = WildNumbers[place % WildNumbers.Length];
        return value?.GetValueKind() switch
        {
            JsonValueKind.Number => number,
            JsonValueKind.String when double.TryParse(value.GetValue<string>(), out _) => $"{number}",
            JsonValueKind.String => place % 2 == 0 ? "" : new string('x', 100_000),
            JsonValueKind.True => false,
            JsonValueKind.False => true,
            _ => value?.DeepClone(),
        };
    }
}
