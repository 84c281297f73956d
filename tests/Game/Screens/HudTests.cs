/*
 * Plays the screen that lies over a level: upgrades, side offers, settings, links, the no-ads
 * panel, the banner, cylinders and flying coins. Most tests arrange a save, open the game at a
 * level, tap by the text or name of a button, let game time pass, and then read labels, the save
 * or the HUD's own parts. Arrange comes before Launched or Opened, because remote values and the
 * save have to be set before the game reads them. The helpers at the edges measure text on the
 * screen and wait for the card that shows an address.
 */
using System.Diagnostics;
using TrigLoom.Content;
using TrigLoom.Engine.UI;
using TrigLoom.Simulator;
using static TrigLoom.Game.Tests.ScreenSteps;

namespace TrigLoom.Game.Tests;

public sealed class HudTests
{
    /// <summary>
    /// The order matters, because the offers that can be tapped are joined in this order and
    /// compared with one string.
    /// </summary>
    private static readonly string[] SideOffers = ["Double gun", "Triple gun", "Gate boost", "First power boost", "Power boost"];

    [Fact]
    public void The_first_level_has_no_upgrades_and_the_first_tap_clears_the_start_screen()
    {
        using var game = Open(1);
        Assert.True(game.Shows("LEVEL 1") && game.Shows("TAP TO START") && game.CanTap("Shop"));
        Assert.False(game.Shows("POWER"));

        // The start screen goes in the step after the tap, hence the Step before the checks.
        game.StartRun().Step();
        Assert.False(game.Shows("TAP TO START") || game.CanTap("Shop"));
        Assert.True(game.CanTap("Settings"));
    }

    [Fact]
    public void The_second_level_holds_the_start_until_an_upgrade_is_bought()
    {
        using var game = Open(2);
        Assert.Null(RewardedPopupController.Instance.CurrentOffer);
        Assert.Equal(["POWER", "0/3", "22.0$"], game.TextsOn("POWER"));
        game.AssertTidy();
        // StartRun throws while the start is held, and the same call succeeds at the end, once
        // POWER has been bought.
        Assert.Throws<InvalidOperationException>(game.StartRun);

        game.Step();
        game.Tap("POWER");
        game.Run(1);
        Assert.Equal(["POWER", "1/3", "33.0$"], game.TextsOn("POWER"));
        game.StartRun();
    }

    /// <summary>
    /// The tutorial takes the shop button away in both cases. Buying the upgrade ends that, and
    /// then only the remote switch decides.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_tutorial_gives_the_shop_back_only_where_the_service_sells(bool isShopOn)
    {
        using var game = Arrange(2).WithRemote("Is_Iap_Offers_Active", isShopOn).Launched();
        Assert.False(game.CanTap("Shop"));

        game.Step();
        game.Tap("POWER");
        game.Run(1);
        Assert.Equal(isShopOn, game.CanTap("Shop"));
    }

    /// <summary>
    /// The cost is 22, so 22 is just enough and 21.9 brings the free button instead. Three steps
    /// are the limit, whatever the money, except with gun 6, where the same three steps leave the
    /// upgrade on sale and the label has no limit in it.
    /// </summary>
    [Theory]
    [InlineData(22, 0, 0, "0/3", "22.0$", true, false)]
    [InlineData(21.9f, 0, 0, "0/3", "22.0$", false, true)]
    [InlineData(9999, 3, 0, "3/3", "MAX LEVEL", false, false)]
    [InlineData(22, 3, 6, "1", "22.0$", true, false)]
    public void An_upgrade_is_bought_free_or_at_its_limit(
        float money, int steps, int gun, string level, string cost, bool canBuy, bool isFree)
    {
        using var game = Open(4, save =>
            (save.Money, save.WeaponProgressIncomeCounter, save.CurrentGunEvolveSkinIndex) = (money, steps, gun));

        Assert.Equal(["INCOME", level, cost], game.TextsOn("INCOME"));
        Assert.Equal((canBuy, isFree), (game.CanTap("INCOME"), game.CanTap("Free INCOME")));
        // Grey means that money can't buy it, so the button is grey also when it is offered free.
        Assert.Equal(!canBuy, Scenes.FindNode("INCOME")!.Get<Group>().IsGrey);
    }

