namespace TrigLoom.Platform;

/// <summary>Why an ad could not be loaded or displayed.</summary>
public sealed record AdError(AdErrorCode Code, string Message)
{
    /// <summary>The code of the network behind the mediation platform.</summary>
    public int NetworkCode { get; init; }

    /// <summary>What each network answered to a failed load.</summary>
    public string? LoadDetails { get; init; }

    public long LatencyMs { get; init; }
}

/// <summary>The mediation platform's own kinds of failure.</summary>
public enum AdErrorCode
{
    /// <summary>The phone has no network, so no network was asked.</summary>
    NoNetwork = -1009,
    AlreadyShowing = -23,
    NoFill = 1,
    NotReady = 2,
    PlaybackFailed = 3,
}
