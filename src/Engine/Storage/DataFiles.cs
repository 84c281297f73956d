using System.Text;
using System.Text.Json;

namespace TrigLoom.Engine;

/// <summary>The files of the current App's data folder, by their path within it. Disk trouble is logged, never thrown.</summary>
public static class DataFiles
{
    /// <summary>Marks the name of a damaged file that is kept for whoever looks into it: "NAME.damaged-N".</summary>
    public const string DamagedMark = ".damaged-";

    /// <summary>The first name of the form "NAME.damaged-N" that is not taken, under which a damaged file is kept.</summary>
    public static string AsideName(string name, Func<string, bool> isTaken) =>
        Enumerable.Range(1, int.MaxValue).Select(n => $"{name}{DamagedMark}{n}").First(candidate => !isTaken(candidate));

    public static string Folder => App.Current.Options.DataFolder;

    /// <exception cref="ArgumentException">The name leads out of the data folder.</exception>
    public static string PathOf(string name)
    {
        var root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(Folder)) + Path.DirectorySeparatorChar;
        var path = Path.GetFullPath(name, root);
        return path.StartsWith(root, StringComparison.Ordinal)
            ? path
            : throw new ArgumentException($"\"{name}\" is not a data file.");
    }

    public static bool Exists(string name) => File.Exists(PathOf(name));

    /// <summary>Null when the file is missing or cannot be read.</summary>
    public static byte[]? ReadBytes(string name)
    {
        byte[]? bytes = null;
        if (Exists(name)) Attempt("read", name, path => bytes = File.ReadAllBytes(path));
        return bytes;
    }

    /// <inheritdoc cref="ReadBytes"/>
    public static string? ReadText(string name) =>
        ReadBytes(name) is { } bytes ? Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF') : null;

    /// <summary>
    /// Hands the file's text, if there is a file, to <paramref name="parse"/>. A file that cannot be read, or that makes it
    /// throw a <see cref="JsonException"/>, is set aside, so that the next write does not destroy what might be rescued.
    /// </summary>
    public static void LoadOrSetAside(string name, Action<string> parse)
    {
        if (!Exists(name)) return;

        try
        {
            parse(ReadText(name) ?? throw new JsonException("It cannot be read."));
        }
        catch (JsonException exception)
        {
            var aside = AsideName(name, Exists);
            Log.Error($"\"{name}\" is damaged and is kept as \"{aside}\": {exception.Message}");
            Attempt("set aside", name, path => File.Move(path, PathOf(aside)));
        }
    }

    /// <summary>
    /// Replaces the file whole or not at all, making its folder if need be. On a full or read-only disk the earlier file stays
    /// as it was, and no part of the new one is left taking room.
    /// </summary>
    public static bool WriteBytes(string name, byte[] bytes) => Attempt("write", name, path =>
    {
        OwnerOnly.CreateFolder(Path.GetDirectoryName(path)!);

        // Named apart from the target, whose own name may already be as long as a name can be.
        var temporary = Path.Combine(Path.GetDirectoryName(path)!, $".writing-{Environment.CurrentManagedThreadId}.tmp");
        try
        {
            using (var file = OwnerOnly.Open(temporary, FileMode.Create, FileAccess.Write))
            {
                file.Write(bytes);
                file.Flush(flushToDisk: App.Current.Options.UsesWallClock);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch (IOException)
        {
            if (File.Exists(temporary)) File.Delete(temporary);
            throw;
        }
    });

    /// <inheritdoc cref="WriteBytes"/>
    public static bool WriteText(string name, string text) => WriteBytes(name, Encoding.UTF8.GetBytes(text));

    public static void Delete(string name)
    {
        if (Exists(name)) Attempt("delete", name, File.Delete);
    }

    /// <summary>The bare names of the files in a folder, sorted; none when there is no such folder.</summary>
    public static List<string> NamesIn(string folder)
    {
        var names = new List<string>();
        if (Directory.Exists(PathOf(folder)))
            Attempt("list", folder, path => names.AddRange(new DirectoryInfo(path).GetFiles().Select(file => file.Name)));
        names.Sort(StringComparer.Ordinal);
        return names;
    }

    private static bool Attempt(string verb, string name, Action<string> action)
    {
        try
        {
            action(PathOf(name));
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not {verb} \"{name}\": {exception.Message}");
            return false;
        }
    }
}
