namespace TrigLoom.Engine;

/// <summary>A texture as the UI uses it.</summary>
/// <param name="border">The left, bottom, right and top margins, in texture pixels, that slicing leaves unstretched.</param>
public sealed class Sprite(Texture texture, Vector4 border = default)
{
    public Texture Texture => texture;

    public Vector4 Border => border;

    public string Name => texture.Name;

    public Vector2 Size => texture.Size;
}
