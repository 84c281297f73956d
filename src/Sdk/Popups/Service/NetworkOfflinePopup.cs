namespace TrigLoom.Sdk;

/// <summary>Says that there is no network.</summary>
public sealed class NetworkOfflinePopup : Component
{
    public void Initialize(
        string content, string buttonLabel, Action onRetry)
    {
    }
}
