using System.Collections.Concurrent;
using System.Reflection;

namespace TrigLoom.Engine;

/// <summary>Starts, steps and destroys an App's components, in the order they were enabled.</summary>
internal sealed class Lifecycle
{
    private static readonly ConcurrentDictionary<Type, bool> TakesSteps = new();

    private readonly Queue<Component> _starting = new();
    private readonly List<Component> _stepping = [];
    private readonly Queue<IMortal> _doomed = new();
    private readonly Stack<List<Component>> _spareLists = new();

    public void Enlist(Component component)
    {
        if (component is { HasStarted: false, IsAwaitingStart: false })
        {
            component.IsAwaitingStart = true;
            _starting.Enqueue(component);
        }

        if (!component.IsListedForSteps && TakesSteps.GetOrAdd(component.GetType(), OverridesAStep))
        {
            component.IsListedForSteps = true;
            _stepping.Add(component);
        }
    }

    public void Doom(IMortal nodeOrComponent) => _doomed.Enqueue(nodeOrComponent);

    /// <summary>Brings every component below <paramref name="root"/> in line with its node, depth-first.</summary>
    public void Reconcile(Node root) => ForEachComponent(root, static component => component.Reconcile());

    /// <summary>Disables everything below <paramref name="root"/> before it destroys any of it.</summary>
    public void DestroyNow(Node root)
    {
        ForEachComponent(root, static component => component.Enabled = false);
        ForEachComponent(root, static component => component.Die());
        root.Bury();
    }

    public void RunStarts()
    {
        while (_starting.TryDequeue(out var component))
        {
            component.IsAwaitingStart = false;
            if (component.IsRunning && !component.Node.IsDoomed) component.Start();
        }
    }

    public void RunUpdates()
    {
        _stepping.RemoveAll(static component => !(component.IsListedForSteps = component.IsRunning));
        for (var i = 0; i < _stepping.Count; i++)
            if (_stepping[i] is { IsRunning: true, HasStarted: true } component) component.Update();
    }

    public void RunLateUpdates()
    {
        for (var i = 0; i < _stepping.Count; i++)
            if (_stepping[i] is { IsRunning: true, HasStarted: true } component) component.LateUpdate();
    }

    public void FinishDestruction()
    {
        while (_doomed.TryDequeue(out var doomed))
        {
            if (doomed is Node { IsAlive: true } node) DestroyNow(node);
            if (doomed is not Component component) continue;

            component.Die();
            component.Node.Detach(component);
        }
    }

    private static bool OverridesAStep(Type type) =>
        Array.Exists(["OnUpdate", "OnLateUpdate"], step =>
            type.GetMethod(step, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component));

    // Callbacks rearrange the tree and call back in here, so each walk works on a list of its own.
    private void ForEachComponent(Node root, Action<Component> action)
    {
        var components = _spareLists.TryPop(out var spare) ? spare : [];
        root.CollectInChildren(components, includeInactive: true);
        foreach (var component in components) action(component);
        components.Clear();
        _spareLists.Push(components);
    }
}
