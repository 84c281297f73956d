/*
 * Covers the rules and milestones that turn levels, ads, revenue and play time into attribution
 * tokens. ExpressionParser is tried directly on a dictionary of values. The other tests start the
 * SDK on a TestGame, drive it through VannicEventUtils, LtvManager and Ombrix, and compare the
 * tokens that SimulatedAttribution recorded, order included.
 */
using System.Globalization;
using TrigLoom.Service;
using TrigLoom.Simulator;

namespace TrigLoom.Sdk.Tests;

public sealed class AttributionTests
{
    private static VannicEventUtils Milestones => VannicEventUtils.GetInstance();

    /// <summary>
    /// And binds tighter than or: with level 12 and newSession true, the third row is false ||
    /// (true &amp;&amp; false), while the brackets in the fourth give true &amp;&amp; true. Text
    /// that is no truth value fails a rule only when it is reached, so "true || country" holds and
    /// "country || true" does not. An unknown name fails the whole rule, even beside "|| true". A
    /// missing or extra bracket is tolerated, but a doubled "!" is not.
    /// </summary>
    [Theory]
    [InlineData("level >= 10 && newSession == true", true)]
    [InlineData("ltv > 0.5 && ltv < 1", true)]
    [InlineData("level<2||level>=12&&!newSession", false)]
    [InlineData("(level<2||level>=12)&&!(ltv>1)", true)]
    [InlineData("2 < 10 && 5 == 5.0 && -1 < 0", true)]
    [InlineData("country == \"New Zealand\" && \"a\" < \"b\"", true)]
    [InlineData("\"12\" == level", false)]
    [InlineData("level && \"TRUE\"", true)]
    [InlineData("true || country", true)]
    [InlineData("country || true", false)]
    [InlineData("(level > 1", true)]
    [InlineData("level > 1)", true)]
    [InlineData("! ! true", false)]
    [InlineData("!!true", false)]
    [InlineData("missing > 1 || true", false)]
    [InlineData("level = 12", false)]
    [InlineData("level 12", false)]
    [InlineData("", false)]
    public void Rules_mean_the_same_in_every_language_and_malformed_ones_are_false(string rule, bool holds)
    {
        var context = new Dictionary<string, object?>
        {
            ["level"] = 12,
            ["ltv"] = 0.75f,
            ["newSession"] = true,
            ["country"] = "New Zealand",
        };
        // InvariantCulture is read-only, so a clone is changed. With a comma for decimals and a
        // point for groups, a parser that used the current culture would read 0.5 as 5, and ltv >
        // 0.5 would turn false.
        var (usual, continental) = (CultureInfo.CurrentCulture, (CultureInfo)CultureInfo.InvariantCulture.Clone());
        (continental.NumberFormat.NumberDecimalSeparator, continental.NumberFormat.NumberGroupSeparator) = (",", ".");

        CultureInfo.CurrentCulture = continental;
        var result = new ExpressionParser().EvaluateExpression(context, rule);
        // The usual culture comes back before the assertion, so a failing row does not leave the
        // altered one behind.
        CultureInfo.CurrentCulture = usual;

        Assert.Equal(holds, result);
    }

    [Fact]
    public void Built_in_milestones_fire_at_their_counts_and_one_play_time_at_a_time()
    {
        using var game = TestGame.Create().StartSdk();

        // Ten calls send nothing; FullScreenWatched_10 comes with the eleventh. Levels must match
        // a milestone exactly, so 19 and 200 stay silent and 20 sends its token.
        for (var ad = 1; ad <= 10; ad++) Milestones.SendInterstitialEvents();
        Ombrix.LevelStarted(19);
        Ombrix.LevelStarted(200);
        Milestones.SendTimeSpendEvents(29);
        Assert.Empty(Tokens(game));

        // A play time of 130 is past both 30 and 60, yet one call sends one token: Timespend_30
        // now and Timespend_60 at the next call.
        Milestones.SendTimeSpendEvents(130);
        Milestones.SendInterstitialEvents();
        Ombrix.LevelStarted(20);
        Milestones.SendTimeSpendEvents(130);
        Assert.Equal(
            [
                AttributionTokens.Timespend_30, AttributionTokens.FullScreenWatched_10,
                AttributionTokens.Level_20, AttributionTokens.Timespend_60,
            ],
            Tokens(game));
    }

    [Fact]
    public void A_unique_rule_fires_once_for_an_install_and_the_others_whenever_they_hold()
    {
        using var first = TestGame.Create().Serving("""
            {"attribution": {"events": [{"token": "once", "condition": "ltv > 0.5", "unique": true},
                {"token": "often", "condition": "ltv > 0.5"}, {"token": "launch", "condition": "newSession"}]}}
            """).StartSdk();
        // The revenue total runs 0.3, 0.6, 0.9. It passes 0.5 at the second update, which sends
        // both "once" and "often"; the third sends "often" alone.
        for (var ad = 1; ad <= 3; ad++) LtvManager.GetInstance().UpdateRevenue(0.3f);
        Assert.Equal(["launch", "once", "often", "often"], Tokens(first));

        // The total survives the kill, so "often" holds in the new launch, while "once" is already
        // spent. The tokens follow the order of the rules in the list.
        var game = first.Kill().StartSdk();
        Milestones.CheckDynamicEvents();
        Assert.Equal(["often", "launch"], Tokens(game));
    }

    [Theory]
    [InlineData(200, "Level_20 always always")]
    [InlineData(204, "Level_20")]
    [InlineData(500, "Level_20")]
    public void Rules_that_do_not_arrive_leave_the_built_in_milestones_alone(int status, string sent)
    {
        using var game = TestGame.Create().Serving("""{"attribution": {"events": [{"token": "always", "condition": "true"}]}}""");
        if (status != 200) game.Scripted("/v3/event/retrieve", Fault.Answer(status));
        game.StartSdk();

        Milestones.SendRevenueEvents(0.5f);
        Milestones.SendRevenueEvents(2.5f); // This build has no revenue tokens.
        // No row expects this token, so the call has to be dropped without disturbing the others.
        Milestones.SendToAttribution("abTEMP_QUILLET");
        Ombrix.LevelStarted(20);
        Milestones.SendRewardedEvents();

        // The token's value is swapped back for its name, so the expected text does not depend on
        // what the token is.
        var named = new Dictionary<string, string> { [AttributionTokens.Level_20] = "Level_20" };
        Assert.Equal(sent, string.Join(' ', Tokens(game).Select(token => named.GetValueOrDefault(token, token))));
    }

    private static IEnumerable<string> Tokens(TestGame game) =>
        game.App.Get<SimulatedAttribution>().Events.Select(sent => sent.Token);
}