    [Fact]
    public void A_free_upgrade_takes_tokens_while_they_last_and_then_a_video()
    {
        using var game = Arrange(4, save => (save.IsStarterSecondCurrencyAssigned, save.SecondCurrencyAmount) = (true, 3))
            .WithRemote("Income_Incremental_Rewarded_Multiplier", 2).Launched().WithViewer(AdViewer.Patient);
        Assert.True(game.Shows("FREE x2"));
        game.AssertTidy();

        game.Tap("Free INCOME");
        // Two of the 3 tokens are spent, and the remote multiplier of 2 turns one tap into two
        // steps.
        Assert.Equal((2, 1), (game.Save.WeaponProgressIncomeCounter, game.Save.SecondCurrencyAmount));
        Assert.Contains("IncomeIncremental -2 1", game.Transactions());

        // The one token left is too few, so this tap starts a video. The step is counted only
        // after the video has been watched, and the token is kept.
        game.Tap("Free POWER");
        Assert.Equal(0, game.Save.WeaponProgressBulletLevelUpCounter);
        game.SitThroughVideo();
        Assert.Equal((1, 1), (game.Save.WeaponProgressBulletLevelUpCounter, game.Save.SecondCurrencyAmount));
    }

    [Theory]
    [InlineData(4, false, "")]
    [InlineData(5, false, "Double gun")]
    [InlineData(8, true, "Triple gun,Gate boost")]
    [InlineData(14, false, "Double gun,Gate boost,First power boost")]
    [InlineData(15, false, "Double gun,Gate boost,Power boost")]
    public void Side_offers_come_with_the_levels(int level, bool ownsDoubleGun, string expected)
    {
        using var game = Open(level, save => (save.IsPopupDisabled, save.IsPurchasedDoubleGun) = (true, ownsDoubleGun));
        Assert.Equal(expected, string.Join(',', SideOffers.Where(game.CanTap)));

        game.StartRun().Step();
        // The first power boost goes when the run starts and the others stay. The comma belongs to
        // the replaced text, so this relies on that offer not standing first in the list.
        Assert.Equal(expected.Replace(",First power boost", ""), string.Join(',', SideOffers.Where(game.CanTap)));
    }

    /// <summary>
    /// Beside the hand the track shows only what is being passed: a number that a side button covers there has already met
    /// the hands or is about to, a fifth of a second away.
    /// </summary>
    [Theory]
    [InlineData(50)]
    [InlineData(200)]
    public void On_the_run_no_number_ahead_passes_under_a_side_button(int level)
    {
        const float PassingDistance = 4;
        using var game = TestGame.AtLevel(level);
        game.StartRun();
        // Left as a query on purpose of the loop below: each pass looks up the rails again, so
        // buttons that come or go during the run are followed.
        var buttons = new[] { "Left rail", "Right rail" }.SelectMany(rail => Scenes.FindNode(rail)!.AllInChildren<Button>());
        var hidden = new List<string>();
        // The player runs on without steering until the finish, and each step is one picture to
        // check.
        while (game.State != PlayerController.PlayerStates.Finish)
        {
            game.Step();
            var character = game.Player.Node.Position.Z;
            // Worked out once for the step, as it is compared with many texts.
            var covered = buttons.Select(button => button.Rect.ScreenArea).ToList();
            // Keeps the text and its distance, so that a failure names what was covered and where.
            hidden.AddRange(Scenes.FindAll<WorldText>()
                .Where(text => text is { Text.Length: > 0, Text: not "FINISH" } && text.Node.Position.Z - character > PassingDistance)
                .Where(text => WhollyInView(text) is { } seen && covered.Any(area => !area.Intersect(seen).IsEmpty))
                .Select(text => $"{text.Text} at {text.Node.Position.Z - character:F1}"));
        }

        Assert.Empty(hidden);
    }

