/*
 * Collects the game's figures for an offer request and joins them with the SDK's statistics. Each
 * setter replaces the held record with a changed copy and returns the same builder, so calls can
 * be chained in any order. Build then adds the values from MetaDataUtils, read at that moment, and
 * returns the finished record. The two groups of members do not overlap, so neither source
 * overwrites the other.
 */
namespace TrigLoom.Sdk;

public sealed partial record OfferMetaData
{
    /// <summary>Takes what only the game knows; the rest comes from the SDK's own statistics.</summary>
    public sealed class Builder(string triggerPoint)
    {
        /// <summary>
        /// Starts with just the trigger point; a member that the game does not give keeps the
        /// default it has here.
        /// </summary>
        private OfferMetaData _given = new(triggerPoint);

        /// <summary>
        /// Values replace and do not add up: 3 and then 5 leaves 5, so the caller passes its
        /// running total.
        /// </summary>
        public Builder TotalIAPCount(int value) => Take(_given with { totalIAPCount = value });

        public Builder TotalIAPLTV(float value) => Take(_given with { totalIAPLTV = value });

        /// <summary>
        /// Null becomes an empty amount, so passing null also clears an amount given before.
        /// </summary>
        public Builder CurrencyAmount(CurrencyAmount? value) => Take(_given with { currencyAmount = value ?? new() });

        public Builder TotalCurrencyTransactionAmount(float value) =>
            Take(_given with { totalCurrencyTransactionAmount = value });

        /// <summary>Replaces the items given before.</summary>
        public Builder AddInventoryItems(List<InventoryItem>? items) => Take(_given with { inventoryItems = items ?? [] });

        /// <summary>
        /// Independent of TotalIAPCount: neither figure is derived from the other, so the game has
        /// to count the session itself and give both.
        /// </summary>
        public Builder SessionIAPCount(int value) => Take(_given with { sessionIAPCount = value });

        public Builder SessionIAPLTV(float value) => Take(_given with { sessionIAPLTV = value });

        /// <summary>
        /// Null is kept as null here, as it is in AddPurchasedProduct, unlike the currency amount
        /// and the inventory items.
        /// </summary>
        public Builder SubscriptionType(string? value) => Take(_given with { subscriptionType = value });

        /// <summary>Replaces the products given before.</summary>
        public Builder AddPurchasedProduct(List<string>? value) => Take(_given with { purchasedProducts = value });

        public Builder SessionCurrencyTransactionAmount(float value) =>
            Take(_given with { sessionCurrencyTransactionAmount = value });

        /// <summary>
        /// The eight counts of boss and challenge levels come from the game alone, since Build
        /// takes nothing for them from the statistics. They are not checked against each other, so
        /// the caller must keep started, completed, session and total counts consistent.
        /// </summary>
        public Builder TotalBossLevelStartedCount(int value) => Take(_given with { totalBossLevelStartedCount = value });

        public Builder SessionBossLevelStartedCount(int value) => Take(_given with { sessionBossLevelStartedCount = value });

        public Builder TotalChallengeLevelStartedCount(int value) =>
            Take(_given with { totalChallengeLevelStartedCount = value });

        public Builder SessionChallengeLevelStartedCount(int value) =>
            Take(_given with { sessionChallengeLevelStartedCount = value });

        public Builder TotalBossLevelCompletedCount(int value) => Take(_given with { totalBossLevelCompletedCount = value });

        public Builder SessionBossLevelCompletedCount(int value) => Take(_given with { sessionBossLevelCompletedCount = value });

        public Builder TotalChallengeLevelCompletedCount(int value) =>
            Take(_given with { totalChallengeLevelCompletedCount = value });

        public Builder SessionChallengeLevelCompletedCount(int value) =>
            Take(_given with { sessionChallengeLevelCompletedCount = value });

        /// <summary>
        /// Leaves the held record as it was, so the builder can be used again: a second call keeps
        /// the game's values and reads the statistics afresh. A record already returned does not
        /// follow later setters, so build close to the moment when the offer is requested.
        /// </summary>
        public OfferMetaData Build()
        {
            var store = MetaDataUtils.GetInstance();
            return _given with
            {
                currentLevel = store.GetCurrentLevel(),
                currentLevelId = store.GetCurrentLevelId(),
                lastPlayedLevel = new(store.GetLastLevelState(), store.GetLastLevel(), store.GetLastLevelId()),
                lastXLevelsFailCount = store.GetLastXLevelsFailCount(),
                totalInterstitialCount = store.GetTotalInterstitialCount(),
                totalRewardedCount = store.GetTotalRewardedCount(),
                totalLevelCompleteCount = store.GetLevelCompleteCount(),
                totalLevelStartCount = store.GetLevelStartCount(),
                totalSessionCount = store.GetTotalSessionCount(),
                totalAdLTV = store.GetTotalAdLtv(),
                sessionInterstitialCount = store.GetSessionInterstitialCount(),
                sessionRewardedCount = store.GetSessionRewardedCount(),
                sessionLevelCompleteCount = store.GetSessionLevelCompleteCount(),
                sessionLevelStartCount = store.GetSessionLevelStartCount(),
                dailySessionCount = store.GetDailySessionCount(),
                sessionAdLTV = store.GetSessionAdLtv(),
                sessionFailCount = store.GetSessionLevelFailCount(),
                sessionRecurringFailCount = store.GetSessionLevelRecurringFailCount(),
                offers = store.GetOfferList(),
                sessionListOfOffers = store.GetSessionOfferList(),
                firstOfferTimestamps = store.GetFirstOfferTimestamps(),
                purchasedOffers = store.GetPurchasedOffers(),
                offerCounts = store.GetOfferCounts(),
            };
        }

        /// <summary>
        /// Changes this builder and does not make a new one, so a setter counts even if its result
        /// is ignored, and two chains begun from one builder write to the same record.
        /// </summary>
        private Builder Take(OfferMetaData given)
        {
            _given = given;
            return this;
        }
    }
}
