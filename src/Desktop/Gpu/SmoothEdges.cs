using Raylib_cs;

namespace TrigLoom.Desktop;

/// <summary>
/// Softens the jagged edges of solid meshes once they are drawn. They go to a picture of their own, which is put in the window
/// smoothed, its depth with it; what is drawn after that is already smooth, texts and shadows, and goes to the window as it
/// is. On a software renderer this costs a fraction of multisampling, which works out every pixel of every pass four times.
/// </summary>
internal sealed unsafe class SmoothEdges
{
    private const uint ReadFramebuffer = 0x8CA8;
    private const uint DrawFramebuffer = 0x8CA9;
    private const int ColorBuffer = 0x4000;
    private const int DepthSlot = 1;

    private readonly ShaderProgram _shader = new("smooth");
    private readonly uint _noVertices = Rlgl.LoadVertexArray();
    private Texture2D _color;
    private uint _depth;
    private uint _solid;

    /// <exception cref="StartupException">The graphics driver cannot draw this way.</exception>
    public SmoothEdges()
    {
        FitTo(GameWindow.PixelSize);
        _shader.Use();
        _shader.Set("depth", DepthSlot);
    }

    private Area Whole => Area.At(Vector2.Zero, new Vector2(_color.Width, _color.Height));

    /// <summary>Sends what is drawn next to the picture of solid things, whose depth is then clear.</summary>
    /// <param name="keepsWindow">
    /// It starts as what the window holds, for drawing over it within the clip that is set, where the window's depth is cleared
    /// too; else as the window is cleared.
    /// </param>
    public void Begin(bool keepsWindow)
    {
        FitTo(GameWindow.PixelSize);
        if (!keepsWindow)
        {
            Rlgl.EnableFramebuffer(_solid);
            FrameRenderer.Clear();
            return;
        }

        ClearDepth();
        // The UI's clip, which is always set while it draws, would limit the copy.
        Rlgl.DisableScissorTest();
        Copy(from: 0, to: _solid, Whole);
        Rlgl.EnableScissorTest();
        Rlgl.EnableFramebuffer(_solid);
        ClearDepth();
    }

    /// <summary>Turns to the window for a while, and then back to the picture of solid things.</summary>
    public void DrawOnWindow(Action draw)
    {
        Rlgl.DisableFramebuffer();
        draw();
        Rlgl.EnableFramebuffer(_solid);
    }

    /// <summary>
    /// Puts the area of the picture smoothed in the window, with its depth, within the clip that is set. What is drawn next goes
    /// to the window.
    /// </summary>
    public void Smooth(Area pixels)
    {
        Rlgl.DisableFramebuffer();
        Rlgl.DisableColorBlend();
        Rlgl.EnableDepthMask();
        _shader.Use();
        _shader.Set("area", new Vector4(pixels.Min, pixels.Max.X, pixels.Max.Y));
        Rlgl.ActiveTextureSlot(DepthSlot);
        Rlgl.EnableTexture(_depth);
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(_color.Id);
        Rlgl.EnableVertexArray(_noVertices);
        Rlgl.DrawVertexArray(0, 3);
        Rlgl.DisableVertexArray();
        Rlgl.ActiveTextureSlot(DepthSlot);
        Rlgl.DisableTexture();
        Rlgl.ActiveTextureSlot(0);
        Rlgl.DisableDepthMask();
        Rlgl.EnableColorBlend();
    }

    private static void ClearDepth()
    {
        Rlgl.ColorMask(false, false, false, false);
        Rlgl.ClearScreenBuffers();
        Rlgl.ColorMask(true, true, true, true);
    }

    private void FitTo(Vector2 size)
    {
        var (width, height) = (Math.Max((int)size.X, 1), Math.Max((int)size.Y, 1));
        if (_color.Width == width && _color.Height == height) return;

        if (_solid != 0)
        {
            Rlgl.UnloadFramebuffer(_solid); // and its depth with it
            Rlgl.UnloadTexture(_color.Id);
        }

        _color = new Texture2D
        {
            Id = Rlgl.LoadTexture(null, width, height, GpuTextures.Rgba, 1),
            Width = width,
            Height = height,
            Mipmaps = 1,
            Format = GpuTextures.Rgba,
        };
        Raylib.SetTextureFilter(_color, TextureFilter.Bilinear);
        _depth = Rlgl.LoadTextureDepth(width, height, false);
        _solid = Rlgl.LoadFramebuffer();
        Rlgl.FramebufferAttach(
            _solid, _color.Id, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        Rlgl.FramebufferAttach(_solid, _depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        if (!Rlgl.FramebufferComplete(_solid))
            throw new StartupException("The graphics driver cannot draw to a picture whose depth it can read.");
    }

    private static void Copy(uint from, uint to, Area pixels)
    {
        var (left, bottom, right, top) = ((int)pixels.Min.X, (int)pixels.Min.Y, (int)pixels.Max.X, (int)pixels.Max.Y);
        Rlgl.BindFramebuffer(ReadFramebuffer, from);
        Rlgl.BindFramebuffer(DrawFramebuffer, to);
        GpuTextures.BlitFramebuffer(left, bottom, right, top, left, bottom, right, top, ColorBuffer);
    }
}
