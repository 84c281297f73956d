/*
 * Drives the rewarded offer popup in a simulated game and checks which offer a level brings, what
 * it promises, what a claim costs and grants, and how later popups take its place. A test gets its
 * game from Open or Arrange, which prepare a save at the wanted level, then taps buttons and reads
 * the save back. Remote settings and save changes are given before the game is opened, because the
 * popup has already made its choice when Opened returns. Popup and GameManager.Instance are static
 * access points, so they are only asked once a game is open.
 */
using TrigLoom.Simulator;
using static TrigLoom.Game.OfferSettings;
using static TrigLoom.Game.Tests.ScreenSteps;

namespace TrigLoom.Game.Tests;

public sealed class OfferPopupTests
{
    /// <summary>
    /// Looked up again at each use instead of being stored, since one test opens several games in a
    /// row.
    /// </summary>
    private static RewardedPopupController Popup => RewardedPopupController.Instance;

    /// <summary>
    /// A null kind means that the level has no offer. The words are a fragment that only this
    /// offer's text contains, so level 12 checks "+2" where level 3, of the same kind, checks the
    /// range line.
    /// </summary>
    [Theory]
    [InlineData(1, null, null)]
    [InlineData(4, null, null)]
    [InlineData(3, SkillTypes.TattooOffer, "Range   : +0 >>")]
    [InlineData(5, SkillTypes.DoubleHandOffer, "DOUBLE YOUR\nFIRE POWER!")]
    [InlineData(6, SkillTypes.OneCapacityUpgradeOffer, "+1 CAPACITY!")]
    [InlineData(7, SkillTypes.MagazineSkinOffer, "% POWER!")]
    [InlineData(8, SkillTypes.GateMaxOffer, "75")]
    [InlineData(9, SkillTypes.StaminaUpgradeOffer, "STAMINA BAR!")]
    [InlineData(10, SkillTypes.IncrementalUpgradeOffer, "INCREASE x3\nBULLET POWER")]
    [InlineData(11, SkillTypes.TempCapacityUpgradeOffer, "GET +4 CAPACITY!")]
    [InlineData(12, SkillTypes.TattooOffer, "+2")]
    [InlineData(13, SkillTypes.MaxBulletLevelOffer, "INCREASE \nBULLET GATE CAPACITY!")]
    [InlineData(14, SkillTypes.CollectableUpgradeOffer, "+10% COLLECT MORE!")]
    [InlineData(22, SkillTypes.MaxBulletLevelOffer, "Lv.1")]
    public void Each_level_has_its_offer_and_ends_well_after_a_refusal(int level, SkillTypes? kind, string? words)
    {
        using var game = Open(level);
        Assert.Equal(kind, Popup.CurrentOffer?.SkillType);
        if (words is not null)
        {
            Assert.True(game.Shows(words));
            Assert.False(game.Shows("TAP TO START"));
            // RunUntil returns the seconds it took. Opened has already run half a second, so the
            // refusal appears about 1.5 s after the scene starts.
            Assert.Equal(1, game.RunUntil(() => game.CanTap("No thanks")), tolerance: 0.1);
            game.Run(0.5);
            game.AssertTidy();
            game.Tap("No thanks");
        }

        game.StartRun().Win();
        // Some wins bring a free token popup first, which has to be closed before the end screen's
        // own "No thanks" can be tapped.
        if (game.Shows("FREE TOKEN!")) game.WaitAndTap("GET");
        game.WaitAndTap("No thanks");
        Assert.Equal(level + 1, game.Save.CurrentLevel);
        Assert.Empty(game.App.Resources.Missing);
    }

    /// <summary>
    /// The levels are those that bring these kinds in the test above. What changes is the save: the
    /// gun is owned, the skin index has reached the shipped count, or both upgrade counters stand
    /// at 2, where neither side is offered any more.
    /// </summary>
    [Fact]
    public void A_kind_with_nothing_to_give_makes_no_offer()
    {
        (int Level, Action<PersistData> Change)[] cases =
        [
            (5, save => save.IsPurchasedDoubleGun = true),
            (12, save => save.CurrentTattooSkinIndex = LevelManager.ShippedTattoos),
            (7, save => save.CurrentGunMagazineIndex = LevelManager.ShippedMagazineSkins),
            (10, save => save.WeaponProgressBulletLevelUpCounter = save.WeaponProgressCapacityCounter = 2),
        ];
        Assert.All(cases, given =>
        {
            using var game = Open(given.Level, given.Change);
            Assert.Null(Popup.CurrentOffer);
        });
    }

