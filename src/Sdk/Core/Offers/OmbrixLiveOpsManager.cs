/*
 * Runs two flows for live-ops offers. RetrieveOfferAssetUrls fetches the picture addresses and
 * purchase options, downloads missing pictures and asks the native side for prices, while
 * ReceiveLocalizedPrice parses and stores prices. OfferGenerateRequest posts the player's numbers,
 * hands the answer to the game and, for an offer that is to be shown, stores it in the shared
 * OfferAssetManager and announces it. Pictures and products each have a readiness flag, and both
 * flags are reported whenever either one is set.
 */
namespace TrigLoom.Sdk;

/// <summary>Keeps the pictures and prices of live-ops offers ready, and asks the service which offer to show.</summary>
public sealed class OmbrixLiveOpsManager : ILiveOpsOmbrixAdapter
{
    private const string LogTag = "LIVEOPS-OMBRIX";
    private const string ScreenTag = "OFFERUI";
    private const string ReadinessTag = "OFFEUI";
    private const float DefaultOfferTimeoutSeconds = 3;

    /// <summary>
    /// Neither flag is set back to false here, so after a second retrieval the earlier readiness
    /// still stands.
    /// </summary>
    private bool _isOfferAssetsReady;
    private bool _isOfferProductsReady;

    internal static bool IsEnabled => RemoteConfig.GetInstance().GetBool("live_ops_tool_enabled", false);

    private static OmbrixCore Core => OmbrixCore.Required;

    private static OfferAssetManager Assets => OfferAssetManager.GetInstance();

    public static void AddOfferUIManager()
    {
        // Present comes here for each offer shown, so this check keeps a second manager from being
        // added.
        if (Core.TryGet<OfferUIManager>(out _)) return;

        OmbrixLog.Log(ScreenTag, "OfferUIManager added.");
        Core.Node.Add<OfferUIManager>();
    }

    public void RetrieveOfferAssetUrls()
    {
        OmbrixLog.Log(LogTag, "RetrieveOfferAssetUrls is Called");
        if (!IsEnabled) return;

        Core.StartRoutine(
            DirectRequest.Post<OfferUiUrls>(Endpoints.OfferAssets, BaseData.Filled(new BaseData()), OnAnswer, Fail));

        void OnAnswer(GenericResponse<OfferUiUrls> response)
        {
            if (response.data is { } urls) CacheAssets(urls);
            else Fail("The answer is empty.");
        }

        static void Fail(string error) => OmbrixLog.Log(ScreenTag, "Could not retrieve URL's: " + error);
    }

    public void OfferGenerateRequest(OfferMetaData offerMetaData, Action<OfferData?> callback)
    {
        OmbrixLog.Log(LogTag, "OfferGenerateRequest is Called");
        // Both playtimes must be written before the request copies them. With a timestamp of 5000
        // and a realSessionId of 4400, the session playtime is 600.
        offerMetaData.sessionPlaytime = Utils.Timestamp() - Core.realSessionId;
        offerMetaData.totalPlaytime = Core.TotalPlayTime();

        var request = OfferMetaDataRequest.FillOfferMetaDataRequest(offerMetaData);
        var timeout = RemoteConfig.GetInstance().GetFloat("offer_time_out", DefaultOfferTimeoutSeconds);
        Core.StartRoutine(
            DirectRequest.Post<Offer>(Endpoints.Offers, request, response => Answer(response.data), _ => Answer(null), timeout));

        // Guarded, or the client would report an exception as a failed request, and the game would be answered twice.
        void Answer(Offer? offer)
        {
            // A failed request and an answer without data both arrive as null. The game's callback
            // runs before Present, so at that moment the shared state still describes the previous
            // offer.
            var data = offer is null ? null : OfferData.FromResponse(offer);
            Faults.Guard(callback, data);
            if (data is { Show: true }) Faults.Guard(() => Present(offer!, data, offerMetaData));
        }
    }

