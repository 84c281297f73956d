/*
 * Lets the Autoplayer play the real game on a virtual clock and checks both the bot and the game's
 * balance. GetReady makes the purchases and clears popups before a run, and PlayLevel plays a
 * level and reports on it. Some tests go through AutoplayCommand instead and read its printed
 * lines. The last ones check that the bot tells slow but real progress from a game that is stuck.
 */
using TrigLoom.Bot;
using TrigLoom.Content;
using TrigLoom.Engine.UI;
using TrigLoom.Game;
using TrigLoom.Host;

namespace TrigLoom.Tools.Tests;

/// <summary>The hand-made levels hold every kind of track object, so this run meets them all.</summary>
public sealed class FirstLevelsTests
{
    [Fact]
    public void A_new_player_who_pays_for_nothing_gets_steadily_stronger()
    {
        using var game = TestGame.Create(options => options with { Scenario = HostOptions.DefaultScenario }).Start();
        var bot = new Autoplayer(game);

        // One bot plays one game throughout, so money and upgrades carry over from level to level.
        // ToList makes the runs happen here, once and in order.
        var reports = Layouts.All.Select(_ => bot.PlayLevel()).ToList();

        Assert.Equal(Enumerable.Range(1, 20), reports.Select(report => report.Counter));
        Assert.All(reports, report => Assert.InRange(report.Seconds, 25, 50));
        Assert.InRange(reports.Count(report => report.UpgradesBought > 0), 15, 19);
        Assert.InRange(reports[11].Gun, 2, 3);
        Assert.Equal(3, reports[^1].Gun);
        // The worst of the last three levels must beat the best of the first three.
        Assert.True(reports[^3..].Min(report => report.Walls) > reports[..3].Max(report => report.Walls));
    }
}

public sealed class AutoplayTests
{
    /// <summary>
    /// Level 544 uses its own asset and 545 goes back to asset 400. The pattern allows one line for
    /// each level and nothing else.
    /// </summary>
    [Fact]
    public void The_last_level_is_followed_by_the_first_of_the_loop()
    {
        var output = new StringWriter();

        var errors = AutoplayCommand.Run(new AutoplayCommand.Plan(Levels: 2, From: 544), output);

        Assert.Equal(0, errors);
        Assert.Matches("^level=544 asset=544 .*\nlevel=545 asset=400 .*\nfinished=2 errors=0\n$",
            output.ToString().ReplaceLineEndings("\n"));
    }

    [Fact]
    public void Steering_earns_clearly_more_than_running_straight()
    {
        // Only the lower bound matters. If the straight runs earned nothing, the division would
        // give infinity or NaN, and both fall outside the range.
        Assert.InRange(Earned(steers: true) / Earned(steers: false), 2, float.MaxValue);

        static float Earned(bool steers)
        {
            // Each way of playing gets a fresh game with the same save, so neither profits from
            // the other's earnings.
            using var game = TestGame.AtLevel(30, save => save.SkipTo(30));
            var bot = new Autoplayer(game) { Steers = steers };
            return bot.PlayLevel().Earned + bot.PlayLevel().Earned;
        }
    }

    [Fact]
    public void The_bot_swerves_round_a_slalom_without_being_thrown_back()
    {
        var course = new Course(4);
        // Rollers alternate between the sides with a coin opposite each, so the bot has to cross
        // the track at every row.
        foreach (var x in (float[])[Course.Left, Course.Right, Course.Left, Course.Right, Course.Left, Course.Right])
            course.Row(x, Props.Obstacle(Hazard.Roller), gap: 6).Put(-x, Props.Coin());
        var level = course.Ahead(10).Finish();
        using var game = TestGame.AtLevel(4, level: level);

        var report = new Autoplayer(game).PlayLevel();

        // Being thrown back would cost time and take the run past this limit.
        Assert.InRange(report.Seconds, 0, Course.SecondsToRun(4, level));
    }

    [Fact]
    public void A_long_spree_in_the_shop_is_not_taken_for_a_game_that_stands_still()
    {
        var output = new StringWriter();

        var errors = AutoplayCommand.Run(new AutoplayCommand.Plan(Levels: 1) { MoneyPacks = 250 }, output);

        Assert.True(errors == 0, $"{output}");
        Assert.StartsWith("money_packs=250\n", output.ToString().ReplaceLineEndings("\n"));
    }

    /// <summary>
    /// Buying must count as progress although no run starts. At four glances a second, 480
    /// purchases fill the 120 s limit exactly, so 481 is the first count beyond it.
    /// </summary>
    [Fact]
    public void A_full_purse_spent_on_upgrades_is_not_taken_for_a_game_that_stands_still()
    {
        using var game = TestGame.AtLevel(4, save => save.Money = 5_000_000);

        var bought = new Autoplayer(game).GetReady();

        Assert.InRange(bought, 481, int.MaxValue); // More than 120 s of glances, a quarter of a second each.
    }

    [Fact]
    public void An_unknown_popup_is_left_by_a_button_that_costs_nothing()
    {
        using var game = TestGame.AtLevel(4);
        // The button's callback captures hasPaid, so the check at the end sees a payment.
        var (popup, hasPaid) = (BrokenGame.Cover(game), false);
        popup.AddPlainButton("Maybe later", popup.Node.Destroy).At(0, -300);
        popup.AddPlainButton("Tell me more").At(0, 300);
        popup.AddPlainButton("Only $5", () => hasPaid = true).At(0, 600);

        new Autoplayer(game).GetReady();

        // The second button does nothing, so the popup is gone only if the first was pressed.
        Assert.Equal((false, false), (popup.IsAlive, hasPaid));
    }

    /// <summary>
    /// A thrown fault, a missing resource and a lack of progress must all surface as an
    /// AutoplayException. Only the start of the message is compared, so details may follow it.
    /// </summary>
    [Theory]
    [InlineData("fault", "The game threw: Broken.")]
    [InlineData("resource", "The resource \"Gloves/0\" is missing.")]
    [InlineData("dead end", "No progress for 120 s.")]
    public void The_bot_gives_up_on_a_game_that_is_broken(string trouble, string complaint)
    {
        using var game = BrokenGame.With(trouble);

        Assert.StartsWith(complaint, Assert.Throws<AutoplayException>(new Autoplayer(game).PlayLevel).Message);
    }
}
