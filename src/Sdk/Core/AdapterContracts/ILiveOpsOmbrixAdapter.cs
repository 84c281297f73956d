namespace TrigLoom.Sdk;

/// <summary>Offers that the live-ops service designs and schedules.</summary>
public interface ILiveOpsOmbrixAdapter : IOmbrixAdapter
{
    void RetrieveOfferAssetUrls();

    /// <param name="callback">Called once; with null when there is no usable answer.</param>
    void OfferGenerateRequest(OfferMetaData offerMetaData, Action<OfferData?> callback);

    void ReceiveLocalizedPrice(string concatenatedPrices);

    Offer? GetCurrentOfferResponse();
}
