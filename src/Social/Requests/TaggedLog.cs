namespace OmbrixSocial;

/// <summary>
/// The SDK's log under one tag, and the ways in which the layers log a failure: the text, then the failure's message.
/// </summary>
internal sealed class TaggedLog(string tag)
{
    public void Info(string text) => OmbrixLog.Log(tag, text);

    public void Error(string text) => OmbrixLog.LogError(tag, text);

    /// <summary>Logs a failure and goes on.</summary>
    public void Guard(string text, Action step)
    {
        try
        {
            step();
        }
        catch (Exception failure)
        {
            Error(text + failure.Message);
        }
    }

    /// <summary>Logs and throws on a failure to start; how the task ends is the caller's business.</summary>
    public Task<T> Starting<T>(string text, Func<Task<T>> start)
    {
        try
        {
            return start();
        }
        catch (Exception failure)
        {
            Error(text + failure.Message);
            throw;
        }
    }

    /// <summary>Logs a failure and gives the fallback.</summary>
    public async Task<T> OrElse<T>(string text, Func<Task<T>> step, T fallback, Predicate<Exception>? isExpected = null)
    {
        try
        {
            return await step();
        }
        catch (Exception failure) when (isExpected?.Invoke(failure) ?? true)
        {
            Error(text + failure.Message);
            return fallback;
        }
    }

    /// <summary>Logs a failure and gives false.</summary>
    public Task<bool> Succeeds(string text, Func<Task> step, Predicate<Exception>? isExpected = null) =>
        OrElse(text, async () =>
        {
            await step();
            return true;
        }, false, isExpected);

    /// <summary>Logs a failure and throws it on, wrapped if there is a <paramref name="wrap"/>.</summary>
    /// <param name="passes">Picks the failures that go by untouched.</param>
    /// <returns>The step's own task, once it has succeeded.</returns>
    public async Task<TTask> Throwing<TTask>(
        string text, Func<TTask> step, Func<Exception, Exception>? wrap = null, Predicate<Exception>? passes = null)
        where TTask : Task
    {
        try
        {
            var task = step();
            await task;
            return task;
        }
        catch (Exception failure) when (passes?.Invoke(failure) != true)
        {
            Error(text + failure.Message);
            if (wrap is null) throw;
            throw wrap(failure);
        }
    }
}
