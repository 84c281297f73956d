using TrigLoom.Platform;

namespace TrigLoom.Simulator;

/// <summary>Stands in for the service SDK's native plug-in. Its dialogs are drawn, and work while the game is paused.</summary>
public sealed partial class OmbrixController : IOmbrixController
{
    private const int BytesPerMegabyte = 1024 * 1024;
    private const int FramesBeforePricesRefresh = 3;

    private readonly Dictionary<AdNetwork, string> _gdprConsents = [];
    private Action<string, string>? _receiver;
    private string? _prices;
    private bool _hasLeftFirstScene;

    /// <summary>The price of a store product, in US dollars.</summary>
    public Func<string, decimal> PriceOf { get; set; } = SimulatedStore.PriceOf;

    public string NotificationPermission { get; set; } = "granted";

    public float BatteryLevel { get; set; } = 0.8f;

    /// <summary>Delivered once, when the game next returns to the front.</summary>
    public string? PendingDeepLink { get; set; }

    /// <summary>The ids of a tapped notification, delivered like <see cref="PendingDeepLink"/>.</summary>
    public string? PendingNotification { get; set; }

    public IReadOnlyDictionary<AdNetwork, string> GdprConsents => _gdprConsents;

    public void Create(Action<string, string> receiver)
    {
        _receiver = receiver;
        App.Current.Stage.Loaded += OnSceneLoaded;
    }

    /// <summary>Calls the SDK back in the next frame.</summary>
    public void Send(string callback, string text) => Later.Call(() => _receiver?.Invoke(callback, text));

    public string GetBuildNumber() => AppIdentity.Current.BuildNumber;

    public string GetLocale() => "en_US";

    public string FetchAdId() => PhoneIdentity.Current.AdvertisingId;

    public int GameMemoryUsage() => (int)(GC.GetTotalMemory(forceFullCollection: false) / BytesPerMegabyte);

    public int GameMemoryUsagePercentage() => GameMemoryUsage() * 100 / App.Service<IDevice>().MemoryMegabytes;

    public float GetBatteryLevel() => BatteryLevel;

    public long GetFirstInstallTime() => PhoneIdentity.Current.FirstInstallTime;

    public void GetNotificationPermission() => Send(PluginCallback.ReceiveNotificationPermission, NotificationPermission);

    public void GetToken() => Send(PluginCallback.SetDeviceToken, PhoneIdentity.Current.PushToken);

    public void AskForIntent()
    {
        if (PendingDeepLink is { } link) Send(PluginCallback.OnDeepLink, link);
        if (PendingNotification is { } ids) Send(PluginCallback.SendPushNotificationOpenEvent, ids);
        PendingDeepLink = PendingNotification = null;
    }

    public void RequestLocalizedPrices(IReadOnlyList<string> productIds)
    {
        _prices = string.Join(
            ';', productIds.Select(id => FormattableString.Invariant($"{id}:${PriceOf(id):F2}:{PriceOf(id):F2}:USD")));
        Send(PluginCallback.ReceiveLocalizedPrice, _prices);
    }

    public void SetGdprConsent(AdNetwork network, string consent) => _gdprConsents[network] = consent;

    private void OnSceneLoaded(int index)
    {
        if (index == 0 || _hasLeftFirstScene) return;

        _hasLeftFirstScene = true;
        Routine.StartDetached(RefreshPrices());
    }

    /// <summary>
    /// The game's loader leaves early only if offers are reported ready while it is up, and prices are such a report.
    /// </summary>
    private IEnumerator<Wait> RefreshPrices()
    {
        for (var frame = 0; frame < FramesBeforePricesRefresh; frame++) yield return Wait.NextFrame;

        if (_prices is not null) _receiver?.Invoke(PluginCallback.ReceiveLocalizedPrice, _prices);
    }
}
