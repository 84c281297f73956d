/*
 * Takes a snapshot of a data folder by parsing its files directly, which lets Kills compare the
 * folder before and after a kill. Read sends each JSON file through Parse, which gives null both
 * for a missing file and for a torn one, but adds only the torn one to the shared problems list.
 * Number then turns whatever is absent into a fallback.
 */
using System.Text.Json;
using TrigLoom.Game;
using TrigLoom.Simulator;

namespace TrigLoom.Tools;

/// <summary>What a data folder holds, as far as the ordeals check it, read from the files as another program would.</summary>
/// <param name="Problems">The files that are torn; none when every file that is there can be read.</param>
internal sealed record FolderState(
    bool HasSave, float Money, int Level, int Orders, int Unfinished, List<string> Damaged, List<string> Problems)
{
    public static FolderState Read(string folder)
    {
        var problems = new List<string>();
        var save = Parse(folder, PersistData.PersistFileName, problems);
        var store = Parse(folder, SimulatedStore.AccountFile, problems);
        // The result is dropped, as this call serves only to report a torn key-value file.
        Parse(folder, KeyValues.FileName, problems);
        var damaged = Directory.GetFiles(folder).Select(Path.GetFileName).OfType<string>()
            .Where(name => name.Contains(DataFiles.DamagedMark, StringComparison.Ordinal)).Order(StringComparer.Ordinal).ToList();

        return new FolderState(
            save is not null,
            Number(save, "Money"),
            (int)Number(save, "CurrentLevel", fallback: 1),
            (int)Number(store, "Orders"),
            store?.TryGetProperty("Unfinished", out var unfinished) == true ? unfinished.EnumerateObject().Count() : 0,
            damaged,
            problems);
    }

    private static JsonElement? Parse(string folder, string name, List<string> problems)
    {
        var path = Path.Combine(folder, name);
        if (!File.Exists(path)) return null;

        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(path));
            // The clone outlives the document, which is disposed on return.
            return document.RootElement.Clone();
        }
        catch (JsonException exception)
        {
            problems.Add($"\"{name}\" is torn: {exception.Message}");
            return null;
        }
    }

    /// <summary>
    /// A null record, an absent member and a value that is not a number all give the fallback, so a
    /// folder without a save reads as money 0 and level 1.
    /// </summary>
    private static float Number(JsonElement? record, string member, float fallback = 0) =>
        record?.TryGetProperty(member, out var value) == true && value.ValueKind == JsonValueKind.Number
            ? value.GetSingle()
            : fallback;
}
