namespace TrigLoom.Sdk;

/// <summary>Feeds verified purchases into the lifetime value.</summary>
public sealed class VannicOmbrixManager : IVannicAdsOmbrixAdapter
{
    public void LogLtv(float usdPrice, bool isCvServiceEnabled) => LtvManager.GetInstance().UpdateRevenue(usdPrice);

    public void LogIapLtv(float usdPrice) => LtvManager.GetInstance().UpdateIAPRevenue(usdPrice);
}

/// <summary>The load hook of the ads plug-in adapter.</summary>
public static class VannicAdsLoad
{
    public static void FirstSceneLoading() => AdapterHook.Register("VannicAds", new VannicOmbrixManager());
}
