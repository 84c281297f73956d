namespace TrigLoom.Ads;

/// <summary>The ad formats as records and partners name them.</summary>
public static class VNAdFormat
{
    public const string Interstitial = "Fullscreen";
    public const string RewardedAd = "Rewarded Video";
    public const string Banner = "Banner";
}
