using TrigLoom.Game;
using static TrigLoom.Content.Shapes;

namespace TrigLoom.Content;

/// <summary>Block collectables, their crate and ice, the stack of them and the glass box.</summary>
internal static class BlockTemplates
{
    private const float Feet = -PedestalCollectable.CollectableHeight;
    private const float CubeSide = 0.75f;
    private const float CrateSide = 1.8f;
    private const float ShelfPitch = 0.98f;
    private const float LowestShelf = 1.15f;
    private const float GlassSide = 1.7f;
    private const float GlassCentre = 0.25f + GlassSide / 2;

    // The count stands on the plinth's face; a closed crate's wall, a little before it, still hides it.
    private const float CountLift = 0.05f;

    private static readonly uint[] BlockColors = [0x2CB5FF, 0xFF5FB8, 0xFFC21F, 0x58D92E, 0xA366FF, 0xFF7F2A, 0x16D9C0, 0xF5434F];

    public static readonly Mesh SmallCube = Cube(0.34f);

    private static readonly Vector3[] CubePlaces =
        [.. Enumerable.Range(0, 8).Select(i => new Vector3(i % 2 - 0.5f, i / 2 % 2 - 0.5f, i / 4 - 0.5f) * CubeSide)];

    private static readonly Mesh BigCube = Cube(CubeSide, 0.09f);
    private static readonly Mesh Pile = CubePlaces.Where(place => place.Y > 0 || place.Z < 0)
        .Select(place => BigCube.At(place)).Merge();
    private static readonly Mesh Plinth = Box(1.66f, 0.49f, 1.6f).Paint(Tone.Slate.Main, Palette.Paper).Grounded().At(0, Feet, 0);

    /// <summary>Lies flat, and reaches along +z from its hinge.</summary>
    private static readonly Mesh CrateWall = (Box(CrateSide, 0.08f, CrateSide, 0).Paint(0xB9702F)
        + (Box(0.24f, 0.16f, CrateSide, 0).At(0.79f, 0, 0).AroundY(4) + Box(0.24f, 0.13f, 2.1f, 0).Turn(0, 45, 0))
            .Paint(0xE8A65A))
        .At(0, 0, CrateSide / 2);

    private static readonly Mesh Ice = Box(2, 1.9f, 2, 0.28f).Faceted()
        + Cone(0.24f, 0.6f, sides: 4).Turn(14, 0, -10).At(0.55f, 1.15f, 0.4f).AroundY(3).Faceted();

    private static readonly Mesh Shelves = Enumerable.Range(0, 3)
        .Select(row => Box(2.8f - 0.85f * row, 0.1f, 0.95f).At(0, LowestShelf + row * ShelfPitch - 0.05f, 0))
        .Merge().Paint(Tone.Purple.Main)
        + Box(0.3f, 3.1f, 0.16f).Paint(Tone.Purple.Dark).Grounded().At(0, 0, 0.5f)
        + Box(0.2f, LowestShelf - 0.1f, 0.7f).Paint(Tone.Purple.Dark).Grounded().At(1.2f, 0, 0).Mirrored();

    private static readonly Mesh StackTarget = Cylinder(0.56f, 1, 0, 16).AlongZ().Paint(Tone.Red.Main)
        + TrackParts.Bullseye((0.4f, Color.White), (0.22f, Tone.Red.Main)).Scale(1, 1, 5).At(0, 0, -0.5f);

    private static readonly Mesh GlassBase = Box(1.9f, 0.25f, 1.9f).Paint(Tone.Night.Light).Grounded();

    private static readonly Mesh GlassCase = Box(GlassSide, GlassSide, GlassSide, 0)
        + (Box(0.07f, GlassSide, 0.07f, 0).At(GlassSide / 2, 0, GlassSide / 2).AroundY(4)
            + Box(GlassSide, 0.07f, 0.07f, 0).At(0, GlassSide / 2, GlassSide / 2).AroundY(4)).InSlot(1);

    private static readonly Mesh CrackedCase = GlassCase
        + Flat(Outlines.Star(0.8f, 0.035f, 7)).Turn(0, 0, 12).At(0, 0, -GlassSide / 2 - 0.01f).InSlot(1);

    private static readonly Template Block = new("Block", block =>
    {
        var pieces = block.AddChild("Cubes");
        pieces.Active = false;
        foreach (var place in CubePlaces) pieces.AddChild("Cube", place).Show(BigCube);
        block.Add(new CollectableMeshController { _fakeMesh = block.AddMesh("Pile", Pile).Node, _pieceHolder = pieces });
    });

    private static readonly Template SmallPiece = new("Piece", piece => piece.ShowLoose(SmallCube).Node.Layer = Layers.Debris);

    /// <summary>Without a trigger: the stack passes the hits on.</summary>
    private static readonly Template StackedBlock = new("Stacked block", BuildCollectable);

