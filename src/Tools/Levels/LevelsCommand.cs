/*
 * Builds the "levels" command, whose two branches work in opposite directions. Checking reads the
 * shipped levels, lints them one at a time and turns the number of problems into an exit code.
 * Exporting picks layouts by name, has a Workbench place and record them, and writes the text to
 * the same paths that checking reads. Both take the assets folder from the option, or else search
 * upwards for the repository.
 */
using System.CommandLine;
using System.Text.Json;
using TrigLoom.Content;
using TrigLoom.Game;

namespace TrigLoom.Tools;

/// <summary>Checks the levels, and exports the hand-made ones.</summary>
internal static class LevelsCommand
{
    private const string EveryLayout = "all";

    public static Command Create()
    {
        var folder = new Option<string>("--assets")
        {
            Description = "The folder that holds \"levels\". By default, the repository's assets.",
            HelpName = "DIR",
            Recursive = true,
        };
        var name = new Argument<string>("NAME") { Description = $"A layout, as in \"level7\", or \"{EveryLayout}\"." };
        var check = new Command("check", "Loads and lints every level.");
        var export = new Command("export", "Stores a layout as a level file.") { name };
        // The folder is searched for only when the option is missing, so a program outside the
        // repository still works with --assets.
        check.SetAction(given => Check(given.GetValue(folder) ?? SourceAssets(), Console.Out));
        export.SetAction(given => Export(given.GetRequiredValue(name), given.GetValue(folder) ?? SourceAssets()));
        return new Command("levels", "Checks and exports levels.") { folder, check, export };
    }

    /// <summary>
    /// Gathers the problems of the whole range before it prints any, then returns 0 if there are
    /// none and 1 otherwise.
    /// </summary>
    public static int Check(string assets, TextWriter output)
    {
        var problems = Enumerable.Range(1, LevelManager.ShippedLevels)
            .SelectMany(level => ProblemsOf(level, Path.Combine(assets, LevelAssets.PathOf(level)))).ToList();
        problems.ForEach(output.WriteLine);
        output.WriteLine($"levels={LevelManager.ShippedLevels} problems={problems.Count}");
        return problems.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// Each call has its own bench, so faults logged for one level are not counted against the
    /// next.
    /// </summary>
    public static List<string> ProblemsOf(int level, string file)
    {
        var source = File.Exists(file) ? Path.GetFileName(file) : $"Composed level {level}";
        using var bench = new Workbench();
        try
        {
            // Linting must come first, because it places the objects whose faults the log then
            // holds. ToList finishes the work while the bench is still open and inside the try.
            return LevelLint.ProblemsOf(level, LevelAssets.Read(level, file), bench.Prefabs)
                .Concat(bench.App.Log.FirstFaults.Select(fault => $"Placing it throws: {fault.Message}"))
                .Select(problem => $"{source}: {problem}").ToList();
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            // A file that cannot be read or parsed becomes a single problem, so the remaining
            // levels are still checked. Other exceptions end the command.
            return [$"{source}: {error.Message}"];
        }
    }

    /// <summary>
    /// Accepts "all", "level7" or the asset name of a level. An unknown name stops before anything
    /// is written, and a file that exists is overwritten.
    /// </summary>
    private static int Export(string name, string assets)
    {
        var levels = Enumerable.Range(1, Layouts.All.Length)
            .Where(level => name == EveryLayout || name == $"level{level}" || name == LevelManager.AssetName(level)).ToList();
        if (levels.Count == 0)
            throw new StartupException($"There is no layout \"{name}\": they are level1 to level{Layouts.All.Length}.");

        using var bench = new Workbench();
        foreach (var level in levels)
        {
            var file = Path.Combine(assets, LevelAssets.PathOf(level));
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllText(file, bench.Export(level));
            Console.WriteLine(file);
        }

        return 0;
    }

    /// <summary>Not the copy beside the program, which the next build overwrites.</summary>
    private static string SourceAssets()
    {
        // Climbs from the program's own folder until one holds the solution file, and ends without
        // a result above the root of the drive.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, "TrigLoom.slnx"))) return Path.Combine(folder.FullName, "assets");
        throw new StartupException("This program is not inside the repository: name the assets with --assets.");
    }
}
