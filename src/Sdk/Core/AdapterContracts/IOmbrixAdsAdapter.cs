namespace TrigLoom.Sdk;

/// <summary>The ad facade, as far as the core needs it.</summary>
public interface IOmbrixAdsAdapter : IOmbrixAdapter
{
    void StartAdManager();

    void TrackEvent(string eventName, IReadOnlyDictionary<string, string> parameters);
}
