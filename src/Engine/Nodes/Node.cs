using System.Runtime.InteropServices;

namespace TrigLoom.Engine;

/// <summary>A thing in the scene: a place in the tree, a pose, and the components that make it do something.</summary>
public sealed partial class Node : IMortal
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];
    private Node? _parent;
    private bool _active = true;
    private bool _isMarkedForDestruction;

    /// <summary>A node outside the scene, whose components sleep until it is attached.</summary>
    internal Node(App app, string name) => (App, Name, Id) = (app, name, app.Get<Counter>().Next());

    public App App { get; }

    /// <summary>Unique within the App.</summary>
    public int Id { get; }

    public string Name { get; set; }

    /// <summary>Decides which contacts the node has. Children do not inherit it.</summary>
    public int Layer { get; set; }

    /// <summary>The template that this node is the root of, if any.</summary>
    public Template? Template { get; internal set; }

    /// <summary>False from the end of the frame in which it was destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>The node's own switch.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            if (_active != value) TouchStructure();
            _active = value;
            RefreshActivity();
        }
    }

    /// <summary>Whether it is in the scene, and it and all its ancestors are switched on.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>Whether it goes at the end of this frame, by itself or with an ancestor.</summary>
    public bool IsDoomed => _isMarkedForDestruction || _parent is { IsDoomed: true };

    /// <summary>Null at the top of the scene.</summary>
    public Node? Parent => _parent is { IsSceneRoot: false } ? _parent : null;

    /// <summary>The live list: copy it before a loop that moves children.</summary>
    public IReadOnlyList<Node> Children => _children;

    public int SiblingIndex
    {
        get => _parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (_parent is null) return;

            _parent._children.Remove(this);
            _parent._children.Insert(Math.Clamp(value, 0, _parent._children.Count), this);
            _parent.TouchStructure();
        }
    }

    /// <summary>Changes whenever a node or component at or below this node comes, goes, is reordered or switched.</summary>
    public int StructureVersion { get; private set; }

    internal bool IsSceneRoot { get; init; }

    internal ReadOnlySpan<Node> ChildSpan => CollectionsMarshal.AsSpan(_children);

    internal ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(_components);

    /// <summary>A new empty node at the top of the current scene.</summary>
    public static Node Create(string name) => App.Current.Stage.SceneRoot.AddChild(name);

    public Node AddChild(string name, Vector3 localPosition = default)
    {
        var child = new Node(App, name) { LocalPosition = localPosition };
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>On an active node the component is created and enabled before this returns.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Node = this;
        _components.Add(component);
        TouchStructure();
        if (IsAlive) component.Reconcile();
        else component.Die();
        return component;
    }

    /// <summary>Makes this the last child of <paramref name="parent"/>, or with null moves it to the top of the scene.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        parent ??= App.Stage.SceneRoot;
        if (!IsAlive || parent == _parent) return;
        if (parent.IsWithin(this)) throw new InvalidOperationException($"\"{Name}\" cannot go below itself.");

        if (keepWorldPose) RebaseOn(parent);
        LeaveParent();
        _parent = parent;
        parent._children.Add(this);
        parent.TouchStructure();
        InvalidateWorldPose();
        if (parent.IsAlive) RefreshActivity();
        else App.Lifecycle.DestroyNow(this);
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (_parent?.IsWithin(ancestor) ?? false);

    /// <summary>Lifts the node out of its scene, so that it outlives scene loads.</summary>
    public void KeepAcrossScenes() => SetParent(App.Stage.PersistentRoot);

    /// <summary>Takes effect at the end of the frame. A child that is moved out before then survives.</summary>
    public void Destroy()
    {
        if (_isMarkedForDestruction) return;

        _isMarkedForDestruction = true;
        App.Lifecycle.Doom(this);
    }

    /// <summary>Destroys the node after scaled seconds, also if it is inactive by then.</summary>
    public void DestroyAfter(float seconds) => Timers.After(Wait.Seconds(seconds), Destroy);

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Detach(Component component)
    {
        _components.Remove(component);
        TouchStructure();
    }

    /// <summary>Moves all children of a sleeping node here, so that they can all be found before any is created.</summary>
    internal void Adopt(Node holder)
    {
        foreach (var child in holder._children)
        {
            child._parent = this;
            child.SpreadActivity();
            _children.Add(child);
        }

        holder._children.Clear();
        TouchStructure();
        App.Lifecycle.Reconcile(this);
    }

    internal void Bury()
    {
        LeaveParent();
        _parent = null;
        MarkDead();
    }

    private void MarkDead()
    {
        IsAlive = IsActiveInScene = false;
        foreach (var child in _children) child.MarkDead();
    }

    private void LeaveParent()
    {
        _parent?._children.Remove(this);
        _parent?.TouchStructure();
    }

    private void TouchStructure()
    {
        for (var node = this; node is not null; node = node._parent) node.StructureVersion++;
    }

    private void RefreshActivity()
    {
        if (!SpreadActivity()) return;

        TouchStructure();
        App.Lifecycle.Reconcile(this);
    }

    private bool SpreadActivity()
    {
        var isActive = IsAlive && _active && (_parent?.IsActiveInScene ?? IsSceneRoot);
        if (isActive == IsActiveInScene) return false;

        IsActiveInScene = isActive;
        if (!isActive)
            foreach (var component in _components) component.StopAllRoutines();
        foreach (var child in _children) child.SpreadActivity();
        return true;
    }

    private sealed class Counter
    {
        private int _last;

        public int Next() => ++_last;
    }
}
