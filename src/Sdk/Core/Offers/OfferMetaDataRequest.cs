/*
 * Builds the body of an offer request from an OfferMetaData snapshot. FillOfferMetaDataRequest
 * first strips the screens from the snapshot's offers, then lets LevelOf, TotalStats.Of and
 * SessionStats.Of copy the numbers into nested objects and hands the lists on as they are.
 * OmbrixLiveOpsManager calls it and posts the result.
 */
namespace TrigLoom.Sdk;

/// <summary>The body of an offer request: who the player is, in numbers.</summary>
public sealed class OfferMetaDataRequest
{
    public Level level = new();
    public TotalStats total_stats = new();
    public List<Offer> offers = [];
    public List<InventoryItem> inventory_items = [];
    public CurrencyAmount currency_amount = new();
    public SessionStats session_stats = new();
    public string? trigger_point;
    public List<FirstOfferTimestamp> first_offer_timestamps = [];
    public List<string?> purchased_offers = [];
    public List<string>? purchased_products;
    public string? subscription_type;
    public List<OfferCounts> offer_counts = [];

    /// <summary>
    /// Call this only after both playtimes are written, because the numbers are copied as they
    /// stand. It changes its argument: the offers in both lists lose their template data for every
    /// holder of those objects.
    /// </summary>
    public static OfferMetaDataRequest FillOfferMetaDataRequest(OfferMetaData data)
    {
        // The service has the screens already. They are dropped from the stored history too, which keeps it small.
        foreach (var offer in data.offers.Concat(data.sessionListOfOffers))
            (offer.template, offer.template_fields) = (null, null);

        // The lists are assigned, not copied, so an item added to the snapshot before the body is
        // serialized is sent too.
        return new OfferMetaDataRequest
        {
            level = LevelOf(data),
            total_stats = TotalStats.Of(data),
            offers = data.offers,
            inventory_items = data.inventoryItems,
            currency_amount = data.currencyAmount,
            session_stats = SessionStats.Of(data),
            trigger_point = data.triggerPoint,
            first_offer_timestamps = data.firstOfferTimestamps,
            purchased_offers = data.purchasedOffers,
            purchased_products = data.purchasedProducts,
            subscription_type = data.subscriptionType,
            offer_counts = data.offerCounts,
        };
    }

    /// <summary>
    /// Renames as it copies: status takes lastXLevelsFailCount, while state takes the last level's
    /// levelState. Swapping the two would still compile, since both are strings.
    /// </summary>
    private static Level LevelOf(OfferMetaData data) => new()
    {
        current = data.currentLevel,
        last_played = data.lastPlayedLevel.levelNumber,
        state = data.lastPlayedLevel.levelState,
        status = data.lastXLevelsFailCount,
        current_id = data.currentLevelId,
        last_id = data.lastPlayedLevel.levelId,
    };

    public sealed class Level
    {
        public int current;
        public int last_played;
        public string? state;
        public string? status;
        public string? current_id;
        public string? last_id;
    }
}

public sealed class InventoryItem
{
    public string? name;
    public int amount;
    public int max_amount;
}

public sealed class CurrencyAmount
{
    public int health;
    public int coin;
    public int booster;
}

/// <summary>When an offer was first shown at a trigger point.</summary>
public sealed class FirstOfferTimestamp
{
    public string key = "";
    public long timestamp;
}

/// <summary>How often an offer has been shown.</summary>
public sealed class OfferCounts
{
    public string key = "";
    public int count;
}
