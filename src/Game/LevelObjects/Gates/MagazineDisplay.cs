namespace TrigLoom.Game;

/// <summary>A picture of a revolver's cylinder in up to three rings of six chambers.</summary>
public sealed class MagazineDisplay : Component
{
    internal MeshRenderer[] _chambers = [];
    internal Material _loadedMaterial = null!;
    internal Material _emptyMaterial = null!;

    /// <summary>Shows <paramref name="rings"/> rings, in which the first <paramref name="loaded"/> chambers are full.</summary>
    public void Show(int loaded, int rings)
    {
        foreach (var (slot, chamber) in _chambers.Index())
        {
            chamber.Enabled = slot < rings * PlayerAttackController.ChambersPerLayer;
            chamber.SetAllMaterials(slot < loaded ? _loadedMaterial : _emptyMaterial);
        }
    }
}
