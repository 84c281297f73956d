/*
 * Builds the things on the track that stop, turn, lift, hurry or carry the character. Meshes are
 * made once as static fields; each template then hangs them on a root node, mostly adds a trigger,
 * and gives a controller the nodes and renderers it works on. The obstacles share the Obstacle
 * helper and the two ends of a portal share AddMouth. Moving parts are meshes of their own, so
 * that they can spin while the frame stands still.
 */
using TrigLoom.Game;
using static TrigLoom.Content.Shapes;

namespace TrigLoom.Content;

/// <summary>What changes the character's way: obstacles, dividers, pads, speed paths, portals and carousels.</summary>
internal static class ModifierTemplates
{
    private const float DividerLength = 12;
    private const float PathWidth = 2.4f;
    private const float PathLength = 8;
    private const float MouthHeight = 0.72f;
    private const float MouthRadius = 1.25f;

    private static readonly Mesh Stands = Box(0.26f, 1.1f, 0.7f).Paint(Tone.Slate.Deep).Grounded().At(1.2f, 0, 0).Mirrored();

    /// <summary>
    /// Built upright and laid on its side at the end. Five spikes to a ring stand 72 degrees apart,
    /// so the spin of 72 given in Obstacles lands spike on spike.
    /// </summary>
    private static readonly Mesh Roller = (Cylinder(0.36f, 2.2f, 0, 8).Paint(Tone.Red.Main)
        + Cone(0.16f, 0.4f, sides: 4).AlongZ().At(0, 0, 0.5f).AroundY(5).Row(4, Vector3.UnitY * 0.52f).Paint(Palette.Paper))
            .AlongX();

    /// <summary>
    /// The stripes sit at -0.085, just in front of the plank's face at -0.08, so that the two do
    /// not flicker.
    /// </summary>
    private static readonly Mesh Barrier = Stands
        + (Box(2.6f, 0.42f, 0.16f).Paint(Palette.Paper) + TrackParts.Stripes(2.5f, 0.36f, 5, Tone.Red.Main).At(0, 0, -0.085f))
        .Row(2, Vector3.UnitY * 0.58f).At(0, 0.78f, -0.4f)
        + Dome(0.2f, 8).Paint(Tone.Gold.Light).At(1.2f, 1.1f, 0).Mirrored();

    private static readonly Mesh SawBench = Box(2.4f, 0.4f, 0.8f).Paint(Tone.Gold.Main).Grounded()
        + TrackParts.Stripes(2.2f, 0.26f, 6, Palette.Ink).At(0, 0.2f, -0.405f);

    private static readonly Mesh Blade = Extrude(Outlines.Star(1.1f, 0.86f, 14), 0.08f, 0).Paint(Tone.Slate.Light)
        + Cylinder(0.4f, 0.2f, 0, 6).AlongZ().Paint(Tone.Red.Main);

    /// <summary>
    /// Runs from the origin forward, hence the shifts by half the length. The five posts are 11.6 /
    /// 4 = 2.9 apart. Only the thin pane is in slot 1, which Paravane fills with glass; the rest
    /// takes the first material.
    /// </summary>
    private static readonly Mesh Divider = Box(0.4f, 0.3f, DividerLength).Paint(Tone.Gold.Main)
        .Grounded().At(0, 0, DividerLength / 2)
        + (Box(0.16f, 1.3f, 0.16f, 0).Grounded().Row(5, Vector3.UnitZ * (DividerLength - 0.4f) / 4)
            + Box(0.26f, 0.18f, DividerLength).At(0, 1.3f, 0)).Paint(Tone.Blue.Dark, Tone.Blue.Main)
            .At(0, 0, DividerLength / 2)
        + (TrackParts.Plate(1.2f, 0.66f).Paint(Tone.Gold.Main)
            + TrackParts.Chevron(0.46f, 0.16f).Turn(0, 0, -90).Paint(Palette.Ink).At(0.28f, 0, -0.05f).Mirrored())
                .At(0, 1.1f, -0.05f)
        + Box(0.04f, 1, DividerLength - 0.4f, 0).At(0, 0.8f, DividerLength / 2).InSlot(1);

