using TrigLoom.Sdk;

namespace TrigLoom.Ads;

/// <summary>The trial of price tiers, which needs all six of its own ad units.</summary>
internal static class BidFloorTestFlow
{
    /// <summary>Tells, and reports, whether the trial can run.</summary>
    public static bool ValidateBidFloorTestIds(VannicMediationIds ids)
    {
        string[] missing =
            [.. Missing("Interstitial", ids.Interstitial.TestTiers), .. Missing("Rewarded", ids.Rewarded.TestTiers)];
        if (missing.Length == 0)
        {
            Ombrix.Event("bidfloor_test_flow_enabled", OmbrixLevel.None);
            return true;
        }

        var names = string.Join(',', missing);
        OmbrixLog.Log("BIDFLOOR", "Bid floor test flow disabled due to missing IDs: " + names);
        Ombrix.Event("bidfloor_test_flow_disabled", OmbrixLevel.None, Params.New().Set("missing_ids", names));
        return false;
    }

    private static IEnumerable<string> Missing(string format, AdTiers tiers) =>
        from tier in tiers.All.Zip([nameof(tiers.High), nameof(tiers.Mid), nameof(tiers.Normal)])
        where tier.First.Length == 0
        select $"Test{format}{tier.Second}AdUnitAndroid";
}
