namespace TrigLoom.Sdk;

/// <summary>Sends the records that need no answer, and sends them again until the service has taken them.</summary>
internal sealed class RequestQueue(OmbrixCore core)
{
    public const int MAX_FAILED_COUNT = 250;

    private const string PostTag = "POST WITH F&F";
    private const string BatchTag = "BatchPost";
    private const float TimeoutSeconds = 30;
    private const int BatchSize = 10;
    private const float SecondsBetweenBatches = 3;

    private readonly Queue<OmbrixRequest> _queue = new();
    private readonly List<OmbrixRequest> _failedQueue = [];
    private readonly List<OmbrixRequest> _underWay = [];
    private readonly QueueFile _file = new();
    private bool _isBatchRunning;
    private bool _isPutAway;

    private InternalConfig Config => core.openResponse.internal_config;

    private IEnumerable<OmbrixRequest> Undelivered => _failedQueue.Concat(_underWay).Concat(_queue);

    public void Add(OmbrixRequest request)
    {
        _queue.Enqueue(request);

        // Answers still come in while the window closes, and what they report has no later chance to be stored.
        if (_isPutAway) Save();
    }

    /// <summary>Starts the sends of all new requests, and of the failed ones whose turn has come.</summary>
    public void Process()
    {
        if (!Config.request_logic_enabled) PostDueFailures();
        else if (!_isBatchRunning && _failedQueue.Count > 0) core.StartRoutine(BatchPost());

        while (_queue.TryDequeue(out var request)) core.StartRoutine(Post(request));
    }

    /// <summary>The process may be ended in the background, so the requests still under way are stored too.</summary>
    public void Save()
    {
        _isPutAway = true;
        _file.Save(Undelivered.Take(MAX_FAILED_COUNT));
    }

    /// <summary>Takes in the stored requests that are not known already, and starts every back-off afresh.</summary>
    public void Rebuild()
    {
        _isPutAway = false;
        foreach (var stored in _file.Load())
            if (!Undelivered.Any(stored.IsSameAs)) Retain(stored);

        foreach (var request in _failedQueue) request.tryCount = 0;
    }

    public void FlushFile() => _file.Flush();

    private void PostDueFailures()
    {
        for (var i = _failedQueue.Count - 1; i >= 0; i--)
            if (TakeIfDue(i) is { } request) core.StartRoutine(Post(request));
    }

    private IEnumerator<Wait> BatchPost()
    {
        _isBatchRunning = true;
        while (_failedQueue.Count > 0)
        {
            OmbrixLog.Log(BatchTag, "start new batch ");
            var first = Math.Max(0, _failedQueue.Count - BatchSize);
            for (var i = _failedQueue.Count - 1; i >= first; i--)
                if (TakeIfDue(i) is { } request) PostInBatch(request);

            OmbrixLog.Log(BatchTag, "wait 10: ");
            yield return Wait.Seconds(SecondsBetweenBatches);
        }

        _isBatchRunning = false;
    }

    private void PostInBatch(OmbrixRequest request)
    {
        if (core.circuitBreakerEnabled)
        {
            Forget(request);
            return;
        }

        OmbrixLog.Log(BatchTag, "request: " + request.url);
        OmbrixLog.Log(BatchTag, "batch count: " + _failedQueue.Count);
        core.StartRoutine(Post(request));
    }

    private OmbrixRequest? TakeIfDue(int index)
    {
        var request = _failedQueue[index];
        if (!request.IsDue) return null;

        _failedQueue.RemoveAt(index);
        return request;
    }

    private IEnumerator<Wait> Post(OmbrixRequest request)
    {
        _underWay.Add(request);
        var sinceLastTry = Utils.Timestamp() - request.lastTryTS;
        OmbrixLog.Log(PostTag, $"{request.tryCount} - {sinceLastTry} -> {request.url} : {LogMask.Apply(request.data)}");
        yield return Wait.For(Connectivity.WaitIfRequired(Config));

        request.tryCount++;
        request.lastTryTS = Utils.Timestamp();
        var envelope =
            new OmbrixData(request.data, core.GetCurrentSession().start_time, request.isOffline, request.statusCode > 0);
        yield return Wait.For(new GenericNetworkManager<object>().PostWithoutResponse(
            request.url, Json.Write(envelope), OnDelivered, OnFailed, TimeoutSeconds));

        void OnDelivered(long statusCode)
        {
            OmbrixLog.Log(PostTag, $"Status Code: {statusCode}");
            _underWay.Remove(request);
            Forget(request);
        }

        void OnFailed(long statusCode, bool isOffline, string? error)
        {
            OmbrixLog.Log(PostTag, $"Status Code: {statusCode} offline={isOffline} err={LogMask.Apply(error)}");
            (request.statusCode, request.isOffline) = ((int)statusCode, isOffline);
            _underWay.Remove(request);
            Retain(request);
        }
    }

    private void Retain(OmbrixRequest request)
    {
        if (_failedQueue.Count < MAX_FAILED_COUNT)
        {
            _failedQueue.Add(request);
            return;
        }

        OmbrixLog.LogError(PostTag, "Failed Queue size -> " + _failedQueue.Count);
        Forget(request);
    }

    private void Forget(OmbrixRequest request)
    {
        _file.Forget(request);

        // In the background there may never be another frame to do it.
        if (!App.Current.HasFocus) _file.Flush();
    }
}
