namespace TrigLoom.Ads;

/// <summary>Which formats the facade loads by itself once mediation has started.</summary>
public sealed class AdInitConfig
{
    public bool loadInterstitial = true;
    public bool loadRewarded = true;
    public bool loadBanner;
}
