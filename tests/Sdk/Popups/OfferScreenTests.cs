/*
 * Follows an offer from the service's JSON to the canvas on screen, through purchase, cancelling
 * or closing, and on to the start of the run. Some tests use ready scenarios; the others call
 * Offering, which wraps their components in a full answer with one purchase option and waits until
 * the offer has been drawn or refused. Canvas is looked up afresh at each use, and null means that
 * no offer is on screen. An offer that cannot be shown must leave an error event behind and must
 * not hold up the run.
 */
using TrigLoom.Engine.UI;
using TrigLoom.Game;
using TrigLoom.Service;

namespace TrigLoom.Sdk.Tests;

/// <summary>Live-ops offers, from the service's answer to the start of the run.</summary>
public sealed class OfferScreenTests
{
    /// <summary>
    /// A JSON property without braces, to be set into a component. In a literal with two dollar
    /// signs a single brace is plain text, so {service} stays in the answer as written.
    /// </summary>
    private const string Picture = """ "url": "{service}/files/offer-close.png" """;
    private const string Close = $$"""{"type": "button", "action": "close", {{Picture}}, "width": 1080, "height": 200}""";

    /// <summary>
    /// The name is the key of the template field in Offering, which leads to the option "pack". The
    /// font size is absurdly large so that the label has to shrink it to its box.
    /// </summary>
    private const string Price = """
        {"type": "text", "name": "x@price", "characters": "own", "font_size": 2000000000, "real_w": 600, "real_h": 61,
         "x": 540, "y": 900, "rotation": 90, "text_align_horizontal": "RIGHT", "text_align_vertical": "MIDDLE"}
        """;

    private static Node? Canvas => Scenes.FindNode(OfferScreen.CanvasName);

    [Fact]
    public void The_default_offer_shows_with_the_stores_price_and_closing_it_lets_the_run_start()
    {
        using var game = StartOfferScenario();

        Assert.InRange(game.RunUntilLevelScene(), 1, 2);
        game.RunUntil(() => Canvas is not null);
        Assert.Contains("$1.99", game.Texts());
        Assert.DoesNotContain(game.TextProblems(), problem => problem.Contains(OfferScreen.CanvasName));
        Assert.Equal("gold_rush_chest", (string?)Assert.Single(game.SentEvents("ombrix_offer_shown")).Parameter("iapItemName"));
        // Lands beside the buttons: a tap there must neither close the offer nor start the run
        // beneath it.
        game.TapAt(new Vector2(20, 600));
        Assert.False(GameManager.Instance.CanGameStart);

        TapButton(game, index: 1);

        Assert.Null(Canvas);
        Assert.Single(game.SentEvents("ombrix_offer_closed"));
        game.StartRun();
    }

    /// <summary>
    /// The reward must equal the 15,000 on display, and cancelling pays nothing. Both answers take
    /// the offer away and free the run.
    /// </summary>
    [Theory]
    [InlineData("Buy", 15_000, "ombrix_offer_purchased")]
    [InlineData("Cancel", 0, "ombrix_offer_canceled")]
    public void The_default_offer_pays_what_it_shows_when_it_is_bought(string answer, int paid, string report)
    {
        using var game = StartOfferScenario();
        game.RunUntil(() => game.Shows("15,000"));
        var money = game.Save.Money;

        TapButton(game, index: 0);
        game.WaitAndTap(answer);
        game.Run(3);

        Assert.Null(Canvas);
        Assert.Equal(money + paid, game.Save.Money);
        Assert.Single(game.SentEvents(report));
        game.StartRun();
    }

    /// <summary>
    /// The first offer comes at level 12 and not at 11. After one showing the next is due at 27 and
    /// not at 26, and after three even level 500 brings none.
    /// </summary>
    [Theory]
    [InlineData(11, 0, false)]
    [InlineData(12, 0, true)]
    [InlineData(26, 1, false)]
    [InlineData(27, 1, true)]
    [InlineData(500, 3, false)]
    public void The_default_scenario_makes_its_offer_seldom_and_to_no_newcomer(int level, int timesShown, bool isShown)
    {
        using var game = TestGame.Create(options => options with { Scenario = "default" }).StartSdk();
        Ombrix.LevelStarted(level, $"{level}", null);
        // Earlier showings are entered straight into the stored metadata, which spares playing
        // through them.
        for (var i = 0; i < timesShown; i++) MetaDataUtils.GetInstance().AddOffer(new Offer { offer_name = "gold_rush" });

        Ombrix.IsOfferEligibleToShow(new OfferMetaData.Builder("level_loaded").Build(), _ => { });
        game.Run(0.2);

        Assert.Equal(isShown, Canvas is not null);
    }

