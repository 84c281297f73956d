/*
 * Checks the renderer by drawing small scenes and reading single pixels back. A test makes a Set,
 * fills its Scene, calls Shoot and then compares colours, either at a fixed place in Picture or
 * through At, which asks the camera where a world point lies. Shoot has to come after the scene is
 * built and before any reading, because Picture is null until then. Sample points are chosen so
 * that a wrong order, place or side gives a different colour.
 */
using TrigLoom.Content;
using TrigLoom.Desktop;
using TrigLoom.Engine.UI;

namespace TrigLoom.Tools.Tests;

/// <summary>Pictures from a camera at the origin that looks along +z, before a black sky.</summary>
[Collection(nameof(OnDisplay))]
public sealed class RenderingTests
{
    private static readonly Mesh Tile = Shapes.Quad(1, 1);

    [Fact]
    public void Plus_x_is_on_the_right_and_world_to_screen_says_where()
    {
        using var set = new Set();
        set.Scene.AddMesh("Right", Tile, Unlit(Color.Red)).At(2, 0, 10);
        // A scale of -1 mirrors the tile and so reverses its winding, yet it must still be drawn,
        // unlike the tile below that shows its back.
        set.Scene.AddMesh("Above", Tile, Unlit(Color.Green)).At(0, 3, 10).Node.LocalScale = new Vector3(-1, 1, 1);
        set.Scene.AddMesh("Turned away", Tile, Unlit(Color.Blue)).At(-2, 0, 10).Turn(0, 180, 0);
        set.Shoot();

        // Fixed pixels come first, so that the camera's own arithmetic is not the only witness: x
        // = 2 at depth 10 lies 166 pixels right of the centre column 270.
        Assert.Equal([Color.Black, Color.Red], [set.Picture.At(104, 480), set.Picture.At(436, 480)]);
        Assert.Equal(Color.Green, set.Picture.At(270, 230));
        Assert.Equal([Color.Red, Color.Green], [set.At(2, 0, 10), set.At(0, 3, 10)]);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(180, true)]
    public void Text_reads_forwards_and_upright(float yaw, bool facesCamera)
    {
        using var set = new Set();
        set.Scene.AddWorldText("Letter", "L", size: 4).At(0, 0, 10).Turn(0, yaw, 0).FacesCamera = facesCamera;
        set.Shoot();

        // These points lie on the stem and the foot of the L, and the next one in the gap right of
        // the stem, so a mirrored or upturned letter fails.
        Assert.Equal([Color.White, Color.White], [set.At(-0.5f, 1, 10), set.At(0.6f, -1.2f, 10)]);
        Assert.Equal(Color.Black, set.At(0.8f, 1, 10));
    }

    [Theory]
    [InlineData(9.4f, true)]
    [InlineData(8.6f, false)]
    public void A_lifted_text_shows_over_its_own_object_and_behind_what_stands_before_it(float solidZ, bool shows)
    {
        using var set = new Set();
        // The lift makes a text at depth 10 count as if at 9: a solid at 9.4 is then behind it,
        // one at 8.6 still in front.
        set.Scene.AddWorldText("Letter", "L", size: 4).At(0, 0, 10).DepthLift = 1;
        set.Scene.AddMesh("Solid", Tile, Unlit(Color.Red)).At(0, 0, solidZ).Node.LocalScale = new Vector3(6);
        set.Shoot();

        Assert.Equal(shows ? Color.White : Color.Red, set.At(-0.5f, 1, 10));
        Assert.Equal(Color.Red, set.At(0.8f, 1, 10));
    }

    [Fact]
    public void See_through_things_blend_from_far_to_near_and_solid_ones_hide_them()
    {
        using var set = new Set();
        // The nearest thing is added first, so drawing in the order of adding would put the white
        // bar on top of it.
        set.Scene.AddMesh("Near", Tile, Unlit(Color.Red.WithAlpha(0.6f))).At(0, 0, 4);
        set.Scene.AddWorldSprite("Bar", null, 8, 8).At(0, 0, 6).Fill = 0.6f;
        set.Scene.AddMesh("Solid", Tile, Unlit(Color.Blue)).At(0, 2, 5);
        set.Shoot();

        // Red at 0.6 over white leaves 0.4 of the green and blue. The bar is 8 wide from x = -4,
        // so a fill of 0.6 ends at 0.8, between the samples 0.7 and 0.9.
        Assert.Equal(new Color(1, 0.4f, 0.4f).ToHex(), set.At(0, 0, 4).ToHex());
        Assert.Equal([Color.White, Color.Black, Color.Blue], [set.At(0.7f, -2, 6), set.At(0.9f, -2, 6), set.At(0, 2, 5)]);
    }

