/*
 * Holds the wording that differs between interstitial and rewarded ads, so that code working for
 * both formats can log and report in each one's own terms. InterstitialAds and RewardedAds each
 * hand one of the two static instances to their base constructor and read it back as Words. Some
 * event names are stored whole, while others are put together from EventPrefix or Name each time
 * they are read, so changing either of those renames several events at once.
 */
using TrigLoom.Sdk;

namespace TrigLoom.Ads;

/// <summary>What one full-screen format calls things in its events and its log.</summary>
internal sealed record FullScreenWords
{
    public static readonly FullScreenWords Interstitial = new()
    {
        Format = VNAdFormat.Interstitial,
        PublishingFormat = PPAdFormat.Interstitial,
        Name = "Interstitial",
        RequestCall = "RequestInterstitial",
        ShowCall = "showInterstitial",
        Bidder = "Inter",
        EventPrefix = "OnInterstitial",
        ClosedEvent = "OnInterstitialDismissedEvent",
        ShowFailedEvent = "OnInterstitialFailedToShowEvent",
        Unit = "unit",
        LoadedUnit = "Loaded unit",
        EcpmDropped = "eCPM dropped",
        ShowingPrevious = "Showing now.",
        NamesChainUnits = true,
        RequestingNext = (unit, next) => $"Loaded unit[{unit.Index}] {unit.Id}. Requesting next unit[{next.Index}] {next.Id}",
        Refilling = unit => $"Interstitial dismissed. Requesting unit[{unit.Index}]",
    };

    /// <summary>
    /// NamesChainUnits is not set here and therefore stays false, unlike in the interstitial
    /// instance.
    /// </summary>
    public static readonly FullScreenWords Rewarded = new()
    {
        Format = VNAdFormat.RewardedAd,
        PublishingFormat = PPAdFormat.Rewarded,
        Name = "Rewarded",
        RequestCall = "RequestRewardedAd",
        ShowCall = "showRewardedVideo",
        Bidder = "Rewarded",
        EventPrefix = "OnRewardedVideo",
        ClosedEvent = "OnRewardedVideoClosedEvent",
        ShowFailedEvent = "OnRewardedVideoFailedToPlayEvent",
        Unit = "rewarded unit",
        LoadedUnit = "Rewarded loaded unit",
        EcpmDropped = "Rewarded eCPM dropped",
        ShowingPrevious = "Showing now",
        RequestingNext = (_, next) => $"Requesting next rewarded unit: [{next.Index}] {next.Id}",
        Refilling = unit => $"Rewarded closed. Requesting unit[{unit.Index}] to refill (from cycle start)",
    };

    public required string Format { get; init; }

    public required PPAdFormat PublishingFormat { get; init; }

    public required string Name { get; init; }

    public required string RequestCall { get; init; }

    public required string ShowCall { get; init; }

    public required string Bidder { get; init; }

    public required string EventPrefix { get; init; }

    /// <summary>
    /// Stored whole because the two formats end it differently, DismissedEvent against ClosedEvent,
    /// so no common suffix on EventPrefix could produce both.
    /// </summary>
    public required string ClosedEvent { get; init; }

    public required string ShowFailedEvent { get; init; }

    public required string Unit { get; init; }

    public required string LoadedUnit { get; init; }

    public required string EcpmDropped { get; init; }

    public required string ShowingPrevious { get; init; }

    /// <summary>Whether a failed load and a show log the unit's id on a chain too, and not only on price tiers.</summary>
    public bool NamesChainUnits { get; init; }

    /// <summary>
    /// Takes the loaded unit first and the next one second. The rewarded message discards the first
    /// and names just the unit about to be requested.
    /// </summary>
    public required Func<PostBidAdUnitState, PostBidAdUnitState, string> RequestingNext { get; init; }

    public required Func<PostBidAdUnitState, string> Refilling { get; init; }

    public string LowerName => Name.ToLowerInvariant();

    /// <summary>
    /// Built from Name and not from EventPrefix, so rewarded gives OnRewardedRequested, without the
    /// Video that its other event names carry.
    /// </summary>
    public string RequestedEvent => $"On{Name}Requested";

    /// <summary>
    /// OnInterstitial becomes OnInterstitialLoadedEvent, and OnRewardedVideo becomes
    /// OnRewardedVideoLoadedEvent.
    /// </summary>
    public string LoadedEvent => EventPrefix + "LoadedEvent";

    public string LoadFailedEvent => EventPrefix + "FailedEvent";

    public string ShownEvent => EventPrefix + "ShownEvent";

    public string ClickedEvent => EventPrefix + "ClickedEvent";
}
