using System.Buffers.Text;
using System.Security.Cryptography;
using TrigLoom.Ads;

namespace TrigLoom.Host;

/// <summary>
/// Ids for a new settings file: the ad partners are simulated, and take any of the right shape. There are no price tiers.
/// </summary>
internal static class InventedAdAccounts
{
    private const int KeyBytes = 64;
    private const int UnitDigits = 16;

    public static VannicMediationIds Create() => new()
    {
        AppKey = Base64Url.EncodeToString(RandomNumberGenerator.GetBytes(KeyBytes)),
        HeaderBiddingAppId = BiddingId(),
        BannerAdUnit = Unit(),
        BannerBiddingSlot = BiddingId(),
        Interstitial = FullScreen(),
        Rewarded = FullScreen(),
    };

    private static FullScreenIds FullScreen() =>
        new() { AdUnit = Unit(), BiddingSlot = BiddingId(), PostbidA = Unit(), PostbidB = Unit(), PostbidC = Unit() };

    private static string Unit() => RandomNumberGenerator.GetHexString(UnitDigits, lowercase: true);

    private static string BiddingId() => Guid.NewGuid().ToString();
}