    /// <summary>
    /// The blend shape lifts whatever lies above 0.25 by 0.6. The plate, from 0.28 up, rises whole
    /// with its chevrons and the base stays. The spring spans 0.15 to 0.29, so only its top rises
    /// and it stretches between them. A part moved across 0.25 would change which way it goes.
    /// </summary>
    private static readonly Mesh Pad = (Cone(1.15f, 0.16f, 1.05f, 16).Paint(Tone.Slate.Deep).Grounded()
            + Cylinder(0.6f, 0.14f, 0, 8).Paint(Tone.Slate.Light).At(0, 0.22f, 0)
            + Cylinder(0.98f, 0.14f, sides: 16).Paint(Tone.Green.Main).At(0, 0.35f, 0)
            + TrackParts.Chevron(1, 0.24f).Row(2, Vector3.UnitY * 0.48f).Turn(90, 0, 0).At(0, 0.43f, 0))
        .WithBlendShape(point => point.Y > 0.25f ? point + Vector3.UnitY * 0.6f : point);

    private static readonly Mesh PathBed = Box(PathWidth + 0.2f, 0.04f, PathLength + 0.2f, 0).Paint(Tone.Night.Main).Grounded();
    private static readonly Mesh PathArrows = Floor(PathWidth, PathLength).MapFromAbove();

    private static readonly Texture PathTexture = Texture.FromSvg("Speed arrows", """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64">
          <rect width="64" height="64" fill="#8585a0"/><path d="M6 4 32 34 58 4v24L32 58 6 28z" fill="#fff"/>
        </svg>
        """);

    /// <summary>
    /// The foot is 0.24 high and centred 0.12 above the track. MouthHeight is taken off here
    /// because AddMouth raises the whole ring by it.
    /// </summary>
    private static readonly Mesh MouthRing = Torus(MouthRadius, 0.16f, 18, 5).AlongZ()
        + Box(1.2f, 0.24f, 0.6f).At(0, TrackLayout.Surface - MouthHeight + 0.12f, 0)
        + Flat(Outlines.Circle(0.2f, 3)).At(0, MouthRadius + 0.24f, 0).AroundZ(9);

    /// <summary>
    /// Each arm goes out along one spiral and back along another. Both begin at the centre, so the
    /// last point of the return is dropped to avoid having it twice.
    /// </summary>
    private static readonly Mesh Vortex = Flat(Outlines.Circle(MouthRadius, 18))
        .Paint(point => Color.Lerp(Tone.Night.Deep, Tone.Purple.Dark, point.Length()))
        + Flat([.. Spiral(0), .. Spiral(22).Reverse().SkipLast(1)]).Paint(Tone.Purple.Light).At(0, 0, -0.02f).AroundZ(4);

    /// <summary>
    /// Six wedges of 30 degrees, set 60 apart, leave equal gaps of gold between them. They lie at
    /// 0.05 to clear the disc's top at 0.04.
    /// </summary>
    private static readonly Mesh Turntable = Cylinder(2.9f, 0.04f, 0, 24).Paint(Tone.Gold.Main).Grounded()
        + Flat([Vector2.Zero, .. Outlines.Arc(default, 2.72f, 0, 30, 2)]).Turn(90, 0, 0).Paint(Palette.Paper)
            .At(0, 0.05f, 0).AroundY(6)
        + Dome(0.35f, 8).Paint(Tone.Red.Main);

    /// <summary>
    /// Must stay below Stands, Barrier and SawBench: these are passed as values while static fields
    /// are being set in order, and would still be null further up. Each index given matches the
    /// entry's place in the array.
    /// </summary>
    public static readonly Template[] Obstacles =
    [
        Obstacle("Spiked roller", 0, Stands, root =>
            root.AddMesh("Roller", Roller).At(0, 0.8f, 0).Node.Spin(new Vector3(-72, 0, 0), 0.3f)),
        Obstacle("Barrier", 1, Barrier),
        Obstacle("Saw", 2, SawBench, root =>
            root.AddMesh("Blade", Blade, TrackParts.Metal()).At(0, 0.55f, 0).Node.Spin(new Vector3(0, 0, -180), 0.6f)),
    ];

