using TrigLoom.Platform;

namespace TrigLoom.Sdk;

/// <summary>
/// The first scene's loader: starts the SDK, sees the player through consent, and is the only way on to the game.
/// </summary>
public sealed class OmbrixUI : Component
{
    public const string LoaderName = "loader";

    internal const string FlowTag = "OMBRIX-FLOW";

    private const int LoaderSceneIndex = 1;
    private const float DefaultMinimumSeconds = 2.5f;
    private const float TrackingAnswerWaitSeconds = 3;

    private static readonly AppLocal<OmbrixUI?> Created = new();

    private double _startTime;
    private Node? _loaderUI;

    /// <summary>Stays set after the first scene is gone.</summary>
    public static OmbrixUI? Instance => Created.Value;

    private static OmbrixCore Core => OmbrixCore.Required;

    private static RemoteConfig Remote => RemoteConfig.GetInstance();

    private static bool IsEea => Utils.IsEeaCountry(Core.openResponse.user_country);

    public void Init()
    {
        _startTime = Time.Scaled;
        _loaderUI = Scenes.FindNode(LoaderName);
        ShowLoaderUI();

        OmbrixCore.onInitialized += OnInitialized;
        OmbrixCore.onOpen += OnOpen;
        OmbrixCore.onRemoteConfigLoaded += OnRemoteConfigLoaded;
        Ombrix.Init(isOldUser: false, gdprSupported: true);
    }

    public void ShowLoaderUI() => _loaderUI?.Active = true;

    public void PlayGame()
    {
        OmbrixLog.Log(FlowTag, "3. OMBRIXUI - PlayGame - ANDROID");
        LoadGameSceneWithCmp(null);
    }

    /// <param name="idfaResult">The player's answer to the platform's tracking question, where there is such a question.</param>
    public void LoadGameSceneWithCmp(string? idfaResult)
    {
        if (Core.ConsentPlatformOmbrixAdapter is not { } platform)
        {
            OmbrixLog.Log(FlowTag, "4. OMBRIXUI - LoadGameSceneWithCmp - BRIVOLT NULL");
            LogMissingConsentPlatform();
            LoadGameScene();
            return;
        }

        var refusedTracking = idfaResult is not (null or "authorized");
        platform.InitializeConsentPlatform(
            Core.isConsentPlatformEnabled,
            IsEea,
            isConsentPlatformForced: Remote.GetBool("brivolt_forced", false),
            isAutoDeny: refusedTracking && Remote.GetBool("is_auto_deny_enabled", true),
            shouldInitWithDelay: refusedTracking && Remote.GetInt("cmp_delay_hour", 24) != 0,
            OnConsentPlatformInitialized,
            SetAttributionSharingOptions,
            LoadGameScene);
    }

    public void SetAttributionSharingOptions()
    {
        if (Core.ConsentPlatformOmbrixAdapter is not { } platform)
        {
            LogMissingConsentPlatform();
        }
        else if (Remote.GetBool("consent_mode_v2_enabled", false) && platform.DidAttributionConsentSet())
        {
            var isGranted = platform.GetAttributionConsentStatus();
            Core.AttributionOmbrixAdapter?.SetTrackThirdPartySharing(IsEea, isGranted, isGranted);
        }
        else
        {
            Core.AttributionOmbrixAdapter?.SetTrackThirdPartySharing(IsEea);
        }
    }

    public void LoadGameScene()
    {
        OmbrixLog.Log(FlowTag, "END. OMBRIXUI - LoadGameScene");
        Core.PushOmbrixAdapter?.AskPushPermission();

        var minimum = Remote.GetFloat("ombrix_minimum_time_to_load_gamescene", DefaultMinimumSeconds);
        Core.After(Wait.Until(() => Time.Scaled - _startTime > minimum), () =>
        {
            OmbrixLog.Log("LOAD", "Loading Game Scene");
            Scenes.Load(LoaderSceneIndex);
        });
    }

    public void StartIDFAListener() => StartRoutine(CheckIdfaStatus());

    protected override void OnCreate() => Created.Value = this;

    protected override void OnStart() => Init();

    private static void OnInitialized() => OmbrixLog.Log("INIT", "Ombrix Initialized");

    private static void OnRemoteConfigLoaded() => Log.Info(
        "Ombrix Remote Config Loaded, we can retrieve configuration params via "
        + "RemoteConfig.GetInstance().Get() or other variant methods..");

    private static void LogMissingConsentPlatform() => OmbrixLog.LogError("BRIVOLT-OMBRIX", "BrivoltOmbrixAdapter IS NULL");

    private static void ShowTermsPopup(ComplianceTosResponse tos)
    {
        OmbrixLog.Log(FlowTag, "2. OmbrixUI - ONOPEN - EDITOR - GDPR IS REQUIRED");
        PopupFlows.LogUse("ShowTos");
        PopupFlows.Show<TOSPopup>(PopupPaths.Tos)?.Initialize(
            tos.content, tos.terms_of_service_text, tos.terms_of_service_url, tos.privacy_policy_text, tos.privacy_policy_url,
            tos.consent_text_action_button, () => Core.OmbrixComplianceManager?.SendTosAccept());
    }

    private static void ShowNativeTerms(ComplianceTosResponse tos)
    {
        OmbrixLog.Log(FlowTag, "2. OmbrixUI - ONOPEN - ANDROID - GDPR IS REQUIRED");
        OmbrixAndroid.ShowConsentDialogOnUiThread(
            DialogSubview.Content, tos.content, tos.consent_text_action_button, tos.privacy_policy_text, tos.privacy_policy_url,
            tos.terms_of_service_text, tos.terms_of_service_url);
    }

    private void OnOpen(bool gdprRequired, ComplianceTosResponse tos)
    {
        Log.Info($"Ombrix Open Result, we can start the game or show gdpr -> {gdprRequired}");
        if (!gdprRequired)
        {
            OmbrixLog.Log(FlowTag, "2. OmbrixUI - ONOPEN - ANDROID - GDPR IS NOT REQUIRED");
            LoadGameSceneWithCmp(null);
        }
        else if (Ombrix.UseNewPopupSystem(PopupType.Tos))
        {
            ShowTermsPopup(tos);
        }
        else
        {
            ShowNativeTerms(tos);
        }
    }

    private void OnConsentPlatformInitialized(bool isInitialized, bool shouldCollectConsent)
    {
        if (isInitialized)
        {
            Ombrix.Event(
                "cmp_popup_ready_to_display", OmbrixLevel.None,
                Params.New().Set("shouldCollectConsent", $"{shouldCollectConsent}"));

            // The platform now shows its layer, and goes on through its own callbacks.
            if (shouldCollectConsent) return;
        }

        SetAttributionSharingOptions();
        OmbrixLog.Log(FlowTag, $"4. OMBRIXUI - LoadGameSceneWithCmp - IOS - ISINITIALIZED {(isInitialized ? "TRUE" : "FALSE")}");
        LoadGameScene();
    }

    private IEnumerator<Wait> CheckIdfaStatus()
    {
        OmbrixLog.Log(FlowTag, "X. OMBRIXUI - CheckIdfaStatus");
        var (start, result) = (Time.Scaled, IdfaConsentResult.GetInstance());
        yield return Wait.Until(
            () => result.GetStatus() != IdfaConsentResult.Status.Waiting || Time.Scaled - start >= TrackingAnswerWaitSeconds);

        OmbrixLog.Log(FlowTag, $"XX. OMBRIXUI - CheckIdfaStatus: {result.GetStatus()}");
        PlayGame();
    }
}
