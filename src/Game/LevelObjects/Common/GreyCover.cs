/*
 * Greys materials and later gives them back their own colours, so Cover has to save each colour
 * before it overwrites it.
 */
namespace TrigLoom.Game;

/// <summary>Shows meshes grey for as long as their object cannot be used.</summary>
internal sealed class GreyCover
{
    private static readonly Color Grey = new(0.4f, 0.4f, 0.4f);

    private readonly List<(Material Material, Color Color)> _saved = [];

    public void Cover(MeshRenderer[] renderers)
    {
        foreach (var material in renderers.SelectMany(renderer => renderer.OwnMaterials))
        {
            _saved.Add((material, material.Color));
            // Keeps the alpha, so see-through parts stay as see-through as before.
            material.Color = Grey.WithAlpha(material.Color.A);
        }
    }

    public void Lift()
    {
        foreach (var (material, color) in _saved) material.Color = color;
    }
}
