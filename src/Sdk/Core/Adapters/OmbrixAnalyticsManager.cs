/*
 * Forwards events, consent and crash reports to one partner service. InitializeAnalytics has to
 * finish with a Ready status first: it sets IsAvailable, and the Available property then yields
 * the partner instead of null, which lets the other calls through. Calls made earlier are not
 * queued, so a setting or consent sent too soon must be sent again.
 */
using System.Collections.ObjectModel;
using TrigLoom.Platform;

namespace TrigLoom.Sdk;

/// <summary>Reaches the analytics and crash-reporting partner. Until that has started, every call is dropped.</summary>
public sealed class OmbrixAnalyticsManager : IAnalyticsOmbrixAdapter
{
    private const string Tag = "ANALYTICS-ADAPTER";

    private readonly IAnalyticsService _partner = App.Service<IAnalyticsService>();

    public bool IsAvailable { get; private set; }

    /// <summary>
    /// Gate for the forwarding methods: while this is null, the ?. at the call site skips the call
    /// and does not evaluate its arguments.
    /// </summary>
    private IAnalyticsService? Available => IsAvailable ? _partner : null;

    public void InitializeAnalytics(Action? onInitialized) => InitializeAsync(onInitialized).Forget();

    public void GetAnalyticsInstanceId(Action<string?>? callback) => AnswerInstanceIdAsync(callback).Forget();

    public void SetAnalyticsCollectionEnabled(bool enabled) => Available?.SetCollecting(enabled);

    /// <summary>
    /// Null parameters become an empty list, and entries with a null value are left out; the rest
    /// go through AsParameter.
    /// </summary>
    public void LogEvent(string name, IReadOnlyDictionary<string, object?>? parameters) => Available?.Record(name,
    [
        .. from parameter in parameters ?? ReadOnlyDictionary<string, object?>.Empty
           where parameter.Value is not null
           select KeyValuePair.Create(parameter.Key, AsParameter(parameter.Value)),
    ]);

    /// <summary>
    /// Gives every AnalyticsPurpose the same answer, including any purpose later added to the enum.
    /// </summary>
    public void SetAnalyticsConsent(bool granted) =>
        Available?.SetConsent(Enum.GetValues<AnalyticsPurpose>().ToDictionary(purpose => purpose, _ => granted));

    public void SetConsentForCcpa(bool accepted) => SetAnalyticsConsent(accepted);

    public void SetCrashReportingEnabled(bool enabled) => Available?.SetCrashReporting(enabled);

    public void SetCrashReporterUserId(string? userId)
    {
        if (!string.IsNullOrEmpty(userId)) Available?.SetCrashUser(userId);
    }

    public void SetCustomKey(string? key, string? value)
    {
        // A null value is sent as an empty string, while a null or empty key drops the call.
        if (!string.IsNullOrEmpty(key)) Available?.SetCrashKey(key, value ?? "");
    }

    public void LogMessage(string? message)
    {
        if (!string.IsNullOrEmpty(message)) Available?.AddBreadcrumb(message);
    }

    public void LogException(Exception? exception)
    {
        if (exception is not null) Available?.ReportException(exception);
    }

    /// <summary>
    /// Narrows values to string, long or double: 3 becomes 3L, true becomes 1L, 1.5f becomes 1.5,
    /// and other types become their text.
    /// </summary>
    private static object AsParameter(object value) => value switch
    {
        string or long or double => value,
        int number => (long)number,
        bool isSet => isSet ? 1L : 0L,
        float number => (double)number,
        _ => value.ToString() ?? "",
    };

    private async Task InitializeAsync(Action? onInitialized)
    {
        var status = await _partner.PrepareAsync();
        // Set before the log and the callback are told, so calls made from onInitialized already
        // reach the partner.
        IsAvailable = status == AnalyticsStatus.Ready;
        if (IsAvailable)
        {
            OmbrixLog.OnCrashReporterReady();
            OmbrixLog.Log(Tag, "Analytics initialized successfully");
        }
        else
        {
            var message = $"Could not resolve Analytics dependencies: {status}";
            OmbrixLog.LogError(Tag, message);
            OmbrixLog.OnCrashReporterUnavailable(message);
        }

        // Runs for a status other than Ready as well, so the caller must read IsAvailable to learn
        // the outcome.
        onInitialized?.Invoke();
    }

    private async Task AnswerInstanceIdAsync(Action<string?>? callback)
    {
        string? id = null;
        try
        {
            if (IsAvailable) id = await _partner.GetInstanceIdAsync();
        }
        catch (Exception exception)
        {
            OmbrixLog.LogError(Tag, $"Failed to get analytics instance ID: {exception.Message}");
        }

        // Stands outside the try, so an exception thrown by the callback is not logged as a failed
        // id request. The id is null when the partner is unavailable or the request failed.
        callback?.Invoke(id);
    }
}

/// <summary>The load hook of the analytics adapter.</summary>
public static class OmbrixAnalyticsLoad
{
    public static void FirstSceneLoading() => AdapterHook.Register("Ombrix-Analytics", new OmbrixAnalyticsManager());
}
