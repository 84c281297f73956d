using System.Text.Json;

namespace TrigLoom.Simulator;

/// <summary>One button of the settings view, as the SDK passes it on from the service.</summary>
internal sealed record SettingsAction(string? Title, string? Action, string? Payload)
{
    public static IEnumerable<SettingsAction> ListIn(string json) =>
        ReadOrNull<Settings>(json)?.Actions?.OfType<SettingsAction>() ?? [];

    /// <summary>Looks up the payload's texts by name; one that is missing is empty.</summary>
    public Func<string, string> Details()
    {
        var members = ReadOrNull<Dictionary<string, JsonElement>>(Payload) ?? [];
        return name => members.GetValueOrDefault(name).ToString();
    }

    private static T? ReadOrNull<T>(string? json) where T : class
    {
        try
        {
            return Json.Read<T>(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private sealed record Settings(SettingsAction?[]? Actions);
}
