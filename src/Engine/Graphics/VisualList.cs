namespace TrigLoom.Engine;

/// <summary>
/// What there is to be seen, in the order of the tree. A renderer keeps one and fills it anew for each picture.
/// </summary>
public sealed class VisualList
{
    private readonly Atmosphere _defaultAtmosphere = new();
    private Atmosphere? _atmosphere;

    /// <summary>Each with the nearest node above it that <see cref="GivesWay"/>, if any.</summary>
    public List<(Visual Visual, Node? Yielder)> Visuals { get; } = [];

    public List<ShadowCatcher> ShadowCatchers { get; } = [];

    public List<ParticleEffect> Effects { get; } = [];

    public Atmosphere Atmosphere => _atmosphere ?? _defaultAtmosphere;

    /// <summary>The whole scene but for its showcases.</summary>
    public void CollectScene(App app)
    {
        Clear();
        Collect(app.Stage.PersistentRoot);
        Collect(app.Stage.SceneRoot);
    }

    public void CollectBelow(Showcase showcase)
    {
        Clear();
        Collect(showcase.Node, showcase);
    }

    private void Clear()
    {
        Visuals.Clear();
        Effects.Clear();
        ShadowCatchers.Clear();
        _atmosphere = null;
    }

    private void Collect(Node node, Showcase? opened = null, Node? yielder = null)
    {
        foreach (var component in node.Components)
        {
            if (component is Showcase && component != opened) return;
            if (component is GivesWay && opened is null) yielder = node;
        }

        foreach (var component in node.Components)
        {
            if (!component.IsRunning) continue;
            if (component is Visual visual) Visuals.Add((visual, yielder));
            else if (component is ParticleEffect effect) Effects.Add(effect);
            else if (component is ShadowCatcher catcher) ShadowCatchers.Add(catcher);
            else if (component is Atmosphere atmosphere) _atmosphere = atmosphere;
        }

        foreach (var child in node.ChildSpan)
            if (child.Active) Collect(child, opened, yielder);
    }
}
