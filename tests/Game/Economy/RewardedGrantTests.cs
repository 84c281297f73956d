/*
 * Follows rewarded offers from the tap to the grant and checks how each is paid for: by a video,
 * by a skip or by tokens. The tests read the gain from the save and the course of events from the
 * sent analytics. SetTokens changes the balance and announces it, and Shown puts into words what a
 * SkipClaimController sign displays, counting only parts that are enabled and not fully
 * transparent.
 */
using TrigLoom.Engine.UI;
using static TrigLoom.Game.OfferSettings;

namespace TrigLoom.Game.Tests;

public sealed class RewardedGrantTests
{
    /// <summary>
    /// Tests about skips set this to false, since signs can otherwise ask for tokens.
    /// </summary>
    private const string TokenSwitch = "Is_Double_Currency_Active";

    [Fact]
    public void The_tattoo_is_granted_only_for_a_video_watched_to_its_end()
    {
        using var game = TestGame.ForAds(3, save => save.IsPopupDisabled = false).Launch().WaitForVideo();
        game.Tap("Claim");
        game.LeaveAd("Skip");
        // A skipped video leaves the range at 13 and the tattoo at 0; the one watched to its end
        // below raises both by one.
        Assert.Equal((13, 0), (game.Save.Range, game.Save.CurrentTattooSkinIndex));
        Assert.Equal(["rw_Tattoo"], game.SentValues("rw_failed", "eventName"));
        Assert.Empty(game.SentEvents("rw_successful"));

        game.WaitForVideo().Tap("Claim");
        game.LeaveAd();
        Assert.Equal((14, 1, 1), (game.Save.Range, game.Save.CurrentTattooSkinIndex, Time.Scale));
        Assert.False(game.CanTap("Claim"));
        Assert.Equal(["Popup", "Popup"], game.SentValues("rw_tapped", "type"));
        Assert.Equal(["rw_Tattoo"], game.SentValues("rw_successful", "eventName"));
        // Each tap on Claim counts as accepted, even the one whose video was skipped. The popup
        // stayed open in between, so it is reported as shown only once.
        Assert.Equal(["shown", "accepted", "accepted"], game.SentValues("popup_shown", "status"));
        Assert.Single(game.SentValues("popup_shown", "offerLevel").Distinct());
    }

    /// <summary>
    /// Level 13 appears twice because its offer changes two fields. The gains are differences, so
    /// the starting values do not matter.
    /// </summary>
    [Theory]
    [InlineData(6, nameof(PersistData.CurrentMagazineCount), 1)]
    [InlineData(7, nameof(PersistData.CurrentGunMagazineIndex), 1)]
    [InlineData(9, nameof(PersistData.StaminaBoost), 0.25)]
    [InlineData(13, nameof(PersistData.BulletGateCapacityCount), 5)]
    [InlineData(13, nameof(PersistData.BulletGateCapacityLevel), 1)]
    [InlineData(14, nameof(PersistData.CollectableOfferUpgradeMultiplier), 0.25)]
    public void A_skip_claims_the_levels_offer_without_a_video(int level, string field, double gain)
    {
        var track = TestLevels.With(data => data.MiniGameDatas.Add(new MiniGameData { IsMainGate = true }.At(0, 20)));
        using var game = TestGame.ForAds(level, save => (save.IsPopupDisabled, save.SkipRewardedAmount) = (false, 2))
            .WithLevel(track).WithRemote(TokenSwitch, false).Launch();
        // Read after the launch, so anything the start itself changes is not taken for a gain.
        var before = Read();

        game.Tap("Claim");
        game.Run(2);
        // One of the two skips pays, and no video may have been shown.
        Assert.Equal((gain, 1), (Read() - before, game.Save.SkipRewardedAmount));
        Assert.False(game.CanTap("Claim"));
        Assert.Empty(game.Mediation.Rewarded.Shows);

        // Looks the field up by name and converts it to double, so integer and fractional fields
        // share one check. GetField finds public fields only, and 0.25 is exact in both float and
        // double.
        double Read() => Convert.ToDouble(typeof(PersistData).GetField(field)!.GetValue(game.Save), null);
    }

    [Fact]
    public void Gloves_take_the_first_row_twice_and_keep_the_guns_within_their_limits()
    {
        // The first row serves claims one and two, adding a power of 2 each time; the second row
        // serves claim three. Bonuses missing from a row change nothing, so the range stays at 13
        // at first.
        const string Table = """{"GloveBonus": [{"PowerBonus": 2}, {"FireRateBonus": 900, "RangeBonus": 900}]}""";
        using var game = TestGame.Create().WithSave(4).WithRemote(("Rewarded_Incremental_Bonuses", Table))
            .Start(GameScenes.Level);
        var (save, offer) = (game.Save, Resources.Require<OfferSettings>($"{ResourceFolder}/{SkillTypes.GloveOffer}"));

        RewardedManager.Instance.ClaimNewGlove(offer, isFree: true);
        RewardedManager.Instance.ClaimNewGlove(offer, isFree: true);
        Assert.Equal((4, 2, 13), (save.GlovePowerBonus, save.ExtraPower, save.Range));

        RewardedManager.Instance.ClaimNewGlove(offer, isFree: true);
        // Bonuses of 900 are cut off at the limits: the time between shots goes no lower than 0.15
        // and the range no higher than 50.
        Assert.Equal((0.15f, 50), (save.FireRate, save.Range));
        Assert.Equal((2, 3, 1),
            (save.CurrentActiveGloveSkinIndex, save.GloveGiftSkinPopupCounter, KeyValues.GetInt("GiftSkin2Equip")));
    }

