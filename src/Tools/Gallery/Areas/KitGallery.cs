/*
 * Builds sample models from the mesh kit and hands each to the studio under the name of its
 * picture. Solids come first, then shapes swept from outlines and curves, then one set of
 * materials, and last a crowd scene that runs as a game. Meshes are composed by chaining and by
 * adding with +, so parts can be painted separately before they are joined. Models that need more
 * than a mesh and materials are built on a stand by ShowDeformed and ShowSign.
 */
using TrigLoom.Content;
using TrigLoom.Engine.UI;

namespace TrigLoom.Tools;

/// <summary>Every shape of the mesh kit, and every kind of material.</summary>
internal sealed class KitGallery : IGalleryArea
{
    private const uint Red = 0xFF4D5E;
    private const uint Orange = 0xFF9A2E;
    private const uint Yellow = 0xFFD23F;
    private const uint Green = 0x4CD964;
    private const uint Blue = 0x3AA0FF;
    private const uint Purple = 0xA66BFF;
    private const uint Steel = 0x59627F;

    public string Name => "kit";

    public void Photograph(Studio studio)
    {
        ShowSolids(studio);
        ShowSwept(studio);
        ShowMaterials(studio);
        studio.Game("crowd", game =>
        {
            // The same crowd that CrowdBench builds, so a change there alters this picture too.
            CrowdBench.Build(Node.Create("Crowd"));
            game.Run(0.3);
            game.Shoot();
        });
    }

    private static void ShowSolids(Studio studio)
    {
        studio.Model("box", Shapes.Box(1.4f, 1, 1).Paint(Red));
        studio.Model("box, round", Shapes.Box(1.4f, 1, 1, bevel: 0.3f, steps: 3).Paint(Orange));
        studio.Model("box, sharp and tapered", Shapes.Cube(1, bevel: 0).Taper(0.6f).Paint(Yellow));
        studio.Model("sphere", Shapes.Sphere(0.5f, sides: 20).Paint(Green));
        // Few sides on purpose, so that the flat faces are large enough to see.
        studio.Model("sphere, faceted", Shapes.Sphere(0.5f, sides: 7).Faceted().Paint(Blue));
        studio.Model("dome", Shapes.Dome(0.5f, sides: 20).Paint(Purple));
        studio.Model("capsule", Shapes.Capsule(0.3f, 1.2f, sides: 16).Paint(Color.Hex(Red), Color.Hex(Yellow)));
        studio.Model("cylinder", Shapes.Cylinder(0.5f, 0.9f, sides: 20).Paint(Orange));
        studio.Model("cone", Shapes.Cone(0.5f, 1, sides: 20).Paint(Yellow));
        studio.Model("pipe", Shapes.Pipe(0.5f, 0.3f, 0.6f, sides: 20).Paint(Green));
        studio.Model("torus", Shapes.Torus(0.5f, 0.18f, sides: 24, bodySides: 10).Paint(Blue));
        studio.Model(
            "limb", Shapes.Limb(Vector3.Zero, new Vector3(0.5f, 0.7f, 0), 0.2f, 0.1f, sides: 12).Mirrored().Paint(Purple));
    }

    private static void ShowSwept(Studio studio)
    {
        // The numbers are pairs of distance from the axis and height: a wide rim up to 0.08, then
        // a wall at 0.26 up to 0.7. The outline begins and ends at distance 0, which closes both
        // ends.
        var shell = Shapes.Lathe(Outlines.Points(0, 0, 0.3f, 0, 0.3f, 0.08f, 0.26f, 0.1f, 0.26f, 0.7f, 0, 0.7f), sides: 16);
        // Slightly narrower than the wall, 0.24 against 0.26, and placed at its top edge, so a
        // thin ledge remains around the tip.
        var tip = Shapes.Dome(0.24f, sides: 16).Scale(1, 1.8f, 1).At(0, 0.7f, 0);
        studio.Model("lathe", shell.Paint(Yellow) + tip.Paint(Red));
        studio.Model("extrusion", Shapes.Extrude(Outlines.Rounded(Outlines.Star(0.6f, 0.3f), 0.1f), 0.25f).Paint(Yellow));
        // Turned to run through the gear, and longer than the gear is deep, 0.3 against 0.2, so
        // that its ends stand out.
        var axle = Shapes.Cylinder(0.2f, 0.3f).AlongZ().Paint(Orange);
        studio.Model("gear", Shapes.Extrude(Outlines.Gear(0.6f, 0.45f, 8), 0.2f).Paint(Steel) + axle);
        // The arrow is moved off the centre before it is repeated around Z; otherwise the four
        // copies would overlap in the middle.
        studio.Model("arrows", Shapes.Extrude(Outlines.Arrow(0.5f, 0.5f), 0.15f).At(0, 0.4f, 0).AroundZ(4).Paint(Green));
        var arch = Outlines.Curve(-Vector3.UnitX / 2, Vector3.UnitY * 1.6f, Vector3.UnitX / 2, steps: 12);
        studio.Model("tube", Shapes.Tube(arch, 0.16f, 0.08f, sides: 10).Paint(Blue));
        // The hoops have the barrel's own radius of 0.42, so half of their thickness stands out
        // from its side.
        var hoops = Shapes.Torus(0.42f, 0.045f).Row(2, Vector3.UnitY * 0.5f).Paint(Steel);
        studio.Model("barrel", Shapes.Cylinder(0.42f, 1.05f, sides: 16).Paint(Red) + hoops);
    }

