/*
 * Drives the simulated game through its shop and checks what a purchase charges, gives, saves and
 * restores. A test sets up a customer with StoreSteps, launches, opens the shop and taps buttons
 * by their visible text, while simulated time moves only when the test runs the game. The result
 * is read back as the words of Belongings, often after a kill or a wipe, so that saved goods are
 * told apart from goods held in memory. BuyAtItsPrice ties a button to its product id and price,
 * and it needs the button to be on screen when called.
 */
using TrigLoom.Ads;
using TrigLoom.Content;
using TrigLoom.Engine.UI;
using TrigLoom.Simulator;
using static TrigLoom.Game.Tests.StoreSteps;

namespace TrigLoom.Game.Tests;

/// <summary>What the shop shows, what each of its buttons sells, and what a restore gives back.</summary>
public sealed class ShopTests
{
    /// <summary>
    /// Looks the controller up on each use, so after a relaunch it gives the current instance and
    /// not one from the killed game.
    /// </summary>
    private static IapPanelController Shop => IapPanelController.Instance;

    /// <summary>
    /// The flags choose both the stock and the product behind a card. With no-ads already owned,
    /// STARTER PACK sells trigloom_money_skip instead of trigloom_starter_pack. The goods still
    /// begin with "no-ads" there, because the customer came with it.
    /// </summary>
    [Theory]
    [InlineData(true, false, "STARTER PACK", "trigloom_starter_pack", "no-ads, 5000 money, 30 tokens")]
    [InlineData(false, false, "STARTER PACK", "trigloom_starter_pack", "no-ads, 5000 money, 10 skips")]
    [InlineData(true, true, "STARTER PACK", "trigloom_money_skip", "no-ads, 5000 money, 30 tokens")]
    [InlineData(true, false, "BEST SELLER", "trigloom_best_seller_pack", "2500 money, 48 tokens")]
    [InlineData(false, false, "BEST SELLER", "trigloom_best_seller_pack", "2500 money, 16 skips")]
    [InlineData(true, false, "DOUBLE GUN", "trigloom_doublegun_pack", "double gun")]
    [InlineData(true, false, "DOUBLE DEAL", "trigloom_doublegun_noads_pack", "no-ads, double gun")]
    [InlineData(false, false, "NO MORE ADS", "trigloom_no_more_ads_pack", "no-ads, limitless")]
    [InlineData(false, true, "NO MORE ADS", "trigloom_limitless_skip", "no-ads, limitless")]
    public void A_card_sells_its_pack_and_leaves_the_shop(bool hasTokens, bool hasNoAds, string card, string id, string goods)
    {
        // Ownership is set while the save is being prepared, before the launch, so the shop builds
        // its cards from it.
        using var game = Customer(hasTokens, _ => PermanentNoAds.IsOwned = hasNoAds).Launched().InShop();
        BuyAtItsPrice(game, card, id);
        Assert.DoesNotContain(card, game.Texts());
        // Reading the goods after a restart proves that they were saved, not only shown.
        Assert.Equal(goods, game.AfterAKill().Belongings);
    }

    /// <summary>
    /// The totals add up because one customer buys the whole row. For tokens, 24 and then 84 means
    /// that the second pack gave 60. Money starts at pack 2 and therefore lists five totals, the
    /// other rows six.
    /// </summary>
    [Theory]
    [InlineData(true, "MONEY", "Money pack", 2, "7500 37500 87500 337500 837500")]
    [InlineData(true, "TOKEN", "Token pack", 1, "24 84 264 564 1314 2814")]
    [InlineData(false, "SKIP-IT", "Skip pack", 1, "8 28 88 188 438 938")]
    [InlineData(true, "WEAPONS", "Weapon", 1, "1 2 3 4 5 6")]
    public void Each_row_of_a_tab_sells_its_own_pack(bool hasTokens, string tab, string row, int first, string runningTotals)
    {
        using var game = Customer(hasTokens).Launched().InShop(tab);
        Assert.Empty(game.TextProblems());
        // The number below the first must not be on sale: "Money pack 1" is absent, as is "Token
        // pack 0".
        Assert.False(game.CanTap($"{row} {first - 1}"));
        // The range runs from the first number up to 6: Range(2, 5) gives 2 to 6 for money. Zip
        // stops at the shorter side, so a missing total would silently leave the last pack
        // untested.
        foreach (var (number, total) in Enumerable.Range(first, 7 - first).Zip(runningTotals.Split(' ')))
        {
            BuyAtItsPrice(game, $"{row} {number}", row switch
            {
                "Money pack" => $"trigloom_money_pack_{number}",
                "Weapon" => $"trigloom_weapon{number}",
                _ => $"trigloom_skipit_x{ProductIds.SkipAmounts[number - 1]}",
            });
            // Compares whole words, so a total of 24 is not found inside 240. Weapons fit the same
            // check, since "weapon 3" splits into "weapon" and "3".
            Assert.Contains(total, game.Belongings.Split(' '));
        }

        var goods = game.Belongings;
        Assert.Equal(goods, game.AfterAKill().Belongings);
    }

