namespace TrigLoom.Sdk;

public sealed partial class OmbrixCore
{
    /// <summary>
    /// Set at the very end of start-up, and never reset. Nothing queued is sent before, except at a focus loss.
    /// </summary>
    public bool sdkIsReady { get; internal set; }

    /// <summary>Default-filled until the service, or the cache, has given one.</summary>
    public OpenResponse openResponse { get; internal set; } = new();

    // The open request's progress, and the text of the cached answer that it fell back on.
    public bool openRequestWaiting { get; internal set; }
    public bool openRequestSucceded { get; internal set; }
    public string cachedOpenResponse { get; internal set; } = "";

    /// <summary>Null until the open response is settled.</summary>
    public OmbrixComplianceManager? OmbrixComplianceManager { get; internal set; }

    public string gameID { get; private set; } = "";
    public string gameSecret { get; private set; } = "";
    public string userId { get; internal set; } = "";
    public string? idfa { get; internal set; }
    public string? idfv { get; internal set; }
    public string? buildNumber { get; private set; }
    public string consentStatus { get; private set; } = "NotDetermined";
    public List<MirrorData> mirrorData { get; internal set; } = [];

    // Where the player came from, as the attribution adapter reports it.
    public string attributionId { get; private set; } = "";
    public string? networkName { get; set; } = "";
    public string? campaignName { get; set; } = "";
    public string? adGroupName { get; set; } = "";
    public string? creativeName { get; set; } = "";
    public double uaCost { get; set; }

    // Moments, in milliseconds since 1970. The real session's id changes only after a long absence.
    public long realSessionId { get; internal set; }
    public long firstInstallTime { get; private set; }
    public long installTime { get; internal set; }
    public long firstOpenTimeStamp { get; internal set; }

    public DateTime installTimeForCv { get; internal set; }

    /// <summary>Milliseconds played before the current session.</summary>
    public long timeSpend { get; internal set; }

    public bool isSoundFixEnabled { get; internal set; }
    public bool isConsentPlatformEnabled { get; internal set; } = true;
    public bool isStorageRequestDone { get; internal set; }
    public bool isCollectiblesRequestDone { get; internal set; }
    public bool isStorageLoaded { get; internal set; }

    // What the last health check said.
    public bool circuitBreakerEnabled { get; internal set; }
    public int healthCheckRetryPeriod { get; internal set; } = 300;
    public int failRetryCount { get; internal set; } = 4;

    internal static bool IsConversionValueServiceEnabled =>
        RemoteConfig.GetInstance().GetBool("conversion_value_service_enabled", false);

    internal SessionData? currentSession { get; set; }
    internal int eventOrder { get; set; }
    internal bool processQueues { get; set; }

    public SessionData GetCurrentSession()
    {
        if (currentSession is null) OmbrixLog.LogError("SESSION", "Current session was null when accessed");
        return currentSession ??= SessionData.CreateSessionData();
    }

    public OpenResponse GetOpenResponse() => openResponse;

    public string? GetTCString() => Utils.ReadFromFile(OmbrixConstants.TC_STRING);

    public void SetTCString(string? tcString) => Utils.SaveToFile(OmbrixConstants.TC_STRING, tcString);

    public long DaysSinceFirstInstall() => (Utils.Timestamp() - firstInstallTime) / TimeSpan.MillisecondsPerDay;

    public bool CheckAdFreePeriod() => DaysSinceFirstInstall() < RemoteConfig.GetInstance().GetInt("ad_free_days", 1);

    public void SetAttributionId(string? adId)
    {
        if (string.IsNullOrEmpty(adId) || adId == attributionId) return;

        attributionId = adId;
        OmbrixLog.LogCustomKey("attribution_id", adId);
    }

    /// <summary>Milliseconds played since the install, up to now.</summary>
    internal long TotalPlayTime() => timeSpend + Utils.Timestamp() - GetCurrentSession().start_time;
}
