/*
 * Builds the bullet meshes and the templates that use them. Round turns profiles of radius and
 * height pairs into a cartridge with brass in slot 0 and the level's colour in slot 1, and
 * Materials supplies the two in that order. Shot and Loaded describe the fired and the chambered
 * bullet, AddBullet puts one on a node, and Install registers the shapes and level colours under
 * resource names.
 */
using TrigLoom.Game;
using static TrigLoom.Content.Shapes;

namespace TrigLoom.Content;

/// <summary>
/// Bullets: loaded, in flight and lying ready. Each is 1 wide and about 2 long, with its level's colour in slot 1.
/// </summary>
public static class BulletTemplates
{
    private const float ShotScale = 0.24f;
    private const int Sides = 10;

    /// <summary>
    /// Index 0 is level 1. Install registers one material per entry, so a colour added at the end
    /// becomes the next level's.
    /// </summary>
    private static readonly uint[] LevelColors =
        [0xFF7F2A, 0x45C92E, 0x2C96F5, 0xF857B0, 0x9552F5, 0xF5434F, 0x16C9B8, 0xFFD21F, 0x4A5CF0, 0xA6E22E, 0xD92BD0, 0x5FD0FF];

    /// <summary>
    /// A tip profile starts at the casing's height and ends at radius 0; otherwise the cartridge
    /// would show a gap at the joint or a hole in the nose.
    /// </summary>
    private static readonly Mesh Pistol = Round(casing: 0.05f, 0.46f, 0.05f, 0.46f, 0.4f, 0.3f, 0.82f, 0, 1);
    private static readonly Mesh Rifle = Round(casing: 0.15f, 0.46f, 0.15f, 0.34f, 0.4f, 0.24f, 0.85f, 0, 1.3f);
    private static readonly Mesh Shotgun = Round(casing: -0.45f, 0.47f, -0.45f, 0.47f, 0.9f, 0.36f, 1, 0, 1);
    /// <summary>
    /// Five long and centred at -3.5, so it reaches from -6 to -1, where the cartridge's base
    /// begins.
    /// </summary>
    private static readonly Mesh Streak = Cone(0.32f, 5, sides: 6).Turn(-90, 0, 0).At(0, 0, -3.5f);
    private static readonly Mesh PortalTrail = Streak.Scale(1.6f);

    /// <summary>Eighteen of these fill a cylinder, and show little but their bases: the rest is coarse.</summary>
    private static readonly Mesh Chambered = GunParts.Turned(Sides, 0.45f, -1, 0.56f, -0.88f)
        + GunParts.Turned(5, 0.5f, -0.88f, 0.48f, 0.3f)
        + (GunParts.Turned(Sides, 0, -1.02f, 0.45f, -1) + GunParts.Turned(5, 0.48f, 0.3f, 0, 1.2f)).InSlot(1);

    public static readonly Template Shot = new("Shot", shot =>
    {
        shot.Layer = Layers.Bullet;
        shot.LocalScale = new Vector3(ShotScale);
        shot.Add(new SphereCollider { IsTrigger = true, Radius = 0.5f });
        shot.Add(new BulletController { _meshRenderer = shot.AddMesh("Bullet", Pistol, Materials()) });
        shot.AddMesh("Portal trail", PortalTrail, new Material(Tone.Purple.Light.WithAlpha(0.7f)) { Glow = 1 }).Hidden();
        shot.AddMesh("Streak", Streak, new Material(Color.White.WithAlpha(0.45f)) { Glow = 1 });
    });

    public static readonly Template Loaded = new("Loaded bullet", bullet =>
    {
        bullet.AddMesh("Bullet", Chambered, Materials());
        var power = bullet.AddWorldText("Power", "1", 0.76f, maxWidth: 0.98f);
        power.FacesCamera = true;
        bullet.Add(new PowerLabel(power));
        // Carries the fired shape for the controller below. It is switched off so that only the
        // chambered mesh shows.
        var fired = bullet.AddMesh("As fired", Pistol);
        fired.Enabled = false;
        bullet.Add(new BoxCollider { IsTrigger = true, Size = new(1, 1, 2) });
        bullet.Add(new Body { IsKinematic = true });
        bullet.Add(new RevolverFakeBulletController { TargetMeshFilter = fired });
    });

    internal static void Install(ResourceCatalog resources)
    {
        foreach (var (name, mesh) in new[] { (nameof(Pistol), Pistol), (nameof(Rifle), Rifle), (nameof(Shotgun), Shotgun) })
            resources.Add($"Bullets/{name}", () => new Model(mesh, Materials()));
        // The 12 colours become BulletMats/1 to BulletMats/12. The loop variable is new on each
        // pass, so each factory keeps its own level.
        foreach (var level in Enumerable.Range(0, LevelColors.Length))
            resources.Add($"BulletMats/{level + 1}", () => LevelMaterial(level));
    }

    /// <summary>A bullet that waits on the track for a gun to take it.</summary>
    internal static MeshRenderer AddBullet(this Node slot, float scale) =>
        slot.AddMesh("Bullet", Pistol, Materials()).Scale(scale);

    /// <summary>
    /// Each call makes new materials, so changing the colour of one bullet leaves the others as
    /// they were.
    /// </summary>
    private static Material[] Materials() => [new Material(Tone.Gold.Light) { Gloss = 0.9f, Glow = 0.15f }, LevelMaterial(0)];

    private static Material LevelMaterial(int index) => new(Color.Hex(LevelColors[index])) { Gloss = 0.6f, Glow = 0.25f };

    /// <summary>
    /// A brass casing up to <paramref name="casing"/>, a coloured tip, and a coloured base for the view from behind.
    /// </summary>
    private static Mesh Round(float casing, params float[] tipProfile) =>
        (Lathe(Outlines.Points(0.4f, -1, 0.52f, -0.96f, 0.52f, -0.84f, 0.47f, -0.8f, 0.49f, casing, 0.4f, casing), Sides)
            + (Lathe(Outlines.Points(0, -1.02f, 0.42f, -1), Sides) + Lathe(Outlines.Points(tipProfile), Sides)).InSlot(1))
                .AlongZ();
}