    /// <summary>
    /// The container measures 1080 by 1920, with its middle at 540, 960. The button's centre lies
    /// 100 below the top, so it is placed 960 - 100 = 860 above the middle. The price at 540, 900
    /// gets 0 and 60. The designer's rotation of 90 runs the other way round and reads as 270, and
    /// the font comes down to 50 for a box 61 high.
    /// </summary>
    [Fact]
    public void Components_are_placed_from_the_designers_top_left_and_texts_fit_their_boxes()
    {
        using var game = Offering($"{Close}, {Price}");

        var (button, label) = (Canvas!.InChildren<Button>()!.Rect, Canvas!.InChildren<Label>()!);

        Assert.Equal((new Vector2(0, 860), new Vector2(1080, 200)), (button.AnchoredPosition, button.Size));
        Assert.Equal((new Vector2(0, 60), 50, Align.TopRight), (label.Rect.AnchoredPosition, label.FontSize, label.Align));
        Assert.Equal(270, label.Node.LocalEuler.Z, tolerance: 0.01);
    }

    /// <summary>
    /// A container 2400 high is scaled by 1920 / 2400 = 0.8, so the button is 160 high, yet its
    /// width stays at the full 1080 because of the background. At 1500 there is room to spare and
    /// nothing is enlarged.
    /// </summary>
    [Theory]
    [InlineData(2400, 1, 0.8)]
    [InlineData(1500, 1, 1)]
    public void A_background_of_the_full_width_makes_the_offer_as_wide_as_the_screen(int height, float scaleX, float scaleY)
    {
        using var game = Offering($$"""{{Close}}, {"type": "image", "name": "a_background", {{Picture}} }""", height: height);

        Assert.Equal(new Vector2(1080 * scaleX, 200 * scaleY), Canvas!.InChildren<Button>()!.Rect.ScreenArea.Size);
    }

    /// <summary>
    /// For a currency or an ad the value itself is written. For a store purchase it names a
    /// product, whose price is looked up among those handed over in Offering; "signless" shows its
    /// amount and currency code, not the text with the sign.
    /// </summary>
    [Theory]
    [InlineData("soft_currency", "250", "250")]
    [InlineData("rewarded", "2", "2")]
    [InlineData("iap", "signless", "9.00 XTS")]
    public void A_price_is_written_by_its_options_type(string type, string value, string shown)
    {
        using var game = Offering($"{Close}, {Price}", type, value);

        Assert.Equal(shown, Canvas!.InChildren<Label>()!.Text);
    }

    /// <summary>
    /// The value "spaced" is no number, which spoils the ad count and the cost, and as a product it
    /// has a price with a space in it. In the last two rows a close button exists but is out of
    /// reach: one lies wholly outside the container, from -9 to 0, the other is covered by a later
    /// button of the same size.
    /// </summary>
    [Theory]
    [InlineData($$"""{{Close}}, {"type": "image", "url": "{service}/files/none.png"}""", "iap", "Picture is missing")]
    [InlineData($$"""{{Close}}, {"type": "text", "name": "other"}""", "iap", "Dynamic field is missing: other")]
    [InlineData($"{Close}, {Price}", "iap", "Unexpected priceDetails format: 1 000 1000 XTS")]
    [InlineData($"{Close}, {Price}", "rewarded", "pack has no RewardedAdCount.")]
    [InlineData($"{Close}, {Price}", "hard_currency", "pack has no cost.")]
    [InlineData($"{Close}, {Price}", "barter", "Purchase option type is undefined: unknown")]
    [InlineData("null", "iap", "No close button")]
    [InlineData($$"""{"type": "button", "action": "close", {{Picture}}, "x": -9, "width": 9, "height": 9}""", "iap", "No close")]
    [InlineData($$"""{{Close}}, {"type": "button", {{Picture}}, "width": 1080, "height": 200}""", "iap", "No close button")]
    public void An_unfit_offer_is_reported_and_the_run_can_still_start(string components, string type, string error)
    {
        using var game = Offering(components, type, value: "spaced");

        Assert.Null(Canvas);
        Assert.StartsWith(error, (string?)Assert.Single(game.SentEvents("offerui_not_shown")).Parameter("error"));
        // An offer that never appeared must not be reported as shown or closed.
        Assert.Empty(game.SentEvents("ombrix_offer_shown").Concat(game.SentEvents("ombrix_offer_closed")));
        game.StartRun();
    }

