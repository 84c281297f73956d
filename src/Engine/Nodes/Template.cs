namespace TrigLoom.Engine;

/// <summary>
/// A recipe for a node and all below it. <paramref name="build"/> works on a node that is not in the scene yet, so it can add
/// components and fill their fields before any of them is created.
/// </summary>
public class Template(string name, Action<Node> build)
{
    public string Name => name;

    /// <summary>A new copy with the template's own pose as its local one.</summary>
    public Node Instantiate(Node? parent = null)
    {
        var node = Build();
        node.SetParent(parent, keepWorldPose: false);
        return node;
    }

    /// <summary>A new copy that already stands at the given world pose when its components are created.</summary>
    public Node Instantiate(Vector3 position, Quaternion rotation, Node? parent = null)
    {
        var node = Build();
        node.LocalPosition = parent?.ToLocal(position) ?? position;
        node.LocalRotation = parent is null ? rotation : Quaternion.Inverse(parent.Rotation) * rotation;
        node.SetParent(parent, keepWorldPose: false);
        return node;
    }

    private Node Build()
    {
        var node = new Node(App.Current, name) { Template = this };
        build(node);
        return node;
    }
}
