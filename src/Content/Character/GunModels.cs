namespace TrigLoom.Content;

/// <summary>One gun model's meshes, and its picture for the evolution bar.</summary>
/// <param name="Frame">All but the cylinder, hammer and barrels, about the middle of the cylinder.</param>
/// <param name="Barrel">One of its three barrels, about that barrel's axis.</param>
public sealed record GunLook(Mesh Frame, Mesh Barrel, Sprite Picture);

/// <summary>The look of each gun of the <see cref="GunCatalog"/>.</summary>
public static class GunModels
{
    private const uint Steel = 0x4A5478;
    private const uint Wood = 0xB5642E;

    public static readonly Vector3 HammerPivot = new(0, 0.02f, -0.5f);
    public static readonly Mesh Hammer = Shapes.Box(0.08f, 0.2f, 0.08f).At(0, 0.08f, 0).Turn(-70, 0, 0).Paint(Steel);

    public static readonly Material Bronze = new(Color.Hex(0xD9834A)) { CoversPaint = true, Gloss = 0.9f };
    public static readonly Material Gold = new(Color.Hex(0xFFCB3D)) { CoversPaint = true, Gloss = 1 };

    private static readonly uint[] Colors = [0x9FB0D4, 0xE5484D, 0xF59A23, 0x3DBE6B, 0xE0B040, 0x3D8BFF, 0xB05CFF];

    public static readonly IReadOnlyList<GunLook> Looks = [.. GunCatalog.Guns.Zip(Colors, Look)];

    private static GunLook Look(GunSpec gun, uint color)
    {
        var length = gun.Muzzle - CylinderLayout.Length / 2;
        var barrel = Shapes.Cylinder(0.1f, length).AlongZ().At(0, 0, gun.Muzzle - length / 2).Paint(color)
            + Shapes.Cylinder(0.125f, 0.12f).AlongZ().At(0, 0, gun.Muzzle - 0.05f).Paint(Steel);
        var frame = Shapes.Box(0.2f, 0.42f, length * 0.6f).At(0, 0.04f, CylinderLayout.Length / 2 + length * 0.3f).Paint(Steel)
            + Shapes.Box(0.14f, 0.16f, 0.4f).At(0, -0.04f, -0.4f).Paint(color)
            + Shapes.Box(0.2f, 0.7f, 0.28f).Turn(18, 0, 0).At(0, -0.4f, -0.62f).Paint(Wood);
        return new GunLook(frame, barrel, Picture(gun, color));
    }

    private static Sprite Picture(GunSpec gun, uint color) => new(Texture.FromSvg(gun.Name, $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 160 120">
          <g stroke="#1B2350" stroke-width="6" stroke-linejoin="round">
            <path d="M28 48h28l-12 54H14z" fill="#{Wood:X6}"/>
            <rect x="60" y="28" width="{(int)(gun.Muzzle * 52)}" height="20" rx="5" fill="#{color:X6}"/>
            <rect x="36" y="22" width="44" height="44" rx="10" fill="#{color:X6}"/>
          </g>
        </svg>
        """));
}
