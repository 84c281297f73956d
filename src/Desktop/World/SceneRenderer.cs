/*
 * Draws pictures of the world, either the scene through a camera or the tree below a showcase as a
 * preview. Both entry points fill the shared visual list, aim the shared shot and then run Draw,
 * so one picture must be done before the next begins. Draw sorts the visuals into solid,
 * see-through, shadow-casting and on-top lists, then makes passes that rely on the blend and depth
 * state left by the ones before. The texture caches outlive a picture and are told of a frame's
 * end by EndFrame.
 */
using Raylib_cs;

namespace TrigLoom.Desktop;

/// <summary>Draws the world: solid meshes, the sky behind them, shadows, then all that is see-through from far to near.</summary>
internal sealed class SceneRenderer
{
    // Things that are as good as equally far are drawn in the order of the tree.
    private const float DistanceSteps = 250;
    /// <summary>
    /// Effects are culled by a cube that reaches this far each way from their origin, so particles
    /// that fly farther vanish with it once the cube is out of view.
    /// </summary>
    private const float EffectReach = 6;

    private readonly VisualList _list = new();
    private readonly Shot _shot = new();
    private readonly ShaderProgram _sky = new("sky");
    private readonly uint _noVertices = Rlgl.LoadVertexArray();
    private readonly PixelBuffer _rasterized = new();
    private readonly GpuCache<Texture, uint> _textures;
    private readonly GpuCache<Texture, uint> _pictures;
    private readonly DrawQueue<Blended> _blended = new();
    private readonly List<(Bounds Bounds, float Opacity)> _shadowCasters = [];
    private readonly List<(WorldText Text, float Opacity)> _onTop = [];
    private readonly MeshBatch _meshes;
    private readonly MeshGatherer _gathered;
    private readonly QuadBatch _quads;
    private readonly GroundShadows _shadows;
    private readonly Signs _signs;
    private readonly SmoothEdges _edges = new();

    public SceneRenderer()
    {
        (_textures, _pictures) = (TextureCache(repeats: true), TextureCache(repeats: false));
        // The batch uploads this page and the signs look up glyphs in its atlas, so both must get
        // the same one.
        var glyphs = new GlyphPage();
        _meshes = new MeshBatch(_shot);
        _gathered = new MeshGatherer(_shot, _meshes, _textures, _blended);
        _quads = new QuadBatch(_shot, glyphs);
        _shadows = new GroundShadows(_shot, _quads);
        _signs = new Signs(_shot, _quads, glyphs.Atlas, _pictures);
    }

    /// <summary>How many triangles of meshes the scene's camera last saw.</summary>
    public int Triangles { get; private set; }

    /// <param name="pixels">Where in the window, from its bottom left.</param>
    /// <param name="readyWindow">Draws on the window before anything of the scene goes there, once its solid meshes are sent.</param>
    public void DrawScene(App app, Camera camera, Area pixels, Action readyWindow)
    {
        // Comes before Aim, which needs the atmosphere of the list just collected.
        _list.CollectScene(app);
        (_shot.FromWorld, _shot.Tint, _shot.Seconds) = (null, Color.White, app.Clock.Scaled);
        _shot.Aim(camera.Viewpoint, pixels, _list.Atmosphere, camera.Background);
        Draw(pixels, readyWindow);
        Triangles = _meshes.Triangles;
    }

    /// <summary>
    /// Draws over what is there, within the scissor that is set. The caller sets its viewport again afterwards.
    /// </summary>
    public void DrawShowcase(Showcase showcase, Area pixels, Color tint)
    {
        // An empty area has no aspect ratio to divide out, and a node scaled to 0 has no inverse
        // to bring the world into its space.
        if (pixels.IsEmpty || !Matrix4x4.Invert(showcase.Node.WorldMatrix, out var fromWorld)) return;

        _list.CollectBelow(showcase);
        (_shot.FromWorld, _shot.Tint, _shot.Seconds) = (fromWorld, tint, showcase.Node.App.Clock.Unscaled);
        _shot.Aim(showcase.ViewpointFor(pixels.Size.X / pixels.Size.Y), pixels, _list.Atmosphere, background: null);
        Draw(pixels, readyWindow: null);
    }

    public void EndFrame()
    {
        _meshes.Parts.EndFrame();
        _textures.EndFrame();
        _pictures.EndFrame();
    }

    /// <summary>
    /// Whether a texture repeats is settled at upload, so one used by both meshes and sprites is
    /// uploaded once for each cache.
    /// </summary>
    private GpuCache<Texture, uint> TextureCache(bool repeats) => new(texture => Upload(texture, repeats), Rlgl.UnloadTexture);

    private uint Upload(Texture texture, bool repeats)
    {
        var (width, height) = texture.SizeAt(Vector2.One);
        var rgba = _rasterized.For(width, height);
        texture.Rasterize(Vector2.One, rgba);
        return GpuTextures.Upload(rgba, width, height, repeats, hasMipmaps: true);
    }

