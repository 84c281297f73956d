/*
 * Builds the end of the course as one template, Finish, from meshes made once when the class is
 * initialised. Finish places the line, pylons, sign and prize, then hands the sign, the prize and
 * its gun to EndGameController, along with Tile and Row, which go as templates and not as placed
 * nodes. Row sets three walls side by side, each with its block, number and coin. AddPrizeGun
 * dresses the podium and returns the gun's renderer.
 */
using TrigLoom.Game;
using static TrigLoom.Content.Shapes;

namespace TrigLoom.Content;

/// <summary>The finish: its line and flags, tiles, walls, the high-score sign and the prize at the end.</summary>
internal static class FinishTemplates
{
    private const float WallPitch = 2.1f;
    private const float WallHeight = 1.5f;
    /// <summary>
    /// Keeps flat layers apart: the tiles lie one lift up and the line two, since surfaces at the
    /// same height would flicker.
    /// </summary>
    private const float Lift = 0.012f;

    /// <summary>
    /// Moved half a length forward to put the origin at the near edge, so tiles placed one
    /// TileLength apart meet without a gap.
    /// </summary>
    private static readonly Mesh TileMesh = Decks.Deck(Pavings.Chevrons(), Tone.Gold.Main, EndGameController.TileLength)
        .At(0, Lift, EndGameController.TileLength / 2);

    private static readonly Mesh Line = Checks(16, 3, 0.39f).Turn(90, 0, 0).At(0, 2 * Lift, 0.6f);

    /// <summary>
    /// Built round one pole, then moved to the track's edge and mirrored to the other. The warp
    /// bends the flag only at the corners of its squares: at 0.3 from its middle the sine is almost
    /// 1, so the cloth swings out by 0.12.
    /// </summary>
    private static readonly Mesh Pylons = (ScenicParts.Banded(0.2f, 0.12f, 3.9f, 6, 0xF5434F, 0xFFFFFF, 8)
            + Extrude(Outlines.Star(0.5f, 0.25f), 0.16f, 0).Paint(Tone.Gold.Main, Tone.Gold.Light).At(0, 4.2f, 0)
            + Checks(4, 3, 0.3f).Warp(point => point.WithZ(0.12f * MathF.Sin(point.X * 5))).At(0.72f, 3.25f, 0))
        .At(TrackLayout.HalfWidth, 0, 0).Mirrored();

    /// <summary>A strongbox, with the slot on top that its coin went in by.</summary>
    private static readonly Mesh Wall = Box(1.94f, WallHeight, 0.9f, 0.14f).Paint(Tone.Gold.Dark, Tone.Gold.Light).Grounded()
        + Flat(Outlines.Rectangle(1.68f, WallHeight - 0.34f, 0.14f, 2)).Paint(Tone.Night.Main, Tone.Night.Light)
            .At(0, WallHeight / 2, -0.46f)
        + Floor(0.8f, 0.14f).Paint(Tone.Gold.Deep).At(0, WallHeight + 0.01f, 0);

    private static readonly Mesh Sign = Box(2 * TrackLayout.HalfWidth, 0.03f, 0.24f, 0).Paint(Tone.Gold.Light).At(0, 0.03f, 0)
        + (Cylinder(0.07f, 2.6f, 0, 6).Paint(Palette.Paper).Grounded()
            + TrackParts.Plate(1.8f, 1.2f).Paint(Palette.Paper).At(-0.5f, 2.9f, -0.06f)
            + TrackParts.Plate(1.62f, 1.02f).Paint(Tone.Red.Dark).At(-0.5f, 2.9f, -0.09f)).At(TrackLayout.HalfWidth, 0, 0);

    private static readonly Mesh Podium = Cylinder(2.3f, 0.3f, sides: 20).Paint(Tone.Purple.Main).Grounded()
        + Cylinder(1.8f, 0.5f, sides: 20).Paint(Tone.Gold.Dark, Tone.Gold.Light).Grounded()
        + Cylinder(1.4f, 0.68f, sides: 20).Paint(Palette.Paper).Grounded();

    /// <summary>
    /// Must stand above BalloonArch: static fields are set in the order written, and the arch reads
    /// these tones while it is being made.
    /// </summary>
    private static readonly Tone[] BalloonTones = [Tone.Red, Tone.Gold, Tone.Blue, Tone.Pink];

    private static readonly Mesh BalloonArch = Outlines.Arc(new(0, 1.4f), 3.1f, -18, 198, 14).Select((point, i) =>
        Sphere(0.48f, 8).Paint(BalloonTones[i % BalloonTones.Length].Main).At(point.X, point.Y, 2.4f)).Merge();

    /// <summary>
    /// Each ray fades from 0.9 at the hub to about 0.03 at the tip, as 2.6 / 3 is 0.87.
    /// </summary>
    private static readonly Mesh Rays = Flat(Outlines.Points(0, 0, 0.4f, 2.6f, -0.4f, 2.6f))
        .Paint(point => Tone.Gold.Light.WithAlpha(0.9f - point.Y / 3)).AroundZ(10);

