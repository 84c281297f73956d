using TrigLoom.Game;
using static TrigLoom.Content.Shapes;

namespace TrigLoom.Content;

/// <summary>Things to aim at: the target board with its rack, the folding board, the barrel and the tower.</summary>
internal static class TargetTemplates
{
    private const float BoardX = -0.35f;
    private const float BoardHeight = 1.1f;
    private const float ShelfHeight = 2.5f;
    private const float FillWidth = 1.8f;
    private const int RackItems = 10;

    private static readonly (float Radius, string Points)[] Rings = [(0.26f, "40"), (0.64f, "15"), (1.02f, "10")];

    private static readonly Mesh Board = (Cylinder(1.08f, 0.2f, 0, 20).AlongZ().Paint(0xB9702F)
            + TrackParts.Bullseye(
                (Rings[2].Radius, Tone.Red.Main), (Rings[1].Radius, Color.White), (Rings[0].Radius, Tone.Gold.Main))
                .At(0, 0, -0.1f)).At(BoardX, BoardHeight, 0)
        + Box(0.18f, ShelfHeight, 0.18f).Paint(0xB9702F).Grounded().Row(2, Vector3.UnitX * 1.5f).At(BoardX, 0, 0.2f)
        + Box(2.05f, 0.34f, 0.6f).Paint(Palette.Paper).At(-0.45f, ShelfHeight - 0.17f, 0)
        + Quad(FillWidth + 0.06f, 0.24f).Paint(Palette.Ink).At(-0.45f, ShelfHeight - 0.17f, -0.305f)
        + Flat(Outlines.Arrow(0.6f, 0.7f)).Turn(0, 0, 180).Paint(Tone.Green.Main).At(1.1f, 1.9f, 0);

    private static readonly Mesh Fill = Quad(FillWidth / TargetBoardGateController.FillBarMaxScale, 0.18f)
        .At(FillWidth / TargetBoardGateController.FillBarMaxScale / 2, 0, 0);

    private static readonly Mesh RackMoney = MoneyTemplates.Bundle.Turn(0, 90, 0).Scale(1, 2, 1);

    private static readonly Mesh AimBoard = Extrude(
        Outlines.Rounded(Outlines.Symmetric(Outlines.Points(0.75f, 0.2f, 0.85f, 1.5f, 0.3f, 1.7f, 0.38f, 2.3f)), 0.2f), 0.12f, 0)
            .Paint(Tone.Night.Light)
        + TrackParts.Bullseye((0.58f, Color.White), (0.42f, Tone.Red.Main), (0.26f, Color.White), (0.12f, Tone.Red.Main))
            .At(0, 0.92f, -0.06f);

    private static readonly Mesh AimFoot = Box(1.5f, 0.22f, 0.45f).Paint(0xB9702F).Grounded();

    private static readonly Mesh Drum = Lathe(Outlines.Points(0.5f, 0, 0.58f, 0.5f, 0.58f, 1.1f, 0.5f, 1.6f, 0, 1.6f))
        .Paint(Tone.Red.Dark, Tone.Red.Main)
        + Cylinder(0.59f, 0.12f, 0).Paint(Tone.Slate.Deep).Row(2, Vector3.UnitY * 1.1f).At(0, 0.8f, 0)
        + (Flat(Outlines.Circle(0.42f, 4)).Paint(Tone.Gold.Light)
            + Flat(Outlines.Star(0.27f, 0.13f, 8)).Paint(Palette.Ink).At(0, 0, -0.01f)).At(0, 0.8f, -0.6f)
        + Tube([new(0, 1.55f, 0), new(0.05f, 1.75f, 0), new(0.25f, 1.85f, 0)], 0.05f, sides: 4).Paint(Palette.Paper);

    private static readonly Mesh[] TowerBlocks =
        [.. new uint[] { 0xF2D38A, 0x8E94B5, 0xBFC8E6, 0xE0A765 }.Select(rgb => Cube(0.6f).Paint(rgb))];

