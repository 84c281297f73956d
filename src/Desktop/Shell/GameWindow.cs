using System.Runtime.InteropServices;
using Raylib_cs;

namespace TrigLoom.Desktop;

/// <summary>The program's one window. The game fills the largest portrait that fits in it.</summary>
public sealed class GameWindow : IDisposable
{
    public const string Title = "Trig Loom";
    public const int StartWidth = 540;
    public const int StartHeight = 960;

    private const int RoomForTitleAndTaskBars = 100;
    private const int RendererName = 0x1F01; // GL_RENDERER

    private readonly FrameRenderer _renderer;
    private readonly LevelCollector _collector;

    /// <param name="isForPlayer">A tool's window keeps its size and does not wait for the monitor.</param>
    /// <exception cref="StartupException">The graphics driver will not do.</exception>
    public GameWindow(bool isForPlayer)
    {
        WindowLog.Install();
        Raylib.SetConfigFlags(ConfigFlags.AlwaysRunWindow
            | (isForPlayer ? ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow | ConfigFlags.VSyncHint : 0));
        Raylib.InitWindow(StartWidth, StartHeight, Title);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetMouseScale(1, 1);
        if (isForPlayer) FitToMonitor();
        _renderer = new FrameRenderer();
        _collector = new LevelCollector(ShowHeldAndCollect);
    }

    /// <summary>Where the game is, in the window's pixels from its bottom left.</summary>
    public static Area Picture => Letterbox(PixelSize);

    /// <summary>How many triangles of meshes the scene's camera last saw.</summary>
    public int Triangles => _renderer.Triangles;

    /// <summary>What draws the frames, as the graphics driver names itself: "llvmpipe" is the software renderer.</summary>
    public static unsafe string Renderer
    {
        get
        {
            if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libGL.so.1", out var library)) return "unknown";

            var name = ((delegate* unmanaged<int, sbyte*>)NativeLibrary.GetExport(library, "glGetString"))(RendererName);
            return name == null ? "unknown" : new string(name);
        }
    }

    internal static Vector2 PixelSize => new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    public static unsafe void SetIcon(Pixels icon)
    {
        fixed (byte* rgba = icon.Rgba) Raylib.SetWindowIcon(GpuTextures.ImageOf(rgba, icon.Width, icon.Height, GpuTextures.Rgba));
    }

    /// <summary>
    /// Draws the App's present frame. It is shown while the next one is drawn, once that one's solid meshes are handed over, or
    /// at <see cref="ShowHeld"/>: whoever waits rather than steps and shows again shows it first.
    /// </summary>
    public void Show(App app)
    {
        _collector.BeforeDrawing(app);
        _renderer.Draw(app, Picture);
    }

    /// <summary>Puts the frame that <see cref="Show"/> last drew on the screen now, if it is not there yet.</summary>
    public void ShowHeld() => _renderer.ShowHeld();

    // The level's first frame is on the screen before the pause.
    private void ShowHeldAndCollect()
    {
        _renderer.ShowHeld();
        LevelCollector.CollectAll();
    }

    /// <summary>Shows a frame with nothing in it.</summary>
    public void ShowNothing()
    {
        _renderer.ShowHeld();
        FrameRenderer.Clear();
        Raylib.SwapScreenBuffer();
    }

    /// <summary>Draws the App's present frame, gives its pixels and shows it.</summary>
    public Pixels Capture(App app)
    {
        _renderer.Draw(app, Picture);
        var pixels = GpuTextures.ReadWindow((int)PixelSize.X, (int)PixelSize.Y);
        _renderer.ShowHeld();
        Raylib.PollInputEvents();
        return pixels;
    }

    /// <summary>Everything on the graphics card goes with the window.</summary>
    public void Dispose()
    {
        // Raylib remembers the mode past the window's end, and would not set it again for the next window.
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Raylib.CloseWindow();
    }

    private static Area Letterbox(Vector2 window)
    {
        var scale = Math.Min(window.X / Screen.Width, window.Y / Screen.Height);
        var size = Vector2.Max(Vector2.Round(Screen.Size * scale), Vector2.One);
        return Area.At(Vector2.Truncate((window - size) / 2), size);
    }

    private static void FitToMonitor()
    {
        Raylib.SetWindowMinSize(StartWidth / 3, StartHeight / 3);
        var monitor = Raylib.GetCurrentMonitor();
        var height = Raylib.GetMonitorHeight(monitor) - RoomForTitleAndTaskBars;
        if (height <= 0 || height >= PixelSize.Y / WindowInput.PixelsPerPoint) return;

        var width = height * StartWidth / StartHeight;
        var corner = Raylib.GetMonitorPosition(monitor);
        Raylib.SetWindowSize(width, height);
        Raylib.SetWindowPosition(
            (int)corner.X + (Raylib.GetMonitorWidth(monitor) - width) / 2, (int)corner.Y + RoomForTitleAndTaskBars / 2);
    }
}
