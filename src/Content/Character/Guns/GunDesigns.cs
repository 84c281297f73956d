/*
 * Shapes each gun from a single length, the distance from the middle of the cylinder to the
 * muzzle. GunCatalog holds these methods as delegates; GunLook calls one with the gun's Muzzle,
 * keeps the result, lifts Fore onto the barrel axis and gives the two colours to breech and grip.
 * The bare numbers are pairs whose meaning depends on the helper: radius and z for Turned, z and y
 * for Profile, x and z for Plan. Lengths written from muzzle follow a change to it, while plain
 * ones stay put: LongRifle's thin tube runs from 1.05 to muzzle - 0.2, so its muzzle must exceed
 * 1.25.
 */
using static TrigLoom.Content.GunParts;
using static TrigLoom.Content.Shapes;

namespace TrigLoom.Content;

/// <summary>What sets one gun apart.</summary>
/// <param name="Barrel">About its own axis. Up to three are stacked.</param>
/// <param name="Fore">What lies under and beside the lowest barrel, about that barrel's axis.</param>
public sealed record GunDesign(Mesh Barrel, Mesh Fore, uint FrameColor, uint GripColor);

/// <summary>The seven guns. The player sees them from above and behind, so each has an outline of its own from there.</summary>
internal static class GunDesigns
{
    /// <summary>
    /// The z where barrels and fore-ends begin. The cylinder's front is at Length / 2 = 0.25, so
    /// they start 0.05 inside it and leave no gap at the joint. Some boxes reach the same plane by
    /// their own sums and do not read this constant: HandCannon's slab is muzzle - 0.4 long about
    /// muzzle / 2, which for a muzzle of 1.55 runs from 0.2 to 1.35, and Carbine's is 0.8 long
    /// about 0.6, from 0.2 to 1. Move those along with this value, or they will no longer line up
    /// with the parts that use it.
    /// </summary>
    private const float Root = 0.2f;

    /// <summary>Slim and bright.</summary>
    public static GunDesign Revolver(float muzzle) => new(
        Turned(8, 0.145f, Root, 0.135f, muzzle - 0.14f).Paint(Silver)
        + Turned(8, 0.13f, muzzle - 0.17f, 0.17f, muzzle - 0.14f, 0.17f, muzzle, 0, muzzle).Paint(Brass)
        + Box(0.07f, 0.05f, muzzle - 0.4f, 0).At(0, 0.14f, muzzle / 2).Paint(Gunmetal)
        + Sight(0.14f, muzzle - 0.02f).Paint(0xF5434F) + Bore(0.085f, muzzle),
        Profile(0.38f, 0.05f, Root, 0.04f, 0.78f, 0.04f, 0.7f, -0.3f, 0.44f, -0.42f, Root, -0.62f).Paint(0x6373B0)
        + Turned(6, 0.06f, 0.6f, 0.06f, muzzle - 0.2f, 0, muzzle - 0.17f).At(0, -0.17f, 0).Paint(Gunmetal),
        FrameColor: 0x6373B0,
        GripColor: Walnut);

    /// <summary>A slab with a hammerhead of a muzzle brake.</summary>
    public static GunDesign HandCannon(float muzzle) => new(
        Box(0.34f, 0.24f, muzzle - 0.4f, 0.05f).At(0, 0, muzzle / 2).Paint(0xF0394A)
        + Plan(0.27f, 0.04f, 0.33f, muzzle - 0.36f, 0.33f, muzzle - 0.14f, 0.18f, muzzle).Paint(Gunmetal)
        + Floor(0.1f, muzzle - 0.6f).At(0, 0.123f, muzzle / 2 - 0.08f)
        + Floor(0.07f, 0.15f).Row(2, Vector3.UnitX * 0.36f).At(0, 0.138f, muzzle - 0.21f).Paint(Brass)
        + Sight(0.13f, muzzle - 0.05f).Paint(Brass) + Bore(0.1f, muzzle),
        Profile(0.4f, 0.05f, Root, -0.04f, muzzle - 0.42f, -0.04f, muzzle - 0.5f, -0.36f, 0.5f, -0.4f, Root, -0.62f)
            .Paint(Gunmetal)
        + Box(0.43f, 0.14f, 0.05f, 0).Row(3, Vector3.UnitZ * 0.13f).At(0, -0.22f, 0.68f).Paint(Silver),
        FrameColor: 0xF0394A,
        GripColor: 0x2E2C4D);

