/*
 * Builds skill gates singly, in pairs, or behind a geared shutter. BuildGroup makes the gates and
 * puts one trigger and one group controller over them, and BuildGate gives each gate its frame,
 * texts, hidden extras and the lock templates it may need. The geared gate instantiates the single
 * one first, because its own controller takes over references to that gate's collider and frame.
 * Other gates use AddFrame and Width to match these.
 */
using TrigLoom.Game;
using static TrigLoom.Content.Shapes;

namespace TrigLoom.Content;

/// <summary>Skill gates: alone, in pairs and behind a shutter.</summary>
internal static class SkillGateTemplates
{
    /// <summary>
    /// The feet of the posts end at 1.3 + 0.18 = 1.48, half of this, so a change here must be made
    /// in Frame too.
    /// </summary>
    public const float Width = 2.96f;

    private const float ShutterZ = -1.75f;
    private const float GearStep = 45;

    private static readonly Mesh Frame = (Box(0.24f, 2.4f, 0.3f).Grounded() + Box(0.36f, 0.2f, 0.5f).Grounded())
        .At(1.3f, 0, 0).Mirrored()
        + Box(Width, 0.6f, 0.4f, 0.12f).At(0, 2.56f, 0)
        + Quad(2.4f, 2.26f).At(0, 1.17f, 0).InSlot(1);

    private static readonly Mesh Arrows = TrackParts.Chevron(1.1f, 0.2f).Row(2, Vector3.UnitY * 0.36f);
    private static readonly Mesh BonusStar = Extrude(Outlines.Star(0.62f, 0.44f, 9), 0.08f, 0).Paint(Tone.Gold.Main);

    /// <summary>
    /// Modelled lying flat, with its front edge at the origin and the slats reaching back to about
    /// 1.4, so the node turns about that edge.
    /// </summary>
    private static readonly Mesh Shutter =
        (Box(2.3f, 0.1f, 0.26f, 0.04f).Paint(Tone.Slate.Light).Row(5, Vector3.UnitZ * 0.28f).At(0, 0, 0.7f)
        + Box(0.16f, 0.16f, 1.45f).Paint(Tone.Orange.Main).At(1.08f, 0, 0.72f).Mirrored());

    private static readonly Mesh Gear = Extrude(Outlines.Gear(0.46f, 0.34f, 7), 0.16f, 0).Paint(Tone.Gold.Main)
        + Flat(Outlines.Circle(0.15f, 6)).Paint(Tone.Gold.Deep).At(0, 0, -0.085f);

    private static readonly Mesh Winch = Box(0.3f, 1.35f, 0.36f).Paint(Tone.Slate.Deep).Grounded().At(1.33f, 0, 0).Mirrored();

    public static readonly Template Single = new("Single gate", group => BuildGroup(group, 0));

    public static readonly Template Double = new("Double gate", group => BuildGroup(group, -TrackLayout.Lane, TrackLayout.Lane));

    public static readonly Template Geared = new("Gear gate", root =>
    {
        var gate = Single.Instantiate(root);
        root.AddTrigger(Layers.Gate, Width, 0.4f, z: ShutterZ);
        root.AddMesh("Winch", Winch).At(0, 0, ShutterZ).WithShadow();
        root.Add<GivesWay>();
        root.Add(new GearGateController
        {
            _gateTransform = root.AddMesh("Shutter", Shutter, TrackParts.Metal()).At(0, 0.06f, ShutterZ).Node,
            _gateCollider = gate.Get<Collider>(),
            _gateMesh = [gate.InChildren<GateController>()!._gateMesh],
            _lockText = root.AddBadge("Shutter count", 0.8f, ShutterZ - 0.25f),
            _gears = [AddGear(-1.2f, 0.46f, 1), AddGear(-1.25f, 1.14f, 0.75f), AddGear(1.2f, 0.46f, 1),
                AddGear(1.25f, 1.14f, 0.75f)],
            _directions = [.. new[] { 1, -1, -1, 1 }.Select(way => Vector3.UnitZ * way * GearStep)],
        });

        // The winch's face is 0.18 before ShutterZ and a gear's back 0.2 before it, so the gears
        // just clear the posts.
        Node AddGear(float x, float y, float size) =>
            root.AddMesh("Gear", Gear, TrackParts.Metal()).At(x, y, ShutterZ - 0.28f).Scale(size).Node;
    });

    /// <summary>Two posts, a beam for a name, and a pane in slot 1.</summary>
    public static MeshRenderer AddFrame(Node parent, Color beam, Color pane) => parent
        .AddMesh("Frame", Frame, new Material(beam) { Glow = 0.35f, Emission = new(0.08f, 0.1f, 0.08f) },
        new Material(pane) { Glow = 1 });

    /// <summary>
    /// Needs at least one position, in rising order, since the trigger's width comes from the last
    /// minus the first. One gate at 0 gives 2.96, and a pair gives two lanes more.
    /// </summary>
    private static void BuildGroup(Node group, params float[] gateXs)
    {
        foreach (var x in gateXs) BuildGate(group.AddChild("Gate", new Vector3(x, 0, 0)));
        group.AddTrigger(Layers.Gate, gateXs[^1] - gateXs[0] + Width, 0.6f);
        group.Add<GateGroupController>();
    }

    private static void BuildGate(Node gate)
    {
        var frame = AddFrame(gate, Tone.Green.Dark, Tone.Green.Main.WithAlpha(0.6f)).WithShadow();
        var amount = gate.AddWorldText("Amount", "+0", 1.2f, maxWidth: 2.2f).At(0, 1.72f, -0.12f);
        var bonus = gate.AddMesh("Bonus", BonusStar, TrackParts.Toy(Color.White)).At(1.05f, 0.95f, -0.95f).Hidden();
        bonus.Node.AddWorldText("Factor", "X2", 0.55f, maxWidth: 0.85f).At(0, 0, -0.06f);
        gate.Add<GivesWay>();
        // The lock templates are only handed over here; no lock is built yet. The frame is passed
        // as the renderer, so its two new materials can be changed without touching another gate.
        gate.Add(new GateController
        {
            _gateMesh = frame,
            _skillAmountText = amount,
            _skillNameText = gate.AddWorldText("Skill", "Range", 0.48f, maxWidth: 2.6f).At(0, 2.62f, -0.23f),
            _lockText = gate.AddBadge("Lock count", LockTemplates.BadgeHeight, LockTemplates.BadgeZ).Hidden(),
            _trendArrows = gate.AddMesh("Trend", Arrows, new Material { Glow = 1 }).At(0, 0.66f, -0.04f).Node,
            _RWExtraSignObj = bonus.Node,
            _woodenTemplate = LockTemplates.Wood,
            _armorTemplate = LockTemplates.Armor,
            _brickTemplate = LockTemplates.Brick,
            _concreteTemplate = LockTemplates.Concrete,
        });
    }
}