    private static void ShowMaterials(Studio studio)
    {
        // One painted mesh serves both pictures, so they differ by material alone. The gold sets
        // CoversPaint because this mesh brings its own blue and red.
        var toy = Shapes.Cylinder(0.5f, 0.4f, sides: 20).Paint(Blue) + Shapes.Sphere(0.4f, sides: 20).At(0, 0.55f, 0).Paint(Red);
        studio.Model("matt", toy, new Material { Gloss = 0 });
        studio.Model("gold", toy, new Material(Color.Hex(0xFFC233)) { Gloss = 1, CoversPaint = true });
        // The materials follow the slot numbers: the cube takes the first, a see-through one, and
        // the ball in slot 1 the glowing second. Swapping them would hide the ball.
        studio.Model("glass and glow", Shapes.Cube(1) + Shapes.Sphere(0.3f).InSlot(1),
            new Material(Color.Hex(0x9FE3FF, 0.4f)) { Gloss = 0.6f }, new Material(Color.Hex(Orange)) { Glow = 1 });
        studio.Model(
            "decal", Shapes.Box(1, 1, 0.4f).Paint(Purple), new Material { Texture = Icons.Crown.Texture, TextureIsDecal = true });
        studio.Model("blend shape and ripple", ShowDeformed);
        studio.Model("text and bar", ShowSign);
    }

    private static void ShowDeformed(Node stand)
    {
        // The shape raises each point to 2.5 times its height, the top from 0.4 to 1, and shows
        // only through the BlendWeight set below.
        var pad = Shapes.Dome(0.4f).Paint(Green).WithBlendShape(point => point with { Y = point.Y * 2.5f });
        stand.AddMesh("Pad", pad).At(-0.5f, 0, 0).WithShadow().BlendWeight = 80;

        // Cut into 32 steps, so that the ripple has enough rings along the hose to bend it
        // smoothly.
        var hose = Shapes.Tube(Outlines.Curve(-Vector3.UnitZ, Vector3.Zero, Vector3.UnitZ, steps: 32), 0.15f, sides: 10);
        stand.AddMesh("Hose", hose.Paint(Orange)).At(0.4f, 0.2f, 0).WithShadow().Node.Add(new Ripple { Amplitude = 0.04f });
    }

    private static void ShowSign(Node stand)
    {
        // Only the post is mirrored, before the crossbar is added, as the bar is centred already.
        // At 1.8 wide it reaches 0.9 to each side, just past the posts' outer edge at 0.88.
        var frame = Shapes.Box(0.16f, 1.6f, 0.16f).At(0.8f, 0.8f, 0).Mirrored() + Shapes.Box(1.8f, 0.4f, 0.2f).At(0, 1.6f, 0);
        stand.AddMesh("Frame", frame.Paint(Green)).WithShadow();
        stand.AddMesh("Pane", Shapes.Quad(1.5f, 1.4f), new Material(Color.Hex(Green, 0.45f))).At(0, 0.7f, 0);
        // The crossbar is 0.2 deep, so its front lies at -0.1 and the title has to sit at -0.12.
        // The other signs hang before the thin pane at 0, where -0.02 is enough.
        stand.AddWorldText("Title", "FireRate", size: 0.3f, maxWidth: 1.5f).At(0, 1.6f, -0.12f);
        stand.AddWorldText("Amount", "+12", size: 0.7f).At(0, 0.9f, -0.02f);
        stand.AddWorldSprite("Track", PlainSprites.Rounded(24), 1.2f, 0.2f).At(0, 0.3f, -0.02f).Color = Color.Hex(Steel);
        // Smaller than the track by 0.06 each way, which leaves an edge of 0.03 around it. A Fill
        // of 0.65 shows about 0.74 of its 1.14 width.
        var bar = stand.AddWorldSprite("Bar", PlainSprites.Rounded(24), 1.14f, 0.14f).At(0, 0.3f, -0.02f);
        (bar.Color, bar.Fill) = (Color.Hex(Yellow), 0.65f);
    }
}
