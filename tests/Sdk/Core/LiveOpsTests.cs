/*
 * Covers offers from end to end: fetching their pictures and prices while the game loads, asking
 * the service whether one may be shown, and carrying shown and accepted ones into later requests.
 * OfferAssetManager holds the picture addresses, prices and template texts that the tests read
 * through Assets. RunUntilLevelScene and RunUntil return the seconds that passed, which pins how
 * long a slow or empty answer may hold up the game.
 */
using TrigLoom.Game;
using TrigLoom.Service;

namespace TrigLoom.Sdk.Tests;

public sealed class LiveOpsTests
{
    /// <summary>
    /// The field "title" is cached as "starter_title", with the offer's name in front, and the
    /// timestamp 5 comes back in the next launch's request.
    /// </summary>
    private const string OfferAnswer = """
        {"show": true, "offer_name": "starter", "timestamp": 5, "template_fields": [{"key": "title", "value": "Hello"}],
         "template": {"container": {"width": 1080, "height": 1920}, "components": []}}
        """;

    private static OfferAssetManager Assets => OfferAssetManager.GetInstance();

    [Fact]
    public void Pictures_are_fetched_once_stale_ones_go_and_prices_arrive()
    {
        using var first = TestGame.Create();
        var png = new Pixels(1, 1, [255, 0, 0, 255]).EncodePng();
        // Both addresses are awkward as file names, one for its query and one for its 300
        // characters, so GetFileNameFromUrl has to turn each into a name that can be stored.
        string[] pictures =
            [first.Service.Address + "/art/a.png?q=??????", first.Service.Address + "/art/" + new string('b', 300)];
        first.Service.Script("/art/*", new Fault { Status = 200, Bytes = png });
        first.Service.Script("/junk.png", Fault.Answer(200, "no picture"));
        // The last two entries must leave no trace: one answers with bytes that are no picture,
        // the other is not a web address.
        first.Service.Scenario = first.Service.Scenario.With(
            "offer_assets.image_urls", (string[])[.. pictures, "{service}/junk.png", "file:///etc/passwd"]);
        first.Serving(
            """{"offer_assets": {"purchase_options": [{"type": "IAP", "value": "pack"}, {"type": "rewarded", "value": "2"}]}}""");
        // No address in the list leads to this file, so loading has to delete it.
        DataFiles.WriteText("OfferAssets/stale", "");

        // With prices delivered, loading ends within two seconds; without purchase options, the
        // next test sees more than nine.
        Assert.InRange(first.Start().RunUntilLevelScene(), 1, 2);

        Assert.Equal(pictures.Select(Utils.GetFileNameFromUrl).Order(StringComparer.Ordinal), DataFiles.NamesIn("OfferAssets"));
        Assert.Equal(pictures, Assets.offerUrls);
        Assert.Matches(@"^\$[\d.]+ [\d.]+ USD$", Assert.Single(Assets.localPricingCache, entry => entry.Key == "pack").Value);

        var game = first.NextLaunch().StartSdk();
        Assert.Equal(pictures, Assets.offerUrls);
        // The pictures are already on the device, so the second launch must not ask for them
        // again.
        Assert.DoesNotContain(game.Service.Received, request => request.Path.StartsWith("/art/"));
    }

    [Theory]
    [InlineData(200, """{"image_urls": []}""")]
    [InlineData(204, "")]
    public void Without_purchase_options_the_loader_waits_its_whole_time(int status, string body)
    {
        using var game = TestGame.Create().Scripted("/api/v2/offers/assets", Fault.Answer(status, body)).Start();

        Assert.InRange(game.RunUntilLevelScene(), 9, 9.5);
        Assert.False(Ombrix.isLiveOpsReady);
    }

    /// <summary>
    /// Empty and failed answers reach the game at once as null. An answer that would take nine
    /// seconds is given up after three, and the callback still hears null exactly once.
    /// </summary>
    [Theory]
    [InlineData(204, 0, 0)]
    [InlineData(500, 0, 0)]
    [InlineData(200, 9, 3)]
    public void The_game_always_hears_back_about_an_offer(int status, int delay, int seconds)
    {
        using var game = TestGame.Create()
            .Scripted("/api/v2/offers", Fault.Answer(status) with { DelaySeconds = delay }).StartSdk();
        var answers = new List<OfferData?>();

        Ombrix.IsOfferEligibleToShow(new OfferMetaData.Builder("test").Build(), answers.Add);

        Assert.Equal(seconds, game.RunUntil(() => answers.Count > 0), tolerance: 0.1);
        Assert.Equal([null], answers);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(60)]
    public void An_empty_or_missing_answer_about_an_offer_does_not_keep_the_level_from_starting(int delay)
    {
        // A delay of 60 seconds outlasts the waits, so only their own limits can let the level
        // start.
        using var game = TestGame.Create().Scripted("/api/v2/offers", Fault.Answer(204) with { DelaySeconds = delay }).Start();
        game.RunUntilLevelScene();

        // A session starts with three trigger points, of which each waits three seconds at most.
        Assert.InRange(game.RunUntil(() => GameManager.Instance.CanGameStart), 0, 9.2);
        Assert.NotEmpty(game.Service.Received.To("/api/v2/offers"));
    }

    [Fact]
    public void A_shown_offer_is_stored_for_its_screen_and_goes_into_the_next_requests_history()
    {
        using var game = TestGame.Create().Scripted("/api/v2/offers", Fault.Answer(200, OfferAnswer), times: 1).StartSdk();
        var order = new List<string?>();
        // Reading the cache inside the handler proves that the template texts are stored before
        // the event is raised. The expected order also shows that the caller's callback runs
        // before the event.
        OmbrixCore.onOfferUIFetched += () => order.Add(Assets.templateFieldsCache["starter_title"]);

        Ombrix.IsOfferEligibleToShow(new OfferMetaData.Builder("first").Build(), offer => order.Add(offer?.OfferName));
        game.Deliver();
        Ombrix.OfferShownEvent("all", "pack", "starter", "test");
        Ombrix.OfferAcceptedEvent("all", "pack", "starter", "test");
        Assert.Equal(["starter", "Hello"], order);
        // The parameter is named after the offer, and its value is the trigger point.
        Assert.Equal("test", (string?)game.SentEvents("ombrix_offer_shown")[^1].Parameter("starter"));

        var next = game.NextLaunch().StartSdk();
        Ombrix.IsOfferEligibleToShow(new OfferMetaData.Builder("second").TotalIAPCount(2).Build(), _ => { });
        next.Deliver();

        // The history outlives the launch, but the session's own list starts empty. The stored
        // offer has lost its template, and its first showing is filed under offer name and trigger
        // point, "starter_test".
        var sent = Assert.Single(next.Service.Received.To("/api/v2/offers")).Data;
        Assert.Equal(("starter", null), ((string?)sent["offers"]![0]!["offer_name"], sent["offers"]![0]!["template"]));
        Assert.Contains("""{"key":"starter_test","timestamp":5}""", sent["first_offer_timestamps"]!.ToJsonString());
        Assert.Equal(("starter", 2), ((string?)sent["purchased_offers"]![0], (int)sent["total_stats"]!["iap_count"]!));
        Assert.Empty(sent["session_stats"]!["list_of_offers"]!.AsArray());
    }
}
