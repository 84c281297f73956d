using System.Text.Json;
using static TrigLoom.Sdk.MetaDataKeys;

namespace TrigLoom.Sdk;

public sealed partial class MetaDataUtils
{
    private const int MAX_OFFER_COUNT = 10;

    private readonly List<Offer> _sessionOffers = [];
    private List<Offer> _offers = [];
    private List<FirstOfferTimestamp> _firstOfferTimestamps = [];
    private List<string?> _purchasedOffers = [];
    private List<OfferCounts> _offerCounts = [];

    public void AddOffer(Offer offer)
    {
        Remember(offer, _offers, KeyOfferList);
        Remember(offer, _sessionOffers, KeySessionOfferList);
        IncreaseOfferCount(offer.offer_name);
    }

    public void IncreaseOfferCount(string? offerName)
    {
        var key = offerName ?? "";
        if (_offerCounts.Find(entry => entry.key == key) is { } known) known.count++;
        else _offerCounts.Add(new OfferCounts { key = key, count = 1 });
        Store(KeyOfferCounts, _offerCounts);
    }

    public void AddFirstOffer(Offer offer, string? triggerPoint)
    {
        var key = $"{offer.offer_name}_{triggerPoint}";
        if (!_firstOfferTimestamps.Exists(entry => entry.key == key))
            _firstOfferTimestamps.Add(new FirstOfferTimestamp { key = key, timestamp = offer.timestamp });
        Store(KeyFirstOfferTimestamps, _firstOfferTimestamps);
    }

    public void AddPurchasedOffer(string? offerName)
    {
        _purchasedOffers.Add(offerName);
        Store(KeyPurchasedOffers, _purchasedOffers);
    }

    public void InitOffers()
    {
        try
        {
            _purchasedOffers = Load<string?>(KeyPurchasedOffers);
            _offers = Load<Offer>(KeyOfferList);
            _firstOfferTimestamps = Load<FirstOfferTimestamp>(KeyFirstOfferTimestamps);
            _offerCounts = Load<OfferCounts>(KeyOfferCounts);
        }
        catch (JsonException exception)
        {
            OmbrixLog.Log(LogTag, "LoadOffers exception: " + exception.Message);
        }
    }

    /// <summary>The last offers shown, the oldest first.</summary>
    public List<Offer> GetOfferList() => [.. _offers];

    public List<Offer> GetSessionOfferList() => [.. _sessionOffers];

    public List<FirstOfferTimestamp> GetFirstOfferTimestamps() => [.. _firstOfferTimestamps];

    public List<OfferCounts> GetOfferCounts() => [.. _offerCounts];

    public List<string?> GetPurchasedOffers() => _purchasedOffers;

    private static List<T> Load<T>(string key) => WireJson.Read<List<T>>(KeyValues.GetString(key)) ?? [];

    private void Store<T>(string key, List<T> entries) => SetToPrefs(key, Json.Write(entries));

    private void Remember(Offer offer, List<Offer> history, string key)
    {
        if (history.Count >= MAX_OFFER_COUNT) history.RemoveAt(0);
        history.Add(offer);
        Store(key, history);
    }
}
