using System.Buffers;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace TrigLoom.Sdk;

/// <summary>Keeps store receipts and the push token out of log lines, every one of which reaches the crash reporter.</summary>
internal static class LogMask
{
    public const string Mask = "***";

    private const string SlotKeyPrefix = "key_string";
    private const string SlotValuePrefix = "value_string";

    private static readonly string[] SecretNames = ["receipt", "jws_representation", "device_token"];
    private static readonly SearchValues<string> AnySecretName = SearchValues.Create(SecretNames, StringComparison.Ordinal);

    public static bool IsSecret(string? name) => SecretNames.Contains(name);

    /// <summary>Masks the secret members of a JSON text, and of the JSON texts that it carries as strings.</summary>
    public static string? Apply(string? text)
    {
        if (text is null || !text.AsSpan().ContainsAny(AnySecretName) || text.AsSpan().TrimStart() is not ['{' or '[', ..])
            return text;

        try
        {
            return Masked(JsonNode.Parse(text))?.ToJsonString();
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException or InvalidOperationException)
        {
            // There is no telling where a secret lies in a broken text.
            return Mask;
        }
    }

    private static JsonNode? Masked(JsonNode? node) => node switch
    {
        JsonObject members => new JsonObject(members.Select(member => KeyValuePair.Create(
            member.Key, HoldsSecret(members, member.Key) ? Mask : Masked(member.Value)))),
        JsonArray items => new JsonArray([.. items.Select(Masked)]),
        JsonValue value when value.TryGetValue(out string? text) => Apply(text),
        _ => node?.DeepClone(),
    };

    /// <summary>An event's parameter has its name in one member and its value in another.</summary>
    private static bool HoldsSecret(JsonObject members, string name) => IsSecret(
        name.StartsWith(SlotValuePrefix, StringComparison.Ordinal)
            ? members[SlotKeyPrefix + name[SlotValuePrefix.Length..]]?.ToString()
            : name);
}
