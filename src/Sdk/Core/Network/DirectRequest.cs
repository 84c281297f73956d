namespace TrigLoom.Sdk;

/// <summary>A request whose answer matters: sent at once, and neither stored nor tried again.</summary>
public static class DirectRequest
{
    /// <summary>The routine that posts <paramref name="record"/>, as it is now, in its envelope.</summary>
    public static IEnumerator<Wait> Post<T>(
        string url, object? record, Action<GenericResponse<T>>? onResponse, Action<string>? onError,
        float? timeout = null, bool isPut = false) =>
        new GenericNetworkManager<T>().PostWithResponse(url, OmbrixData.Wrap(record), onResponse, onError, timeout, isPut);
}
