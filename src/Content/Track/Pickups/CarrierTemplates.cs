using TrigLoom.Game;
using static TrigLoom.Content.Shapes;

namespace TrigLoom.Content;

/// <summary>Pedestals and swings, each with the object that it carries.</summary>
internal static class CarrierTemplates
{
    private const float PedestalHeight = 1.5f;
    public const float PivotHeight = 6.4f;
    public const float SeatHeight = 0.2f;

    private static readonly Mesh Column = (Box(2.3f, PedestalHeight, 2).Paint(Tone.Slate.Dark, Tone.Slate.Light).Grounded()
        + Box(2.4f, 0.26f, 2.1f).Paint(Tone.Gold.Main).At(0, PedestalHeight - 0.12f, 0)
        + TrackParts.Stripes(2.2f, 0.18f, 7, Palette.Ink).At(0, PedestalHeight - 0.12f, -1.06f)
        + TrackParts.Chevron(1.1f, 0.24f).Row(2, Vector3.UnitY * 0.4f).Turn(0, 0, 180).Paint(Tone.Orange.Main)
            .At(0, 0.66f, -1.01f))
        .At(0, -0.02f, 0);

    private static readonly Mesh WideColumn = Column.Scale(1.3f, 1, 0.7f);

    /// <summary>What a swing hangs from.</summary>
    private static readonly Mesh Balloon = ScenicParts.Spun(10, 0.1f, -0.2f, 0.75f, 0.6f, 0.9f, 1.15f, 0.62f, 1.7f, 0, 1.9f)
        .Paint(Tone.Pink.Dark, Tone.Pink.Light);

    private static readonly Mesh Swing =
        (Cylinder(1.62f, 0.16f, sides: 16).Scale(1, 1, 0.7f).Paint(Tone.Pink.Main).At(0, SeatHeight - 0.08f, 0)
            + Tube([new(1.55f, 0.1f, 0), new(1.62f, 3.3f, 0), new(0.2f, 4.5f, 0), new(0, PivotHeight, 0)], 0.06f, sides: 5)
                .Paint(Palette.Paper).Mirrored()
            + Sphere(0.26f, 8).Paint(Tone.Pink.Main).At(0, 4.5f, 0)).At(0, -PivotHeight, 0)
        + Balloon;

    public static readonly Template[] Pedestals =
        [.. new[] { null, BlockTemplates.Collectable, SkillGateTemplates.Single, BlockTemplates.GlassBox,
            AmmoTemplates.Magazine }.Select(Pedestal)];

    public static readonly Template[] Swings =
    [
        .. new[]
        {
            PowerGateTemplates.Money, PowerGateTemplates.Bullets, SkillGateTemplates.Single, BlockTemplates.GlassBox,
            AmmoTemplates.BulletBox, BlockTemplates.Collectable, EnemyTemplates.BlockCarrier, TargetTemplates.TargetBoard,
            TargetTemplates.Barrel, SplitterTemplates.All[0], AmmoTemplates.Magazine, BlockTemplates.Stack,
        }.Select(SwingWith),
    ];

    private static Template Pedestal(Template? load) => new(load is null ? "Pedestal" : $"{load.Name} on a pedestal", root =>
    {
        var mesh = load == SkillGateTemplates.Single ? WideColumn : Column;
        var column = root.AddChild("Pedestal").AddMesh("Column", mesh).WithShadow().Node;
        root.AddTrigger(Layers.Collectable, mesh.Bounds.Size.X, mesh.Bounds.Size.Z);
        root.Add<GivesWay>();
        root.Add(new PedestalCollectable
        {
            _obstacleMesh = column,
            _collectObject = load is null ? root.AddChild("Nothing") : Stand(load, root, PedestalHeight),
            _type = load == BlockTemplates.Collectable ? PedestalCollectable.Types.Collectable : PedestalCollectable.Types.Gates,
        });
    });

    private static Template SwingWith(Template load) => new($"{load.Name} on a swing", root =>
    {
        var swing = root.AddMesh("Swing", Swing).At(0, PivotHeight, 0).Node;
        Stand(load, swing, SeatHeight - PivotHeight);
        root.Add<GivesWay>();
        root.Add(new CylinderCollectableController { _cylinderRotateObject = swing });
    });

    private static Node Stand(Template load, Node parent, float feet)
    {
        var node = load.Instantiate(parent);
        node.LocalPosition =
            Vector3.UnitY * (feet + (load == BlockTemplates.Collectable ? PedestalCollectable.CollectableHeight : 0));
        return node;
    }
}
