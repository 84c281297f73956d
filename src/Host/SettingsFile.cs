using System.Text.Json;
using System.Text.Json.Nodes;
using TrigLoom.Service;

namespace TrigLoom.Host;

/// <summary>The data folder's one file of addresses, ids and secrets. Only its owner can read it.</summary>
public sealed record SettingsFile
{
    public const string Name = "settings.json";

    private static readonly JsonSerializerOptions Format = new(Json.WithoutNulls)
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        WriteIndented = true,
    };

    public required string GameId { get; init; }

    public required string GameSecret { get; init; }

    /// <summary>The local service keeps its port, because queued records name the address they are for.</summary>
    public int LocalServicePort { get; init; }

    /// <summary>Members of the SDK's settings that replace their defaults.</summary>
    public JsonObject Sdk { get; init; } = [];

    internal GameCredentials Credentials => new(GameId, GameSecret);

    /// <summary>At first start, makes the file with a new id and secret.</summary>
    /// <exception cref="StartupException">The file cannot be used. It is left as it is.</exception>
    public static SettingsFile LoadOrCreate(string folder) => Guarded(folder, path =>
    {
        if (File.Exists(path)) return Json.ReadRequired<SettingsFile>(File.ReadAllText(path), Format);

        var (id, secret) = GameCredentials.Create();
        return new SettingsFile { GameId = id, GameSecret = secret }.Write(path);
    });

    public override string ToString() => Name;

    internal void Save(string folder) => Guarded(folder, Write);

    private static SettingsFile Guarded(string folder, Func<string, SettingsFile> use)
    {
        var path = Path.GetFullPath(Name, Path.GetFullPath(folder));
        try
        {
            return use(path);
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"The settings in {path} cannot be used: {exception.Message}");
        }
    }

    private SettingsFile Write(string path)
    {
        var creation = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows()) creation.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        var temporary = path + ".tmp";
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.Delete(temporary);
        using (var file = new FileStream(temporary, creation))
        {
            JsonSerializer.Serialize(file, this, Format);
            file.Flush(flushToDisk: true);
        }

        File.Move(temporary, path, overwrite: true);
        return this;
    }
}
