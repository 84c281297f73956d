/*
 * Runs start-up as one routine: it restores the install record, gets and applies the open
 * response, waits for connectivity and storage where the configuration asks for it, and then tries
 * the gates. A forced update or a blocked user ends the routine early and leaves the SDK not
 * ready. Resume can then bring a new response and try the gates again. Progress and results are
 * kept on the core, which the rest of the SDK reads, so the order of the steps matters: later ones
 * use the response and the managers that earlier ones put there.
 */
using TrigLoom.Platform;

namespace TrigLoom.Sdk;

/// <summary>
/// The road from the first frame to readiness: configuration, storage, the gates, and the hand-over to consent.
/// </summary>
internal sealed class CoreStartUp(OmbrixCore core)
{
    private const double MillisecondsPerSecond = 1000;

    /// <summary>
    /// True from the first look at the gates until both are passed. Resume reads it to tell a held
    /// start-up from one that needs only its terms shown again.
    /// </summary>
    private bool _isHeldAtGate;

    private static RemoteConfig Remote => RemoteConfig.GetInstance();

    private InternalConfig Config => core.openResponse.internal_config;

    /// <summary>
    /// Null until InitSDK has assigned it after Open, so nothing that uses this, Resume included,
    /// may run before that point.
    /// </summary>
    private OmbrixComplianceManager Compliance => core.OmbrixComplianceManager!;

    public IEnumerator<Wait> InitSDK()
    {
        // Comes before the open exchange, which relies on the stored user id, and puts the last
        // configuration in force until the new response is applied.
        InstallRecord.Restore(core);
        yield return Wait.For(Open());
        // Config is read only now, after Open, so the response just applied decides whether to
        // wait, not the default one.
        yield return Wait.For(Connectivity.WaitIfRequired(Config));

        core.OmbrixComplianceManager = OmbrixComplianceManager.GetInstance(core.openResponse);
        core.isSoundFixEnabled = Remote.GetBool("sound_fix_enabled", false);
        core.isConsentPlatformEnabled = Remote.GetBool("consent_platform_enabled", true);
        core.LiveOpsOmbrixAdapter?.RetrieveOfferAssetUrls();

        // Storage is asked for in either case, but start-up waits for both answers only when
        // remote storage is enabled. The wait has no time limit here, so both flags must be set
        // even when a request fails.
        OmbrixStorageManager.GetInstance().RequestStorage();
        if (Config.storage_remote_enabled)
            yield return Wait.Until(() => core.isStorageRequestDone && core.isCollectiblesRequestDone);

        if (Config.support_chat_enabled)
            core.SupportChatOmbrixAdapter?.Init(OmbrixThirdPartyIds.SupportChatDomain, OmbrixThirdPartyIds.SupportChatAppId);
        PassGates();
    }

    /// <summary>Goes on with the response that the service gave to a user who has asked to be unblocked.</summary>
    public void Resume(OpenResponse response)
    {
        Compliance.UpdateOpenResponse(response);
        // When start-up is not held, only the compliance manager takes the response. Trying the
        // gates again would run Finish a second time and start the ads and publishing twice.
        if (!_isHeldAtGate)
        {
            ShowTerms();
            return;
        }

        // A held start-up takes the response in full, and it must be on the core before the gates
        // are tried, because they read it there. It may be held again.
        core.openResponse = response;
        ApplyOpenResponse();
        PassGates();
    }

    private static void ReportOfflineSession()
    {
        // Null and empty both mean that there is nothing to report. The file is emptied after the
        // event, so one offline session is not reported at each launch.
        if (Utils.ReadFromFile(OmbrixConstants.OFFLINE_FLAG) is not { Length: > 0 } sessionId) return;

        Ombrix.Event("previous_offline_session", OmbrixLevel.None, Params.New().Set("sessionId", sessionId));
        Utils.SaveToFile(OmbrixConstants.OFFLINE_FLAG, "");
    }

