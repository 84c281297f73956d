namespace TrigLoom.Sdk;

/// <summary>
/// The signed JSON client of all the publisher's services. Each operation gives a routine for the caller to start on the core.
/// </summary>
public sealed class GenericNetworkManager<T>
{
    private const string LogTag = "WEB_REQUEST";
    private const string TimedOut = "Request timed out.";

    private readonly string _gameID = OmbrixCore.Required.gameID;
    private readonly string _gameSecret = OmbrixCore.Required.gameSecret;

    /// <summary>
    /// A body that does not parse, and an exception in a callback, are reported through <paramref name="onError"/>.
    /// </summary>
    /// <param name="timeout">In seconds of game time.</param>
    public IEnumerator<Wait> PostWithResponse(
        string url, string? bodyJsonString, Action<GenericResponse<T>>? onResponse, Action<string>? onError,
        float? timeout = null, bool isPut = false)
    {
        using var request = Http.Send(CreateRequest(url, bodyJsonString, isPut));
        yield return FinishedOrLate(request, timeout);

        if (request.IsDone) ReportingFailures(onError, () => ProcessResponse(request, onResponse, onError));
        else onError?.Invoke(TimedOut);
    }

    /// <summary>Hands an answer with an error status to <paramref name="onFailedResponse"/>, body and all.</summary>
    /// <param name="timeout">In real seconds; 0 for none.</param>
    public IEnumerator<Wait> PostWithResponseSocial(
        string url, string? bodyJsonString, Action<GenericResponse<T>>? onResponse, Action<string>? onError,
        int timeout, bool isPut, Action<HttpCall>? onFailedResponse)
    {
        using var request = Http.Send(CreateRequest(url, bodyJsonString, isPut) with { TimeoutSeconds = timeout });
        yield return request.Finished;

        ReportingFailures(onError, () => ProcessResponseSocial(request, onResponse, onError, onFailedResponse));
    }

    /// <summary>Only the status 200 is a success.</summary>
    /// <param name="onFailure">Told the status, whether the connection failed, and the error.</param>
    /// <param name="timeout">In seconds of game time.</param>
    public IEnumerator<Wait> PostWithoutResponse(
        string url, string? bodyJsonString, Action<long>? onSuccess, Action<long, bool, string?>? onFailure,
        float? timeout = null, bool isPut = false)
    {
        using var request = Http.Send(CreateRequest(url, bodyJsonString, isPut));
        yield return FinishedOrLate(request, timeout);

        if (!request.IsDone)
        {
            onFailure?.Invoke(0, false, TimedOut);
            yield break;
        }

        LogRequest(request);
        if (request is { Outcome: HttpOutcome.Success, Status: ResponseCode.Ok }) onSuccess?.Invoke(request.Status);
        else onFailure?.Invoke(request.Status, request.Outcome == HttpOutcome.ConnectionError, request.Error ?? request.Text);
    }

    /// <summary>Fetches a picture, unsigned, and stores it as PNG among the offers' pictures.</summary>
    public IEnumerator<Wait> DownloadTexture(string url, Action<Texture>? onSuccess, Action<string>? onError)
    {
        using var request = Http.Get(url);
        yield return request.Finished;

        if (request.Outcome is HttpOutcome.ConnectionError or HttpOutcome.ProtocolError) onError?.Invoke(request.Error!);
        else ReportingFailures(message => onError?.Invoke("Error processing the image: " + message), Store);

        void Store()
        {
            if (Pixels.Decode(request.Bytes) is not { } picture)
            {
                onError?.Invoke("Failed to download the texture");
                return;
            }

            Utils.SaveImageToFileInSubdirectory(Utils.GetFileNameFromUrl(url), picture.EncodePng());
            onSuccess?.Invoke(Texture.FromPixels(url, picture));
        }
    }

    private static Wait FinishedOrLate(HttpCall request, float? timeout)
    {
        var start = Time.Scaled;
        return Wait.Until(() => request.IsDone || Time.Scaled - start > timeout);
    }

    private static void ReportingFailures(Action<string>? onError, Action process)
    {
        try
        {
            process();
        }
        catch (Exception exception)
        {
            onError?.Invoke(exception.Message);
        }
    }

    private static void ProcessResponse(HttpCall request, Action<GenericResponse<T>>? onResponse, Action<string>? onError)
    {
        LogRequest(request);
        if (request.Outcome == HttpOutcome.Success)
        {
            onResponse?.Invoke(new GenericResponse<T>(request));
            return;
        }

        LogRequest(request);
        onError?.Invoke("Request Error");
    }

    private static void ProcessResponseSocial(
        HttpCall request, Action<GenericResponse<T>>? onResponse, Action<string>? onError, Action<HttpCall>? onFailedResponse)
    {
        LogRequest(request);
        if (request.Outcome == HttpOutcome.Success) onResponse?.Invoke(new GenericResponse<T>(request));
        else if (request.Outcome == HttpOutcome.ProtocolError) onFailedResponse?.Invoke(request);
        else onError?.Invoke(request.Error!);
    }

    private static void LogRequest(HttpCall call)
    {
        OmbrixLog.Log(LogTag, "URL: " + call.Request.Url);
        OmbrixLog.Log(LogTag, "BODY:" + LogMask.Apply(call.Request.Body));
        OmbrixLog.Log(LogTag, "RES CODE:" + call.Status);
        OmbrixLog.Log(LogTag, "RES BODY:" + (call.Request.Url == Endpoints.Pin ? LogMask.Mask : LogMask.Apply(call.Text)));
    }

    private HttpRequest CreateRequest(string url, string? body, bool isPut) => new(url)
    {
        Method = isPut ? "PUT" : body is null ? "GET" : "POST",
        Body = body,
        Headers =
        [
            ("Content-Type", "application/json"),
            ("Content-Encoding", "gzip"), // The services expect this header, and a body that is not compressed.
            ("Authorization", Utils.SignString(body ?? "", _gameSecret)),
            ("GameID", _gameID),
        ],
    };
}
