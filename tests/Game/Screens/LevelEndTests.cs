/*
 * Wins or loses a level and follows what comes after: the wheel of multipliers, the gift of
 * gloves, the ranking, the high score sign and the way to the next level. Win pays the winnings at
 * once, and the wheel then offers a bonus on top, for a video, tokens or a skip. The cursor swings
 * over five slots and its angle decides the multiplier, so tests that claim go through
 * ClaimAtCentre to press at a known slot.
 */
using TrigLoom.Engine.UI;
using TrigLoom.Simulator;
using static TrigLoom.Game.Tests.ScreenSteps;

namespace TrigLoom.Game.Tests;

public sealed class LevelEndTests
{
    /// <summary>
    /// Looked up at each use, so no test holds on to the manager of a level that is over.
    /// </summary>
    private static EndGameUIManager Screen => EndGameUIManager.Instance;

    [Fact]
    public void A_level_plays_from_the_first_tap_to_the_next_level()
    {
        using var game = TestGame.Create().Launched();
        game.PlayToLevelEnd();
        game.RunUntil(() => game.CanTap("No thanks"));
        game.Run(0.5);
        game.AssertTidy();
        Assert.False(game.CanTap("Settings"));

        game.Tap("No thanks");
        game.Run(0.5);
        Assert.True(game.Shows("LEVEL 2"));
        Assert.Single(game.Transactions(), sent => sent.StartsWith("levelCompleted_nothanks", StringComparison.Ordinal));
    }

    /// <summary>
    /// The edges lie at 8 and 17 degrees on both sides. From -17 upwards the slots come in the
    /// order 3, 2, 0, 1, 4, so 7.9 is still the centre and 8 is already slot 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(7.9f, 0)]
    [InlineData(8, 1)]
    [InlineData(-8, 2)]
    [InlineData(-17, 3)]
    [InlineData(17, 4)]
    public void An_edge_belongs_to_the_outer_slot(float angle, int slot) => Assert.Equal(slot, EndGameUIManager.SlotAt(angle));

    /// <summary>
    /// The same edges, now read from the cursor itself. 352 and -8 are one and the same turn and
    /// must give slot 2, as 343 must give slot 3.
    /// </summary>
    [Theory]
    [InlineData(7.99f, 0)]
    [InlineData(8, 1)]
    [InlineData(352, 2)]
    [InlineData(-8, 2)]
    [InlineData(343, 3)]
    [InlineData(17, 4)]
    public void A_cursor_stopped_on_an_edge_selects_the_outer_slot(float angle, int slot)
    {
        using var game = Open(4);
        game.Win(100);
        game.Run(0.5);

        // The sweep has to stop first, or the next step would move the cursor off the angle set
        // here.
        Screen._cursorParent.StopTweens();
        Screen._cursorParent.LocalEuler = new Vector3(0, 0, angle);
        game.Step();

        Assert.Equal(slot, Array.FindIndex(Screen._wheelMultiplierTexts, label => label.Color != Color.White));
    }

    [Fact]
    public void The_cursor_sweeps_every_slot_and_points_at_the_one_it_selects()
    {
        using var game = Open(4);
        game.Win(100);
        game.Run(0.5);
        var bonuses = new HashSet<(string, string)>();
        for (var frame = 0; frame < 110; frame++)
        {
            game.Step();
            // Single also fails when no label or more than one is marked.
            var selected = Screen._wheelMultiplierTexts.Single(label => label.Color != Color.White);
            bonuses.Add((selected.Text, Screen._multiplyText.Text));
            Assert.InRange(Screen._cursorParent.Children[0].Position.X - selected.Node.Position.X, -170, 170);
        }

        // The bonus leaves out the 100 already paid: x2 adds 100, x3 adds 200 and x5 adds 400. A
        // set is enough, as the cursor meets the same pairs many times.
        Assert.Equal([("x2", "100"), ("x3", "200"), ("x5", "400")], bonuses.Order());
    }

