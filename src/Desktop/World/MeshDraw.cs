namespace TrigLoom.Desktop;

/// <summary>A mesh part to be drawn once. Those that differ in nothing but their instance go to the card together.</summary>
internal readonly record struct MeshDraw(MeshPart Part, MeshStyle Style, MeshInstance Instance);

/// <summary>Something see-through: a text or a sprite, or else a mesh.</summary>
internal readonly record struct Blended(Visual? Sign, MeshDraw Mesh, float SignOpacity = 1);

/// <summary>What instances must have in common to be drawn together.</summary>
/// <param name="Texture">0 for none.</param>
/// <param name="Deformation">Blend weight, then the ripple's amplitude, wave number and phase.</param>
internal readonly record struct MeshStyle(
    uint Texture, Vector4 TextureScaleAndOffset, bool IsDecal, Vector4 Deformation, bool IsMirrored)
{
    public const int ShaderCount = 4;

    public int Shader => (Texture == 0 ? 0 : 1) + (Deformation == default ? 0 : 2);
}

/// <summary>A pose and a material as the mesh shader reads them.</summary>
internal readonly record struct MeshInstance(
    Vector4 AxisXAndGloss, Vector4 AxisYAndPaintShare, Vector4 AxisZAndHandedness, Vector4 OriginAndIsDistant,
    uint Color, uint EmissionAndGlow)
{
    public static MeshInstance Of(in Matrix4x4 pose, bool isMirrored, Material material, Color color) => new(
        pose.X with { W = material.Gloss },
        pose.Y with { W = material.CoversPaint ? 0 : 1 },
        pose.Z with { W = isMirrored ? -1 : 1 },
        pose.W with { W = material.IsDistant ? 1 : 0 },
        color.Packed(),
        material.Emission.WithAlpha(material.Glow).Packed());
}