    [Fact]
    public void A_side_offer_takes_exactly_enough_tokens_and_the_next_one_a_video()
    {
        using var game = TestGame.ForAds(5, save => save.IsStarterSecondCurrencyAssigned = true).Launch().WaitForVideo();
        var sign = Scenes.FindNode("Double gun")!.InChildren<SkipClaimController>()!;
        // Read from the tuning, so the steps around it hold for whatever price is set.
        var price = RemoteController.Instance.OfferCostDictionary[SkillTypes.DoubleHandOffer];

        SetTokens(game, price - 1);
        Assert.Equal("Video", Shown(sign));
        SetTokens(game, price);
        Assert.Equal($"Token {price}", Shown(sign));

        // One token above the price shows that exactly the price is taken: 1 is left, which is too
        // little for the next offer, so that one needs a video.
        SetTokens(game, price + 1);
        game.Tap("Double gun");
        game.Run(1);
        Assert.Equal(1, game.Save.SecondCurrencyAmount);
        Assert.Equal(["DoubleHandOfferRightButton"], game.SentValues("token_spend", "source"));

        game.Tap("Triple gun");
        game.LeaveAd();
        Assert.Equal(["Offer"], game.SentValues("rw_successful", "type"));
        Assert.Equal(3, game.CountGuns());
    }

    /// <summary>
    /// An unlimited skip wins over a counted one, whatever the count; with neither, the sign falls
    /// back to the video.
    /// </summary>
    [Theory]
    [InlineData(0, false, "Video")]
    [InlineData(7, false, "Skip 7")]
    [InlineData(0, true, "Skip ∞")]
    [InlineData(7, true, "Skip ∞")]
    public void With_tokens_off_the_sign_shows_skips_even_after_tokens_are_won(int skips, bool isLimitless, string shown)
    {
        using var game = TestGame.Create().WithRemote((TokenSwitch, "false"))
            .WithSave(5, save => (save.SkipRewardedAmount, save.IsPurchasedLimitlessSkip) = (skips, isLimitless))
                .Start(GameScenes.Level);
        game.Run(0.1);
        // Announces the change as if tokens had been won, which gives the sign a reason to redraw;
        // it must still not show a token price.
        SetTokens(game, 3);

        Assert.Equal(shown, Shown(Scenes.FindNode("Double gun")!.InChildren<SkipClaimController>()!));
        Assert.Empty(game.TextProblems());
    }

    [Fact]
    public void Three_free_upgrades_in_a_level_may_skip_their_video()
    {
        // Nine skips are more than the three allowed in one level, so the change to a video cannot
        // come from running out.
        using var game = TestGame.ForAds(5, save => (save.SkipRewardedAmount, save.CurrentGunEvolveSkinIndex) = (9, 2))
            .WithRemote(TokenSwitch, false).Launch().WaitForVideo();
        // This sign belongs to the upgrade claimed last, so it shows that the count and the limit
        // are shared by the four offers.
        var sign = Scenes.FindNode("Free INCOME")!.InChildren<SkipClaimController>()!;

        (string, string)[] claims = [("POWER", "Skip 8"), ("CAPACITY", "Skip 7"), ("FIRE RATE", "Video")];
        foreach (var (upgrade, shown) in claims)
        {
            game.Tap($"Free {upgrade}");
            game.Run(0.5);
            Assert.Equal(shown, Shown(sign));
        }

        game.Tap("Free INCOME");
        game.LeaveAd();
        var save = game.Save;
        // 9 less 3 leaves 6: the fourth upgrade was paid by the video and took no skip.
        Assert.Equal(6, save.SkipRewardedAmount);
        Assert.DoesNotContain(1, (int[])[save.BulletLevelUpLevel, save.CapacityLevel, save.FireRateLevel, save.IncomeLevel]);
        Assert.Equal(["rw_freeIncrementalIncome"], game.SentValues("rw_successful", "eventName"));
    }

    /// <summary>
    /// Writing the save alone would leave open signs as they were, because they learn of a new
    /// balance through the event.
    /// </summary>
    private static void SetTokens(TestGame game, int tokens)
    {
        game.Save.SecondCurrencyAmount = tokens;
        EventManager.OnSecondCurrencyChange?.Invoke();
    }

    /// <summary>The names of the sign's visible pictures, and its texts.</summary>
    private static string Shown(SkipClaimController sign) => string.Join(' ', sign.AllInChildren<Graphic>()
        .Where(part => part is { Enabled: true, Alpha: > 0 }).Select(part => (part as Label)?.Text ?? part.Node.Name));
}