    /// <summary>
    /// A frequency of 0 does not switch the stamina offer off: it still comes at level 9, but no
    /// longer at level 18. The gate offer has a real switch. With or without an offer, the run must
    /// still reach its end screen.
    /// </summary>
    [Theory]
    [InlineData(8, "Is_Gate_Max_Rw_Enabled", "false", false)]
    [InlineData(9, "Stamina_Upgrade_Offer_Frequency", "0", true)]
    [InlineData(18, "Stamina_Upgrade_Offer_Frequency", "0", false)]
    public void The_service_can_switch_an_offer_off_or_make_it_come_once(int level, string key, string value, bool isOffered)
    {
        using var game = Arrange(level).WithRemote((key, value)).Opened();
        Assert.Equal(isOffered, game.CanTap("Claim"));
        game.Win();
        game.RunUntil(() => game.Shows("LEVEL COMPLETE"));
    }

    /// <summary>
    /// Without a setting the promise is +4, as level 11 shows above. A negative amount is shown as
    /// 0.
    /// </summary>
    [Theory]
    [InlineData("7", "GET +7 CAPACITY!")]
    [InlineData("-3", "GET +0 CAPACITY!")] // The gate gives none.
    public void The_one_time_capacity_offer_promises_what_the_gate_gives(string amount, string words)
    {
        using var game = Arrange(11).WithRemote(("One_Time_Capacity_Increase_Amount", amount)).Opened();
        Assert.True(game.Shows(words));
    }

    /// <summary>
    /// A grant fills the counter up to 3, so the text shows 3 minus the counter: from 1 it reads
    /// x2. The turn picks the side, 0 for power and 1 for capacity, unless that side's counter is
    /// already 2. In the third row it is power's turn, but power stands at 2, so capacity goes from
    /// 0 to 3.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, "x3\nBULLET POWER", 3, 0)]
    [InlineData(1, 0, 1, "x2\nCAPACITY", 0, 3)]
    [InlineData(0, 2, 0, "x3\nCAPACITY", 2, 3)]
    [InlineData(1, 1, 2, "x2\nBULLET POWER", 3, 2)]
    public void The_upgrade_offer_takes_turns_and_grants_what_it_shows(
        int turn, int power, int capacity, string words, int powerAfter, int capacityAfter)
    {
        using var game = Open(10, save =>
        {
            save.IncrementalPopUpIndex = turn;
            (save.WeaponProgressBulletLevelUpCounter, save.WeaponProgressCapacityCounter) = (power, capacity);
        });
        Assert.True(game.Shows(words));

        game.Tap("Pay tokens");
        Assert.Equal(powerAfter, game.Save.WeaponProgressBulletLevelUpCounter);
        Assert.Equal(capacityAfter, game.Save.WeaponProgressCapacityCounter);
    }

    [Fact]
    public void With_tokens_on_a_claim_needs_a_whole_video_despite_stored_skips()
    {
        // Launched instead of Opened, because the popup events are read from what the SDK's
        // start-up lets the service hear.
        using var game = Arrange(3).Launched().WithViewer(AdViewer.Impatient);
        game.Save.SkipRewardedAmount = 3;
        game.Tap("Claim");
        game.SitThroughVideo();
        Assert.Equal(0, game.Save.CurrentTattooSkinIndex);

        // WithViewer also waits until another rewarded video is available, without which the
        // second claim would have nothing to play.
        game.WithViewer(AdViewer.Patient).Tap("Claim");
        game.SitThroughVideo();
        Assert.Equal((1, 3), (game.Save.CurrentTattooSkinIndex, game.Save.SkipRewardedAmount));
        Assert.True(game.Shows("TAP TO START"));
        // "accepted" is sent at the tap and not at the grant, so the broken-off video counts as
        // well: two acceptances for one tattoo.
        Assert.Equal(["shown Tattoo_1", "accepted Tattoo_1", "accepted Tattoo_1"],
            game.SentEvents("popup_shown").Select(sent => $"{sent.Parameter("status")} {sent.Parameter("offerLevel")}"));
    }

