/*
 * Turns the game's calls into records and puts them on the core's request queue. Event, the ad
 * placement methods and MergedEvent all lead to CustomEvent, while AdEvent uses an endpoint of its
 * own; both build their record with Record. Transaction fills a different record type but queues
 * it the same way. Without a core nothing is queued.
 */
using TrigLoom.Sdk;

namespace OmbrixSDK;

public static partial class Ombrix
{
    public const string REWARDED_IMPRESSION_LOST = "rewarded_impression_lost";

    /// <param name="originalLevelId">Empty for that of the level being played.</param>
    public static void Event(string type, int level, Params? parameters = null, string? originalLevelId = "") =>
        CustomEvent(type, level, originalLevelId, 0, parameters);

    /// <summary>
    /// The record is an argument of a null-conditional call, so without a core it is not built and
    /// no order number is used.
    /// </summary>
    public static void CustomEvent(string type, int level, string? originalLevelId = "", long levelTime = 0, Params? param = null)
    {
        OmbrixLog.Log("EVENT", $"Event: {type}, Level: {level}, Parameters: {param}");
        CoreOrWarning()?.AddToQueue(new OmbrixRequest(Endpoints.Event, Record(type, level, originalLevelId, levelTime, param)));
    }

    public static void AdEvent(string type, int level, string? originalLevelId = "", long levelTime = 0, Params? param = null) =>
        CoreOrWarning()?.AddToQueue(new OmbrixRequest(Endpoints.AdEvent, Record(type, level, originalLevelId, levelTime, param)));

    public static void Transaction(string type, int level, long amount, long finalAmount, string? source)
    {
        // The check comes first because filling the record's base fields needs the core.
        if (CoreOrWarning() is not { } core) return;

        var record = TransactionData.CreateTransactionData();
        (record.type, record.level, record.source) = (type, level, source);
        (record.amount, record.final_amount) = (amount, finalAmount);
        core.AddToQueue(new OmbrixRequest(Endpoints.Transaction, record));
    }

    /// <summary>One step of an ad's life. It is sent only while the service asks for these.</summary>
    public static void AdEventV2(string type, string? json)
    {
        OmbrixLog.Log("AD", $"Event: {type} JSON: {json}");
        // Either switch is enough. The pattern is simply false when the core or a step on the way
        // to the flag is null, and the remote setting is then asked.
        var isWanted = OmbrixCore.Instance is { openResponse.ad_config.ad_callback_logs: true }
            || RemoteConfig.GetInstance().GetBool("quillet_ad_callback_logs_enabled", false);
        // The JSON travels whole in custom_data and takes up no slot. A type of "Shown" is sent as
        // "AdEvent_Shown".
        if (isWanted) AdEvent("AdEvent_" + type, OmbrixLevel.None, param: Params.New().CustomString(json));
    }

    public static void RewardedEvent(
        string eventType, OmbrixLevel level, string? type, string? source, string? item, string? adUuid, int result,
        string? mediationInfo) =>
        PlacementEvent(eventType, level, RewardedPlacement(type, source, item), adUuid, result, mediationInfo);

    public static void InterstitialEvent(
        string eventType, OmbrixLevel level, string? source, string? adUuid, int result, string? mediationInfo) =>
        PlacementEvent(eventType, level, Params.New().Set("ad_placement_source", source), adUuid, result, mediationInfo);

    /// <summary>
    /// Nulls become empty texts here, whereas RewardedEvent passes them on as null.
    /// </summary>
    public static void RewardedImpressionLost(string? type, string? source, string? item, Params? parameters = null) =>
        MergedEvent(REWARDED_IMPRESSION_LOST, RewardedPlacement(type ?? "", source ?? "", item ?? ""), parameters);

    /// <summary>Adds the caller's entries to <paramref name="baseParams"/>, whose own entries win.</summary>
    public static Params MergeParams(Params baseParams, Params? userParams) =>
        userParams is null ? baseParams : baseParams.FillFrom(userParams);

    /// <summary>
    /// Takes the source first and the target second.
    /// </summary>
    public static void MapParams(Params param, EventData ev) => ev.FillSlots(param);

    private static EventData Record(string type, int level, string? originalLevelId, long levelTime, Params? param)
    {
        var record = EventData.CreateEventData();
        (record.type, record.level, record.level_time) = (type, level, levelTime);
        record.ltv = LtvManager.GetInstance().LifeTimeRevenue;
        // An event without an id of its own takes that of the current level, even when its level
        // number is OmbrixLevel.None.
        record.level_id = string.IsNullOrEmpty(originalLevelId) ? CurrentLevel.original_level : originalLevelId;
        record.user_state = UserStateManager.GetInstance().GetUserStateJson();
        // Without parameters the slots keep their initial null keys.
        if (param is not null) MapParams(param, record);
        return record;
    }

    /// <summary>
    /// For events that belong to no level. The caller's entries are merged into own, so it must be
    /// a fresh object, as it is at each call here.
    /// </summary>
    private static void MergedEvent(string type, Params own, Params? callers) =>
        Event(type, OmbrixLevel.None, MergeParams(own, callers));

    private static Params RewardedPlacement(string? type, string? source, string? item) =>
        Params.New().Set("ad_placement_category", type).Set("ad_placement_source", source).Set("ad_placement_item", item);

    /// <summary>
    /// Joins the mediation info and the ad's id into one text to save a slot: "net" and "42" give
    /// "net|42", and two nulls give "|". An empty original_level makes Record fall back to the
    /// current level's id.
    /// </summary>
    private static void PlacementEvent(
        string eventType, OmbrixLevel level, Params placement, string? adUuid, int result, string? mediationInfo) =>
        Event(
            eventType, level.level, placement.Set("mediation_info", $"{mediationInfo}|{adUuid}").Set("result", result),
            level.original_level);
}
