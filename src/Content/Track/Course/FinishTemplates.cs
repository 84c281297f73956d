using TrigLoom.Game;
using static TrigLoom.Content.Shapes;

namespace TrigLoom.Content;

/// <summary>The finish: its line and flags, tiles, walls, the high-score sign and the prize at the end.</summary>
internal static class FinishTemplates
{
    private const float WallPitch = 2.1f;
    private const float WallHeight = 1.6f;
    private const float Lift = 0.012f;

    private static readonly Mesh TileMesh = Decks.Deck(Pavings.Chevrons(), Tone.Gold.Main, EndGameController.TileLength)
        .At(0, Lift, EndGameController.TileLength / 2);

    private static readonly Mesh Line = Checks(16, 3, 0.39f).Turn(90, 0, 0).At(0, 2 * Lift, 0.6f)
        + (Cylinder(0.08f, 3.4f, 0, 6).Paint(Palette.Paper).Grounded() + Sphere(0.17f, 8).Paint(Tone.Gold.Main).At(0, 3.5f, 0)
            + Checks(4, 3, 0.32f).Warp(point => point.WithZ(0.12f * MathF.Sin(point.X * 5))).At(-0.7f, 2.85f, 0))
        .At(TrackLayout.HalfWidth, 0, 0).Mirrored();

    private static readonly Mesh Wall = Box(1.9f, WallHeight - 0.2f, 0.9f, 0.14f)
        .Paint(Tone.Night.Main, Tone.Night.Light).Grounded()
        + Box(2, 0.28f, 1).Paint(Palette.Paper).At(0, WallHeight - 0.14f, 0);

    private static readonly Mesh Sign = Box(2 * TrackLayout.HalfWidth, 0.03f, 0.24f, 0).Paint(Tone.Gold.Light).At(0, 0.03f, 0)
        + (Cylinder(0.07f, 2.6f, 0, 6).Paint(Palette.Paper).Grounded()
            + TrackParts.Plate(1.7f, 1.1f).Paint(Tone.Gold.Main).At(-0.5f, 2.9f, -0.08f)).At(TrackLayout.HalfWidth, 0, 0);

    private static readonly Mesh Podium = Cylinder(2, 0.3f, sides: 16).Paint(Tone.Purple.Main).Grounded()
        + Cylinder(1.4f, 0.6f, sides: 16).Paint(Palette.Paper).Grounded();

    private static readonly Mesh Rays = Flat(Outlines.Points(0, 0, 0.4f, 2.6f, -0.4f, 2.6f))
        .Paint(point => Tone.Gold.Light.WithAlpha(0.9f - point.Y / 3)).AroundZ(10);

    private static readonly Template Tile = new("Tile", tile =>
    {
        tile.Layer = Layers.Ground;
        tile.Show(TileMesh, new Material { Gloss = 0, Glow = 0.3f }, World.Matt);
        tile.Add(new BoxCollider { Size = TileMesh.Bounds.Size.WithY(1),
            Center = new(0, -0.5f, EndGameController.TileLength / 2) });
    });

    /// <summary>A row is put up turned about, so each wall turns back.</summary>
    private static readonly Template Row = new("Wall row", row =>
    {
        foreach (var x in (float[])[-WallPitch, 0, WallPitch])
        {
            var wall = row.AddChild("Wall", Vector3.UnitX * x);
            wall.LocalEuler = new Vector3(0, 180, 0);
            var coin = MoneyTemplates.Coin.Instantiate(wall);
            coin.LocalPosition = new Vector3(0, WallHeight - 0.25f, 0.2f);
            coin.Children[0].LocalScale = new Vector3(0.75f);
            wall.AddTrigger(Layers.Fixture, WallPitch, 0.9f);
            wall.Add(new EndGameObstacle
            {
                _endGameObstacle = wall.AddMesh("Block", Wall, TrackParts.Toy(Color.White)).WithShadow().Node,
                _numberText = wall.AddWorldText("Number", "", 1.05f, maxWidth: 1.65f).At(0, 0.72f, -0.48f),
                _moneyTransform = coin,
            });
        }
    });

    public static readonly Template Finish = new("Finish", root =>
    {
        root.AddMesh("Line", Line, TrackParts.Toy(Color.White));
        root.AddWorldText("Word", "FINISH", 1.4f).At(0, 0.05f, 2.4f).Turn(90, 0, 0);
        var sign = root.AddMesh("High score", Sign, TrackParts.Toy(Color.White)).Node;
        sign.AddWorldText("Label", "HIGH\nSCORE", 0.42f, maxWidth: 1.5f).At(TrackLayout.HalfWidth - 0.5f, 2.9f, -0.15f);
        var prize = root.AddMesh("Prize", Podium).Hidden().Node;
        root.AddTrigger(Layers.Fixture, 3 * TrackLayout.HalfWidth, 0.4f, height: 40);
        root.Add(new EndGameController
        {
            _finishGroundHolder = root.AddChild("Ground"),
            _spawnFinishGround = Tile,
            _finishObstacle = Row,
            _highScoreSign = sign,
            _endOfFinishTargetObj = prize,
            _currentEndGameGun = AddPrizeGun(prize),
            _bronzeMat = new Material(Color.Hex(0xD9884A)) { CoversPaint = true, Gloss = 1, Glow = 0.2f },
            _goldMat = new Material(Color.Hex(0xFFD03A)) { CoversPaint = true, Gloss = 1, Glow = 0.2f },
        });
    });

    private static MeshRenderer AddPrizeGun(Node prize)
    {
        const float height = 2;
        prize.AddTrigger(Layers.EndGameGun, 3 * TrackLayout.HalfWidth, 4);
        prize.AddMesh("Rays", Rays, new Material { Glow = 1, IsTranslucent = true }).At(0, height, 2)
            .Node.Spin(new Vector3(0, 0, 36), 1);
        var gun = prize.AddMesh("Gun", TrackGuns.Mesh(0)).At(0, height, 0);
        gun.Node.Spin(new Vector3(0, 180, 0), 2.5f);
        return gun;
    }

    private static Mesh Checks(int columns, int rows, float side) => Enumerable.Range(0, columns * rows)
        .Select(i => (Column: i % columns, Row: i / columns))
        .Select(at => Quad(side, side).Paint((at.Column + at.Row) % 2 == 0 ? Palette.Ink : Color.White)
            .At((at.Column - (columns - 1) / 2f) * side, (at.Row - (rows - 1) / 2f) * side, 0))
        .Merge();
}
