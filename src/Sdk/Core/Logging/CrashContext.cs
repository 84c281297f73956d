/*
 * Keeps the latest value of each key in the app's state and passes it to the analytics adapter.
 * SetKey writes a change through once OnCrashReporterReady has run; keys set earlier wait for
 * FlushIfReady, which replays the whole store a single time.
 */
namespace TrigLoom.Sdk;

/// <summary>The keys that describe a crash's circumstances, kept until the crash reporter can take them.</summary>
public static class CrashContext
{
    private static State Context => App.State<State>();

    public static void SetKey(string? key, string? value)
    {
        value ??= "";
        // An unknown key reads as null rather than "", so a first empty value is still stored,
        // while a repeated value stops here.
        if (string.IsNullOrEmpty(key) || Context.Keys.GetValueOrDefault(key) == value) return;

        Context.Keys[key] = value;
        if (Context.IsReporterReady) WriteKeyToReporters(key, value);
    }

    public static void OnCrashReporterReady()
    {
        Context.IsReporterReady = true;
        FlushIfReady();
    }

    public static void FlushIfReady()
    {
        // A call that comes too early marks nothing as flushed, so a later one can still do the
        // replay.
        if (!Context.IsReporterReady || Context.IsFlushed || !OmbrixLog.IsCrashReporterReady) return;

        foreach (var (key, value) in Context.Keys) WriteKeyToReporters(key, value);
        Context.IsFlushed = true;
    }

    public static void WriteKeyToReporters(string key, string value)
    {
        // A failure is logged for its own key, and the loop in FlushIfReady goes on to the rest.
        try
        {
            OmbrixCore.Instance?.AnalyticsOmbrixAdapter?.SetCustomKey(key, value);
        }
        catch (Exception exception)
        {
            Log.Error($"[CrashContext] Failed to set key '{key}': {exception.Message}");
        }
    }

    private sealed class State
    {
        public Dictionary<string, string> Keys { get; } = [];

        public bool IsReporterReady { get; set; }

        public bool IsFlushed { get; set; }
    }
}
