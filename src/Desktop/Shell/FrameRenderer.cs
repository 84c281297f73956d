using Raylib_cs;

namespace TrigLoom.Desktop;

/// <summary>Draws one frame of an App: the world, then the UI over it.</summary>
internal sealed class FrameRenderer
{
    private readonly SceneRenderer _world = new();
    private readonly UiRenderer _ui;

    public FrameRenderer() => _ui = new UiRenderer(_world.DrawShowcase);

    public int Triangles => _world.Triangles;

    public static void Clear()
    {
        Rlgl.ClearColor(16, 18, 38, 255);
        Rlgl.ClearScreenBuffers();
    }

    /// <param name="picture">Where in the window, in pixels from its bottom left.</param>
    public void Draw(App app, Area picture)
    {
        app.MakeCurrent();
        Clear();
        if (Camera.Main is { } camera) _world.DrawScene(app, camera, picture);
        _ui.Draw(picture);
        _world.EndFrame();
    }
}