    /// <summary>
    /// With tokens off, "Claim" takes one of the two stored skips and grants the boost without a
    /// video.
    /// </summary>
    [Fact]
    public void With_tokens_off_a_stored_skip_pays()
    {
        using var game = Arrange(9, save => save.SkipRewardedAmount = 2)
            .WithRemote(("Is_Double_Currency_Active", "false")).Opened();
        Assert.False(game.CanTap("Pay tokens"));
        game.Tap("Claim");
        Assert.Equal((1.25f, 1), (game.Save.StaminaBoost, game.Save.SkipRewardedAmount));
    }

    /// <summary>
    /// The price is 3 tokens: 2 buy nothing and stay, 3 leave 0, 4 leave 1. Only the purchase that
    /// empties the purse holds the start.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 1, false)]
    [InlineData(3, 0, 1.25f, true)]
    [InlineData(4, 1, 1.25f, false)]
    public void Tokens_pay_if_they_suffice_and_spending_the_last_holds_the_start(int tokens, int left, float boost, bool isHeld)
    {
        using var game = Open(9, save => (save.IsStarterSecondCurrencyAssigned, save.SecondCurrencyAmount) = (true, tokens));
        game.Tap("Pay tokens");
        game.Run(1.4);
        Assert.Equal((left, boost), (game.Save.SecondCurrencyAmount, game.Save.StaminaBoost));
        Assert.Equal(isHeld, GameManager.Instance.DisableTapToStart);

        // The hold is still there at 1.4 s and gone at 1.6 s, so these two waits fence in its
        // length.
        game.Run(0.2);
        Assert.False(GameManager.Instance.DisableTapToStart);
    }

    [Fact]
    public void Popups_that_follow_each_other_show_nothing_of_the_last()
    {
        // With the count at 9, the upgrade bought here leads straight to the new weapon popup,
        // which reuses the screen of the offer.
        using var game = Open(10, save => save.WeaponUpgradeCount = 9);
        game.Tap("Pay tokens");
        game.Run(2);
        Assert.True(game.Shows("NEW WEAPON!"));
        Assert.False(game.Shows("PERMANENT") || game.Shows("INCREASE") || game.CanTap("No thanks") || game.CanTap("Claim"));
        game.AssertTidy();

        game.Tap("GET");
        Assert.Equal(1, game.Save.CurrentGunEvolveSkinIndex);
        Assert.Equal((1f, 1f), (game.Save.WeaponUpgradeExtraPower, game.Save.WeaponUpgradeExtraRange));
        Assert.Equal(-0.015f, game.Save.WeaponUpgradeExtraFireRate, tolerance: 1e-6f);

        game.StartRun();
        // Called directly, so that the gun popup appears during the run without a track that leads
        // to it.
        Popup.OnGetEndGameGun();
        game.Run(0.5);
        Assert.False(game.Shows(">>>"));
        game.AssertTidy();
        game.Tap("GET");

        // Read after the gun is taken, so that the difference of 3 below comes from the token
        // popup alone.
        var tokens = game.Save.SecondCurrencyAmount;
        game.Run(0.5);
        Assert.True(game.Shows("GET YOUR\nFREE x3 TOKEN"));
        game.AssertTidy();
        game.Tap("GET");
        game.RunUntil(() => game.CanTap("Claim"));
        Assert.Equal(tokens + 3, game.Save.SecondCurrencyAmount);
    }

    [Fact]
    public void The_gun_at_the_end_is_bronze_and_gold_by_turns()
    {
        using var game = Open(4, save => save.CurrentGunEvolveSkinIndex = 2);
        // Sprites are numbered from one, so skin index 2 needs Gun_3. Three calls give bronze,
        // gold, bronze and leave the index at 1.
        foreach (var plating in "BGB")
        {
            Popup.OnGetEndGameGun();
            Assert.Same(Resources.Require<Sprite>($"EndGameGunIcons/Gun_3_{plating}"), Popup._endGameGunImage.Sprite);
        }

        Assert.Equal((true, 1), (game.Save.IsEndGameGunActive, game.Save.EndGameGunIndex));
    }
}
