/*
 * Defines the autoplay command, which turns its options into a Plan and has a bot play that many
 * levels in a windowless game. Run checks the plan, builds the host on a save folder and removes
 * the folder afterwards if it made it. Play drives the app through Autoplayer, prints one line a
 * level and a closing tally, and returns the number of errors. That number becomes the exit code,
 * so 0 means that the whole plan was played.
 */
using System.CommandLine;
using TrigLoom.Bot;
using TrigLoom.Game;
using TrigLoom.Host;

namespace TrigLoom.Tools;

/// <summary>Lets the bot play, without a window, from the first scene on.</summary>
internal static class AutoplayCommand
{
    public static Command Create()
    {
        var levels = new Option<int>("--levels") { Description = "How many levels to play.", HelpName = "N", Required = true };
        var from = new Option<int?>("--from") { Description = "Start there, with a gun to suit.", HelpName = "N" };
        var seed = new Option<int>("--seed") { Description = "Of the game's chance.", HelpName = "N" };
        var scenario = new Option<string>("--scenario") { Description = "What the local service answers.", HelpName = "NAME" };
        var data =
            new Option<string>("--data") { Description = "Play on this folder's save, not on a new one.", HelpName = "DIR" };
        var straight = new Option<bool>("--no-steering") { Description = "Run down the middle, for comparison." };
        var buys = new Option<int>("--buy")
        {
            Description = "First buy the second money pack this many times, paying on the simulated store's sheet.",
            HelpName = "N",
        };
        var command = new Command("autoplay", "A bot plays by the pointer alone.")
        {
            levels, from, seed, scenario, data, straight, buys,
        };
        // Options left out fall back here: no scenario means the default one, no --from stays
        // null, and no --buy gives 0. The --no-steering switch is turned round, because Plan says
        // whether the bot steers.
        command.SetAction(given => Run(
            new Plan(given.GetValue(levels), given.GetValue(from), given.GetValue(seed), !given.GetValue(straight))
            {
                Scenario = given.GetValue(scenario) ?? HostOptions.DefaultScenario,
                DataFolder = given.GetValue(data),
                MoneyPacks = given.GetValue(buys),
            },
            Console.Out));
        return command;
    }

    public static int Run(Plan plan, TextWriter output)
    {
        // Checked before a folder is created, so a rejected plan leaves nothing behind. A null
        // From matches neither bound and passes.
        if (plan.Levels < 1) throw new StartupException("--levels must be at least 1.");
        if (plan.From is < 1 or > LevelManager.ShippedLevels)
            throw new StartupException($"--from must be 1 to {LevelManager.ShippedLevels}.");

        var folder = plan.DataFolder ?? Directory.CreateTempSubdirectory("trigloom-").FullName;
        try
        {
            // Declared inside the try so that the host is disposed before the finally block
            // deletes the folder it plays on.
            using var host =
                new GameHost(new HostOptions(new AppOptions(folder) { Seed = plan.Seed }) { Scenario = plan.Scenario });
            return Play(host.App, plan, output);
        }
        finally
        {
            // Only a temporary folder is deleted; one given with --data is the user's save and
            // stays.
            if (plan.DataFolder is null) Directory.Delete(folder, recursive: true);
        }
    }

    private static int Play(App app, Plan plan, TextWriter output)
    {
        // The save is moved on before the app starts, so that play begins at the chosen level.
        if (plan.From is { } level) PersistData.Instance.SkipTo(level);
        app.Start();
        var bot = new Autoplayer(new AppDriver(app)) { Steers = plan.Steers };
        var (finished, errors) = (0, 0);
        try
        {
            if (plan.MoneyPacks > 0)
            {
                bot.BuyMoneyPacks(plan.MoneyPacks);
                output.WriteLine($"money_packs={plan.MoneyPacks}");
            }

            // The count rises only after a level has returned and its line is printed, so on a
            // failure it holds the levels completed.
            for (; finished < plan.Levels; finished++) output.WriteLine(bot.PlayLevel());
            app.Close();
        }
        catch (AutoplayException failure)
        {
            // Only the bot's own exception is counted and printed; others leave through Run, which
            // still cleans up.
            errors++;
            output.WriteLine(failure.InnerException?.ToString() ?? failure.Message);
            // The level that failed is included in the count: a failure in the third level leaves
            // finished at 2 and prints --levels 3.
            output.WriteLine(
                $"Failed at level {PersistData.Instance.LevelCounter}. To repeat it: {plan with { Levels = finished + 1 }}");
        }

        output.WriteLine($"finished={finished} errors={errors}");
        return errors;
    }

    /// <summary>What the bot is to play. It reads as the command line that asks for it.</summary>
    internal sealed record Plan(int Levels, int? From = null, int Seed = 0, bool Steers = true)
    {
        public string Scenario { get; init; } = HostOptions.DefaultScenario;

        public string? DataFolder { get; init; }

        public int MoneyPacks { get; init; }

        /// <summary>
        /// Levels, seed and scenario are always written, the rest only when set. Three levels from
        /// 12 without steering end in "--from 12 --no-steering".
        /// </summary>
        public override string ToString() => $"autoplay --levels {Levels} --seed {Seed} --scenario {Scenario}"
            + (From is null ? "" : $" --from {From}") + (Steers ? "" : " --no-steering")
            + (MoneyPacks == 0 ? "" : $" --buy {MoneyPacks}");
    }
}
