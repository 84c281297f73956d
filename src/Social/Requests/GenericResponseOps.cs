namespace OmbrixSocial;

/// <summary>The base of the request classes: one signed POST, answered through callbacks or a task.</summary>
public abstract class GenericResponseOps
{
    protected const string NullResponse = "Response is null";

    private const long Created = 201;

    public OmbrixEnvironment OmbrixEnvironment => Social.Instance.SocialConfig.ombrixEnvironment;

    protected static SocialEndpoints Urls => SocialEndpoints.Current;

    /// <summary>200 gives the data and 201 none; any other completed answer is an error.</summary>
    public static void HandleResponse<T>(GenericResponse<T>? response, Action<T?>? onResponse, Action<string>? onError)
    {
        if (response is null) onError?.Invoke(NullResponse);
        else if (response.responseCode == ResponseCode.Ok) onResponse?.Invoke(response.data);
        else if (response.responseCode == Created) onResponse?.Invoke(default);
        else onError?.Invoke(response.errorMessage ?? "");
    }

    public static void HandleErrorResponse(HttpCall request, Action<long, string>? error)
    {
        var body = SocialUtils.GetTournamentErrorResponse(request);
        error?.Invoke(body.ErrorCode, body.Message ?? "");
    }

    public bool IsProductionEnvironment() => OmbrixEnvironment == OmbrixEnvironment.Production;

    public string PrepareBodyJson<T>(T data) => Json.Write(data);

    internal static void Start(IEnumerator<Wait> request) => OmbrixCore.Required.StartRoutine(request);

    protected static int RemoteSeconds(string key, int fallback) => RemoteConfig.GetInstance().GetInt(key, fallback);

    /// <summary>Passes on a refusal as the server's message.</summary>
    protected static Action<HttpCall> MessageTo(Action<string>? onFailed) =>
        request => HandleErrorResponse(request, (_, message) => onFailed?.Invoke(message));

    /// <summary>Passes on a refusal as the server's code and message.</summary>
    protected static Action<HttpCall> CodeAndMessageTo(Action<string>? onFailed) =>
        request => HandleErrorResponse(request, (code, message) => onFailed?.Invoke($"Error {code}: {message}"));

    /// <summary>A plain, unsigned GET of the host's root.</summary>
    protected static HttpRequest HealthCheck(int timeout) => new(Urls.HealthCheckEp) { TimeoutSeconds = timeout };

    private protected static bool ReportHealth(HttpCall check, TaggedLog log)
    {
        var isHealthy = check.Outcome == HttpOutcome.Success;
        if (isHealthy) log.Info("Server is healthy: " + check.Text);
        else log.Error("Server health check failed: " + check.Error);
        return isHealthy;
    }

    /// <param name="onResponse">A completed answer with a status below 400.</param>
    /// <param name="onFailedResponse">An answer with an error status.</param>
    /// <param name="onError">No answer, or one that cannot be read.</param>
    /// <param name="timeout">Real seconds; 0 for none.</param>
    protected IEnumerator<Wait> Post<T>(
        string url, object request, Action<GenericResponse<T>> onResponse, Action<HttpCall> onFailedResponse,
        Action<string>? onError, int timeout = 0) =>
        new GenericNetworkManager<T>().PostWithResponseSocial(
            url, PrepareBodyJson(request), onResponse, onError, timeout, false, onFailedResponse);

    /// <summary>Starts the request before it returns, so a failure to start is thrown here and not by the task.</summary>
    protected Task<T?> PostAsync<T>(
        string url, object request, int timeout, Func<string, Exception> error, Func<HttpCall, Exception> refusal)
    {
        var answer = new TaskCompletionSource<T?>();
        void Fail(string text) => answer.TrySetException(error(text));

        Start(Post<T>(
            url, request, response => HandleResponse(response, _ => answer.TrySetResult(response.data), Fail),
            refused => answer.TrySetException(refusal(refused)), Fail, timeout));
        return answer.Task;
    }
}
