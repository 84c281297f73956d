namespace TrigLoom.Content;

/// <summary>Hangs meshes, texts and pictures on nodes, and poses them, in one chain of calls.</summary>
public static class Staging
{
    extension(Node node)
    {
        /// <summary>Shows a mesh on the node itself.</summary>
        public MeshRenderer Show(Mesh mesh, params Material[] materials) =>
            node.Add(new MeshRenderer { Mesh = mesh, SharedMaterials = materials });

        /// <summary>Shows a mesh on a new child.</summary>
        public MeshRenderer AddMesh(string name, Mesh mesh, params Material[] materials) =>
            node.AddChild(name).Show(mesh, materials);

        /// <summary>Shows a text on a new child.</summary>
        public WorldText AddWorldText(string name, string text, float size, float maxWidth = float.PositiveInfinity) =>
            node.AddChild(name).Add(new WorldText { Text = text, Size = size, MaxWidth = maxWidth });

        /// <summary>Shows a picture, or without one a plain bar, on a new child.</summary>
        public WorldSprite AddWorldSprite(string name, Sprite? sprite, float width, float height) =>
            node.AddChild(name).Add(new WorldSprite { Sprite = sprite, Size = new Vector2(width, height) });
    }

    extension<T>(T visual) where T : Visual
    {
        public T At(float x, float y, float z)
        {
            visual.Node.LocalPosition = new Vector3(x, y, z);
            return visual;
        }

        public T Turn(float x, float y, float z)
        {
            visual.Node.LocalEuler = new Vector3(x, y, z);
            return visual;
        }

        public T Scale(float factor)
        {
            visual.Node.LocalScale = new Vector3(factor);
            return visual;
        }
    }

    public static MeshRenderer WithShadow(this MeshRenderer renderer)
    {
        renderer.CastsShadow = true;
        return renderer;
    }
}
