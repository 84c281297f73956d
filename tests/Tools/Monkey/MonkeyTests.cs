/*
 * Runs the random player in two ways. A short plan over three scenarios must end without failures,
 * and its printed figures must show that it really did something. Then a single monkey plays games
 * broken on purpose by BrokenGame and has to stop with the right complaint.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using TrigLoom.Bot;
using TrigLoom.Game;

namespace TrigLoom.Tools.Tests;

public sealed class MonkeyTests
{
    [Fact]
    public void A_short_monkey_on_a_few_scenarios_breaks_nothing_and_keeps_the_forced_update_shut()
    {
        var output = new StringWriter();
        var plan = new MonkeyCommand.Plan(Minutes: 9, Seed: 3, ["consent", "unreliable", "update"]) { Parallel = 3 };

        var failures = MonkeyCommand.Run(plan, output);

        var lines = output.ToString().ReplaceLineEndings("\n").TrimEnd().Split('\n');
        Assert.True(failures == 0, string.Join('\n', lines));
        // Checked both ways: the update scenario starts no run at all, and the other two start
        // some.
        Assert.All(lines[..3], line => Assert.Equal(line.Contains("--scenario update"), Figure(line, "runs") == 0));
        Assert.InRange(Figure(lines[^1], "minutes"), 9, 12);
        Assert.InRange(Figure(lines[^1], "launches"), 3, double.MaxValue);
        Assert.All<string>(
            ["taps", "drags", "keys", "absences", "buttons"], name => Assert.InRange(Figure(lines[^1], name), 10, double.MaxValue));
        // Exactly 0 means that each balance was run down to nothing but never into debt.
        Assert.All<string>(["lowest_money", "lowest_tokens", "lowest_skips"], name => Assert.Equal(0, Figure(lines[^1], name)));
    }

    [Theory]
    [InlineData("fault", "The game threw: Broken.")]
    [InlineData("resource", "The resource \"Gloves/0\" is missing.")]
    [InlineData("debt", "A balance is below zero: money -1,")]
    [InlineData("dead end", "No progress for 120 s.")]
    public void The_monkey_stops_at_a_fault_a_debt_or_a_game_that_lets_no_run_start(string trouble, string complaint)
    {
        using var game = BrokenGame.With(trouble);
        var monkey = new Monkey(game, new Random(1), new MonkeyTally());

        // The troubles show after a few seconds or, for the dead end, after 120 s, well within the
        // 600 s of play.
        Assert.StartsWith(complaint, Assert.Throws<AutoplayException>(() => monkey.Play(600)).Message);
    }

    /// <summary>
    /// The name must follow a space or the line's start, so "money" does not match in
    /// "lowest_money=0". A missing figure fails the parse.
    /// </summary>
    private static double Figure(string line, string name) =>
        double.Parse(Regex.Match(line, $"(?:^| ){name}=(-?[\\d.]+)").Groups[1].Value, CultureInfo.InvariantCulture);
}