    /// <summary>Where the text's digits fall on the screen, if all of them do.</summary>
    private static Area? WhollyInView(WorldText text)
    {
        // Counts 0.6 of the size for a character's width and 0.7 for its height. Three characters
        // of size 1 measure 1.8 by 0.7, which gives a half of 0.9 by 0.35.
        var half = new Vector2(text.Text.Length * 0.6f, 0.7f) * text.Size / 2;
        var corners = new[] { -half, half, half with { X = -half.X }, half with { Y = -half.Y } }
            .Select(corner => Camera.Main!.WorldToScreen(Vector3.Transform(new Vector3(corner, 0), text.Node.WorldMatrix)))
            .ToList();
        var onScreen = corners.Select(seen => seen.AsVector2()).ToList();
        // Turned and seen in perspective, the four corners need not form an upright rectangle, so
        // the smallest upright one around them is taken.
        var area = new Area(onScreen.Aggregate(Vector2.Min), onScreen.Aggregate(Vector2.Max));
        // A corner behind the camera has no true place on the screen, so its depth must be above
        // zero. The area lies wholly on the screen when cutting it to the screen leaves it
        // unchanged; otherwise the result is null and the text is passed over.
        return corners.All(seen => seen.Z > 0) && area.Intersect(Area.At(Vector2.Zero, Screen.Size)) == area ? area : null;
    }

    [Fact]
    public void Side_offers_are_paid_with_tokens_and_go_when_taken()
    {
        using var game = Open(15, save =>
            (save.IsPopupDisabled, save.IsStarterSecondCurrencyAssigned, save.SecondCurrencyAmount) = (true, true, 20));

        // Triple gun can be tapped only after Double gun has been taken, so the order of the list
        // matters and each offer gets a second to appear.
        foreach (var offer in new[] { "Double gun", "Triple gun", "Gate boost", "Power boost" })
            game.WaitAndTap(offer, within: 1);

        Assert.DoesNotContain(SideOffers, game.CanTap);
        // The four prices are 3, 4, 2 and 2, which leaves 9 tokens.
        Assert.Equal(20 - 3 - 4 - 2 - 2, game.Save.SecondCurrencyAmount);
        Assert.Equal(3, game.FindAll<PlayerAttackController>().Count);
    }

    [Fact]
    public void Without_a_video_the_gate_boost_stays_and_says_so()
    {
        using var game = Arrange(8, save => (save.IsPopupDisabled, save.IsStarterSecondCurrencyAssigned) = (true, true));
        // Set before the game opens, so that no video is ever loaded.
        game.App.Get<SimulatedMediation>().Rewarded.Script.Fills = false;
        game.Opened().Tap("Gate boost");
        game.Run(0.5);
        Assert.True(game.Shows("No video") && game.CanTap("Gate boost"));

        game.Run(2);
        Assert.False(game.Shows("No video"));
    }

    [Fact]
    public void Settings_pause_the_game_and_their_switches_outlast_a_restart()
    {
        using var first = Open(4);
        first.Tap("Settings");
        first.WaitAndTap("Sound");
        first.Tap("Vibration");
        Assert.Equal((0f, 0f, false), (Time.Scale, Sound.Volume, Haptics.IsEnabled));
        first.Run(0.5);
        first.AssertTidy();
        first.Tap("Close");
        Assert.Equal(1, Time.Scale);

        // The same app is closed and opened again, so the switches can only come from what was
        // saved.
        var game = first.Close().Opened();
        Assert.Equal((0f, false), (Sound.Volume, Haptics.IsEnabled));
        var heard = new List<SoundClip>();
        Sound.Started += voice => heard.Add(voice.Clip);
        game.Tap("Settings");
        game.WaitAndTap("Sound");
        Assert.Equal((1f, false), (Sound.Volume, Haptics.IsEnabled));
        // Both taps are heard, though the volume is still 0 at the first: the switch turns the
        // volume down and doesn't keep sounds from starting.
        Assert.Equal([ButtonSound.Click, ButtonSound.Click], heard);
    }

    [Fact]
    public void The_settings_link_to_the_support_mail_and_the_privacy_page()
    {
        using var game = Arrange(4).Launched();
        game.Tap("Settings");
        game.WaitAndTap("Contact");
        var mail = game.App.Get<SimulatedAddressOpener>().Opened.Last();
        // The address carries its subject in escaped form, so it is unescaped before the search.
        Assert.Contains("subject=Trig Loom Feedback", Uri.UnescapeDataString(mail));

        game.WaitAndTap("Privacy");
        game.RunUntil(() => game.Service.Received.To("/v3/settings").Count == 1);
    }

