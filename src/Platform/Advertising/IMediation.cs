namespace TrigLoom.Platform;

/// <summary>
/// The ad mediation platform. It answers in a later frame, never inside a call, and on the main thread; only revenue may be
/// reported on another.
/// </summary>
public interface IMediation
{
    event Action Started;

    /// <summary>The platform's name, as analytics know it.</summary>
    string Name { get; }

    IFullScreenAds Interstitials { get; }

    IRewardedAds Rewarded { get; }

    IBannerAds Banners { get; }

    void SetAccountKey(string key);

    void SetVerbose(bool isOn);

    void SetUser(string userId);

    void SetConsent(bool isGiven);

    void SetSaleForbidden(bool isForbidden);

    void SetSegments(IReadOnlyList<AudienceSegment> segments);

    void SetOption(string key, string value);

    void Start();

    void RecordEvent(string name, IReadOnlyDictionary<string, string> parameters);

    void OpenDebugger();
}

/// <summary>The categories of one segment that the player belongs to.</summary>
public sealed record AudienceSegment(int Id, IReadOnlyList<int> Categories);
