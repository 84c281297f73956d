namespace TrigLoom.Engine;

/// <summary>The current App's log.</summary>
public static class Log
{
    public static void Info(string text) => App.Current.Log.Write(LogLevel.Info, text);

    public static void Warning(string text) => App.Current.Log.Write(LogLevel.Warning, text);

    /// <summary>
    /// Something went wrong that the code expects and handles. For the unexpected there is <see cref="Faults"/>.
    /// </summary>
    public static void Error(string text) => App.Current.Log.Write(LogLevel.Error, text);
}