    /// <summary>
    /// The names on the store's sheet and on the card come from different places, so a change to
    /// either one can break this match.
    /// </summary>
    [Theory]
    [InlineData(true, false, "PACKS", "STARTER PACK", "BEST SELLER", "DOUBLE GUN", "DOUBLE DEAL")]
    [InlineData(false, false, "PACKS", "NO MORE ADS")]
    [InlineData(false, true, "PACKS", "STARTER PACK", "NO MORE ADS")]
    [InlineData(true, false, "TOKEN", "Token pack 1", "Token pack 2", "Token pack 3", "Token pack 4", "Token pack 5", "Token pack 6")]
    [InlineData(true, false, "MONEY", "Money pack 2", "Money pack 3", "Money pack 4", "Money pack 5", "Money pack 6")]
    [InlineData(true, false, "WEAPONS", "Weapon 1", "Weapon 2", "Weapon 3", "Weapon 4", "Weapon 5", "Weapon 6")]
    public void The_store_titles_each_product_as_the_card_that_sells_it(
        bool hasTokens, bool hasNoAds, string tab, params string[] cards)
    {
        using var game = Customer(hasTokens, _ => PermanentNoAds.IsOwned = hasNoAds).Launched().InShop(tab);
        foreach (var card in cards)
        {
            // The card's texts are taken before the tap, while the store's sheet is not yet open.
            var texts = game.TextsOn(card);
            game.Tap(card);
            game.RunUntil(() => game.CanTap("Cancel"), within: 2);
            // Other canvases may have a label named "Title" too, so the canvas name picks the
            // right one. Single also fails if the sheet is missing or open twice.
            var title = game.FindAll<Label>()
                .Single(label => label.Node.Name == "Title" && label.InParents<Canvas>()?.Node.Name == "Simulated store");
            Assert.Contains(title.Text, texts, StringComparer.OrdinalIgnoreCase);
            game.Tap("Cancel");
            // The cancelled purchase has to finish and its waiting message has to go before the
            // next card is tapped.
            game.WaitForOutcome();
        }
    }

    /// <summary>
    /// Both buttons for a duration must sell the same product: the short text is on the popup, and
    /// the one starting with "No ads for" is on the start screen.
    /// </summary>
    [Theory]
    [InlineData("is_one_day_no_ads_active", "1 DAY", "trig_loom_no_ads_1_day", 1)]
    [InlineData("is_one_day_no_ads_active", "No ads for 1 DAY", "trig_loom_no_ads_1_day", 1)]
    [InlineData("is_seven_day_no_ads_active", "7 DAYS", "trig_loom_no_ads_7_day", 7)]
    [InlineData("is_seven_day_no_ads_active", "No ads for 7 DAYS", "trig_loom_no_ads_7_day", 7)]
    public void Timed_no_ads_is_sold_from_its_popup_and_from_the_start_screen(string key, string button, string id, int days)
    {
        using var game = Customer().WithRemote(key, true).Launched();
        if (!button.StartsWith("No ads")) TimedNoAdsController.Instance!.ShowAfterInterstitialOffer();
        game.Run(0.5);
        BuyAtItsPrice(game, button, id);

        // The expiry is stored as text holding a tick count. The tolerance of 0.001 day is about
        // 86 seconds, which covers the time that passes during the purchase.
        var expiry = new DateTime(long.Parse(KeyValues.GetString(TimedNoAdsController.KEY_EXPIRY)));
        Assert.Equal(days, (expiry - TimedNoAdsController.Now).TotalDays, tolerance: 0.001);
        game.StartRun();
    }

