namespace TrigLoom.Ads;

/// <summary>How a rewarded show ended.</summary>
public enum VNRewardedAdResult
{
    Failed,
    Skipped,
    Finished,
}
