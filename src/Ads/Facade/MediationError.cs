namespace TrigLoom.Ads;

/// <summary>Why an interstitial did not load, with the code of the network that was asked.</summary>
public sealed record MediationError(int code, string description);