    /// <summary>
    /// Failing banners leave a retry pending at the moment of purchase. That retry must not bring a
    /// banner back later, even though ads fill again.
    /// </summary>
    [Fact]
    public void No_ads_bought_while_a_banner_retry_waits_ends_banners_and_interstitials_but_not_videos()
    {
        using var game = Customer();
        var ads = game.App.Get<SimulatedMediation>();
        // Set before the launch, so that the very first banner load already fails.
        ads.Banners.Script.Fills = false;
        game.Launched().RunUntil(() => ads.Banners.Loads.Count > 0);
        game.Run(0.5);
        game.Tap("No ads");
        game.Run(0.5);
        BuyAtItsPrice(game, "FOREVER", "noads_trigloom");

        ads.Banners.Script.Fills = true;
        // Checks after each simulated second, so a banner that shows only briefly around a late
        // retry is more likely to be caught than by one check at the end.
        for (var second = 0; second < 90; second++)
        {
            game.Run(1);
            Assert.False(ads.Banners.IsShowing);
        }

        // An interstitial has to be ready here. Otherwise the empty list of shows below would
        // prove only that there was no ad to show.
        Assert.True(VNAdvertisementManager.Instance.isInterstitialReady());
        GameManager.Instance.NextLevel();
        game.Run(1);
        Assert.Empty(ads.Interstitials.Shows);

        game.WithViewer(AdViewer.Patient);
        var level = game.Save.FireRateLevel;
        RewardedManager.Instance.DisplayIncrementalRewardedFireRate(isSecondCurrencyUsed: false);
        game.SitThroughVideo();
        // The higher level shows that the rewarded video still played and paid out, although
        // no-ads is owned.
        Assert.True(game.Save.FireRateLevel > level);
        Assert.Contains("$3.99", game.InShop().TextsOn("STARTER PACK"));
    }

    /// <summary>
    /// The money and tokens of BEST SELLER are used up goods and stay lost, while no-ads and
    /// weapons return. The save holds a single weapon index, so restoring weapons 3 and 5 must end
    /// at 5, yet both are reported.
    /// </summary>
    [Fact]
    public void After_a_wipe_one_press_restores_no_ads_and_the_best_weapon_but_nothing_used_up()
    {
        using var game = Customer().Launched();
        game.Tap("No ads");
        game.Run(0.5);
        game.Buy("FOREVER");
        game.InShop().Buy("BEST SELLER");
        game.InShopTab("WEAPONS").Buy("Weapon 3");
        game.Run(0.1);
        game.Buy("Weapon 5");

        var next = game.AfterAWipe().InShop();
        Assert.Equal("", next.Belongings);
        next.Tap("Restore");
        Assert.Equal("no-ads, weapon 5", next.Belongings);
        Assert.Equal(["noads_trigloom", "trigloom_weapon3", "trigloom_weapon5"],
            next.Reported("iap_purchase_restored", "product_id"));
    }

    /// <summary>
    /// Buying again what the store account already owns gives it back. STARTER PACK then returns
    /// only its no-ads part. In the last row the card sold trigloom_money_skip, whose money and
    /// skips do come back, through the Restore button.
    /// </summary>
    [Theory]
    [InlineData(false, "STARTER PACK", "no-ads")]
    [InlineData(false, "DOUBLE DEAL", "no-ads, double gun")]
    [InlineData(false, "NO MORE ADS", "no-ads, limitless")]
    [InlineData(true, "STARTER PACK", "5000 money, 10 skips")]
    public void Tapping_after_a_wipe_what_is_owned_restores_it_at_no_charge(bool hadNoAds, string card, string goods)
    {
        using var game = Customer(hasTokens: false, _ => PermanentNoAds.IsOwned = hadNoAds).Launched().InShop();
        game.Buy(card);

        var next = game.AfterAWipe().InShop();
        next.Tap(hadNoAds ? "Restore" : card);
        next.Run(0.5);
        // The new game's list of charges must be empty: the payment made before the wipe does not
        // count, and a restore must add none.
        Assert.Equal((goods, 0), (next.Belongings, next.Store.Charges.Count));
        // An ordinary purchase must still go through after the restore, so no half-finished
        // purchase may block the store.
        next.InShopTab("MONEY").Buy("Money pack 2");
    }

