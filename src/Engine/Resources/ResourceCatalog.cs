namespace TrigLoom.Engine;

/// <summary>What an App can load by name. Each resource is made at first use and then shared within the App.</summary>
public sealed class ResourceCatalog
{
    private readonly OrderedDictionary<(string Name, Type Type), Func<object>> _entries = [];
    private readonly HashSet<string> _missing = [];

    /// <summary>The names that were asked for with <see cref="Resources.Load"/> and not found.</summary>
    public IReadOnlyCollection<string> Missing => _missing;

    /// <summary>Folders are part of the name, as in "Gloves/3". A second entry of one name and type replaces the first.</summary>
    public void Add<T>(string name, Func<T> create) where T : class
    {
        var made = new Lazy<object>(create, LazyThreadSafetyMode.None);
        _entries[(name, typeof(T))] = () => made.Value;
    }

    /// <summary>For a resource that each use makes afresh and none keeps, so that what was used once goes when its user does.</summary>
    public void AddUnshared<T>(string name, Func<T> create) where T : class => _entries[(name, typeof(T))] = create;

    public void Add(string name, Template template) => Add(name, () => template);

    public void Remove<T>(string name) where T : class => _entries.Remove((name, typeof(T)));

    /// <summary>The names of that type that begin with <paramref name="prefix"/>, in the order they were added.</summary>
    public IEnumerable<string> Names<T>(string prefix = "") where T : class =>
        _entries.Keys.Where(key => key.Type == typeof(T) && key.Name.StartsWith(prefix, StringComparison.Ordinal))
            .Select(key => key.Name);

    internal T? Find<T>(string name) where T : class =>
        _entries.TryGetValue((name, typeof(T)), out var make) ? (T)make() : null;

    internal void ReportMissing(string name, Type type)
    {
        if (_missing.Add(name)) Log.Warning($"The resource \"{name}\" ({type.Name}) is missing.");
    }
}
