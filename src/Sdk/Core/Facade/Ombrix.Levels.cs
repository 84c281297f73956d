/*
 * Reports the start, completion and failure of levels. Each of the three methods sets crash keys,
 * updates the stored level data, queues an analytics event and tells the ads adapter. LevelStarted
 * also sets the current level, from which the other two work out the time played, so it has to be
 * called first for that time to be right. The rating prompt is reached from LevelCompleted or on
 * demand.
 */
using TrigLoom.Sdk;

namespace OmbrixSDK;

public static partial class Ombrix
{
    public const string LEVEL_STARTED = "level_started";
    public const string LEVEL_FAILED = "level_failed";
    public const string LEVEL_COMPLETED = "level_completed";

    private static OmbrixLevel CurrentLevel => MonitoringUtils.GetInstance().GetCurrentLevel();

    /// <summary>
    /// Gives 0 while no level has started. A start at 1,000 and a present time of 46,000 give
    /// 45,000.
    /// </summary>
    private static long MillisecondsInLevel => CurrentLevel.level_time == 0 ? 0 : Utils.Timestamp() - CurrentLevel.level_time;

    public static void LevelStarted(int level, string? originalLevelId = "", Params? parameters = null)
    {
        SetLevelCrashKeys("started_level", level, originalLevelId);
        // Must come before CustomEvent: an event with an empty originalLevelId takes the current
        // level's id, which would still be that of the previous level.
        MonitoringUtils.GetInstance().SetCurrentLevel(level, originalLevelId);
        MetaDataUtils.GetInstance().RecordLevelStart(level, originalLevelId);
        CustomEvent(LEVEL_STARTED, level, originalLevelId, 0, parameters);
        TellAds("level_start", level);
    }

    public static void LevelCompleted(int level, string? originalLevelId = "", Params? parameters = null)
    {
        // Taken first, so that the bookkeeping below does not count as playing time.
        var levelTime = MillisecondsInLevel;
        SetLevelCrashKeys("last_completed_level", level, originalLevelId);
        MetaDataUtils.GetInstance().RecordLevelCompletion(level, originalLevelId);
        CustomEvent(LEVEL_COMPLETED, level, originalLevelId, levelTime, parameters);
        TellAds("level_complete", level);

        Subscribers.LevelCompleted?.Invoke();
        var rateUsLevel = RemoteConfig.GetInstance().GetInt("quillet_rate_us_show_on_level_completed", OmbrixLevel.None);
        // The setting names one level: with "5", the prompt is requested whenever level 5 is
        // completed. A missing or unreadable setting gives None, which rules the prompt out even
        // for a level numbered -1.
        if (rateUsLevel != OmbrixLevel.None && rateUsLevel == level) RequestRateUs(level);
    }

    public static void LevelFailed(int level, string? originalLevelId = "", Params? parameters = null)
    {
        var levelTime = MillisecondsInLevel;
        SetLevelCrashKeys("last_failed_level", level, originalLevelId);
        MetaDataUtils.GetInstance().RecordLevelFailure(level, originalLevelId);
        CustomEvent(LEVEL_FAILED, level, originalLevelId, levelTime, parameters);
        TellAds("level_failed", level);
    }

    /// <summary>
    /// Queues one event for the request and a second one when the review flow reports back. Both
    /// share the same parameters, which is fine because sending only reads them.
    /// </summary>
    public static void RequestRateUs(int level, string source = "level_completed")
    {
        var parameters = Params.New().Set("source", source);
        Event("RateUs_ShowCalled", level, parameters);
        OmbrixStoreReview.RequestReview(wasShown => Event(wasShown ? "RateUs_Shown" : "RateUs_NotShown", level, parameters));
    }

    public static void ShowRateUsPopup() => RequestRateUs(CurrentLevel.level, "on_demand");

    private static void SetLevelCrashKeys(string key, int level, string? originalLevelId)
    {
        OmbrixLog.LogCustomKey(key, $"{level}");
        OmbrixLog.LogCustomKey(key + "_id", originalLevelId);
        OmbrixLog.LogCustomKey("total_level_completes", $"{MetaDataUtils.GetInstance().GetLevelCompleteCount()}");
    }

    /// <summary>
    /// Without a core or an ads adapter nothing happens, and the dictionary is not even created.
    /// </summary>
    private static void TellAds(string eventName, int level) =>
        OmbrixCore.Instance?.OmbrixAdsAdapter?.TrackEvent(eventName, new Dictionary<string, string> { ["value"] = $"{level}" });
}