    [Fact]
    public void Copies_of_a_mesh_keep_their_own_looks_however_many_there_are()
    {
        using var set = new Set();
        var shared = Unlit(Color.Red);
        // Only the first copy stands at x = -2, so losing or overwriting it in so large a crowd
        // would show there.
        for (var i = 0; i < 1500; i++) set.Scene.AddMesh("Crowd", Tile, shared).At(i == 0 ? -2 : 0, 0, 10);
        set.Scene.AddMesh("Own", Tile, shared).At(2, 0, 10).OwnMaterial.Color = Color.Green;
        set.Scene.AddMesh("Slots", Tile + Tile.At(2, 0, 0).InSlot(1), shared, Unlit(Color.Blue)).At(0, 2, 10);
        var sinking = Tile.WithBlendShape(point => point - Vector3.UnitY * 4);
        // Half the weight moves the tile down by 2 of its 4 units, to y = -2, which leaves the
        // green tile at y = 0 uncovered.
        set.Scene.AddMesh("Blended", sinking, shared).At(2, 0, 10).BlendWeight = 50;
        set.Scene.AddChild("Sparks", new Vector3(0, -2, 10))
            .Add(new ParticleEffect(new Spray(Tile, Unlit(Color.White)) { Colors = [Color.Green], Facing = Facing.Camera }));
        var up = Matrix4x4.CreateTranslation(0, 2, 0);
        // The two moves add up to 4, and the node's scale of 0.5 brings the tile to y = 2.
        set.Scene.AddMesh("Copy", Tile.Copy(up).Copy(up), Unlit(Color.Blue)).At(-2, 0, 10).Node.LocalScale = new Vector3(0.5f);
        set.Shoot();

        Assert.Equal([Color.Red, Color.Green], [set.At(-2, 0, 10), set.At(2, 0, 10)]);
        Assert.Equal([Color.Red, Color.Blue], [set.At(0, 2, 10), set.At(2, 2, 10)]);
        Assert.Equal([Color.Green, Color.Red], [set.At(0, -2, 10), set.At(2, -2, 10)]);
        Assert.Equal(Color.Blue, set.At(-2, 2, 10));
    }

    [Fact]
    public void Edges_are_smooth_shadows_end_with_the_ground_and_the_distance_fades()
    {
        using var set = new Set();
        set.Scene.AddMesh("Ground", Shapes.Floor(4, 200), Unlit(Color.White)).At(0, Set.Ground, 0);
        set.Scene.AddMesh("Plank", Shapes.Box(4, 0.1f, 2)).At(3, 0, 10).WithShadow();
        set.Shoot();

        Assert.InRange(set.At(1.9f, Set.Ground, 10.7f).R, 0.3f, 0.9f);
        // The plank spans x from 1 to 5, but the ground stops at 2, so 2.5 is beyond it and stays
        // as black as the sky.
        Assert.Equal([Color.White, Color.Black], [set.At(-1, Set.Ground, 10.7f), set.At(2.5f, Set.Ground, 10.7f)]);
        Assert.InRange(set.At(0, Set.Ground, 45).R, 0.3f, 0.7f);
        Assert.Equal(Color.Black, set.At(0, Set.Ground, 80));
        // Walks along the ground's left edge in steps of 0.02 and needs at least one pixel that is
        // partly covered, which a jagged edge would not give.
        Assert.Contains(Enumerable.Range(0, 100), step => set.At(-2, Set.Ground, 8 + step / 50f).R is > 0.2f and < 0.8f);
    }