    [Fact]
    public void A_watched_video_pays_the_bonus_once_whatever_else_is_pressed()
    {
        using var game = Arrange(4).Launched().WithViewer(AdViewer.Patient);
        ClaimAtCentre(game, "Claim");
        Assert.Equal(100, game.Save.Money);
        game.RunUntil(() => game.Save.Money != 100);
        // Noted at the payment, to measure the 2 seconds until the next level and to prove that
        // the later presses cost no tokens.
        var (paidAt, tokens) = (Time.Scaled, game.Save.SecondCurrencyAmount);

        game.Run(0.5);
        // Pressed by place after the payment, where a second claim would show in the money, the
        // tokens or the transactions.
        foreach (var button in new[] { "Claim", "Pay tokens", "No thanks" }) game.TapAt(game.PlaceOf(button));
        game.RunUntil(() => game.Save.CurrentLevel == 5);

        Assert.Equal(2, Time.Scaled - paidAt, tolerance: 0.05);
        Assert.Equal((500f, tokens), (game.Save.Money, game.Save.SecondCurrencyAmount));
        Assert.Equal(["levelCompleted_rw 400 500"], game.Transactions());
    }

    [Fact]
    public void A_skipped_video_pays_nothing_and_leaves_the_cursor_where_it_was()
    {
        using var game = Open(4).WithViewer(AdViewer.Impatient);
        ClaimAtCentre(game, "Claim");
        var frozen = Screen._cursorParent.LocalRotation;
        game.SitThroughVideo();
        // Three seconds would carry a moving cursor well away from where the claim stopped it.
        game.Run(3);

        Assert.Equal((100f, 4, frozen), (game.Save.Money, game.Save.CurrentLevel, Screen._cursorParent.LocalRotation));
        game.Tap("Pay tokens");
        Assert.Equal(500, game.Save.Money);
    }

    /// <summary>
    /// Tokens cost 3 of 10. A skip is used up by a claim, 2 to 1, unless skips are limitless, which
    /// leaves the 2 as they were.
    /// </summary>
    [Theory]
    [InlineData("Pay tokens", 0, false, 7, 0)]
    [InlineData("Claim", 2, false, 10, 1)]
    [InlineData("Claim", 2, true, 0, 2)]
    public void Tokens_or_a_skip_pay_without_a_video(string button, int skips, bool isLimitless, int tokensLeft, int skipsLeft)
    {
        using var game = Open(4, save => save.IsPurchasedLimitlessSkip = isLimitless);
        game.Save.SkipRewardedAmount = skips;
        ClaimAtCentre(game, button);

        Assert.Equal(500, game.Save.Money);
        Assert.Equal((tokensLeft, skipsLeft), (game.Save.SecondCurrencyAmount, game.Save.SkipRewardedAmount));
        // Paying without a video still sets the time of the last ad to now.
        Assert.Equal(Time.Scaled, AdManager.Instance.LastAdDisplayTime, tolerance: 0.05);
    }

    /// <summary>
    /// Two multipliers are too few for a wheel with three different ones. The whole list is
    /// dropped, so neither 7 nor 9 appears.
    /// </summary>
    [Fact]
    public void A_short_list_of_multipliers_gives_way_to_the_default()
    {
        using var game = Arrange(4).WithRemote(("EndGame_Claim_Currency_Amount", "7-9")).Opened();
        game.Win();
        Assert.Equal(["x5", "x3", "x3", "x2", "x2"], Screen._wheelMultiplierTexts.Select(label => label.Text));
    }

    [Fact]
    public void Four_wins_open_the_glove_offer_which_returns_two_levels_after_a_refusal()
    {
        using var game = Arrange(1, save => save.IsPopupDisabled = true)
            .WithRemote(("Is_Double_Currency_Active", "false")).Opened();
        var ends = new List<string>();
        for (var level = 1; level <= 6; level++)
        {
            // Popups are let in only for the end of the level and shut out again before the next
            // one loads, so that no other offer gets in the way there.
            game.Save.IsPopupDisabled = false;
            game.Win();
            game.Run(3);
            var isOffered = game.Shows("NEW GLOVES");
            if (level == 4) Assert.Equal("100%", Screen._giftPercentText.Text);
            ends.Add(isOffered ? "offer" : game.Texts().Find(text => text.EndsWith('%')) ?? "none");

            game.Save.IsPopupDisabled = true;
            if (isOffered) game.Tap("No thanks");
            // The first No thanks refuses the gloves, and this one leaves the level end.
            game.WaitAndTap("No thanks");
            game.Run(0.5);
        }

        Assert.Equal(["25%", "50%", "75%", "offer", "none", "offer"], ends);
    }

