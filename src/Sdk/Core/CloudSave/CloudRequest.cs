namespace TrigLoom.Sdk;

/// <summary>The two kinds of request that cloud storage and collectibles make.</summary>
internal static class CloudRequest
{
    private const int DefaultTimeoutSeconds = 10;

    /// <summary>Start-up waits for these, so they give up in time. An empty answer counts as a blank one.</summary>
    public static IEnumerator<Wait> Fetch<T>(string logTag, string url, BaseData request, Action<T> onComplete, Action<string> onError)
        where T : class, new() => DirectRequest.Post<T>(
        url,
        request,
        response =>
        {
            OmbrixLog.Log(logTag, Describe(response));
            if (response.data is null) OmbrixLog.LogError(logTag, "Response data is null");
            onComplete(response.data ?? new T());
        },
        error =>
        {
            OmbrixLog.LogError(logTag, error);
            onError(error);
        },
        RemoteConfig.GetInstance().GetInt("storage_timeout", DefaultTimeoutSeconds));

    /// <summary>The outcome is only logged.</summary>
    public static IEnumerator<Wait> Tell<T>(string logTag, string url, BaseData request, bool isPut = false) => DirectRequest.Post<T>(
        url, request, response => OmbrixLog.Log(logTag, Describe(response)), error => OmbrixLog.LogError(logTag, error), isPut: isPut);

    private static string? Describe<T>(GenericResponse<T> response) => LogMask.Apply(Json.Write(response));
}