    public void ReceiveLocalizedPrice(string concatenatedPrices)
    {
        OmbrixLog.Log(LogTag, "ReceiveLocalizedPrice is Called");
        OmbrixLog.Log(ScreenTag, concatenatedPrices);
        // Each entry needs exactly four pieces: "gold:Price:4.99:USD;bad" stores "Price 4.99 USD"
        // under "gold" and skips "bad". An extra colon also drops the entry.
        foreach (var entry in concatenatedPrices.Split(';'))
        {
            if (entry.Split(':') is not [var productId, var label, var amount, var currency]) continue;

            Assets.localPricingCache[productId] = $"{label} {amount} {currency}";
            OmbrixLog.Log("OFFER PRICE for " + productId, Assets.localPricingCache[productId]);
        }

        OmbrixLog.Log(ReadinessTag, "Offer products ready.");
        ReportProductsReady();
    }

    public Offer? GetCurrentOfferResponse() => Assets.currentOfferResponse;

    private static void Present(Offer offer, OfferData data, OfferMetaData offerMetaData)
    {
        (Assets.currentOfferResponse, Assets.offerUIData) = (offer, data.OfferUIData);
        // The offer's name keeps equal keys of different offers apart: field "title" of offer
        // "starter" is stored as "starter_title".
        foreach (var field in data.TemplateFields?.OfType<Pair>() ?? [])
            Assets.templateFieldsCache[$"{data.OfferName}_{field.key}"] = field.value;
        (Assets.currentOffer, Assets.offerMetaData) = (data, offerMetaData);

        AddOfferUIManager();
        OmbrixCore.TriggerOnOfferUIFetched();
    }

    private static List<string> Addresses(List<string?> urls) => [.. urls.OfType<string>().Where(url => url.Length > 0)];

    private static IEnumerator<Wait> FetchPicture(string url)
    {
        // A picture counts as present by its file name alone, and its address is listed without a
        // download.
        if (Utils.IsFileExistsInSubdirectory(Utils.GetFileNameFromUrl(url)))
        {
            Assets.offerUrls.Add(url);
            yield break;
        }

        // A failed download is only logged and its address left out of offerUrls, so one bad
        // picture does not hold back the readiness report.
        yield return Wait.For(new GenericNetworkManager<Texture>().DownloadTexture(
            url,
            _ =>
            {
                Assets.offerUrls.Add(url);
                OmbrixLog.Log(ScreenTag, "Downloaded: " + url);
            },
            error => OmbrixLog.Log(ScreenTag, "Could not download texture: " + error)));
    }

    private static List<string> StoreProductIds(List<PurchaseOption> options)
    {
        var productIds = new List<string>();
        foreach (var option in options)
        {
            // Only an iap option can yield an id. Currency and rewarded options fall through
            // silently, as they need none.
            if (option.StoreProductId is { Length: > 0 } productId) productIds.Add(productId);
            else if (option.typeEnum == PurchaseType.iap) OmbrixLog.LogError(ScreenTag, "Missing product id.");
            else if (option.typeEnum == PurchaseType.unknown) OmbrixLog.LogError(ScreenTag, "Purchase option type not defined.");
        }

        return productIds;
    }

    private void CacheAssets(OfferUiUrls urls)
    {
        var pictures = Addresses(urls.image_urls);
        // ConvertAll starts every download before the waiting begins, so they overlap; with no
        // pictures, readiness is reported without waiting.
        Core.StartRoutine(ReportWhenFetched(pictures.ConvertAll(url => Core.StartRoutine(FetchPicture(url)))));

        Assets.purchaseOptions = [.. urls.purchase_options?.OfType<PurchaseOption>() ?? []];
        if (urls.purchase_options is not null)
        {
            OmbrixAndroid.RequestLocalizedPrices(StoreProductIds(Assets.purchaseOptions));
            ReportProductsReady();
        }

        // Animations are not downloaded here, but their names must be in the list or their files
        // would not be kept.
        Utils.KeepOnlyInSubdirectory(pictures.Concat(Addresses(urls.anim_urls)).Select(Utils.GetFileNameFromUrl));
    }

    private IEnumerator<Wait> ReportWhenFetched(List<Routine> downloads)
    {
        foreach (var download in downloads) yield return Wait.For(download);

        _isOfferAssetsReady = true;
        OmbrixLog.Log(ReadinessTag, "Offer assets ready.");
        Ombrix.TriggerLiveOpsReady(_isOfferAssetsReady, _isOfferProductsReady);
    }

    private void ReportProductsReady()
    {
        _isOfferProductsReady = true;
        Ombrix.TriggerLiveOpsReady(_isOfferAssetsReady, _isOfferProductsReady);
    }
}
