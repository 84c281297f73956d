using System.Text.Json;

namespace TrigLoom.Sdk;

/// <summary>Reads the remote keys whose value is JSON text.</summary>
internal static class RemoteJson
{
    /// <summary>Null when the key is empty, and also, with an error in the log, when its text is not such a value.</summary>
    public static T? Read<T>(string key, string logTag, string? loggedAs = null, JsonSerializerOptions? options = null)
        where T : class
    {
        try
        {
            return Json.Read<T>(RemoteConfig.GetInstance().Get(key, ""), options);
        }
        catch (JsonException exception)
        {
            OmbrixLog.LogError(logTag, $"Error parsing {loggedAs ?? key}: {exception.Message}");
            return null;
        }
    }
}
