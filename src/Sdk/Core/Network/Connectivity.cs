namespace TrigLoom.Sdk;

/// <summary>The wait for a network that the service can ask start-up and every queued send to make.</summary>
internal static class Connectivity
{
    private const float StartingWaitTime = 0.5f;
    private const float MaxWaitTime = 5;

    public static IEnumerator<Wait> WaitIfRequired(InternalConfig config)
    {
        if (!config.reachability_check_enabled) yield break;

        Ombrix.ShowNetworkOfflineDialog();
        for (var seconds = StartingWaitTime; !Utils.IsConnected(); seconds = Math.Min(seconds * 2, MaxWaitTime))
            yield return Wait.Seconds(seconds);
    }
}
