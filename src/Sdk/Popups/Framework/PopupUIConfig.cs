namespace TrigLoom.Sdk;

/// <summary>Decides for each kind of popup whether the engine draws it or the plug-in does.</summary>
public static class PopupUIConfig
{
    private static readonly PopupUIConfigData DefaultConfig = new(
        force_update: true, blocked: true, ccpa: true, gdpr: true, vppa: true, tos: true, pin: true, loading: true, error: true,
        settings: true, network_offline: true, collectibles: true, alert: true);

    private static readonly AppLocal<PopupUIConfigData> Cached =
        new(() => RemoteJson.Read<PopupUIConfigData>("popup_ui_config", nameof(PopupUIConfig)) ?? DefaultConfig);

    /// <summary>Read once in a run.</summary>
    public static PopupUIConfigData GetConfig() => Cached.Value;

    /// <summary>Once there is a remote configuration, every kind that it does not name is left to the plug-in.</summary>
    public static bool UseNewPopupSystem(PopupType popupType) => true == popupType switch
    {
        PopupType.ForceUpdate => GetConfig().force_update,
        PopupType.Blocked => GetConfig().blocked,
        PopupType.Ccpa => GetConfig().ccpa,
        PopupType.Gdpr => GetConfig().gdpr,
        PopupType.Vppa => GetConfig().vppa,
        PopupType.Tos => GetConfig().tos,
        PopupType.Pin => GetConfig().pin,
        PopupType.Loading => GetConfig().loading,
        PopupType.Error => GetConfig().error,
        PopupType.Settings => GetConfig().settings,
        PopupType.NetworkOffline => GetConfig().network_offline,
        PopupType.Collectibles => GetConfig().collectibles,
        PopupType.Alert => GetConfig().alert,
        _ => false,
    };

    public sealed record PopupUIConfigData(
        bool? force_update, bool? blocked, bool? ccpa, bool? gdpr, bool? vppa, bool? tos, bool? pin, bool? loading, bool? error,
        bool? settings, bool? network_offline, bool? collectibles, bool? alert);
}
