/*
 * Joins the three ad formats behind one mediation platform and remembers the settings it is given,
 * so that tests can read them back. The game reaches the formats through the interface, while
 * tests use the concrete types to script them. Settings are only stored here: none of them changes
 * how Start answers.
 */
using TrigLoom.Platform;

namespace TrigLoom.Simulator;

/// <summary>A mediation platform whose ads are made up. Tests script its units and read what it was told.</summary>
public sealed class SimulatedMediation : IMediation
{
    /// <summary>
    /// Both formats get this same object, since its Playing property is how each one sees that the
    /// other has the screen.
    /// </summary>
    public SimulatedMediation()
    {
        Interstitials = new SimulatedFullScreenAds(this, isRewarded: false);
        Rewarded = new SimulatedFullScreenAds(this, isRewarded: true);
    }

    public event Action? Started;

    public string Name => "simulatedMediation";

    public SimulatedFullScreenAds Interstitials { get; }

    public SimulatedFullScreenAds Rewarded { get; }

    public SimulatedBanners Banners { get; } = new();

    /// <summary>The full-screen ad that has the screen, of either format.</summary>
    public AdPlayback? Playing { get; internal set; }

    /// <summary>The real time at which the platform reported that it had started.</summary>
    public double? StartedAt { get; private set; }

    public string? AccountKey { get; private set; }

    public bool IsVerbose { get; private set; }

    public string? UserId { get; private set; }

    /// <summary>
    /// Null means that consent was never reported, which differs from a reported refusal.
    /// </summary>
    public bool? HasConsent { get; private set; }

    public bool? IsSaleForbidden { get; private set; }

    public bool IsDebuggerOpen { get; private set; }

    public IReadOnlyList<AudienceSegment>? Segments { get; private set; }

    public Dictionary<string, string> Options { get; } = [];

    /// <summary>
    /// The log holds the latest 1000 events: the 1001st pushes out the first.
    /// </summary>
    public CallLog<(string Name, IReadOnlyDictionary<string, string> Parameters)> Events { get; } = new();

    IFullScreenAds IMediation.Interstitials => Interstitials;

    IRewardedAds IMediation.Rewarded => Rewarded;

    IBannerAds IMediation.Banners => Banners;

    public void SetAccountKey(string key) => AccountKey = key;

    public void SetVerbose(bool isOn) => IsVerbose = isOn;

    public void SetUser(string userId) => UserId = userId;

    public void SetConsent(bool isGiven) => HasConsent = isGiven;

    public void SetSaleForbidden(bool isForbidden) => IsSaleForbidden = isForbidden;

    public void SetSegments(IReadOnlyList<AudienceSegment> segments) => Segments = segments;

    /// <summary>
    /// Setting a key again replaces its earlier value.
    /// </summary>
    public void SetOption(string key, string value) => Options[key] = value;

    /// <summary>
    /// The answer comes in a later frame, so a listener added just after this call still hears it.
    /// StartedAt is set first and can be read from within Started.
    /// </summary>
    public void Start() => Later.Call(() =>
    {
        StartedAt = Time.Real;
        Started?.Invoke();
    });

    public void RecordEvent(string name, IReadOnlyDictionary<string, string> parameters) => Events.Add((name, parameters));

    public void OpenDebugger() => IsDebuggerOpen = true;
}
