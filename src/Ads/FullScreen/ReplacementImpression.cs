namespace TrigLoom.Ads;

/// <summary>An interstitial shown in place of a rewarded ad: its unit, the reward it stands for, and why.</summary>
internal sealed record ReplacementImpression(
    string adUnitId, string adUuid, string category, string source, string item, string reason)
{
    public void Mark(Ilrd record) => (record.isRewardedReplacement, record.replacementReason) = (true, reason);
}
