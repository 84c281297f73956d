using TrigLoom.Platform;

namespace TrigLoom.Sdk;

/// <summary>Runs the store's review flow, one request at a time.</summary>
public static class OmbrixStoreReview
{
    private static readonly AppLocal<bool> IsRequestRunning = new();

    /// <param name="onResult">Hears once, on the main thread, whether the flow ran to its end.</param>
    public static void RequestReview(Action<bool>? onResult)
    {
        if (IsRequestRunning.Value)
        {
            Note("Review request ignored, another request is already running");
            onResult?.Invoke(false);
            return;
        }

        RunAsync(onResult).Forget();
    }

    private static async Task RunAsync(Action<bool>? onResult)
    {
        IsRequestRunning.Value = true;
        var isCompleted = await TryReviewAsync();
        IsRequestRunning.Value = false;
        onResult?.Invoke(isCompleted);
    }

    /// <summary>Whatever goes wrong in the store's library is an answer of false, logged with the stage it came from.</summary>
    private static async Task<bool> TryReviewAsync()
    {
        var failure = "Google Play review request failed: ";
        try
        {
            var store = App.Service<IReviewService>();
            var request = store.RequestAsync();

            failure = "Google Play review info request failed: ";
            var ticket = await request;

            failure = "Review listener failed: ";
            var launch = store.LaunchAsync(ticket);

            failure = "Google Play review flow launch failed: ";
            await launch;
        }
        catch (Exception exception)
        {
            Note(failure + exception.Message);
            return false;
        }

        Note("Google Play review flow completed");
        return true;
    }

    private static void Note(string text) => OmbrixLog.Log("RATE-US", text);
}