    /// <summary>
    /// Owning weapon 3 leaves weapons 4 to 6 on sale, and owning limitless skips removes the skip
    /// tab and the packs built around skips.
    /// </summary>
    [Fact]
    public void The_shop_hides_what_the_player_has_and_fits_its_lists()
    {
        using var game = Customer(hasTokens: false, save =>
            (save.CurrentGunEvolveSkinIndex, save.IsPurchasedLimitlessSkip) = (3, true)).Launched().InShop();
        game.AssertTidy();
        Assert.Equal(["DOUBLE GUN", "DOUBLE DEAL"], game.FindAll<PackCard>().Select(card => card.Node.Name));
        Assert.True(game.Shows("Limitless") && !game.CanTap("SKIP-IT"));
        // The list heights follow from the cards that remain, so they change with the stock as
        // well as with the layout.
        Assert.Equal((1600, 2000), (Shop._bundleVerticalLayout.Height, Shop._weaponVerticalLayout.Height));

        game.InShopTab("WEAPONS");
        Assert.Equal([4, 5, 6], game.FindAll<IapWeaponPackController>().Select(card => card._skinIndex));
        Assert.Equal(["Power: +10", "Fire Rate: +8", "Range: +6", "$14.99"], game.TextsOn("Weapon 4")[1..]);

        game.Tap("Close shop");
        game.StartRun();
    }

    /// <summary>
    /// Three visits are made: one of 2 seconds that is closed, one with a purchase, and one closed
    /// again. Each must yield exactly one closing report, so the tap on Close after the purchase
    /// may not add a "dismissed".
    /// </summary>
    [Fact]
    public void The_token_shop_shows_the_chosen_packs_and_reports_each_visit()
    {
        using var game = Customer().Launched();
        Shop.DirectSecondCurrencyShop(isOutOfCurrency: true);
        game.Run(2);
        Assert.True(game.Shows("OUT OF TOKEN!"));
        Assert.Equal(["Token x24", "Token x60", "Token x180"], game.Texts().Where(text => text.StartsWith("Token x")));
        game.Tap("Close");

        foreach (var isBuying in new[] { true, false })
        {
            Shop.DirectSecondCurrencyShop(isOutOfCurrency: false);
            game.Run(0.5);
            Assert.True(game.Shows("NOT ENOUGH TOKENS!"));
            if (isBuying) game.Buy("Token x180");
            game.Tap("Close");
        }

        // Opening a popup sends the same event with the status "shown", so those are filtered out
        // to leave the endings.
        var exits = game.SentEvents("token_popup_offer_shown").FindAll(sent => $"{sent.Parameter("status")}" != "shown");
        Assert.Equal(["dismissed none", "offer_tapped token_pack_2", "dismissed none"],
            exits.Select(sent => $"{sent.Parameter("status")} {sent.Parameter("offer_chosen")}"));
        Assert.Equal(2, (double)exits[0].Parameter("time")!, tolerance: 0.1);
        Assert.Contains("Shop 180 190", game.Transactions());
    }

    /// <summary>
    /// Ids are counted once however often they are listed, so adding or removing a product means
    /// changing the 43. A price of 0 counts as unknown to the store.
    /// </summary>
    [Fact]
    public void The_store_lists_every_product_of_the_catalogue()
    {
        var ids = StoreCatalog.Products.Datas.Select(product => product.ProductId).Distinct().ToList();
        Assert.Equal(43, ids.Count);
        Assert.DoesNotContain(ids, id => SimulatedStore.PriceOf(id) == 0);
    }

    /// <summary>The store must charge for that product, once, the price that the button names.</summary>
    private static void BuyAtItsPrice(TestGame game, string button, string id)
    {
        // Both are read before buying, because a sold card may leave the shop and take its price
        // text with it.
        var (before, texts) = (game.Store.Charges.Count, game.TextsOn(button));
        game.Buy(button);
        // Skipping the earlier charges leaves only those of this purchase, so a double charge
        // fails as surely as a wrong id.
        Assert.Equal([id], game.Store.Charges.Skip(before));
        Assert.Contains($"{SimulatedStore.PriceOf(id)}", texts.Select(text => text.Trim('$')));
        Assert.True(game.Shows(Success));
        game.Run(0.1);
    }
}
