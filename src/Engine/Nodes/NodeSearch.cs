using System.Diagnostics.CodeAnalysis;

namespace TrigLoom.Engine;

/// <summary>Finds components and nodes. Searches include the node itself, and go depth-first in child order.</summary>
public static class NodeSearch
{
    /// <summary>The node's own first component of that type, which must be there.</summary>
    public static T Get<T>(this Node node) where T : class =>
        node.TryGet<T>(out var component)
            ? component
            : throw new InvalidOperationException($"\"{node}\" has no {typeof(T).Name}.");

    /// <summary>The node's own first component of that type.</summary>
    public static bool TryGet<T>(this Node node, [NotNullWhen(true)] out T? component) where T : class
    {
        foreach (var candidate in node.Components)
        {
            component = candidate as T;
            if (component is not null) return true;
        }

        component = null;
        return false;
    }

    /// <summary>All of the node's own components of that type.</summary>
    public static T[] GetAll<T>(this Node node) where T : class => [.. node.Components.ToArray().OfType<T>()];

    /// <summary>The first such component here or below. The node itself counts even when it is switched off.</summary>
    public static T? InChildren<T>(this Node node, bool includeInactive = false) where T : class
    {
        if (node.TryGet<T>(out var own)) return own;

        foreach (var child in node.ChildSpan)
            if ((includeInactive || child.Active) && child.InChildren<T>(includeInactive) is { } found) return found;
        return null;
    }

    /// <summary>All such components here and below. The node itself counts even when it is switched off.</summary>
    public static List<T> AllInChildren<T>(this Node node, bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        node.CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>As <see cref="AllInChildren"/>, into a list that the caller keeps.</summary>
    public static void CollectInChildren<T>(this Node node, List<T> found, bool includeInactive = false) where T : class
    {
        foreach (var component in node.Components)
            if (component is T match) found.Add(match);
        foreach (var child in node.ChildSpan)
            if (includeInactive || child.Active) child.CollectInChildren(found, includeInactive);
    }

    /// <summary>The nearest such component here or above.</summary>
    public static T? InParents<T>(this Node node) where T : class =>
        node.TryGet<T>(out var own) ? own : node.Parent?.InParents<T>();

    /// <summary>The first node of that name below this one.</summary>
    public static Node? Find(this Node node, string name, bool includeInactive = true)
    {
        foreach (var child in node.ChildSpan)
        {
            if (!includeInactive && !child.Active) continue;
            if ((child.Name == name ? child : child.Find(name, includeInactive)) is { } found) return found;
        }

        return null;
    }
}
