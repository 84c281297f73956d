using System.Collections.Concurrent;
using TrigLoom.Game;
using TrigLoom.Host;

namespace TrigLoom.Tools;

/// <summary>
/// Plays a level and buys a pack, then, on a copy of what that left behind, harms each file in turn in each way, and checks that
/// the game still starts and plays a level, and that a save or key-value store it cannot read is kept aside whole.
/// </summary>
internal sealed class DamagedFiles(string scratch, int parallel, TextWriter output)
{
    private const string Played = "finished=1 errors=0";

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    private static readonly string[] KeptAsideWhenTorn = [PersistData.PersistFileName, KeyValues.FileName];

    /// <summary>Gives the number of cases that went wrong.</summary>
    /// <param name="only">The paths of the files to harm, within the data folder; all of them when empty.</param>
    public int Run(IReadOnlyCollection<string> only)
    {
        var original = Path.Combine(scratch, "original");
        using (var first = GameProcess.Autoplay(original, "--levels", "1", "--buy", "1"))
        {
            if (!first.Finishes(Patience) || first.ExitCode != 0)
            {
                output.WriteLine($"The first play failed: {string.Join(Environment.NewLine, first.Lines)}");
                return 1;
            }
        }

        var files = Directory.GetFiles(original, "*", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(original, path))
            .Where(name => name != DataFolderLock.FileName && (only.Count == 0 || only.Contains(name)))
            .Order(StringComparer.Ordinal).ToList();
        output.WriteLine($"files={files.Count}: {string.Join(", ", files)}");

        var cases = files.SelectMany((name, index) => Damages.Of(File.ReadAllBytes(Path.Combine(original, name)), index)
            .Select(damage => (Name: name, Damage: damage.Name, damage.Bytes))).ToList();
        var failures = new ConcurrentBag<string>();
        Parallel.ForEach(cases.Index(), new ParallelOptions { MaxDegreeOfParallelism = parallel }, numbered =>
        {
            var (number, harm) = numbered;
            var line = Try(original, Path.Combine(scratch, $"case-{number}"), harm.Name, harm.Bytes, out var isFine);
            if (!isFine) failures.Add(line);
            lock (output) output.WriteLine($"file={harm.Name} damage={harm.Damage} {line}");
        });

        foreach (var failure in failures) output.WriteLine(failure);
        output.WriteLine($"cases={cases.Count} failed={failures.Count}");
        return failures.Count;
    }

    private static string Try(string original, string folder, string name, byte[] damaged, out bool isFine)
    {
        CopyFolder(original, folder);
        File.WriteAllBytes(Path.Combine(folder, name), damaged);

        using var game = GameProcess.Autoplay(folder, "--levels", "1");
        var hasPlayed = game.Finishes(Patience) && game.ExitCode == 0 && game.Lines.Contains(Played);
        var aside = Path.Combine(folder, name + DataFiles.DamagedMark + "1");
        var isKeptAside = File.Exists(aside) && File.ReadAllBytes(aside).AsSpan().SequenceEqual(damaged);
        var mustBeKept = KeptAsideWhenTorn.Contains(name) && !Json.IsWhole(damaged);

        // Settings that a mistaken edit has left whole but unusable are shown to whoever made the edit, not replaced.
        var refusal = name == SettingsFile.Name && Json.IsWhole(damaged) && game.ExitCode != 0
            ? game.Lines.FirstOrDefault(line => line.Contains("cannot be used", StringComparison.Ordinal))
            : null;

        isFine = (hasPlayed || refusal is not null) && (isKeptAside || !mustBeKept);
        var result = refusal is not null ? "refused with a message: " + refusal
            : !hasPlayed ? "did not play: " + string.Join(" | ", game.Lines.TakeLast(12))
            : mustBeKept && !isKeptAside ? "played, but the damaged file was not kept aside"
            : "played" + (isKeptAside ? ", kept aside" : "");
        if (isFine) Directory.Delete(folder, recursive: true);
        return isFine ? result : $"{result} (in {folder})";
    }

    private static void CopyFolder(string from, string to)
    {
        foreach (var path in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, path));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(path, target);
        }
    }
}
