using static TrigLoom.Content.Shapes;

namespace TrigLoom.Content;

/// <summary>The guns that are shown on the track, from the side: about 3 long, and pointing along +x.</summary>
internal static class TrackGuns
{
    public const int Count = 7;

    private static readonly Mesh[] Meshes = [.. Enumerable.Range(0, Count).Select(Build)];

    public static Mesh Mesh(int model) => Meshes[model];

    public static void Install(ResourceCatalog resources)
    {
        foreach (var (model, mesh) in Meshes.Index()) resources.Add($"EndGameGuns/EndGameGun_{model + 1}", () => new Model(mesh));
    }

    private static Mesh Build(int model)
    {
        var length = 1.3f + 0.12f * model;
        var barrels = Cylinder(0.17f, length, sides: 8).AlongX().Row(1 + model % 3, Vector3.UnitY * 0.28f)
            .At(length / 2, 0.35f, 0);
        var frame = Box(1.1f, 0.75f, 0.3f).At(-0.35f, 0.22f, 0) + Box(0.3f, 0.14f, 0.12f).Turn(0, 0, -35).At(-0.95f, 0.66f, 0)
            + Torus(0.22f, 0.05f, 8, 4).AlongZ().At(-0.3f, -0.28f, 0);
        return (barrels + frame).Paint(Tone.Slate.Light)
            + Cylinder(0.4f, 0.62f, sides: 8).AlongX().Paint(Tone.Slate.Dark).At(-0.25f, 0.25f, 0)
            + Box(0.46f, 1.05f, 0.36f, 0.14f).Turn(0, 0, -22).Paint(Tone.Orange.Dark).At(-0.92f, -0.42f, 0);
    }
}
