namespace TrigLoom.Sdk;

/// <summary>Feeds verified purchases into the lifetime value.</summary>
public interface IVannicAdsOmbrixAdapter : IOmbrixAdapter
{
    void LogLtv(float usdPrice, bool isCvServiceEnabled);

    void LogIapLtv(float usdPrice);
}
