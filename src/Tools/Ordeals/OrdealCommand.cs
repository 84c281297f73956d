/*
 * Builds the "ordeal" command, whose two subcommands run Kills and DamagedFiles. Both go through
 * InScratch, which supplies the folder to work in and clears up a temporary one. The number of
 * problems they return becomes the exit code, so zero means that none was found.
 */
using System.CommandLine;

namespace TrigLoom.Tools;

/// <summary>Tries to break the game from outside: kills at random moments, and damaged files.</summary>
internal static class OrdealCommand
{
    public static Command Create() => new("ordeal", "Tries to break the game from outside, in processes of its own.")
    {
        KillsCommand(),
        FilesCommand(),
    };

    private static Command KillsCommand()
    {
        var count = new Option<int>("--count") { Description = "How many kills.", HelpName = "N", DefaultValueFactory = _ => 200 };
        // Without a default factory an omitted seed is 0, so the same sequence of random delays is
        // drawn on each such run.
        var seed = new Option<int>("--seed") { Description = "Of the moments chosen.", HelpName = "N" };
        var data = new Option<string>("--data") { Description = "Go on from this folder's save.", HelpName = "DIR" };
        var command = new Command("kills", "Kills the game at random moments, while it buys and while it plays.")
        {
            count, seed, data,
        };
        command.SetAction(given => InScratch(given.GetValue(data), folder =>
        {
            // With a count of 0 the loop of kills would not run at all. As this throws inside
            // InScratch, a temporary folder is still removed.
            if (given.GetValue(count) < 1) throw new StartupException("--count must be at least 1.");
            return new Kills(folder, given.GetValue(seed), Console.Out).Run(given.GetValue(count));
        }));
        return command;
    }

    private static Command FilesCommand()
    {
        var only = new Option<string[]>("--only")
        {
            Description = "Harm only these files, by their path in the data folder.",
            HelpName = "NAME",
            AllowMultipleArgumentsPerToken = true,
        };
        var parallel = new Option<int>("--parallel")
        {
            Description = "How many games at once.",
            HelpName = "N",
            DefaultValueFactory = _ => 2,
        };
        var command = new Command("files", "Harms each file of a played data folder in turn, and plays on it.") { only, parallel };
        // Passing null forces a temporary folder, since DamagedFiles fills it with copies of a
        // played game. The parallel count is raised to at least 1 because Parallel.ForEach rejects
        // 0, and an empty list of names means every file.
        command.SetAction(given => InScratch(null, folder =>
            new DamagedFiles(folder, Math.Max(1, given.GetValue(parallel)), Console.Out).Run(given.GetValue(only) ?? [])));
        return command;
    }

    /// <summary>In the folder given, or in a new one that is removed afterwards.</summary>
    private static int InScratch(string? given, Func<string, int> run)
    {
        var folder = given ?? Directory.CreateTempSubdirectory("trigloom-ordeal-").FullName;
        try
        {
            return run(folder);
        }
        finally
        {
            // A folder the caller named holds their save and is kept; only the temporary one goes,
            // even when the run throws.
            if (given is null) Directory.Delete(folder, recursive: true);
        }
    }
}
