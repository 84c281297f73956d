/*
 * Follows one rewarded ad from the tap to its end and reports it with the category, source and
 * item of the reward. ShowTapped fills those three, and later events repeat them under the same
 * adUuid. Send in the base class ends in FireEvent, while Mark only keeps and logs the new state.
 */
using System.Runtime.Serialization;
using TrigLoom.Sdk;

namespace TrigLoom.Ads;

/// <summary>The placement record of a rewarded ad, which also names the reward.</summary>
public sealed class VannicRewardedAd : PlacementRecord
{
    private const string TappedEvent = "tapped";

    public enum RewardedAdCategory
    {
        [EnumMember(Value = "upgrade")] Upgrade,
        [EnumMember(Value = "cosmetic")] Cosmetic,
        [EnumMember(Value = "booster")] Booster,
        [EnumMember(Value = "income")] Income,
        [EnumMember(Value = "gotcha")] Gatcha,
        [EnumMember(Value = "level")] Level,
        [EnumMember(Value = "other")] Other,
    }

    /// <summary>
    /// Events carry the EnumMember text, not the C# name: IapStore goes out as iap_store.
    /// </summary>
    public enum RewardedAdSource
    {
        [EnumMember(Value = "normal_level")] NormalLevel,
        [EnumMember(Value = "shop")] Shop,
        [EnumMember(Value = "special_level")] SpecialLevel,
        [EnumMember(Value = "meta")] Meta,
        [EnumMember(Value = "iap_store")] IapStore,
        [EnumMember(Value = "live_event")] LiveEvent,
        [EnumMember(Value = "other")] Other,
    }

    public string Category { get; private set; } = "";

    public string Item { get; private set; } = "";

    private protected override string EventPrefix => "ad_placement_rewarded_ad_";

    /// <summary>
    /// Mark writes this text to the log at each step, so it shows the state after the change.
    /// </summary>
    public override string ToString() => $"_category: {Category}, _source: {Source}, _item: {Item}, {Outline}";

    internal static VannicRewardedAd RefreshAd() => new();

    /// <summary>
    /// The three fields must be set before Send, because FireEvent reads them at once.
    /// </summary>
    internal void ShowTapped(RewardedAdCategory category, RewardedAdSource source, string item)
    {
        (Category, Source, Item) = (Utils.GetEnumMemberValue(category) ?? "", Utils.GetEnumMemberValue(source) ?? "", item);
        Send(nameof(ShowTapped), TappedEvent);
    }

    internal void VideoShown(Ilrd ilrd)
    {
        // Mediation details are taken only here, so a tap sent earlier carries an empty
        // mediation_info.
        TakeMediationInfo(ilrd);
        Mark(nameof(VideoShown), TappedEvent, Outcome.Success);
    }

    internal void VideoSkipped() => Send(nameof(VideoSkipped), "skipped", Outcome.Success);

    private protected override void FireEvent(OmbrixLevel level) =>
        Ombrix.RewardedEvent(EventType, level, Category, Source, Item, adUuid, (int)Result, mediation_info);
}