    /// <summary>Two barrels side by side on a broad wooden bed.</summary>
    public static GunDesign SawnOff(float muzzle) => new(
        (Turned(7, 0.125f, Root, 0.125f, muzzle - 0.1f).Paint(0x56639E)
            + Turned(7, 0.145f, muzzle - 0.11f, 0.145f, muzzle, 0, muzzle).Paint(Silver)).At(0.135f, 0, 0).Mirrored()
        + Bore(0.1f, muzzle).Row(2, Vector3.UnitX * 0.27f)
        + Box(0.54f, 0.27f, 0.09f, 0).At(0, 0, muzzle - 0.45f).Paint(Brass),
        Plan(0.3f, 0.08f, 0.3f, Root, 0.38f, 0.55f, 0.36f, muzzle - 0.42f, 0.2f, muzzle - 0.26f).At(0, -0.19f, 0).Paint(0xE07F2E)
        + Profile(0.26f, 0.04f, Root, -0.3f, 0.62f, -0.3f, Root, -0.62f).Paint(0x56639E),
        FrameColor: 0x56639E,
        GripColor: 0xE07F2E);

    /// <summary>Cooling fins, and a curved clip that juts out on one side.</summary>
    public static GunDesign Carbine(float muzzle) => new(
        Turned(6, 0.075f, Root, 0.075f, muzzle - 0.2f).Paint(Gunmetal)
        + Box(0.3f, 0.24f, 0.05f, 0).Row(3, Vector3.UnitZ * 0.12f).At(0, 0, muzzle - 0.45f).Paint(Silver)
        + Box(0.24f, 0.22f, 0.8f, 0.05f).At(0, 0.01f, 0.6f).Paint(0x45B845)
        + Turned(6, 0.07f, muzzle - 0.22f, 0.125f, muzzle, 0, muzzle).Paint(0xFF7F2A) + Bore(0.08f, muzzle),
        Profile(0.36f, 0.05f, Root, 0, 1.06f, 0, 1.06f, -0.26f, 0.5f, -0.36f, Root, -0.62f).Paint(0x2A7F3E)
        + Extrude(Outlines.Points(0, 0.68f, -0.42f, 0.7f, -0.72f, 0.86f, -0.6f, 1.1f, -0.36f, 0.97f, 0, 0.95f), 0.14f, 0.03f)
            .AlongZ().At(0, -0.1f, 0).Paint(Gunmetal)
        + Profile(0.15f, 0.03f, 0.78f, -0.26f, 1, -0.26f, 0.94f, -0.72f, 0.76f, -0.72f).Paint(0xD9B36A),
        FrameColor: 0x45B845,
        GripColor: 0xD9B36A);

    /// <summary>A brass trumpet.</summary>
    public static GunDesign Blunderbuss(float muzzle) => new(
        Turned(10, 0.13f, Root, 0.12f, muzzle - 0.62f, 0.19f, muzzle - 0.26f, 0.37f, muzzle - 0.05f).Paint(Brass)
        + Turned(10, 0.37f, muzzle - 0.05f, 0.39f, muzzle + 0.03f).Paint(0xFFF0B8)
        + Turned(10, 0.39f, muzzle + 0.03f, 0, muzzle - 0.14f).Paint(0x7A3A08)
        + Turned(8, 0.15f, muzzle - 0.78f, 0.15f, muzzle - 0.66f).Paint(0xC22A4C),
        Profile(0.36f, 0.08f, Root, 0, muzzle - 0.5f, 0, muzzle - 0.56f, -0.22f, 0.55f, -0.36f, Root, -0.62f).Paint(0x8A3F26)
        + Sphere(0.07f, 6).Row(2, Vector3.UnitX * 0.34f).At(0, -0.17f, 0.62f).Paint(Brass),
        FrameColor: Brass,
        GripColor: 0x8A3F26);