    /// <param name="readyWindow">Null for a preview within the UI, which is drawn over what the window holds.</param>
    private void Draw(Area pixels, Action? readyWindow)
    {
        var isOutdoors = readyWindow is not null;
        Gather();
        _meshes.BeginShot();
        _edges.Begin(keepsWindow: !isOutdoors);
        Rlgl.Viewport((int)pixels.Min.X, (int)pixels.Min.Y, (int)pixels.Size.X, (int)pixels.Size.Y);
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.EnableDepthTest();
        // Solid meshes and the sky overwrite what is there. DrawSky turns blending on again for
        // the passes after it; a preview leaves it on throughout.
        if (isOutdoors) Rlgl.DisableColorBlend();
        for (var i = 0; i < _gathered.Solid.Count; i++) _meshes.Add(_gathered.Solid[i]);
        _meshes.Flush();
        if (readyWindow is not null) _edges.DrawOnWindow(readyWindow);

        // From here on things are still hidden by solid meshes but leave no depth themselves, so
        // see-through things cannot cut holes in each other. The mask is enabled again at the end,
        // as clearing the depth buffer obeys it too.
        Rlgl.DisableDepthMask();
        if (isOutdoors) DrawSky();
        _edges.Smooth(pixels);
        if (isOutdoors) DrawShadows();
        DrawBlended();

        // DrawBlended has flushed its quads by now, so only the texts on top are drawn without the
        // depth test. They need their own flush before the state is put back.
        Rlgl.DisableDepthTest();
        foreach (var (text, opacity) in _onTop) _signs.Draw(text, opacity);
        _quads.Flush();
        Rlgl.EnableDepthMask();
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableVertexArray();
    }

    private void Gather()
    {
        _gathered.Solid.Clear();
        _blended.Clear();
        _shadowCasters.Clear();
        _onTop.Clear();
        foreach (var (visual, yielder) in _list.Visuals)
        {
            var opacity = yielder is null ? 1 : GivesWay.OpacityAt(_shot.DistanceTo(yielder.Position));
            if (opacity > 0) Gather(visual, opacity);
        }

        foreach (var effect in _list.Effects) Gather(effect);
        _gathered.Solid.Sort();
        _blended.Sort();
    }

    private void Gather(Visual visual, float opacity)
    {
        var pose = _shot.PoseOf(visual.Node);
        var bounds = visual.LocalBounds.Transformed(pose);
        // Noted before the visibility test, because a mesh outside the picture can still throw its
        // shadow into it.
        if (visual is MeshRenderer { CastsShadow: true, Mesh: not null }) _shadowCasters.Add((bounds, opacity));
        if (!_shot.Sees(bounds)) return;

        var farFirst = FarFirst(bounds.Center);
        switch (visual)
        {
            case MeshRenderer renderer:
                _gathered.Add(renderer, pose, farFirst, opacity);
                break;
            case WorldText { IsOnTop: true } text:
                _onTop.Add((text, opacity));
                break;
            default:
                // A new kind of visual that lands here also needs a case in DrawBlended, which
                // passes over what it does not know.
                _blended.Add(farFirst, new Blended(visual, default, opacity));
                break;
        }
    }

    private void Gather(ParticleEffect effect)
    {
        var origin = _shot.PoseOf(effect.Node).Translation;
        var reach = new Vector3(EffectReach);
        if (_shot.Sees(new Bounds(origin - reach, origin + reach))) _gathered.Add(effect, FarFirst(origin));
    }

    /// <summary>
    /// A distance of 10 gives -2500 and one of 2 gives -500, so ascending keys run from far to
    /// near. The cast drops the fraction, so 10 and 10.001 tie.
    /// </summary>
    private int FarFirst(Vector3 point) => (int)(_shot.DistanceTo(point) * -DistanceSteps);

    /// <summary>
    /// The three vertices carry no attributes, so the shader has to place them by their index
    /// alone.
    /// </summary>
    private void DrawSky()
    {
        _shot.Use(_sky);
        Rlgl.EnableVertexArray(_noVertices);
        Rlgl.DrawVertexArray(0, 3);
        Rlgl.EnableColorBlend();
    }

    private void DrawShadows()
    {
        _shadows.Survey(_list.ShadowCatchers);
        foreach (var (caster, opacity) in _shadowCasters) _shadows.Draw(caster, opacity);
    }

    /// <summary>
    /// Meshes and quads wait in separate batches, so each entry first flushes the other batch to
    /// keep the order. For a mesh, a text and a mesh, the text sends off the first mesh and the
    /// second mesh sends off the text.
    /// </summary>
    private void DrawBlended()
    {
        for (var i = 0; i < _blended.Count; i++)
        {
            var (sign, mesh, opacity) = _blended[i];
            if (sign is null)
            {
                _quads.Flush();
                _meshes.Add(mesh);
                continue;
            }

            _meshes.Flush();
            if (sign is WorldText text) _signs.Draw(text, opacity);
            if (sign is WorldSprite sprite) _signs.Draw(sprite, opacity);
        }

        _meshes.Flush();
        _quads.Flush();
    }
}