    [Fact]
    public void A_glove_that_is_taken_brings_the_level_end_back_and_not_the_hud()
    {
        // At 0.75 a single win fills the bar and brings the offer, which hides the level end until
        // it is taken.
        using var game = Open(4, save => save.GiftFillAmount = 0.75f);
        game.Win();
        game.Run(2);
        Assert.False(game.Shows("LEVEL COMPLETE"));
        game.AssertTidy();

        game.Tap("Pay tokens");
        game.Run(1);
        Assert.Equal((1, true), (game.Save.GloveGiftSkinPopupCounter, game.Shows("LEVEL COMPLETE")));
        Assert.DoesNotContain("LEVEL 4", game.Texts());
    }

    [Fact]
    public void After_the_last_glove_the_gift_bar_stands_still()
    {
        // The counter equals the number of gloves there are, so none is left to give and the win
        // must not move the bar.
        using var game = Open(4, save =>
            (save.GiftFillAmount, save.GloveGiftSkinPopupCounter) = (0.75f, Resources.Count<Model>("Gloves")));
        game.Win();
        game.Run(3);

        Assert.Equal(0.75f, game.Save.GiftFillAmount);
        Assert.False(game.Shows("GLOVE"));
    }

    [Fact]
    public void A_loss_offers_the_same_level_again()
    {
        using var game = Open(4);
        var player = game.Player;
        // The loss is raised directly through the event, without playing up to it.
        EventManager.OnGameLose!();
        game.WaitAndTap("TRY AGAIN");
        game.Step(2);
        Assert.Equal((false, true), (player.IsAlive, game.Shows("LEVEL 4")));
    }

    [Theory]
    [InlineData(1000, "#1000 PLAYER", 998)]
    [InlineData(2, "#1 PLAYER", 2)]
    public void The_player_climbs_to_their_rank_among_strangers(int rank, string line, int firstListed)
    {
        using var game = Open(4, save => save.CurrentPlayerRank = rank);
        game.Win();
        game.Run(3);

        var board = game.Find<LeaderBoardController>();
        var rows = board._contentHolder.AllInChildren<Label>();
        Assert.Equal(line, board._playerText.Text);
        // The rows must be numbered without a gap from the first one. At the top the player takes
        // #1, so the strangers start at 2.
        Assert.Equal(Enumerable.Range(firstListed, rows.Count).Select(number => $"#{number}"),
            rows.Select(row => row.Text.Split(' ')[0]));
        game.AssertTidy();
    }

    [Fact]
    public void The_sign_counts_new_ground_only_and_starts_afresh_after_a_win()
    {
        using var game = Open(4, save => (save.HighScore, save.HighScoreSignLastZPosition) = (100, 10));
        var sign = game.Find<HighScoreController>();
        game.StartRun().RunTo(9);
        Assert.Equal(("100m", 10f), (sign._highScoreText.Text, sign.Node.Position.Z));

        // The sign stood at 10, so reaching 30.2 adds 20 whole metres to the 100. The run up to 9
        // added nothing.
        game.RunTo(30.2f);
        Assert.Equal("120m", sign._highScoreText.Text);
        game.Win();
        Assert.Equal(0, game.Save.HighScoreSignLastZPosition);
    }

    /// <summary>Wins 100, and presses the button as the cursor comes into the centre slot.</summary>
    private static void ClaimAtCentre(TestGame game, string button)
    {
        game.Win(100);
        game.Run(2.5);
        // Waits for the cursor to leave the centre before waiting for it to come in. Otherwise the
        // press could fall at the very end of a pass, with the cursor about to move on.
        game.RunUntil(() => Screen._multiplyText.Text != "400");
        game.RunUntil(() => Screen._multiplyText.Text == "400");
        game.Tap(button);
    }
}
