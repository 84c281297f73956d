using System.Globalization;

namespace TrigLoom.Sdk;

/// <summary>The service's settings as texts by key. A key that is absent or does not parse gives the caller's default.</summary>
public sealed class RemoteConfig
{
    private readonly Dictionary<string, string?> _variables = [];

    public static RemoteConfig GetInstance() => App.State<RemoteConfig>();

    public string Get(string key, string def) => _variables.GetValueOrDefault(key) ?? def;

    public int GetInt(string key, int def) => int.TryParse(Get(key, ""), CultureInfo.InvariantCulture, out var value) ? value : def;

    public bool GetBool(string key, bool def) => bool.TryParse(Get(key, ""), out var value) ? value : def;

    public float GetFloat(string key, float def) =>
        float.TryParse(Get(key, ""), NumberStyles.Any, CultureInfo.InvariantCulture, out var value) ? value : def;
}