    public static readonly Template TargetBoard = new("Target board", root =>
    {
        var centre = new Vector3(BoardX, BoardHeight, -0.15f);
        root.AddTrigger(Layers.Gate, SkillGateTemplates.Width, 0.4f);
        root.Add<GivesWay>();
        root.Add(new TargetBoardGateController
        {
            _mainMesh = root.AddMesh("Board", Board, TrackParts.Toy(Color.White)).WithShadow().Node,
            _radiusPoses = [root.AddChild("Centre", centre),
                .. Rings.Select(ring => root.AddChild("Edge", centre + Vector3.UnitX * ring.Radius))],
            _pointTextsHolder = [.. Rings.Select((_, ring) => AddPoints(root.AddChild("Points", centre), ring))],
            _fillMesh = root.AddMesh("Fill", Fill, new Material { Glow = 1, Emission = new(0.2f, 0.25f, 0.1f) })
                .At(-0.45f - FillWidth / 2, ShelfHeight - 0.17f, -0.315f),
            _moneyHolder = AddRack(root, RackMoney),
            _collectableHolder = AddRack(root, BlockTemplates.SmallCube),
            _dropPos = root.AddChild("Drop", new Vector3(0.6f, ShelfHeight, 0)),
        });
    });

    public static readonly Template AimTarget = new("Aim target", root =>
    {
        root.AddMesh("Foot", AimFoot).WithShadow();
        root.AddTrigger(Layers.Collectable, 1.7f, 0.2f);
        root.Add<GivesWay>();
        root.Add(new AimTargetBoardController
        {
            _aimTargetMesh = root.AddMesh("Board", AimBoard, TrackParts.Toy(Color.White)).At(0, 0.08f, 0).Node,
            _lockAmountText = root.AddBadge("Count", 2, -0.2f),
        });
    });

    public static readonly Template Barrel = new("Barrel", root =>
    {
        root.AddTrigger(Layers.Collectable, 1.2f, 1.14f);
        root.Add<BulletController>();
        root.Add(new ExplodeBarrelController
        {
            _barrelMesh = root.AddMesh("Barrel", Drum, TrackParts.Toy(Color.White)).WithShadow().Node,
            _explodeParticleObj = root.AddDormant(BattleEffects.Blast, Vector3.UnitY * 0.8f),
            _lockText = root.AddBadge("Count", 2.25f, 0),
        });
    });

    /// <summary>No level record places it: it is for a scene to put up by hand.</summary>
    public static readonly Template Tower = new("Block tower", root =>
    {
        var blocks = root.AddChild("Blocks");
        for (var i = 0; i < 16; i++)
            blocks.AddPiece("Block", TowerBlocks[(i + i / 4) % TowerBlocks.Length])
                .At((i % 2 - 0.5f) * 0.6f, (i / 4 + 0.5f) * 0.6f, (i / 2 % 2 - 0.5f) * 0.6f);
        root.AddTrigger(Layers.Fixture, 1.2f, 1.2f);
        root.Add(new TowerBlocksController { _currentCube = blocks });
    });

    private static Node AddPoints(Node holder, int ring)
    {
        Vector2[] places =
            ring switch { 0 => [default], 1 => [Vector2.UnitY, -Vector2.UnitY], _ => [Vector2.UnitX, -Vector2.UnitX] };
        var reach = ring == 0 ? 0 : (Rings[ring - 1].Radius + Rings[ring].Radius) / 2;
        foreach (var place in places)
            holder.AddWorldText("Points", Rings[ring].Points, 0.34f).At(place.X * reach, place.Y * reach, -0.02f);
        return holder;
    }

    /// <summary>
    /// Two tiers of items, turned about so that the rack's falling x takes them right, over the end of the shelf.
    /// </summary>
    private static Node AddRack(Node root, Mesh item)
    {
        const float travel = 0.9f;
        var turned = root.AddChild("Turned", new Vector3(0, ShelfHeight + 0.17f, 0));
        turned.LocalEuler = new Vector3(0, 180, 0);
        var rack = turned.AddChild("Rack", Vector3.UnitX * travel);
        rack.Active = false;
        for (var i = 0; i < RackItems; i++) rack.AddPiece("Item", item).At(0.34f - i * 0.18f, i % 2 * 0.34f, 0);
        return rack;
    }
}