    /// <summary>
    /// The three openers are one that starts and fails because it finds no such file, one that
    /// can't be started, and one that ends with success. Only the last counts as having opened the
    /// link.
    /// </summary>
    [Theory]
    [InlineData("ls", true)]
    [InlineData("an-opener-that-is-not-there", true)]
    [InlineData("true", false)]
    public void A_link_that_the_desktop_cannot_open_shows_its_address_in_place(string opener, bool isShown)
    {
        using var game = Arrange(4).Launched();
        game.App.Get<SimulatedAddressOpener>().DesktopOpener = opener;
        game.Tap("Settings");
        game.WaitAndTap("Contact");
        Assert.Equal(isShown, ShowsTheCardSoon(game, "mailto:"));

        game.WaitAndTap("Privacy");
        foreach (var (link, page) in new[] { ("Terms of Service", "/terms.html"), ("Privacy Policy", "/privacy.html") })
        {
            game.WaitAndTap(link);
            Assert.Equal(isShown, ShowsTheCardSoon(game, page));
        }

        // What the opener says, that it has no such file here, goes to the log, but not the ids that the mail carries.
        var said = game.Logged.Where(line => line.StartsWith("ls: ")).ToList();
        Assert.Equal(opener == "ls", said.Any(line => line.Contains("/terms.html")) && said.Any(line => line.Contains("mailto:")));
        Assert.DoesNotContain(said, line => line.Contains("subject=") || line.Contains("body="));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_no_ads_panel_pauses_and_sells_nothing_to_a_banned_player(bool isBanned)
    {
        using var game = Arrange(4).Launched();
        // Changed after the launch but before the tap, so the ban has to be asked for when the
        // panel opens. The second that follows gives the answer time to arrive.
        game.Service.Scenario = game.Service.Scenario.With("purchase_ban.is_banned", isBanned);
        game.Tap("No ads");
        game.Run(1);
        Assert.Equal((0f, !isBanned), (Time.Scale, InGameUIManager.Instance._removeAdsPurchaseButton.Interactable));
        game.AssertTidy();

        // The notice about the ban lies over the panel and has to go first.
        if (isBanned) game.Tap("OK");
        game.WaitAndTap("No thanks");
        Assert.Equal(1, Time.Scale);
        Assert.True(game.CanTap("Free POWER"));
    }

    [Fact]
    public void The_banner_has_its_place_until_ads_are_bought_off()
    {
        using var game = Open(4);
        var area = InGameUIManager.Instance._bannerArea!;
        game.RunUntil(() => area.Node.Active);
        Assert.Equal(new Vector2(Screen.Width, 150), area.Rect.Size);

        game.Tap("No ads");
        // Ownership is set before the success call, as the restart below has only that to go by.
        PermanentNoAds.IsOwned = true;
        InGameUIManager.Instance.OnRemoveAdPurchaseSuccess();
        Assert.False(area.Node.Active || game.Shows("NO ADS"));
        Assert.Equal(1, Time.Scale);

        GameManager.Instance.RestartLevel();
        game.Run(1);
        // The manager is looked up again, because the area held above belongs to the HUD from
        // before the restart.
        Assert.False(InGameUIManager.Instance._bannerArea!.Node.Active || game.Shows("NO ADS"));
    }

    /// <summary>
    /// The revolver holds 6 chambers and those bought, up to 18, in rows of 6. Seven bought make
    /// 13, which needs a third row. The next cylinder shows one more, but at 18 it shows 18 too.
    /// </summary>
    [Theory]
    [InlineData(0, 6, 1, 7)]
    [InlineData(6, 12, 2, 13)]
    [InlineData(7, 13, 3, 14)]
    [InlineData(30, 18, 3, 18)]
    public void The_cylinders_show_the_chambers_owned_and_one_more(int magazines, int loaded, int rows, int next)
    {
        // The level needs a main gate of its own, as the same number is also checked on the
        // cylinder that hangs on the gate.
        var level = TestLevels.With(level => level.MiniGameDatas.Add(new MiniGameData { IsMainGate = true }.At(0, 20)));
        using var game = Arrange(4, save => save.CurrentMagazineCount = magazines).WithLevel(level).Opened();
        var (hud, gate) = (InGameUIManager.Instance, game.Find<GunEvolutionGateController>().LeftMagazineImage);

        Assert.Equal((loaded, rows), (hud._leftMagazineImage.Loaded, hud._leftMagazineImage.Rows));
        Assert.Equal(next, hud._rightMagazineImage.Loaded);
        Assert.Equal(loaded, gate._chambers.Count(chamber => chamber.MaterialOf(0) == gate._loadedMaterial));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(10, true)]
    public void Coins_fly_to_the_counter_and_all_but_a_single_one_show_the_amount(int count, bool showsAmount)
    {
        using var game = Open(4);
        var hud = InGameUIManager.Instance;
        hud.MoneySendUi(new Vector3(0, 0, 4), 12.5f, count);
        // Held in a list, so that the coins can still be asked whether they live after they have
        // left the HUD.
        var coins = hud.Node.Children.Where(child => child.Name == "Coin").ToList();
        game.Step();
        Assert.Equal((count, showsAmount), (coins.Count, game.Shows("13$")));

        // The flight is caught just before its end, within 20 of the counter; 0.2 seconds later
        // the coins must be gone.
        game.Run(1.37);
        var counter = hud._collectableTargetTransform.Position;
        Assert.All(coins, coin => Assert.InRange(Vector3.Distance(coin.Position, counter), 0, 20));
        game.Run(0.2);
        Assert.DoesNotContain(coins, coin => coin.IsAlive);
    }

    [Fact]
    public void A_collected_coin_flies_off_and_is_back_in_its_place_for_the_next_time()
    {
        using var app = new TestApp();
        var canvas = Node.Create("Screen").AsCanvas();
        var (coin, counter) = (canvas.AddRect("Coin").At(10, 20), canvas.AddRect("Counter").At(400, 800));
        coin.Node.Active = false;
        coin.Node.Add(new MoneyCollectedAnimation { targetTransform = counter.Node });

        // Activation starts the flight, so the coin is switched off before it is given the
        // animation. The second activation can only look right if the end of the first puts the
        // position back.
        coin.Node.Active = true;
        app.Run(0.55);
        Assert.True(coin.AnchoredPosition.X > 200);
        app.Run(0.5);
        Assert.False(coin.Node.Active);
        Assert.Equal((Vector3.Zero, new Vector2(10, 20)), (coin.Node.LocalScale, coin.AnchoredPosition));
    }

    [Fact]
    public void The_largest_figures_fit()
    {
        // 999.94 trillion still rounds to 999.9T, so these are the widest figures with that
        // suffix.
        using var game = Open(10_000, save =>
        {
            (save.IsPopupDisabled, save.IsStarterSecondCurrencyAssigned, save.SecondCurrencyAmount) = (true, true, 99_999);
            (save.Money, save.CapacityUpgradeCost, save.IncomeUpgradeCost) = (999.9e12f, 999.9e12f, 999.94e12f);
        });

        Assert.True(game.Shows("LEVEL 10000") && game.Shows("999.9T$"));
        game.AssertTidy();

        game.StartRun().Win(249.9e12f);
        // The largest bonus is four times the win, and 4 times 249.9 is 999.6.
        game.RunUntil(() => EndGameUIManager.Instance._multiplyText.Text == "999.6T");
        game.AssertTidy();
    }

    /// <summary>Whether the card comes before the desktop's opener has had time to end, and leaves it if it does.</summary>
    private static bool ShowsTheCardSoon(TestGame game, string address)
    {
        // The opener is a real process, so the wait goes by the real clock. The limit in game time
        // is set to 3600 so that it doesn't end the wait first, and after 1.5 real seconds without
        // a card the answer is false.
        var since = Stopwatch.GetTimestamp();
        game.RunUntil(() => game.Shows("Another application") || Stopwatch.GetElapsedTime(since).TotalSeconds > 1.5, within: 3600);
        if (!game.Shows("Another application")) return false;

        Assert.True(game.Shows(address));
        game.Tap("Back to the game");
        return true;
    }
}
