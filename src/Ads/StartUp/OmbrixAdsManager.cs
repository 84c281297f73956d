using TrigLoom.Platform;
using TrigLoom.Sdk;

namespace TrigLoom.Ads;

/// <summary>Lets the SDK core start the ad facade and pass level reports on to mediation.</summary>
public sealed class OmbrixAdsManager : IOmbrixAdsAdapter
{
    public void StartAdManager() => VNAdvertisementManager.Instance.InitInternal();

    public void TrackEvent(string eventName, IReadOnlyDictionary<string, string> parameters) =>
        App.Service<IMediation>().RecordEvent(eventName, parameters);
}

/// <summary>The load hook of the ads adapter.</summary>
public static class OmbrixAdsLoad
{
    public static void FirstSceneLoading() => AdapterHook.Register("Ombrix-Ads", new OmbrixAdsManager());
}
