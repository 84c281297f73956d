/*
 * Routes log lines to the engine's console and to the crash reporter behind the core's analytics
 * adapter. The level and the two notification flags live in one instance held by the app's state,
 * which the static methods share. Breadcrumbs and exceptions go through Report and are dropped
 * while no adapter is available, whereas custom keys go to CrashContext, which stores them until
 * OnCrashReporterReady lets them out.
 */
namespace TrigLoom.Sdk;

public enum OmbrixLogLevel
{
    Debug = 1,
    Prod = 2,
}

/// <summary>The SDK's log: on the console only at the debug level, and always a breadcrumb for the crash reporter.</summary>
public sealed class OmbrixLog
{
    private const string OwnFilter = "OmbrixLog";

    private OmbrixLogLevel? _level;
    private bool _crashReporterReadyNotified;
    private bool _crashReporterUnavailableLogged;

    public static bool IsCrashReporterReady => CrashReporter is not null;

    /// <summary>
    /// False until GetInstance or UpdateLogLevel has set a level, so lines logged before that stay
    /// off the console.
    /// </summary>
    public static bool isLoggingEnabled => Instance._level == OmbrixLogLevel.Debug;

    private static OmbrixLog Instance => App.State<OmbrixLog>();

    /// <summary>
    /// Looked up again at each use, because the adapter can become available after logging has
    /// begun.
    /// </summary>
    private static IAnalyticsOmbrixAdapter? CrashReporter =>
        OmbrixCore.Instance?.AnalyticsOmbrixAdapter is { IsAvailable: true } adapter ? adapter : null;

    /// <summary>Only the first call sets the level.</summary>
    public static OmbrixLog GetInstance(OmbrixLogLevel logLevel)
    {
        if (Instance._level is null)
        {
            Instance._level = logLevel;
            AddBreadcrumb("INIT", OwnFilter, $"Initialized with level: {logLevel}");
        }

        return Instance;
    }

    public static void UpdateLogLevel(OmbrixLogLevel logLevel)
    {
        // With no level set yet, GetInstance takes the new one, so the two are equal and the
        // method ends. After Debug, a call with Prod goes on, but its console line is left out
        // because the switch has already happened.
        var previous = GetInstance(logLevel)._level;
        if (previous == logLevel) return;

        Instance._level = logLevel;
        AddBreadcrumb("CONFIG", OwnFilter, $"Log level updated from {previous} to: {logLevel}");
        if (isLoggingEnabled) Engine.Log.Info($"<{OwnFilter}> Logging level changed to: {logLevel}");
    }

    public static void Log(string filter, string? message)
    {
        if (isLoggingEnabled) Engine.Log.Info($"<{filter}> {message}");
        AddBreadcrumb("INFO", filter, message);
    }

    /// <param name="isCritical">Also records the error as an exception at the crash reporter.</param>
    public static void LogError(string filter, string? message, bool isCritical = false)
    {
        if (isLoggingEnabled) Engine.Log.Error($"<{filter}> {message}");
        AddBreadcrumb("ERROR", filter, message);
        if (isCritical) Report("record exception", reporter => reporter.LogException(new Exception($"[{filter}] {message}")));
    }

    public static void AddBreadcrumb(string level, string filter, string? message) =>
        Report("add breadcrumb", reporter => reporter.LogMessage($"{level}|{filter}|{message}"));

    public static void LogCustomKey(string? key, string? value) => CrashContext.SetKey(key, value);

    public static void OnCrashReporterReady()
    {
        // A call before the adapter is available leaves the flag unset, so it can be repeated;
        // after one success, further calls do nothing.
        if (!IsCrashReporterReady || Instance._crashReporterReadyNotified) return;

        Instance._crashReporterReadyNotified = true;
        // Runs ahead of the replay, so any custom keys it sets are in the store when CrashContext
        // sends them.
        OmbrixCore.Instance?.SyncCrashContextBaseline();
        CrashContext.OnCrashReporterReady();
        AddBreadcrumb("INIT", OwnFilter, "Crash reporter is ready");
    }

    public static void OnCrashReporterUnavailable(string? reason)
    {
        // Warns once at most, and not at all after the reporter was ready. It does not bar a later
        // OnCrashReporterReady.
        if (Instance._crashReporterReadyNotified || Instance._crashReporterUnavailableLogged) return;

        Instance._crashReporterUnavailableLogged = true;
        Engine.Log.Warning($"[{OwnFilter}] The crash reporter is unavailable: {reason}");
    }

    private static void Report(string what, Action<IAnalyticsOmbrixAdapter> call)
    {
        try
        {
            if (CrashReporter is { } reporter) call(reporter);
        }
        catch (Exception exception)
        {
            // Goes straight to the engine's log: LogError would add a breadcrumb and so come back
            // here, without end if the reporter kept throwing.
            Engine.Log.Error($"Failed to {what}: {exception.Message}");
        }
    }
}
