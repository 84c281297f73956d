/*
 * Carries the session half of the numbers in an offer request. Of fills it from an OfferMetaData
 * while OfferMetaDataRequest builds the body, and TotalStats does the same for the lifetime half.
 * Beyond the counters both share, this one has the fail counts and the offers of the session.
 */
namespace TrigLoom.Sdk;

/// <summary>What the player has done in this session.</summary>
public sealed class SessionStats
{
    public int interstitial_count;
    public int rewarded_count;
    public int iap_count;
    public long playtime;
    public int level_start_count;
    public int level_complete_count;
    public int daily_session_count;
    public float iap_ltv;
    public float ad_ltv;
    public float currency_transaction_amount;
    /// <summary>
    /// The snapshot's own list, not a copy; FillOfferMetaDataRequest has already cleared the
    /// templates of its offers.
    /// </summary>
    public List<Offer> list_of_offers = [];
    public int fail_count;
    public int recurring_fail_count;
    public int boss_level_started_count;
    public int boss_level_completed_count;
    public int challenge_level_started_count;
    public int challenge_level_completed_count;

    /// <summary>
    /// A counter missing from this list would be sent as 0 without any error, so a new field needs
    /// a line here too.
    /// </summary>
    internal static SessionStats Of(OfferMetaData data) => new()
    {
        interstitial_count = data.sessionInterstitialCount,
        rewarded_count = data.sessionRewardedCount,
        iap_count = data.sessionIAPCount,
        playtime = data.sessionPlaytime,
        level_start_count = data.sessionLevelStartCount,
        level_complete_count = data.sessionLevelCompleteCount,
        daily_session_count = data.dailySessionCount,
        iap_ltv = data.sessionIAPLTV,
        ad_ltv = data.sessionAdLTV,
        currency_transaction_amount = data.sessionCurrencyTransactionAmount,
        list_of_offers = data.sessionListOfOffers,
        fail_count = data.sessionFailCount,
        recurring_fail_count = data.sessionRecurringFailCount,
        boss_level_started_count = data.sessionBossLevelStartedCount,
        boss_level_completed_count = data.sessionBossLevelCompletedCount,
        challenge_level_started_count = data.sessionChallengeLevelStartedCount,
        challenge_level_completed_count = data.sessionChallengeLevelCompletedCount,
    };
}
