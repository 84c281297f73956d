/*
 * Keeps what the game reports to analytics in memory, to be read back through the properties.
 * Settings such as consent and the crash user overwrite their last value, while events,
 * breadcrumbs and exceptions are appended to logs. Recording goes ahead whatever Status and
 * IsCollecting say.
 */
using TrigLoom.Platform;

namespace TrigLoom.Simulator;

/// <summary>An analytics and crash-reporting partner that only remembers what it is told.</summary>
public sealed class SimulatedAnalytics : IAnalyticsService
{
    public AnalyticsStatus Status { get; set; } = AnalyticsStatus.Ready;

    /// <summary>Without one, asking for it fails.</summary>
    public string? InstanceId { get; set; } = "simulated-analytics-instance";

    public bool IsCollecting { get; private set; }

    /// <summary>
    /// Null until SetCrashReporting is called, which tells "never told" apart from "switched off".
    /// </summary>
    public bool? IsReportingCrashes { get; private set; }

    public string? CrashUser { get; private set; }

    public IReadOnlyDictionary<AnalyticsPurpose, bool>? Consent { get; private set; }

    public Dictionary<string, string> CrashKeys { get; } = [];

    public CallLog<(string Name, Dictionary<string, object> Parameters)> Events { get; } = new();

    public CallLog<string> Breadcrumbs { get; } = new();

    public CallLog<Exception> Exceptions { get; } = new();

    public Task<AnalyticsStatus> PrepareAsync() => Later.Answer(() => Status);

    /// <summary>
    /// The null check sits inside the lambda, so InstanceId counts as it stands when Later runs it,
    /// not when the method is called.
    /// </summary>
    public Task<string> GetInstanceIdAsync() =>
        Later.Answer(() => InstanceId ?? throw new InvalidOperationException("There is no instance id."));

    public void SetCollecting(bool isOn) => IsCollecting = isOn;

    public void SetConsent(IReadOnlyDictionary<AnalyticsPurpose, bool> isGranted) => Consent = isGranted;

    /// <summary>
    /// Copies the parameters into a dictionary, so the log keeps its own set. A name that occurs
    /// twice makes the constructor throw an ArgumentException.
    /// </summary>
    public void Record(string name, IReadOnlyList<KeyValuePair<string, object>> parameters) =>
        Events.Add((name, new(parameters)));

    public void SetCrashReporting(bool isOn) => IsReportingCrashes = isOn;

    public void SetCrashUser(string userId) => CrashUser = userId;

    public void SetCrashKey(string key, string value) => CrashKeys[key] = value;

    public void AddBreadcrumb(string text) => Breadcrumbs.Add(text);

    public void ReportException(Exception exception) => Exceptions.Add(exception);
}
