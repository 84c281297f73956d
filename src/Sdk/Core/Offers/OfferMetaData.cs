/*
 * Holds a snapshot of the player's counters, inventory and offer history, which
 * OfferMetaDataRequest turns into the body of an offer request. The constructor is private and
 * most setters work only inside the record, so other code cannot change a finished snapshot's
 * numbers. The two playtimes are the exception: OmbrixLiveOpsManager.OfferGenerateRequest writes
 * them just before the body is built. The lists go into the request by reference, so the snapshot
 * and the request share them and the offers inside.
 */
namespace TrigLoom.Sdk;

/// <summary>The player's statistics at the moment an offer is asked for. Made by its <see cref="Builder"/>.</summary>
public sealed partial record OfferMetaData
{
    private OfferMetaData(string triggerPoint) => this.triggerPoint = triggerPoint;

    public string triggerPoint { get; }
    public int currentLevel { get; private init; }
    public string currentLevelId { get; private init; } = "";
    /// <summary>
    /// Has no initializer, so until it is set its two strings are null, although declared
    /// non-nullable, and its number is 0.
    /// </summary>
    public LastPlayedLevel lastPlayedLevel { get; private init; }
    public string lastXLevelsFailCount { get; private init; } = "";

    public int totalInterstitialCount { get; private init; }
    public int totalRewardedCount { get; private init; }
    public int totalIAPCount { get; private init; }
    /// <summary>
    /// A value set earlier is lost: OfferGenerateRequest overwrites this with Core.TotalPlayTime()
    /// on each request.
    /// </summary>
    public long totalPlaytime { get; internal set; }
    public int totalLevelCompleteCount { get; private init; }
    public int totalLevelStartCount { get; private init; }
    public int totalSessionCount { get; private init; }
    public float totalIAPLTV { get; private init; }
    public float totalAdLTV { get; private init; }
    public int totalBossLevelStartedCount { get; private init; }
    public int totalBossLevelCompletedCount { get; private init; }
    public int totalChallengeLevelStartedCount { get; private init; }
    public int totalChallengeLevelCompletedCount { get; private init; }
    public float totalCurrencyTransactionAmount { get; private init; }

    public int sessionInterstitialCount { get; private init; }
    public int sessionRewardedCount { get; private init; }
    public int sessionIAPCount { get; private init; }
    /// <summary>
    /// Also overwritten on each request, with the current timestamp minus the session's
    /// realSessionId.
    /// </summary>
    public long sessionPlaytime { get; internal set; }
    public int sessionLevelCompleteCount { get; private init; }
    public int sessionLevelStartCount { get; private init; }
    public int dailySessionCount { get; private init; }
    public float sessionIAPLTV { get; private init; }
    public float sessionAdLTV { get; private init; }
    public int sessionBossLevelStartedCount { get; private init; }
    public int sessionBossLevelCompletedCount { get; private init; }
    public int sessionChallengeLevelStartedCount { get; private init; }
    public int sessionChallengeLevelCompletedCount { get; private init; }
    public float sessionCurrencyTransactionAmount { get; private init; }
    public int sessionFailCount { get; private init; }
    public int sessionRecurringFailCount { get; private init; }

    public CurrencyAmount currencyAmount { get; private init; } = new();
    public List<InventoryItem> inventoryItems { get; private init; } = [];
    public string? subscriptionType { get; private init; }
    /// <summary>
    /// Null by default, unlike the other lists, which start empty; the null is passed on to the
    /// request as it is.
    /// </summary>
    public List<string>? purchasedProducts { get; private init; }

    public List<Offer> offers { get; private init; } = [];
    public List<Offer> sessionListOfOffers { get; private init; } = [];
    public List<FirstOfferTimestamp> firstOfferTimestamps { get; private init; } = [];
    public List<string?> purchasedOffers { get; private init; } = [];
    public List<OfferCounts> offerCounts { get; private init; } = [];
}

public readonly record struct LastPlayedLevel(string levelState, int levelNumber, string levelId);