    /// <summary>A needle with a scope at its side and a bipod spread beneath.</summary>
    public static GunDesign LongRifle(float muzzle) => new(
        Turned(6, 0.125f, Root, 0.115f, 1, 0.065f, 1.1f).Paint(0x2C86F5)
        + Turned(6, 0.065f, 1.05f, 0.06f, muzzle - 0.2f).Paint(Silver)
        + Plan(0.16f, 0, 0.15f, muzzle - 0.24f, 0.08f, muzzle).Paint(0x2C86F5) + Bore(0.06f, muzzle),
        Profile(0.3f, 0.05f, Root, 0, 1.3f, -0.04f, 1.26f, -0.22f, 0.55f, -0.34f, Root, -0.62f).Paint(0x1B4FB0)
        + (Turned(8, 0.12f, 0.42f, 0.075f, 0.6f, 0.075f, 0.92f, 0.135f, 1.06f, 0.135f, 1.2f).Paint(Gunmetal)
            + Turned(8, 0, 0.4f, 0.12f, 0.42f).Paint(0x7DF3FF) + Turned(8, 0.135f, 1.2f, 0, 1.22f).Paint(0x7DF3FF))
            .At(0.24f, 0.2f, 0)
        + Box(0.1f, 0.3f, 0.14f, 0).Turn(0, 0, -35).At(0.16f, 0.04f, 0.76f).Paint(Gunmetal)
        + Tube([new(0.04f, -0.12f, 1.25f), new(0.44f, -0.36f, 1.85f)], 0.045f, sides: 4).Mirrored().Paint(0xFF7F2A),
        FrameColor: 0x2C86F5,
        GripColor: 0xEEF3FF);

    /// <summary>A bulb with swept wings, and glowing rings that narrow to a spark.</summary>
    public static GunDesign RayGun(float muzzle) => new(
        Turned(8, 0.12f, Root, 0.23f, 0.55f, 0.2f, 0.85f, 0.05f, 1.1f, 0.04f, muzzle - 0.1f).Paint(0xA04CFF)
        + (Ring(0.22f, muzzle - 0.52f) + Ring(0.16f, muzzle - 0.35f)).Paint(0x5FF5FF).InSlot(1)
        + Turned(6, 0, muzzle - 0.22f, 0.1f, muzzle - 0.1f, 0, muzzle + 0.06f).Paint(0xFF7AE0).InSlot(1),
        Plan(0.08f, 0.02f, 0.1f, 0.6f, 0.62f, 0.5f, 0.58f, 0.8f, 0.1f, 1.12f).At(0, -0.04f, 0).Paint(0x5A2CC4)
        + Turned(5, 0, 0.42f, 0.08f, 0.62f, 0, 1.24f).At(0.6f, -0.04f, 0).Mirrored().Paint(0xFF7AE0).InSlot(1)
        + Profile(0.2f, 0.04f, Root, -0.1f, 0.95f, -0.1f, 0.55f, -0.42f, Root, -0.62f).Paint(0xF1F4FD),
        FrameColor: 0xA04CFF,
        GripColor: 0x2BD8E0);

    /// <summary>
    /// Two cones set base to base, not a hoop: the outline leaves the axis at z - 0.04, reaches the
    /// full radius at z and closes again at z + 0.05. The ray gun's barrel runs through the middle
    /// and hides both tips, so only a sharp-edged disc shows. With a muzzle of 1.85 the wider ring
    /// sits at z = 1.33, where the barrel is less than 0.05 thick in radius, and the narrower at
    /// 1.5, ending at 1.55, short of the spark that starts at 1.63. The caller paints both rings
    /// and puts them in slot 1, the glowing material.
    /// </summary>
    private static Mesh Ring(float radius, float z) => Turned(9, 0, z - 0.04f, radius, z, 0, z + 0.05f);
}
