namespace TrigLoom.Platform;

/// <summary>The partner that collects analytics and crash reports. Its tasks may end on any thread.</summary>
public interface IAnalyticsService
{
    /// <summary>Checks what the service needs of the device, and mends what it can.</summary>
    Task<AnalyticsStatus> PrepareAsync();

    Task<string> GetInstanceIdAsync();

    void SetCollecting(bool isOn);

    void SetConsent(IReadOnlyDictionary<AnalyticsPurpose, bool> isGranted);

    /// <param name="name">The event's name.</param>
    /// <param name="parameters">Each value is a string, a long or a double.</param>
    void Record(string name, IReadOnlyList<KeyValuePair<string, object>> parameters);

    void SetCrashReporting(bool isOn);

    void SetCrashUser(string userId);

    void SetCrashKey(string key, string value);

    void AddBreadcrumb(string text);

    void ReportException(Exception exception);
}

/// <summary>Whether the analytics partner can run on this device.</summary>
public enum AnalyticsStatus
{
    Ready,
    Missing,
    Outdated,
}

/// <summary>What a player may allow the analytics partner to do.</summary>
public enum AnalyticsPurpose
{
    AdStorage,
    AnalyticsStorage,
    AdUserData,
    AdPersonalization,
}
