/*
 * Feeds remote values to a game and checks what RemoteController and the Drovane readers make of
 * them. Bad values are compared with the defaults of a game that had no remote values, good ones
 * with the parsed result. The list readers and the number abbreviation are also called directly,
 * without starting a level.
 */
namespace TrigLoom.Game.Tests;

public sealed class TuningTests
{
    [Theory]
    [InlineData("Weapon_Upgrade_Steps", "abc")]
    [InlineData("Weapon_Upgrade_Steps", "")]
    [InlineData("Weapon_Upgrade_Steps", "99999999999")]
    [InlineData("Income_Cost_Multipliers", "1.5-1.25")]
    [InlineData("Gun_Evolution_Steps", "0-14-60")]
    [InlineData("End_Game_Obstacle_Numbers", "5-10")]
    [InlineData("EndGame_Claim_Currency_Amount", "2-3")]
    [InlineData("Money_Packs", "1-2-3-4-5")]
    [InlineData("Weapon_Bonuses", "{")]
    [InlineData("Rewarded_Incremental_Bonuses", "{}")]
    [InlineData("Second_Currency_Data", """{"Values":[{"CurrencyValue":1}]}""")]
    [InlineData("Second_Currency_Data", "[1]")]
    public void A_value_that_cannot_be_used_is_logged_and_the_level_plays_on_the_defaults(string key, string value)
    {
        using var plain = TestGame.AtLevel(1, level: TestLevels.Empty());
        // Taken as text before the second game starts, since Instance is read again afterwards for
        // the comparison.
        var defaults = Describe(RemoteController.Instance);

        using var game =
            TestGame.Create().WithRemote((key, value)).WithLevel(TestLevels.Empty(finishZ: 20)).Start(GameScenes.Level);
        Assert.Equal(defaults, Describe(RemoteController.Instance));
        Assert.Contains(game.Logged, line => line.Contains($"\"{key}\""));
        game.PlayToLevelEnd();
    }

    [Fact]
    public void Remote_values_replace_the_defaults_but_limitless_skips_keep_tokens_off()
    {
        using var game = TestGame.Create()
            .WithRemote(("Skin_Packs", "1-2-3- 4 -5-1,000"), ("FireRate_Gate_Divider", "50.5"),
                ("Is_Double_Currency_Active", "true"))
            .WithSave(1, save => save.IsPurchasedLimitlessSkip = true).Start(GameScenes.Level);
        var tuning = RemoteController.Instance;

        // Spaces around a piece and thousands separators are accepted: " 4 " gives 4 and "1,000"
        // gives 1000.
        Assert.Equal([1, 2, 3, 4, 5, 1000], tuning.SkipPacks);
        Assert.Equal((50.5f, false, 0),
            (tuning.FireRateGateDivider, tuning.IsSecondCurrencyActive, game.Save.SecondCurrencyAmount));
    }

    [Fact]
    public void The_list_readers_themselves_refuse_a_bad_piece()
    {
        using var game = TestGame.Create().WithRemote(("list", "1--2"));

        // The doubled dash leaves an empty piece, and the reader throws instead of falling back to
        // "0". Only a key with no remote value, such as "absent", yields the given default.
        Assert.Throws<FormatException>(() => Drovane.StringListToIntArray("list", "0"));
        Assert.Equal([0.5f, 14], Drovane.StringListToFloatArray("absent", "0.5-14"));
    }

    /// <summary>
    /// The format counts only below a thousand; larger amounts get one decimal, so -2500 with F0 is
    /// -2.5K. The unit is picked before rounding, which turns 999950 into 1000.0K and not 1.0M, and
    /// T goes on past a thousand.
    /// </summary>
    [Theory]
    [InlineData(999, "F0", "999")]
    [InlineData(12.5f, "F0", "13")]
    [InlineData(74.25f, "F1", "74.3")]
    [InlineData(-2500, "F0", "-2.5K")]
    [InlineData(999950, "F0", "1000.0K")]
    [InlineData(1e6f, "F0", "1.0M")]
    [InlineData(2.5e15f, "F0", "2500.0T")]
    public void Amounts_are_abbreviated(float amount, string format, string text) =>
        Assert.Equal(text, Drovane.AbbreviateNumber(amount, format));

    /// <summary>
    /// JSON makes arrays and nested objects compare by content. Inherited properties are left out.
    /// </summary>
    private static string Describe(RemoteController tuning) => Json.Write(typeof(RemoteController).GetProperties()
        .Where(property => property.DeclaringType == typeof(RemoteController))
        .ToDictionary(property => property.Name, property => property.GetValue(tuning)));
}