    [Fact]
    public void A_purchase_locks_the_buttons_until_it_is_cancelled_but_only_if_it_names_an_option()
    {
        const string Buy = $$""" "type": "button", "action": "purchase", {{Picture}}, "width": 300, "height": 200""";
        // Tapped by position: 0 closes, 1 is "other", which no template field maps to an option,
        // and 2 is "x@price", which leads to "pack".
        using var game = Offering(
            $$"""{{Close}}, { {{Buy}}, "y": 400, "name": "other"}, { {{Buy}}, "y": 800, "name": "x@price"}""");
        var listener = new PurchaseCounter();
        Ombrix.SetOfferListener(listener);

        // The first tap requests nothing, the second requests the purchase, and the third meets
        // locked buttons, which makes one request in all.
        foreach (var index in (int[])[1, 2, 2]) TapButton(game, index);
        Assert.Equal(1, listener.Requests);

        Ombrix.OfferCanceledEvent("cancelled", null, null, "test", null);
        TapButton(game, index: 2);
        Assert.Equal(2, listener.Requests);
    }

    /// <summary>
    /// The terms are switched off, so no popup stands between the start and the offer.
    /// </summary>
    private static TestGame StartOfferScenario() =>
        TestGame.Create(options => options with { Scenario = "offer" }).ServingAt("open.compliance.tos.required", false).Start();

    /// <summary>
    /// Taps the middle of the button's area on screen, so a button covered by something else would
    /// not get the tap. An offer must be on screen, or Canvas is null.
    /// </summary>
    private static void TapButton(TestGame game, int index) =>
        game.TapAt(Canvas!.AllInChildren<Button>()[index].Rect.ScreenArea.Center);

    /// <summary>A level that has just been answered with an offer of those components and one purchase option.</summary>
    private static TestGame Offering(string components, string type = "rewarded", string value = "1", int height = 1920)
    {
        // The first answer about offers is held back for 0.5, the prices are handed over once the
        // level scene is there, and the final run of 1 outlasts the delay. Prices that came after
        // the offer would be missing from its labels.
        var game = TestGame.Create().Serving($$$"""
            {"offer_assets": {
               "image_urls": ["{service}/files/offer-close.png", "{service}/files/none.png"],
               "purchase_options": [{"name": "pack", "type": "{{{type}}}", "value": "{{{value}}}"}]},
             "offers": {"test": {"trigger_points": ["level_loaded"], "offer": {
               "template_fields": [{"key": "x@price", "value": "pack"}],
               "template": {"container": {"width": 1080, "height": {{{height}}} }, "components": [{{{components}}}] } } } } }
            """).Scripted("/api/v2/offers", Fault.Delay(0.5), times: 1).Start();
        game.RunUntilLevelScene();
        OmbrixCore.Required.ReceiveLocalizedPrice("signless:圓9.00:9.00:XTS;spaced:1 000:1000:XTS");
        game.Run(1);
        return game;
    }

    /// <summary>
    /// Counts the requests and never settles them, so a purchase stays open until the test cancels
    /// it.
    /// </summary>
    private sealed class PurchaseCounter : IOfferListener
    {
        public int Requests { get; private set; }

        public void OnLiveOpsOfferPurchaseRequested(PurchaseOption purchaseOption) => Requests++;

        public void OnLiveOpsOfferShown(List<PurchaseOption> purchaseOptions)
        {
        }

        public void OnLiveOpsOfferDismissed(List<PurchaseOption> purchaseOptions)
        {
        }

        public void OnLiveOpsReady()
        {
        }
    }
}
