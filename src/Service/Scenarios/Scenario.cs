using System.Text.Json;
using System.Text.Json.Nodes;

namespace TrigLoom.Service;

/// <summary>What the service answers, as a JSON tree that never changes: each <c>With</c> gives a new scenario.</summary>
public sealed class Scenario
{
    public const string DefaultName = "default";

    private const string AddressMask = "{service}";

    private readonly JsonObject _root;

    // Kept as text, since a JSON tree is not safe to read from several threads.
    private readonly Dictionary<string, string> _sections;

    private Scenario(string name, JsonObject root)
    {
        Name = name;
        _root = root;
        _sections = root.ToDictionary(section => section.Key, section => section.Value?.ToJsonString() ?? "{}");
    }

    public static IEnumerable<string> Names =>
        Directory.EnumerateFiles(Folder, "*.json").Select(file => Path.GetFileNameWithoutExtension(file)).Order();

    public string Name { get; }

    internal static string Folder => Path.Combine(AppContext.BaseDirectory, "assets", "scenarios");

    /// <exception cref="ArgumentException">There is no scenario of that name.</exception>
    public static Scenario Load(string name = DefaultName) => Names.Contains(name)
        ? new Scenario(name, ReadFile(name))
        : throw new ArgumentException($"There is no scenario \"{name}\". Choose from: {string.Join(", ", Names)}.");

    /// <summary>Lays JSON over this scenario: objects merge member by member, and anything else replaces.</summary>
    public Scenario With(string json) => With(Parse(json));

    /// <summary>Sets one value, such as <c>With("open.internal_config.min_app_version", "9.0")</c>.</summary>
    public Scenario With(string path, object? value)
    {
        var leaf = JsonSerializer.SerializeToNode(value);
        return With(path.Split('.').Reverse().Aggregate(leaf, (inner, name) => new JsonObject { [name] = inner })!.AsObject());
    }

    /// <summary>Sets one key of the remote configuration; null takes it out.</summary>
    public Scenario WithRemote(string key, object? value) =>
        With(new JsonObject { ["remote"] = new JsonObject { [key] = JsonSerializer.SerializeToNode(value) } });

    internal T Read<T>(string section, string address)
    {
        try
        {
            return Wire.Read<T>(_sections.GetValueOrDefault(section, "{}").Replace(AddressMask, address));
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"Scenario \"{Name}\", section \"{section}\": {error.Message}", error);
        }
    }

    private static JsonObject Parse(string json) =>
        JsonNode.Parse(json, documentOptions: new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip })!.AsObject();

    private static JsonObject ReadFile(string name)
    {
        var own = Parse(File.ReadAllText(Path.Combine(Folder, name + ".json")));
        var merged = new JsonObject();
        foreach (var included in own["include"]?.AsArray() ?? []) Merge(merged, ReadFile((string)included!));
        own.Remove("include");
        return Merge(merged, own);
    }

    private static JsonObject Merge(JsonObject target, JsonObject patch)
    {
        foreach (var (name, value) in patch)
        {
            if (target[name] is JsonObject inner && value is JsonObject innerPatch) Merge(inner, innerPatch);
            else target[name] = value?.DeepClone();
        }

        return target;
    }

    private Scenario With(JsonObject patch)
    {
        lock (_root) return new Scenario(Name, Merge(_root.DeepClone().AsObject(), patch));
    }
}