    private IEnumerator<Wait> Open()
    {
        // Three clocks are noted so that the event can compare them. Its durations also cover
        // ApplyOpenResponse, and scaled seconds become milliseconds: 1.5 gives 1500.
        var (gameStart, realStart, localStart) = (Time.Scaled, Time.Real, Time.LocalNow);
        core.timeSpend = Utils.ReadLongFromFile(OmbrixConstants.TimeSpend, 0);
        core.idfv = App.Service<IDevice>().UniqueId;
        core.idfa = OmbrixAndroid.FetchAdId();

        var exchange = new OpenExchange(core);
        yield return Wait.For(exchange.Run());
        // Reached after a refused, failed or late answer, whether or not the cache stood in for
        // it.
        if (!core.openRequestSucceded) core.UserOps.RequestUser();

        ApplyOpenResponse();
        Ombrix.Event("open_request", OmbrixLevel.None, Params.New()
            .Set("real_duration", (Time.LocalNow - localStart).TotalMilliseconds)
            .Set("game_duration", (Time.Scaled - gameStart) * MillisecondsPerSecond)
            .Set("real_time_since_startup", (Time.Real - realStart) * MillisecondsPerSecond)
            .Set("is_using_remote_config", core.openRequestSucceded ? 1 : -1)
            .CustomString(Json.Write(core.openResponse)));
    }

    /// <summary>
    /// Runs for the first response and again for one that frees a held start-up, so each step here
    /// must bear repeating.
    /// </summary>
    private void ApplyOpenResponse()
    {
        var response = core.openResponse;
        var json = Json.Write(response);
        OmbrixLog.Log("OPEN REQUEST", json);

        // Must precede the log level and the user tag below, as both are read from the remote
        // configuration.
        Remote.Init(response.remote_config_json);
        // InstallRecord reads this text at the next launch, and takes its absence to mean a first
        // launch.
        Utils.SaveToFile(OmbrixConstants.REMOTE_CONFIG_FILE, response.remote_config_json);
        Utils.SaveToFile(OmbrixConstants.USER_DB_ID, response.user_id);
        OmbrixLog.UpdateLogLevel(LogSwitch.FromRemoteConfig());
        // The next open exchange reads this back, both for the hash it sends and as the response
        // to fall back on.
        Utils.SaveToFile(OmbrixConstants.CACHED_OPEN_RESPONSE, json);

        core.userId = response.user_id;
        core.mirrorData = response.mirror_data;
        core.GetCurrentSession().user_tag = Remote.userTag;
    }

    private void PassGates()
    {
        // Set before the checks, so that either early return leaves start-up marked as held.
        _isHeldAtGate = true;
        if (Compliance.CheckForceUpdate()) return;

        Compliance.ShowBlockedPopUp();
        if (core.openResponse.compliance.blocked.is_blocked) return;

        _isHeldAtGate = false;
        Finish();
    }

    private void Finish()
    {
        // No earlier: the ad facade reads its settings, and takes hold of the compliance manager, as soon as it starts.
        core.OmbrixAdsAdapter?.StartAdManager();
        ShowTerms();
        InitPelmoraPublishing();
        ReportOfflineSession();
        if (Config.dynamic_events_enabled) core.StartRoutine(VannicEventUtils.GetInstance().FetchTokenLogicsFromEndpoint());

        // Set before the event is raised, so that its handlers find the SDK ready. From here on
        // the core's late update may also send what is queued.
        core.sdkIsReady = true;
        CoreEvents.Current.RemoteConfigLoaded?.Invoke();
        OmbrixSocialIntegration.CheckSocialRewardOnFocus();
    }

    private void ShowTerms()
    {
        // Without a handler the terms are not shown, yet start-up goes on to readiness. The game
        // must therefore subscribe before the gates are passed.
        if (CoreEvents.Current.Open is { } onOpen) Compliance.ShowTosAndPp(onOpen);
        else OmbrixLog.Log("OMBRIX INIT", "OmbrixSDK onOpen event is not handled");
    }

    private void InitPelmoraPublishing()
    {
        var publishing = core.PelmoraPublishingOmbrixAdapter;
        if (publishing is not null)
        {
            publishing.PelmoraGameId = core.openResponse.player_data.app_id;
            publishing.VannicUserId = string.IsNullOrWhiteSpace(core.userId) ? core.openResponse.user_id : core.userId;
            publishing.Init();
        }

        // Sent even when there is no adapter: has_pubsdk is then 0 and both ids are null.
        Ombrix.Event("pubsdk_status", OmbrixLevel.None, Params.New()
            .Set("pelmora_game_id", publishing?.PelmoraGameId)
            .Set("vannic_user_id", publishing?.VannicUserId)
            .Set("has_pubsdk", publishing is null ? 0 : 1)
            .Set("init_status", Remote.GetBool("vannic_pelmora_publishing_sdk_enabled", true) ? 1 : 0));
    }
}