    private static readonly Template Tile = new("Tile", tile =>
    {
        tile.Layer = Layers.Ground;
        tile.Show(TileMesh, new Material { Gloss = 0, Glow = 0.3f }, World.Matt);
        // One unit thick and centred half a unit down, which puts the ground at height 0 however
        // thick the drawn tile is.
        tile.Add(new BoxCollider
        {
            Size = TileMesh.Bounds.Size.WithY(1),
            Center = new(0, -0.5f, EndGameController.TileLength / 2)
        });
    });

    /// <summary>A row is put up turned about, so each wall turns back.</summary>
    private static readonly Template Row = new("Wall row", row =>
    {
        foreach (var x in (float[])[-WallPitch, 0, WallPitch])
        {
            var wall = row.AddChild("Wall", Vector3.UnitX * x);
            wall.LocalEuler = new Vector3(0, 180, 0);
            var coin = MoneyTemplates.Coin.Instantiate(wall);

            // The coin waits inside: on top it would cover the numbers of the rows behind.
            coin.LocalPosition = new Vector3(0, -0.25f, 0.02f);
            // Shrinks the coin's first child and leaves the scale of the coin node itself, which
            // the obstacle is given, as it was.
            coin.Children[0].LocalScale = new Vector3(0.85f);
            // As wide as the pitch, 2.1 against the block's 1.94, so the three triggers of a row
            // meet and leave no gap to slip through.
            wall.AddTrigger(Layers.Fixture, WallPitch, 0.9f);
            wall.Add(new EndGameObstacle
            {
                _endGameObstacle = wall.AddMesh("Block", Wall, TrackParts.Toy(Color.White)).WithShadow().Node,
                _numberText = wall.AddWorldText("Number", "", 1.05f, maxWidth: 1.56f).At(0, 0.78f, -0.48f),
                _moneyTransform = coin,
            });
        }
    });

    public static readonly Template Finish = new("Finish", root =>
    {
        root.AddMesh("Line", Line, TrackParts.Toy(Color.White));
        root.AddMesh("Pylons", Pylons, TrackParts.Toy(Color.White)).Node.Add<GivesWay>();
        root.AddWorldText("Word", "FINISH", 1.4f).At(0, 0.05f, 2.4f).Turn(90, 0, 0);
        var sign = root.AddMesh("High score", Sign, TrackParts.Toy(Color.White)).Node;
        sign.AddWorldText("Label", "HIGH\nSCORE", 0.42f, maxWidth: 1.45f).At(TrackLayout.HalfWidth - 0.5f, 2.9f, -0.15f);
        sign.Add<GivesWay>();
        var prize = root.AddMesh("Prize", Podium).Hidden().Node;
        // Wider than the track and 40 high, so that a character far to one side or high in the air
        // still meets it.
        root.AddTrigger(Layers.Fixture, 3 * TrackLayout.HalfWidth, 0.4f, height: 40);
        root.Add(new EndGameController
        {
            _finishGroundHolder = root.AddChild("Ground"),
            _spawnFinishGround = Tile,
            _finishObstacle = Row,
            _highScoreSign = sign,
            _endOfFinishTargetObj = prize,
            _currentEndGameGun = AddPrizeGun(prize),
            _bronzeMat = GunModels.Bronze,
            _goldMat = GunModels.Gold,
        });
    });

    private static MeshRenderer AddPrizeGun(Node prize)
    {
        const float height = 2.1f;
        prize.AddTrigger(Layers.EndGameGun, 3 * TrackLayout.HalfWidth, 4);
        prize.AddMesh("Balloons", BalloonArch, new Material { Gloss = 0.5f, Glow = 0.3f });
        // The ten rays stand 36 degrees apart, so a turn of 36 lands ray on ray. Depth 2 puts them
        // behind the gun at 0 and in front of the balloons at 2.4.
        prize.AddMesh("Rays", Rays, new Material { Glow = 1, IsTranslucent = true }).At(0, height, 2)
            .Node.Spin(new Vector3(0, 0, 36), 1);
        var gun = prize.AddMesh("Gun", GunModels.Looks[0].Display).At(0, height, 0).Scale(1.35f);
        gun.Node.Spin(new Vector3(0, 180, 0), 2.5f);
        return gun;
    }

    /// <summary>
    /// Lays the squares out round the origin, dark where column and row add up to an even number.
    /// With 4 columns of 0.3 the first is at -1.5 * 0.3 = -0.45; dividing by 2f keeps the half that
    /// whole-number division would drop.
    /// </summary>
    private static Mesh Checks(int columns, int rows, float side) => Enumerable.Range(0, columns * rows)
        .Select(i => (Column: i % columns, Row: i / columns))
        .Select(at => Quad(side, side).Paint((at.Column + at.Row) % 2 == 0 ? Palette.Ink : Color.White)
            .At((at.Column - (columns - 1) / 2f) * side, (at.Row - (rows - 1) / 2f) * side, 0))
        .Merge();
}
