/*
 * Ties the platform's callbacks to the helpers that do the work. OnCreate makes the first core the
 * live one, OnStart reads the stored queue, and the game's Init then sets up credentials, adapters
 * and tools before it starts the start-up routine. Each frame the core watches the device, once
 * ready, and passes queued requests on. Most public operations only start a helper's routine here,
 * so that it runs on a component that outlives the scenes. The helpers share their state through
 * the core that each is given.
 */
namespace TrigLoom.Sdk;

/// <summary>The SDK's one component. It outlives every scene, holds the SDK's state and hosts its routines.</summary>
public sealed partial class OmbrixCore : Component
{
    private const float FirstHealthCheckSeconds = 1;

    private static readonly AppLocal<OmbrixCore?> Live = new();

    private readonly RequestQueue _queue;
    private readonly SessionKeeper _sessions;
    private readonly FrameWatch _watch = new();

    /// <summary>
    /// The helpers receive a core that is still being built. Their constructors may keep the
    /// reference but must not use the other helpers, which are not assigned until a whole group has
    /// been created.
    /// </summary>
    public OmbrixCore()
    {
        (_queue, _sessions, StartUp) = (new RequestQueue(this), new SessionKeeper(this), new CoreStartUp(this));
        (UserOps, IapOps, VitalOps) = (new UserOps(this), new IapOps(this), new VitalOps(this));
    }

    /// <summary>Null until the first scene has created it.</summary>
    public static OmbrixCore? Instance => Live.Value;

    /// <summary>For code that cannot run before the first scene.</summary>
    public static OmbrixCore Required => Instance ?? throw new InvalidOperationException("The SDK core does not exist.");

    public UserOps UserOps { get; }

    public IapOps IapOps { get; }

    public VitalOps VitalOps { get; }

    internal CoreStartUp StartUp { get; }

    /// <summary>
    /// The order matters: the analytics tools use the adapters that InitAdapters files, and
    /// start-up comes last because it needs both the adapters and the device data.
    /// </summary>
    public void Init()
    {
        // The period is passed as it stands now, 300 unless it has been changed. The first check
        // is set apart from it by its own short delay.
        this.Every(healthCheckRetryPeriod, FirstHealthCheckSeconds, CheckApiHealth);
        InitCredentials();
        InitAdapters();
        InitUtilities();
        InitAnalyticsTools();
        StartRoutine(StartUp.InitSDK());
    }

    public void AddToQueue(OmbrixRequest request) => _queue.Add(request);

    public void ProcessQueues(bool forceToSend)
    {
        // Ordinary calls send only once the stored queue has been read and start-up is finished.
        // Forcing skips both conditions, so the caller must know that the queue is complete.
        if (forceToSend || (processQueues && sdkIsReady)) _queue.Process();
    }

    public void SaveQueues() => _queue.Save();

    public void RebuildQueue() => _queue.Rebuild();

    public void CheckApiHealth() => StartRoutine(VitalOps.CheckApiHealth());

    public void IsIapBanned(Action<bool, string> callback) => StartRoutine(IapOps.IsIapBannedRequest(callback));

    public void VerifyPurchase(IapVerifyRequest request, Action<bool> callback) =>
        StartRoutine(IapOps.VerifyPurchase(request, callback));

    public void PinRequest() => StartRoutine(UserOps.PinRequest());

    public void GetSettingsContent(Action<GenericResponse<SettingsResponse>>? onResponse, Action<string>? onError) =>
        StartRoutine(DirectRequest.Post(Endpoints.Settings, BaseData.Filled(new BaseData()), onResponse, onError));

    public void EnsureUser(Action? onSuccess, Action<string>? onError)
    {
        // With a known user, onSuccess runs at once, before this method returns. Otherwise a
        // callback comes later from the routine, so callers must allow for both.
        if (userId.Length > 0) onSuccess?.Invoke();
        else StartRoutine(UserOps.CreateOrGetNewUserCoroutine(onSuccess, onError));
    }

    /// <summary>
    /// OpenExchange calls this when the open request has ended, to bring the values attached to
    /// crash reports up to date.
    /// </summary>
    public void SyncCrashContextBaseline()
    {
        OmbrixLog.LogCustomKey("sdk_version", OmbrixVersion.SDK_VERSION);
        OmbrixLog.LogCustomKey("attribution_id", attributionId);
        OmbrixLog.LogCustomKey("user_tag", RemoteConfig.GetInstance().userTag);
    }

    protected override void OnCreate()
    {
        // A second core, as when the first scene is loaded again, removes itself. It must not
        // reach the assignment below, or Instance would point to a core without the state gathered
        // so far.
        if (Instance is not null)
        {
            Enabled = false;
            Node.Destroy();
            return;
        }

        Live.Value = this;
        Node.KeepAcrossScenes();
        OmbrixAndroid.Init();
        // The log level comes from the cached file at first, as the remote configuration is not
        // loaded yet. Start-up updates it later.
        OmbrixLog.GetInstance(LogSwitch.FromCachedFile());
    }

    protected override void OnStart()
    {
        // The stored requests must be back in the queue before processQueues is set, because that
        // flag allows both sending and saving at a focus loss.
        RebuildQueue();
        processQueues = true;
    }

    protected override void OnUpdate()
    {
        // The configuration is read at each frame, so monitoring follows a response that arrives
        // after start-up.
        if (!sdkIsReady || !openResponse.internal_config.monitoring_enabled) return;

        _watch.CheckInternetConnection();
        _watch.LogMonitoringData(openResponse.internal_config);
    }

    protected override void OnLateUpdate()
    {
        // Processing goes before the flush, so that the file is dealt with after this frame's
        // requests have been handed on.
        ProcessQueues(forceToSend: false);
        _queue.FlushFile();
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        // Before it has started, the core has not read the stored queue, and would write over it.
        if (hasFocus) _sessions.OnFocusGained();
        else if (processQueues) _sessions.OnFocusLost();
    }

    private void InitCredentials()
    {
        (gameID, gameSecret) = (OmbrixThirdPartyIds.GameId, OmbrixThirdPartyIds.GameSecret);
        if (!string.IsNullOrWhiteSpace(gameID) && !string.IsNullOrWhiteSpace(gameSecret)) return;

        // Blank credentials are reported but do not stop Init, and the later steps still run.
        OmbrixLog.LogError(
            "OMBRIX INIT", "Game ID and Game Secret are not present, make sure you replace them with yours in the settings file");
    }

    private void InitUtilities()
    {
        buildNumber = OmbrixAndroid.getBuildNumber();
        firstInstallTime = OmbrixAndroid.GetFirstInstallTime();
        MonitoringUtils.GetInstance().LogBatteryLevel(MonitoringUtils.KeySessionStart);
    }

    /// <summary>
    /// Must follow InitAdapters, since before it both properties are null and the calls would be
    /// silently skipped.
    /// </summary>
    private void InitAnalyticsTools()
    {
        SocialNetworkOmbrixAdapter?.ActivateSocialNetwork(OmbrixThirdPartyIds.SocialAppId, OmbrixThirdPartyIds.SocialClientToken);
        AttributionOmbrixAdapter?.InitAttribution(
            OmbrixThirdPartyIds.AttributionAppToken, IsConversionValueServiceEnabled, OnDeepLink, isLowerThanIos145: false);
    }
}
