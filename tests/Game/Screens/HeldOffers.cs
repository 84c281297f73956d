/*
 * Queues the game's offer requests so that a test decides when and how each is answered. Launch
 * comes first: it starts the app, registers this adapter and runs until a request waits. Answer
 * then takes the oldest one.
 */
using TrigLoom.Sdk;

namespace TrigLoom.Game.Tests;

/// <summary>A live-ops client that answers when the test says, and draws nothing.</summary>
internal sealed class HeldOffers : ILiveOpsOmbrixAdapter
{
    private readonly Queue<(string Point, Action<OfferData?> Answer)> _waiting = [];

    public TestGame Launch(TestGame game)
    {
        game.App.Start(0);
        OmbrixCore.Required.AddAdapters(this);
        game.RunUntil(() => _waiting.Count > 0);
        return game;
    }

    public void Answer(string point, bool show)
    {
        // Fails on an empty queue, and a request for another point fails the test.
        var request = _waiting.Dequeue();
        Assert.Equal(point, request.Point);
        request.Answer(new OfferData { Show = show, OfferName = point });
        if (show) Ombrix.TriggerOfferShown([]);
    }

    public void RetrieveOfferAssetUrls() => Ombrix.TriggerLiveOpsReady(isOfferAssetsReady: true, isOfferProductsReady: true);

    public void OfferGenerateRequest(OfferMetaData offerMetaData, Action<OfferData?> callback) =>
        _waiting.Enqueue((offerMetaData.triggerPoint, callback));

    public void ReceiveLocalizedPrice(string concatenatedPrices)
    {
    }

    public Offer? GetCurrentOfferResponse() => null;
}
