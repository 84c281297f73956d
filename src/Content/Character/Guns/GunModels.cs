namespace TrigLoom.Content;

/// <summary>The look of each gun of the <see cref="GunCatalog"/>, and the finishes that it comes in.</summary>
public static class GunModels
{
    public static readonly Vector3 HammerPivot = new(0, -0.25f, -0.79f);

    public static readonly Mesh Hammer = GunParts
        .Profile(0.11f, 0.02f, 0.07f, -0.04f, 0.05f, 0.2f, -0.07f, 0.2f, -0.22f, 0.27f, -0.24f, 0.17f, -0.08f, 0.04f)
        .Paint(GunParts.Brass);

    public static readonly Material Bronze = new(Color.Hex(0xE69356)) { CoversPaint = true, Gloss = 0.9f };
    public static readonly Material Gold = new(Color.Hex(0xFFBC26)) { CoversPaint = true, Gloss = 0.8f };

    public static readonly IReadOnlyList<GunLook> Looks = [.. GunCatalog.Guns.Select(gun => new GunLook(gun))];

    private static readonly Material Enamel = new() { Gloss = 0.45f };
    private static readonly Material Lit = new() { Glow = 0.8f };

    /// <summary>For a gun as it is painted. The second slot is what glows.</summary>
    public static Material[] Materials => [Enamel, Lit];
}
