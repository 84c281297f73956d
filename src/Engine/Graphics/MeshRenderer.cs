namespace TrigLoom.Engine;

/// <summary>
/// Shows a mesh, with a material for each of its slots. Slots past the last material use the last; with none, the paint shows.
/// </summary>
public sealed class MeshRenderer : Visual
{
    public const float FullBlendWeight = 100;

    private Material[] _materials = [];
    private bool _ownsMaterials;

    public Mesh? Mesh { get; set; }

    /// <summary>
    /// The materials, which other renderers may have too. Both ways the array is copied, and the materials are not.
    /// </summary>
    public Material[] SharedMaterials
    {
        get => [.. _materials];
        set => (_materials, _ownsMaterials) = ([.. value], false);
    }

    /// <summary>
    /// The materials as this renderer's own copies, at least one for each slot: a change to them shows here alone.
    /// </summary>
    public IReadOnlyList<Material> OwnMaterials
    {
        get
        {
            if (_ownsMaterials && _materials.Length >= SlotCount) return _materials;

            var own = new Material[SlotCount];
            for (var slot = 0; slot < own.Length; slot++)
                own[slot] =
                    _ownsMaterials && slot < _materials.Length ? _materials[slot] : MaterialOf(slot)?.Copy() ?? new Material();
            _ownsMaterials = true;
            return _materials = own;
        }
    }

    public Material OwnMaterial => OwnMaterials[0];

    /// <summary>Whether a soft shadow as large as the mesh lies on the ground below it.</summary>
    public bool CastsShadow { get; set; }

    /// <summary>How far the mesh has gone over to its blend shape, from 0 to <see cref="FullBlendWeight"/>.</summary>
    public float BlendWeight { get; set; }

    public override Bounds LocalBounds => Mesh?.Bounds ?? default;

    private int SlotCount => Math.Max(Math.Max(_materials.Length, Mesh?.SlotCount ?? 0), 1);

    public Material? MaterialOf(int slot) => _materials.Length == 0 ? null : _materials[Math.Min(slot, _materials.Length - 1)];

    /// <summary>Shares <paramref name="material"/> in one slot, and leaves the look of the others.</summary>
    public void SetMaterial(int slot, Material material)
    {
        var materials = new Material[Math.Max(SlotCount, slot + 1)];
        for (var i = 0; i < materials.Length; i++) materials[i] = i == slot ? material : MaterialOf(i) ?? new Material();
        (_materials, _ownsMaterials) = (materials, false);
    }

    /// <summary>Shares <paramref name="material"/> in every slot.</summary>
    public void SetAllMaterials(Material material) => SharedMaterials = [.. Enumerable.Repeat(material, SlotCount)];

    public void Show(Model model) => (Mesh, SharedMaterials) = (model.Mesh, model.Materials);
}
