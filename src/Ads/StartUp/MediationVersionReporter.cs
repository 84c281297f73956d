/*
 * Reads a JSON text resource of ad networks and sets one crash report key for each, holding its
 * Android adapter version. A missing resource or malformed JSON is logged and ends the work
 * without throwing to the caller.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using TrigLoom.Sdk;

namespace TrigLoom.Ads;

/// <summary>Puts the version of every ad network's adapter into crash reports.</summary>
public static class MediationVersionReporter
{
    /// <summary>The text resource that lists the networks.</summary>
    public const string ResourceName = "MediationNetworkVersions";

    private const string Tag = nameof(MediationVersionReporter);

    public static void ReportVersionsToCrashReporter()
    {
        if (Resources.Find<string>(ResourceName) is not { } text)
        {
            OmbrixLog.Log(Tag, "Network versions file not found");
            return;
        }

        try
        {
            var networks = Json.Read<NetworkVersionsData>(text)?.Networks;
            // Null networks are logged, and the loop below then runs over an empty list.
            if (networks is null) OmbrixLog.Log(Tag, "Failed to parse network versions data");
            // A name such as "Foo" becomes mediation_network_foo_android_adapter. Invariant lower
            // case keeps the keys the same in every device language, and an entry without details
            // still gets its key, with a null version.
            foreach (var (name, versions) in networks ?? [])
                OmbrixLog.LogCustomKey($"mediation_network_{name.ToLowerInvariant()}_android_adapter", versions?.Android);
        }
        catch (JsonException exception)
        {
            OmbrixLog.LogError(Tag, "Failed to report network versions: " + exception.Message);
        }
    }

    private sealed class NetworkVersionsData
    {
        [JsonPropertyName("networks")]
        public OrderedDictionary<string, NetworkVersionInfo?>? Networks { get; init; } = [];
    }

    private sealed record NetworkVersionInfo(
        [property: JsonPropertyName("android")] string? Android, [property: JsonPropertyName("ios")] string? Ios);
}
