namespace TrigLoom.Sdk;

/// <summary>The keys under which the player's statistics are stored.</summary>
public static class MetaDataKeys
{
    public const string KeyCurrentLevel = "ombrix_current_level";
    public const string KeyCurrentLevelId = "ombrix_current_level_id";
    public const string KeyLastLevel = "ombrix_last_level";
    public const string KeyLastLevelState = "ombrix_last_level_state";
    public const string KeyLastLevelId = "ombrix_last_level_id";
    public const string KeyLevelStartCount = "ombrix_level_start_count";
    public const string KeyLevelCompleteCount = "ombrix_level_complete_count";
    public const string KeyTotalSessionCount = "ombrix_total_session_count";
    public const string KeyDailySessionCount = "ombrix_daily_session_count";
    public const string KeyLastRecordedDate = "ombrix_last_recorded_date";
    public const string KeyInterstitialWatchCounter = "ombrix_VN_Interstitial_watch_Counter";
    public const string KeyRewardedAdWatchCounter = "ombrix_VN_rewarded_watch_Counter";
    public const string KeySessionInterstitialWatchCounter = "ombrix_session_VN_Interstitial_watch_Counter";
    public const string KeySessionRewardedAdWatchCounter = "ombrix_session_VN_rewarded_watch_Counter";
    public const string KeySessionLevelStartCount = "ombrix_session_level_start_count";
    public const string KeySessionLevelCompleteCount = "ombrix_session_level_complete_count";
    public const string KeySessionLevelFailCount = "ombrix_session_level_fail_count";
    public const string KeySessionLevelRecurringFailCount = "ombrix_session_level_recurring_fail_count";
    public const string KeyTotalAdLtv = "ltv_storage_key";
    public const string KeySessionStartLtv = "ombrix_session_start_ltv_storage_key";
    public const string KeyLastXLevelsFailCount = "ombrix_last_X_levels_fail_count";
    public const string KeyOfferList = "ombrix_last_X_offers";
    public const string KeySessionOfferList = "ombrix_session_last_X_offers";
    public const string KeyFirstOfferTimestamps = "ombrix_first_offer_timestamps";
    public const string KeyPurchasedOffers = "ombrix_purchased_offers";
    public const string KeyOfferCounts = "ombrix_offer_counts";
    public const string KeyInGameSoundEnabled = "ombrix_in_game_sound_enabled";
}
