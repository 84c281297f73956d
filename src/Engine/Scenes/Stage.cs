namespace TrigLoom.Engine;

/// <summary>An App's scenes and the nodes that outlive them. Game code goes through <see cref="Scenes"/>.</summary>
public sealed class Stage
{
    private readonly App _app;
    private readonly Dictionary<int, Action<Node>> _byIndex = [];
    private readonly Dictionary<string, Action<Node>> _byName = [];
    private readonly Queue<string> _comingAdditions = new();
    private int? _comingIndex;

    internal Stage(App app)
    {
        _app = app;
        SceneRoot = NewRoot();
        PersistentRoot = NewRoot();
    }

    /// <summary>Raised with the index of a scene whose components have been created but have not started.</summary>
    public event Action<int>? Loaded;

    /// <summary>-1 before the first scene.</summary>
    public int ActiveIndex { get; private set; } = -1;

    internal Node SceneRoot { get; private set; }

    internal Node PersistentRoot { get; }

    internal SceneLoad? BackgroundLoad { get; set; }

    /// <summary>
    /// Names the code that fills a scene. It adds children to the node it is given; their order is the order of creation.
    /// </summary>
    public void Define(int index, Action<Node> build) => _byIndex[index] = build;

    /// <summary>Names a scene that can be added on top of another.</summary>
    public void Define(string name, Action<Node> build) => _byName[name] = build;

    internal void RequestLoad(int index) => _comingIndex = index;

    internal void RequestAddition(string name) => _comingAdditions.Enqueue(name);

    internal List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var found = PersistentRoot.AllInChildren<T>(includeInactive);
        SceneRoot.CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>Carries out the loads that were asked for, and tells whether there were any.</summary>
    internal bool ApplyLoads()
    {
        _comingIndex ??= BackgroundLoad?.Advance();
        var hasLoads = _comingIndex is not null || _comingAdditions.Count > 0;
        if (_comingIndex is { } index) Replace(index);
        while (_comingAdditions.TryDequeue(out var name))
            Populate(_byName.GetValueOrDefault(name) ?? throw new InvalidOperationException($"There is no scene \"{name}\"."));
        return hasLoads;
    }

    internal void Replace(int index)
    {
        _comingIndex = null;
        BackgroundLoad = null;
        _comingAdditions.Clear();
        var build = _byIndex.GetValueOrDefault(index) ?? throw new InvalidOperationException($"There is no scene {index}.");

        _app.Lifecycle.DestroyNow(SceneRoot);
        SceneRoot = NewRoot();
        ActiveIndex = index;
        Populate(build);
        Faults.Guard(Loaded, index);
    }

    private void Populate(Action<Node> build)
    {
        var holder = new Node(_app, "Scene");
        build(holder);
        SceneRoot.Adopt(holder);
    }

    private Node NewRoot() => new(_app, "Scene") { IsSceneRoot = true, Active = true };
}
