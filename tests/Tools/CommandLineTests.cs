/*
 * Parses command lines for the game and for the tools, without running a command, and checks the
 * messages and values that come back. One test walks the whole command tree, so a new option is
 * covered as soon as it is declared. The others try chosen lines through OnlyError, where an empty
 * string means that the line was accepted.
 */
using System.CommandLine;
using TrigLoom.Desktop;

namespace TrigLoom.Tools.Tests;

/// <summary>The command lines of the game and the tools, as a user who mistypes a value meets them.</summary>
public sealed class CommandLineTests
{
    // Text can always be read, and a switch or --help takes no value at all.
    private static readonly Type[] Untyped = [typeof(string), typeof(string[]), typeof(bool), typeof(void)];

    [Fact]
    public void Every_option_that_takes_a_value_of_a_kind_says_so_in_plain_words()
    {
        var checkedOptions = 0;
        foreach (var (root, path, option) in Options(TrigLoom.Desktop.Program.Command()).Concat(Options(Program.Command())))
        {
            if (Untyped.Contains(option.ValueType)) continue;

            // The path leads from the root to the command that owns the option, and is empty for
            // an option of the root itself.
            var errors = root.ParsePlainly([.. path, option.Name, "abc"]).Errors.Select(error => error.Message).ToList();
            var said = $"{string.Join(' ', path)} {option.Name}: {string.Join(" / ", errors)}";
            // Exactly one message must open with the option's name. Errors about something else on
            // the line may stand beside it, but the next check still holds them to plain words.
            Assert.True(errors.Count(message => message.StartsWith($"{option.Name} takes ", StringComparison.Ordinal)) == 1, said);
            Assert.DoesNotContain(errors, message => message.Contains("System.", StringComparison.Ordinal) || message.Contains('\n'));
            checkedOptions++;
        }

        // Without this the test would pass even if the walk found nothing to try.
        Assert.True(checkedOptions >= 10, $"Only {checkedOptions} options were tried.");
    }

    /// <summary>
    /// 4.5 and 99999999999 both fail to become an int, but only the second is a whole number, so
    /// only its message gives the range.
    /// </summary>
    [Theory]
    [InlineData("--seed -7", "")]
    [InlineData("--seed 4.5", "--seed takes a whole number.")]
    [InlineData("--seed 99999999999", "--seed takes a whole number from -2147483648 to 2147483647.")]
    [InlineData("--service http://localhost:5000", "")]
    [InlineData("--service ftp://example.com", "--service takes an http or https address.")]
    public void The_game_reads_good_values_and_names_what_a_bad_one_should_be(string line, string error) =>
        Assert.Equal(error, OnlyError(TrigLoom.Desktop.Program.Command(), line));

    /// <summary>
    /// .NET can parse "Infinity" as a double, so its refusal here has to come from a check beyond
    /// plain parsing.
    /// </summary>
    [Theory]
    [InlineData("monkey --minutes 1.5", "")]
    [InlineData("monkey --minutes 1,5", "--minutes takes a number.")]
    [InlineData("monkey --minutes Infinity", "--minutes takes a number.")]
    [InlineData("ordeal kills --count 20 --seed -3", "")]
    [InlineData("autoplay --levels 2 --from x", "--from takes a whole number.")]
    [InlineData("bench --only run", "")]
    [InlineData("bench --only walk", "--only takes crowd, run, launches or soak.")]
    public void The_tools_read_good_values_and_name_what_a_bad_one_should_be(string line, string error) =>
        Assert.Equal(error, OnlyError(Program.Command(), line));

    /// <summary>
    /// The "-3" must be read as the value of --seed, not as another option. The game's seed is
    /// nullable, so leaving it out can be told from giving 0.
    /// </summary>
    [Fact]
    public void Values_are_read_as_given_and_defaults_stay()
    {
        var monkey = Program.Command().ParsePlainly(["monkey", "--minutes", "1.5", "--seed", "-3"]);
        Assert.Equal((1.5, -3), (monkey.GetValue<double>("--minutes"), monkey.GetValue<int>("--seed")));

        var kills = Program.Command().ParsePlainly(["ordeal", "kills"]);
        Assert.Equal(200, kills.GetValue<int>("--count"));

        var game = TrigLoom.Desktop.Program.Command().ParsePlainly([]);
        Assert.Null(game.GetValue<int?>("--seed"));
    }

    /// <summary>
    /// SingleOrDefault throws on two errors, so a bad value must give exactly one. The line is
    /// split at each space, so no value in it can contain one.
    /// </summary>
    private static string OnlyError(RootCommand root, string line) =>
        root.ParsePlainly(line.Split(' ')).Errors.SingleOrDefault()?.Message ?? "";

    private static IEnumerable<(RootCommand Root, string[] Path, Option Option)> Options(RootCommand root)
    {
        return Walk(root, []);

        // Goes depth first, adding each subcommand's name to the path. The root is handed along
        // unchanged because parsing has to begin there.
        IEnumerable<(RootCommand, string[], Option)> Walk(Command at, string[] path) =>
            at.Options.Select(option => (root, path, option))
                .Concat(at.Subcommands.SelectMany(subcommand => Walk(subcommand, [.. path, subcommand.Name])));
    }
}
