namespace TrigLoom.Game;

/// <summary>Looks up a node's ancestors, nearest first, leaving out the node itself.</summary>
public static class SceneObjectExtensions
{
    public static void CollectParents(List<Node> parents, Node node)
    {
        for (var parent = node.Parent; parent is not null; parent = parent.Parent) parents.Add(parent);
    }

    public static T[] GetComponentsInParentOfAsset<T>(this Node node) where T : Component
    {
        var parents = new List<Node>();
        CollectParents(parents, node);
        return [.. parents.SelectMany(parent => parent.GetAll<T>())];
    }
}
