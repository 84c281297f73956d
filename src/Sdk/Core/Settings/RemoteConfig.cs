using System.Globalization;
using System.Text.Json;

namespace TrigLoom.Sdk;

/// <summary>
/// The service's texts by key. Every getter gives the caller's default for a text that is absent or does not parse.
/// </summary>
public sealed class RemoteConfig
{
    private readonly Dictionary<string, string?> _variables = [];
    private bool _firstOpen;

    /// <summary>Names the configuration; null until one is loaded.</summary>
    public string? userTag { get; private set; }

    public static RemoteConfig GetInstance() => App.State<RemoteConfig>();

    /// <summary>Adds to, and replaces in, what is loaded already. A bad text is logged, and counts up to its fault.</summary>
    public void Init(string? jsonText)
    {
        try
        {
            var config = Json.ReadRequired<ConfigResponse>(jsonText);
            userTag = config.tag;
            if (config.data is not { keys: { } keys, values: { } values }) throw new JsonException("It has no keys and values.");

            for (var i = 0; i < keys.Count; i++)
            {
                if (keys[i] is not { } key || i >= values.Count) throw new JsonException($"Entry {i} lacks its key or value.");
                _variables[key] = values[i];
            }
        }
        catch (JsonException exception)
        {
            Log.Error("Could not load the remote configuration: " + exception.Message);
        }
    }

    public string Get(string key, string def) => Text(key) ?? def;

    public int GetInt(string key, int def) => Number(key, NumberStyles.Integer, def);

    public long GetLong(string key, long def) => Number(key, NumberStyles.Integer, def);

    public float GetFloat(string key, float def) => Number(key, NumberStyles.Any, def);

    public double GetDouble(string key, double def) => Number(key, NumberStyles.Any, def);

    public bool GetBool(string key, bool def) => bool.TryParse(Text(key), out var value) ? value : def;

    public string? GetTag() => userTag;

    public void SetTag(string? tag) => userTag = tag;

    public bool IsFirstOpen() => _firstOpen;

    public void SetFirstOpen(bool isFirstOpen) => _firstOpen = isFirstOpen;

    private string? Text(string key) => _variables.GetValueOrDefault(key);

    private T Number<T>(string key, NumberStyles styles, T def) where T : INumber<T> =>
        T.TryParse(Text(key), styles, CultureInfo.InvariantCulture, out var value) ? value : def;
}
