using Raylib_cs;

namespace TrigLoom.Desktop;

/// <summary>
/// Softens the jagged edges of solid meshes once they are drawn. They go to a picture of their own, which is copied smoothed
/// to a second one that shares its depth; what is drawn after that is already smooth, texts and shadows, and goes to the
/// second as it is. On a software renderer this costs a fraction of multisampling, which works out every pixel of every
/// pass four times.
/// </summary>
internal sealed unsafe class SmoothEdges
{
    private const uint ReadFramebuffer = 0x8CA8;
    private const uint DrawFramebuffer = 0x8CA9;
    private const int ColorBuffer = 0x4000;

    private readonly ShaderProgram _shader = new("smooth");
    private readonly uint _noVertices = Rlgl.LoadVertexArray();
    private RenderTexture2D _solid;
    private uint _finished;
    private uint _finishedColor;

    /// <exception cref="StartupException">The graphics driver cannot draw this way.</exception>
    public SmoothEdges() => FitTo(GameWindow.PixelSize);

    private Area Whole => Area.At(Vector2.Zero, new Vector2(_solid.Texture.Width, _solid.Texture.Height));

    /// <summary>Sends what is drawn next to the picture of solid things, whose depth is then clear.</summary>
    /// <param name="keepsWindow">It starts as what the window holds, for drawing over it; else as the window is cleared.</param>
    public void Begin(bool keepsWindow)
    {
        FitTo(GameWindow.PixelSize);
        if (!keepsWindow)
        {
            Rlgl.EnableFramebuffer(_solid.Id);
            FrameRenderer.Clear();
            return;
        }

        // The UI's clip, which is always set while it draws, would limit the copy.
        Rlgl.DisableScissorTest();
        Copy(from: 0, to: _solid.Id, Whole);
        Rlgl.EnableScissorTest();
        Rlgl.EnableFramebuffer(_solid.Id);
        Rlgl.ColorMask(false, false, false, false);
        Rlgl.ClearScreenBuffers();
        Rlgl.ColorMask(true, true, true, true);
    }

    /// <summary>Copies the area of the picture smoothed to the second, which what is drawn next goes to.</summary>
    public void Smooth(Area pixels)
    {
        Rlgl.EnableFramebuffer(_finished);
        Rlgl.DisableColorBlend();
        Rlgl.DisableDepthTest();
        _shader.Use();
        _shader.Set("area", new Vector4(pixels.Min, pixels.Max.X, pixels.Max.Y));
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(_solid.Texture.Id);
        Rlgl.EnableVertexArray(_noVertices);
        Rlgl.DrawVertexArray(0, 3);
        Rlgl.DisableVertexArray();
        Rlgl.EnableDepthTest();
        Rlgl.EnableColorBlend();
    }

    /// <summary>
    /// Puts the area of the second picture in the window, within the clip that is set. What is drawn next goes to the window.
    /// </summary>
    public void End(Area pixels)
    {
        Copy(from: _finished, to: 0, pixels);
        Rlgl.DisableFramebuffer();
    }

    private void FitTo(Vector2 size)
    {
        var (width, height) = (Math.Max((int)size.X, 1), Math.Max((int)size.Y, 1));
        if (_solid.Texture.Width == width && _solid.Texture.Height == height) return;

        if (_solid.Id != 0)
        {
            Rlgl.UnloadFramebuffer(_finished);
            Rlgl.UnloadTexture(_finishedColor);
            Raylib.UnloadRenderTexture(_solid);
        }

        _solid = Raylib.LoadRenderTexture(width, height);
        Raylib.SetTextureFilter(_solid.Texture, TextureFilter.Bilinear);
        _finished = Rlgl.LoadFramebuffer();
        _finishedColor = Rlgl.LoadTexture(null, width, height, GpuTextures.Rgba, 1);
        Rlgl.FramebufferAttach(
            _finished, _finishedColor, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        Rlgl.FramebufferAttach(
            _finished, _solid.Depth.Id, FramebufferAttachType.Depth, FramebufferAttachTextureType.Renderbuffer, 0);
        if (!Rlgl.FramebufferComplete(_finished))
            throw new StartupException("The graphics driver cannot draw to a picture that shares its depth with another.");
    }

    private static void Copy(uint from, uint to, Area pixels)
    {
        var (left, bottom, right, top) = ((int)pixels.Min.X, (int)pixels.Min.Y, (int)pixels.Max.X, (int)pixels.Max.Y);
        Rlgl.BindFramebuffer(ReadFramebuffer, from);
        Rlgl.BindFramebuffer(DrawFramebuffer, to);
        GpuTextures.BlitFramebuffer(left, bottom, right, top, left, bottom, right, top, ColorBuffer);
    }
}
