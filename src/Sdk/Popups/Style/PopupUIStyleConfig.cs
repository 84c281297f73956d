namespace TrigLoom.Sdk;

/// <summary>The service's style sheet for the popups, by the names of their kinds.</summary>
public static class PopupUIStyleConfig
{
    public const string RemoteConfigKey = "popup_ui_style_config";

    private static readonly AppLocal<Dictionary<string, PopupStyleData?>> Cached =
        new(() => RemoteJson.Read<Dictionary<string, PopupStyleData?>>(RemoteConfigKey, nameof(PopupUIStyleConfig)) ?? []);

    /// <summary>Read once in a run.</summary>
    public static IReadOnlyDictionary<string, PopupStyleData?> GetConfig() => Cached.Value;

    public static PopupStyleData? GetStyle(PopupType popupType) => GetConfig().GetValueOrDefault($"{popupType}");
}
