/*
 * Carries the lifetime half of the numbers in an offer request. Of fills it from the total
 * properties of an OfferMetaData while OfferMetaDataRequest builds the body. It mirrors
 * SessionStats, except that it counts sessions overall instead of per day and has no fail counts
 * or offer list.
 */
namespace TrigLoom.Sdk;

/// <summary>What the player has done since the install.</summary>
public sealed class TotalStats
{
    public int interstitial_count;
    public int rewarded_count;
    public int iap_count;
    public long playtime;
    public int level_start_count;
    public int level_complete_count;
    public int session_count;
    public float iap_ltv;
    public float ad_ltv;
    public float currency_transaction_amount;
    public int boss_level_started_count;
    public int boss_level_completed_count;
    public int challenge_level_started_count;
    public int challenge_level_completed_count;

    /// <summary>
    /// Copies plain values, so a playtime written to the snapshot after this call does not reach
    /// the request.
    /// </summary>
    internal static TotalStats Of(OfferMetaData data) => new()
    {
        interstitial_count = data.totalInterstitialCount,
        rewarded_count = data.totalRewardedCount,
        iap_count = data.totalIAPCount,
        playtime = data.totalPlaytime,
        level_start_count = data.totalLevelStartCount,
        level_complete_count = data.totalLevelCompleteCount,
        session_count = data.totalSessionCount,
        iap_ltv = data.totalIAPLTV,
        ad_ltv = data.totalAdLTV,
        currency_transaction_amount = data.totalCurrencyTransactionAmount,
        boss_level_started_count = data.totalBossLevelStartedCount,
        boss_level_completed_count = data.totalBossLevelCompletedCount,
        challenge_level_started_count = data.totalChallengeLevelStartedCount,
        challenge_level_completed_count = data.totalChallengeLevelCompletedCount,
    };
}
