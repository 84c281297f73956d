namespace TrigLoom.Sdk;

/// <summary>Analytics and crash reporting.</summary>
public interface IAnalyticsOmbrixAdapter : IOmbrixAdapter
{
    bool IsAvailable { get; }

    void InitializeAnalytics(Action? onInitialized);

    void SetAnalyticsCollectionEnabled(bool enabled);

    void GetAnalyticsInstanceId(Action<string?>? callback);

    /// <summary>
    /// Values may be null or of any type here, while IAnalyticsService.Record takes only a string,
    /// a long or a double, so forwarding to it needs a conversion.
    /// </summary>
    void LogEvent(string name, IReadOnlyDictionary<string, object?>? parameters);

    /// <summary>
    /// One flag, where IAnalyticsService.SetConsent takes an answer per AnalyticsPurpose.
    /// </summary>
    void SetAnalyticsConsent(bool granted);

    void SetConsentForCcpa(bool accepted);

    void SetCrashReporterUserId(string? userId);

    void SetCrashReportingEnabled(bool enabled);

    void SetCustomKey(string? key, string? value);

    void LogMessage(string? message);

    void LogException(Exception? exception);
}
