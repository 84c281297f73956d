using Raylib_cs;
using TrigLoom.Content;

namespace TrigLoom.Desktop;

/// <summary>
/// Draws one frame of an App: the world, then the UI over it. A frame is held back from the screen until the next one's solid
/// meshes are handed over, so that the graphics driver's threads fill the rest of it while the game steps and sends those; a
/// software renderer would else wait on every frame's last passes with nothing to do beside them.
/// </summary>
internal sealed class FrameRenderer
{
    // Fine enough that the steps of the bars' gradient do not show, and each is one scissored clear.
    private const int Bands = 32;
    private const int EdgeWidth = 2;

    private static readonly Color BarTop = Tone.Night.Dark;
    private static readonly Color BarBottom = Tone.Night.Deep;
    private static readonly Color BarEdge = Tone.Night.Main;

    private readonly SceneRenderer _world = new();
    private readonly UiRenderer _ui;
    private readonly Action _readyWindow; // Made once: a method group passed each frame would be a new delegate each frame.
    private Area _picture;
    private bool _isHolding;

    public FrameRenderer() => (_ui, _readyWindow) = (new UiRenderer(_world.DrawShowcase), ReadyWindow);

    public int Triangles => _world.Triangles;

    public static void Clear()
    {
        Rlgl.ClearColor(16, 18, 38, 255);
        Rlgl.ClearScreenBuffers();
    }

    /// <summary>Draws the frame and holds it back; the one held before is shown on the way.</summary>
    /// <param name="picture">Where in the window, in pixels from its bottom left.</param>
    public void Draw(App app, Area picture)
    {
        app.MakeCurrent();
        _picture = picture;
        if (Camera.Main is { } camera) _world.DrawScene(app, camera, picture, _readyWindow);
        else ReadyWindow();
        _ui.Draw(picture);
        _world.EndFrame();
        GpuQueue.HandOver(); // Else the last passes would wait for the next frame to be filled.
        _isHolding = true;
    }

    /// <summary>Puts the frame that is held back on the screen.</summary>
    public void ShowHeld()
    {
        if (!_isHolding) return;

        Raylib.SwapScreenBuffer();
        _isHolding = false;
    }

    // Until then the window holds the frame before.
    private void ReadyWindow()
    {
        ShowHeld();
        Clear();
        FillAround(_picture, GameWindow.PixelSize);
    }

    /// <summary>
    /// Paints the bars that a window of another shape leaves beside or above the picture in the theme's night, lighter at the
    /// top, with a lit edge along the picture, as a phone's frame would hold it.
    /// </summary>
    private static void FillAround(Area picture, Vector2 window)
    {
        if (picture.Size == window) return;

        // Beside a picture that fills the height, or above and below one that fills the width.
        var isWide = picture.Size.Y == window.Y;
        Span<Area> bars = isWide
            ? [new(Vector2.Zero, new(picture.Min.X, window.Y)), new(picture.Max with { Y = 0 }, window)]
            : [new(Vector2.Zero, new(window.X, picture.Min.Y)), new(picture.Max with { X = 0 }, window)];
        Rlgl.EnableScissorTest();
        for (var band = 0; band < Bands; band++)
        {
            var (bottom, top) = (MathF.Floor(window.Y * band / Bands), MathF.Floor(window.Y * (band + 1) / Bands));
            var strip = new Area(new(0, bottom), new(window.X, top));
            var colour = Color.Lerp(BarBottom, BarTop, (band + 0.5f) / Bands);
            foreach (var bar in bars) Fill(bar.Intersect(strip), colour);
        }

        var edge = isWide ? new Vector2(EdgeWidth, 0) : new Vector2(0, EdgeWidth);
        foreach (var bar in bars) Fill(bar.Intersect(new Area(picture.Min - edge, picture.Max + edge)), BarEdge);
        Rlgl.DisableScissorTest();
    }

    private static void Fill(Area pixels, Color colour)
    {
        if (pixels.IsEmpty) return;

        Rlgl.Scissor((int)pixels.Min.X, (int)pixels.Min.Y, (int)pixels.Size.X, (int)pixels.Size.Y);
        Rlgl.ClearColor(Color.ToByte(colour.R), Color.ToByte(colour.G), Color.ToByte(colour.B), 255);
        Rlgl.ClearScreenBuffers();
    }
}