    public static readonly Template Collectable = new("Collectable", root =>
    {
        BuildCollectable(root);
        root.AddTrigger(Layers.Collectable, 1.8f, 1.8f, y: Feet);
        var collectable = root.Get<CollectableController>();
        AddCrate(collectable);
        var ice = root.AddMesh("Ice", Ice, TrackParts.Glass(Color.Hex(0x6FD8FF), 0.62f)).At(0, Feet + 0.95f, 0).Hidden().Node;
        (collectable._iceObj, collectable._iceLockText) = (ice, ice.AddBadge("Ice count", 0, -1.12f));
    });

    public static readonly Template Stack = new("Stack", root =>
    {
        root.AddMesh("Shelves", Shelves).WithShadow();
        var target = root.AddMesh("Target", StackTarget, TrackParts.Toy(Color.White)).At(0, 0.58f, -0.55f).Node;
        target.LocalScale = VerticalCollectableController.TargetScale;
        root.AddTrigger(Layers.Collectable, 2.6f, 1.2f);
        root.Add<GivesWay>();
        root.Add(new VerticalCollectableController
        {
            _collectableController = StackedBlock,
            _horizontalGroups = [AddRow(root, 0, slots: 3), AddRow(root, 1, slots: 2), AddRow(root, 2, slots: 1)],
            _targetMesh = target,
        });
    });

    public static readonly Template GlassBox = new("Glass box", root =>
    {
        var pieces = root.AddChild("Pieces", new Vector3(0, 0.48f, 0));
        for (var i = 0; i < 12; i++)
        {
            var place = new Vector3(i % 3 - 1, i / 6 * 0.95f, i / 3 % 2 - 0.5f) * 0.48f;
            pieces.AddPiece("Piece", SmallCube).At(place.X, place.Y, place.Z).Turn(0, i * 37, 0)
                .Scale(1.2f).Node.Layer = Layers.Debris;
        }

        root.AddMesh("Base", GlassBase).WithShadow();
        root.AddTrigger(Layers.Collectable, 1.9f, GlassSide);
        root.Add(new GlassCollectableController
        {
            _collectablePieceHolder = pieces,
            _realMesh = AddGlass("Glass", GlassCase).Node,
            _fakeMesh = AddGlass("Cracked glass", CrackedCase).Hidden().Node,
            _lockText = root.AddBadge("Glass count", 1.9f, -0.98f),
        });

        MeshRenderer AddGlass(string name, Mesh mesh) =>
            root.AddMesh(name, mesh, TrackParts.Glass(Tone.Blue.Light, 0.3f), new Material { Glow = 0.7f }).At(0, GlassCentre, 0);
    });

    public static void Install(ResourceCatalog resources)
    {
        foreach (var (i, rgb) in BlockColors.Index())
            resources.Add($"CollectableMats/{i + 1}", () => TrackParts.Toy(Color.Hex(rgb)));
    }

    private static void BuildCollectable(Node root)
    {
        root.Layer = Layers.Collectable;
        root.AddMesh("Plinth", Plinth).WithShadow();
        var holder = root.AddChild("Blocks");
        var count = root.AddWorldText("Count", "0", 1, maxWidth: 1.55f).At(0, 0.05f, -0.8f);
        count.DepthLift = CountLift;
        root.Add(new CollectableController
        {
            _collectableMeshes = holder,
            _currentCollectableMeshController = Block.Instantiate(holder).Get<CollectableMeshController>(),
            _collectableCountText = count,
            _staminaBar = root.AddStaminaBar(1.3f, Feet + 0.25f, -0.81f),
            _collectablePrefab = Block,
            _smallCollectable = SmallPiece,
        });
    }

    /// <summary>
    /// Four sides that fall flat when their hinges are straightened, the third facing the character, and a lid.
    /// </summary>
    private static void AddCrate(CollectableController collectable)
    {
        var crate = collectable.Node.AddChild("Crate", new Vector3(0, Feet + 0.08f, 0));
        crate.Active = false;
        var sides = new List<Node>();
        for (var yaw = 0; yaw < 360; yaw += 90)
        {
            var facing = crate.AddChild("Facing");
            facing.LocalEuler = new Vector3(0, yaw, 0);
            sides.Add(facing.AddMesh("Side", CrateWall).At(0, 0, CrateSide / 2).Turn(-90, 0, 0).Node);
        }

        sides.Add(crate.AddMesh("Lid", CrateWall).At(0, CrateSide, -CrateSide / 2).Node);
        (collectable._woodObj, collectable._woodenCubeSides) = (crate, [.. sides]);
        collectable._woodenLockText = crate.AddBadge("Crate count", 0.95f, -1.12f);
    }

    /// <summary>The slots face backwards, because a block is turned about as it is put in.</summary>
    private static Node AddRow(Node root, int index, int slots)
    {
        var row = root.AddChild("Row", new Vector3(0, LowestShelf + index * ShelfPitch + 0.58f, 0));
        for (var i = 0; i < slots; i++)
            row.AddChild("Slot", Vector3.UnitX * 0.86f * (i - (slots - 1) / 2f)).LocalEuler = new Vector3(0, 180, 0);
        return row;
    }
}