    public static readonly Template Paravane = new("Divider", root =>
    {
        root.AddMesh("Divider", Divider, TrackParts.Toy(Color.White), TrackParts.Glass(Tone.Blue.Light, 0.4f));
        // Covers the same 12 units as the mesh, from the origin forward, and the full width of the
        // track.
        root.AddTrigger(Layers.Fixture, 2 * TrackLayout.HalfWidth, DividerLength, z: DividerLength / 2);
        root.Add<ParavaneController>();
    });

    public static readonly Template JumpPad = new("Jump pad", root =>
    {
        root.AddTrigger(Layers.Fixture, 2, 0.6f, z: 0.5f);
        root.Add(new JumpingController
        {
            _skinnedMeshRenderer = root.AddMesh("Pad", Pad, TrackParts.Toy(Color.White)),
            _jumpOffset = new(0, 0, 10)
        });
    });

    public static readonly Template SpeedPath = new("Speed path", root =>
    {
        // The picture runs from the near end to the far one, so that a falling offset carries the arrows forward.
        var arrows = new Material(Color.Hex(0x3DF0C0)) { Texture = PathTexture, TextureScale = new(1, -4), Glow = 1 };
        root.AddMesh("Bed", PathBed);
        root.AddTrigger(Layers.Fixture, PathWidth, PathLength);
        // The texture repeats four times over a length of 8, one picture every 2 units. A height
        // of 0.055 clears the bed, which is 0.04 thick.
        root.Add(new SpeedPathController { _arrowMesh = root.AddMesh("Arrows", PathArrows, arrows).At(0, 0.055f, 0) });
    });

    public static readonly Template Portal = new("Portal", root =>
    {
        var entry = AddMouth(root, "Entry", 0, Tone.Blue.Light, alpha: 1);
        root.AddTrigger(Layers.Portal, 2 * MouthRadius, 0.3f, height: 2.8f, y: -1.4f);
        root.Add(new PortalController
        {
            _firstPortalSpawnPos = entry,
            _blackPortal = entry.Children[0],
            _secondPortalSpawnPos = AddMouth(root, "Exit", 14, Tone.Orange.Light, alpha: 0.55f),
        });
    });

    public static readonly Template Carousel = new("Carousel", root =>
        root.Add(new RotateObjectController
        {
            _turntable = root.AddMesh("Disc", Turntable).Node,
            _rotateObjectsHolder = root.AddChild("Riders")
        }));

    /// <summary>
    /// Six points from the centre out to the rim, with the angle growing at each step. The last is
    /// at 5 * 26 = 130 degrees for a turn of 0 and at 152 for 22, so turn is how far the end is
    /// swung round. The vector makes the division by 5 a fractional one.
    /// </summary>
    private static Vector2[] Spiral(float turn) =>
        [.. Enumerable.Range(0, 6).Select(step => Outlines.Direction(step * (26 + turn / 5)) * MouthRadius * step / 5)];

    /// <summary>
    /// The motion is optional and runs as the node is built, after the frame is in place. The
    /// trigger has one size for every obstacle, whatever its mesh, so a larger frame would need it
    /// widened here.
    /// </summary>
    private static Template Obstacle(string name, int index, Mesh frame, Action<Node>? addMotion = null) => new(name, root =>
    {
        root.AddMesh("Frame", frame, TrackParts.Toy(Color.White)).WithShadow();
        addMotion?.Invoke(root);
        root.AddTrigger(Layers.Fixture, 2.3f, 0.7f, height: 1.6f);
        root.Add(new ObstacleController { ObstacleMeshIndex = index });
    });

    private static Node AddMouth(Node root, string name, float z, Color ring, float alpha)
    {
        var mouth = root.AddChild(name, Vector3.UnitZ * z);
        // Has to be added before the ring: Portal picks the vortex out as the entry's first child.
        // Its four arms make a turn of 90 degrees land arm on arm.
        mouth.AddMesh("Vortex", Vortex, new Material(Color.White.WithAlpha(alpha)) { Glow = 1 })
            .At(0, MouthHeight, 0).Node.Spin(new Vector3(0, 0, -90), 0.5f);
        mouth.AddMesh("Ring", MouthRing, new Material(ring) { Glow = 0.5f }).At(0, MouthHeight, 0).WithShadow();
        mouth.Add<GivesWay>();
        return mouth;
    }
}
