/*
 * Photographs whatever the caller has put below Stand, so the model must be complete before
 * Photograph is called. Plinth, light, caption and camera go under a separate stage node, which
 * keeps them out of the measured bounds and the triangle count. Each view aims the one camera anew
 * and cuts a square from the tall window.
 */
using TrigLoom.Content;
using TrigLoom.Desktop;
using TrigLoom.Engine.UI;

namespace TrigLoom.Tools;

/// <summary>A stage on which a model is seen alone, in the game's own light, in square pictures.</summary>
internal sealed class Turntable
{
    private const string StandName = "Turntable";
    /// <summary>
    /// The angle that the finished square spans; Aim widens it for the whole window.
    /// </summary>
    private const float SquareFieldOfView = 30;
    private const float Margin = 1.12f;
    private const float CaptionSize = 64;

    private static readonly Mesh Plinth = Shapes.Cylinder(1, 0.08f, bevel: 0.02f, sides: 48).At(0, -0.04f, 0).Paint(0xE4E9F7);

    // Nearly as the player comes up to a thing, and from its right.
    private static readonly Vector3[] Views = [new(22, 14, 0), new(18, -68, 0)];

    public Node Stand { get; } = Node.Create(StandName);

    /// <summary>Null in a game without a turntable.</summary>
    public static int? TrianglesOnStand() =>
        Scenes.FindNode(StandName)?.AllInChildren<MeshRenderer>().Sum(renderer => renderer.Mesh?.TriangleCount);

    public Pixels[] Photograph(GameWindow window, string caption, Bounds? frame)
    {
        var bounds = frame ?? Measure();
        var stage = Node.Create("Stage");
        // Half the diagonal of the base would just reach its corners; 0.55 leaves a rim, and
        // height adds more. A 2 × 2 × 2 model gives 2.83 × 0.55 + 2 × 0.2, about 1.96.
        var plinth = stage.AddMesh("Plinth", Plinth).Scale(bounds.Size.WithY(0).Length() * 0.55f + bounds.Size.Y * 0.2f);
        plinth.Node.Position = bounds.Center.WithY(bounds.Min.Y);
        stage.Add(new Atmosphere { GroundHeight = bounds.Min.Y, FogStart = 9000, FogEnd = 10000 });
        stage.AddCanvas("Caption", short.MaxValue).AddLabel("Name", caption, CaptionSize, Color.White)
            .Sized(Screen.Width, CaptionSize * 2).At(0, Screen.Width / 2f - CaptionSize).Outlined(Palette.Ink, width: 8);
        Ui.LayOut();

        var camera = stage.AddChild("Camera").Add<Camera>();
        return [.. Views.Select(view =>
        {
            Aim(camera, bounds, Rotations.FromEuler(view));
            return MiddleSquare(window.Capture(Stand.App));
        })];
    }

    private static void Aim(Camera camera, Bounds bounds, Quaternion rotation)
    {
        var half = bounds.Size / 2 * Margin;
        var viewpoint =
            Viewpoint.Framing(new Bounds(bounds.Center - half, bounds.Center + half), rotation, SquareFieldOfView, aspect: 1);
        // The field of view is vertical, so it grows by height over width. At 1080 × 1920, 30
        // degrees become about 51, and the middle square still spans 30.
        var slope = MathF.Tan(float.DegreesToRadians(SquareFieldOfView / 2)) * Screen.Height / Screen.Width;
        (camera.Node.Position, camera.Node.Rotation) = (viewpoint.Position, rotation);
        (camera.FieldOfView, camera.Near, camera.Far) =
            (2 * float.RadiansToDegrees(MathF.Atan(slope)), viewpoint.Near, viewpoint.Far);
    }

    private static Pixels MiddleSquare(Pixels portrait)
    {
        var (side, rowBytes) = (portrait.Width, portrait.Rgba.Length / portrait.Height);
        // Skips the rows above the square, 420 of them at 1080 × 1920. The picture must be at
        // least as high as wide.
        return new Pixels(side, side, portrait.Rgba.AsSpan((portrait.Height - side) / 2 * rowBytes, side * rowBytes).ToArray());
    }

    /// <summary>
    /// Visuals that aren't running don't count; with none left, a cube of side 2 around the origin
    /// is framed.
    /// </summary>
    private Bounds Measure() => Stand.AllInChildren<Visual>().Where(visual => visual.IsRunning).ToList() is { Count: > 0 } visuals
        ? visuals.Aggregate(Bounds.Empty, (bounds, visual) => bounds.Including(visual.WorldBounds))
        : new Bounds(-Vector3.One, Vector3.One);
}
