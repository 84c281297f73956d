using System.Text.Json;

namespace TrigLoom.Sdk;

/// <summary>The remote key that switches the SDK's console output on.</summary>
internal static class LogSwitch
{
    private const string Key = "ombrix_logs_enabled";

    public static OmbrixLogLevel FromRemoteConfig() => Level(RemoteConfig.GetInstance().GetBool(Key, false));

    /// <summary>For the lines that are written before start-up has loaded any configuration.</summary>
    public static OmbrixLogLevel FromCachedFile()
    {
        try
        {
            var cached = Json.Read<ConfigResponse>(Utils.ReadFromFile(OmbrixConstants.REMOTE_CONFIG_FILE))?.data;
            var text = cached?.values?.ElementAtOrDefault(cached.keys?.IndexOf(Key) ?? -1);
            return Level(bool.TryParse(text, out var isOn) && isOn);
        }
        catch (JsonException exception)
        {
            Log.Info("Could not parse saved config for logging: " + exception.Message);
            return OmbrixLogLevel.Prod;
        }
    }

    private static OmbrixLogLevel Level(bool isOn) => isOn ? OmbrixLogLevel.Debug : OmbrixLogLevel.Prod;
}