    [Fact]
    public void What_gives_way_fades_near_the_camera_a_backdrop_ignores_the_fog_and_a_raised_floor_takes_shadows()
    {
        using var set = new Set();
        // The three depths stand for gone, half faded and whole.
        foreach (var (x, z) in new[] { (-1, 3f), (0, 4.4f), (1, 6f) })
            set.Scene.AddChild("Gate", new Vector3(x, 1, z)).Add<GivesWay>()
                .Node.AddMesh("Pane", Tile.Scale(0.2f), Unlit(Color.Red));
        set.Scene.AddMesh("Backdrop", Tile.Paint(Color.Green), new Material { Glow = 1, IsDistant = true }).At(0, 0, 60);
        var floor = set.Scene.AddMesh("Landing", Shapes.Floor(4, 4), Unlit(Color.White)).At(0, -2, 10);
        floor.Node.Add(new ShadowCatcher { Slab = floor.LocalBounds });
        set.Scene.AddMesh("Plank", Shapes.Box(1, 0.1f, 1)).At(0, -1, 10).WithShadow();
        set.Shoot();

        // The nearest pane is sampled at -0.92 because its centre, x = -1 at depth 3, falls just
        // outside the picture. The pane reaches to -0.9.
        Assert.Equal([Color.Black, Color.Red, Color.Green], [set.At(-0.92f, 1, 3), set.At(1, 1, 6), set.At(0, 0, 60)]);
        Assert.InRange(set.At(0, 1, 4.4f).R, 0.4f, 0.6f);
        Assert.InRange(set.At(0.2f, -2, 10.3f).R, 0.3f, 0.9f);
    }

    [Fact]
    public void A_preview_shows_its_model_in_its_own_rectangle_and_nowhere_else()
    {
        using var set = new Set();
        // So close to the camera, a tile of size 1 fills the whole view.
        set.Scene.AddMesh("Near wall", Tile, Unlit(Color.Blue)).At(0, 0, 0.4f);
        set.Scene.AddCanvas("Hud", 0).AddPreview("Preview").Sized(300, 300)
            .At(0, 600).Stage.AddMesh("Model", Tile, Unlit(Color.Red));
        // This tile is nearer than the wall and would hide it if the main camera drew what belongs
        // to a Showcase.
        set.Scene.AddChild("Backstage").Add<Showcase>().Node.AddMesh("Hidden", Tile, Unlit(Color.Green)).At(0, 0, 0.35f);
        set.Shoot();

        // Canvas units are two to a pixel, so the preview covers rows 105 to 255: row 180 is
        // inside it and 270 just below.
        Assert.Equal(
            [Color.Red, Color.Blue, Color.Blue], [set.Picture.At(270, 180), set.Picture.At(270, 270), set.Picture.At(270, 480)]);
    }

    [Fact]
    public void A_veil_on_a_canvas_in_front_dims_the_world_and_the_canvases_behind_it_in_the_picture()
    {
        using var set = new Set();
        set.Scene.AddMesh("Wall", Tile, Unlit(Color.White)).At(0, 0, 0.4f);
        set.Scene.AddCanvas("Hud", 0).AddBox("Bar", Color.Red).Sized(1080, 200).At(0, 800);
        set.Scene.AddCanvas("Popups", 2001).AddBox("Veil", Color.Black.WithAlpha(0.7f)).Fill();
        set.Shoot();

        // A black veil at 0.7 lets 0.3 of the white wall and of the red bar through.
        Assert.Equal(
            [new Color(0.3f, 0.3f, 0.3f).ToHex(), new Color(0.3f, 0, 0).ToHex()],
            [set.Picture.At(270, 700).ToHex(), set.Picture.At(270, 50).ToHex()]);
    }

    /// <summary>
    /// Full glow keeps the colour free of shading, so tests can compare it exactly.
    /// </summary>
    private static Material Unlit(Color color) => new(color) { Glow = 1 };

    private sealed class Set : IDisposable
    {
        /// <summary>
        /// Shared by the atmosphere and the tests, so that the ground mesh lies where shadows are
        /// cast.
        /// </summary>
        public const float Ground = -3;

        private readonly TestApp _test = new();
        private readonly GameWindow _window = new(isForPlayer: false);

        public Set()
        {
            Scene.Add(new Camera { Background = Color.Black });
            Scene.Add(
                new Atmosphere { SkyTop = Color.Clear, SkyBottom = Color.Clear, GroundHeight = Ground, GroundHalfWidth = 2 });
        }

        public Node Scene { get; } = Node.Create("Scene");

        public Pixels Picture { get; private set; } = null!;

        public void Shoot()
        {
            _test.Step();
            Picture = _window.Capture(_test.App);
        }

        /// <summary>The pixel at which the camera says that a point of the world is.</summary>
        public Color At(float x, float y, float z)
        {
            // Screen units are scaled to the picture's size. The camera counts y from the bottom
            // and the picture from the top, hence the flip; the point must lie within the view.
            var pixel = Camera.Main!.WorldToScreen(new Vector3(x, y, z)) * Picture.Width / Screen.Width;
            return Picture.At((int)pixel.X, (int)(Picture.Height - pixel.Y));
        }

        public void Dispose()
        {
            _window.Dispose();
            _test.Dispose();
        }
    }
}
