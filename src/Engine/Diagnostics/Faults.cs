namespace TrigLoom.Engine;

/// <summary>Keeps the frame going when a callback throws: the exception is logged with its stack, and counted.</summary>
public static class Faults
{
    public static void Report(Exception exception)
    {
        App.Current.Log.CountFault(exception);
        Log.Error(exception.ToString());
    }

    public static void Guard(Action? callback) => Guard(static call => call?.Invoke(), callback);

    public static void Guard<T>(Action<T>? callback, T argument)
    {
        try
        {
            callback?.Invoke(argument);
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }
}
