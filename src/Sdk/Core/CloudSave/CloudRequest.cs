namespace TrigLoom.Sdk;

/// <summary>The two kinds of request that cloud storage and collectibles make.</summary>
internal static class CloudRequest
{
    private const int DefaultTimeoutSeconds = 10;

    /// <summary>Start-up waits for these, so they give up in time. An empty answer counts as a blank one.</summary>
    public static IEnumerator<Wait> Fetch<T>(string tag, string url, BaseData body, Action<T> onComplete, Action<string> onError)
        where T : class, new()
    {
        var timeout = RemoteConfig.GetInstance().GetInt("storage_timeout", DefaultTimeoutSeconds);
        return DirectRequest.Post<T>(url, body, OnAnswer, OnError, timeout);

        void OnAnswer(GenericResponse<T> response)
        {
            LogAnswer(tag, response);
            if (response.data is null) OmbrixLog.LogError(tag, "Response data is null");
            onComplete(response.data ?? new T());
        }

        void OnError(string error)
        {
            OmbrixLog.LogError(tag, error);
            onError(error);
        }
    }

    /// <summary>The outcome is only logged.</summary>
    public static IEnumerator<Wait> Tell<T>(string tag, string url, BaseData body, bool isPut = false) =>
        DirectRequest.Post<T>(url, body, answer => LogAnswer(tag, answer), error => OmbrixLog.LogError(tag, error), isPut: isPut);

    private static void LogAnswer<T>(string tag, GenericResponse<T> answer) =>
        OmbrixLog.Log(tag, LogMask.Apply(Json.Write(answer)));
}
