namespace OmbrixSocial;

/// <summary>Keeps an answer for some seconds of the device's clock, and lets all who ask meanwhile share one request.</summary>
public class GenericCachingSystem<T>(Action<Action<T>, Action<string>> dataRequestAction, int cachingIntervalSeconds)
{
    private readonly List<Action<T>> waitingResponses = [];
    private T? cachedData;
    private DateTime lastCachingDateTime;
    private bool requestInProgress;

    public GenericCachingSystem(Action<Action<T>, Action<string>> dataRequestAction, int cachingIntervalSeconds, T initValues)
        : this(dataRequestAction, cachingIntervalSeconds) => (cachedData, lastCachingDateTime) = (initValues, Time.LocalNow);

    private bool IsFresh =>
        !EqualityComparer<T>.Default.Equals(cachedData, default)
        && (Time.LocalNow - lastCachingDateTime).TotalSeconds <= cachingIntervalSeconds;

    /// <summary>Only the caller who starts a request hears of its failure; all stay in line for the next one.</summary>
    public void GetData(Action<T> response, Action<string>? onError)
    {
        if (IsFresh)
        {
            response(cachedData!);
            return;
        }

        waitingResponses.Add(response);
        if (requestInProgress) return;

        requestInProgress = true;
        dataRequestAction(Fill, error =>
        {
            requestInProgress = false; // First, so that the callback can try again.
            onError?.Invoke(error);
        });
    }

    public void ClearCache()
    {
        (cachedData, requestInProgress, lastCachingDateTime) = (default, false, DateTime.MinValue);
        waitingResponses.Clear();
    }

    private void Fill(T data)
    {
        (cachedData, requestInProgress, lastCachingDateTime) = (data, false, Time.LocalNow);
        var waiting = waitingResponses.ToArray();
        waitingResponses.Clear();
        foreach (var response in waiting) Faults.Guard(response, data);
    }
}

/// <summary>The cache of one leaderboard.</summary>
internal sealed class LeaderboardContainerCache(Action<Action<LeaderboardContainer>, Action<string>> request, int seconds)
    : GenericCachingSystem<LeaderboardContainer>(request, seconds);
