using System.Text.Json;

namespace TrigLoom.Sdk;

/// <summary>A gift from the service, which changes members of the game's model when the player takes it.</summary>
public sealed class Collectible
{
    public int id;
    public string message = "";
    public List<KV?> payload = [];
    public string button_name = "";
}

/// <summary>One change of a gift.</summary>
public sealed class KV
{
    /// <summary>The path of a member, its parts joined by slashes.</summary>
    public string key = "";

    public JsonElement? value;

    /// <summary>"add", "set", or empty for adding to a number and setting anything else.</summary>
    public string operation = "";
}

/// <summary>A waiting gift as the game sees it.</summary>
public sealed record CollectibleInfo(int Id, string Message, string ButtonName, IReadOnlyDictionary<string, object?> Payload)
{
    internal static CollectibleInfo Of(Collectible collectible)
    {
        var payload = new Dictionary<string, object?>();
        foreach (var entry in collectible.payload.OfType<KV>()) payload[entry.key] = Plain(entry.value);
        return new CollectibleInfo(collectible.id, collectible.message, collectible.button_name, payload);
    }

    private static object? Plain(JsonElement? value) => value?.ValueKind switch
    {
        JsonValueKind.String => value.Value.GetString(),
        JsonValueKind.True or JsonValueKind.False => value.Value.GetBoolean(),
        JsonValueKind.Number when value.Value.TryGetInt64(out var whole) => whole,
        JsonValueKind.Number => value.Value.GetDouble(),
        _ => (object?)value,
    };
}
