namespace TrigLoom.Sdk;

/// <summary>Gets the core its open response: from the service, or else from the cache.</summary>
internal sealed class OpenExchange(OmbrixCore core)
{
    private const double LongestWaitSeconds = 10;

    private OpenResponse? _cached;

    /// <summary>
    /// Ends with the answer, or with the cache once the wait is over. A late answer still replaces the response.
    /// </summary>
    public IEnumerator<Wait> Run()
    {
        var start = Time.Scaled;
        (core.openRequestWaiting, core.openRequestSucceded) = (true, false);
        core.StartRoutine(OpenRequest());
        yield return Wait.Until(() => !core.openRequestWaiting || Time.Scaled - start >= LongestWaitSeconds);
        FallBack();
    }

    private static void SendVersionsEvent()
    {
        OmbrixLog.LogCustomKey("sdk_version", OmbrixVersion.SDK_VERSION);
        Ombrix.Event("ombrix_sdk_versions_info", OmbrixLevel.None, Params.New().CustomString(Json.Write(new VersionData())));
    }

    private IEnumerator<Wait> OpenRequest()
    {
        Faults.Guard(CoreEvents.Current.Initialized);
        core.currentSession = SessionData.CreateSessionData();
        core.realSessionId = core.currentSession.start_time;
        SendVersionsEvent();

        var body = OpenData.CreateOpenData();
        body.tc_string = core.GetTCString();
        core.cachedOpenResponse = Utils.ReadFromFile(OmbrixConstants.CACHED_OPEN_RESPONSE) ?? "";
        _cached = WireJson.TryRead<OpenResponse>(core.cachedOpenResponse);
        body.hash = _cached?.hash ?? "";

        yield return Wait.For(DirectRequest.Post<OpenResponse>(Endpoints.Open, body, OnAnswer, _ => FallBack()));
        core.SyncCrashContextBaseline();
    }

    private void OnAnswer(GenericResponse<OpenResponse> response)
    {
        if (response is { responseCode: ResponseCode.Ok, data: { } fresh })
        {
            Accept(fresh);
        }
        else if (response.responseCode == ResponseCode.NoContent && _cached is not null)
        {
            Ombrix.Event("hashed_open_response", OmbrixLevel.None);
            Accept(_cached);
        }
        else
        {
            FallBack();
        }
    }

    private void Accept(OpenResponse response)
    {
        core.openResponse = response;
        (core.openRequestSucceded, core.openRequestWaiting) = (true, false);
    }

    private void FallBack()
    {
        if (!core.openRequestWaiting) return;

        core.openRequestWaiting = false;
        if (_cached is null) return;

        Ombrix.Event("fallback_open_response", OmbrixLevel.None);
        core.openResponse = _cached;

        // The stored id can be newer than the cache: a user request may have brought it after that was written.
        if (core.userId.Length > 0) _cached.user_id = core.userId;
    }
}
