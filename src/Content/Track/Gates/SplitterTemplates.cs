using TrigLoom.Game;
using static TrigLoom.Content.Shapes;

namespace TrigLoom.Content;

/// <summary>Bullet splitters. The barrels that a level does not set stay as they are here.</summary>
internal static class SplitterTemplates
{
    public const float BarrelHeight = 0.94f;
    public const float BarrelPitch = 0.5f;

    private static readonly Mesh Barrel = (Cylinder(0.18f, 1.5f, 0, 8).Paint(Tone.Slate.Deep).At(0, 0.1f, 0)
        + Cylinder(0.24f, 0.3f, 0, 8).Paint(Tone.Gold.Main).At(0, 0.8f, 0)).AlongZ();

    private static readonly Mesh Stand = Cone(0.7f, 0.6f, 0.35f, 8).Paint(Tone.Slate.Dark).Grounded();

    private static readonly Mesh Manifold = Stand
        + Box(2.4f, 0.5f, 0.7f, 0.14f).Paint(0x16C9B8).At(0, BarrelHeight, 0)
        + (Cone(0.62f, 0.45f, 0.32f).Paint(Tone.Gold.Main).AlongZ()
            + Flat(Outlines.Circle(0.48f, 12)).Paint(Palette.Ink).At(0, 0, -0.235f))
        .At(0, BarrelHeight, -0.6f);

    private static readonly Mesh Turret = Stand + Cylinder(0.72f, 0.6f, sides: 6).Paint(0x16C9B8).At(0, BarrelHeight, 0)
        + Dome(0.45f, 8).Paint(Tone.Gold.Main).At(0, BarrelHeight + 0.3f, 0);

    /// <summary>Two barrels, with three more for a level to switch on; three barrels; and the turret of six.</summary>
    public static readonly Template[] All = [Fan("Splitter", [-1, 1, 0, -2, 2], active: 2),
        Fan("Triple splitter", [-1.5f, 0, 1.5f], active: 3), new("Turret splitter", BuildTurret)];

    private static Template Fan(string name, float[] places, int active) => new(name, root =>
    {
        var barrels = Fit(root, Manifold, 2.4f)._namluHolder;
        foreach (var (i, place) in places.Index())
            barrels.AddMesh("Barrel", Barrel, TrackParts.Metal()).At(place * BarrelPitch, BarrelHeight, 1)
                .Node.Active = i < active;
    });

    private static void BuildTurret(Node root)
    {
        var splitter = Fit(root, Turret, 2);
        splitter._countText.At(0, 1.62f, -0.6f);
        splitter._multiplierType = BulletSeperatorController.MultiplierTypes.x6;
        for (var yaw = 0; yaw < 360; yaw += 60)
        {
            var barrel = splitter._namluHolder.AddMesh("Barrel", Barrel, TrackParts.Metal()).Turn(0, yaw, 0).Scale(0.7f).Node;
            barrel.LocalPosition = Vector3.Transform(new Vector3(0, BarrelHeight, 0.8f), barrel.LocalRotation);
        }
    }

    private static BulletSeperatorController Fit(Node root, Mesh body, float width)
    {
        var holder = root.AddMesh("Body", body, TrackParts.Toy(Color.White)).WithShadow().Node.AddChild("Barrels");
        root.AddTrigger(Layers.Gate, width, 1.2f);
        root.Add<GivesWay>();
        return root.Add(new BulletSeperatorController
        {
            _namluHolder = holder,
            _countText = root.AddWorldText("Count", "x2", 0.8f).At(0, 0.94f, -0.9f),
        });
    }
}
