namespace TrigLoom.Ads;

/// <summary>
/// The game's accounts with the ad partners, from the settings. A class, so that printing it does not print the key.
/// </summary>
public sealed class VannicMediationIds
{
    public string AppKey { get; set; } = "";

    public string HeaderBiddingAppId { get; set; } = "";

    public string BannerAdUnit { get; set; } = "";

    public string BannerBiddingSlot { get; set; } = "";

    public FullScreenIds Interstitial { get; set; } = new();

    public FullScreenIds Rewarded { get; set; } = new();
}

/// <summary>The ad units of one full-screen format. An empty id stands for a unit that the game does not have.</summary>
public sealed class FullScreenIds
{
    public string AdUnit { get; set; } = "";

    public string BiddingSlot { get; set; } = "";

    public string PostbidA { get; set; } = "";

    public string PostbidB { get; set; } = "";

    public string PostbidC { get; set; } = "";

    public AdTiers Tiers { get; set; } = new();

    public AdTiers TestTiers { get; set; } = new();
}

/// <summary>Three units of one format with falling price floors.</summary>
public sealed record AdTiers(string High = "", string Mid = "", string Normal = "")
{
    internal string[] All => [High, Mid, Normal];

    internal bool HasAny => All.Any(id => id.Length > 0);

    internal string NameOf(string unitId) => unitId == High ? "high" : unitId == Mid ? "mid" : "normal";
}
