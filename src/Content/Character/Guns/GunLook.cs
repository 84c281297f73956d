using static TrigLoom.Content.GunParts;
using static TrigLoom.Content.Shapes;

namespace TrigLoom.Content;

/// <summary>One gun model's meshes and pictures. Each is made when it is first shown.</summary>
public sealed class GunLook(GunSpec gun)
{
    private const int PictureWidth = 300;
    private const int PictureHeight = 220;

    /// <summary>All but the cylinder, hammer and barrels, about the middle of the cylinder.</summary>
    public Mesh Frame => field ??= Design.Fore.At(CylinderLayout.BarrelAxis) + Breech(Design.FrameColor) + Grip(Design.GripColor);

    /// <summary>One of its three barrels, about that barrel's axis.</summary>
    public Mesh Barrel => Design.Barrel;

    /// <summary>The whole gun with a closed frame, for show: centred, about 3 long, and pointing along +x.</summary>
    public Mesh Display => field ??= Assemble();

    public Sprite Picture => field ??= Portrait.Of(gun.Name, PictureWidth, PictureHeight, Posed);

    private GunDesign Design => field ??= gun.Design(gun.Muzzle);

    public Sprite PictureIn(Material plating) => Portrait.Of(gun.Name, PictureWidth, PictureHeight,
        () => Posed().WithVertices(vertex => vertex with { Paint = Plated(vertex.Paint, plating.Color) }));

    /// <summary>What was dark under the plating stays darker, as it does on the gun itself.</summary>
    private static Color Plated(Color paint, Color metal) =>
        Color.Lerp(metal * metal.Darker(0.15f), metal.Lighter(0.2f), Math.Min((paint.R + paint.G + paint.B) / 2, 1));

    private static Mesh Drum() =>
        Turned(12, 0, -0.42f, 0.34f, -0.42f, 0.34f, 0.14f, 0, 0.14f).Paint(Gunmetal)
        + (Turned(8, 0.13f, -0.4f, 0.15f, -0.36f, 0.15f, 0.12f, 0.11f, 0.17f, 0, 0.17f).Paint(0x8A9AD0)
            + Turned(8, 0, -0.48f, 0.12f, -0.48f, 0.12f, -0.4f).Paint(Brass)).At(0.25f, 0, 0).AroundZ(6);

    private Mesh Posed() => Display.Turn(0, 14, 0).Turn(-14, 0, 0).Turn(0, 0, 14);

    private Mesh Assemble()
    {
        var frame = Profile(
            0.26f, 0.05f, 0.34f, -0.4f, 0.34f, 0.52f, -0.56f, 0.52f, -0.72f, 0.2f, -0.98f, 0, -0.94f, -0.2f, -0.5f, -0.4f);
        var guard = Tube(Outlines.Curve(new(0, -0.36f, 0), new(0, -0.95f, -0.1f), new(0, -0.56f, -0.66f), 5), 0.045f, sides: 5);
        var trigger = Profile(0.07f, bevel: 0, -0.42f, -0.36f, -0.28f, -0.36f, -0.31f, -0.48f, -0.24f, -0.6f, -0.39f, -0.52f);
        var whole = (Design.Barrel + Design.Fore).At(CylinderLayout.BarrelAxis) + Drum().At(0, 0.06f, 0)
            + (frame + guard).Paint(Design.FrameColor) + trigger.Paint(Brass)
            + Grip(Design.GripColor).Scale(1.3f).At(0, 0.27f, 0.4f)
            + Sphere(0.075f, 6).Row(2, Vector3.UnitX * 0.26f).At(0, -0.5f, -0.83f).Paint(Brass)
            + GunModels.Hammer.Scale(1.3f).At(0, 0.2f, -0.6f);
        return whole.At(-whole.Bounds.Center.WithX(0)).Turn(0, 90, 0);
    }
}
