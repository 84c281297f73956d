/*
 * Follows one interstitial through its steps and turns some of them into placement events.
 * ShowCalled stores the source, which later events repeat with the same adUuid. Send updates the
 * state, logs it and comes back to FireEvent, while Mark stops after logging.
 */
using System.Runtime.Serialization;
using TrigLoom.Sdk;

namespace TrigLoom.Ads;

/// <summary>The placement record of an interstitial.</summary>
public sealed class VannicInterstitialAd : PlacementRecord
{
    private const string ShowCalledEvent = "show_called";

    /// <summary>
    /// The EnumMember text is what gets reported, so renaming a C# member leaves the events
    /// unchanged.
    /// </summary>
    public enum InterstitialAdSource
    {
        [EnumMember(Value = "in_level")] InLevel,
        [EnumMember(Value = "level_complete")] LevelComplete,
        [EnumMember(Value = "level_fail")] LevelFail,
        [EnumMember(Value = "restart")] Restart,
        [EnumMember(Value = "in_meta")] InMeta,
        [EnumMember(Value = "in_side_loop")] InSideLoop,
        [EnumMember(Value = "other")] Other,
    }

    private protected override string EventPrefix => "ad_placement_interstitial_ad_";

    internal static VannicInterstitialAd RefreshAd() => new();

    internal void VideoAdReady(Ilrd ilrd) => TakeMediationInfo(ilrd);

    internal void VideoFailedToLoad() => Mark(nameof(VideoFailedToPlay), result: Outcome.LoadFailed);

    internal void ShowCalled(InterstitialAdSource source)
    {
        Source = Utils.GetEnumMemberValue(source) ?? "";
        Send(nameof(ShowCalled), ShowCalledEvent);
    }

    /// <summary>
    /// ShowCalled has already sent this event name, so Mark only records the success and nothing
    /// goes out twice.
    /// </summary>
    internal void VideoShown() => Mark(nameof(VideoShown), ShowCalledEvent, Outcome.Success);

    internal void VideoClosed() => Send(nameof(VideoClosed), "closed", Outcome.Success);

    private protected override void FireEvent(OmbrixLevel level) =>
        Ombrix.InterstitialEvent(EventType, level, Source, adUuid, (int)Result, mediation_info);
}
